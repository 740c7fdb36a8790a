namespace Downwash.Platform;

/// <summary>Stands for a jointed figure as a whole, whose parts are each drawn by a renderer of their own.</summary>
public sealed class FigureRenderer : Renderer
{
    public required IReadOnlyList<Renderer> parts;

    public override Bounds Bounds
    {
        get
        {
            var bounds = parts[0].Bounds;
            for (int i = 1; i < parts.Count; i++)
                bounds = bounds.Including(parts[i].Bounds);
            return bounds;
        }
    }
}
