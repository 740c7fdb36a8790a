namespace Downwash.Content;

/// <summary>The missiles of the player's helicopters: for tanks and aircraft.</summary>
public static class PlayerMissiles
{
    public static WeaponData Homing { get; } = new()
    {
        id = "lurcher",
        name = "Lurcher",
        nickName = "Homing missile",
        desc = "Hold a vehicle in the frame until it locks, then fire and move on.",
        unlockLevel = 3,
        priceCash = 1200,
        priceGold = 20,
        type = WeaponData.Type.Missile,
    };

    public static WeaponData MultiLock { get; } = new()
    {
        id = "rookery",
        name = "Rookery",
        nickName = "Multi-lock missile",
        desc = "Locks several targets at once and sends a missile after each.",
        unlockLevel = 6,
        priceCash = 2400,
        priceGold = 60,
        type = WeaponData.Type.Missile,
    };

    public static WeaponData TopAttack { get; } = new()
    {
        id = "plummet",
        name = "Plummet",
        nickName = "Top-attack missile",
        desc = "Climbs over cover and dives on the roof, where armour is thinnest.",
        unlockLevel = 9,
        priceCash = 3200,
        priceGold = 80,
        type = WeaponData.Type.Missile,
    };

    public static WeaponData WireGuided { get; } = new()
    {
        id = "kitestring",
        name = "Kitestring",
        nickName = "Wire-guided missile",
        desc = "Follows your crosshair all the way in, with the heaviest warhead of all.",
        unlockLevel = 12,
        priceCash = 4000,
        priceGold = 120,
        type = WeaponData.Type.Missile,
    };
}
