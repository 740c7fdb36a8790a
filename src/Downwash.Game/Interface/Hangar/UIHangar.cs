/*
 * Fills the vehicle list once, at creation, then redraws the description when the hangar changes
 * vehicle, a purchase completes or the page is enabled. The events serve only as prompts: the
 * redraw reads the vehicle from the hangar and its availability from the profile.
 */
namespace Downwash.Game;

/// <summary>The vehicle page: it lists the catalogue, and describes the helicopter on the stand.</summary>
public sealed class UIHangar : UIShopPage
{
    public required UIStatisItem statis_survivability, statis_mobility;
    public required UIButtonPurchase buttonPurchase;
    public required UINewItemIndicator newWeaponIndicator;
    public required Transform vehicleSelectorItemArea;

    /// <summary>For when the area holds fewer items than there are vehicles.</summary>
    public required Template vehicleItemTemplate;

    public List<UIVehicleItem> vehicleItems = [];

    public void LoadVehicleItem()
    {
        var records = DataManager.VehicleCategory.vehicleDataList;
        vehicleItems = vehicleSelectorItemArea.GetAllInChildren<UIVehicleItem>();
        // With 3 items laid out and 5 records, two more are created. With more items than records,
        // the pairing below leaves the extra items untouched.
        while (vehicleItems.Count < records.Count)
            vehicleItems.Add(vehicleItemTemplate.Create<UIVehicleItem>(vehicleSelectorItemArea));

        foreach (var (item, record) in vehicleItems.Zip(records))
            item.VehicleData = record;
    }

    public void OnVehicleChanged()
    {
        if (Hangar.instance?.VehicleData is not { } vehicle)
            return;

        Describe($"{vehicle.name} {vehicle.nickName}", vehicle, DataManager.PlayerData.AvailabilityOf(vehicle));
        statis_firepower.Value = vehicle.statis_firePower;
        statis_survivability.Value = vehicle.statis_survivability;
        statis_mobility.Value = vehicle.statis_mobility;
        // The mark belongs to one vehicle, and the weapon page clears it on opening.
        newWeaponIndicator.ItemName = PlayerData.WeaponsMarkOf(vehicle.id);
    }

    /// <summary>
    /// The vehicle is the same, but the profile now counts it as owned.
    /// </summary>
    public void OnVehiclePurchased() => OnVehicleChanged();

    protected override void OnCreate()
    {
        LoadVehicleItem();
        Bus.Subscribe(Events.MENU_VEHICLE_CHANGED, this, OnVehicleChanged);
        Bus.Subscribe(Events.MENU_VEHICLE_PURCHASED, this, OnVehiclePurchased);
    }

    protected override void OnEnable() => OnVehicleChanged();
}
