namespace Downwash.Game;

/// <summary>Loads a level as the console's command does, as soon as the menu has opened.</summary>
public sealed class LevelShortcut(int level) : Component
{
    public static void Arm(int level) =>
        new SceneObject("Level Shortcut").Add(new LevelShortcut(level)).SceneObject.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (MenuManager.instance == null)
            return;

        AppManager.Instance.LoadLevel(level);
        SceneObject.Destroy();
    }
}
