/*
 * Runs a stack of step enumerators until the top one yields a timed wait, then records when it may
 * go on. Start runs the first stretch at once; later the scheduler calls Resume whenever IsDue
 * holds. Finishing, faulting and being stopped all end in Stop.
 */
namespace Downwash.Platform;

/// <summary>One run of steps that pause and resume. <see cref="Component.StartRoutine"/> starts one.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new(1);
    private long pausedInFrame;
    private double wakeMoment;
    private bool wakesInRealTime;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>
    /// A zero wait is due at once by the clock, so the frame count alone holds it back until the
    /// next frame.
    /// </summary>
    internal bool IsDue => Time.FrameCount > pausedInFrame && Time.HasReached(wakeMoment, wakesInRealTime);

    /// <summary>Ends the routine at its present wait, or at the next one when it stops itself.</summary>
    public void Stop()
    {
        IsRunning = false;
        owner.Forget(this);
        Runtime.Current.Routines.Remove(this);
    }

    internal void Start()
    {
        // Added before running, since steps that end at once remove the routine again in Stop.
        Runtime.Current.Routines.Add(this);
        Resume();
    }

    internal void Resume()
    {
        try
        {
            RunToNextWait();
        }
        catch (Exception fault) when (Log.Survives(fault, owner))
        {
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (IsRunning && nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // The loop then advances the outer steps in the same frame.
                nesting.Pop();
            }
            else if (steps.Current.Nested is { } nested)
            {
                nesting.Push(nested);
            }
            else
            {
                Pause(steps.Current);
                return;
            }
        }

        Stop();
    }

    private void Pause(Wait wait)
    {
        pausedInFrame = Time.FrameCount;
        wakesInRealTime = wait.IsRealTime;
        wakeMoment = (wait.IsRealTime ? Time.RealNow : Time.Now) + wait.Duration;
    }
}
