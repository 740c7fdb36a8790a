/*
 * Fills the screen with one gunnery tip, a countdown and a skip button while a rewarded video
 * runs. SystemResources lists the template in its table, under the name
 * VideoService.CARD_RESOURCE. The card keeps no time of its own: each frame it reads
 * Videos.SecondsLeft, and a click on the button goes to Videos.Skip.
 */
namespace Downwash.Content;

/// <summary>What plays as a rewarded video: a gunnery tip, a countdown and a way out.</summary>
public static class VideoCard
{
    private const float WIDTH = 640;

    private static readonly (string Title, string Advice)[] tips =
    [
        ("Pick the right weapon", "Guns are for soldiers. Save your rockets for light armour and buildings, "
            + "and your missiles for tanks and aircraft."),
        ("Fire in bursts", "A rotary gun that overheats falls silent until it has cooled. "
            + "Let go of the trigger a moment before it does."),
        ("Lead your target", "Rockets take time to arrive. "
            + "Aim at where a moving vehicle is going to be, not at where it is."),
        ("Zoom to kill, not to search", "Zoom in to place your shots, then pull back out. "
            + "The threat that you cannot see is the one that hits you."),
        ("Wait for the lock", "Hold your sight on the target until the lock is made, and the missile does the rest."),
        ("Launchers first", "Missile launchers and flak can bring you down. "
            + "Deal with them before anything that cannot."),
    ];

    public static Template Template { get; } = new(VideoService.CARD_RESOURCE, root =>
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.VIDEO });
        root.Backdrop("Sky", DuskPicture.Picture).Shielding();
        root.Block("Dusk", Theme.Night.WithAlpha(0.35f));

        var card = root.Column("Card", spacing: 14, new Edges(48, 44)).At(Anchor.Center, DuskPicture.OPEN_SKY, 70);
        card.Aligned(Anchor.Left).OnGlass().Accented();
        // Drawn as the card is built, not on each frame, so the tip holds still while it is read.
        // The bound follows the array: six tips need an index from 0 to 5.
        var (title, advice) = tips[CosmeticRng.Index(tips.Length)];
        card.Label("Gunnery tip", Theme.Caption, Theme.Amber);
        card.Label(title, Theme.Title).MaxWidth = WIDTH;
        card.Paragraph(advice, WIDTH, Theme.Prose with { Size = 24 });
        card.Gap(14);
        AddCountdown(card.Row("Countdown", spacing: 22));

        var skip = root.ButtonFace("Skip, no reward", 250, 48).At(Anchor.TopRight, Theme.MARGIN, Theme.MARGIN);
        skip.With(new ClickHandler(Videos.Skip));
    });

    private static void AddCountdown(RowLayout row)
    {
        var dial = row.Ring("Dial", 76, 4, Theme.Faint);
        // Matches the size and thickness of the faint ring it sits in, so that it covers that ring
        // as it fills.
        var left = dial.Ring("Time Left", 76, 4, Theme.Amber);
        var seconds = dial.Label("", Theme.Number);
        row.Label("Your reward is on its way", Theme.Caption, Theme.Muted);
        row.EachFrame(() =>
        {
            // The share of time left: 1 at the start, 0.25 with a quarter to go, 0 at the end.
            left.FillAmount = Videos.SecondsLeft / VideoService.DURATION;
            // Rounded up, so that 0.2 seconds left still reads 1, and 0 shows only when the time
            // is up.
            seconds.SetNumber(Maths.CeilToInt(Videos.SecondsLeft));
        });
    }
}
