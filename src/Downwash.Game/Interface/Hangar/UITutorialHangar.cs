namespace Downwash.Game;

/// <summary>
/// Talks a player through the first purchase of a helicopter. It shares its object with the vehicle page.
/// </summary>
public sealed class UITutorialHangar : Component
{
    private const float SECOND_LINE_DELAY = 3;

    public RadioData? radioNewVehicleForPurchase, radioSelectHighlightedVehicleIcon;
    public RadioData? radioTapPurchaseButton, radioNewVehicleReady;

    private UIVehicleItem? itemForPurchase;

    private UIHangar Page => Require<UIHangar>();

    /// <summary>Points at the last vehicle on sale, if the player can pay for it.</summary>
    public void Play()
    {
        itemForPurchase = Page.vehicleItems.FindLast(item => item.IsForPurchase);
        if (itemForPurchase?.VehicleData is not { } vehicle
            || !AppManager.Instance.CanPay(vehicle.priceCash, vehicle.priceGold))
        {
            return;
        }

        itemForPurchase.hintframe.IsShown = true;
        Say(radioNewVehicleForPurchase);
        CallAfter(SECOND_LINE_DELAY, () => Say(radioSelectHighlightedVehicleIcon));
        Bus.Subscribe(Events.UI_VEHICLE_ITEM_SELECTED, this, OnVehicleItemSelected);
    }

    protected override void OnFirstFrame()
    {
        if (!DataManager.PlayerData.isPurchaseVehicleTutorialPassed)
            Play();
    }

    private static void Say(RadioData? message) => RadioManager.instance?.Play(message);

    private void OnVehicleItemSelected()
    {
        Bus.Unsubscribe(Events.UI_VEHICLE_ITEM_SELECTED, OnVehicleItemSelected);
        if (itemForPurchase == null
            || itemForPurchase.VehicleData != Bus.Data<VehicleData>(Events.UI_VEHICLE_ITEM_SELECTED))
        {
            return;
        }

        // A quick player is not told to do what is already done.
        StopRoutines();
        itemForPurchase.hintframe.IsShown = false;
        Page.buttonPurchase.hintFrame.IsShown = true;
        Say(radioTapPurchaseButton);
        Bus.Subscribe(Events.UI_BUTTON_PURCHASE_VEHICLE, this, OnVehicleItemPurchased);
    }

    private void OnVehicleItemPurchased()
    {
        Bus.Unsubscribe(Events.UI_BUTTON_PURCHASE_VEHICLE, OnVehicleItemPurchased);
        Page.buttonPurchase.hintFrame.IsShown = false;
        Say(radioNewVehicleReady);
        DataManager.PlayerData.isPurchaseVehicleTutorialPassed = true;
        DataManager.PlayerData.Save();
    }
}

/// <summary>Marks the page on which the hangar's tutorial runs.</summary>
public sealed class UIHangarTutorial : Component;
