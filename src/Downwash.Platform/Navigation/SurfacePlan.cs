namespace Downwash.Platform;

/// <summary>What a <see cref="WalkableSurface"/> is baked from.</summary>
public sealed record SurfacePlan(Heightfield Ground)
{
    /// <summary>The part of the map to bake; all the ground by default. Keep it near a square kilometre.</summary>
    public Rect Area { get; init; } = Rect.Between(Ground.Bounds.Min.XZ, Ground.Bounds.Max.XZ);

    /// <summary>Ground below this height is closed. A bridge is ground that rises above it.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    /// <summary>Ground steeper than this, in degrees, is crossed by roads only.</summary>
    public float MaxSlope { get; init; } = 35;

    public IReadOnlyList<RoadStrip> Roads { get; init; } = [];
}

/// <summary>A road on the map, as the points of its centre line.</summary>
public sealed record RoadStrip(IReadOnlyList<Vector2> Points, float Width);
