namespace Downwash.Game;

/// <summary>
/// Makes a loaded profile safe to play, whoever edited the file. Ids that the catalogues lack stay in the lists, where
/// they do no harm, since another version of the game may know them.
/// </summary>
internal static class ProfileRepair
{
    // Far beyond what play can reach, and far enough from the end of an int that no reward overflows it.
    private const int MAX_MONEY = 999_999_999;
    private const int MAX_EXP_LEVEL = 9_999;

    public static void Apply(PlayerData profile)
    {
        profile.cash = Math.Clamp(profile.cash, 0, MAX_MONEY);
        profile.gold = Math.Clamp(profile.gold, 0, MAX_MONEY);
        profile.expLevel = Math.Clamp(profile.expLevel, 1, MAX_EXP_LEVEL);
        profile.exp = Math.Clamp(profile.exp, 0, profile.ExpThreshold);
        if (!Enum.IsDefined(profile.qualityLevel))
            profile.qualityLevel = QualityData.QualityLevelType.Medium;

        profile.equipedVehicle ??= "";
        profile.nextLevel ??= "";
        profile.pendingLevel ??= "";
        profile.weaponUnlocked = WithoutNulls(profile.weaponUnlocked);
        profile.vehicleUnlocked = WithoutNulls(profile.vehicleUnlocked);
        profile.levelCompleted = WithoutNulls(profile.levelCompleted);
        profile.newItems = WithoutNulls(profile.newItems);
        profile.vehiclesOwned = WithoutNulls(profile.vehiclesOwned);
        profile.vehiclesOwned.ForEach(Apply);
    }

    private static void Apply(PlayerData.VehicleInfo owned)
    {
        owned.id ??= "";
        owned.weapons = WithoutNulls(owned.weapons);

        // A weapon's place in this list is its slot, so a null is replaced rather than removed.
        owned.equipedWeapons = owned.equipedWeapons?.ConvertAll(id => id ?? "") ?? [];
        if (DataManager.VehicleCategory[owned.id] is { } vehicle)
            owned.FillSlots(vehicle);
    }

    private static List<T> WithoutNulls<T>(List<T>? list) => list?.FindAll(entry => entry != null) ?? [];
}
