namespace Downwash.Game;

/// <summary>What the hangar can do for the player about an item.</summary>
public enum Availability
{
    Locked,
    ForSale,
    Owned,

    /// <summary>A weapon that would be for sale, if the player had the vehicle to put it on.</summary>
    NeedsVehicle,
}

/// <summary>Reads an item's <see cref="Availability"/> from the profile.</summary>
public static class Availabilities
{
    extension(PlayerData profile)
    {
        public Availability AvailabilityOf(VehicleData vehicle) =>
            !profile.IsVehicleUnlocked(vehicle) ? Availability.Locked
            : profile.HasVehicle(vehicle) ? Availability.Owned
            : Availability.ForSale;

        public Availability AvailabilityOf(VehicleData vehicle, WeaponData weapon) =>
            !profile.IsWeaponUnlocked(weapon) ? Availability.Locked
            : !profile.HasVehicle(vehicle) ? Availability.NeedsVehicle
            : profile.HasWeapon(vehicle, weapon) ? Availability.Owned
            : Availability.ForSale;

        /// <summary>
        /// Unlike <see cref="PlayerData.IsWeaponEquiped"/>, it may be asked of a vehicle that is not owned.
        /// </summary>
        public bool Carries(VehicleData vehicle, WeaponData weapon) =>
            profile.HasVehicle(vehicle) && profile.IsWeaponEquiped(vehicle, weapon);
    }
}
