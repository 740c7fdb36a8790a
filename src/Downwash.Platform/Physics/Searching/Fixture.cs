namespace Downwash.Platform;

/// <summary>A collider as the physics last took it in: whose it is, what it meets and where it stands.</summary>
internal sealed class Fixture(Collider collider, int id, FixtureSet set) : MoveWatcher
{
    // Metres in one step. What goes farther was put there, and did not pass through the places between.
    public const float LONGEST_STRIDE = 5;

    // Fields, because every search reads them for every candidate.
    public RoundedBox Shape;
    public Vector3 Min;
    public Vector3 Max;
    public LayerMask Layer;
    public bool IsTrigger;
    public long SearchMark;

    private Vector3 centerBeforeStep;
    private long movedInStep = -1;
    private List<(Fixture Visitor, int Life)>? visitors;
    private (long Step, int Life) lastLook;

    public Collider Collider => collider;

    /// <summary>Counts up in order of creation. It settles ties, so that a replay takes the same turns.</summary>
    public int Id => id;

    /// <summary>Counts the times that the collider has left the world, to tell one stay from the next.</summary>
    public int Life { get; private set; }

    public Heightfield? Ground { get; } = (collider as TerrainCollider)?.Ground;

    public bool IsPresent { get; private set; }

    public Rigidbody? Body { get; private set; }

    /// <summary>The outermost body that the collider hangs from. Members of one family never collide.</summary>
    public Rigidbody? Family { get; private set; }

    public LayerMask Meets { get; private set; }

    public FixtureLag Lag { get; set; }

    /// <summary>Where it stands among the colliders that wait for a search, while it is one of them.</summary>
    public int UnseenSlot { get; set; }

    /// <summary>Placed while stale, ahead of the rest of taking it in.</summary>
    public bool IsPlacedAhead { get; set; }

    public bool NeedsBinding { get; private set; }

    /// <summary>Stale only because the solver carried its body there, so that the solver has nothing to learn.</summary>
    public bool IsCarried { get; set; }

    public CellRange Cells { get; set; }

    /// <summary>The first of the links that hold the collider in its cells.</summary>
    public int FirstLink { get; set; }

    public SolverShape? Solved { get; set; }

    public bool IsQueuedForSolver { get; set; }

    public long VisitMark { get; set; }

    public bool IsSolid => IsPresent && !IsTrigger;

    public bool IsProjectile { get; private set; }

    /// <summary>Whether the collider sits on its body's own object, and so moves only when the body does.</summary>
    public bool IsOnBody { get; private set; }

    /// <summary>How far the collider has come since the last physics step.</summary>
    public Vector3 Travel =>
        IsProjectile ? Body!.Pose.Travel
        : movedInStep == set.StepNumber ? Shape.Center - centerBeforeStep
        : Vector3.Zero;

    public override void NoteMove()
    {
        if (IsPresent && !(IsOnBody && set.HoldsBodies))
            set.Queue(this);
    }

    public void NoteChange()
    {
        NeedsBinding = true;
        set.Queue(this);
    }

    public void NoteAbsence()
    {
        Life++;
        NoteChange();
    }

    /// <summary>Reads what the collider is now, and moves it from its last body to its present one.</summary>
    public void Bind(CollisionMatrix matrix)
    {
        Body?.Fixtures.Remove(this);
        if (IsSolid)
            Body?.Note(BodyChange.Structure);

        NeedsBinding = false;
        IsPresent = collider.IsRunning;
        IsTrigger = collider.IsTrigger;
        Layer = LayerMask.Of(collider.SceneObject.Layer);
        Meets = matrix.MetBy(collider.SceneObject.Layer);
        Body = IsPresent && Ground == null ? collider.AttachedBody : null;
        Family = Body?.Outermost();
        IsProjectile = Body is { IsProjectile: true };
        IsOnBody = Body?.SceneObject == collider.SceneObject;

        Body?.Fixtures.Add(this);
        if (IsSolid)
            Body?.Note(BodyChange.Structure);
    }

    /// <summary>Reads where the collider is now. Its box also covers the way that it came.</summary>
    public void Place(bool isArriving)
    {
        if (movedInStep != set.StepNumber)
            (movedInStep, centerBeforeStep) = (set.StepNumber, Shape.Center);

        Shape = collider.Shape;
        if (isArriving || Vector3.DistanceSquared(Shape.Center, centerBeforeStep) > LONGEST_STRIDE * LONGEST_STRIDE)
            centerBeforeStep = Shape.Center;

        Vector3 extents = Shape.Extents, start = Shape.Center - Travel;
        Min = Vector3.MinNative(Shape.Center, start) - extents;
        Max = Vector3.MaxNative(Shape.Center, start) + extents;
        if (Ground != null)
            Min.Y = float.MinValue;
    }

    /// <summary>Who was inside this trigger a step ago. After a break in the watch, everyone counts as new.</summary>
    public List<(Fixture Visitor, int Life)> VisitorsAt(long step)
    {
        visitors ??= [];
        if (lastLook != (step - 1, Life))
            visitors.Clear();
        lastLook = (step, Life);
        return visitors;
    }

    public SurfaceHit? Cast(in Ray ray, float ballRadius, float distance) =>
        Ground != null ? Ground.Cast(ray, ballRadius, distance) : Shape.Cast(ray, ballRadius, distance);

    /// <summary>
    /// Plays this step's movement of another collider's inner ball against this one, as seen from this one. The hit's
    /// distance is the fraction of the step.
    /// </summary>
    public SurfaceHit? Sweep(Fixture mover)
    {
        var way = mover.Travel - Travel;
        float length = way.Length();
        return Cast(new Ray(mover.Shape.Center - way, way), mover.Shape.InnerRadius, length) is { } hit
            ? hit with { Distance = length > 0 ? hit.Distance / length : 0 }
            : null;
    }
}
