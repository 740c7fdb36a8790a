namespace Downwash.Game;

/// <summary>
/// The names of the level's parts that the rules look up among the children of its root, and of the player's view.
/// A level's author must give its parts these names.
/// </summary>
public static class LevelAreas
{
    public const string PLAYER = "Player Area";
    public const string HOSTILE = "Hostile Area";
    public const string FRIENDLY = "Friendly Area";
    public const string DEBRIS = "Debris Area";
    public const string WAYPOINT = "Waypoint Area";
    public const string SECTOR = "Sector Area";
    public const string CAMERA = "Camera Area";
    public const string TARGET = "Target Area";
    public const string FX = "FX Area";

    // These two the level makes for itself when it first needs them.
    public const string FRAG = "Frag Area";
    public const string MISSION = "Mission Area";

    /// <summary>The player's view, under <see cref="PLAYER"/>.</summary>
    public const string HELI_CAMERA = "PF Heli Camera";
}
