using static Downwash.Content.Sound;

namespace Downwash.Content;

/// <summary>Impacts, explosions and machines, with ranges for a gunner who is 50 to 300 metres from them.</summary>
public static class WorldSounds
{
    public static readonly AudioData BulletImpact = Placed(0.14f, range: 70);

    /// <summary>A cannon shell that bursts where it lands.</summary>
    public static readonly AudioData ShellImpact = Placed(0.32f, range: 120);

    public static readonly AudioData FlakBurst = Placed(0.4f, range: 110);

    /// <summary>A rocket, or a light vehicle going up.</summary>
    public static readonly AudioData ExplosionSmall = Placed(0.55f, range: 160, lag: 0.5f);

    /// <summary>A missile, or an armoured vehicle going up.</summary>
    public static readonly AudioData ExplosionMedium = Placed(0.72f, range: 200, lag: 0.6f);

    /// <summary>A fuel tank, a bomb truck or an aircraft.</summary>
    public static readonly AudioData ExplosionLarge = Placed(0.9f, range: 280, lag: 0.7f);

    public static readonly AudioData Collapse = Placed(0.55f, range: 170, lag: 0.6f);
    public static readonly AudioData FlareLaunch = Placed(0.5f, range: 80, lag: 0);

    /// <summary>The player's own helicopter as heard on board; the heavier ones are slower and deeper.</summary>
    public static readonly AudioData CabinRotor = Flat(Mix.World, 0.2f).Looped(fadeIn: 0.5f, fadeOut: 1);

    public static readonly AudioData CabinRotorMedium =
        Flat(Mix.World, 0.22f, name: nameof(CabinRotor)).Looped(fadeIn: 0.5f, fadeOut: 1).Pitched(0.9f);

    public static readonly AudioData CabinRotorHeavy =
        Flat(Mix.World, 0.24f, name: nameof(CabinRotor)).Looped(fadeIn: 0.5f, fadeOut: 1).Pitched(0.8f);

    /// <summary>Any other helicopter.</summary>
    public static readonly AudioData Rotor = Running(0.35f, range: 60);

    public static readonly AudioData TruckEngine = Running(0.16f, range: 30);
    public static readonly AudioData TankEngine = Running(0.22f, range: 40);
    public static readonly AudioData PlaneEngine = Running(0.4f, range: 90);
    public static readonly AudioData MissileMotor = Running(0.35f, range: 30);
    public static readonly AudioData Burning = Running(0.16f, range: 30);

    /// <summary>Flat, because a siren is started without a position and is meant to fill the valley.</summary>
    public static readonly AudioData Siren = Flat(Mix.World, 0.11f).Looped(fadeIn: 1, fadeOut: 2);
}
