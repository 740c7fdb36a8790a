namespace Downwash.Platform;

/// <summary>A look that images and labels share and swap: a side's colour, an alert, text over a bright sky.</summary>
public sealed class InterfaceMaterial : IMaterial
{
    /// <summary>The number that scrolls an image's picture to the left, in picture widths.</summary>
    public const string OFFSET = "_Offset";

    /// <summary>Multiplies the graphic's own colour.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>The colour of a copy drawn beneath the graphic; clear for none.</summary>
    public Color Shadow { get; init; }

    public Vector2 ShadowOffset { get; init; } = new(1, -1.5f);

    /// <summary>The graphic adds its light to what lies beneath, rather than covering it.</summary>
    public bool Additive { get; init; }

    /// <inheritdoc cref="OFFSET"/>
    public float Offset { get; private set; }

    /// <summary>A material of one's own, to change without touching the other users of this one.</summary>
    public InterfaceMaterial Copy() => (InterfaceMaterial)MemberwiseClone();

    public void SetFloat(string name, float value) => Offset = name == OFFSET
        ? value
        : throw new KeyNotFoundException($"An interface material has no number \"{name}\".");
}
