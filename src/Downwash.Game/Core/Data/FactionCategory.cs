/*
 * Looks up a side's record by its enum value; any value but Hostile or Friendly gives the neutral
 * record.
 */
namespace Downwash.Game;

/// <summary>The records of the three sides.</summary>
public sealed class FactionCategory
{
    public required FactionData neutral;
    public required FactionData friendly;
    public required FactionData hostile;

    public FactionData this[Faction faction] => faction switch
    {
        Faction.Hostile => hostile,
        Faction.Friendly => friendly,
        _ => neutral,
    };
}
