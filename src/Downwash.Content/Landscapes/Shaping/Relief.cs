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

        float landforms = 0;
        for (int i = 0; i < rises.Count; i++)
            landforms += rises[i](place);

        float foothills = Foothills(place) * SmoothStep(10, 220, MathF.Min(fromRoads, inland));
        float upland = Terraced(place, MathF.Max(landforms * SmoothStep(900, 100, Outskirts.Beyond(place)), foothills));
        float land = MathF.Max(region.Lowland(place, noise) + upland, LOWEST_LAND) + Mountains(place);

        // A little unevenness from corner to corner makes each facet catch the light in its own way.
        land += (noise.Smooth(place, 5) - 0.5f) * (0.9f + 0.035f * land);
        float bank = inland * (0.36f + inland * 0.005f);
        return land * (1 - MathF.Exp(-bank / land));
    }

    private float Foothills(Vector2 place) => SmoothStep(-20, 380, Outskirts.Beyond(place)) is var share and > 0
        ? share * region.Foothills(place, noise.Layer(1))
        : 0;

    private float Mountains(Vector2 place) => SmoothStep(1400, 2700, place.Length()) is var share and > 0
        ? share * region.Mountains(place, noise.Layer(2))
        : 0;

    /// <summary>Breaks slopes into ledges and crags.</summary>
    private float Terraced(Vector2 place, float height)
    {
        const float LEDGE = 22, LOWEST = 8;

        if (height < LOWEST)
            return height;

        float ledges = height / LEDGE + 2.5f * noise.Smooth(place, 130);
        float across = ledges - MathF.Floor(ledges);
        float strength = SmoothStep(LOWEST, LEDGE, height) * SmoothStep(0.25f, 0.7f, noise.Smooth(place, 85));
        return height + (SmoothStep(0.3f, 0.7f, across) - across) * LEDGE * 0.75f * strength;
    }
}
