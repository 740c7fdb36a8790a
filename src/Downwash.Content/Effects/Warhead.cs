/*
 * Pairs the template shown where a projectile lands with the sound heard there, in ready-made
 * presets that are built once, when the type is initialised, and shared by their users.
 */
namespace Downwash.Content;

/// <summary>How a projectile lands: what is seen and what is heard.</summary>
public sealed record Warhead(Template Impact, AudioData Sound)
{
    public static Warhead Bullet { get; } = new(Blasts.BulletImpact, WorldSounds.BulletImpact);

    public static Warhead Shell { get; } = new(Blasts.ShellImpact, WorldSounds.ShellImpact);

    public static Warhead Flak { get; } = new(Blasts.FlakBurst, WorldSounds.FlakBurst);

    public static Warhead Rocket { get; } = new(Blasts.RocketImpact, WorldSounds.ExplosionSmall);

    public static Warhead Heavy { get; } = new(Blasts.HeavyImpact, WorldSounds.ExplosionMedium);
}
