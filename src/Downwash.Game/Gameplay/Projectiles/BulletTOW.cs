namespace Downwash.Game;

/// <summary>A wire-guided missile: all the way, it flies to wherever its shooter is aiming now.</summary>
public sealed class BulletTOW : Bullet
{
    public override void Init()
    {
        base.Init();
        ShowMarker(isTargetingPlayer: false);
    }

    protected override void OnPhysicsStep()
    {
        if (shooter != null)
            SteerTowards(shooter.AimTargetPos, weaponData.turnSpeed);
    }
}
