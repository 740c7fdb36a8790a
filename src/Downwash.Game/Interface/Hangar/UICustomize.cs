namespace Downwash.Game;

/// <summary>
/// The weapon page: it lists what one slot of the helicopter on the stand accepts, and describes the choice.
/// </summary>
public sealed class UICustomize : UIShopPage
{
    public required UIStatisItem statis_rateOfFire, statis_accuracy;

    /// <summary>Shown in place of the price while the player does not own the vehicle.</summary>
    public required CanvasRect areaNeedsVehicle;

    /// <summary>It has at least as many tabs as any vehicle has slots.</summary>
    public required UITabArea slotTabArea;

    /// <summary>It holds at least as many items as any slot has weapons.</summary>
    public required Transform weaponItemArea;

    /// <summary>No rule reads it: the page reuses the items laid out in <see cref="weaponItemArea"/>.</summary>
    public Template? weaponItemTemplate;

    private List<UIWeaponItem> weaponItems = [];
    private int selectSlotIndex;

    private static VehicleData? Vehicle => Hangar.instance?.VehicleData;

    /// <summary>Names the tabs after the vehicle's slots, and selects the first.</summary>
    public void RefreshWeaponSlotTab()
    {
        if (Vehicle is not { } vehicle)
            return;

        // The vehicle's new weapons are seen here; nowhere else would their mark ever go.
        DataManager.PlayerData.ClearNewItem(PlayerData.WeaponsMarkOf(vehicle.id));
        slotTabArea.tabs.Fill(vehicle.weaponInfos, (tab, slot, _) => tab.Name = slot.slotName);
        slotTabArea.SelectTab(0);
    }

    /// <summary>Lists the slot's weapons, and selects the one that is equipped.</summary>
    public void RefreshWeaponItem()
    {
        if (Vehicle is not { } vehicle)
            return;

        var weapons = vehicle.weaponInfos[selectSlotIndex].weapons;
        weaponItems.Fill(weapons, (item, weapon, _) => item.WeaponData = weapon);
        weaponItems[weapons.IndexOf(DataManager.PlayerData.GetEquipedWeaponData(vehicle, selectSlotIndex))].Select();
    }

    protected override void OnCreate()
    {
        weaponItems = weaponItemArea.GetAllInChildren<UIWeaponItem>();
        Bus.Subscribe(Events.UI_MAIN_PAGE_CHANGED, this, OnUIMainPageChanged);
        Bus.Subscribe(Events.UI_WEAPON_SLOT_TAB_SELECTED, this, OnWeaponSlotTabSelected);
        Bus.Subscribe(Events.MENU_WEAPON_CHANGED, this, OnWeaponChanged);
        Bus.Subscribe(Events.UI_WEAPON_ITEM_SELECTED, this, OnWeaponChanged);
        Bus.Subscribe(Events.MENU_WEAPON_PURCHASED, this, OnWeaponPurchased);
    }

    // Being enabled would not do as the sign: a page that is still fading out is shown again without that.
    private void OnUIMainPageChanged()
    {
        if (UIMenu.instance?.ActivePageName == MenuPages.WEAPON)
            RefreshWeaponSlotTab();
    }

    private void OnWeaponSlotTabSelected()
    {
        selectSlotIndex = slotTabArea.GetTabIndex(Bus.Text(Events.UI_WEAPON_SLOT_TAB_SELECTED) ?? "");
        RefreshWeaponItem();
    }

    private void OnWeaponChanged()
    {
        if (Vehicle is not { } vehicle || Bus.Data<WeaponData>(Events.MENU_WEAPON_CHANGED) is not { } weapon)
            return;

        var availability = DataManager.PlayerData.AvailabilityOf(vehicle, weapon);
        Describe(weapon.name, weapon, availability);
        areaNeedsVehicle.SceneObject.Active = availability == Availability.NeedsVehicle;
        statis_firepower.Value = weapon.statis_firePower;
        statis_rateOfFire.Value = weapon.statis_rateOfFire;
        statis_accuracy.Value = weapon.statis_accuracy;
    }

    private void OnWeaponPurchased() => OnWeaponChanged();
}
