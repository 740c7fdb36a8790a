namespace Downwash.Platform;

/// <summary>Which layers meet which, in contacts and in triggers. All do until told otherwise.</summary>
public sealed class CollisionMatrix(LayerTable layers)
{
    private const int LAYER_COUNT = 32;

    private readonly int[] apart = new int[LAYER_COUNT];

    /// <summary>Keeps a layer from meeting any but the given ones.</summary>
    public CollisionMatrix Limit(string layer, params ReadOnlySpan<string> to) =>
        Separate(layers[layer], new LayerMask(~layers.Mask(to).Bits));

    public LayerMask MetBy(int layer) => new(~apart[layer]);

    private CollisionMatrix Separate(int layer, LayerMask from)
    {
        apart[layer] |= from.Bits;
        for (int other = 0; other < LAYER_COUNT; other++)
        {
            if (from.Has(other))
                apart[other] |= LayerMask.Of(layer).Bits;
        }

        return this;
    }
}
