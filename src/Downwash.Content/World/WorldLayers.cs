namespace Downwash.Content;

/// <summary>The layers that objects stand on.</summary>
public static class WorldLayers
{
    /// <summary>The ground and whatever stands on it for good.</summary>
    public const string SCENE = "Scene";

    public const string WATER = "Water";

    /// <summary>The fragments of buildings that still stand.</summary>
    public const string BUILDING = "Building";

    public const string NEUTRAL = "Neutral";
    public const string FRIENDLY = "Friendly";
    public const string HOSTILE = "Hostile";
    public const string FRIENDLY_BULLET = "Friendly Bullet";
    public const string HOSTILE_BULLET = "Hostile Bullet";
    public const string DEBRIS = "Debris";

    /// <summary>Triggers that notice units and projectiles, kept apart so that no aim or blast takes them for a target.</summary>
    public const string SENSOR = "Sensor";

    public static LayerTable Table { get; } =
        new(SCENE, WATER, BUILDING, NEUTRAL, FRIENDLY, HOSTILE, FRIENDLY_BULLET, HOSTILE_BULLET, DEBRIS, SENSOR);
}
