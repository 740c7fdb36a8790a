namespace Downwash.Platform;

/// <summary>A distance inwards from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Bottom, float Right, float Top)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Edges(float all) : this(all, all) { }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>What the edges take from the width and from the height.</summary>
    public Vector2 Total => Min + Max;

    public Rect Inset(Rect outer) => new(outer.Min + Min, Vector2.Max(outer.Size - Total, Vector2.Zero));
}
