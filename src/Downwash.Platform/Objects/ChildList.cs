using System.Collections;

namespace Downwash.Platform;

/// <summary>
/// Objects under one parent, in order. One that leaves leaves a hole, and the holes close at the next look, so that a
/// pool spawning from among thousands of siblings pays for one pass a frame rather than one for each spawn.
/// </summary>
internal sealed class ChildList : IReadOnlyList<SceneObject>
{
    private SceneObject?[] slots = [];
    private int used;
    private int holes;

    public int Count => Span.Length;

    public ReadOnlySpan<SceneObject> Span
    {
        get
        {
            if (holes > 0)
                CloseHoles();
            return slots.AsSpan(0, used)!;
        }
    }

    public SceneObject this[int index] => Span[index];

    public void Add(SceneObject child)
    {
        if (used == slots.Length)
        {
            CloseHoles();
            if (used == slots.Length)
                Array.Resize(ref slots, Math.Max(4, 2 * used));
        }

        child.Slot = used;
        slots[used++] = child;
    }

    public bool Remove(SceneObject child)
    {
        int slot = child.Slot;
        if (slot < 0 || slot >= used || slots[slot] != child)
            return false;

        slots[slot] = null;
        child.Slot = -1;
        if (slot == used - 1)
            used--;
        else
            holes++;
        return true;
    }

    public ReadOnlySpan<SceneObject>.Enumerator GetEnumerator() => Span.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => Walk().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => Walk().GetEnumerator();

    private IEnumerable<SceneObject> Walk()
    {
        for (int i = 0; i < Count; i++)
            yield return this[i];
    }

    private void CloseHoles()
    {
        int kept = 0;
        for (int slot = 0; slot < used; slot++)
        {
            if (slots[slot] is { } child)
            {
                child.Slot = kept;
                slots[kept++] = child;
            }
        }

        Array.Clear(slots, kept, used - kept);
        (used, holes) = (kept, 0);
    }
}
