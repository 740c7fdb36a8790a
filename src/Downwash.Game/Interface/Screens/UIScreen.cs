namespace Downwash.Game;

/// <summary>The root of a scene's interface, which the loading page covers when the scene is left.</summary>
public abstract class UIScreen : Component
{
    public required Canvas canvas;

    /// <summary>The loading page, with a <see cref="UILoader"/> on its root.</summary>
    public required Template loaderTemplate;

    /// <summary>The notice that no video is ready, which fades out again by itself.</summary>
    public TweenAlpha? areaAdNotReady;

    /// <summary>Shows the loading page for a level, or for the menu when there is none.</summary>
    public UILoader ShowLoader(LevelData? level)
    {
        var page = loaderTemplate.Create<UILoader>(canvas);
        page.LevelData = level;
        return page;
    }

    /// <summary>Tells the player that no video was to be had.</summary>
    public void OnAdNotReady() => areaAdNotReady?.ForceIn();

    /// <summary>Takes points of the world to this canvas, with the camera as it stands now.</summary>
    public CanvasProjection Projection => new(
        CameraManager.instance?.main.Lens ?? throw new InvalidOperationException("The scene has no camera manager."),
        canvas.Size);

    /// <inheritdoc cref="CanvasProjection.ToCanvas(Vector3)"/>
    public Vector3 WorldToCanvas(Vector3 worldPos) => Projection.ToCanvas(worldPos);

    /// <inheritdoc cref="CanvasProjection.ToCanvas(Bounds)"/>
    public Rect WorldToCanvas(Bounds box) => Projection.ToCanvas(box);
}

/// <summary>A camera's view laid on a canvas, which reads the camera and the screen only once.</summary>
public readonly record struct CanvasProjection(ViewportMapping Lens, Vector2 CanvasSize)
{
    /// <summary>
    /// Where a point of the world shows, in canvas units from the centre, with its distance ahead of the camera as z. A
    /// point behind the camera comes out mirrored, with a negative z.
    /// </summary>
    public Vector3 ToCanvas(Vector3 worldPos) => OnCanvas(Lens.ToViewport(worldPos));

    /// <summary>The rectangle on the canvas that holds all eight corners of a box in the world.</summary>
    public Rect ToCanvas(Bounds box)
    {
        // Every frame places a box for each unit, so the corners are not each turned into the camera's frame: they are
        // the nearest corner turned, with the turned edges added.
        var lens = Lens;
        var nearest = lens.ToLocal * (box.Min - lens.Eye);
        var (across, up, along) = (
            lens.ToLocal * new Vector3(box.Size.X, 0, 0),
            lens.ToLocal * new Vector3(0, box.Size.Y, 0),
            lens.ToLocal * new Vector3(0, 0, box.Size.Z));
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (int corner = 0; corner < 8; corner++)
        {
            var local = nearest + (corner & 1) * across + (corner >> 2) * up + (corner >> 1 & 1) * along;
            var shown = OnCanvas(lens.LocalToViewport(local)).XY;
            (min, max) = (Vector2.Min(min, shown), Vector2.Max(max, shown));
        }

        return Rect.Between(min, max);
    }

    private Vector3 OnCanvas(Vector3 viewport) =>
        new((viewport.XY - new Vector2(0.5f)) * CanvasSize, viewport.Z);
}
