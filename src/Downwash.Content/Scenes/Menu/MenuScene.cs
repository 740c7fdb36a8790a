namespace Downwash.Content;

/// <summary>Where the player is between levels: the hangar, the chapters' maps, and the menu over them.</summary>
public static class MenuScene
{
    public const string PATH = "Menu";

    public static Scene Scene => new(PATH, progress =>
    {
        var charts = ChapterMaps.Bake(progress);
        return new Template(PATH, root =>
        {
            SceneCamera.AddTo(root);
            root.Add(new MenuManager
            {
                hangar = HangarSet.AddTo(root),
                mapInspector = ChapterMaps.AddTo(root, charts),
            });
            root.Add(new AudioPlayer { audioData = Music.MenuTheme });
            root.Add(new RadioManager { category = Chatter.Category });
            MenuScreen.AddTo(root);
        });
    });
}
