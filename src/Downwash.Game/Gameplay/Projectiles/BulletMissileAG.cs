/*
 * Steers in two stages, first to a point fixed at launch, then to the target's current position
 * plus offset.
 */
namespace Downwash.Game;

/// <summary>A missile that makes for a point above its target and then dives on it.</summary>
public sealed class BulletMissileAG : BulletMissile
{
    private const float TOP_POS_HEIGHT = 30;
    private const float DIVE_DISTANCE = 35;
    private const float DIVE_TURN_SPEED = 1000;

    private Vector3 targetTopPos;
    private bool hasReachTopPos;

    public override void Init()
    {
        base.Init();
        hasReachTopPos = false;
        if (target.Exists)
            targetTopPos = target.Transform.Position + Vector3.Up * TOP_POS_HEIGHT;
    }

    protected override void Pursue(Vector3 targetPos)
    {
        var aim = hasReachTopPos ? targetPos + offset : targetTopPos;
        // Measured to the target, not the point 30 above it: at that height the dive starts about
        // 18 away horizontally.
        hasReachTopPos |= Vector3.Distance(Transform.Position, targetPos) < DIVE_DISTANCE;
        SteerTowards(aim, hasReachTopPos ? DIVE_TURN_SPEED : weaponData.turnSpeed);
    }
}
