namespace Downwash.Content;

/// <summary>The cards in the lists of vehicles and of weapons.</summary>
internal static class ShopCards
{
    public const float HEIGHT = 148;

    private const float WIDTH = 260;

    // How far the name and the marks along the foot keep from the card's sides.
    private const float INSET = 14;

    public static Template Vehicle { get; } = Card(
        "Vehicle Item",
        root => new UIVehicleItem { hintframe = root.HintFrame().With(new UIHintFrame()) },
        item => item.OnPointerDown);

    public static Template Weapon { get; } = Card("Weapon Item", _ => new UIWeaponItem(), item => item.Select);

    /// <summary>A card of either kind: the parts that both show, dressed on an item of its own kind.</summary>
    /// <param name="item">Makes the item and whatever only its kind shows.</param>
    /// <param name="press">What the item does when the card is pressed.</param>
    private static Template Card<T>(string name, Func<SceneObject, T> item, Func<T, Action> press)
        where T : UIShopItem => new(name, root =>
    {
        var card = new Look(root);
        var newMark = root.NewMark(inset: 10);
        var shown = item(root);
        (shown.areaNormal, shown.iconNormal, shown.textNameNormal) = card.Normal;
        (shown.areaSelected, shown.iconSelected, shown.textNameSelected) = card.Selected;
        shown.areaLocked = card.Locked;
        shown.areaEquiped = card.Equiped;
        shown.iconForPurchase = card.ForSale;
        shown.newItemIndicator = newMark;
        root.Add(shown);
        root.Pressable().OnPress(press(shown), UISounds.Select);
    });

    /// <summary>The look of a card in one state: its area, with its picture and its name.</summary>
    private sealed record Side(Transform Area, Image Icon, Label Name);

    /// <summary>Builds the parts that both kinds of card have.</summary>
    private sealed class Look
    {
        public Look(SceneObject card)
        {
            card.Add(new CanvasRect { Size = new Vector2(WIDTH, HEIGHT) }).OnGlass(MenuWidgets.DarkGlass);
            Normal = AddSide(card.Group("Normal").Outlined(), Theme.Text, glow: Theme.Friend.WithAlpha(0.3f));
            Normal.Area.With(new TweenAlpha { valueOut = 0.4f, timeIn = 0, timeOut = 0 });
            Selected =
                AddSide(card.Group("Selected").Outlined(Theme.Amber), Theme.Amber, glow: Theme.Amber.WithAlpha(0.5f));
            Selected.Area.Block("Line", Theme.Amber).Along(Anchor.Bottom, 4);

            Locked = card.Image("Locked", Symbols.Padlock, Theme.Muted).At(Anchor.BottomRight, INSET, 11).Transform;
            Equiped = card.Image("Equipped", Symbols.Tick, Theme.Healthy).At(Anchor.BottomRight, INSET, 11).Transform;
            ForSale = card.Label("For sale", Theme.Small).At(Anchor.BottomRight, INSET, 15)
                .With(new TweenColor
                {
                    valueIn = Theme.Amber,
                    valueOut = Theme.Healthy,
                    timeIn = 0.15f,
                    timeOut = 0.15f,
                });
        }

        public Side Normal { get; }

        public Side Selected { get; }

        public Transform Locked { get; }

        public Transform Equiped { get; }

        public TweenColor ForSale { get; }

        private static Side AddSide(CanvasGroup area, Color ink, Color glow)
        {
            area.Image("Glow", Shapes.Glow, glow).Stretched();
            return new Side(
                area.Transform,
                area.Icon("Icon", 216, 96).At(Anchor.Top, 0, 10),
                area.Label("", Theme.Heading with { Size = 16, LetterSpacing = 0.07f }, ink)
                    .At(Anchor.BottomLeft, INSET, 13));
        }
    }
}
