namespace Downwash.Platform;

/// <summary>A colour as a designer picks it: sRGB channels and a straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>A colour written 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>The colour a clamped fraction of the way from one to another.</summary>
    public static Color Lerp(Color from, Color to, float fraction) =>
        From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(fraction)));

    /// <summary>One colour tinted by another.</summary>
    public static Color operator *(Color left, Color right) => From(left.ToVector4() * right.ToVector4());

    /// <summary>The colour made lighter or darker, at the same alpha.</summary>
    public static Color operator *(Color color, float factor) => color * new Color(factor, factor, factor);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>The amounts of light that the channels stand for.</summary>
    public Vector3 ToLinear() => new(MathF.Pow(R, 2.2f), MathF.Pow(G, 2.2f), MathF.Pow(B, 2.2f));

    /// <summary>A byte a channel with red lowest, as a graphics card reads it.</summary>
    public uint ToRgba32() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Six upper-case digits RRGGBB.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255 + 0.5f);
}
