namespace Downwash.Platform;

/// <summary>
/// The ground, solid all the way down. It lies where its heights say, whatever its transform. No trigger reports it.
/// </summary>
public sealed class TerrainCollider : Collider
{
    public required Heightfield Ground { get; init; }

    internal override RoundedBox Shape => new(Ground.Bounds.Center, Quaternion.Identity, Ground.Bounds.Extents, 0);

    /// <summary>The nearest point of the slope that lies straight below.</summary>
    public override Vector3 ClosestPoint(Vector3 point)
    {
        float clearance = Ground.Clearance(point, out var normal);
        return point - normal * MathF.Max(0, clearance);
    }
}
