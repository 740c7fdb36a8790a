using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Downwash.Platform;

/// <summary>
/// The solid colliders that only their transforms move, each a body of its own inside the solver. One that moves is
/// driven to its new place at speed, so that it shoves debris aside rather than appearing inside it.
/// </summary>
internal sealed class Obstacles(World world)
{
    private readonly List<SolverShape> driven = [];
    private double lastStepFrame;

    // Transforms move frame by frame, so what a step finds new took as long as the frames since the last step.
    private static double FrameStart => Time.Now - Time.Delta;

    public void Add(Fixture fixture)
    {
        var handle = world.CreateRigidBody();
        handle.MotionType = MotionType.Static;
        (handle.Friction, handle.Damping) = (SolverBody.FRICTION, (0, 0));
        (handle.Position, handle.Orientation) = (fixture.Shape.Center, fixture.Shape.Rotation);

        var local = fixture.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        fixture.Solved = new SolverShape(fixture, local, isFree: false);
        handle.AddShape(fixture.Solved, MassInertiaUpdateMode.Preserve);
    }

    public void Follow(SolverShape shape)
    {
        var (handle, target) = (shape.RigidBody, shape.Fixture.Shape);
        var way = target.Center - (Vector3)handle.Position;
        handle.MotionType = MotionType.Kinematic;
        handle.Data.Orientation = target.Rotation;
        handle.SetActivationState(true);
        if (way.Length() > Fixture.LONGEST_STRIDE)
        {
            Solver.WakeAround(handle);
            handle.Position = target.Center;
            return;
        }

        var velocity = way / MathF.Max(Clock.PHYSICS_STEP, (float)(FrameStart - lastStepFrame));
        handle.Data.Position = target.Center - velocity * Clock.PHYSICS_STEP;
        handle.Velocity = velocity;
        driven.Add(shape);
    }

    /// <summary>Stops those that have been driven through a step.</summary>
    public void Halt()
    {
        foreach (var shape in driven)
            shape.RigidBody.Data.Velocity = JVector.Zero;
        driven.Clear();
        lastStepFrame = FrameStart;
    }
}
