/*
 * Marks a guided projectile on the canvas. Add gives a pooled marker its target, side and danger
 * state, the marker is pinned to the target before each draw, and Destroy hands it back to the
 * pool.
 */
namespace Downwash.Game;

/// <summary>Hands out missile markers.</summary>
public sealed class UIMissileMarkerArea : UIMarkerArea<UIMissileMarker>
{
    public UIMissileMarker Add(Bullet missile, bool isTargetingPlayer)
    {
        var marker = Spawn();
        (marker.Target, marker.Faction, marker.IsTargetingPlayer) = (missile, missile.faction, isTargetingPlayer);
        return marker;
    }
}

/// <summary>Follows a guided projectile, in its side's colour or as a danger when it is after the player.</summary>
public sealed class UIMissileMarker : Component
{
    public required Image marker, dangerMarker;

    /// <summary>
    /// The last position seen, so that the marker stays there once the missile is gone, until
    /// Destroy is called.
    /// </summary>
    private Vector3 targetPos;

    public Bullet? Target { get; set; }

    public Faction Faction
    {
        get;
        set => marker.Material = DataManager.FactionCategory[field = value].uiMat;
    }

    public bool IsTargetingPlayer
    {
        get;
        set
        {
            marker.SetShown(!value);
            dangerMarker.SetShown(field = value);
        }
    }

    public void Destroy() => PoolManager.Destroy(this);

    protected override void OnBeforeDraw()
    {
        if (Target.Exists)
            targetPos = Target.Transform.Position;
        Require<CanvasRect>().Pin(targetPos);
    }
}
