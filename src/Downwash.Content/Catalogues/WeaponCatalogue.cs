namespace Downwash.Content;

/// <summary>The weapons that the player can own, in the order in which they unlock.</summary>
public static class WeaponCatalogue
{
    public static WeaponCategory Category { get; } = new()
    {
        weaponDataList =
        [
            PlayerCannons.Rotary,
            PlayerRockets.LightPod,
            PlayerCannons.Autocannon,
            PlayerMissiles.Homing,
            PlayerRockets.RipplePod,
            PlayerCannons.Heavy,
            PlayerMissiles.MultiLock,
            PlayerCannons.Flak,
            PlayerRockets.Heavy,
            PlayerMissiles.TopAttack,
            PlayerRockets.Smart,
            PlayerMissiles.WireGuided,
        ],
    };
}
