namespace Downwash.Platform;

/// <summary>
/// A vector drawing, sharp at any size. Its recipe runs when it is first shown, so a picture that nobody sees costs
/// nothing. Make each picture once and keep it: the renderer knows it by its identity.
/// </summary>
public sealed class Picture(float width, float height, Action<Drawing> recipe)
{
    /// <summary>The size that it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>The rim that keeps its thickness when the picture is stretched, as that of a frame should.</summary>
    public Edges Border { get; init; }

    /// <summary>It has no sharp edge, as a glow or a shade, so a few pixels serve however large it is shown.</summary>
    public bool IsSoft { get; init; }

    /// <summary>What the recipe drew, from the bottom up.</summary>
    public IReadOnlyList<Mark> Marks => field ??= Record();

    private List<Mark> Record()
    {
        var drawing = new Drawing(Size);
        recipe(drawing);
        return drawing.Marks;
    }
}
