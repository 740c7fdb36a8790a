using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>The ground as nature left it: lowland, landforms, the highlands all round, and water at height 0.</summary>
internal sealed class Relief(
    Region region, Noise noise, IReadOnlyList<Func<Vector2, float>> rises, IReadOnlyList<Func<Vector2, float>> shores)
{
    public const float WATER_DEPTH = 6;

    private const float LOWEST_LAND = 2.4f;

    /// <summary>
    /// Metres from the nearest water, or negative in it. A gentle shore counts its metres short, which is what makes
    /// it gentle.
    /// </summary>
    public float Inland(Vector2 place)
    {
        float nearest = GroundGrid.REACH;
        for (int i = 0; i < shores.Count; i++)
            nearest = MathF.Min(nearest, shores[i](place));
        return nearest;
    }

    /// <param name="inland">What <see cref="Inland"/> gives for the place.</param>
    /// <param name="fromRoads">Metres from the nearest road, for which the highlands leave a pass.</param>
    public float HeightAt(Vector2 place, float inland, float fromRoads)
    {
        if (inland <= 0)
            return WATER_DEPTH * (MathF.Exp(inland * 0.085f) - 1);

        float upland = Foothills(place) * SmoothStep(10, 220, MathF.Min(fromRoads, inland));
        for (int i = 0; i < rises.Count; i++)
            upland += rises[i](place);

        float land = MathF.Max(region.Lowland(place, noise) + Terraced(upland), LOWEST_LAND) + Mountains(place);
        float bank = inland * (0.36f + inland * 0.005f);
        return land * (1 - MathF.Exp(-bank / land));
    }

    private float Foothills(Vector2 place) => SmoothStep(-20, 380, Outskirts.Beyond(place)) is var share and > 0
        ? share * region.Foothills(place, noise.Layer(1))
        : 0;

    private float Mountains(Vector2 place) => SmoothStep(1350, 2600, place.Length()) is var share and > 0
        ? share * region.Mountains(place, noise.Layer(2))
        : 0;

    /// <summary>Breaks slopes into ledges and crags.</summary>
    private static float Terraced(float height)
    {
        const float LEDGE = 16;

        float ledges = MathF.Floor(height / LEDGE);
        float stepped = (ledges + SmoothStep(0.3f, 0.7f, height / LEDGE - ledges)) * LEDGE;
        return Lerp(height, stepped, 0.55f * SmoothStep(8, 22, height));
    }
}
