using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>
/// Keeps free bodies and their transforms in step, whichever of the two has moved. Bodies that stand alone are shown
/// side by side, while the colliders on bodies hold still; the rest follow one by one, in the order of the queue.
/// </summary>
internal sealed class PoseKeeper(FixtureSet fixtures)
{
    // Fewer are not worth a thread of their own.
    private const int POSES_IN_A_BATCH = 16;

    private readonly List<BodyPose> moving = [];

    // Bodies whose transforms have been disturbed. If the game did it, the body follows; if showing a body above it
    // did, the transform is put back.
    private readonly List<BodyPose> queue = [];

    // By their places in the queue, the bodies shown alone that have been dealt with but for the colliders that they
    // leave to be taken in after a step, so that the main thread need not visit them again.
    private (bool IsDone, Fixture? First, Fixture? Second)[] leftOvers = [];

    private float aloneBlend;

    private Action<Parallel.Batch> ShowAloneBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            var pose = queue[i];
            pose.IsQueued = true;
            if (!pose.StandsAlone)
                continue;

            pose.HasUntoldColliders = pose.Show(aloneBlend);
            if (!fixtures.ShowsSolvedPoses)
                LeaveOver(pose, i, default);
            else if (!TryLeaveOver(pose, i))
                pose.IsShownAlone = true;
        }
    };

    public void Queue(BodyPose pose)
    {
        if (pose.IsQueued)
            return;

        pose.IsQueued = true;
        queue.Add(pose);
    }

    public void NoteMoving(BodyPose pose)
    {
        if (pose.MarkMoving())
            moving.Add(pose);
    }

    /// <summary>Takes in a pose that has been marked moving, in the order in which the poses were moved.</summary>
    public void TakeMoving(BodyPose pose) => moving.Add(pose);

    public void BeginStep()
    {
        AdoptQueued();
        foreach (var pose in moving)
            pose.BeginStep();
        moving.Clear();
    }

    /// <summary>Puts all moving bodies where the last step left them, for the rules to see. Their colliders follow.</summary>
    public void ShowTrue()
    {
        int shownAlone = QueueMoving();
        fixtures.ShowsSolvedPoses = true;
        try
        {
            ShowAlone(blend: 1);

            // Told now, in the order in which showing them one by one would have told them.
            for (int i = 0; i < queue.Count; i++)
            {
                if (i < shownAlone && leftOvers[i] is (true, var first, var second))
                {
                    if (first != null)
                        fixtures.TakeStale(first);
                    if (second != null)
                        fixtures.TakeStale(second);
                    continue;
                }

                var pose = queue[i];
                if (pose.IsShownAlone && pose.HasUntoldColliders)
                    pose.TellColliders();
                Shown(pose, blend: 1);
            }
        }
        finally
        {
            Forget(shownAlone);
            fixtures.ShowsSolvedPoses = false;
        }

        queue.Clear();
    }

    /// <summary>
    /// Puts all moving bodies a fraction of the way through the last step, for the eye to see. The colliders on their
    /// own objects hold still: placing them there and back would cost more than all the searches in between.
    /// </summary>
    public void ShowToTheEye(float blend)
    {
        int shownAlone = QueueMoving();
        fixtures.HoldsBodies = true;
        try
        {
            ShowAlone(blend);
            for (int i = 0; i < queue.Count; i++)
            {
                if (i >= shownAlone || !leftOvers[i].IsDone)
                    Shown(queue[i], blend);
            }
        }
        finally
        {
            Forget(shownAlone);
            fixtures.HoldsBodies = false;
        }

        queue.Clear();
    }

    public void Show(BodyPose pose, float blend)
    {
        AdoptQueued();
        Queue(pose);
        for (int i = 0; i < queue.Count; i++)
            Shown(queue[i], blend);

        queue.Clear();
    }

    /// <returns>How many were queued, and so how many places in the queue may be dealt with side by side.</returns>
    private int QueueMoving()
    {
        // Adopting empties the queue, and no body is noted moving twice, so that the moving bodies make the queue as
        // they are. Each is marked as queued by the thread that shows it.
        AdoptQueued();
        queue.AddRange(moving);
        Scratch.Fit(ref leftOvers, queue.Count);
        return queue.Count;
    }

    private void ShowAlone(float blend)
    {
        bool held = fixtures.HoldsBodies;
        fixtures.HoldsBodies = true;
        aloneBlend = blend;
        try
        {
            Workers.Share(queue.Count, POSES_IN_A_BATCH, ShowAloneBatch);
        }
        finally
        {
            fixtures.HoldsBodies = held;
        }
    }

    // Nothing is kept for the next pass, which may be a new level's.
    private void Forget(int shownAlone) => Array.Clear(leftOvers, 0, shownAlone);

    // Nothing but its parent, which holds still, can move a body that stands alone, so it is done with in the queue
    // once its colliders are marked.
    private bool TryLeaveOver(BodyPose pose, int place)
    {
        (Fixture? First, Fixture? Second) marked = default;
        if (pose.HasUntoldColliders)
        {
            pose.PlaceCollidersAhead();
            if (!pose.TryMarkColliders(fixtures, out marked))
                return false;
        }

        LeaveOver(pose, place, marked);
        return true;
    }

    private void LeaveOver(BodyPose pose, int place, (Fixture? First, Fixture? Second) marked)
    {
        pose.IsQueued = false;
        leftOvers[place] = (true, marked.First, marked.Second);
    }

    private void AdoptQueued()
    {
        foreach (var pose in queue)
        {
            pose.IsQueued = false;
            pose.Adopt();
        }

        queue.Clear();
    }

    // Showing one that stands alone has been done already.
    private static void Shown(BodyPose pose, float blend)
    {
        if (pose.IsShownAlone)
            pose.IsShownAlone = false;
        else
            pose.Show(blend);
        pose.IsQueued = false;
    }
}
