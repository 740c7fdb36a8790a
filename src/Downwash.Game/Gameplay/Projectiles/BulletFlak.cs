namespace Downwash.Game;

/// <summary>A shell that bursts as it passes close to an enemy unit or projectile.</summary>
public sealed class BulletFlak : Bullet
{
    /// <summary>A trigger on a child, whose entry listeners must call <see cref="OnSense"/>.</summary>
    public required ColliderTriggerEventReceiver senseArea;

    public override void Init()
    {
        base.Init();
        senseArea.layerMask = DataManager.FactionCategory[faction].EnemyMask;
        senseArea.SceneObject.Active = true;
    }

    public void OnSense()
    {
        if (HasEnded)
            return;

        OnHit(Transform.Position, -Transform.Forward, hitObject: null);
        senseArea.SceneObject.Active = false;
    }
}
