namespace Downwash.Content;

/// <summary>The scenes of the levels, in campaign order. Each takes its path from its level's record.</summary>
public static class LevelScenes
{
    public static IReadOnlyList<Scene> All =>
    [
        FirstLight.Scene, RiverRoad.Scene, Shepherd.Scene, TheDepot.Scene,
        Pipeline.Scene, BlindSpot.Scene, ShortRunway.Scene, HarbourWall.Scene,
        ThinAir.Scene, NightWatch.Scene, IronRain.Scene, Citadel.Scene,
    ];
}
