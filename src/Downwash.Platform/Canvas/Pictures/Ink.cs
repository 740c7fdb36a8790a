namespace Downwash.Platform;

/// <summary>What a figure is coloured with: one colour, which converts by itself, or a gradient.</summary>
/// <param name="Colors">Evenly spaced from <paramref name="From"/> to <paramref name="To"/>.</param>
public sealed record Ink(
    IReadOnlyList<Color> Colors, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    public static implicit operator Ink(Color color) => new([color]);

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, from, to);

    public static Ink Radial(Vector2 center, float radius, params Color[] colors) =>
        new(colors, center, center + new Vector2(radius, 0), IsRadial: true);
}
