namespace Downwash.Platform;

/// <summary>
/// Makes an object's rectangle stop the pointer. Every control needs one, and so does a backdrop that shields what lies
/// beneath; images and labels alone let the pointer through.
/// </summary>
public sealed class HitArea : Component
{
    /// <summary>Only the ellipse inside the rectangle counts.</summary>
    public bool IsRound { get; init; }

    internal bool Holds(in CanvasPlacement placement, Vector2 screenPoint)
    {
        var area = placement.Area;
        return placement.FromScreen(screenPoint) is { } point
            && area.Contains(point)
            && (!IsRound || ((point - area.Center) / area.Size).Length() <= 0.5f);
    }

    protected override void OnCreate() => Canvases.AddHitArea(this);

    protected override void OnDestroy() => Canvases.RemoveHitArea(this);
}
