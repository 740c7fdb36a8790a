using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>The gear that a player who never watches a video has bought by a level.</summary>
internal sealed record Outfit(int FromLevel, VehicleData Helicopter, params WeaponData[] Weapons)
{
    private static readonly Outfit[] plan =
    [
        new(1, VehicleCatalogue.Pipit),
        new(3, VehicleCatalogue.Grackle),
        new(4, VehicleCatalogue.Grackle, PlayerCannons.Autocannon, PlayerRockets.RipplePod),
        new(7, VehicleCatalogue.Ironquill),
        new(8, VehicleCatalogue.Ironquill, PlayerMissiles.MultiLock),
        new(9, VehicleCatalogue.Ironquill, PlayerMissiles.MultiLock, PlayerCannons.Flak),
        new(11, VehicleCatalogue.Thunderhead),
        new(12, VehicleCatalogue.Thunderhead, PlayerRockets.Smart),
    ];

    public static Outfit For(int level) => plan.Last(outfit => outfit.FromLevel <= Math.Max(level, 1));

    /// <summary>Puts the gear into a profile without paying for it.</summary>
    public void Grant(PlayerData profile)
    {
        profile.AddVehicle(Helicopter);
        profile.EquipVehicle(Helicopter);
        foreach (var weapon in Weapons)
        {
            profile.AddWeapon(Helicopter, weapon);
            profile.EquipWeapon(Helicopter, weapon);
        }
    }
}
