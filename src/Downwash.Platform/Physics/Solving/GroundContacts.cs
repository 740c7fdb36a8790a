using Jitter2;

namespace Downwash.Platform;

/// <summary>
/// Holds the solver's bodies up on one terrain. It measures straight down from their corners, so no speed takes a body
/// through, and one that finds itself underground comes back up.
/// </summary>
internal sealed class GroundContacts(Fixture terrain)
{
    private const int CORNERS = 8;
    private const int MOST_CONTACTS = 4;

    // Metres. Below this the contacts that the solver remembers are no guide.
    private const float DEEP = 0.05f;

    // The share of a radius that soft ground treats as flat. Whatever is truly round would roll for ever.
    private const float FLATTENING = 0.7f;

    // What a step on soft ground leaves of a round shape's spin.
    private const float ROLLING_KEPT = 0.92f;

    // The solver's threads hold up bodies side by side.
    [ThreadStatic]
    private static List<SurfaceHit>? feetOfThread;

    private readonly Heightfield ground = terrain.Ground!;

    public Fixture Terrain => terrain;

    public ulong Id { get; } = World.RequestId();

    public void Support(SolverShape shape)
    {
        var body = shape.RigidBody;
        var placed = shape.Local.OutOf(body.Position, body.Orientation);
        var stride = (Vector3)body.Velocity * Clock.PHYSICS_STEP;
        float reach = placed.Core.Length() + placed.Radius + stride.Length();
        if (placed.Center.Y - ground.HeightAt(placed.Center.XZ) > 2 * reach || !shape.Meets(terrain.Layer))
            return;

        var feet = feetOfThread ??= [];
        feet.Clear();
        var core = placed.Core + new Vector3(placed.Radius * FLATTENING);
        for (int corner = 0; corner < CORNERS; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            TryFoot(feet, placed.Center + placed.Rotation * (core * signs), placed.Radius * (1 - FLATTENING), stride);
        }

        // A plank across a ridge rests on its middle. On even ground the corners must bear first.
        TryFoot(feet, placed.Center, placed.InnerRadius * FLATTENING, stride);
        if (feet.Count == 0)
            return;

        if (placed.Radius > 0)
            body.Data.AngularVelocity *= ROLLING_KEPT;

        var world = body.World;
        world.GetOrCreateArbiter(Id, shape.ShapeId, world.NullBody, body, out var arbiter);
        if (feet[0].Distance < -DEEP)
            arbiter.Handle.Data.UsageMask = 0;
        for (int i = 0; i < Math.Min(feet.Count, MOST_CONTACTS); i++)
        {
            var (gap, point, normal) = feet[i];
            world.RegisterContact(arbiter, point - normal * gap, point, normal);
        }
    }

    /// <summary>Digs out a shape whose middle has ended a step underground after a very hard landing.</summary>
    public void Rescue(SolverShape shape)
    {
        if (!IsUnder(shape, out var center, out float depth))
            return;

        var body = shape.RigidBody;
        Vector3 normal = ground.NormalAt(center.XZ), velocity = body.Velocity;
        body.Position = (Vector3)body.Position + Vector3.Up * depth;
        body.Velocity = velocity - normal * MathF.Min(0, Vector3.Dot(velocity, normal));
    }

    /// <summary>Whether the middle of a shape is underground. It changes nothing, so that threads may ask side by side.</summary>
    public bool IsUnder(SolverShape shape, out Vector3 center, out float depth)
    {
        var body = shape.RigidBody;
        center = (Vector3)body.Position + (Quaternion)body.Orientation * shape.Local.Center;
        depth = ground.HeightAt(center.XZ) - center.Y;
        return depth > 0 && shape.Meets(terrain.Layer);
    }

    /// <summary>Lists a ball, deepest first, if it is on the ground or will land within this step.</summary>
    private void TryFoot(List<SurfaceHit> feet, Vector3 center, float radius, Vector3 stride)
    {
        float gap = ground.Clearance(center, out var normal) - radius;
        if (gap >= MathF.Max(0, -Vector3.Dot(stride, normal)))
            return;

        int place = feet.Count;
        while (place > 0 && gap < feet[place - 1].Distance)
            place--;
        feet.Insert(place, new SurfaceHit(gap, center - normal * radius, normal));
    }
}
