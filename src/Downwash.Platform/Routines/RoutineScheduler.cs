namespace Downwash.Platform;

/// <summary>Resumes the routines whose waits are over, in the order in which they started.</summary>
internal sealed class RoutineScheduler
{
    private readonly Roster<Routine> running = new();

    public int Count => running.Count;

    public void Add(Routine routine) => running.Add(routine);

    public void Remove(Routine routine) => running.Remove(routine);

    public void Advance()
    {
        foreach (var routine in running)
        {
            if (routine.IsDue)
                routine.Resume();
        }
    }
}
