namespace Downwash.Content;

/// <summary>A kind of plant or rock, and how its copies vary.</summary>
/// <param name="Far">A stand-in of a few faces.</param>
/// <param name="Sizes">The least and greatest scale.</param>
/// <param name="Berth">Metres that it keeps from roads and pads, so as to hide nothing on them.</param>
internal sealed record Species(string Name, Mesh Mesh, Mesh? Far, Vector2 Sizes, float Berth)
{
    /// <summary>The most copies that stand together. All but the first are small.</summary>
    public int Clump { get; init; } = 1;

    /// <summary>It is too low to hide a soldier or cast a shadow, so it grows in clearings too.</summary>
    public bool IsLow { get; init; }

    /// <summary>Metres beyond the play area up to which it can be made out.</summary>
    public float Reach { get; init; } = 100;
}

/// <summary>A species, and its chance of taking a plot of ground.</summary>
internal sealed record Habitat(Species Species, Func<Site, float> Chance);
