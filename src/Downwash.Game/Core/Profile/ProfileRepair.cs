namespace Downwash.Game;

/// <summary>
/// Makes a loaded profile safe to play, whoever edited the file. Vehicles and levels that the catalogues lack stay in
/// the lists, where they do no harm, since another version of the game may know them.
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

        foreach (var owned in profile.vehiclesOwned)
        {
            if (DataManager.VehicleCategory[owned.id] is { } vehicle)
                owned.FillSlots(vehicle);
        }
    }
}
