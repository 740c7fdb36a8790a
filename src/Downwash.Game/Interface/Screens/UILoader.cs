namespace Downwash.Game;

/// <summary>The loading page: a picture and the names of the level on its way in.</summary>
public sealed class UILoader : Component
{
    /// <summary>Seconds of real time after which the page counts as seen.</summary>
    public float minLoadTime = 2;

    public Image? splash;
    public Label? textLevelName;
    public Label? textAreaName;
    public Label? textLoading;

    /// <summary>A black cover over the whole page, which fades away as the page appears.</summary>
    public TweenAlpha? blackscreen;

    /// <summary>Shown for the menu, and for a level without a picture of its own.</summary>
    public Picture? defaultSplash;

    private float timer;

    public static UILoader? instance => Instances.Find<UILoader>();

    /// <summary>The level being loaded, or null for the menu.</summary>
    public LevelData? LevelData
    {
        get;
        set
        {
            field = value;
            splash?.Picture = value?.splash ?? defaultSplash;
            textLevelName?.Text = value?.name.ToUpperInvariant() ?? "";
            textAreaName?.Text = value == null ? "" : DataManager.LevelCategory.GetArea(value).name.ToUpperInvariant();
        }
    }

    /// <summary>How far the load has come, from 0 to 1.</summary>
    public float LoadingPercent { get; set; }

    public bool IsMinLoadTimePassed => timer > minLoadTime;

    /// <summary>Fades the page to black.</summary>
    public void Out() => blackscreen?.ForceIn();

    protected override void OnCreate() => Instances.Publish(this);

    protected override void OnFirstFrame() => blackscreen?.ForceOut();

    protected override void OnFrame() => timer += Time.RealDelta;
}
