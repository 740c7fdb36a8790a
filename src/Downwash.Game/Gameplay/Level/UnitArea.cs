namespace Downwash.Game;

/// <summary>
/// The units of one side. Its direct children are units and groups of units; what is switched off is left out.
/// </summary>
public sealed class UnitArea : Component
{
    public List<Unit> GetAll()
    {
        List<Unit> units = [];
        Collect(units);
        return units;
    }

    public List<Unit> GetLockTarget() => GetAll().FindAll(static unit => unit.CanBeLocked);

    public Unit? GetRandom(Unit.Type type) => GetAll().FindAll(unit => (unit.type & type) != 0).Random();

    public Unit? Get(string name) => GetAll().Find(unit => unit.RefName == name);

    /// <summary>The units of any of those types that are nearer to the position than the radius.</summary>
    /// <param name="found">A list to empty and fill, for a caller that asks often.</param>
    public List<Unit> Get(Unit.Type type, Vector3 position, float radius, List<Unit>? found = null)
    {
        found ??= [];
        found.Clear();
        Collect(found);

        int kept = 0;
        for (int i = 0; i < found.Count; i++)
        {
            if ((found[i].type & type) != 0 && Vector3.Distance(found[i].Transform.Position, position) < radius)
                found[kept++] = found[i];
        }

        found.RemoveRange(kept, found.Count - kept);
        return found;
    }

    /// <summary>The first group of that name, in play or not.</summary>
    public UnitGroup? GetGroup(string name) =>
        SceneObject.Children.FirstOrDefault(
            child => child.Name == name && child.Get<UnitGroup>() != null)?.Get<UnitGroup>();

    public void KillAll()
    {
        foreach (var unit in GetAll())
            unit.HP = 0;
    }

    private void Collect(List<Unit> units)
    {
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (!children[i].Active)
                continue;

            if (children[i].Get<Unit>() is { } unit)
                units.Add(unit);
            children[i].Get<UnitGroup>()?.Collect(units);
        }
    }
}
