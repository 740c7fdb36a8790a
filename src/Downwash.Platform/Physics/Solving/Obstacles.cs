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

    public void Add(Fixture fixture)
    {
        var handle = world.CreateRigidBody();
        handle.MotionType = MotionType.Static;
        (handle.Friction, handle.Damping) = (SolverBody.FRICTION, (0, 0));
        (handle.Position, handle.Orientation) = (fixture.Shape.Center, fixture.Shape.Rotation);

        var local = fixture.Shape with { Center = Vector3.Zero, Rotation = Quaternion.Identity };
        handle.AddShape(fixture.Solved = new SolverShape(fixture, local, isFree: false), MassInertiaUpdateMode.Preserve);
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

        handle.Velocity = way / Clock.PHYSICS_STEP;
        driven.Add(shape);
    }

    /// <summary>Stops those that have been driven through a step.</summary>
    public void Halt()
    {
        foreach (var shape in driven)
            shape.RigidBody.Data.Velocity = JVector.Zero;
        driven.Clear();
    }
}
