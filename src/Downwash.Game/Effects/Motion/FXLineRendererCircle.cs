/*
 * Rebuilds the whole line on each enable and each property write; a change to a public field shows
 * only at the next of these.
 */
namespace Downwash.Game;

/// <summary>Lays the line renderer of its object out as a level circle around the object.</summary>
public sealed class FXLineRendererCircle : Component
{
    public int vertexCount = 40;
    public float lineWidth = 0.2f;
    public float radius = 2;

    private LineRenderer? lineRenderer;

    public int VertexCount
    {
        get => vertexCount;
        set => Redraw(vertexCount = value, lineWidth, radius);
    }

    public float LineWitdh
    {
        get => lineWidth;
        set => Redraw(vertexCount, lineWidth = value, radius);
    }

    public float Radius
    {
        get => radius;
        set => Redraw(vertexCount, lineWidth, radius = value);
    }

    /// <summary>
    /// Looked up on first use, so a property can be set before the first enable.
    /// </summary>
    private LineRenderer Line => lineRenderer ??= Require<LineRenderer>();

    protected override void OnEnable()
    {
        Line.Loop = true;
        // The points are offsets around the object's own origin.
        Line.InWorldSpace = false;
        Redraw(vertexCount, lineWidth, radius);
    }

    private void Redraw(int points, float width, float reach)
    {
        Line.Width = width;
        Line.Points.Clear();
        for (int i = 0; i < points; i++)
        {
            // Four points at radius 2 give (2, 0, 0), (0, 0, 2), (-2, 0, 0), (0, 0, -2); Loop
            // joins the last to the first.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / points);
            Line.Points.Add(new Vector3(cos, 0, sin) * reach);
        }
    }
}
