/*
 * Makes one picture for each sign as the class initialises and hands out that same picture from
 * then on. Open signs go through Lined and filled ones through Solid, while the padlock and the
 * video sign draw in several steps of their own. Coordinates start from the middle of a 24-unit
 * square, with y upwards.
 */
namespace Downwash.Content;

/// <summary>Small white signs for an image to tint. Those with a direction point up: turn the image.</summary>
public static class Symbols
{
    private const float SIZE = 24;
    private const float STROKE = 2.4f;

    public static Picture Chevron { get; } = Lined(Figure.Line(new(-8, -4), new(0, 4), new(8, -4)));

    public static Picture Cross { get; } = Lined(Figure.Line(new(-7, -7), new(7, 7)).Around(4));

    public static Picture Tick { get; } = Lined(Figure.Line(new(-8, 0), new(-2.5f, -5.5f), new(8, 6)));

    public static Picture Triangle { get; } = Solid(Figure.Polygon(new(-9, -6), new(0, 10), new(9, -6)));

    public static Picture Arrowhead { get; } = Solid(Figure.Polygon(new(-9, -9), new(0, 10), new(9, -9), new(0, -4)));

    public static Picture Diamond { get; } = Solid(Figure.Polygon(new(-10, 0), new(0, 10), new(10, 0), new(0, -10)));

    /// <summary>
    /// The box is the right bar, x from 2.5 to 7; the half turn adds the left one and leaves a gap
    /// of 5.
    /// </summary>
    public static Picture Pause { get; } = Solid(Figure.Box(new Rect(new(2.5f, -8), new(4.5f, 16))).Around(2));

    public static Picture Padlock { get; } = new(SIZE, SIZE, sheet =>
    {
        // The legs start at y 0 and the body reaches up to 2, so no gap shows between them.
        sheet.Stroke(Figure.Line(new(-4.5f, 0), new(-4.5f, 4.5f)) + Figure.Line(new(4.5f, 0), new(4.5f, 4.5f))
            + Figure.Arc(4.5f, -90, 180, new(0, 4.5f)), Color.White, STROKE, rounded: true);
        sheet.Fill(Figure.Box(new Rect(new(-8, -10), new(16, 12)), cornerRadius: 2), Color.White);
        // Has to follow the fill, which would otherwise close the keyhole.
        sheet.Erase(Figure.Circle(2, new(0, -4)));
    });

    /// <summary>Marks whatever a rewarded video pays for.</summary>
    public static Picture Video { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(Figure.Box(Rect.Around(default, new(22, 17)), cornerRadius: 3.5f), Color.White);
        sheet.Erase(Figure.Polygon(new(-3, -4.5f), new(5, 0), new(-3, 4.5f)));
    });

    private static Picture Lined(Figure figure) =>
        new(SIZE, SIZE, sheet => sheet.Stroke(figure, Color.White, STROKE, rounded: true));

    private static Picture Solid(Figure figure) => new(SIZE, SIZE, sheet => sheet.Fill(figure, Color.White));
}
