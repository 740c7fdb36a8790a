namespace Downwash.Content;

/// <summary>What a face is covered with. Any colour serves as a matte paint.</summary>
public readonly record struct Paint(Color Color, Finish Finish = Finish.Matte)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>The same finish in a lighter or darker shade.</summary>
    public static Paint operator *(Paint paint, float factor) => paint with { Color = paint.Color * factor };
}

/// <summary>Turns a colour into a paint with a finish.</summary>
public static class Finishes
{
    extension(Color color)
    {
        public Paint Glossy => new(color, Finish.Glossy);

        public Paint Glowing => new(color, Finish.Glow);
    }
}
