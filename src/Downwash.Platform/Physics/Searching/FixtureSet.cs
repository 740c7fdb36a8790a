namespace Downwash.Platform;

/// <summary>
/// All colliders that are in the world. Changes are only noted as they happen and taken in before the next look, so
/// their order does not matter and a collider that stands still costs nothing.
/// </summary>
internal sealed class FixtureSet(CollisionMatrix matrix, Solver solver)
{
    private readonly List<Fixture> stale = [];
    private int lastId;

    public FixtureGrid Grid { get; } = new();

    public Roster<Fixture> Triggers { get; } = new();

    public long StepNumber { get; private set; }

    /// <summary>While set, a collider on a body's own object ignores that its transform moves.</summary>
    public bool HoldsBodies { get; set; }

    public Fixture Create(Collider collider) => new(collider, ++lastId, this);

    public void Queue(Fixture fixture)
    {
        if (fixture.IsStale)
            return;

        fixture.IsStale = true;
        stale.Add(fixture);
    }

    public void Refresh()
    {
        foreach (var fixture in stale)
        {
            bool wasPresent = fixture.IsPresent;
            fixture.IsStale = false;
            if (fixture.NeedsBinding)
                Bind(fixture);

            if (fixture.IsPresent)
                fixture.Place(isArriving: !wasPresent);
            Grid.Update(fixture);
            solver.Note(fixture);
        }

        stale.Clear();
    }

    public void EndStep() => StepNumber++;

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
