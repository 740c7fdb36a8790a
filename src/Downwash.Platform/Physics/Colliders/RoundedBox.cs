using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Downwash.Platform;

/// <summary>
/// All points within a radius of a box: the one form of every convex collider. A box has no radius, a ball no core,
/// and a capsule's core is a line.
/// </summary>
/// <param name="Core">Half the size of the inner box.</param>
internal readonly record struct RoundedBox(Vector3 Center, Quaternion Rotation, Vector3 Core, float Radius)
    : ISupportMappable
{
    // Metres. A gap this small is a touch, and a rounding this small is a sharp edge.
    private const float TOLERANCE = 5e-4f;
    private const int MOST_APPROACHES = 16;

    public bool IsBall => Core == Vector3.Zero;

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public float InnerRadius => Radius + MathF.Min(Core.X, MathF.Min(Core.Y, Core.Z));

    /// <summary>Half the size of the box along the world's axes that holds the shape.</summary>
    public Vector3 Extents
    {
        get
        {
            if (IsBall)
                return new Vector3(Radius);

            var axes = Matrix4x4.CreateFromQuaternion(Rotation);
            var reach = Vector4.Abs(axes.X) * Core.X + Vector4.Abs(axes.Y) * Core.Y + Vector4.Abs(axes.Z) * Core.Z;
            return reach.AsVector3() + new Vector3(Radius);
        }
    }

    public Bounds Bounds => new(Center, 2 * Extents);

    public static RoundedBox Ball(Vector3 center, float radius) => new(center, Quaternion.Identity, default, radius);

    /// <summary>The shape in the world, when it was given in a frame with this pose.</summary>
    public RoundedBox OutOf(Vector3 position, Quaternion rotation) =>
        new(position + rotation * Center, rotation * Rotation, Core, Radius);

    /// <summary>The shape in a frame with this pose.</summary>
    public RoundedBox Into(Vector3 position, Quaternion rotation) =>
        new(rotation.Inverted * (Center - position), rotation.Inverted * Rotation, Core, Radius);

    public bool HasSizeOf(in RoundedBox other) =>
        Vector3.Distance(Core, other.Core) + MathF.Abs(Radius - other.Radius) < TOLERANCE;

    /// <summary>0 for a point inside.</summary>
    public float DistanceTo(Vector3 point) => MathF.Max(0, BeyondCore(ToLocal(point)).Length() - Radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var gap = BeyondCore(ToLocal(point));
        float distance = gap.Length();
        return distance <= Radius ? point : point - Rotation * gap * (1 - Radius / distance);
    }

    public bool Overlaps(in RoundedBox other)
    {
        if (IsBall)
            return other.DistanceTo(Center) <= Radius;
        if (other.IsBall)
            return DistanceTo(other.Center) <= other.Radius;

        return NarrowPhase.Overlap(this with { Center = default }, other, JQuaternion.Identity, -Center);
    }

    /// <summary>Moves a ball, which may be a point, along a ray until it touches.</summary>
    public SurfaceHit? Cast(in Ray ray, float ballRadius, float distance)
    {
        float reach = Radius + ballRadius;
        Vector3 start = ToLocal(ray.Origin), direction = Rotation.Inverted * ray.Direction;
        if (BeyondCore(start).Length() <= reach)
        {
            var outwards = Rotation * BeyondCore(start).Normalized;
            return new SurfaceHit(0, ClosestPoint(ray.Origin), outwards == default ? -ray.Direction : outwards);
        }

        var outer = Core + new Vector3(reach);
        if (Passage.Through(-outer, outer, start, direction, distance) is not { } passage)
            return null;

        var entry = start + direction * passage.Enter;
        if (reach < TOLERANCE)
            return new SurfaceHit(passage.Enter, Center + Rotation * entry, Rotation * passage.Normal);

        // The gap is a convex function of the way gone, so following its slope closes in without ever overshooting.
        float gone = 0;
        for (int approach = 1; passage.Enter + gone <= passage.Leave; approach++)
        {
            var point = entry + direction * gone;
            var gap = BeyondCore(point);
            var normal = gap.Normalized;
            float clearance = gap.Length() - reach, closing = -Vector3.Dot(normal, direction);
            if (clearance < TOLERANCE || approach == MOST_APPROACHES)
            {
                var onSurface = point - gap + normal * Radius;
                return new SurfaceHit(passage.Enter + gone, Center + Rotation * onSurface, Rotation * normal);
            }

            if (closing <= 0)
                break;
            gone += clearance / closing;
        }

        return null;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var farthest = Center + Rotation * Vector3.CopySign(Core, Rotation.Inverted * towards);
        if (Radius > 0 && towards.Length() is var length and > 0)
            farthest += towards * (Radius / length);
        result = farthest;
    }

    public void GetCenter(out JVector point) => point = Center;

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted * (point - Center);

    private Vector3 BeyondCore(Vector3 local) => local - Vector3.ClampNative(local, -Core, Core);
}
