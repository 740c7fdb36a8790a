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
