/*
 * Builds a fresh profile on each call from the vehicle, weapon and campaign catalogues, so a
 * change to their defaults or unlock levels reaches new players without a change here.
 */
namespace Downwash.Content;

/// <summary>What a new player has.</summary>
public static class StartingProfile
{
    public static PlayerData Create()
    {
        var vehicle = VehicleCatalogue.Category.Default;
        string firstLevel = CampaignCatalogue.Category.FirstLevel.id;
        return new PlayerData
        {
            cash = 200,
            gold = 50,
            vehicleUnlocked = UnlockedAtStart(VehicleCatalogue.Category.vehicleDataList),
            weaponUnlocked = UnlockedAtStart(WeaponCatalogue.Category.weaponDataList),
            vehiclesOwned = [PlayerData.VehicleInfo.Stock(vehicle)],
            equipedVehicle = vehicle.id,
            nextLevel = firstLevel,
            pendingLevel = firstLevel,
            qualityLevel = QualityData.QualityLevelType.High,
        };
    }

    /// <summary>
    /// Unlocked is not owned: a weapon of level 1 goes on the list, one of level 2 does not.
    /// </summary>
    private static List<string> UnlockedAtStart(IEnumerable<PurchasableItemData> items) =>
        [.. items.Where(item => item.unlockLevel <= 1).Select(item => item.id)];
}
