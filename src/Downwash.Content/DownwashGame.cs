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

    /// <summary>
    /// Starts making the menu's models and maps on other threads, for a host that has a window to open meanwhile.
    /// Whatever needs one of them sooner waits for it.
    /// </summary>
    public static void Preload()
    {
        Func<object>[] makers = [() => VehicleCatalogue.Category, () => HangarModel.Shell, .. ChapterMaps.Bakers];
        foreach (var make in makers)
            Task.Factory.StartNew(make, TaskCreationOptions.LongRunning);
    }
}
