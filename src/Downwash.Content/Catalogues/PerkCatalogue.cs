/*
 * Lists five perks for cash and five for a video, one of each type in both groups. ForCash and
 * ForVideo only fix the way of paying, and Perk fills in the rest. The icon comes from the type,
 * so both perks of a type show the same one.
 */
using static Downwash.Game.PerkData.Type;

namespace Downwash.Content;

/// <summary>The perks on offer before a level. A video buys more than cash does.</summary>
public static class PerkCatalogue
{
    // The level gives these amounts whatever a card says, so the cards say the same.
    private const int REPAIRS = 1;
    /// <summary>
    /// Used by the cash card and the video card alike, so for flares, as for repairs, both ways of
    /// paying give the same amount.
    /// </summary>
    private const int FLARES = 4;

    public static PerkCategory Category { get; } = new()
    {
        perkDataList =
        [
            ForCash("Hardened Tips", Damage, 1.2f, price: 450),
            ForCash("Long Belts", Ammo, 1.3f, price: 300),
            ForCash("Greased Feed", ReloadTime, 0.8f, price: 350),
            ForCash("Patch Kit", Repair, REPAIRS, price: 500),
            ForCash("Flare Rack", Flare, FLARES, price: 400),

            ForVideo("Dense Cores", Damage, 1.4f),
            ForVideo("Full Racks", Ammo, 1.6f),
            ForVideo("Power Loader", ReloadTime, 0.6f),
            ForVideo("Field Mechanic", Repair, REPAIRS),
            ForVideo("Decoy Pack", Flare, FLARES),
        ],
    };

    /// <summary>
    /// For ReloadTime a smaller value is the stronger perk: 0.8 here against 0.6 for a video.
    /// </summary>
    private static PerkData ForCash(string name, PerkData.Type type, float value, int price) =>
        Perk(name, type, value, PerkData.PriceType.Cash, price);

    private static PerkData ForVideo(string name, PerkData.Type type, float value) =>
        Perk(name, type, value, PerkData.PriceType.Ad, price: 0);

    private static PerkData Perk(string name, PerkData.Type type, float value, PerkData.PriceType paidBy, int price) =>
        new()
        {
            name = name,
            icon = HudSymbols.Of(type),
            type = type,
            value = value,
            priceType = paidBy,
            price = price,
        };
}
