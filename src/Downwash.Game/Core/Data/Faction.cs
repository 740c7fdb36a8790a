namespace Downwash.Game;

/// <summary>The sides of the conflict. Each name is also that of the layer that the side's units are on.</summary>
public enum Faction
{
    Neutral,
    Friendly,
    Hostile,
}
