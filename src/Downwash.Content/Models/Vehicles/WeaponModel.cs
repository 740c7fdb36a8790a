namespace Downwash.Content;

/// <summary>
/// A weapon at life size, pointing along +z from its mount: a gun with a muzzle, or a launcher with its rounds.
/// </summary>
public sealed record WeaponModel(Mesh Body)
{
    public Vector3? Muzzle { get; init; }

    public Mesh? Round { get; init; }

    public Vector3[] Rounds { get; init; } = [];

    /// <summary>The degrees by which a shot kicks the view.</summary>
    public float Kick { get; init; }

    public IEnumerable<(Mesh Mesh, Vector3 At)> Parts => [(Body, Vector3.Zero), .. Rounds.Select(at => (Round!, at))];
}
