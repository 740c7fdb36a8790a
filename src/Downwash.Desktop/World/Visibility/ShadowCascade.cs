namespace Downwash.Desktop;

/// <summary>
/// The rectangle of the sun's view that shadows one slice of the player's. It moves by whole texels and changes its
/// size rarely, so that the edges of shadows stand still while the view moves.
/// </summary>
public sealed class ShadowCascade
{
    // Room on a new fit, and the slack at which a fit counts as wasteful.
    private const float HEADROOM = 1.12f;
    private const float LOOSEST = 1.4f;

    private Frustum slice;

    /// <summary>The part of the player's view that takes its shadows from here.</summary>
    public ref readonly Frustum Slice => ref slice;

    /// <summary>In metres across the sun's view.</summary>
    public Rect Area { get; private set; }

    /// <summary>The least and the greatest z of the slice in the sun's view.</summary>
    public Vector2 Depths { get; private set; }

    public void Fit(Viewpoint view, in Matrix4x4 worldToSun, float near, float far, int texels)
    {
        slice = view.Slice(near, far);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector2((corner & 1) * 2 - 1, (corner & 2) - 1) * view.HalfExtent;
            var inWorld = view.Eye + view.Rotation * new Vector3(side, 1) * (corner < 4 ? near : far);
            var inSun = Vector3.Transform(inWorld, worldToSun);
            (min, max) = (Vector3.Min(min, inSun), Vector3.Max(max, inSun));
        }

        // The filter reads beyond a pixel's own texel, and snapping moves the area by up to one more.
        var needed = (max - min).XY * (1 + 8f / texels);
        var size = new Vector2(Keep(Area.Width, needed.X), Keep(Area.Height, needed.Y));
        var texel = size / texels;
        Area = new Rect(Vector2.Round(((min + max).XY - size) / 2 / texel) * texel, size);
        Depths = new Vector2(min.Z, max.Z);
    }

    private static float Keep(float size, float needed) =>
        size >= needed && size <= needed * LOOSEST ? size : needed * HEADROOM;
}
