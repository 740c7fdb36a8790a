namespace Downwash.Content;

/// <summary>The guns of the player's helicopters: for soldiers, and whatever else is soft.</summary>
public static class PlayerCannons
{
    public static WeaponData Rotary { get; } = new()
    {
        id = "thresher",
        name = "Thresher",
        nickName = "Rotary gun",
        desc = "Six barrels and no magazine. Fire in bursts, or it overheats.",
        unlockLevel = 1,
        priceCash = 600,
        type = WeaponData.Type.Cannon,
    };

    public static WeaponData Autocannon { get; } = new()
    {
        id = "stitcher",
        name = "Stitcher",
        nickName = "Autocannon",
        desc = "A magazine of explosive shells that tear through squads and trucks.",
        unlockLevel = 2,
        priceCash = 900,
        type = WeaponData.Type.Cannon,
    };

    public static WeaponData Heavy { get; } = new()
    {
        id = "gavel",
        name = "Gavel",
        nickName = "Heavy cannon",
        desc = "Slow and loud. One shell settles most arguments with armour.",
        unlockLevel = 5,
        priceCash = 2000,
        priceGold = 40,
        type = WeaponData.Type.Cannon,
    };

    public static WeaponData Flak { get; } = new()
    {
        id = "thistle",
        name = "Thistle",
        nickName = "Flak gun",
        desc = "Its shells burst beside aircraft and missiles, so close is good enough.",
        unlockLevel = 7,
        priceCash = 2200,
        priceGold = 40,
        type = WeaponData.Type.Cannon,
    };
}
