namespace Downwash.Platform;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color { get; set; } = Color.White;

    public InterfaceMaterial? Material { get; set; }

    /// <summary>The colour tinted by the material.</summary>
    public Color ShownColor => Material == null ? Color : Color * Material.Tint;
}
