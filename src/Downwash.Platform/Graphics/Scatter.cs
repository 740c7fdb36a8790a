namespace Downwash.Platform;

/// <summary>
/// One copy of a scattered mesh, in the world: its foot, its heading in degrees, its size and its tint.
/// </summary>
public readonly record struct Placement(Vector3 Position, float Yaw, float Scale, Color Tint);

/// <summary>
/// Thousands of copies of one mesh that never move, such as trees or rocks. The renderer sorts them into cells, and
/// simplifies and thins out those that look small, the more so the lower the quality.
/// </summary>
public sealed class Scatter : Component
{
    public required Mesh Mesh { get; init; }

    /// <summary>A stand-in of a few faces, for copies that look small and for distant shadows.</summary>
    public Mesh? FarMesh { get; init; }

    /// <summary>Where the copies stand. The pose of the component's own object plays no part.</summary>
    public required IReadOnlyList<Placement> Placements { get; init; }

    public bool CastsShadow { get; init; } = true;

    protected override void OnEnable() => Visuals.Scatters.Add(this);

    protected override void OnDisable() => Visuals.Scatters.Remove(this);
}
