namespace Downwash.Game;

/// <summary>Curves that bend towards a control point.</summary>
public static class Bezier
{
    /// <summary>The point of a quadratic curve. Outside 0..1, <paramref name="t"/> follows the parabola on.</summary>
    public static Vector3 Quad(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;
}
