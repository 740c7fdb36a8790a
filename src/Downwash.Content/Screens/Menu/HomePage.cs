/*
 * Lays out the title at the bottom left and the mission card at the bottom right, which slide in
 * from opposite sides as the page is shown. The card carries a UIButtonCampaign, which holds the
 * mission's label. The button on the card only passes its press on to that component.
 */
namespace Downwash.Content;

/// <summary>The page that the game opens on: its name, and the way into the next level.</summary>
internal static class HomePage
{
    private const float WIDTH = 460;

    public static void Fill(UIPage page)
    {
        var title = page.Column("Title").At(Anchor.BottomLeft, 56, 52).Aligned(Anchor.Left).Entering(page, -60, 0);
        title.Label(Brand.NAME, Theme.Banner).MadeOf(Theme.Shadowed);
        title.Label(Brand.MOTTO, Brand.MottoStyle, Theme.Amber).MadeOf(Theme.Shadowed);

        var card = page.Card("Next mission", spacing: 10).At(Anchor.BottomRight, Theme.MARGIN, 40)
            .Entering(page, 60, 0);
        card.Label("Next mission", Theme.Caption, Theme.Amber);
        var start = card.With(new UIButtonCampaign
        {
            textInfo = card.Label("", Theme.Heading with { Size = 19, LetterSpacing = 0.04f }).Wide(WIDTH)
                .Aligned(Anchor.Left),
            audioStart = UISounds.LevelStart,
        });
        card.Gap(0);
        // Silent by itself, since the component already holds the starting sound.
        card.ButtonFace("Take off", WIDTH, 76, main: true, Key.Enter)
            .OnPress(start.OnPointerDown, sound: null, Key.Enter);
    }
}
