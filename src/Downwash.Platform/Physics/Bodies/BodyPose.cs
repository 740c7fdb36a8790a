namespace Downwash.Platform;

/// <summary>Where a free body is and was a step ago. Its transform shows one of the two, or a pose between.</summary>
internal sealed class BodyPose(Rigidbody body, PoseKeeper keeper) : MoveWatcher
{
    private readonly Transform transform = body.Transform;
    private Vector3 lastPosition;
    private Quaternion lastRotation;
    private Vector3 shownPosition;
    private Quaternion shownRotation;

    // Only a body that can be free has to hear of its transform's moves, so the figures' many kinematic bones are not
    // told. Being switched off and on, as pooled ones are, does not change it, or each time would make a new list.
    private bool isListening;

    public Vector3 Position { get; private set; }

    public Quaternion Rotation { get; private set; }

    public Vector3 Travel => Position - lastPosition;

    public bool IsQueued { get; set; }

    /// <summary>Noted among the bodies that the step under way has moved.</summary>
    public bool IsMoving { get; private set; }

    /// <summary>Shown already, side by side with others, in the pass under way.</summary>
    public bool IsShownAlone { get; set; }

    /// <summary>Whether the colliders that held still while it was shown alone have yet to hear of it.</summary>
    public bool HasUntoldColliders { get; set; }

    /// <summary>
    /// Whether showing the body moves nothing but its own object, so that it may be shown on any thread while the
    /// colliders on bodies hold still: nothing hangs from it, and nothing above it is shown as well or needs working out.
    /// </summary>
    public bool StandsAlone
    {
        get
        {
            if (transform.HasChildren || transform.SceneObject.Parent is { Transform.IsFresh: false })
                return false;

            for (var above = transform.SceneObject.Parent; above != null; above = above.Parent)
            {
                if (above.Get<Rigidbody>() is { IsFree: true })
                    return false;
            }

            return true;
        }
    }


    public override void NoteMove()
    {
        if (body.IsFree)
            keeper.Queue(this);
    }

    /// <summary>Starts or stops hearing of the transform's moves.</summary>
    public void Listen(bool listens)
    {
        if (listens == isListening)
            return;

        isListening = listens;
        if (listens)
            transform.Watch(this);
        else
            transform.Unwatch(this);
    }

    /// <summary>Starts afresh from the transform.</summary>
    public void Reset()
    {
        Position = lastPosition = shownPosition = transform.Position;
        Rotation = lastRotation = shownRotation = transform.Rotation;
    }

    /// <summary>Takes over what the game has written to the transform. A turn alone leaves the flight smooth.</summary>
    public void Adopt()
    {
        if (transform.Position != shownPosition)
        {
            Position = lastPosition = shownPosition = transform.Position;
            body.StuckIn = null;
        }

        if (transform.Rotation != shownRotation)
            Rotation = lastRotation = shownRotation = transform.Rotation;
        body.Note(BodyChange.Pose);
    }

    /// <summary>
    /// Ends this step at the given pose. It touches this pose alone, so that threads may do it side by side, and
    /// <see cref="NoteMoving"/> must follow, in the order in which the poses were moved.
    /// </summary>
    public void EndAt(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public void NoteMoving() => keeper.NoteMoving(this);

    /// <summary>
    /// The part of noting the move that touches this pose alone, so that threads may do it side by side; the keeper
    /// must take it in afterwards, in order.
    /// </summary>
    /// <returns>Whether the pose has yet to be taken in: it is noted once a step.</returns>
    public bool MarkMoving()
    {
        if (IsMoving)
            return false;

        IsMoving = true;
        return true;
    }

    /// <summary>Takes back this step's movement beyond a point.</summary>
    public void StopAt(Vector3 position) => Position = position;

    public void BeginStep() => (lastPosition, lastRotation, IsMoving) = (Position, Rotation, false);

    /// <returns>Whether the transform's watchers were told of a move.</returns>
    public bool Show(float blend)
    {
        if (!body.IsFree)
            return false;

        bool turns = lastRotation != Rotation || transform.Rotation != shownRotation;
        bool tells = transform.MoveTo(
            Vector3.Lerp(lastPosition, Position, blend), turns ? Quaternion.Lerp(lastRotation, Rotation, blend) : null);

        // Read back, since a parent's frame rounds what it is given.
        (shownPosition, shownRotation) = (transform.Position, transform.Rotation);
        return tells;
    }

    /// <summary>
    /// Places the colliders on the body's object while it is at hand, before they are told of the move that they held
    /// still for: they are sure to become stale then.
    /// </summary>
    public void PlaceCollidersAhead()
    {
        foreach (var watcher in transform.Watchers)
        {
            if (watcher is Fixture fixture)
                FixtureSet.PlaceAhead(fixture);
        }
    }

    /// <summary>
    /// Does what telling the colliders on the body's object would do, as far as it touches only them, and hands back
    /// those that the set has yet to take in, unless there are more than two or one waits for a search. Those placed
    /// ahead that need nothing more are taken in at once.
    /// </summary>
    public bool TryMarkColliders(FixtureSet set, out (Fixture? First, Fixture? Second) marked)
    {
        marked = default;
        foreach (var watcher in transform.Watchers)
        {
            if (watcher is not Fixture { IsPresent: true } fixture || fixture.Lag == FixtureLag.Stale)
                continue;
            if (set.TryTakeInCarried(fixture))
                continue;
            if (fixture.Lag == FixtureLag.Unseen || marked.Second != null)
                return false;

            if (marked.First == null)
                marked.First = fixture;
            else
                marked.Second = fixture;
        }

        if (marked.First != null)
            set.MarkStale(marked.First);
        if (marked.Second != null)
            set.MarkStale(marked.Second);
        return true;
    }

    /// <summary>Tells the colliders on the body's object of a move that they held still for.</summary>
    public void TellColliders()
    {
        foreach (var watcher in transform.Watchers)
            (watcher as Fixture)?.NoteMove();
    }
}
