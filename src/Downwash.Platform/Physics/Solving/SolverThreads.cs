using Parallel = Jitter2.Parallelization.Parallel;
using ThreadPool = Jitter2.Parallelization.ThreadPool;

namespace Downwash.Platform;

/// <summary>
/// The solver's threads, which may take on other work while a step keeps them awake. Outside a step, waking them would
/// cost more than most work saves, and nothing would put them back to sleep.
/// </summary>
internal static class SolverThreads
{
    private static bool isStepping;

    /// <summary>Runs the work for the items from 0 to the count, split among the threads if the solver is stepping.</summary>
    /// <param name="perBatch">The fewest items worth a thread of their own.</param>
    public static void Share(int count, int perBatch, Action<Parallel.Batch> work)
    {
        int batches = isStepping ? Math.Min(ThreadPool.Instance.ThreadCount, count / perBatch) : 1;
        if (batches > 1)
            Parallel.ForBatch(0, count, batches, work);
        else if (count > 0)
            work(new Parallel.Batch(0, count));
    }

    /// <summary>Takes a step of the solver's world, during which work may be shared.</summary>
    public static void Step(Jitter2.World world, float seconds)
    {
        isStepping = true;
        try
        {
            // The deterministic solver gives the same result on any number of threads, so a replay does not depend
            // on them.
            world.Step(seconds, multiThread: true);
        }
        finally
        {
            isStepping = false;
        }
    }
}
