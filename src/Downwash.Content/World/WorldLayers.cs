namespace Downwash.Content;

/// <summary>The layers that objects stand on, and which of them meet.</summary>
public static class WorldLayers
{
    /// <summary>The ground and whatever stands on it for good.</summary>
    public const string SCENE = "Scene";

    public const string WATER = "Water";

    /// <summary>The fragments of buildings that still stand.</summary>
    public const string BUILDING = "Building";

    public const string NEUTRAL = nameof(Faction.Neutral);
    public const string FRIENDLY = nameof(Faction.Friendly);
    public const string HOSTILE = nameof(Faction.Hostile);
    public const string FRIENDLY_BULLET = GameLayers.FRIENDLY_BULLET;
    public const string HOSTILE_BULLET = GameLayers.HOSTILE_BULLET;
    public const string DEBRIS = GameLayers.DEBRIS;

    /// <summary>Zones, alert spheres and the fuses of projectiles.</summary>
    public const string SENSOR = GameLayers.SENSOR;

    public static LayerTable Table { get; } =
        new(SCENE, WATER, BUILDING, NEUTRAL, FRIENDLY, HOSTILE, FRIENDLY_BULLET, HOSTILE_BULLET, DEBRIS, SENSOR);

    /// <summary>Shots pass through their own side and through debris, which in turn cannot stop a unit.</summary>
    public static CollisionMatrix Collisions { get; } = new CollisionMatrix(Table)
        .Limit(FRIENDLY_BULLET, SCENE, WATER, BUILDING, NEUTRAL, HOSTILE, SENSOR)
        .Limit(HOSTILE_BULLET, SCENE, WATER, BUILDING, NEUTRAL, FRIENDLY, SENSOR)
        .Limit(SENSOR, NEUTRAL, FRIENDLY, HOSTILE, FRIENDLY_BULLET, HOSTILE_BULLET)
        .Limit(DEBRIS, SCENE, BUILDING, DEBRIS);
}
