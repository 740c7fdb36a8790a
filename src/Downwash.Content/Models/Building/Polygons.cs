namespace Downwash.Content;

/// <summary>Cuts flat outlines into triangles.</summary>
internal static class Polygons
{
    /// <summary>
    /// Triangles that fill an outline and wind as it does. The outline may be concave but must not cross itself.
    /// </summary>
    public static IEnumerable<Triangle> Fill(IReadOnlyList<Vector3> outline)
    {
        var left = outline.Where((corner, i) => corner != outline[(i + 1) % outline.Count]).ToList();
        var normal = Vector3.Zero;
        for (int i = 2; i < left.Count; i++)
            normal += new Triangle(left[0], left[i - 1], left[i]).Normal;

        while (left.Count >= 3)
        {
            // An outline without area has no ear, and any corner will do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        Triangle CornerAt(int i) => new(left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(Triangle corner) => TurnsInward(corner.A, corner.B, corner.C) && !left.Any(point =>
            point != corner.A && point != corner.B && point != corner.C
            && TurnsInward(corner.A, corner.B, point)
            && TurnsInward(corner.B, corner.C, point)
            && TurnsInward(corner.C, corner.A, point));

        bool TurnsInward(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(new Triangle(a, b, c).Normal, normal) >= 0;
    }
}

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
