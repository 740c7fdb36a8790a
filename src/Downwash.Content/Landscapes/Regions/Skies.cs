/*
 * Holds one finished Atmosphere for each time of day and hands it out through At. Each preset
 * starts from Lit, which sets the directions of the disc and of the light, and then overrides what
 * differs; a value that a preset leaves out keeps the default of Atmosphere. Regions adapt a
 * preset with a copy, so the shared ones stay unchanged. Turned swings a sky round from the north
 * that Lit assumes.
 */
namespace Downwash.Content;

/// <summary>The light and air of each time of day, for regions to adapt. Even the night is fit to fight in.</summary>
internal static class Skies
{
    /// <summary>
    /// Angles are in degrees. The light stands at 33 while the disc sits at 7, because light from
    /// the disc's own height would graze the ground and throw very long shadows.
    /// </summary>
    private static readonly Atmosphere Morning = Lit(discHeight: 7, lightHeight: 33, lightAside: 70) with
    {
        AmbientSky = Color.Hex(0x849CC4),
        HazeStart = 220,
        HazeDensity = 0.00055f,
        CloudCover = 0.3f,
    };

    /// <summary>
    /// Darkness is more than a label: regions weigh their own tints by it, so changing it here also
    /// changes how far each of them alters this sky.
    /// </summary>
    private static readonly Atmosphere Dawn = Lit(discHeight: 6, lightHeight: 23, lightAside: 55) with
    {
        SunColor = Color.Hex(0xFFCCA8),
        SunIntensity = 2.4f,
        AmbientSky = Color.Hex(0x8490C0),
        Zenith = Color.Hex(0x5A74B4),
        Horizon = Color.Hex(0xB8AEC8),
        SunHaze = Color.Hex(0xFFB890),
        CloudColor = Color.Hex(0xE0A8A0),
        HazeDensity = 0.0009f,
        HazeHeight = 220,
        Darkness = 0.1f,
    };

    /// <summary>
    /// The only preset whose disc and light share a height; they still differ by 60 degrees to the
    /// side.
    /// </summary>
    private static readonly Atmosphere Noon = Lit(discHeight: 50, lightHeight: 50, lightAside: 60) with
    {
        SunColor = Color.Hex(0xFFEACA),
        SunIntensity = 1.45f,
        Zenith = Color.Hex(0x4080D0),
        Horizon = Color.Hex(0x94B8E0),
        SunHaze = Color.Hex(0xFFF2DC),
        SunHazeIntensity = 0.9f,
        CloudColor = Color.Hex(0xDCD8D4),
        HazeDensity = 0.00042f,
        CloudCover = 0.3f,
    };

    private static readonly Atmosphere Sunset = Lit(discHeight: 5, lightHeight: 21, lightAside: 55) with
    {
        SunColor = Color.Hex(0xFFC898),
        SunIntensity = 2.5f,
        AmbientSky = Color.Hex(0x8490C0),
        AmbientGround = Color.Hex(0x766460),
        Zenith = Color.Hex(0x4A5CA0),
        Horizon = Color.Hex(0xC0989C),
        SunHaze = Color.Hex(0xFF9660),
        SunHazeIntensity = 1.4f,
        CloudColor = Color.Hex(0xE8906C),
        Darkness = 0.15f,
    };

    /// <summary>
    /// The disc is already 2 degrees below the horizon, yet the light still comes from 20 degrees
    /// above it, so the ground keeps its shading.
    /// </summary>
    private static readonly Atmosphere Dusk = Lit(discHeight: -2, lightHeight: 20, lightAside: 40) with
    {
        SunColor = Color.Hex(0xFFC4A4),
        SunIntensity = 1.35f,
        AmbientSky = Color.Hex(0x6880B0),
        AmbientGround = Color.Hex(0x545468),
        Zenith = Color.Hex(0x2A3670),
        Horizon = Color.Hex(0x6878A4),
        SunHaze = Color.Hex(0xF8946C),
        SunHazeIntensity = 0.9f,
        CloudColor = Color.Hex(0x8C6870),
        Stars = 0.3f,
        Darkness = 0.55f,
    };

    /// <summary>
    /// The light that SunColor and SunIntensity describe serves as moonlight here, from 33 degrees
    /// up. Darkness of 1 is the end of the scale, at which regions drop their daytime tints
    /// altogether.
    /// </summary>
    private static readonly Atmosphere Night = Lit(discHeight: 8, lightHeight: 33, lightAside: 60) with
    {
        SunColor = Color.Hex(0xC0D4FF),
        SunIntensity = 0.95f,
        AmbientSky = Color.Hex(0x546488),
        AmbientGround = Color.Hex(0x3C4458),
        Zenith = Color.Hex(0x101A38),
        Horizon = Color.Hex(0x384C74),
        SunHaze = Color.Hex(0x7890C0),
        SunHazeIntensity = 0.5f,
        CloudColor = Color.Hex(0x303C58),
        CloudCover = 0.25f,
        HasMoon = true,
        Stars = 1,
        Darkness = 1,
    };

    /// <summary>
    /// The last arm takes Night and also any value outside the enum, so a new time of day would
    /// look like night until it gets an arm of its own.
    /// </summary>
    public static Atmosphere At(TimeOfDay time) => time switch
    {
        TimeOfDay.Dawn => Dawn,
        TimeOfDay.Morning => Morning,
        TimeOfDay.Noon => Noon,
        TimeOfDay.Sunset => Sunset,
        TimeOfDay.Dusk => Dusk,
        _ => Night,
    };

    /// <summary>The same sky, turned by degrees about the vertical.</summary>
    public static Atmosphere Turned(this Atmosphere sky, float yaw)
    {
        // Both directions take the same turn, which keeps the angle between disc and light. As it
        // is about the vertical alone, their heights stay as well.
        var turn = Quaternion.Euler(0, yaw, 0);
        return sky with { SunDirection = turn * sky.SunDirection, DiscDirection = turn * sky.DiscDirection };
    }

    /// <summary>A disc due north, whose light comes from higher up and further left, to model the land.</summary>
    private static Atmosphere Lit(float discHeight, float lightHeight, float lightAside) => new()
    {
        DiscDirection = Quaternion.Euler(-discHeight, 0, 0) * Vector3.Forward,
        SunDirection = Quaternion.Euler(-lightHeight, -lightAside, 0) * Vector3.Forward,
    };
}
