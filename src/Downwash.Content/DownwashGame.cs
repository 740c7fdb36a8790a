namespace Downwash.Content;

/// <summary>The whole game, as a host hands it to the platform.</summary>
public static class DownwashGame
{
    /// <summary>A level's number is its place among the scenes less one, so these two come first.</summary>
    public static GameDefinition Definition => new()
    {
        Scenes = [BootScene.Scene, MenuScene.Scene, .. LevelScenes.All],
        Resources = SystemResources.Table,
        Layers = WorldLayers.Table,
        Collisions = WorldLayers.Collisions,
    };
}
