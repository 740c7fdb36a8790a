/*
 * Shapes, paints and plants a green valley that rises from rolling meadows through wooded hills to
 * snowy peaks. The height methods blend noise of different scales, and GroundColor lays its
 * colours one over another, from grass up to snow and sand. The habitats share Trees and
 * Broadleaves, which thin the woods out with height, so a change to either shifts several species
 * at once. The sky is the shared preset, unaltered.
 */
using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>Meadows and mixed woods between crags, under snowy peaks.</summary>
internal sealed class GreenValleyRegion : Region
{
    private static readonly Color Grass = Color.Hex(0x56744A);
    private static readonly Color DryGrass = Color.Hex(0x889858);
    private static readonly Color ForestFloor = Color.Hex(0x405E42);
    private static readonly Color Trodden = Color.Hex(0xB0A062);
    private static readonly Color Sand = Color.Hex(0xD8C48E);
    private static readonly Color GreyRock = Color.Hex(0x6E6C6A);
    private static readonly Color WarmRock = Color.Hex(0x908678);
    private static readonly Color Stone = Color.Hex(0xA09A94);
    private static readonly Color Snow = Color.Hex(0xF0F2F5);

    internal override Color Verge => Color.Hex(0xB9A476);

    internal override Color Dirt => Color.Hex(0x94805F);

    internal override WaterLook Water => new(Color.Hex(0x5AAC9C), Color.Hex(0x195A72), Color.Hex(0xF3F3E9), Ripple: 1);

    /// <summary>
    /// The order matters in thick woods. On low, level, dry ground with Woodland at 1 and no
    /// rockiness, the chances before Grass add up to about 0.862, so only about 0.138 of its 0.16
    /// is left.
    /// </summary>
    internal override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new(Flora.Rock("Boulders", Stone, Stone, new(2.2f, 4.2f)), Boulders),
        new(Flora.Broadleaf("Oaks", Color.Hex(0x6C9C42)), site => 0.1f * Broadleaves(site)),
        new(Flora.Broadleaf("Limes", Color.Hex(0x96AE44)), site => 0.07f * Broadleaves(site)),
        new(Flora.Broadleaf("Birches", Color.Hex(0xE0A23C)), site => 0.03f * Broadleaves(site)),
        new(Flora.Broadleaf("Maples", Color.Hex(0xD27A38)), site => 0.025f * Broadleaves(site)),
        new(Flora.Conifer("Pines", Color.Hex(0x2E5E42), Color.Hex(0x548E50)), site => 0.46f * Trees(site)),
        new(Flora.Bush("Bushes", Color.Hex(0x5E8A3E)), site => 0.07f * Soil(site)),
        new(Flora.Rock("Stones", Stone, Stone, new(0.9f, 2)), site => 0.028f * Soil(site) + 0.14f * Waterline(site)),
        new(Flora.Tuft("Flowers", Color.Hex(0x7C9C4C), Color.Hex(0xF4E8B0)), site => 0.05f * Soil(site)),
        new(Flora.Tuft("Grass", Color.Hex(0x8CA856)), site => 0.16f * Soil(site)),
    ];

    public override Atmosphere SkyAt(TimeOfDay time) => Skies.At(time);

    internal override float Lowland(Vector2 place, Noise noise) =>
        5.5f + (noise.Rough(place, 65) - 0.45f) * 12 + (noise.Smooth(place, 260) - 0.4f) * 5;

    internal override float Foothills(Vector2 place, Noise noise) =>
        (10 + 70 * noise.Ridged(place, 280)) * (0.3f + noise.Smooth(place, 700));

    /// <summary>
    /// Broad noise scales the peaks, so that high and low ranges alternate: with both noises at 0.5
    /// this adds 50 + 0.5 * 340 = 220 m.
    /// </summary>
    internal override float Mountains(Vector2 place, Noise noise) =>
        50 + noise.Peaks(place, 650) * (190 + 300 * noise.Smooth(place, 1700));

    internal override float Woodland(Vector2 place, float inland, Noise noise) =>
        SmoothStep(0.52f, 0.63f, noise.Rough(place, 95));

    internal override Color GroundColor(Site site, Noise noise)
    {
        // Sampling by height rather than by the second map axis draws the rock in layers: about 7
        // m of height crosses as much of the pattern as 90 m along X.
        var rock = Color.Lerp(GreyRock, WarmRock, noise.Smooth(new(site.Height * 13, site.Place.X), 90));
        // Shifts the limits of bare rock and snow up and down, so that they don't follow a level
        // line. Noise of 0.9 makes ground at 200 m count as 220 m, which is enough for some snow.
        float height = site.Height + (noise.Smooth(site.Place, 60) - 0.5f) * 50;
        // Uses the true height, so that low banks stay mostly green: a steep face below 6 m gets
        // 0.35 of the rock colour, and one above 16 m gets it in full.
        float crag = SmoothStep(0.88f, 0.78f, site.Flatness) * (0.35f + 0.65f * SmoothStep(6, 16, site.Height));

        var color = Color.Lerp(Grass, DryGrass, SmoothStep(0.3f, 0.7f, noise.Rough(site.Place, 75)));
        color = Color.Lerp(color, ForestFloor, 0.75f * site.Woodland);
        color = Color.Lerp(color, Trodden, 0.45f * SmoothStep(13, 0, site.Clearance));
        color = Color.Lerp(color, rock, MathF.Max(crag + 0.4f * site.Rockiness, SmoothStep(115, 165, height)));
        color = Color.Lerp(color, Snow, SmoothStep(205, 230, height));
        return Color.Lerp(color, Sand, site.Height < SHORE ? 1 : 0.3f * SmoothStep(3, SHORE, site.Height));
    }

    /// <summary>
    /// The 0.025 leaves a few lone trees in open meadows. Trees thin out from 115 m and end at 150
    /// m, about where bare rock takes over.
    /// </summary>
    private static float Trees(Site site) => (site.Woodland + 0.025f) * Soil(site) * SmoothStep(150, 115, site.Height);

    /// <summary>
    /// Builds on Trees and adds a share for open ground, then fades from 12 to 35 m, which leaves
    /// the higher woods to the pines.
    /// </summary>
    private static float Broadleaves(Site site) => (Trees(site) + 0.03f * Soil(site)) * SmoothStep(35, 12, site.Height);
}
