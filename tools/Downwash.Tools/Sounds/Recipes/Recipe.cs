namespace Downwash.Tools;

/// <summary>How the clips of one catalogue record are made. It bears the name of that record's field.</summary>
/// <param name="Takes">A frequent sound has several, so that it does not repeat like a machine.</param>
internal sealed record Recipe(string Name, Func<Foley, Stereo> Make, int Takes = 1)
{
    public static IEnumerable<Recipe> All =>
        [.. Pieces.All, .. WeaponRecipes.All, .. WorldRecipes.All, .. CockpitRecipes.All, .. InterfaceRecipes.All];

    /// <summary>The length is part of the sound, and so is kept to the sample.</summary>
    public bool IsLoop { get; private init; }

    public static Recipe Loop(string name, Func<Foley, Stereo> make) => new(name, make) { IsLoop = true };

    public string FileOf(int take) => Takes == 1 ? $"{Name}.ogg" : $"{Name}.{take}.ogg";

    public Stereo Render(int take) => Make(new Foley(Name.Aggregate(take, (seed, letter) => seed * 31 + letter)));
}
