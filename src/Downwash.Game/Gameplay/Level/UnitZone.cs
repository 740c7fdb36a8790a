namespace Downwash.Game;

/// <summary>
/// A trigger that acts on the units of one side as they enter: once a unit, however many colliders it has.
/// </summary>
public abstract class UnitZone : Component
{
    public Faction faction = Faction.Hostile;

    private readonly Dictionary<Collider, Unit> inside = [];

    protected abstract void OnUnitEnter(Unit unit);

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (!DataManager.GlobalData.unitLayerMask.Contains(other.SceneObject.Layer)
            || other.GetInParents<Unit>() is not { } unit
            || unit.Faction != faction)
        {
            return;
        }

        bool isNew = !inside.ContainsValue(unit);
        inside[other] = unit;
        if (isNew)
            OnUnitEnter(unit);
    }

    protected sealed override void OnTriggerExit(Collider other) => inside.Remove(other);
}
