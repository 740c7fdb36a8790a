/*
 * Puts the menu's manager and music on the root, and on a canvas child the UIMenu that is given
 * that canvas and the loader's template.
 */
namespace Downwash.Content;

/// <summary>Where the player is between levels.</summary>
public static class MenuScene
{
    public const string PATH = "Menu";

    public static Scene Scene => Scene.Of(PATH, root =>
    {
        root.Add(new MenuManager());
        root.Add(new AudioPlayer { audioData = Music.MenuTheme });

        var screen = root.Child("Canvas");
        screen.Add(new UIMenu { canvas = screen.Add(new Canvas()), loaderTemplate = LoadingPage.Template });
    });
}
