namespace Downwash.Game;

/// <summary>What the areas and markers of the HUD have in common.</summary>
internal static class HudAreas
{
    private static readonly Vector2 offCanvas = new(0, -100 * Canvas.ReferenceSize.Y);

    /// <summary>Takes an element from the pool and puts it in the middle of the area.</summary>
    public static T Spawn<T>(this Component area, Template template) where T : Component
    {
        var element = PoolManager.Instantiate(template, area)!;
        element.Transform.Clear();
        return element.Require<T>();
    }

    /// <summary>Puts a marker at a place on the canvas, or hides it while what it marks is behind the camera.</summary>
    public static void Pin(this CanvasRect marker, Vector3 marked, Vector2? place = null)
    {
        var projected = UIGame.instance!.WorldToCanvas(marked);
        marker.AnchoredPosition = projected.Z > 0 ? place ?? projected.XY : offCanvas;
    }
}
