namespace Downwash.Game;

/// <summary>The menu scene's manager: brings up the application's managers, and starts the chosen level.</summary>
public sealed class MenuManager : Component
{
    public static MenuManager? instance => Instances.Find<MenuManager>();

    protected override void OnCreate()
    {
        Instances.Publish(this);
        TouchManager.Instance.Init();
        AppManager.Instance.Init();
        Bus.Subscribe(Events.UI_BUTTON_START_LEVEL, this, OnUIStartLevel);
    }

    protected override void OnFirstFrame() => AppManager.Instance.isLoadingLevel = false;

    private void OnUIStartLevel()
    {
        if (Bus.Data<LevelData>(Events.UI_BUTTON_START_LEVEL) is { } level)
            AppManager.Instance.LoadLevel(level.id);
    }
}
