namespace Downwash.Platform;

/// <summary>A run of points joined by straight lines.</summary>
public sealed record Contour(IReadOnlyList<Vector2> Points, bool IsClosed);

/// <summary>A shape to fill or stroke. Angles are degrees clockwise from the top, as on a compass.</summary>
public sealed record Figure(IReadOnlyList<Contour> Contours)
{
    // The corners of a curve cut this finely stay under a tenth of a pixel on a circle as tall as the screen.
    private const float DEGREES_A_SIDE = 2;

    /// <summary>Both figures as one.</summary>
    public static Figure operator +(Figure left, Figure right) => new([.. left.Contours, .. right.Contours]);

    public static Figure Line(params Vector2[] points) => new([new Contour(points, IsClosed: false)]);

    public static Figure Polygon(params Vector2[] corners) => new([new Contour(corners, IsClosed: true)]);

    public static Figure Box(Rect area, float cornerRadius = 0)
    {
        var inner = new Edges(cornerRadius).Inset(area);
        Vector2[] corners = [inner.Max, inner.At(Anchor.BottomRight), inner.Min, inner.At(Anchor.TopLeft)];
        return cornerRadius <= 0
            ? Polygon(corners)
            : Polygon([.. corners.SelectMany((corner, i) => ArcPoints(cornerRadius, 90 * i, 90, corner))]);
    }

    public static Figure Circle(float radius, Vector2 center = default) =>
        Polygon(ArcPoints(radius, 0, 360, center)[..^1]);

    public static Figure Arc(float radius, float start, float sweep, Vector2 center = default) =>
        Line(ArcPoints(radius, start, sweep, center));

    /// <summary>The point at a distance from the origin in a direction.</summary>
    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DEG_TO_RAD);
        return new Vector2(sin, cos) * radius;
    }

    /// <summary>All the lines of the figure joined end to end into one closed shape.</summary>
    public Figure Closed() => Polygon([.. Contours.SelectMany(contour => contour.Points)]);

    public Figure Moved(float x, float y) => Transformed(Matrix3x2.CreateTranslation(x, y));

    /// <summary>The figure scaled about the origin. A negative factor mirrors it.</summary>
    public Figure Scaled(float x, float y) => Transformed(Matrix3x2.CreateScale(x, y));

    public Figure Turned(float degrees) => Transformed(Matrix3x2.CreateRotation(-degrees * Maths.DEG_TO_RAD));

    /// <summary>The figure repeated at even turns about the origin.</summary>
    public Figure Around(int count) =>
        new([.. Enumerable.Range(0, count).SelectMany(i => Turned(360f * i / count).Contours)]);

    private static IEnumerable<float> Steps(int count) => Enumerable.Range(0, count + 1).Select(i => (float)i / count);

    private static Vector2[] ArcPoints(float radius, float start, float sweep, Vector2 center)
    {
        int sides = Math.Max(1, Maths.CeilToInt(MathF.Abs(sweep) / DEGREES_A_SIDE));
        return [.. Steps(sides).Select(t => center + Polar(radius, start + sweep * t))];
    }

    private Figure Transformed(Matrix3x2 matrix) => new([.. Contours.Select(contour =>
        contour with { Points = [.. contour.Points.Select(point => Vector2.Transform(point, matrix))] })]);
}
