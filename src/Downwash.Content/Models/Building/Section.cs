namespace Downwash.Content;

/// <summary>
/// Cross-sections for <see cref="MeshBuilder.Loft(Coat, Vector3[][])"/>. Each stands across the z axis, with its
/// middle at the given height, and is given by its full width and height.
/// </summary>
public static class Section
{
    /// <summary>A ring of corners with a flat side at the bottom.</summary>
    public static Vector3[] Oval(float z, float y, float width, float height, int sides = 8) =>
        [.. Circle(sides).Select(p => new Vector3(p.X * width / 2, y + p.Y * height / 2, z))];

    /// <summary>Four corners.</summary>
    /// <param name="top">The width of the top as a fraction of the bottom's.</param>
    public static Vector3[] Trapezoid(float z, float y, float width, float height, float top = 1) =>
        Symmetric(z, (width / 2, y - height / 2), (width / 2 * top, y + height / 2));

    /// <summary>Eight corners, like an <see cref="Oval"/>'s: a rectangle with its corners cut off.</summary>
    public static Vector3[] Chamfered(float z, float y, float width, float height, float cut)
    {
        float side = width / 2, bottom = y - height / 2, top = y + height / 2;
        return Symmetric(z, (side - cut, bottom), (side, bottom + cut), (side, top - cut), (side - cut, top));
    }

    /// <summary>Any shape, from the corners of its right half in order from bottom to top.</summary>
    public static Vector3[] Symmetric(float z, params (float X, float Y)[] rightHalf) =>
    [
        .. rightHalf.Select(p => new Vector3(p.X, p.Y, z)),
        .. rightHalf.Reverse().Select(p => new Vector3(-p.X, p.Y, z)),
    ];

    /// <summary>Corners on the circle of radius 1, starting half a side to the right of the bottom.</summary>
    internal static IEnumerable<Vector2> Circle(int sides) => Enumerable.Range(0, sides)
        .Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides))
        .Select(turn => new Vector2(turn.Sin, -turn.Cos));
}
