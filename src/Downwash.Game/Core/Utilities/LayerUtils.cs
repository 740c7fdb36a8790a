namespace Downwash.Game;

/// <summary>Tests and changes of layers.</summary>
public static class LayerUtils
{
    /// <summary>Whether the mask has the layer. Layer 31, the sign bit, never counts.</summary>
    public static bool Contains(this LayerMask mask, int layer) => (mask.Bits & (1 << layer)) > 0;

    /// <summary>Moves an object and all its descendants, active or not, to the layer.</summary>
    public static void SetLayerAllChildren(this SceneElement root, int layer)
    {
        root.SceneObject.Layer = layer;
        var children = root.SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].SetLayerAllChildren(layer);
    }
}
