namespace Downwash.Content;

/// <summary>What a face is covered with. Any colour serves as a matte coat.</summary>
public readonly record struct Coat(Color Color, Finish Finish = Finish.Matte)
{
    public static implicit operator Coat(Color color) => new(color);

    /// <summary>The same finish in a lighter or darker shade.</summary>
    public static Coat operator *(Coat coat, float factor) => coat with { Color = coat.Color * factor };
}

/// <summary>Turns a colour into a coat with a finish.</summary>
public static class Finishes
{
    extension(Color color)
    {
        public Coat Glossy => new(color, Finish.Glossy);

        public Coat Glowing => new(color, Finish.Glow);
    }
}
