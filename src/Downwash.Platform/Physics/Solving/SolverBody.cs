using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Downwash.Platform;

/// <summary>What the game has done to a body since the solver last looked.</summary>
[Flags]
internal enum BodyChange
{
    None = 0,
    Motion = 1,
    Pose = 2,
    Settings = 4,
    Structure = 8,
}

/// <summary>A free body inside the solver, where its origin must be its centre of mass.</summary>
internal sealed class SolverBody
{
    public const float FRICTION = 0.6f;

    // Limbs rub in their sockets. Without that a ragdoll twitches for ever.
    private const float JOINT_DRAG = 2.5f;

    // Added for each kilogram. A slim limb that turns lightly makes a chain of joints shiver.
    private const float LIMB_INERTIA = 0.15f;

    // Radians a second. A corner that strikes at speed would spin its body faster than a step can follow.
    private const float FASTEST_SPIN = 20;

    // Radians and metres a second, below which a body may fall asleep.
    private const float RESTING_SPIN = 1;
    private const float RESTING_SPEED = 0.15f;

    // A limb that is caught between its limit and the ground never gets as still as a stone.
    private const float LIMB_RESTLESSNESS = 3;

    // Metres, and the cosine of half an angle: how far a collider may stray within its body before it counts as moved.
    private const float STRAY = 0.005f;
    private const float SAME_TURN = 0.99999f;

    private static readonly TimeSpan restBeforeSleep = TimeSpan.FromSeconds(0.6);

    private readonly Rigidbody body;
    private readonly Vector3 centerOfMass;
    private readonly Vector3 inertiaPerKilogram;
    private bool isJointed;

    public SolverBody(World world, Rigidbody body)
    {
        this.body = body;
        (centerOfMass, inertiaPerKilogram) = SpreadOfMass(body);
        Handle = world.CreateRigidBody();
        Handle.Friction = FRICTION;
        Handle.DeactivationTime = restBeforeSleep;
        Take(BodyChange.Motion | BodyChange.Pose | BodyChange.Settings);
        foreach (var fixture in body.Fixtures)
        {
            if (!fixture.IsSolid)
                continue;

            fixture.Solved = new SolverShape(fixture, Local(fixture), isFree: true);
            Handle.AddShape(fixture.Solved, MassInertiaUpdateMode.Preserve);
        }
    }

    public RigidBody Handle { get; }

    public bool IsAwake { get; private set; }

    private Vector3 Origin => body.Pose.Position + body.Pose.Rotation * centerOfMass;

    public void Take(BodyChange changes)
    {
        if (changes.HasFlag(BodyChange.Settings))
            Configure();
        if (changes.HasFlag(BodyChange.Pose))
            (Handle.Position, Handle.Orientation) = (Origin, body.Pose.Rotation);

        Handle.Velocity = body.Velocity;
        Handle.AngularVelocity = body.AngularVelocity;
        Handle.SetActivationState(true);
        IsAwake = true;
    }

    /// <summary>Follows a collider that has moved or been scaled within the body.</summary>
    public void Follow(SolverShape shape)
    {
        var local = Local(shape.Fixture);
        if (!local.HasSizeOf(shape.Local))
        {
            body.Note(BodyChange.Structure);
        }
        else if (Vector3.Distance(local.Center, shape.Local.Center) > STRAY
            || MathF.Abs(Quaternion.Dot(local.Rotation, shape.Local.Rotation)) < SAME_TURN)
        {
            shape.Local = local;
            body.Note(BodyChange.Motion);
        }
    }

    public void Tie(SolverBody connected, RagdollJoint joint)
    {
        var world = Handle.World;
        JVector axis = joint.Transform.TransformDirection(joint.Axis).Normalized;
        world.CreateConstraint<BallSocket>(connected.Handle, Handle)
            .Initialize(joint.Transform.Position);
        world.CreateConstraint<ConeLimit>(connected.Handle, Handle)
            .Initialize(axis, AngularLimit.FromDegree(0, joint.SwingLimit));
        world.CreateConstraint<TwistAngle>(connected.Handle, Handle)
            .Initialize(axis, axis, AngularLimit.FromDegree(-joint.TwistLimit, joint.TwistLimit));

        isJointed = connected.isJointed = true;
        Configure();
        connected.Configure();
    }

    /// <summary>Whether a look at the ground has found the body sunk into it, to be dug out before it is published.</summary>
    public bool IsSunk { get; set; }

    /// <summary>
    /// Hands the outcome of a step to the game's body, touching only this body, so that threads may do it side by side.
    /// Nobody is told yet.
    /// </summary>
    /// <returns>The body's pose, or null if the body slept through the step and has nothing to hand over.</returns>
    public BodyPose? Settle()
    {
        ref var state = ref Handle.Data;
        if (!IsAwake && !state.IsActive)
            return null;

        if (state.AngularVelocity.Length() is var spin and > FASTEST_SPIN)
            state.AngularVelocity *= FASTEST_SPIN / spin;

        IsAwake = state.IsActive;
        Quaternion rotation = state.Orientation;
        body.Pose.EndAt((Vector3)state.Position - rotation * centerOfMass, rotation);
        body.SetMotion(IsAwake ? state.Velocity : Vector3.Zero, IsAwake ? state.AngularVelocity : Vector3.Zero);
        return body.Pose;
    }

    /// <summary>Hands the outcome of a step to the game's body, and tells of the move.</summary>
    public void Publish() => Settle()?.NoteMoving();

    /// <summary>Treats each solid collider as an even block that fills its box in the body's frame.</summary>
    private static (Vector3 Center, Vector3 InertiaPerKilogram) SpreadOfMass(Rigidbody body)
    {
        float total = 0;
        Vector3 sum = default, sumOfSquares = default;
        foreach (var fixture in body.Fixtures)
        {
            if (!fixture.IsSolid)
                continue;

            var (center, size) = fixture.Shape.Into(body.Pose.Position, body.Pose.Rotation).Bounds;
            float volume = size.X * size.Y * size.Z;
            total += volume;
            sum += center * volume;
            sumOfSquares += (center * center + size * size / 12) * volume;
        }

        if (total == 0)
            return (Vector3.Zero, Vector3.One);

        var spread = Vector3.Abs(sumOfSquares / total - sum * sum / (total * total));

        // A rod that turned about its length as lightly as a real one would make the solver shake.
        spread = Vector3.Max(spread, new Vector3(spread.Largest / 20));
        return (sum / total, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    private RoundedBox Local(Fixture fixture) => fixture.Shape.Into(Origin, body.Pose.Rotation);

    private void Configure()
    {
        var inertia = body.Mass * (isJointed ? inertiaPerKilogram + new Vector3(LIMB_INERTIA) : inertiaPerKilogram);
        var ease = Vector3.One / inertia;
        Handle.SetMassInertia(new JSymmetricMatrix { M11 = ease.X, M22 = ease.Y, M33 = ease.Z }, 1 / body.Mass, true);

        float angularDrag = MathF.Max(body.AngularDrag, isJointed ? JOINT_DRAG : 0);
        Handle.Damping = (1 - Rigidbody.Kept(body.Drag), 1 - Rigidbody.Kept(angularDrag));
        Handle.AffectedByGravity = body.UseGravity;

        // Only weight brings a body to rest: a weightless one that drifts slowly must drift on.
        float leeway = !body.UseGravity ? 0.01f : isJointed ? LIMB_RESTLESSNESS : 1;
        Handle.DeactivationThreshold = (RESTING_SPIN * leeway, RESTING_SPEED * leeway);
    }
}
