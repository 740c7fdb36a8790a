namespace Downwash.Content;

/// <summary>What sets one kind of unit apart in play.</summary>
/// <param name="Hull">Its hit points. A vehicle loses twice the damage of each hit.</param>
public sealed record UnitKind(string Name, Faction Side, Unit.Type Type, int Hull, int Exp)
{
    /// <summary>Metres a second.</summary>
    public float Speed { get; init; }

    /// <summary>How far it sees and shoots, in metres.</summary>
    public float Reach { get; init; } = 260;

    /// <summary>The chance that each search for a target takes the player.</summary>
    public float PlayerChance { get; init; } = 0.5f;

    /// <summary>The types that it attacks, the most wanted first.</summary>
    public Unit.Type[] Prey { get; init; } = [];

    public Armament[] Arms { get; init; } = [];

    public AudioData? Engine { get; init; }

    public Template Explosion { get; init; } = Blasts.MediumExplosion;

    public AudioData ExplosionSound { get; init; } = WorldSounds.ExplosionMedium;
}
