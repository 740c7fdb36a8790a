namespace Downwash.Game;

/// <summary>Units that a script commands together: its direct children. A unit leaves its group when it dies.</summary>
public sealed class UnitGroup : Component
{
    /// <summary>A new list of the units whose own objects are switched on, whether or not the group is.</summary>
    public List<Unit> Units
    {
        get
        {
            List<Unit> units = [];
            Collect(units);
            return units;
        }
    }

    public void Spawn() => SceneObject.Active = true;

    internal void Collect(List<Unit> units)
    {
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Active && children[i].Get<Unit>() is { } unit)
                units.Add(unit);
        }
    }
}
