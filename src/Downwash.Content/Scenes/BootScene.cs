namespace Downwash.Content;

/// <summary>What the game opens with: the loading page, until the menu is ready.</summary>
public static class BootScene
{
    public const string PATH = "Boot";

    public static Scene Scene => Scene.Of(PATH, root =>
    {
        root.Add(new LoadManager { main = MenuScene.PATH });
        LoadingPage.Template.Create(root.Child("Canvas").Add(new Canvas()));
    });
}
