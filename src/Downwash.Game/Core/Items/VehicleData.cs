namespace Downwash.Game;

/// <summary>A helicopter that the player can own, and the weapons that it can carry.</summary>
public sealed class VehicleData : PurchasableItemData
{
    /// <summary>The slots, in the order of the vehicle's weapon groups.</summary>
    public required List<WeaponInfo> weaponInfos;

    // The hangar's bars.
    public float statis_firePower;
    public float statis_survivability;
    public float statis_mobility;

    public Template? vehicleTemplate;

    public bool HasWeapon(WeaponData weapon) => SlotOf(weapon) >= 0;

    /// <summary>The first slot that accepts the weapon, or -1.</summary>
    public int SlotOf(WeaponData weapon) => weaponInfos.FindIndex(slot => slot.weapons.Contains(weapon));

    /// <summary>One weapon slot.</summary>
    public sealed class WeaponInfo
    {
        /// <summary>The label of the slot's tab, and the name of its weapon group's object.</summary>
        public required string slotName;

        /// <summary>What the slot accepts. A newly owned vehicle comes with the first.</summary>
        public required List<WeaponData> weapons;

        public WeaponData Default => weapons[0];
    }
}
