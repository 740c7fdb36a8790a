using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>How far a collider's last placing is behind its transform.</summary>
internal enum FixtureLag
{
    Placed,

    /// <summary>To be placed before the physics next looks.</summary>
    Stale,

    /// <summary>To be placed before a search that might find it, since nothing else looks.</summary>
    Unseen,
}

/// <summary>
/// All colliders that are in the world. Changes are only noted as they happen and taken in before the next look, so
/// their order does not matter and a collider that stands still costs nothing. A trigger that nobody hears and that
/// nothing carries, such as a living soldier's bone, waits longer still: it is placed only for a search that might
/// find it. Its way since its last placing then counts as the present step's.
/// </summary>
internal sealed class FixtureSet(CollisionMatrix matrix, Solver solver)
{
    // Fewer are not worth a thread of their own.
    private const int FIXTURES_IN_A_BATCH = 32;

    private readonly List<Fixture> stale = [];

    // The stale ones that were not placed ahead already when they became stale.
    private readonly List<Fixture> placeable = [];

    private readonly List<Fixture> unseen = [];
    private LayerMask unseenLayers;
    private int lastId;

    // For each placeable collider that could be placed ahead but for its stale transform, the highest stale one above
    // it. The threads bring the trees under them up to date side by side, one thread to a tree.
    private Transform?[] staleTops = [];
    private int freshening;

    public FixtureGrid Grid { get; } = new();

    public Roster<Fixture> Triggers { get; } = new();

    public long StepNumber { get; private set; }

    /// <summary>While set, a collider on a body's own object ignores that its transform moves.</summary>
    public bool HoldsBodies { get; set; }

    /// <summary>Set while the free bodies are put where the solver has just left them.</summary>
    public bool ShowsSolvedPoses { get; set; }

    public Fixture Create(Collider collider) => new(collider, ++lastId, this);

    // Reads transforms but works none out, so that the trees of those that are stale stay as they are.
    private Action<Parallel.Batch> PlaceAheadBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            // Every slot is written, so that nothing of an earlier refresh that failed half way is claimed.
            var fixture = placeable[i];
            PlaceAhead(fixture);
            staleTops[i] = !fixture.IsPlacedAhead && CanPlaceAhead(fixture) ? fixture.Collider.Transform.StaleTop : null;
        }
    };

    private Action<Parallel.Batch> FreshenBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            if (staleTops[i]?.Claim(freshening) == true)
            {
                placeable[i].Collider.Transform.Freshen();
                PlaceAhead(placeable[i]);
            }
        }
    };

    /// <summary>
    /// Places a collider that is or is about to be stale, ahead of taking it in, if it can be placed now. It changes
    /// nothing but the collider, so that threads may place colliders side by side.
    /// </summary>
    public static void PlaceAhead(Fixture fixture)
    {
        if (CanPlaceAhead(fixture) && fixture.Collider.Transform.IsFresh)
        {
            fixture.Place(isArriving: false);
            fixture.IsPlacedAhead = true;
        }
    }

    // A trigger that can wait is not placed at all. One on a free body cannot.
    private static bool CanPlaceAhead(Fixture fixture) =>
        fixture is { NeedsBinding: false, IsPresent: true, IsPlacedAhead: false, Collider: PrimitiveCollider }
        && fixture.Lag != FixtureLag.Unseen
        && (!fixture.IsTrigger || fixture.Body is { IsFree: true });

    /// <summary>
    /// Takes in a collider that has been placed ahead where the solver has just carried its body, if that is all there
    /// is to do: it stays in its cells, and the solver has nothing to learn. It changes nothing but the collider, so
    /// that threads may take colliders in side by side.
    /// </summary>
    /// <returns>Whether the collider has been taken in, so that it need not be queued.</returns>
    public bool TryTakeInCarried(Fixture fixture)
    {
        if (fixture is not { IsPlacedAhead: true, Lag: FixtureLag.Placed, NeedsBinding: false }
            || !ShowsSolvedPoses
            || fixture.Solved is not { IsFree: true, IsOutdated: false }
            || !FixtureGrid.Holds(fixture))
        {
            return false;
        }

        fixture.IsPlacedAhead = false;
        return true;
    }

    public void Queue(Fixture fixture)
    {
        if (fixture.Lag == FixtureLag.Stale || (fixture.Lag == FixtureLag.Unseen && !fixture.NeedsBinding))
            return;

        if (fixture.Lag == FixtureLag.Unseen)
            Release(fixture);
        MarkStale(fixture);
        TakeStale(fixture);
    }

    /// <summary>
    /// The part of queuing a collider that changes nothing but the collider, so that threads may do it side by side.
    /// <see cref="TakeStale"/> must follow, in the order in which queuing them would have gone.
    /// </summary>
    public void MarkStale(Fixture fixture)
    {
        fixture.Lag = FixtureLag.Stale;
        fixture.IsCarried = ShowsSolvedPoses;
    }

    public void TakeStale(Fixture fixture)
    {
        stale.Add(fixture);
        if (!fixture.IsPlacedAhead)
            placeable.Add(fixture);
    }

    /// <summary>
    /// Takes in the changes. The colliders that have only moved are placed first, side by side if the threads are awake.
    /// Those whose transforms can be read without writing go at once. For the others, once the tops of the stale trees
    /// are known and nothing writes any more, each tree is worked out by the first thread to claim it, which places its
    /// collider. The rest follow on the main thread.
    /// </summary>
    public void Refresh()
    {
        Scratch.Fit(ref staleTops, placeable.Count);
        Workers.Share(placeable.Count, FIXTURES_IN_A_BATCH, PlaceAheadBatch);
        if (Array.FindIndex(staleTops, 0, placeable.Count, top => top != null) >= 0)
        {
            freshening++;
            Workers.Share(placeable.Count, FIXTURES_IN_A_BATCH, FreshenBatch);
            Array.Clear(staleTops, 0, placeable.Count);
        }

        placeable.Clear();
        foreach (var fixture in stale)
        {
            if (CanWait(fixture))
                Hold(fixture);
            else
                Place(fixture);
        }

        stale.Clear();
    }

    /// <summary>The colliders whose boxes reach into a box. The list is good until the next search.</summary>
    public List<Fixture> Search(Vector3 min, Vector3 max, FixtureFilter filter)
    {
        if (unseen.Count > 0 && !filter.IgnoreTriggers && (filter.Mask.Bits & unseenLayers.Bits) != 0)
            PlaceUnseen();
        return Grid.Search(min, max, filter);
    }

    /// <summary>Makes sure that a collider stands where its transform is, for a look at it in particular.</summary>
    public void Settle(Fixture fixture)
    {
        if (fixture.Lag == FixtureLag.Unseen)
            PlaceUnseen();
    }

    public void EndStep() => StepNumber++;

    private static bool CanWait(Fixture fixture) =>
        fixture is { NeedsBinding: false, IsPresent: true, IsTrigger: true, IsProjectile: false, Solved: null }
        && fixture.Body is not { IsFree: true }
        && !Audience.HearsTriggers(fixture);

    private void Hold(Fixture fixture)
    {
        fixture.Lag = FixtureLag.Unseen;
        fixture.UnseenSlot = unseen.Count;
        unseen.Add(fixture);
        unseenLayers |= fixture.Layer;
    }

    // One that changes in more than its pose leaves at once: a collider that is gone must not be kept.
    private void Release(Fixture fixture)
    {
        var last = unseen[^1];
        (unseen[fixture.UnseenSlot], last.UnseenSlot) = (last, fixture.UnseenSlot);
        unseen.RemoveAt(unseen.Count - 1);
    }

    private void PlaceUnseen()
    {
        foreach (var fixture in unseen)
            Place(fixture);

        unseen.Clear();
        unseenLayers = LayerMask.None;
    }

    private void Place(Fixture fixture)
    {
        bool wasPresent = fixture.IsPresent;
        fixture.Lag = FixtureLag.Placed;
        if (fixture.NeedsBinding)
            Bind(fixture);

        if (fixture.IsPlacedAhead)
            fixture.IsPlacedAhead = false;
        else if (fixture.IsPresent)
            fixture.Place(isArriving: !wasPresent);
        Grid.Update(fixture);

        // A part of a free body that only went along with it stands where the body has it already.
        if (!fixture.IsCarried || fixture.Solved is not { IsFree: true, IsOutdated: false })
            solver.Note(fixture);
        fixture.IsCarried = false;
    }

    private void Bind(Fixture fixture)
    {
        fixture.Bind(matrix);
        fixture.Solved?.IsOutdated = true;
        if (fixture is { IsPresent: true, IsTrigger: true })
            Triggers.Add(fixture);
        else
            Triggers.Remove(fixture);
    }
}
