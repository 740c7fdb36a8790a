namespace Downwash.Game;

/// <summary>A missile that homes on a locked target, and flies straight without one.</summary>
public class BulletMissile : Bullet
{
    /// <summary>Set by the weapon before each launch.</summary>
    public Unit? target;

    /// <summary>Where on the target it aims, along the world's axes.</summary>
    public Vector3 offset;

    public override void Init()
    {
        base.Init();
        if (!target.Exists)
            return;

        ShowMarker(target.IsPlayer);
        target.LockedMissiles.Add(this);
    }

    /// <summary>Goes after a decoy instead. The vehicle that threw it forgets the missile itself.</summary>
    public void SetFlare(Unit? flare)
    {
        target = flare;
        DropMarker();
    }

    public override void Destroy()
    {
        target?.LockedMissiles.Remove(this);
        base.Destroy();
    }

    protected sealed override void OnPhysicsStep()
    {
        if (target.Exists)
            Pursue(target.Transform.Position);
    }

    protected virtual void Pursue(Vector3 targetPos) => SteerTowards(targetPos + offset, weaponData.turnSpeed);
}
