/*
 * Builds the page on which the player picks a perk or declines. Card makes one card and its
 * UIPerkItem, and AddTo collects three of them in a UIPerk together with the purses and the cancel
 * button. A click or the card's key goes to that item's OnClick, and the button goes to the
 * offer's OnCancel. Names, prices and the button's caption are created empty, and their labels are
 * handed to the components.
 */
namespace Downwash.Content;

/// <summary>The three cards with which a level opens.</summary>
public static class PerkOffer
{
    private const float CARD_WIDTH = 320, CARD_HEIGHT = 420;

    public static UIPerk AddTo(Canvas canvas)
    {
        var page = canvas.Box("Perk offer").Stretched().OnGlass(Theme.Night.WithAlpha(0.78f)).Shielding().Hidden();
        // The page starts hidden and is switched off again once it has faded out, so it does not
        // linger unseen over the level.
        page.Fades().disactiveWhenOut = true;

        // The width matches the row of cards below: 3 × 320 + 2 × 30 = 1020. Change it along with
        // the card width or the spacing.
        var top = page.Box("Top", 1020, 90).At(Anchor.Center, 0, 290);
        top.Label("Field supplies", Theme.Title).At(Anchor.TopLeft);
        top.Label("Take one for this mission.", Theme.Prose, Theme.Muted).At(Anchor.BottomLeft, 0, 8);
        var wallet = top.Row("Wallet", spacing: 10).At(Anchor.TopRight, 0, 4);
        top.Fades();
        top.Slides(0, 40);

        var cards = page.Row("Cards", spacing: 30).At(Anchor.Center, 0, 10);
        cards.Fades();
        // The offset is opposite to that of the top, so the two move in opposite directions.
        cards.Slides(0, -40);

        var cancel = page.Button("", CARD_WIDTH, key: Key.Enter).At(Anchor.Center, 0, -280);
        var offer = page.With(new UIPerk
        {
            areaTop = top,
            areaPerk = cards.Rect,
            counterCash = wallet.Purse("Cash", Money.Cash),
            counterGold = wallet.Purse("Gold", Money.Gold),
            perkItems = [Card(cards, Key.Digit1), Card(cards, Key.Digit2), Card(cards, Key.Digit3)],
            buttonCancel = cancel,
            textCancel = cancel.GetInChildren<Label>()!,
        });
        cancel.PointerClick.Add(offer.OnCancel);
        return offer;
    }

    private static UIPerkItem Card(RowLayout row, Key key)
    {
        // The row lays out the slot, and the card inside it grows. The neighbours thus keep their
        // places while a card changes its scale.
        var card = row.Box("Slot", CARD_WIDTH, CARD_HEIGHT).Box("Card", CARD_WIDTH, CARD_HEIGHT)
            .OnGlass(Theme.Night.WithAlpha(0.9f)).Outlined();
        card.Fades();
        card.Grows(from: 0.8f, time: 0.3f, Ease.OutBack);
        card.Image("Glow", Shapes.Glow, Theme.Amber.WithAlpha(0.22f)).Sized(300, 300).At(Anchor.Top, 0, -26);
        // Ring, glow and icon share a centre 124 below the card's top: 49 + 75, -26 + 150 and 80 +
        // 44.
        card.Image("Ring", Shapes.Ring(150, 2), Theme.Amber).At(Anchor.Top, 0, 49);
        card.KeyCap(key).At(Anchor.TopLeft, 14, 14);

        // Both price rows lie in the same place, so they are alternatives, and the item gets both
        // areas to choose between.
        var cash = Price(card, Money.Cash, Color.White);
        var video = Price(card, Symbols.Video, Theme.Amber);
        video.Label("Watch a video", Theme.Caption with { Size = 17 }, Theme.Amber);

        // The refusal block is created after the other elements, so it covers them. Its alpha
        // falls from 1 to 0 in 0.4 seconds, being 0.5 halfway, and ignores the time scale so that
        // a halted game does not freeze it.
        var item = card.With(new UIPerkItem
        {
            icon = card.Icon("Icon", 88, 88).At(Anchor.Top, 0, 80),
            textName = card.Label("", Theme.Heading).Wide(290).At(Anchor.Center, 0, -36),
            textDesc = card.Label("", Theme.Caption with { Size = 18 }, Theme.Amber).Wide(290)
                .At(Anchor.Center, 0, -76),
            areaPriceCash = cash.Rect,
            textPriceCash = cash.Label("", Theme.Number with { Size = 24 }),
            areaPriceAd = video.Rect,
            fillNegative = card.Block("Refusal", Theme.Danger.WithAlpha(0.5f)).Hidden()
                .With(new FXCurveAlpha
                {
                    curve = Curve.Linear((0, 1), (1, 0)),
                    duration = 0.4f,
                    ignoreTimeScale = true,
                }),
            audioPositive = UISounds.Positive,
            audioNegative = UISounds.Negative,
        });
        card.Pressable().Clickable(key: key).PointerClick.Add(item.OnClick);
        return item;
    }

    private static RowLayout Price(CanvasRect card, Picture icon, Color tint)
    {
        var price = card.Row("Price", spacing: 12).Sized(280, 56).At(Anchor.Bottom, 0, 20)
            .OnGlass(Theme.Text.WithAlpha(0.08f));
        price.Image("Icon", icon, tint);
        return price;
    }
}
