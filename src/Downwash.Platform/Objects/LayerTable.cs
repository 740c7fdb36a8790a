namespace Downwash.Platform;

/// <summary>The names of a game's layers. Layer 0 is "Default", on which every object starts.</summary>
public sealed class LayerTable(params IEnumerable<string> names)
{
    private readonly string[] names = ["Default", .. names];

    /// <summary>The number of the layer of that name.</summary>
    public int this[string name] =>
        Array.IndexOf(names, name) is var layer and >= 0
            ? layer
            : throw new KeyNotFoundException($"There is no layer \"{name}\".");

    public LayerMask Mask(params ReadOnlySpan<string> layers)
    {
        var mask = LayerMask.None;
        foreach (string name in layers)
            mask |= LayerMask.Of(this[name]);
        return mask;
    }
}
