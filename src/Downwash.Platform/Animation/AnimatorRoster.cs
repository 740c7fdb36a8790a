using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>
/// The animators that are running. A frame poses their figures in three passes: it measures how far each went, blends
/// all their clips side by side, and then puts the bones in place one figure after another, in the order in which the
/// animators joined, so that the bones' watchers are told in the same order on any number of threads. Bones that have
/// no one to tell, since they are stale, are put in place side by side with the blending.
/// </summary>
internal sealed class AnimatorRoster
{
    private const int ANIMATORS_IN_A_BATCH = 4;

    private readonly Roster<Animator> running = new();
    private readonly List<Animator> posing = [];

    private Action<Parallel.Batch> BlendBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
            posing[i].Blend();
    };

    public void Add(Animator animator) => running.Add(animator);

    public void Remove(Animator animator) => running.Remove(animator);

    public void Advance()
    {
        try
        {
            foreach (var animator in running)
            {
                animator.Measure();
                posing.Add(animator);
            }

            Workers.Share(posing.Count, ANIMATORS_IN_A_BATCH, BlendBatch);
            foreach (var animator in posing)
                animator.Pose();
        }
        finally
        {
            // Kept no longer than the pass, so that a figure destroyed since is not held.
            posing.Clear();
        }
    }
}
