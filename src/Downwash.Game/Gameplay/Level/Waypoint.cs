namespace Downwash.Game;

/// <summary>A box that scripts send units to, and that the player starts in.</summary>
public sealed class Waypoint : MarkedBox
{
    public bool Contains(Vector3 point) => WorldBounds.Contains(point);
}
