namespace Downwash.Game;

/// <summary>
/// A rocket that flies straight until it senses a ground vehicle of another side, and then homes on it. Its flight
/// effect and its trail must each be on a child of their own.
/// </summary>
public sealed class BulletSmartRocket : Bullet
{
    /// <summary>A trigger on a child, whose entry listeners must call <see cref="OnSenseUnit"/>.</summary>
    public required ColliderTriggerEventReceiver senseArea;

    private Unit? target;

    public override void Init()
    {
        base.Init();
        Take(null);
    }

    public void OnSenseUnit(Collider other)
    {
        if (!target.Exists
            && other.GetInParents<Unit>() is { type: not (Unit.Type.Infantry or Unit.Type.Helicopter) } unit
            && unit.Faction != faction)
        {
            Take(unit);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (target.Exists)
            SteerTowards(target.Transform.Position, weaponData.turnSpeed);
    }

    private void Take(Unit? unit)
    {
        target = unit;
        bool isSearching = unit == null;
        senseArea.SceneObject.Active = isSearching;
        fx?.SceneObject.Active = isSearching;
        trail?.SceneObject.Active = !isSearching;
    }
}
