/*
 * Fills two pages from the same pieces: AddFacts for the column on the left, AddShelf for the row
 * of cards and ShopCounter for the button. Each method builds its widgets first and then attaches
 * a controller, UIHangar or UICustomize, that receives them. The vehicle page hands over a card
 * template and an empty shelf, whereas the weapon page stocks its shelf in advance. The sizes of
 * the weapon page's shelf and tabs come from the vehicle catalogue.
 */
namespace Downwash.Content;

/// <summary>
/// The vehicle and weapon pages. Each has its facts on the left, and its list and its button along the foot.
/// </summary>
internal static class ShopPages
{
    private const float FACTS_WIDTH = 320;

    /// <summary>
    /// The largest number of slots on one vehicle: vehicles with 2, 4 and 3 slots give 4. Both the
    /// loadout's lines and the weapon page's tabs are counted from it. The catalogue must not be
    /// empty, or Max throws.
    /// </summary>
    public static int MostSlots => Vehicles.Max(vehicle => vehicle.weaponInfos.Count);

    private static List<VehicleData> Vehicles => VehicleCatalogue.Category.vehicleDataList;

    public static void FillVehicles(UIPage page)
    {
        var (name, facts, desc) = AddFacts(page);
        // The tuple is evaluated from left to right, and that sets the order of the ratings down
        // the card.
        var (firepower, hull, mobility) =
            (Rating(facts, "Fire power"), Rating(facts, "Survivability"), Rating(facts, "Mobility"));
        facts.Rule(FACTS_WIDTH);
        facts.Loadout(FACTS_WIDTH);
        var weapons = facts.Button("Weapons", FACTS_WIDTH, Events.UI_BUTTON_VEHICLE_WEAPON, height: 48);

        var counter = ShopCounter.AddTo(page, UIShopControl.Type.Vehicle);
        page.With(new UIHangar
        {
            textName = name,
            textDesc = desc,
            statis_firepower = firepower,
            statis_survivability = hull,
            statis_mobility = mobility,
            areaOwned = counter.Owned,
            areaPurchase = counter.Purchase.Rect,
            areaLocked = counter.Locked,
            buttonPurchase = counter.Purchase,
            newWeaponIndicator = weapons.NewMark(inset: 8),
            vehicleSelectorItemArea = AddShelf(page).Transform,
            vehicleItemTemplate = ShopCards.Vehicle,
        });
        page.With(new UITutorialHangar
        {
            radioNewVehicleForPurchase = Chatter.NewVehicleForPurchase,
            radioSelectHighlightedVehicleIcon = Chatter.SelectHighlightedVehicleIcon,
            radioTapPurchaseButton = Chatter.TapPurchaseButton,
            radioNewVehicleReady = Chatter.NewVehicleReady,
        });
    }

    public static void FillWeapons(UIPage page)
    {
        var (name, facts, desc) = AddFacts(page);
        var kind = facts.Label("", Theme.Caption, Theme.Amber);
        // AddFacts has already put the description in the card, so it is moved behind the kind.
        // The ratings are added later and follow it.
        desc.SceneObject.MoveLast();

        var shelf = AddShelf(page);
        // Enough cards for the fullest slot of any vehicle: slots that offer 3, 5 and 4 weapons
        // need 5 cards, not 12.
        for (int i = Vehicles.SelectMany(vehicle => vehicle.weaponInfos).Max(slot => slot.weapons.Count); i > 0; i--)
            ShopCards.Weapon.Create(shelf);

        // Stands 12 above the cards, and rises with them if their height changes.
        var slots = page.Row("Slots").At(Anchor.BottomLeft, Theme.MARGIN, Theme.MARGIN + ShopCards.HEIGHT + 12)
            .OnGlass().Entering(page, 0, -50);
        // Nothing is built yet, because Select is lazy. The tabs are made when the UITabArea below
        // spreads the query into its list, and reading it a second time would add a second set.
        var tabs = Enumerable.Range(0, MostSlots).Select(_ => slots.Tab("Slot", 138, 48));

        var counter = ShopCounter.AddTo(page, UIShopControl.Type.Weapon);
        // Initialisers run in the order written, so moving the ratings here would also reorder
        // them on the card.
        page.With(new UICustomize
        {
            textName = name,
            textDesc = desc,
            statis_firepower = Rating(facts, "Fire power"),
            statis_rateOfFire = Rating(facts, "Rate of fire"),
            statis_accuracy = Rating(facts, "Accuracy"),
            areaOwned = counter.Owned,
            areaPurchase = counter.Purchase.Rect,
            areaLocked = counter.Locked,
            areaNeedsVehicle = counter.Refusal("Buy this helicopter first").Area,
            slotTabArea = slots.With(new UITabArea
            {
                eventName = Events.UI_WEAPON_SLOT_TAB_SELECTED,
                tabs = [.. tabs],
            }),
            weaponItemArea = shelf.Transform,
        });
        // The kind is read anew every frame, and is blank while there is no hangar or no weapon
        // data.
        page.EachFrame(() => kind.Text = Hangar.instance?.WeaponData?.nickName ?? "");
    }

    private static (Label Name, ColumnLayout Facts, Label Desc) AddFacts(UIPage page)
    {
        var corner = page.Column("Facts", spacing: 14).At(Anchor.TopLeft, Theme.MARGIN, MenuScreen.PAGE_TOP - 6)
            .Aligned(Anchor.Left);
        // Entering returns the corner itself, so the name and the card below it slide in together.
        var name = corner.Entering(page, -60, 0).Label("", Theme.Title).MadeOf(Theme.Shadowed);
        var facts = corner.Card("Card", spacing: 14);
        return (name, facts, facts.Paragraph("", FACTS_WIDTH, Theme.Prose with { Size = 17 }).Tall(52));
    }

    private static RowLayout AddShelf(UIPage page) =>
        page.Row("Shelf", spacing: 12).At(Anchor.BottomLeft, Theme.MARGIN, Theme.MARGIN).Entering(page, 0, -50);

    /// <summary>
    /// The bar starts empty, and its fill goes to the UIStatisItem. With 20 cells, each stands for
    /// 5 per cent.
    /// </summary>
    private static UIStatisItem Rating(ColumnLayout facts, string name)
    {
        var line = facts.Box(name, FACTS_WIDTH, 34);
        var bar = line.Bar("Bar", FACTS_WIDTH, 10, Theme.Healthy, cells: 20).At(Anchor.Bottom);
        bar.Value = 0;
        return line.With(new UIStatisItem
        {
            textName = line.Label(name, Theme.Small, Theme.Muted).At(Anchor.TopLeft),
            fill = bar.Fill!,
        });
    }
}
