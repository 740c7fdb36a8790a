namespace Downwash.Platform;

/// <summary>The outline of something on the map: a turned rectangle, widened all round by a radius.</summary>
public readonly struct Footprint
{
    private readonly Vector2 center;
    private readonly Vector2 forward;
    private readonly Vector2 extents;
    private readonly float radius;

    private Footprint(Vector2 center, Vector2 forward, Vector2 extents, float radius) =>
        (this.center, this.forward, this.extents, this.radius) = (center, forward, extents, radius);

    public static Footprint Circle(Vector2 center, float radius) => new(center, Vector2.North, Vector2.Zero, radius);

    /// <param name="size">The width and the length. A thin wall is made as thick as a cell of the surface.</param>
    public static Footprint Box(Vector2 center, Vector2 size, float yaw = 0) =>
        new(center, Vector2.Heading(yaw), Vector2.Max(size, new Vector2(SurfaceGrid.SPACING)) / 2, 0);

    /// <summary>All that lies within a radius of the line between two places.</summary>
    public static Footprint Stroke(Vector2 from, Vector2 to, float radius) => from == to
        ? Circle(from, radius)
        : new((from + to) / 2, Vector2.Normalize(to - from), new Vector2(0, Vector2.Distance(from, to) / 2), radius);

    /// <summary>The distance from a place to the outline, negative inside.</summary>
    public float DistanceTo(Vector2 place)
    {
        var offset = place - center;
        var beyond = Vector2.Abs(new(Vector2.Dot(offset, forward.Rightward), Vector2.Dot(offset, forward))) - extents;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
    }

    internal Rect Surroundings(float margin)
    {
        var reach = Vector2.Abs(forward.Rightward) * extents.X + Vector2.Abs(forward) * extents.Y;
        return Rect.Around(center, 2 * (reach + new Vector2(radius + margin)));
    }
}
