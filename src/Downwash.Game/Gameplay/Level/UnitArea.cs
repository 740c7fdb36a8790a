namespace Downwash.Game;

/// <summary>
/// The units of one side. Its direct children are units and groups of units; what is switched off is left out.
/// </summary>
public sealed class UnitArea : Component
{
    // Each unit that comes or goes counts here, so that a side's searches in one frame share one walk of its tree.
    private static long changes;

    private readonly List<Unit> members = [];
    private long membersFrame = -1, membersChanges = -1;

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
        var all = Members;
        for (int i = 0; i < all.Count; i++)
        {
            if ((all[i].type & type) != 0 && Vector3.Distance(all[i].Transform.Position, position) < radius)
                found.Add(all[i]);
        }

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

    /// <summary>Tells every side that a unit has come into play, gone out of it or changed its place in the tree.</summary>
    internal static void NoteChange() => changes++;

    // What a new frame brings is unknown, while within one the units themselves report their comings and goings.
    private List<Unit> Members
    {
        get
        {
            if (membersFrame == Time.FrameCount && membersChanges == changes)
                return members;

            members.Clear();
            Collect(members);
            (membersFrame, membersChanges) = (Time.FrameCount, changes);
            return members;
        }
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
