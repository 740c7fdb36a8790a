namespace Downwash.Game;

/// <summary>The row of icons that pop up for the player's kills.</summary>
public sealed class UIKillIndicator : Component
{
    public required Template itemTemplate;

    public void Add(UIKillIndicatorItem.Type type) => this.Spawn<UIKillIndicatorItem>(itemTemplate).Init(type);
}

/// <summary>One icon of the row. It pops up, stays a while, fades and goes back to the pool.</summary>
public sealed class UIKillIndicatorItem : Component
{
    // Seconds of fading out before it goes back to the pool.
    private const float LEAVE_TIME = 0.5f;

    public enum Type
    {
        EnemyKilled,
        VehicleDestroyed,
        SectorTaken,
    }

    /// <summary>Seconds from popping up to starting to fade.</summary>
    public float stayTime;

    public required Image icon;
    public required Picture sprite_EnemyKilled, sprite_VehicleDestroyed;
    public required TweenAlpha icon_tweenAlpha;
    public required TweenScale icon_tweenScale, tweenScale;

    public void Init(Type type)
    {
        if (type != Type.SectorTaken)
            icon.Picture = type == Type.EnemyKilled ? sprite_EnemyKilled : sprite_VehicleDestroyed;

        icon_tweenAlpha.ForceIn();
        icon_tweenScale.ForceIn();
        tweenScale.ForceIn();
        CallAfter(stayTime, Leave);
    }

    private void Leave()
    {
        icon_tweenAlpha.ForceOut();
        tweenScale.ForceOut();
        PoolManager.Destroy(this, LEAVE_TIME);
    }
}
