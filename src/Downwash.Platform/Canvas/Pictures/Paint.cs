namespace Downwash.Platform;

/// <summary>What a figure is coloured with: one colour, which converts by itself, or a gradient.</summary>
/// <param name="Colors">Evenly spaced from <paramref name="From"/> to <paramref name="To"/>.</param>
public sealed record Paint(IReadOnlyList<Color> Colors, Vector2 From = default, Vector2 To = default, bool IsRadial = false)
{
    /// <summary>How far the paint bleeds beyond the figure, for a glow or a shadow.</summary>
    public float Blur { get; init; }

    public static implicit operator Paint(Color color) => new([color]);

    public static Paint Linear(Vector2 from, Vector2 to, params Color[] colors) => new(colors, from, to);

    public static Paint Radial(Vector2 center, float radius, params Color[] colors) =>
        new(colors, center, center + new Vector2(radius, 0), IsRadial: true);

    public static Paint Blurred(Color color, float blur) => new([color]) { Blur = blur };
}
