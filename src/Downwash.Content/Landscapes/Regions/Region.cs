namespace Downwash.Content;

/// <summary>A kind of country: the lie of its land, its colours, what grows there, and its light.</summary>
public abstract class Region
{
    /// <summary>The height up to which a shore has its own colour.</summary>
    private protected const float SHORE = 1.3f;

    public static Region GreenValley { get; } = new GreenValleyRegion();

    public static Region DustCoast { get; } = new DustCoastRegion();

    public static Region WhitePass { get; } = new WhitePassRegion();

    /// <summary>The strip along each side of a road.</summary>
    internal abstract Color Verge { get; }

    /// <summary>Tracks and unpaved pads.</summary>
    internal abstract Color Dirt { get; }

    internal virtual Color Asphalt => Palette.Asphalt;

    internal virtual Color Concrete => Color.Hex(0xA8A090);

    internal abstract WaterLook Water { get; }

    /// <summary>Heights at which facets are cut, so that the ground's colour can change along a clean line.</summary>
    internal virtual float[] Contours { get; } = [SHORE];

    /// <summary>Where chances add up to more than 1, the earlier habitats win.</summary>
    internal abstract IReadOnlyList<Habitat> Habitats { get; }

    /// <summary>The light and air at a time of day, with the sun or moon due north.</summary>
    public abstract Atmosphere SkyAt(TimeOfDay time);

    /// <summary>The height of the ground where nothing else shapes it. Vehicles can cross all of it.</summary>
    internal abstract float Lowland(Vector2 place, Noise noise);

    /// <summary>The height of the hills that close the play area in.</summary>
    internal abstract float Foothills(Vector2 place, Noise noise);

    /// <summary>The height that the skyline adds to them.</summary>
    internal abstract float Mountains(Vector2 place, Noise noise);

    /// <summary>How thickly trees grow by themselves, from 0 to 1.</summary>
    internal abstract float Woodland(Vector2 place, float inland, Noise noise);

    internal abstract Color GroundColor(Site site, Noise noise);

    /// <summary>1 where the ground is dry and level enough to take root, falling to 0 where it is not.</summary>
    private protected static float Soil(Site site) =>
        site.Height < 1.8f ? 0 : Maths.SmoothStep(0.78f, 0.88f, site.Flatness);

    /// <summary>The chance of a boulder: slight anywhere, and high in a field of them.</summary>
    private protected static float Boulders(Site site) => 0.005f * Soil(site) + 0.25f * site.Rockiness;

    /// <summary>1 along the water's edge, and 0 elsewhere.</summary>
    private protected static float Waterline(Site site) => site.Height is > -0.6f and < 1.2f ? 1 : 0;
}

/// <summary>The values that a region gives to its <see cref="Water"/>.</summary>
internal readonly record struct WaterLook(Color Shallow, Color Deep, Color Foam, float Ripple);
