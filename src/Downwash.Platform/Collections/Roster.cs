namespace Downwash.Platform;

/// <summary>
/// A set that keeps its members in joining order and may be changed while it is walked: a walk skips whoever has left
/// and does not reach whoever joined after it began. Joining, leaving and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
            slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this, slots.Count);
    }

    // Waits until half the slots are empty, so that each leaver pays for one move at most.
    private void CloseGaps()
    {
        if (walks > 0 || slots.Count <= 2 * Count)
            return;

        slots.RemoveAll(static member => member == null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    /// <summary>One pass over the members.</summary>
    public struct Walk(Roster<T> roster, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster.walks--;
    }
}
