namespace Downwash.Desktop;

/// <summary>A part of a texture, in fractions of it.</summary>
internal readonly record struct Sprite(uint Texture, Rect Source);
