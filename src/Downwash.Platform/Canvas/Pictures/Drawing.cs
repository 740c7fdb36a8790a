namespace Downwash.Platform;

/// <summary>The sheet that a picture's recipe draws on. Its origin is in the centre, and y points up.</summary>
public sealed class Drawing
{
    internal Drawing(Vector2 size) => Area = Rect.Around(Vector2.Zero, size);

    /// <summary>The whole sheet. What is drawn outside it is cut off.</summary>
    public Rect Area { get; }

    internal List<Mark> Marks { get; } = [];

    public void Fill(Figure figure, Ink ink) => Marks.Add(new FillMark(figure, ink));

    /// <summary>Draws a line along a figure, half of its width to each side.</summary>
    public void Stroke(Figure figure, Ink ink, float width, bool rounded = false) =>
        Marks.Add(new StrokeMark(figure, ink, width, rounded));

    /// <summary>Cuts a figure out of all that has been drawn so far.</summary>
    public void Erase(Figure figure) => Marks.Add(new EraseMark(figure));

    /// <summary>Writes a text whose middle, or the given <see cref="Anchor"/> of it, is at the position.</summary>
    public void Text(string text, Vector2 position, TextStyle style, Color color, Vector2? anchor = null)
    {
        var alignment = anchor ?? Anchor.Center;
        var layout = new TextLayout();
        layout.Set(text, style, Vector2.PositiveInfinity, wraps: false, alignment.X);
        var origin = layout.Origin(new Rect(position, Vector2.Zero), alignment);
        Marks.Add(new TextMark(layout, origin, style.Weight, color));
    }

    /// <summary>
    /// Fills a convex polygon that leaves no seam against the facets drawn just before and after it. Thousands are
    /// cheap, which suits a model drawn from its far side to its near one.
    /// </summary>
    public void Facet(Color color, params ReadOnlySpan<Vector2> corners)
    {
        if (Marks is not [.., FacetsMark facets])
            Marks.Add(facets = new FacetsMark([]));

        for (int i = 2; i < corners.Length; i++)
            facets.Triangles.Add((corners[0], corners[i - 1], corners[i], color));
    }
}
