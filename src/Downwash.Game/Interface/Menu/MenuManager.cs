namespace Downwash.Game;

/// <summary>
/// The menu scene's manager: brings up the application's managers, shows the hangar or the map behind the page, and
/// starts the chosen level.
/// </summary>
public sealed class MenuManager : Component
{
    public required Hangar hangar;
    public required MapInspector mapInspector;

    public static MenuManager? instance => Instances.Find<MenuManager>();

    protected override void OnCreate()
    {
        Instances.Publish(this);
        TouchManager.Instance.Init();
        AppManager.Instance.Init();

        // A level left while paused leaves no pause behind.
        Time.Scale = 1;
        Bus.Subscribe(Events.UI_BUTTON_START_LEVEL, this, OnUIStartLevel);
        Bus.Subscribe(Events.UI_MAIN_PAGE_CHANGED, this, OnUIMainPageChanged);
    }

    protected override void OnFirstFrame() => AppManager.Instance.isLoadingLevel = false;

    private void OnUIStartLevel()
    {
        if (Bus.Data<LevelData>(Events.UI_BUTTON_START_LEVEL) is { } level)
            AppManager.Instance.LoadLevel(level.id);
    }

    private void OnUIMainPageChanged()
    {
        bool showsMap = UIMenu.instance?.ActivePageName == MenuPages.CAMPAIGN;
        mapInspector.SceneObject.Active = showsMap;
        hangar.SceneObject.Active = !showsMap;
    }
}
