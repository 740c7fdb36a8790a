/*
 * Builds the chapter pager and a stock of level pins, then ties them together through two kinds of
 * component. One UICampaign holds the chapter's labels and the box of pins, and the arrows call
 * its PrevArea and NextArea. Each pin carries a UILevelItem with its plates, badges and status
 * texts, and pressing the pin or its start button calls that item.
 */
namespace Downwash.Content;

/// <summary>The page over the maps: the chapter's name between two arrows, and a pin for each of its levels.</summary>
internal static class CampaignPage
{
    private const float STEM = 34;
    private const float PIN_WIDTH = 236;
    private const float PIN_HEIGHT = 56;
    private const float START_HEIGHT = 52;

    public static void Fill(UIPage page)
    {
        var areas = CampaignCatalogue.Category.areas;
        var pins = page.Box("Levels");
        // Pins are made once, enough for the longest chapter: chapters of 5, 8 and 6 levels give 8
        // pins, not 19. Max throws on an empty list, so the catalogue needs at least one area.
        for (int i = areas.Max(area => area.levels.Count); i > 0; i--)
            AddPin(pins);

        var pager = page.Panel("Chapter", 620, 116).At(Anchor.Bottom, 0, Theme.MARGIN).Outlined().Shielding()
            .Entering(page, 0, -50);
        var campaign = page.With(new UICampaign
        {
            textChapter = pager.Label("", Theme.Caption, Theme.Amber).At(Anchor.Top, 0, 14),
            textAreaName = pager.Label("", Theme.Title).At(Anchor.Center, 0, -2),
            areaCountIndicator = pager.Pips(areas.Count, 44).At(Anchor.Bottom, 0, 15),
            levelItemArea = pins.Transform,
        });
        // The arrows come after the UICampaign because they call its methods.
        AddArrow(pager, "Previous", Anchor.Left, -90, campaign.PrevArea);
        AddArrow(pager, "Next", Anchor.Right, 90, campaign.NextArea);
    }

    private static void AddArrow(CanvasRect pager, string name, Vector2 side, float turn, Action page)
    {
        var arrow = pager.Panel(name, 80, pager.Height).At(side).Outlined();
        arrow.Icon("Arrow", 38, 38, Symbols.Chevron).Turned(turn);
        arrow.Pressable().OnPress(page, UISounds.Select);
    }

    private static void AddPin(CanvasRect pins)
    {
        var pin = pins.Box("Level");
        pin.With(new UISceneAnchor());
        pin.Block("Stem", Theme.Text).At(Anchor.Bottom).Sized(2, STEM);
        pin.Image("Foot", Shapes.Disc(12), Theme.Text);

        var normal = pin.Panel("Normal", PIN_WIDTH, PIN_HEIGHT).At(Anchor.Bottom, 0, STEM).Outlined();
        // The number and the padlock take the same square on the plate, so they are meant to be
        // shown one at a time.
        var number = Badge(normal, Theme.Faint);
        var padlock = Badge(normal, Theme.Glass);
        padlock.Image("Padlock", Symbols.Padlock, Theme.Muted);
        var name = Name(normal);
        name.With(new TweenColor { valueIn = Theme.Text, valueOut = Theme.Muted });

        // The start button hangs below the place, so that a second click on a pin does not land on it.
        var selected = pin.Box("Selected", PIN_WIDTH, PIN_HEIGHT).At(Anchor.Bottom, 0, STEM).OnGlass(Theme.Night)
            .Outlined(Theme.Amber);
        var selectedNumber = Badge(selected, Theme.Amber);
        // The plate's foot is 34 above the place, so a gap of 2 * 34 = 68 puts the button's top 34
        // below it.
        var start = selected.Shielding().ButtonFace("Start", PIN_WIDTH, START_HEIGHT, main: true, Key.Enter)
            .Beyond(Anchor.Bottom, 2 * STEM);

        // The status texts have a box of their own, matching both plates in size and place, so one
        // set serves the normal and the selected state. The number and the name are instead made
        // once for each plate.
        var status = pin.Box("Status", PIN_WIDTH, PIN_HEIGHT).At(Anchor.Bottom, 0, STEM);
        var item = pin.With(new UILevelItem
        {
            areaNormal = normal,
            areaSelected = selected,
            areaIndex = number,
            areaLock = padlock,
            textIndex = [number.Label("", Theme.Heading), selectedNumber.Label("", Theme.Heading, Theme.Night)],
            textLevelName = [name, Name(selected)],
            statusCompleted = Status(status, "✓ Completed", Theme.Healthy),
            statusReady = Status(status, "Ready", Theme.Amber),
            statusLocked = Status(status, "Locked", Theme.Muted),
            audioStart = UISounds.LevelStart,
        });
        normal.Pressable().OnPress(item.OnPointerDown, UISounds.Select);
        // No sound is given here, because the item has its own in audioStart.
        start.OnPress(item.OnStart, sound: null, Key.Enter);
    }

    private static CanvasRect Badge(CanvasRect plate, Color color) =>
        plate.Box("Badge", PIN_HEIGHT, PIN_HEIGHT).At(Anchor.Left).OnGlass(color);

    /// <summary>
    /// Starts at 56 + 14 = 70, which clears the square badge by 14. The name and the status sit on
    /// either side of the plate's middle line, at 9 and -12.
    /// </summary>
    private static Label Name(CanvasRect plate) =>
        plate.Label("", Theme.Heading with { Size = 17, LetterSpacing = 0.06f }).At(Anchor.Left, PIN_HEIGHT + 14, 9);

    private static Transform Status(CanvasRect plate, string text, Color color) =>
        plate.Label(text, Theme.Small, color).At(Anchor.Left, PIN_HEIGHT + 14, -12).Transform;
}
