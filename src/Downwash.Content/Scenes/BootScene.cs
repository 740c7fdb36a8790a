namespace Downwash.Content;

/// <summary>What the game opens with: its name and a progress bar, until the menu is ready.</summary>
public static class BootScene
{
    public const string PATH = "Boot";

    public static Scene Scene => Scene.Of(PATH, root =>
    {
        root.Add(new LoadManager { main = MenuScene.PATH });
        BootScreen.Template.Create(root);
    });
}
