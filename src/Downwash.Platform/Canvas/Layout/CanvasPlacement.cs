namespace Downwash.Platform;

/// <summary>Where an interface object is: its rectangle in its own frame, and the way from there to pixels.</summary>
public readonly record struct CanvasPlacement(Rect Area, Matrix3x2 ToScreen)
{
    /// <summary>The upright rectangle of the screen that holds the object.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var size = Vector2.Abs(ToScreen.X) * Area.Width + Vector2.Abs(ToScreen.Y) * Area.Height;
            return Rect.Around(Vector2.Transform(Area.Center, ToScreen), size);
        }
    }

    /// <summary>Works an object's placement out from its canvas down. Off a canvas, its root has no size.</summary>
    public static CanvasPlacement Of(SceneObject? target) => target == null
        ? new CanvasPlacement(default, Matrix3x2.Identity)
        : target.Get<Canvas>()?.Placement ?? Of(target.Parent).OfChild(target);

    /// <summary>A point of the screen in the object's frame; null while the object is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : null;

    /// <summary>A child without a <see cref="CanvasRect"/> is as large as its parent.</summary>
    internal CanvasPlacement OfChild(SceneObject child)
    {
        var (origin, area) = child.Get<CanvasRect>()?.Within(Area)
            ?? (Area.Center, Rect.Around(Vector2.Zero, Area.Size));
        var pose = child.Transform;
        var local = new Matrix3x2
        {
            X = (pose.LocalRotation * Vector3.Right).XY * pose.LocalScale.X,
            Y = (pose.LocalRotation * Vector3.Up).XY * pose.LocalScale.Y,
            Translation = origin + pose.LocalPosition.XY,
        };
        return new CanvasPlacement(area, local * ToScreen);
    }
}
