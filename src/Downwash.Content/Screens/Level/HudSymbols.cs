/*
 * Draws each picture in code on a small sheet whose origin is the middle and whose y axis points
 * up. Every picture is one static property, built once when the class is first used and shared by
 * all who show it. A drawing works in order, so whatever is erased must follow what it cuts. Of
 * maps a perk to one of the pictures.
 */
namespace Downwash.Content;

/// <summary>The small pictures of the HUD and the perk offer, in white for tinting.</summary>
public static class HudSymbols
{
    private const float SIZE = 36;

    // The button is drawn over the mouse, so the two must be the same size.
    private const float MOUSE_WIDTH = 40, MOUSE_HEIGHT = 56;

    /// <summary>
    /// Static initialisers run from top to bottom, so this is set before a picture below is
    /// constructed.
    /// </summary>
    private static readonly Color white = Color.White;

    /// <summary>
    /// The jaw's top at y -3 lies above the skull's lowest point at 3 - 13 = -10, so the two join
    /// without a gap.
    /// </summary>
    public static Picture Skull { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(Figure.Circle(13, new(0, 3)), white);
        sheet.Fill(Figure.Box(new Rect(new(-7.5f, -15), new(15, 12)), 2), white);
        sheet.Erase(
            Figure.Circle(3.8f, new(-5.5f, 1)) + Figure.Circle(3.8f, new(5.5f, 1))
                + Figure.Polygon(new(-2, -7), new(0, -3), new(2, -7)));
    });

    public static Picture Tank { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(
            Figure.Box(new Rect(new(-17, -11), new(34, 10)), 5)
                + Figure.Polygon(new(-11, 1), new(-8, 9), new(3, 9), new(7, 1)),
            white);
        sheet.Stroke(Figure.Line(new(0, 5), new(18, 7)), white, 2.5f);
    });

    /// <summary>
    /// Sixteen corners 22.5 degrees apart close the circle, and radii of 17 and 7 in turn make
    /// eight spikes.
    /// </summary>
    public static Picture Burst { get; } = new(SIZE, SIZE, sheet =>
        sheet.Fill(
            Figure.Polygon([.. Enumerable.Range(0, 16).Select(i => Figure.Polar(i % 2 == 0 ? 17 : 7, i * 22.5f))]),
            white));

    public static Picture Rounds { get; } = new(SIZE, SIZE, sheet =>
    {
        var round = Figure.Polygon(new(-4, -14), new(-4, 5), new(0, 15), new(4, 5), new(4, -14));
        sheet.Fill(round + round.Moved(-11, 0) + round.Moved(11, 0), white);
        sheet.Erase(Figure.Box(new Rect(new(-18, 1), new(36, 1.5f))));
    });

    public static Picture Cycle { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Stroke(Figure.Arc(12, 10, 130).Around(2), white, 3.5f);
        sheet.Fill(Figure.Polygon(new(2, -3), new(13, -13), new(0, -16)).Around(2), white);
    });

    /// <summary>
    /// The handle's round end reaches about 10.6 from the middle, past the slot's start at 9, so
    /// the slot is cut last.
    /// </summary>
    public static Picture Spanner { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(Figure.Circle(9, new(7, 7)), white);
        sheet.Stroke(Figure.Line(new(-12, -12), new(5, 5)), white, 7, rounded: true);
        sheet.Erase(Figure.Box(new Rect(new(-3.5f, 9), new(7, 14))).Turned(45));
    });

    public static Picture Flares { get; } = new(SIZE, SIZE, sheet =>
    {
        foreach (float turn in new[] { -42, 0, 42 })
        {
            // Turning comes before moving, so the three trails fan out from one shared point at
            // (0, -13).
            sheet.Stroke(Figure.Line(new(0, 4), new(0, 15)).Turned(turn).Moved(0, -13), white, 2, rounded: true);
            sheet.Fill(Figure.Circle(4, new(0, 22)).Turned(turn).Moved(0, -13), white);
        }
    });

    public static Picture Mouse { get; } = new(MOUSE_WIDTH, MOUSE_HEIGHT, sheet =>
    {
        sheet.Stroke(Figure.Box(Rect.Around(default, new(32, 50)), 15), white, 2);
        sheet.Stroke(Figure.Line(new(-16, 3), new(16, 3)) + Figure.Line(new(0, 3), new(0, 25)), white, 2);
    });

    /// <summary>The left button of the <see cref="Mouse"/>.</summary>
    public static Picture MouseButton { get; } = new(MOUSE_WIDTH, MOUSE_HEIGHT, sheet =>
        sheet.Fill(Figure.Box(Rect.Around(new(-7, 13), new(10, 16)), 4), white));

    /// <summary>
    /// Any perk without a case of its own gets the flares, so a new type needs a line here to look
    /// different.
    /// </summary>
    public static Picture Of(PerkData.Type perk) => perk switch
    {
        PerkData.Type.Damage => Burst,
        PerkData.Type.Ammo => Rounds,
        PerkData.Type.ReloadTime => Cycle,
        PerkData.Type.Repair => Spanner,
        _ => Flares,
    };
}
