namespace Downwash.Platform;

/// <summary>
/// Lines up its active children every frame, each taking the room of its scaled rectangle. It leaves alone a child
/// that has no rectangle, ignores layout or stretches along the line, so a backdrop can lie behind the others.
/// </summary>
public abstract class LineLayout : Component
{
    private readonly int along;
    private readonly int across;

    private protected LineLayout(int axis) => (along, across) = (axis, 1 - axis);

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The object's own rectangle takes the width of the children and the padding.</summary>
    public bool FitWidth { get; set; }

    public bool FitHeight { get; set; }

    internal override ComponentRoles Role => ComponentRoles.LineLayout;

    /// <summary>Lays out this object and all below it now, rather than at the end of the frame.</summary>
    public void Rebuild() => Canvases.LayOut(SceneObject);

    internal void Arrange()
    {
        var content = Measure();
        if (Get<CanvasRect>() is { } own)
        {
            if (FitWidth)
                own.Width = content.X + Padding.Total.X;
            if (FitHeight)
                own.Height = content.Y + Padding.Total.Y;
        }

        var area = CanvasPlacement.Of(SceneObject).Area;
        var room = Padding.Inset(area);
        float start = (room.At(Alignment) - content * Alignment)[along];

        // A row runs with its axis and a column against it, from the top down.
        float used = 0;
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            var size = ScaledSize(child);
            var corner = room.At(Alignment) - size * Alignment;
            corner[along] = start + (along == 0 ? used : content[along] - used - size[along]);

            var position = corner + size * child.Pivot - child.Within(area).Origin;
            if (child.Stretches(across))
                position[across] = 0;
            child.AnchoredPosition = position;
            used += size[along] + Spacing;
        }
    }

    private static Vector2 ScaledSize(CanvasRect child) => child.Size * Vector2.Abs(child.Transform.LocalScale.XY);

    private Vector2 Measure()
    {
        var content = Vector2.Zero;
        float gap = 0;
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;

            var size = ScaledSize(child);
            content[along] += gap + size[along];
            if (!child.Stretches(across))
                content[across] = MathF.Max(content[across], size[across]);
            gap = Spacing;
        }

        return content;
    }

    private CanvasRect? Member(int index) =>
        SceneObject.Children[index] is { Active: true } child
        && child.Get<CanvasRect>() is { IgnoresLayout: false } rect
        && !rect.Stretches(along)
            ? rect
            : null;
}

/// <summary>Lines up its children from left to right.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Lines up its children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
