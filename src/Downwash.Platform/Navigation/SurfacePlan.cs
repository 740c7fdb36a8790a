namespace Downwash.Platform;

/// <summary>What a <see cref="WalkableSurface"/> is baked from.</summary>
public sealed record SurfacePlan(Heightfield Ground)
{
    /// <summary>The part of the map to bake; all the ground by default. Keep it near a square kilometre.</summary>
    public Rect Area { get; init; } = Rect.Between(Ground.Bounds.Min.XZ, Ground.Bounds.Max.XZ);

    /// <summary>Ground below this height is crossed by bridges only.</summary>
    public float WaterLevel { get; init; } = float.NegativeInfinity;

    /// <summary>Ground steeper than this, in degrees, is crossed by roads only.</summary>
    public float MaxSlope { get; init; } = 35;

    public IReadOnlyList<RoadStrip> Roads { get; init; } = [];

    public IReadOnlyList<BridgeDeck> Bridges { get; init; } = [];

    public IReadOnlyList<Footprint> Obstacles { get; init; } = [];
}

/// <summary>A road on the map, as the points of its centre line.</summary>
public sealed record RoadStrip(IReadOnlyList<Vector2> Points, float Width);

/// <summary>A straight deck between the middles of its ends, which lie on land. Vehicles need it 8 m wide.</summary>
public readonly record struct BridgeDeck(Vector3 From, Vector3 To, float Width)
{
    /// <summary>The deck's height over a place on the map, or null when that is more than a margin beside it.</summary>
    public float? HeightAt(Vector2 place, float margin = 0)
    {
        Vector2 span = (To - From).XZ, offset = place - From.XZ;
        float along = Vector2.Dot(offset, span) / span.LengthSquared();
        return along is >= 0 and <= 1 && Vector2.Distance(offset, span * along) <= Width / 2 + margin
            ? Maths.Lerp(From.Y, To.Y, along)
            : null;
    }
}
