namespace Downwash.Platform;

/// <summary>
/// Named values that make a renderer look unlike others of its material. Renderers may share a block.
/// </summary>
public sealed class PropertyBlock
{
    /// <summary>A float: the renderer dissolves as it falls from 1 to 0.</summary>
    public const string ALPHA = "_Alpha";

    /// <summary>A float: the surface is scorched as it falls from 1 to 0.</summary>
    public const string HP_PERCENT = "_HpPercent";

    /// <summary>A colour that multiplies the material's tint.</summary>
    public const string TINT = "_Tint";

    /// <summary>A colour that is added to the material's emissive one.</summary>
    public const string EMISSIVE = "_Emissive";

    public float Alpha { get; set; } = 1;

    public float HpPercent { get; set; } = 1;

    public Color Tint { get; set; } = Color.White;

    public Color Emissive { get; set; } = Color.Black;

    public void SetFloat(string name, float value) => _ = name switch
    {
        ALPHA => Alpha = value,
        HP_PERCENT => HpPercent = value,
        _ => throw new KeyNotFoundException($"Renderers have no float \"{name}\"."),
    };

    public void SetColor(string name, Color value) => _ = name switch
    {
        TINT => Tint = value,
        EMISSIVE => Emissive = value,
        _ => throw new KeyNotFoundException($"Renderers have no colour \"{name}\"."),
    };
}
