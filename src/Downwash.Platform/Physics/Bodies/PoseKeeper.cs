namespace Downwash.Platform;

/// <summary>Keeps free bodies and their transforms in step, whichever of the two has moved.</summary>
internal sealed class PoseKeeper
{
    private readonly List<BodyPose> moving = [];

    // Bodies whose transforms have been disturbed. If the game did it, the body follows; if showing a body above it
    // did, the transform is put back.
    private readonly List<BodyPose> queue = [];

    public void Queue(BodyPose pose)
    {
        if (pose.IsQueued)
            return;

        pose.IsQueued = true;
        queue.Add(pose);
    }

    public void NoteMoving(BodyPose pose) => moving.Add(pose);

    public void BeginStep()
    {
        AdoptQueued();
        foreach (var pose in moving)
            pose.BeginStep();
        moving.Clear();
    }

    /// <summary>Puts all moving bodies a fraction of the way through the last step.</summary>
    public void Show(float blend)
    {
        AdoptQueued();
        foreach (var pose in moving)
            Queue(pose);
        ShowQueued(blend);
    }

    public void Show(BodyPose pose, float blend)
    {
        AdoptQueued();
        Queue(pose);
        ShowQueued(blend);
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

    private void ShowQueued(float blend)
    {
        for (int i = 0; i < queue.Count; i++)
        {
            queue[i].Show(blend);
            queue[i].IsQueued = false;
        }

        queue.Clear();
    }
}
