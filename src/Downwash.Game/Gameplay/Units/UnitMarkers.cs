namespace Downwash.Game;

/// <summary>A unit's two markers on the HUD, either of which it may lack.</summary>
internal sealed class UnitMarkers(Unit unit)
{
    /// <summary>The lock progress from which a lock is shown.</summary>
    public const float LOCK_BEGUN = 0.01f;

    private UILockMarker? uiLockMarker;

    /// <summary>A marker that has gone back to the pool is no longer this unit's.</summary>
    public UITargetMarker? Target
    {
        get => field?.Unit == unit ? field : null;
        private set;
    }

    public void AddTarget()
    {
        if (unit.type == Unit.Type.None || unit.IsPlayer)
            return;

        Target = UIGame.instance?.areaTargetMarker?.Add(unit);
        Target?.IsShowed = unit.IsSpotted;
    }

    public void ShowLock()
    {
        if (unit.LockingPercent > LOCK_BEGUN && !unit.IsPlayer && !unit.IsDestroyed)
            uiLockMarker ??= UIGame.instance?.areaLockMarker?.Add(unit);
    }

    public void ShowPlayerHit(int damage)
    {
        Target?.AddDamage(damage);
        Target?.ShowDetail();

        var crosshair = UIGame.instance?.crosshair;
        crosshair?.hitMarker.In();
        if (unit.HP <= 0)
            crosshair?.killMarker.In();
    }

    public void ShowKill(PopTipType tip, UIKillIndicatorItem.Type icon)
    {
        UIGame.instance?.popTip?.Add(tip, unit.exp);
        UIGame.instance?.killIndicator?.Add(icon);
    }

    public void ShowDeath()
    {
        uiLockMarker?.SceneObject.Destroy();
        Target?.IsDestroyed = true;
    }

    public void Remove()
    {
        uiLockMarker?.SceneObject.Destroy();
        Target?.SceneObject.Destroy();
    }
}
