/*
 * Stacks the possible states of an item in one corner of the page: owned, for sale or locked. The
 * constructor builds all of them hidden, and the shop page passes the areas on to its own
 * controller, which has them to show. Owned and Purchase each carry a button component that
 * receives the presses, and the type given to AddTo tells these components whether they deal in
 * vehicles or weapons. A page can add further plates with Refusal.
 */
namespace Downwash.Content;

/// <summary>
/// The corner of a shop page in which the item on show is bought or equipped, or is said not to be for sale.
/// </summary>
internal sealed class ShopCounter
{
    private const float WIDTH = 400;
    private const float BUTTON_HEIGHT = 76;

    private readonly CanvasRect corner;

    private ShopCounter(CanvasRect corner, UIShopControl.Type type)
    {
        // Must be set first, because the calls below all build inside it.
        this.corner = corner;
        Owned = AddEquip(type);
        Purchase = AddPurchase(type);
        (Locked, var condition) = Refusal("");
        // The plate is made with an empty reason, and its label goes to this component to be
        // filled.
        Locked.With(new UIUnlockCondition { type = type, textCondition = condition });
    }

    public CanvasRect Owned { get; }

    public UIButtonPurchase Purchase { get; }

    public CanvasRect Locked { get; }

    public static ShopCounter AddTo(UIPage page, UIShopControl.Type type) =>
        new(page.Box("Counter", WIDTH, BUTTON_HEIGHT).At(Anchor.BottomRight, Theme.MARGIN, Theme.MARGIN)
            .Entering(page, 60, 0), type);

    /// <summary>A plate, hidden at first, that says why the item cannot be bought.</summary>
    public (CanvasRect Area, Label Reason) Refusal(string reason)
    {
        // Has the size of the corner and of its buttons, so it can stand in for any of them. It
        // stays hidden until the holder of the returned area shows it.
        var plate = corner.Row("Refusal", spacing: 12).Sized(WIDTH, BUTTON_HEIGHT).OnGlass().Outlined().Hidden();
        plate.Image("Padlock", Symbols.Padlock, Theme.Muted);
        return (plate.Rect, plate.Label(reason, Theme.Heading with { Size = 18 }));
    }

    /// <summary>
    /// The area is returned beside the label so that a whole price, icon included, can be shown or
    /// hidden without the other currency.
    /// </summary>
    private static (CanvasRect Area, Label Sum) Price(RowLayout tag, Picture currency)
    {
        var price = tag.Row("Price", spacing: 10);
        price.Image("Icon", currency);
        return (price.Rect, price.Label("", Theme.Number));
    }

    /// <summary>A plate that stands on a button, and says what it asks.</summary>
    private static RowLayout Tag(SceneElement button) =>
        button.Row("Tag", spacing: 36).Sized(WIDTH, ShopCards.HEIGHT - BUTTON_HEIGHT - 12).Beyond(Anchor.Top, 12)
            .OnGlass().Outlined();

    private CanvasRect AddEquip(UIShopControl.Type type)
    {
        var area = corner.Box("Owned").Stretched().Hidden();
        var done = area.Row("Equipped", spacing: 12).Sized(WIDTH, BUTTON_HEIGHT).OnGlass().Outlined(Theme.Healthy);
        done.Image("Tick", Symbols.Tick, Theme.Healthy);
        done.Label("Equipped", Theme.Heading, Theme.Healthy);

        var face = area.ButtonFace("Equip", WIDTH, BUTTON_HEIGHT, main: true, Key.Enter);
        // The button and the "Equipped" plate lie in the same place, and each gets its own fade,
        // so one can give way to the other.
        var button = area.With(new UIButtonEquip
        {
            type = type,
            normal = face.Fades(0.12f, 0.12f),
            active = done.Fades(0.12f, 0.12f),
        });
        face.OnPress(button.OnPointerDown, sound: null, Key.Enter);
        return area;
    }

    /// <summary>
    /// Offers two ways to get the item, by money or by video, in boxes that lie over each other.
    /// Only the money box is unhidden within the area at first.
    /// </summary>
    private UIButtonPurchase AddPurchase(UIShopControl.Type type)
    {
        var area = corner.Box("Purchase").Stretched().Hidden();
        var forMoney = area.Box("For money").Stretched();
        var buy = forMoney.ButtonFace("Purchase", WIDTH, BUTTON_HEIGHT, main: true, Key.Enter);
        // The tag is 148 - 76 - 12 = 60 high, so button, gap and tag together are as tall as a
        // card on the shelf and line up with it.
        var tag = Tag(forMoney);
        var (cash, gold) = (Price(tag, Money.Cash), Price(tag, Money.Gold));

        var forVideo = area.Box("For a video").Stretched().Hidden();
        var watch = forVideo.ButtonFace("Watch video", WIDTH, BUTTON_HEIGHT, main: true, Key.Enter);
        var offer = Tag(forVideo);
        // The default of 36 keeps two prices apart, while here a picture belongs to the text
        // beside it.
        offer.Spacing = 12;
        offer.Image("Video", Symbols.Video, Theme.Amber);
        offer.Label("Short of funds? Get it free", Theme.Caption);

        var button = area.With(new UIButtonPurchase
        {
            type = type,
            areaCash = cash.Area,
            textCash = cash.Sum,
            areaGold = gold.Area,
            textGold = gold.Sum,
            areaPurchase = forMoney,
            areaAd = forVideo,
            hintFrame = area.HintFrame().With(new UIHintFrame()),
        });
        buy.OnPress(button.OnPointerDown, UISounds.Click, Key.Enter);
        // Both buttons call the same method with no argument, so the component itself has to know
        // which offer is showing.
        watch.OnPress(button.OnPointerDown, UISounds.Click, Key.Enter);
        return button;
    }
}
