namespace Downwash.Platform;

/// <summary>The roots of everything that exists in a run, and the list of what is to be destroyed.</summary>
public sealed class Hierarchy
{
    private readonly List<(SceneElement Target, double Moment)> doomed = [];
    private readonly List<SceneObject> dying = [];
    private readonly List<Component> ending = [];

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal ChildList RootList { get; } = new();

    /// <summary>A new list of every component of that kind. It walks the whole scene: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.Collect(found, includeInactive);
        }

        return found;
    }

    internal void Doom(SceneElement target, float delay)
    {
        if (!target.IsGone)
            doomed.Add((target, Time.Now + delay));
    }

    internal void DestroyDue()
    {
        // A destroy step may doom more, which joins the end of the list and goes in this same frame.
        int waiting = 0;
        for (int i = 0; i < doomed.Count; i++)
        {
            var (target, moment) = doomed[i];
            if (target.IsGone)
                continue;

            if (!Time.HasReached(moment, realTime: false))
            {
                doomed[waiting++] = doomed[i];
            }
            else if (target is Component component)
            {
                component.RemoveComponentNow();
            }
            else
            {
                dying.Add(target.SceneObject);
                DestroyDying();
            }
        }

        doomed.RemoveRange(waiting, doomed.Count - waiting);
    }

    internal void DestroyRoots(bool includeKept)
    {
        // A destroy step may create a root, which must not leak into the next scene.
        while (true)
        {
            dying.AddRange(RootList.Where(root => includeKept || !root.IsKept));
            if (dying.Count == 0)
                return;
            DestroyDying();
        }
    }

    private void DestroyDying()
    {
        foreach (var tree in dying)
        {
            tree.IsDying = true;
            Activation.Refresh(tree);
        }

        foreach (var tree in dying)
            tree.Collect(ending, includeInactive: true);
        foreach (var component in ending)
            component.End();
        foreach (var tree in dying)
            tree.Bury();

        ending.Clear();
        dying.Clear();
    }
}
