namespace Downwash.Game;

/// <summary>
/// Shows one helicopter on a stand, and does the buying and equipping. It knows no page: it listens to their events and
/// announces what it shows and what was bought.
/// </summary>
public sealed class Hangar : Component
{
    public const string MAIN_CAMERA = "VCam Main";
    public const string WEAPON_CAMERA = "VCam Weapon";

    public required Transform heliArea;
    public required CameraArea cameraArea;
    public required CameraRotator cameraRotatorMain;

    /// <summary>Marks the weapon slot that is being worked on.</summary>
    public OutlineProfile outlineProfile = new();

    public static Hangar? instance => Instances.Find<Hangar>();

    /// <summary>The helicopter on the stand.</summary>
    public VehicleHelicopter? Vehicle
    {
        get => field ??= heliArea.GetInChildren<VehicleHelicopter>();
        set;
    }

    /// <summary>The record on show. Writing another puts its helicopter on the stand.</summary>
    public VehicleData? VehicleData
    {
        get;
        set
        {
            if (value == field || value == null)
                return;

            field = value;
            PutOnStand(value);
            cameraRotatorMain.Reset();
            Bus.Emit(Events.MENU_VEHICLE_CHANGED, value);
        }
    }

    /// <summary>The weapon last chosen. Writing one mounts it on the selected slot, for show only.</summary>
    public WeaponData? WeaponData
    {
        get;
        set
        {
            field = value;
            SelectedWeaponGroup?.WeaponData = value;
            Bus.Emit(Events.MENU_WEAPON_CHANGED, value);
        }
    }

    /// <summary>The name of the outlined weapon group; empty for none.</summary>
    public string SelectedWeaponGroupName
    {
        get;
        set
        {
            SelectedWeaponGroup?.Get<Outline>()?.Highlighted = false;
            field = value;
            if (SelectedWeaponGroup is { } group)
            {
                (group.Get<Outline>() ?? group.SceneObject.Add(new Outline { Profile = outlineProfile }))
                    .Highlighted = true;
            }
        }
    } = "";

    public WeaponGroup? SelectedWeaponGroup => Vehicle?.GetWeaponGroup(SelectedWeaponGroupName);

    // It must hear each event before the pages do, and have its vehicle before the menu opens one that hides it.
    protected override int StartOrder => -1;

    private static PlayerData Profile => DataManager.PlayerData;

    /// <summary>Shows the vehicle in use, and takes off any weapons that were only tried.</summary>
    public void LoadPlayerVehicle()
    {
        var record = Profile.CurVehicleData;
        if (record == VehicleData)
            MountEquipedWeapons(record);
        else
            VehicleData = record;
    }

    protected override void OnCreate()
    {
        Instances.Publish(this);
        Bus.Subscribe(Events.UI_VEHICLE_ITEM_SELECTED, this, OnVehicleItemSelected);
        Bus.Subscribe(Events.UI_WEAPON_ITEM_SELECTED, this, OnWeaponItemSelected);
        Bus.Subscribe(Events.UI_BUTTON_EQUIP_VEHICLE, this, OnVehicleEquip);
        Bus.Subscribe(Events.UI_BUTTON_EQUIP_WEAPON, this, OnWeaponEquip);
        Bus.Subscribe(Events.UI_BUTTON_PURCHASE_VEHICLE, this, OnPurchaseVehicle);
        Bus.Subscribe(Events.UI_BUTTON_PURCHASE_WEAPON, this, OnPurchaseWeapon);
        Bus.Subscribe(Events.UI_MAIN_PAGE_CHANGED, this, OnUIMainPageChanged);
        Bus.Subscribe(Events.UI_WEAPON_SLOT_TAB_SELECTED, this, OnWeaponSlotTabSelected);
    }

    protected override void OnFirstFrame() => LoadPlayerVehicle();

    /// <summary>Takes a video or the price, as the event asks, and then hands the item over.</summary>
    private static void Sell(PurchasableItemData item, string request, string placement, Action complete)
    {
        var wallet = AppManager.Instance;
        if (Bus.Data<bool>(request))
        {
            SDKManager.Instance.ShowRewardedVideo(placement, complete, () => UIMenu.instance?.OnAdNotReady());
        }
        else if (wallet.CanPay(item.priceCash, item.priceGold))
        {
            wallet.Cash -= item.priceCash;
            wallet.Gold -= item.priceGold;
            complete();
        }
    }

    private void PutOnStand(VehicleData record)
    {
        Vehicle?.SceneObject.Destroy();
        var template = record.vehicleTemplate ?? throw new InvalidOperationException($"{record.id} has no template.");
        Vehicle = template.Create(heliArea, heliArea.Position, heliArea.Rotation).Require<VehicleHelicopter>();
        Vehicle.isEngineOnStart = false;
        MountEquipedWeapons(record);
    }

    private void MountEquipedWeapons(VehicleData record)
    {
        foreach (var (slot, group) in (Vehicle?.weaponGroups ?? []).Index())
            group.WeaponData = Profile.GetEquipedWeaponData(record, slot);
    }

    private void OnVehicleItemSelected() => VehicleData = Bus.Data<VehicleData>(Events.UI_VEHICLE_ITEM_SELECTED);

    private void OnWeaponItemSelected() => WeaponData = Bus.Data<WeaponData>(Events.UI_WEAPON_ITEM_SELECTED);

    private void OnWeaponSlotTabSelected() =>
        SelectedWeaponGroupName = Bus.Text(Events.UI_WEAPON_SLOT_TAB_SELECTED) ?? "";

    private void OnUIMainPageChanged()
    {
        string? page = UIMenu.instance?.ActivePageName;
        cameraArea.SetCamera(page == MenuPages.WEAPON ? WEAPON_CAMERA : MAIN_CAMERA);
        if (page != MenuPages.WEAPON)
            SelectedWeaponGroupName = "";
        if (page == MenuPages.HOME)
            LoadPlayerVehicle();
        if (page is MenuPages.HOME or MenuPages.HANGAR)
            cameraRotatorMain.Reset();
    }

    private void OnVehicleEquip()
    {
        AudioManager.Instance.Play(SoundNames.VEHICLE_EQUIP);
        if (VehicleData is { } vehicle)
            Profile.EquipVehicle(vehicle);
    }

    private void OnWeaponEquip()
    {
        AudioManager.Instance.Play(SoundNames.WEAPON_EQUIP);

        // The profile would put a weapon in a slot without asking whether it was bought.
        if (VehicleData is { } vehicle && WeaponData is { } weapon && Profile.HasWeapon(vehicle, weapon))
            Profile.EquipWeapon(vehicle, weapon);
    }

    private void OnPurchaseVehicle()
    {
        if (VehicleData is { } vehicle && Profile.AvailabilityOf(vehicle) == Availability.ForSale)
        {
            Sell(vehicle, Events.UI_BUTTON_PURCHASE_VEHICLE, "purchase vehicle", () =>
                OnPurchaseVehicleCompleted(vehicle));
        }
    }

    private void OnPurchaseVehicleCompleted(VehicleData vehicle)
    {
        Profile.AddVehicle(vehicle);
        AudioManager.Instance.Play(SoundNames.PURCHASE_COMPLETE);
        OnVehicleEquip();
        Bus.Emit(Events.MENU_VEHICLE_PURCHASED);
    }

    private void OnPurchaseWeapon()
    {
        if (VehicleData is { } vehicle && WeaponData is { } weapon
            && Profile.AvailabilityOf(vehicle, weapon) == Availability.ForSale)
        {
            Sell(weapon, Events.UI_BUTTON_PURCHASE_WEAPON, "purchase weapon", () =>
                OnPurchaseWeaponCompleted(vehicle, weapon));
        }
    }

    private void OnPurchaseWeaponCompleted(VehicleData vehicle, WeaponData weapon)
    {
        Profile.AddWeapon(vehicle, weapon);
        OnWeaponEquip();
        Bus.Emit(Events.MENU_WEAPON_PURCHASED);
    }
}
