/*
 * Holds layers as bits of one int, so joining or testing sets takes one bitwise operation.
 */
namespace Downwash.Platform;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask None => default;

    public static LayerMask All => new(~0);

    /// <summary>
    /// Layer 3 gives 8; C# wraps the shift at 32, so layer 32 would give layer 0's bit.
    /// </summary>
    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
