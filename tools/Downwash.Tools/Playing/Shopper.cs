using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Works the menus between levels with taps, and pays only with what the profile has earned.</summary>
internal sealed class Shopper(Autopilot pilot)
{
    private const float GLANCE = 0.7f;

    private static PlayerData Profile => DataManager.PlayerData;

    /// <summary>Buys as much of an outfit as it can afford, and returns the names of what it bought.</summary>
    public List<string> Buy(Outfit outfit)
    {
        List<string> bought = [];
        var helicopter = outfit.Helicopter;
        if (!Profile.HasVehicle(helicopter) && CanBuy(helicopter))
            Purchase(helicopter, "Hangar");

        foreach (var weapon in outfit.Weapons)
        {
            if (Profile.HasVehicle(helicopter) && !Profile.HasWeapon(helicopter, weapon) && CanBuy(weapon))
                Purchase(weapon, "Weapon", helicopter.weaponInfos[helicopter.SlotOf(weapon)].slotName);
        }

        return bought;

        void Purchase(PurchasableItemData item, params string[] way)
        {
            int cash = Profile.cash;
            Press(way);
            Tap(UIMenu.instance!.GetAllInChildren<UIShopItem>().Single(card => card.iconNormal.Picture == item.icon));
            Press("Purchase");
            if (Profile.cash == cash - item.priceCash)
                bought.Add(item.name);
            else
                Log.Error($"{item.name} could not be bought.");
        }
    }

    /// <summary>Starts the level that the campaign map offers, and says whether it came up.</summary>
    public bool TakeOff()
    {
        Press("Campaign", "Start");
        return pilot.Await(() => GameManager.instance != null);
    }

    /// <summary>
    /// Waits for the page of a won level to count up, leaves it for the hangar, and says whether that came up.
    /// </summary>
    public bool Land()
    {
        var page = UIGame.instance!.complete!;
        if (!pilot.Await(() => page.buttonContine is { Enabled: true, IsRunning: true }))
            return false;

        pilot.Pause(2);
        pilot.Hands.Tap(
            page.areaBackGarage.GetAllInChildren<UIButton>()
                .Single(button => button.eventName == Events.UI_BUTTON_HANGAR));
        return AwaitMenu();
    }

    public bool AwaitMenu()
    {
        bool isUp = pilot.Await(() => UIMenu.instance != null);
        pilot.Pause(2);
        return isUp;
    }

    private static bool CanBuy(PurchasableItemData item) =>
        Profile.expLevel >= item.unlockLevel && Profile.cash >= item.priceCash && Profile.gold >= item.priceGold;

    private void Press(params string[] names)
    {
        foreach (string name in names)
            Tap(UIMenu.instance!.GetAllInChildren<UIControl>().Single(control => control.SceneObject.Name == name));
    }

    private void Tap(SceneElement control)
    {
        pilot.Hands.Tap(control);
        pilot.Pause(GLANCE);
    }
}
