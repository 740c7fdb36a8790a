using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>Whatever shows the canvases: it is handed each visible graphic, from the bottom up.</summary>
public interface ICanvasPainter
{
    void Paint(Graphic graphic, in PaintContext context);
}

/// <summary>What a graphic takes over from its canvas and its ancestors.</summary>
/// <param name="CanvasScale">Pixels to a canvas unit, before any object's own scale.</param>
public readonly record struct PaintContext(CanvasPlacement Placement, float CanvasScale, float Alpha);

/// <summary>The running canvases in sort order: their layout, their painting and the hit test.</summary>
public sealed class CanvasStack
{
    // The markers of a battle are hundreds of siblings, each with a label or two to fit.
    private const int SIBLINGS_IN_A_BATCH = 32;

    private readonly List<Canvas> canvases = [];

    // Few objects have a hit area, so the hit test goes down only the branches that lead to one.
    private readonly HashSet<HitArea> hitAreas = [];
    private readonly HashSet<SceneObject> towardHitAreas = new(ReferenceEqualityComparer.Instance);

    // The one family that is laid out side by side at a time, and which of its members wait for the main thread.
    private SceneObject? sharedParent;
    private bool[] leftToMainThread = [];

    /// <summary>The topmost object whose <see cref="HitArea"/> holds a point of the screen, or null.</summary>
    public SceneObject? HitTest(Vector2 screenPoint)
    {
        MarkTheWayToHitAreas();
        SceneObject? hit = null;
        for (int i = canvases.Count - 1; i >= 0 && hit == null; i--)
            hit = HitTest(canvases[i].SceneObject, canvases[i].Placement, screenPoint);

        // The marks are made afresh for each test, and must not keep a closed scene's objects alive until the next.
        towardHitAreas.Clear();
        return hit;
    }

    public void Paint(ICanvasPainter painter)
    {
        foreach (var canvas in canvases)
            Paint(canvas.SceneObject, new PaintContext(canvas.Placement, canvas.Scale, Alpha: 1), painter);
    }

    /// <summary>A new list of the components of that kind on active interface objects, the topmost first.</summary>
    internal List<T> FindAllFromTop<T>() where T : class
    {
        List<T> found = [];
        foreach (var canvas in canvases)
            canvas.SceneObject.Collect(found, includeInactive: false);
        found.Reverse();
        return found;
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void AddHitArea(HitArea area) => hitAreas.Add(area);

    internal void RemoveHitArea(HitArea area) => hitAreas.Remove(area);

    internal void LayOut()
    {
        foreach (var canvas in canvases)
            LayOut(canvas.SceneObject);
    }

    /// <summary>Works from the leaves up, because a row can only place children that know their size.</summary>
    internal void LayOut(SceneObject node)
    {
        // A family inside a shared one is laid out by the thread that has it.
        if (node.ChildSpan.Length >= 2 * SIBLINGS_IN_A_BATCH && sharedParent == null)
        {
            LayOutSideBySide(node);
        }
        else
        {
            foreach (var child in node.ChildSpan)
            {
                if (IsShownWithParent(child))
                    LayOut(child);
            }
        }

        if (node.Roles.HasFlag(ComponentRoles.Label))
            node.Get<Label>()?.FitRect();
        if (HasLineToArrange(node))
            node.Get<LineLayout>()!.Arrange();
    }

    private static bool HasLineToArrange(SceneObject node) =>
        node.Roles.HasFlag(ComponentRoles.LineLayout) && node.Get<LineLayout>() is { Enabled: true };

    /// <summary>Whether laying out the object writes more than the sizes of its labels.</summary>
    private static bool ArrangesLines(SceneObject node)
    {
        if (HasLineToArrange(node))
            return true;

        foreach (var child in node.ChildSpan)
        {
            if (IsShownWithParent(child) && ArrangesLines(child))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Lays out a large family with the help of the other threads. Laying out an object reads only what is in it and
    /// above it, and writes only what is in it, so siblings give the same result in any order. A label writes nothing
    /// but its own size, but a row or a column moves transforms, which tell their watchers, so a sibling with one is
    /// left to the main thread.
    /// </summary>
    private void LayOutSideBySide(SceneObject parent)
    {
        // Reading the list closes its holes, so the helping threads find none to close.
        int count = parent.ChildSpan.Length;
        Scratch.Fit(ref leftToMainThread, count);

        sharedParent = parent;
        Workers.Share(count, SIBLINGS_IN_A_BATCH, LayOutSiblings);
        for (int i = 0; i < count; i++)
        {
            if (leftToMainThread[i])
                LayOut(parent.ChildSpan[i]);
        }

        sharedParent = null;
    }

    private Action<Parallel.Batch> LayOutSiblings => field ??= batch =>
    {
        var siblings = sharedParent!.ChildSpan;
        for (int i = batch.Start; i < batch.End; i++)
        {
            bool isShown = IsShownWithParent(siblings[i]);
            leftToMainThread[i] = isShown && ArrangesLines(siblings[i]);
            if (isShown && !leftToMainThread[i])
                LayOut(siblings[i]);
        }
    };

    // A canvas inside another takes its own turn in the sort order.
    private static bool IsShownWithParent(SceneObject child) =>
        child.Active && !child.Roles.HasFlag(ComponentRoles.Canvas);

    /// <summary>
    /// Marks the objects of the active hit areas and their ancestors. An object that a walk from a canvas reaches is
    /// active in the hierarchy, so the walk misses none of them.
    /// </summary>
    private void MarkTheWayToHitAreas()
    {
        foreach (var area in hitAreas)
        {
            if (!area.SceneObject.ActiveInHierarchy)
                continue;

            var each = area.SceneObject;
            while (each != null && towardHitAreas.Add(each))
                each = each.Parent;
        }
    }

    private SceneObject? HitTest(SceneObject node, in CanvasPlacement placement, Vector2 point)
    {
        if (node.Roles.HasFlag(ComponentRoles.CanvasGroup)
            && node.Get<CanvasGroup>() is { Enabled: true, LetsPointerIn: false })
        {
            return null;
        }

        for (int i = node.ChildSpan.Length - 1; i >= 0; i--)
        {
            var child = node.ChildSpan[i];
            if (towardHitAreas.Contains(child) && IsShownWithParent(child)
                && HitTest(child, placement.OfChild(child), point) is { } hit)
            {
                return hit;
            }
        }

        return node.Get<HitArea>() is { Enabled: true } area && area.Holds(placement, point) ? node : null;
    }

    private static void Paint(SceneObject node, PaintContext context, ICanvasPainter painter)
    {
        if (node.Roles.HasFlag(ComponentRoles.CanvasGroup) && node.Get<CanvasGroup>() is { Enabled: true } group)
            context = context with { Alpha = context.Alpha * group.Alpha };
        if (context.Alpha <= 0)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Graphic { Enabled: true, Color.A: > 0 } graphic)
                painter.Paint(graphic, context);
        }

        foreach (var child in node.ChildSpan)
        {
            if (IsShownWithParent(child))
                Paint(child, context with { Placement = context.Placement.OfChild(child) }, painter);
        }
    }
}
