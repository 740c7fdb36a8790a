namespace Downwash.Desktop;

/// <summary>The texture units, which every shader of the world names alike.</summary>
internal enum TextureSlot
{
    Source,
    Bloom,
    Noise,
    Shadows,
}
