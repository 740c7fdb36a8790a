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

    /// <summary>
    /// Where a point of the world shows, in canvas units from the centre, with its distance ahead of the camera as z. A
    /// point behind the camera comes out mirrored, with a negative z.
    /// </summary>
    public Vector3 WorldToCanvas(Vector3 worldPos)
    {
        var viewport = CameraManager.instance?.main.WorldToViewport(worldPos)
            ?? throw new InvalidOperationException("The scene has no camera manager.");
        return new Vector3((viewport.XY - new Vector2(0.5f)) * canvas.Size, viewport.Z);
    }

    /// <summary>The rectangle on the canvas that holds all eight corners of a box in the world.</summary>
    public Rect WorldToCanvas(Bounds box)
    {
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        for (int corner = 0; corner < 8; corner++)
        {
            var shown = WorldToCanvas(box.Min + box.Size * new Vector3(corner & 1, corner >> 2, corner >> 1 & 1)).XY;
            (min, max) = (Vector2.Min(min, shown), Vector2.Max(max, shown));
        }

        return Rect.Between(min, max);
    }
}
