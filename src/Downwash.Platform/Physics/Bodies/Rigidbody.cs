namespace Downwash.Platform;

/// <summary>How a free body finds what it runs into.</summary>
public enum CollisionDetectionMode
{
    /// <summary>It tumbles, rests and takes joints. When fast it may skip a thin wall, never the ground.</summary>
    Discrete,

    /// <summary>
    /// A projectile. It misses nothing at any speed, pushes nothing, and stops at its first contact unless its contact
    /// step makes it a trigger. Each of its colliders sweeps as the largest ball that fits inside.
    /// </summary>
    Swept,
}

/// <summary>
/// Makes one moving thing of the colliders at and below its object. The physics moves a free body's transform, and
/// setting that transform puts the body there. A kinematic body goes only where its transform does.
/// </summary>
public sealed class Rigidbody : Component
{
    private const float LEAST_MASS = 0.01f;

    // Joints may form a ring.
    private const int DEEPEST_FAMILY = 16;

    // Radians a second. A blast at the corner of a splinter would otherwise spin it into a blur.
    private const float FASTEST_BLAST_SPIN = 12;

    private Vector3 velocity;
    private Vector3 angularVelocity;

    /// <summary>In kilograms.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(Finite.Checked(value), LEAST_MASS)); } = 1;

    /// <summary>The rate at which speed is lost: after 1 / drag seconds, about a third is left.</summary>
    public float Drag { get; set => Change(ref field, MathF.Max(Finite.Checked(value), 0)); }

    public float AngularDrag { get; set => Change(ref field, MathF.Max(Finite.Checked(value), 0)); } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                velocity = angularVelocity = Vector3.Zero;
            Restructure();
        }
    }

    public CollisionDetectionMode CollisionDetection
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Restructure();
        }
    }

    /// <summary>Metres a second; zero while kinematic. A contact step reads it as before the impact.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic ? Vector3.Zero : VelocityBeforeImpact ?? velocity;
        set
        {
            (velocity, VelocityBeforeImpact) = (Finite.Checked(value), null);
            Note(BodyChange.Motion);
        }
    }

    /// <summary>Radians a second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            angularVelocity = Finite.Checked(value);
            Note(BodyChange.Motion);
        }
    }

    /// <summary>Whether the body has come to rest, and costs nothing until it is disturbed.</summary>
    public bool IsSleeping => Solved is { IsAwake: false } && Changes == BodyChange.None;

    internal bool IsFree => IsRunning && !IsKinematic;

    internal bool IsProjectile => IsFree && CollisionDetection == CollisionDetectionMode.Swept;

    internal BodyPose Pose { get; private set; } = null!;

    internal List<Fixture> Fixtures { get; } = [];

    internal SolverBody? Solved { get; set; }

    /// <summary>What a projectile hit in the last step.</summary>
    internal Fixture? StuckIn { get; set; }

    internal BodyChange Changes { get; set; }

    /// <summary>Stands in for the velocity while the contacts of the step that changed it are reported.</summary>
    internal Vector3? VelocityBeforeImpact { get; set; }

    /// <summary>Changes the momentum at once, without spin. A kinematic body takes no notice.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (IsKinematic)
            return;

        velocity += Finite.Checked(impulse) / Mass;
        Note(BodyChange.Motion);
    }

    /// <summary>
    /// Pushes the body's nearest point away from a blast for one physics step, with a force that fades to nothing at
    /// the radius.
    /// </summary>
    /// <param name="upward">The push comes from this many metres below the centre, and so lifts.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upward = 0)
    {
        if (!IsFree)
            return;

        Physics.Fixtures.Refresh();
        var bounds = new Bounds(Transform.Position, Vector3.Zero);
        var point = bounds.Center;
        for (int i = 0; i < Fixtures.Count; i++)
        {
            var shape = Fixtures[i].Shape;
            var candidate = shape.ClosestPoint(center);
            bounds = i == 0 ? shape.Bounds : bounds.Including(shape.Bounds);
            if (i == 0 || Vector3.DistanceSquared(candidate, center) < Vector3.DistanceSquared(point, center))
                point = candidate;
        }

        float strength = force * (1 - Maths.InverseLerp(0, radius, Vector3.Distance(point, center)));
        var source = center + Vector3.Down * upward;
        var away = (point == source ? bounds.Center - source : point - source).Normalized;
        var impulse = away * (strength * Clock.PHYSICS_STEP);
        AddImpulse(impulse);
        if (IsProjectile || Fixtures.Count == 0)
            return;

        // The mean moment of inertia of a solid box of that size.
        float inertia = Mass * bounds.Size.LengthSquared() / 18;
        var spin = Vector3.Cross(point - bounds.Center, impulse) / inertia;
        AngularVelocity += spin.Normalized * MathF.Min(spin.Length(), FASTEST_BLAST_SPIN);
    }

    protected override void OnCreate() => Pose = new BodyPose(this, Physics.Poses);

    protected override void OnEnable() => Restructure();

    protected override void OnDisable() => Restructure();

    protected override void OnDestroy() => Pose.Listen(false);

    /// <summary>The nearest running body on an object or its ancestors.</summary>
    internal static Rigidbody? Above(SceneObject? start)
    {
        for (var each = start; each != null; each = each.Parent)
        {
            if (each.Get<Rigidbody>() is { IsRunning: true } body)
                return body;
        }

        return null;
    }

    /// <summary>The last body on the way up through joints and parents.</summary>
    internal Rigidbody Outermost()
    {
        var body = this;
        for (int depth = 0; depth < DEEPEST_FAMILY; depth++)
        {
            if ((body.Get<RagdollJoint>()?.ConnectedBody ?? Above(body.SceneObject.Parent)) is not { } next)
                break;
            body = next;
        }

        return body;
    }

    /// <summary>What a physics step leaves of a speed under a drag.</summary>
    internal static float Kept(float drag) => 1 / (1 + drag * Clock.PHYSICS_STEP);

    /// <summary>Takes the outcome of a physics step, which the solver need not be told again.</summary>
    internal void SetMotion(Vector3 linear, Vector3 angular) => (velocity, angularVelocity) = (linear, angular);

    internal void Note(BodyChange change)
    {
        bool concernsSolver = Solved != null || (IsFree && !IsProjectile);
        if (concernsSolver)
            Physics.Solver.Note(this, change);
    }

    private static void RebindColliders(SceneObject tree)
    {
        for (int i = 0; i < tree.Components.Count; i++)
            (tree.Components[i] as Collider)?.Rebind();
        for (int i = 0; i < tree.Children.Count; i++)
            RebindColliders(tree.Children[i]);
    }

    private void Change<T>(ref T setting, T value) where T : IEquatable<T>
    {
        if (setting.Equals(value))
            return;

        setting = value;
        Note(BodyChange.Settings);
    }

    private void Restructure()
    {
        if (Pose == null)
            return;

        Pose.Reset();
        Pose.Listen(!IsKinematic);
        Physics.Projectiles.Enlist(this);
        Note(BodyChange.Structure);
        RebindColliders(SceneObject);
    }
}
