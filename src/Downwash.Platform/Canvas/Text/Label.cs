namespace Downwash.Platform;

/// <summary>
/// Text in the object's rectangle, made smaller when it would not fit. A stretch between &lt;color=#RRGGBB&gt; and
/// &lt;/color&gt; takes that colour.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextLayout layout = new();
    private (int Value, string? Format)? shownNumber;

    public string Text
    {
        get;
        set => (field, shownNumber) = (value, null);
    } = "";

    public TextStyle Style { get; set; } = new(20);

    /// <summary>Where in the rectangle the text gathers; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Lines break between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>The rectangle takes the width of the text, up to <see cref="MaxWidth"/>, and of the padding.</summary>
    public bool FitWidth { get; set; }

    /// <summary>The rectangle takes the height of the text's lines and of the padding.</summary>
    public bool FitHeight { get; set; }

    /// <summary>
    /// Room that the text leaves inside each side of the rectangle, so that a plate on the same object hugs it with even
    /// margins, in the same layout as the text.
    /// </summary>
    public Edges Padding { get; set; }

    internal override ComponentRoles Role => ComponentRoles.Label;

    /// <summary>The widest that a fitted text may be, padding aside. A longer one shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Shows a number in a standard format such as "D3". It builds no string while the number stays.</summary>
    public void SetNumber(int value, string? format = null)
    {
        if (shownNumber == (value, format))
            return;

        Text = value.ToString(format);
        shownNumber = (value, format);
    }

    /// <summary>The letters as they stand in a rectangle of that size. Only a change costs any work.</summary>
    public TextLayout Arrange(Vector2 room)
    {
        var inside = Vector2.Max(room - Padding.Total, Vector2.Zero);
        var limit = new Vector2(FitWidth ? MaxWidth : inside.X, FitHeight ? float.PositiveInfinity : inside.Y);
        layout.Set(Text, Style, limit, Wraps, Alignment.X);
        return layout;
    }

    /// <summary>Where the first baseline starts in the rectangle, as arranged for its size.</summary>
    public Vector2 Origin(Rect area) => layout.Origin(Padding.Inset(area), Alignment);

    internal void FitRect()
    {
        if (!(FitWidth || FitHeight) || Get<CanvasRect>() is not { } rect)
            return;

        var size = Arrange(rect.Size).Size + Padding.Total;
        if (FitWidth)
            rect.Width = size.X;
        if (FitHeight)
            rect.Height = size.Y;
    }
}
