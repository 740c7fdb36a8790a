/*
 * Shapes, paints and plants a snowbound pass with steep hills, high peaks and ice along its
 * shores. The height methods blend noise of different scales, and GroundColor starts from snow and
 * lays forest floor, slush, rock and shore ice over it in that order. Trees drives both kinds of
 * fir, and fades over the same heights as the forest floor so that the two end together. SkyAt
 * rebalances the shared preset for ground that reflects light.
 */
using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>Snowfields, dark firs and frozen water among high peaks.</summary>
internal sealed class WhitePassRegion : Region
{
    private static readonly Color Snow = Color.Hex(0xE4EAF2);
    private static readonly Color OldSnow = Color.Hex(0xB0C2DA);
    private static readonly Color ForestFloor = Color.Hex(0x94A8B4);
    private static readonly Color Slush = Color.Hex(0xA8ACB4);
    private static readonly Color ShoreIce = Color.Hex(0xA4C8DC);
    private static readonly Color DarkRock = Color.Hex(0x565C68);
    private static readonly Color PaleRock = Color.Hex(0x7C7E86);

    internal override Color Verge => Color.Hex(0xB4BAC6);

    internal override Color Dirt => Color.Hex(0x94969A);

    internal override Color Asphalt => Color.Hex(0x7C7E84);

    internal override Color Concrete => Color.Hex(0xA4A6A8);

    /// <summary>
    /// A Ripple of 0 keeps the surface still, as suits ice.
    /// </summary>
    internal override WaterLook Water =>
        new(Color.Hex(0xBCDCF4), Color.Hex(0x88B0D8), Color.Hex(0xD8ECFF), Ripple: 0);

    /// <summary>
    /// Soil is 0 below 1.8 m and Waterline is 0 from 1.2 m up, so the two terms for Stones never
    /// apply at the same place. Ice has only the second, which keeps it to the water's edge.
    /// </summary>
    internal override IReadOnlyList<Habitat> Habitats { get; } =
    [
        new(Flora.Rock("Boulders", PaleRock, Snow, new(2.2f, 4.6f)), Boulders),
        new(Flora.Conifer("Snowy firs", Color.Hex(0x305C4C), Color.Hex(0x44745C), Snow), site => 0.36f * Trees(site)),
        new(Flora.Conifer("Firs", Color.Hex(0x386654), Color.Hex(0x6C9480)), site => 0.18f * Trees(site)),
        new(Flora.Rock("Stones", PaleRock, Snow, new(0.9f, 2)), site => 0.04f * Soil(site) + 0.1f * Waterline(site)),
        new(Flora.Rock("Ice", ShoreIce, Snow, new(1, 2.2f)), site => 0.12f * Waterline(site)),
        new(Flora.Tuft("Dead grass", Color.Hex(0xA0906C)), site => 0.06f * Soil(site)),
    ];

    public override Atmosphere SkyAt(TimeOfDay time)
    {
        // Snow throws most of the light back, at the eye and at whatever stands on it.
        var sky = Skies.At(time);
        // AmbientGround replaces the preset's own value with one from the sky's light, as it was
        // before dimming. AmbientSky loses 12 percent by day and nothing at night; at dusk, with
        // Darkness at 0.55, it keeps about 0.946.
        return sky with
        {
            SunColor = Color.Lerp(sky.SunColor, Color.White, 0.2f),
            SunIntensity = sky.SunIntensity * 0.62f,
            AmbientSky = Color.Lerp(sky.AmbientSky * 0.88f, sky.AmbientSky, sky.Darkness),
            AmbientGround = sky.AmbientSky * 0.85f,
            HazeDensity = sky.HazeDensity * 0.75f,
        };
    }

    internal override float Lowland(Vector2 place, Noise noise) =>
        6 + (noise.Rough(place, 70) - 0.45f) * 13 + (noise.Smooth(place, 220) - 0.4f) * 6;

    /// <summary>
    /// The second factor varies slowly and scales the whole sum, so that some stretches of hills
    /// stay low: with both noises at 0.5 the height is 72.5 * 0.9, about 65 m.
    /// </summary>
    internal override float Foothills(Vector2 place, Noise noise) =>
        (10 + 125 * noise.Peaks(place, 380)) * (0.4f + noise.Smooth(place, 650));

    internal override float Mountains(Vector2 place, Noise noise) =>
        50 + noise.Peaks(place, 720) * (230 + 300 * noise.Smooth(place, 1400));

    internal override float Woodland(Vector2 place, float inland, Noise noise) =>
        SmoothStep(0.53f, 0.63f, noise.Rough(place, 105));

    internal override Color GroundColor(Site site, Noise noise)
    {
        var rock = Color.Lerp(DarkRock, PaleRock, noise.Smooth(new(site.Height * 11, site.Place.X), 90));
        // The noise moves the slope limit by up to 0.06 either way if it runs from 0 to 1, which
        // frays the edge between snow and rock.
        float bare = SmoothStep(0.8f, 0.68f, site.Flatness + (noise.Smooth(site.Place, 45) - 0.5f) * 0.12f);

        var color = Color.Lerp(Snow, OldSnow, SmoothStep(0.4f, 0.75f, noise.Rough(site.Place, 80)));
        color = Color.Lerp(color, ForestFloor, 0.6f * site.Woodland * SmoothStep(150, 110, site.Height));
        color = Color.Lerp(color, Slush, 0.4f * MathF.Max(site.Rockiness, SmoothStep(8, 1, site.Clearance)));
        // Rock starts only above 4 m, and weakens with height so that high faces look snowier: at
        // 150 m it keeps 0.725 of its strength.
        color = Color.Lerp(color, rock, bare * SmoothStep(4, 12, site.Height) * Lerp(1, 0.45f, site.Height / 300));
        // Keeps 0.3 of the colours below, so the ice still varies. It stops dead at SHORE, where
        // the inherited contour gives it a clean edge.
        return site.Height < SHORE ? Color.Lerp(color, ShoreIce, 0.7f) : color;
    }

    /// <summary>
    /// The 0.025 allows a few lone firs outside the woods.
    /// </summary>
    private static float Trees(Site site) => (site.Woodland + 0.025f) * Soil(site) * SmoothStep(150, 110, site.Height);
}
