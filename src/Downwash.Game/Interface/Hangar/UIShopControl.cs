namespace Downwash.Game;

/// <summary>
/// A button or label that follows the vehicle or the weapon that the hangar announces, once there is one.
/// </summary>
public abstract class UIShopControl : Component
{
    public Type type;

    public enum Type
    {
        None,
        Vehicle,
        Weapon,
    }

    public void Refresh()
    {
        PurchasableItemData? item = type switch
        {
            Type.Vehicle => Hangar.instance?.VehicleData,
            Type.Weapon => Hangar.instance?.WeaponData,
            _ => null,
        };
        if (item != null)
            Show(item);
    }

    protected abstract void Show(PurchasableItemData item);

    protected override void OnCreate()
    {
        Bus.Subscribe(Events.MENU_VEHICLE_CHANGED, this, Refresh);
        Bus.Subscribe(Events.MENU_WEAPON_CHANGED, this, Refresh);
        Bus.Subscribe(Events.MENU_VEHICLE_PURCHASED, this, Refresh);
        Bus.Subscribe(Events.MENU_WEAPON_PURCHASED, this, Refresh);
    }

    protected override void OnFirstFrame() => Refresh();
}

/// <summary>Asks the hangar to equip the item on show.</summary>
public sealed class UIButtonEquip : UIShopControl
{
    /// <summary>Its looks while the item is not equipped, and while it is.</summary>
    public required TweenAlpha normal, active;

    public bool IsEquiped
    {
        get;
        set => (field, normal.State, active.State) = (value, !value, value);
    }

    public void OnPointerDown()
    {
        if (type != Type.None)
            Bus.Emit(type == Type.Weapon ? Events.UI_BUTTON_EQUIP_WEAPON : Events.UI_BUTTON_EQUIP_VEHICLE);
        IsEquiped = true;
    }

    protected override void Show(PurchasableItemData item) => IsEquiped = Hangar.instance?.VehicleData is { } vehicle
        && (item is WeaponData weapon
            ? DataManager.PlayerData.Carries(vehicle, weapon)
            : DataManager.PlayerData.IsVehicleEquiped(vehicle));
}

/// <summary>Tells at which experience level the item on show comes on sale.</summary>
public sealed class UIUnlockCondition : UIShopControl
{
    public required Label textCondition;

    public int UnlockLevel
    {
        get;
        set => textCondition.Text = $"UNLOCK AT LEVEL {field = value}";
    }

    protected override void Show(PurchasableItemData item) => UnlockLevel = item.unlockLevel;
}
