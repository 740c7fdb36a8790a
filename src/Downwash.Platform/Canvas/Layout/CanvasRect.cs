namespace Downwash.Platform;

/// <summary>
/// An interface object's rectangle. Along an axis where the two anchors meet, it has a size of its own and its pivot
/// rests on the anchor; where they lie apart, it stretches between them. The transform's local x and y move it from
/// that resting place, and its local scale and rotation act about the pivot.
/// </summary>
public sealed class CanvasRect : Component
{
    private Vector2 ownSize = new(100, 100);

    /// <summary>A fraction of the parent's rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The origin of the object's own frame, as a fraction of its rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How far the sides keep from the anchors, along an axis that stretches.</summary>
    public Edges Margins { get; set; }

    /// <summary>The row or column that the object is in leaves it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The true width and height, before scale. Writing has no effect along an axis that stretches.</summary>
    public Vector2 Size
    {
        get => AnchorMin == AnchorMax ? ownSize : Placement.Area.Size;
        set => ownSize = Vector2.Max(value, Vector2.Zero);
    }

    public float Width
    {
        get => Size.X;
        set => Size = ownSize with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = ownSize with { Y = value };
    }

    /// <summary>The transform's local x and y, so it can be set only once the component is on its object.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>Where the pivot is on the screen, in pixels.</summary>
    public Vector2 ScreenPosition => Placement.ToScreen.Translation;

    /// <summary>The upright rectangle of the screen that holds this one, in pixels.</summary>
    public Rect ScreenBounds => Placement.ScreenBounds;

    private CanvasPlacement Placement => CanvasPlacement.Of(SceneObject);

    /// <summary>
    /// The rectangle that the object takes in its parent's frame, before its own scale and rotation, when its anchored
    /// position is the one given.
    /// </summary>
    public Rect AreaAt(Vector2 anchoredPosition)
    {
        // A parent of a size of its own is not looked up from the canvas down.
        var parent = SceneObject.Parent?.Get<CanvasRect>() is { } rect && rect.AnchorMin == rect.AnchorMax
            ? new Rect(-rect.ownSize * rect.Pivot, rect.ownSize)
            : CanvasPlacement.Of(SceneObject.Parent).Area;
        var (origin, area) = Within(parent);
        return area with { Min = area.Min + origin + anchoredPosition };
    }

    /// <summary>A point of the screen in the object's own frame.</summary>
    public Vector2 FromScreen(Vector2 screenPoint) => Placement.FromScreen(screenPoint) ?? Vector2.Zero;

    internal bool Stretches(int axis) => AnchorMin[axis] != AnchorMax[axis];

    /// <summary>Where the pivot rests in the parent's frame, and the rectangle around it.</summary>
    internal (Vector2 Origin, Rect Area) Within(Rect parent)
    {
        var anchors = Rect.Between(parent.At(AnchorMin), parent.At(AnchorMax));
        var stretched = Margins.Inset(anchors);
        var anchorsMeet = Vector2.Equals(AnchorMin, AnchorMax);
        var size = Vector2.ConditionalSelect(anchorsMeet, ownSize, stretched.Size);
        var origin = Vector2.ConditionalSelect(anchorsMeet, anchors.Min, stretched.At(Pivot));
        return (origin, new Rect(-size * Pivot, size));
    }
}
