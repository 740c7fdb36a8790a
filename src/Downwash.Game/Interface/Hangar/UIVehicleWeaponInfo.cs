namespace Downwash.Game;

/// <summary>Lists the slots of the helicopter on the stand, each with the weapon equipped in it.</summary>
public sealed class UIVehicleWeaponInfo : Component
{
    public required List<UIVehicleWeaponInfoItem> items;

    public void Refresh()
    {
        if (Hangar.instance?.VehicleData is not { } vehicle)
            return;

        items.Fill(vehicle.weaponInfos, (line, slot, index) =>
            (line.SlotName, line.WeaponName) =
                (slot.slotName, DataManager.PlayerData.GetEquipedWeaponData(vehicle, index).name));
    }

    protected override void OnCreate()
    {
        Bus.Subscribe(Events.MENU_VEHICLE_CHANGED, this, Refresh);

        // A weapon equipped or bought on the weapon page would otherwise be named only after the next vehicle change.
        Bus.Subscribe(Events.UI_BUTTON_EQUIP_WEAPON, this, Refresh);
        Bus.Subscribe(Events.MENU_WEAPON_PURCHASED, this, Refresh);
    }

    protected override void OnFirstFrame() => Refresh();
}

/// <summary>One line of a <see cref="UIVehicleWeaponInfo"/>.</summary>
public sealed class UIVehicleWeaponInfoItem : Component
{
    public required Label textSlotName, textWeaponName;

    public string SlotName
    {
        get;
        set => textSlotName.Text = (field = value).ToUpperInvariant();
    } = "";

    public string WeaponName
    {
        get;
        set => textWeaponName.Text = (field = value).ToUpperInvariant();
    } = "";
}
