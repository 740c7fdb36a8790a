namespace Downwash.Platform;

/// <summary>Wakes a tree or puts it to sleep, after something changed whether it should run.</summary>
internal static class Activation
{
    // A step may switch other objects, so each refresh under way needs a list of its own.
    private static readonly Stack<List<Component>> spareLists = [];

    public static void Refresh(SceneObject root)
    {
        bool waking = root.ShouldBeActive;
        if (waking == root.ActiveInHierarchy)
            return;

        var affected = spareLists.TryPop(out var spare) ? spare : [];

        // The whole tree changes before any step runs, so that no step sees it half awake.
        Mark(root, affected);
        if (waking)
        {
            Component.SortByOrder(affected);
            foreach (var component in affected)
                component.Create();
        }
        else
        {
            foreach (var component in affected)
                component.StopRoutines();
        }

        foreach (var component in affected)
            component.RefreshRunning();

        affected.Clear();
        spareLists.Push(affected);
    }

    private static void Mark(SceneObject target, List<Component> affected)
    {
        if (target.ActiveInHierarchy == target.ShouldBeActive)
            return;

        target.ActiveInHierarchy = target.ShouldBeActive;
        for (int i = 0; i < target.Components.Count; i++)
            affected.Add(target.Components[i]);
        for (int i = 0; i < target.Children.Count; i++)
            Mark(target.Children[i], affected);
    }
}
