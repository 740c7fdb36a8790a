using Jitter2;
using Parallel = Jitter2.Parallelization.Parallel;
using ThreadPool = Jitter2.Parallelization.ThreadPool;

namespace Downwash.Platform;

/// <summary>
/// The threads that help the main one: the solver's, which are also lent to the frame's own systems. They are kept
/// awake through the update of a frame, and while the solver steps, and sleep while the frame is drawn or waited for.
/// Waking them costs more than most work saves, so work is shared only while they are awake anyway.
/// </summary>
internal static class Workers
{
    // Items differ in cost, so each thread is given a few batches: one that draws costly items does not keep all the
    // others waiting while it works through a long share of them.
    private const int BATCHES_A_THREAD = 4;

    private static bool isStepping, isAwake;

    // The work of the plain share under way, which the threads call through one lasting delegate.
    private static Action<int, int>? plainWork;
    private static readonly Action<Parallel.Batch> PlainBatch = batch => plainWork!(batch.Start, batch.End);

    /// <summary>Keeps the threads awake until <see cref="Rest"/>, once the solver has made them.</summary>
    public static void Wake()
    {
        // A menu with nothing to solve does without them.
        if (!ThreadPool.InstanceInitialized)
            return;

        isAwake = true;
        ThreadPool.Instance.ResumeWorkers();
    }

    public static void Rest()
    {
        if (!isAwake)
            return;

        isAwake = false;
        ThreadPool.Instance.PauseWorkers();
    }

    /// <summary>Runs the work for the items from 0 to the count, split among the threads if they are awake.</summary>
    /// <param name="perBatch">The fewest items worth a thread of their own.</param>
    public static void Share(int count, int perBatch, Action<Parallel.Batch> work)
    {
        int batches = isStepping || isAwake
            ? Math.Min(BATCHES_A_THREAD * ThreadPool.Instance.ThreadCount, count / perBatch)
            : 1;
        if (batches > 1)
            Parallel.ForBatch(0, count, batches, work);
        else if (count > 0)
            work(new Parallel.Batch(0, count));
    }

    /// <summary>The same, for work that knows nothing of the solver's batches.</summary>
    public static void Share(int count, int perBatch, Action<int, int> work)
    {
        var outer = plainWork;
        plainWork = work;
        try
        {
            Share(count, perBatch, PlainBatch);
        }
        finally
        {
            plainWork = outer;
        }
    }

    /// <summary>Takes a step of the solver's world, during which work may be shared.</summary>
    public static void Step(World world, float seconds)
    {
        isStepping = true;
        try
        {
            // Left awake, the threads would spin on until someone put them to sleep.
            world.ThreadModel = isAwake ? World.ThreadModelType.Persistent : World.ThreadModelType.Regular;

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
