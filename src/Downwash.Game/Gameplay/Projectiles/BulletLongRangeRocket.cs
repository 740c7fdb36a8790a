namespace Downwash.Game;

/// <summary>An artillery rocket, lobbed at its target. Its body must fall under gravity.</summary>
public sealed class BulletLongRangeRocket : Bullet
{
    private const float LAUNCH_ANGLE = 45;

    /// <summary>Set by the weapon before each launch.</summary>
    public Unit? target;

    public override void Init()
    {
        base.Init();
        var offset = Rng.In(new Bounds(Vector3.Zero, new Vector3(2 * weaponData.maxOffset)));
        if (target.Exists)
        {
            Rigidbody.Velocity =
                ProjectileUtils.GetVelocity(Transform.Position, target.Transform.Position + offset, LAUNCH_ANGLE);
        }
    }

    protected override void OnPhysicsStep() => Transform.LocalRotation = Quaternion.Look(Rigidbody.Velocity);
}
