namespace Downwash.Content;

/// <summary>The signs of the two currencies, in their own colours, for purses, prices and rewards.</summary>
public static class Money
{
    private const float SIZE = 28;

    public static Picture Cash { get; } = new(SIZE, SIZE, sheet =>
    {
        sheet.Fill(Figure.Box(Rect.Around(default, new(26, 16)), 2.5f), Theme.Healthy);
        sheet.Erase(Figure.Circle(4.2f) + Figure.Circle(1.3f, new(9, 0)).Around(2));
    });

    public static Picture Gold { get; } = new(SIZE, SIZE, sheet =>
    {
        var bar = Figure.Polygon(new(-6.3f, -4), new(-4.3f, 4), new(4.3f, 4), new(6.3f, -4));
        sheet.Fill(bar.Moved(-7, -5) + bar.Moved(7, -5) + bar.Moved(0, 4.5f), Theme.Amber);
    });
}
