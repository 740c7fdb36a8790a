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

    private readonly Heightfield ground = terrain.Ground!;

    public Fixture Terrain => terrain;

    public ulong Id { get; } = World.RequestId();

    public void Support(SolverShape shape)
    {
        if (!shape.Meets(terrain.Layer))
            return;

        var body = shape.RigidBody;
        ref var state = ref body.Data;
        var (center, rotation, core, radius) = shape.Local.OutOf(state.Position, state.Orientation);
        var stride = (Vector3)state.Velocity * Clock.PHYSICS_STEP;
        if (center.Y - ground.HeightAt(center.XZ) > 2 * (core.Length() + radius + stride.Length()))
            return;

        (core, radius) = (core + new Vector3(radius * FLATTENING), radius * (1 - FLATTENING));
        Span<float> gaps = stackalloc float[CORNERS];
        Span<(Vector3 Point, Vector3 Normal)> feet = stackalloc (Vector3, Vector3)[CORNERS];
        int count = 0;
        for (int corner = 0; corner < CORNERS; corner++)
        {
            var signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            var point = center + rotation * (core * signs);
            float gap = ground.Clearance(point, out var normal) - radius;

            // A corner that would land within this step is caught now.
            if (gap >= MathF.Max(0, -Vector3.Dot(stride, normal)))
                continue;

            int place = count++;
            for (; place > 0 && gap < gaps[place - 1]; place--)
                (gaps[place], feet[place]) = (gaps[place - 1], feet[place - 1]);
            (gaps[place], feet[place]) = (gap, (point - normal * radius, normal));
        }

        if (count == 0)
            return;

        var world = body.World;
        world.GetOrCreateArbiter(Id, shape.ShapeId, world.NullBody, body, out var arbiter);
        if (gaps[0] < -DEEP)
            arbiter.Handle.Data.UsageMask = 0;
        for (int i = 0; i < Math.Min(count, MOST_CONTACTS); i++)
            world.RegisterContact(arbiter, feet[i].Point - feet[i].Normal * gaps[i], feet[i].Point, feet[i].Normal);
    }

    /// <summary>Digs out a shape whose middle has ended a step underground after a very hard landing.</summary>
    public void Rescue(SolverShape shape)
    {
        var body = shape.RigidBody;
        var center = (Vector3)body.Position + (Quaternion)body.Orientation * shape.Local.Center;
        float depth = ground.HeightAt(center.XZ) - center.Y;
        if (depth <= 0 || !shape.Meets(terrain.Layer))
            return;

        Vector3 normal = ground.NormalAt(center.XZ), velocity = body.Velocity;
        body.Position = (Vector3)body.Position + Vector3.Up * depth;
        body.Velocity = velocity - normal * MathF.Min(0, Vector3.Dot(velocity, normal));
    }
}
