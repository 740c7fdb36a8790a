namespace Downwash.Game;

/// <summary>
/// One entry in the list of vehicles or of weapons. Both kinds show the same parts, which are not marked required
/// so that one recipe can fill them in for either kind; they must all be set before the item is added.
/// </summary>
public abstract class UIShopItem : Component
{
    /// <summary>
    /// The look while not selected. It carries a <see cref="TweenAlpha"/>, which is out while locked.
    /// </summary>
    public Transform areaNormal = null!;

    public Transform areaSelected = null!, areaLocked = null!, areaEquiped = null!;
    public Label textNameNormal = null!, textNameSelected = null!;
    public Image iconNormal = null!, iconSelected = null!;

    /// <summary>The for-sale mark, which is in while the item is selected.</summary>
    public TweenColor iconForPurchase = null!;

    public UINewItemIndicator newItemIndicator = null!;

    public bool IsSelected
    {
        get;
        set
        {
            field = iconForPurchase.State = areaSelected.SceneObject.Active = value;
            areaNormal.SceneObject.Active = !value;
            if (value)
                newItemIndicator.Clear();
        }
    }

    public bool IsLocked
    {
        get;
        set
        {
            field = areaLocked.SceneObject.Active = value;
            areaNormal.Require<TweenAlpha>().State = !value;
        }
    }

    public bool IsEquiped
    {
        get;
        set => field = areaEquiped.SceneObject.Active = value;
    }

    public bool IsForPurchase
    {
        get;
        set => field = iconForPurchase.SceneObject.Active = value;
    }

    /// <summary>The events after which it may look different.</summary>
    protected abstract string[] Changes { get; }

    /// <summary>Takes its marks from the profile and the hangar.</summary>
    public abstract void Refresh();

    protected override void OnCreate()
    {
        foreach (string change in Changes)
            Bus.Subscribe(change, this, Refresh);
    }

    protected void Present(PurchasableItemData? item)
    {
        textNameNormal.Text = textNameSelected.Text = item?.name.ToUpperInvariant() ?? "";
        iconNormal.Picture = iconSelected.Picture = item?.icon;
        newItemIndicator.ItemName = item?.id ?? "";
        Refresh();
    }

    protected void Mark(Availability availability, bool isEquiped, bool isSelected) =>
        (IsEquiped, IsSelected, IsLocked, IsForPurchase) =
        (isEquiped, isSelected, availability == Availability.Locked, availability == Availability.ForSale);
}

/// <summary>A helicopter in the vehicle page's list.</summary>
public sealed class UIVehicleItem : UIShopItem
{
    public required UIHintFrame hintframe;

    public VehicleData? VehicleData
    {
        get;
        set => Present(field = value);
    }

    protected override string[] Changes =>
        [Events.UI_BUTTON_EQUIP_VEHICLE, Events.MENU_VEHICLE_CHANGED, Events.MENU_VEHICLE_PURCHASED];

    public override void Refresh()
    {
        var profile = DataManager.PlayerData;
        if (VehicleData is { } vehicle)
        {
            Mark(profile.AvailabilityOf(vehicle), vehicle == profile.CurVehicleData,
                vehicle == Hangar.instance?.VehicleData);
        }
    }

    public void OnPointerDown() => Bus.Emit(Events.UI_VEHICLE_ITEM_SELECTED, VehicleData);
}

/// <summary>A weapon in the weapon page's list.</summary>
public sealed class UIWeaponItem : UIShopItem
{
    public WeaponData? WeaponData
    {
        get;
        set => Present(field = value);
    }

    protected override string[] Changes =>
        [Events.UI_BUTTON_EQUIP_WEAPON, Events.MENU_WEAPON_CHANGED, Events.MENU_WEAPON_PURCHASED];

    public override void Refresh()
    {
        if (WeaponData is not { } weapon || Hangar.instance is not { VehicleData: { } vehicle } hangar)
            return;

        var profile = DataManager.PlayerData;
        bool isMounted = weapon == hangar.SelectedWeaponGroup?.WeaponData;
        Mark(profile.AvailabilityOf(vehicle, weapon), profile.Carries(vehicle, weapon), isMounted);
    }

    public void Select() => Bus.Emit(Events.UI_WEAPON_ITEM_SELECTED, WeaponData);
}
