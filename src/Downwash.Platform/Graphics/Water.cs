namespace Downwash.Platform;

/// <summary>
/// A level sheet of water that takes its colour and its shore foam from the depth of the ground below it.
/// </summary>
public sealed class Water : Component
{
    /// <summary>
    /// The faces of the ground, in the world, that reach below <see cref="Level"/>. They are drawn lifted to the
    /// surface, so their colours play no part, and a few large deep ones make an open sea.
    /// </summary>
    public required Mesh Bed { get; init; }

    /// <summary>The height of the surface.</summary>
    public float Level { get; init; }

    public Color Shallow { get; init; } = Color.Hex(0x5AAC9C);

    public Color Deep { get; init; } = Color.Hex(0x195A72);

    /// <summary>Metres of depth at which the water has its deep colour.</summary>
    public float DeepAt { get; init; } = 5;

    public Color Foam { get; init; } = Color.Hex(0xF3F3E9);

    /// <summary>How much the surface ripples, where 1 is a breezy lake and 0 is ice.</summary>
    public float Ripple { get; init; } = 1;

    protected override void OnEnable() => Visuals.Waters.Add(this);

    protected override void OnDisable() => Visuals.Waters.Remove(this);
}
