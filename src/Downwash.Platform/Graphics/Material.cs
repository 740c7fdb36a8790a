namespace Downwash.Platform;

/// <summary>How a mesh is drawn, beyond the colours of its faces.</summary>
public sealed record Material : IMaterial
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the faces' colours. Its alpha is the opacity of a translucent material.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>Light that the whole surface gives off. Channels above 1 bloom.</summary>
    public Color Emissive { get; init; } = Color.Black;

    /// <summary>
    /// Blends with what is behind by the alphas of tint and faces, as a rotor disc does. It is seen from both sides and
    /// casts no shadow.
    /// </summary>
    public bool Translucent { get; init; }

    public bool CastsShadow { get; init; } = true;
}
