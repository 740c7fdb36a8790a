namespace Downwash.Platform;

/// <summary>Where a member keeps its slot in one roster, plus one, so that 0 means that it is not in it.</summary>
public delegate ref int RosterSlot<in T>(T member);

/// <summary>
/// A set that keeps its members in joining order and may be changed while it is walked: a walk skips whoever has left
/// and does not reach whoever joined after it began. Joining, leaving and walking allocate nothing once it has grown.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];

    // A member that keeps its own slot spares the roster a look in a table, which is most of the cost of a join or a
    // leave; the others are looked up.
    private readonly Dictionary<T, int>? slotOf;
    private readonly RosterSlot<T>? slotIn;
    private int count;
    private int walks;

    public Roster() => slotOf = new(ReferenceEqualityComparer.Instance);

    /// <summary>A roster whose members keep their slots in it themselves, in a field that starts at 0.</summary>
    public Roster(RosterSlot<T> slotIn) => this.slotIn = slotIn;

    public int Count => count;

    public void Add(T member)
    {
        CloseGaps();
        if (slotIn != null)
        {
            ref int slot = ref slotIn(member);
            if (slot != 0)
                return;
            slot = slots.Count + 1;
        }
        else if (!slotOf!.TryAdd(member, slots.Count))
        {
            return;
        }

        slots.Add(member);
        count++;
    }

    public void Remove(T member)
    {
        int slot;
        if (slotIn != null)
        {
            ref int kept = ref slotIn(member);
            (slot, kept) = (kept - 1, 0);
        }
        else if (!slotOf!.Remove(member, out slot))
        {
            slot = -1;
        }

        if (slot < 0)
            return;

        slots[slot] = null;
        count--;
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
        if (walks > 0 || slots.Count <= 2 * count)
            return;

        slots.RemoveAll(static member => member == null);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            if (slotIn != null)
                slotIn(slots[slot]!) = slot + 1;
            else
                slotOf![slots[slot]!] = slot;
        }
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
