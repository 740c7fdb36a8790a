/*
 * Shapes, paints and plants a dry coast, with dunes in the lowland, stepped tableland in the hills
 * and bands of rock on the cliffs. The height methods work from a place and the noise alone, while
 * GroundColor and the habitat chances read the values of a Site, such as its height, flatness and
 * woodland. FIRST_STRATUM and STRATUM tie Contours to GroundColor, so that facets are cut at
 * heights where the rock changes colour. SkyAt adapts the shared presets of Skies.
 */
using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>Dunes and red mesas, with palms wherever there is water.</summary>
internal sealed class DustCoastRegion : Region
{
    // Cliffs show bands of rock from this height up, in metres.
    private const float FIRST_STRATUM = 14;
    private const float STRATUM = 9;

    private static readonly Color PaleSand = Color.Hex(0xD6C09A);
    private static readonly Color RedSand = Color.Hex(0xBC9870);
    private static readonly Color Gravel = Color.Hex(0x98806A);
    private static readonly Color Oasis = Color.Hex(0x8C9860);
    private static readonly Color Beach = Color.Hex(0xE8DAB8);
    private static readonly Color Stone = Color.Hex(0x9C7860);
    private static readonly Color Bleached = Color.Hex(0xB48A6E);

    /// <summary>
    /// Used in turn from 14 m up and repeated after five bands, or 45 m: the first colour shows
    /// from 14 to 23 m, and again from 59 to 68 m.
    /// </summary>
    private static readonly Color[] Strata =
        [Color.Hex(0x986850), Color.Hex(0xAC7C5C), Color.Hex(0x8C5C4C), Color.Hex(0xBC9C78), Color.Hex(0xA06C54)];

    internal override Color Verge => Color.Hex(0xD6BE92);

    internal override Color Dirt => Color.Hex(0x907458);

    internal override Color Asphalt => Color.Hex(0x686A6E);

    internal override WaterLook Water =>
        new(Color.Hex(0x58C0B0), Color.Hex(0x16607E), Color.Hex(0xF8F4E8), Ripple: 1.2f);

    /// <summary>
    /// Gives 1.3 m for the beach, then 23, 32 and so on up to 86 m. The bands fade in from nothing
    /// at 14 m, so that height needs no cut. GroundColor takes the length, 9, as its highest layer,
    /// so adding or removing a height moves that limit too.
    /// </summary>
    internal override float[] Contours { get; } =
        [SHORE, .. Enumerable.Range(1, 8).Select(band => FIRST_STRATUM + band * STRATUM)];

    internal override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new(Flora.Rock("Boulders", Stone, Bleached, new(2.2f, 4.6f)), Boulders),
        new(Flora.Palm(Color.Hex(0x5E9A44)), site => 0.28f * site.Woodland * Soil(site)),
        new(Flora.Bush("Shrubs", Color.Hex(0x6E8C44)), site => 0.12f * site.Woodland * Soil(site)),
        new(Flora.Cactus(Color.Hex(0x5C8A54)), site => 0.022f * Soil(site) * SmoothStep(15, 40, site.Inland)),
        new(Flora.Bush("Scrub", Color.Hex(0x8E8A54)), site => 0.05f * Soil(site)),
        new(Flora.Rock("Stones", Stone, Bleached, new(0.8f, 2)), site => 0.025f * Soil(site)),
        new(Flora.Tuft("Dry grass", Color.Hex(0xB8A860)), site => 0.14f * Soil(site)),
    ];

    public override Atmosphere SkyAt(TimeOfDay time)
    {
        var sky = Skies.At(time);
        // The copy leaves the shared preset as it was. The sandy tint of the horizon fades with
        // darkness: 0.102 at sunset, where Darkness is 0.15, and none at night.
        return sky with
        {
            Horizon = Color.Lerp(sky.Horizon, PaleSand, 0.12f * (1 - sky.Darkness)),
            AmbientGround = sky.AmbientGround * new Color(1.2f, 1.05f, 0.9f),
            CloudCover = sky.CloudCover * 0.6f,
            Exposure = sky.Exposure * 0.85f,
            HazeDensity = sky.HazeDensity * 0.6f,
        };
    }

    internal override float Lowland(Vector2 place, Noise noise)
    {
        // The wind piles dunes in long rows, each with a gentle back and a steep face.
        float rows = (place.X * 0.8f - place.Y * 0.6f) / 62 + noise.Smooth(place, 110) * 1.6f;
        // Subtracting the floor keeps this from 0 to 1 for negative rows too: -0.25 gives 0.75.
        // The crest, where the next line reaches 1, lies at 0.68, so a row 62 m wide has a back of
        // about 42 m and a face of about 20 m.
        float across = rows - MathF.Floor(rows);
        float dune = MathF.Min(across / 0.68f, (1 - across) / 0.32f);
        float depth = 7.5f * SmoothStep(0.2f, 0.55f, noise.Smooth(place, 240));
        return 4 + (noise.Rough(place, 110) - 0.4f) * 7 + dune * depth;
    }

    /// <summary>
    /// The three steps of Tableland add up to 1.4 times the height passed in, so 70 gives a main
    /// top at 70 m and a higher one at 98 m.
    /// </summary>
    internal override float Foothills(Vector2 place, Noise noise) =>
        8 * noise.Ridged(place, 150) + Tableland(noise.Rough(place, 330), 70);

    internal override float Mountains(Vector2 place, Noise noise) =>
        30 + 30 * noise.Ridged(place, 700) + Tableland(noise.Rough(place, 800), 150);

    internal override float Woodland(Vector2 place, float inland, Noise noise) =>
        SmoothStep(50, 22, inland) * SmoothStep(0.45f, 0.58f, noise.Rough(place, 70));

    internal override Color GroundColor(Site site, Noise noise)
    {
        float layer = Math.Clamp((site.Height - FIRST_STRATUM) / STRATUM, 0, Contours.Length);
        // Bands need a steep face, and Clamp01 brings them in gradually over the first stratum,
        // from 14 to 23 m.
        float cliff = SmoothStep(0.9f, 0.75f, site.Flatness) * Clamp01(layer);
        float stony = MathF.Max(site.Rockiness, SmoothStep(0.55f, 0.7f, noise.Layer(1).Rough(site.Place, 120)));

        var color = Color.Lerp(PaleSand, RedSand, SmoothStep(0.3f, 0.7f, noise.Rough(site.Place, 130)));
        color = Color.Lerp(color, Gravel, 0.6f * MathF.Max(stony, SmoothStep(9, 1, site.Clearance) * 0.6f));
        color = Color.Lerp(color, Stone, 0.6f * SmoothStep(16, 50, site.Height));
        color = Color.Lerp(color, Oasis, 0.8f * site.Woodland);
        color = Color.Lerp(color, Strata[(int)layer % Strata.Length], cliff);
        // Comes last so that it covers every other layer. Below SHORE the beach colour is
        // complete; just above, it drops to half and is gone by 3 m. The contour at SHORE keeps
        // that jump a clean line.
        return Color.Lerp(color, Beach, site.Height < SHORE ? 1 : 0.5f * SmoothStep(3, SHORE, site.Height));
    }

    /// <summary>Flat tops where a pattern is high, with cliffs and rubble round them.</summary>
    private static float Tableland(float pattern, float height) => height
        * (0.3f * SmoothStep(0.42f, 0.56f, pattern) + 0.7f * SmoothStep(0.55f, 0.58f, pattern)
            + 0.4f * SmoothStep(0.68f, 0.7f, pattern));
}
