/*
 * Builds one card of settings and gives its three selectors to a UIOptions on the page. Setting
 * makes each row, and the whole row is the button. The values passed to it decide both what the
 * selector steps through and how many pips it shows.
 */
namespace Downwash.Content;

/// <summary>The page of settings, each of which steps through its values as it is clicked.</summary>
internal static class OptionsPage
{
    private const float WIDTH = 520;

    public static void Fill(UIPage page)
    {
        var card = page.Card("Settings", spacing: 12).At(Anchor.TopLeft, Theme.MARGIN, MenuScreen.PAGE_TOP)
            .Entering(page, -60, 0);
        card.Label("Options", Theme.Title);
        // The quality names come straight from the enum, so a member added there also adds a step
        // and a pip here.
        page.With(new UIOptions
        {
            buttonSound = Setting(
                card, "Sound", "Effects, voices and music", Events.UI_BUTTON_SWITCH_AUDIO, UIOptions.ON, UIOptions.OFF),
            buttonHaptic = Setting(card, "Vibration", "On devices that have it", Events.UI_BUTTON_SWITCH_HAPTIC,
                UIOptions.ON, UIOptions.OFF),
            buttonQuality = Setting(
                card, "Quality", "Shadows, glow and scenery", Events.UI_BUTTON_SELECTOR_QUALITY,
                Enum.GetNames<QualityData.QualityLevelType>()),
        });
    }

    private static UIButtonSelector Setting(
        ColumnLayout card, string name, string about, string eventName, params string[] values)
    {
        var row = card.Panel(name, WIDTH, 88).Outlined();
        row.Label(name, Theme.Heading).At(Anchor.Left, 22, 13);
        row.Label(about, Theme.Prose with { Size = 16 }, Theme.Muted).At(Anchor.Left, 22, -16);
        row.Image("Next", Symbols.Chevron, Theme.Muted).At(Anchor.Right, 14).Pivoted(Anchor.Center).Turned(90);

        // Pips are 22 wide and 6 apart: five take 5 * 22 + 4 * 6 = 134 and fit the 140, but six
        // would need 162.
        var choice = row.Column("Choice", spacing: 6).Wide(140).At(Anchor.Right, 44);
        // The event name is what tells one setting from another, so each row needs its own.
        return row.Pressable().With(new UIButtonSelector
        {
            textValue = choice.Label("", Theme.Heading, Theme.Amber),
            itemCountIndicator = choice.Pips(values.Length, 22),
            values = [.. values],
            eventName = eventName,
            audioClick = UISounds.Select,
            hapticType = HapticPattern.Selection,
        });
    }
}
