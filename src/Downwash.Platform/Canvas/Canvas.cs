namespace Downwash.Platform;

/// <summary>
/// The root of a tree of interface objects, which covers the screen. Positions on it are in canvas units from its
/// centre, with y up. Children are drawn in hierarchy order, the last on top.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>What is always in view. A screen of another shape makes the canvas wider or taller than this.</summary>
    public static Vector2 ReferenceSize => new(1600, 900);

    /// <summary>A higher canvas is drawn over a lower one, and gets the pointer first.</summary>
    public int SortOrder { get; init; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => MathF.Min(Screen.Size.X / ReferenceSize.X, Screen.Size.Y / ReferenceSize.Y);

    public Vector2 Size => Screen.Size / Scale;

    internal CanvasPlacement Placement => new(
        Rect.Around(Vector2.Zero, Size), Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.Size / 2));

    internal override ComponentRoles Role => ComponentRoles.Canvas;

    protected override void OnEnable() => Canvases.Add(this);

    protected override void OnDisable() => Canvases.Remove(this);
}
