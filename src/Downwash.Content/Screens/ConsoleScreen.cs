/*
 * Lays out the console as a sheet with past answers above an entry line, sorted over the loading
 * canvas but under video. The labels are made before the DeveloperConsole that holds them, and the
 * close button after it, since its handler is console.Close.
 */
namespace Downwash.Content;

/// <summary>The developer console, which hangs from the top of the screen.</summary>
public static class ConsoleScreen
{
    private const float LINE_HEIGHT = 48;
    private const float CLOSE_SIZE = 44;

    public static Template Template { get; } = new("Console", root =>
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.CONSOLE });
        var sheet = root.Block("Sheet", Theme.Night.WithAlpha(0.94f)).Along(Anchor.Top, 310).Shielding();
        sheet.Block("Edge", Theme.Amber).Along(Anchor.Bottom, 2);
        sheet.Label("Console", Theme.Caption, Theme.Amber).At(Anchor.TopLeft, Theme.MARGIN, 26);

        var answers = sheet.Paragraph("", 0, color: Theme.Muted).Aligned(Anchor.BottomLeft);
        // The entry line fills 20 to 68 above the foot, so a margin of 78 leaves 10 clear.
        // Stretching also replaces the paragraph's width of 0.
        answers.Stretched(new Edges(Theme.MARGIN, LINE_HEIGHT + 30, Theme.MARGIN, 60));

        var entry = sheet.Row("Entry", spacing: 2, new Edges(10, 0)).Aligned(Anchor.Left).Outlined();
        entry.Along(Anchor.Bottom, LINE_HEIGHT, inset: Theme.MARGIN, distance: 20);
        entry.Image("Prompt", Symbols.Chevron, Theme.Amber).Turned(90);
        entry.Gap(4);
        var line = entry.Label("", Theme.Body);
        var caret = entry.Block("Caret", Theme.Text).At(Anchor.Center).Sized(2, 22);
        // The caret shows for 0.6 of each second. Only the image is switched, not the object,
        // which also carries the refresher.
        caret.EachFrame(() => caret.Enabled = Time.RealNow % 1 < 0.6);

        var console = root.Add(new DeveloperConsole { line = line, answers = answers });
        var close = sheet.Box("Close", CLOSE_SIZE, CLOSE_SIZE).At(Anchor.TopRight, Theme.MARGIN, 14).Pressable();
        close.Image("Cross", Symbols.Cross, Theme.Text);
        close.With(new ClickHandler(console.Close));
    });
}
