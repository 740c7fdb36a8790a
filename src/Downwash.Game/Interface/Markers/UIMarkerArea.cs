namespace Downwash.Game;

/// <summary>Hands out markers of one kind from the pool, each starting in the middle of the area.</summary>
public abstract class UIMarkerArea<TMarker> : Component where TMarker : Component
{
    public required Template markerTemplate;

    protected TMarker Spawn() => this.Spawn<TMarker>(markerTemplate);
}
