namespace Downwash.Content;

/// <summary>The rockets of the player's helicopters: for light armour and buildings.</summary>
public static class PlayerRockets
{
    public static WeaponData LightPod { get; } = new()
    {
        id = "burr",
        name = "Burr",
        nickName = "Light rocket pod",
        desc = "Plain rockets that go where you point them. Lead anything that moves.",
        unlockLevel = 1,
        priceCash = 700,
        type = WeaponData.Type.Rocket,
    };

    public static WeaponData RipplePod { get; } = new()
    {
        id = "downpour",
        name = "Downpour",
        nickName = "Ripple pod",
        desc = "Empties itself in one breath and blankets a whole convoy.",
        unlockLevel = 4,
        priceCash = 1500,
        priceGold = 20,
        type = WeaponData.Type.Rocket,
    };

    public static WeaponData Heavy { get; } = new()
    {
        id = "millstone",
        name = "Millstone",
        nickName = "Heavy rocket",
        desc = "A few huge warheads that flatten buildings and all who stand near.",
        unlockLevel = 8,
        priceCash = 2800,
        priceGold = 60,
        type = WeaponData.Type.Rocket,
    };

    public static WeaponData Smart { get; } = new()
    {
        id = "truffler",
        name = "Truffler",
        nickName = "Smart rocket",
        desc = "Noses out the nearest target on its way in. No lock needed.",
        unlockLevel = 11,
        priceCash = 3400,
        priceGold = 90,
        type = WeaponData.Type.Rocket,
    };
}
