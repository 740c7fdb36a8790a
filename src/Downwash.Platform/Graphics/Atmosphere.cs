namespace Downwash.Platform;

/// <summary>The light and the air of a scene. A new one is a clear, warm morning.</summary>
public sealed record Atmosphere
{
    /// <summary>Points at the sun, or at the moon by night. Any length will do.</summary>
    public Vector3 SunDirection { get; init; } = new(-0.84f, 0.52f, 0.12f);

    /// <summary>
    /// Where the sun or moon is drawn, if not where its light comes from: a player who looks down sees only a low disc,
    /// while the land looks best under a higher one.
    /// </summary>
    public Vector3? DiscDirection { get; init; }

    public Color SunColor { get; init; } = Color.Hex(0xFFDCB2);

    public float SunIntensity { get; init; } = 2.3f;

    /// <summary>The light on faces that look up.</summary>
    public Color AmbientSky { get; init; } = Color.Hex(0x7B96C1);

    /// <summary>The light on faces that look down.</summary>
    public Color AmbientGround { get; init; } = Color.Hex(0x726C65);

    public Color Zenith { get; init; } = Color.Hex(0x5180C2);

    /// <summary>The colour of the lowest sky and of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0x9AB7D6);

    /// <summary>What <see cref="Horizon"/> turns into around the disc.</summary>
    public Color SunHaze { get; init; } = Color.Hex(0xFFC991);

    public float SunHazeIntensity { get; init; } = 1.25f;

    /// <summary>Metres of clear air before the haze begins.</summary>
    public float HazeStart { get; init; } = 170;

    /// <summary>The share of light lost in each metre at height 0.</summary>
    public float HazeDensity { get; init; } = 0.0007f;

    /// <summary>Metres of height over which the haze thins to about a third.</summary>
    public float HazeHeight { get; init; } = 330;

    /// <summary>Metres at which the haze hides everything, and with it the edge of the world.</summary>
    public float HazeEnd { get; init; } = 7000;

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.4f;

    public Color CloudColor { get; init; } = Color.Hex(0xC2B1A4);

    /// <summary>The disc is a moon.</summary>
    public bool HasMoon { get; init; }

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>From 0, broad day, to 1, night: how well the beams of spotlights show.</summary>
    public float Darkness { get; init; }

    /// <summary>Multiplies all light before the tone map.</summary>
    public float Exposure { get; init; } = 1;

    /// <summary>Metres from the camera up to which shadows are drawn.</summary>
    public float ShadowDistance { get; init; } = 600;
}

/// <summary>Gives the scene its atmosphere. The one enabled last counts.</summary>
public sealed class Sky : Component
{
    public Atmosphere Atmosphere { get; set; } = new();

    protected override void OnEnable() => Visuals.Skies.Add(this);

    protected override void OnDisable() => Visuals.Skies.Remove(this);
}
