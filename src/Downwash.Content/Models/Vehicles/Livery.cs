namespace Downwash.Content;

/// <summary>The colours that a vehicle is painted in. The marking says whose it is.</summary>
public sealed record Livery(Color Body, Color Marking)
{
    public static Livery Hostile { get; } = new(Color.Hex(0x8C7550), Palette.HostileRed);

    public static Livery Friendly { get; } = new(Color.Hex(0x5E7686), Palette.FriendlyBlue);

    public Color Shade => Body * 0.7f;

    public Color Light => Body * 1.2f;
}
