namespace Downwash.Platform;

/// <summary>One stroke of the debug overlay, in the world.</summary>
public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>Wire shapes drawn over the world for one frame. Only an authoring run keeps them.</summary>
public sealed class DebugLines
{
    private const int CIRCLE_STROKES = 32;

    private readonly List<DebugLine> lines = [];

    internal DebugLines(bool isOn) => IsOn = isOn;

    public bool IsOn { get; }

    /// <summary>The frame in which the next shapes are given.</summary>
    public Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    /// <summary>The colour of the next shapes.</summary>
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<DebugLine> Lines => lines;

    public void Line(Vector3 from, Vector3 to)
    {
        if (IsOn)
            lines.Add(new DebugLine(Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), Color));
    }

    public void WireCube(Vector3 center, Vector3 size)
    {
        // A corner's three bits say which side it is on along each axis, and an edge joins corners one bit apart.
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis));
            }
        }

        Vector3 Corner(int bits) =>
            center + size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));
    }

    public void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.Right * radius, Vector3.Up * radius);
        Circle(center, Vector3.Up * radius, Vector3.Forward * radius);
        Circle(center, Vector3.Forward * radius, Vector3.Right * radius);
    }

    internal void Clear() => lines.Clear();

    private void Circle(Vector3 center, Vector3 across, Vector3 along)
    {
        for (int i = 0; IsOn && i < CIRCLE_STROKES; i++)
            Line(Point(i), Point(i + 1));

        Vector3 Point(int stroke)
        {
            var (sin, cos) = MathF.SinCos(stroke * MathF.Tau / CIRCLE_STROKES);
            return center + across * cos + along * sin;
        }
    }
}
