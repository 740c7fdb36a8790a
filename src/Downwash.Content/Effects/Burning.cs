using static Downwash.Content.ParticleStyles;

namespace Downwash.Content;

/// <summary>What burns for a while: wrecks, damaged hulls, engines and flares.</summary>
public static class Burning
{
    private static readonly Curve flicker = Curve.Smooth((0, 1), (0.2f, 0.7f), (0.45f, 1.1f), (0.7f, 0.8f), (1, 1));

    /// <summary>A fire under a column of smoke. The wreck that lights it says for how long.</summary>
    public static Template WreckFire { get; } = new("Wreck Fire", root =>
    {
        root.Stream(9, Flames(4));
        root.Stream(4, Plume(5, seconds: 5.5f));

        var glow = root.Child("Glow", Vector3.Up * 3);
        glow.Add(new Light { Color = FlameOrange, Intensity = 2.5f, Range = 20 });
        glow.Add(new FXCurveIntensity { curve = flicker, duration = 0.6f, loop = true });
        glow.Add(new AudioPlayer { audioData = WorldSounds.Burning });
        root.Switchable().enableAutoDestroy = true;
    });

    /// <summary>The small fire of a vehicle or an engine that is still running.</summary>
    public static Template DamageFire { get; } = new("Damage Fire", root =>
    {
        root.Stream(12, Flames(2));
        root.Stream(7, Plume(2.4f, seconds: 2.2f));
        root.Switchable();
    });

    /// <summary>A faint haze behind an exhaust that points along -z.</summary>
    public static Template EngineHaze { get; } = new("Engine Haze", root =>
    {
        root.Stream(8, Exhaust(0.9f, seconds: 0.5f) with
        {
            Direction = -Vector3.Forward,
            Speed = new(6, 9),
            Color = Color.Hex(0x55504C, 0.14f),
        });
        root.Switchable();
    });

    /// <summary>The flame of an engine at full throttle, pointing along -z.</summary>
    public static Template Afterburner { get; } = new("Afterburner", root =>
    {
        root.Stream(50, Burner(1.6f) with { Direction = -Vector3.Forward, Speed = new(25, 50), Stretch = 0.05f });
        root.Wake(4, Exhaust(2.5f, seconds: 1.2f) with { Color = Color.Hex(0x77726C, 0.3f) });
        root.Switchable().IsPlaying = false;
    });

    /// <summary>A fan of flares thrown out ahead of a helicopter, where its gunner sees them.</summary>
    public static Template FlareLaunch { get; } = new("Flare Launch", root =>
    {
        root.Burst(14, Flash(1.4f) with
        {
            Lifetime = new(1.2f, 2),
            Delay = new(0, 0.35f),
            Direction = Vector3.Forward,
            Spread = 100,
            Speed = new(25, 45),
            Acceleration = Vector3.Down * 12,
            Drag = 1,
            Stretch = 0.05f,
        });
        root.Flare(intensity: 6, range: 40, seconds: 1);
        root.Lasts(1);
    });

    /// <summary>
    /// The flare that missiles chase. It drops clear fast, so that they burst well away from the helicopter.
    /// </summary>
    public static Template Decoy { get; } = new("Flare Decoy", root =>
    {
        root.Add(new FlareDummy { maxHP = 1, velocity = Vector3.Down * 28 });
        root.Stream(30, Burner(4));
        root.Wake(1.5f, Exhaust(1.5f, seconds: 1.5f));
    });
}
