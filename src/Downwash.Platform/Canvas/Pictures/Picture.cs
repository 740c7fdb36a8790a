namespace Downwash.Platform;

/// <summary>
/// A vector drawing, sharp at any size. Its recipe runs only when it is shown, and must draw the same each time. Make
/// each picture once and keep it: the renderer knows it by its identity.
/// </summary>
public sealed class Picture(float width, float height, Action<Drawing> recipe)
{
    // A painted landscape is megabytes of marks, which are of no use once they have become pixels.
    private readonly WeakReference<List<Mark>?> recorded = new(null);

    /// <summary>The size that it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its thickness when the picture is stretched, as that of a frame should.</summary>
    public Edges Border { get; init; }

    /// <summary>It has no sharp edge, as a glow or a shade, so a few pixels serve however large it is shown.</summary>
    public bool IsSoft { get; init; }

    /// <summary>What the recipe drew, from the bottom up.</summary>
    public IReadOnlyList<Mark> Marks => recorded.TryGetTarget(out var marks) ? marks : Record();

    private List<Mark> Record()
    {
        var drawing = new Drawing(Size);
        recipe(drawing);
        recorded.SetTarget(drawing.Marks);
        return drawing.Marks;
    }
}
