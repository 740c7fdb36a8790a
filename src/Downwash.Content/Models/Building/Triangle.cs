namespace Downwash.Content;

/// <summary>Three corners, clockwise when seen from the front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Points out of the front, and is twice as long as the area.</summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A);

    public Vector3 Center => (A + B + C) / 3;

    public Triangle Reversed => new(A, C, B);

    public float Lowest => MathF.Min(A.Y, MathF.Min(B.Y, C.Y));

    public float Highest => MathF.Max(A.Y, MathF.Max(B.Y, C.Y));

    /// <summary>Three triangles that cover this one, none of which crosses a height that this one does.</summary>
    public (Triangle, Triangle, Triangle) CutAt(float height)
    {
        if (B.Y < height != C.Y < height)
            return new Triangle(B, C, A).CutAt(height);

        Vector3 towardsB = Crossing(A, B), towardsC = Crossing(A, C);
        return (new(A, towardsB, towardsC), new(towardsB, B, C), new(towardsB, C, towardsC));

        // Always from the lower end, so that the triangle across an edge finds exactly the same point.
        Vector3 Crossing(Vector3 from, Vector3 to) => from.Y > to.Y
            ? Crossing(to, from)
            : Vector3.Lerp(from, to, (height - from.Y) / (to.Y - from.Y)) with { Y = height };
    }
}
