namespace Downwash.Game;

/// <summary>An advantage that lasts for one level.</summary>
public sealed class PerkData
{
    public Picture? icon;
    public string name = "";
    public Type type;

    /// <summary>A count for repairs and flares, and a factor for the rest.</summary>
    public float value;

    public PriceType priceType;

    /// <summary>The price when it is paid in cash.</summary>
    public int price;

    public enum Type
    {
        None,
        Damage,
        Ammo,
        ReloadTime,
        Repair,
        Flare,
    }

    public enum PriceType
    {
        None,
        Cash,
        Ad,
    }

    /// <summary>The line on the perk's card.</summary>
    public string Desc => type switch
    {
        Type.Damage => $"DAMAGE +{Maths.RoundToInt(value * 100 - 100)}%",
        Type.Ammo => $"AMMO +{Maths.RoundToInt(value * 100 - 100)}%",
        Type.ReloadTime => $"RELOAD SPEED +{Maths.RoundToInt(100 - value * 100)}%",
        Type.Repair => $"REPAIR +{Maths.RoundToInt(value)}",
        Type.Flare => $"FLARE +{Maths.RoundToInt(value)}",
        _ => "",
    };
}
