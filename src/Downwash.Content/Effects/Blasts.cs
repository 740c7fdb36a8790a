/*
 * Builds the templates of short-lived effects from particle styles, lights and a few components.
 * Muzzle, Impact and Explosion each turn a size and some counts into a recipe that fills the
 * effect's root object, while the flak burst and the blood are written out in full. Most effects
 * end through Lasts, and an impact through its FXBulletHit. Particles outlive their effect, so
 * these times need only cover what the effect itself still has to do.
 */
using static Downwash.Content.ParticleStyles;

namespace Downwash.Content;

/// <summary>What is seen when a weapon fires, a projectile lands or a vehicle blows up.</summary>
public static class Blasts
{
    /// <summary>For the player's guns, which are a few metres from the eye.</summary>
    public static Template NearMuzzle { get; } = Muzzle("Near Muzzle Flash", size: 0.8f, smoke: 0);

    public static Template NearLaunch { get; } = Muzzle("Near Launch Flash", size: 1.3f, smoke: 2);

    public static Template SmallMuzzle { get; } = Muzzle("Small Muzzle Flash", size: 2, smoke: 0);

    public static Template LargeMuzzle { get; } = Muzzle("Large Muzzle Flash", size: 5, smoke: 4);

    public static Template BulletImpact { get; } = Impact("Bullet Impact", radius: 1.7f, flames: 0);

    /// <summary>
    /// Three flames are the fewest that leave any soot, since Impact divides them by three in whole
    /// numbers.
    /// </summary>
    public static Template ShellImpact { get; } = Impact("Shell Impact", radius: 2.6f, flames: 3);

    public static Template RocketImpact { get; } = Impact("Rocket Impact", radius: 4.5f, flames: 8);

    public static Template HeavyImpact { get; } = Impact("Heavy Impact", radius: 7, flames: 14);

    public static Template FlakBurst { get; } = new("Flak Burst", root =>
    {
        root.Burst(1, Flash(7));
        root.Burst(6, Sparks(3) with { Spread = 180 });
        // Clears the style's wait and its upward drift, since no fireball comes before this smoke
        // and it bursts in the air.
        root.Burst(3, Soot(3) with { Delay = default, Spread = 180, Acceleration = default });
        root.Lasts(0.2f);
    });

    /// <summary>The end of a truck.</summary>
    public static Template SmallExplosion { get; } = Explosion("Small Explosion", radius: 6);

    /// <summary>The end of an armoured vehicle or an aircraft.</summary>
    public static Template MediumExplosion { get; } = Explosion("Medium Explosion", radius: 8.5f);

    /// <summary>The end of a bomb truck, a plane or a station.</summary>
    public static Template LargeExplosion { get; } = Explosion("Large Explosion", radius: 12);

    public static Template Blood { get; } = new("Blood", root =>
    {
        // The class name is needed, as Blood alone would mean this template and not the particle
        // style.
        root.Burst(4, ParticleStyles.Blood);
        root.Lasts(0.1f);
    });

    private static Template Muzzle(string name, float size, int smoke)
    {
        var flash = Flash(size, seconds: 0.06f);
        var flame = MuzzleFlame(size);
        var puff = Exhaust(size * 0.7f, 0.9f) with
        {
            Direction = Vector3.Forward,
            Spread = 40,
            Speed = new Vector2(1, 4) * size,
            Drag = 3,
        };
        return new Template(name, root =>
        {
            root.Burst(1, flash);
            root.Burst(3, flame);
            // With a count of zero the emitter is still added, but gives no puff.
            root.Burst(smoke, puff);
            // Shorter than the flash's 0.06 seconds, which does no harm because the particles live
            // on.
            root.Lasts(0.05f);
        });
    }

    private static Template Impact(string name, float radius, int flames)
    {
        // Made once, outside the recipes that use them. Dust fans out with the radius: 1.7 gives a
        // spread of about 29 degrees, and 4.5 about 60.
        ParticleStyle flash = Flash(radius * 1.8f), sparks = Sparks(radius), dust = Dust(radius), spray = Spray(radius);
        ParticleStyle fireball = Fireball(radius), soot = Soot(radius), chips = Chips(radius);
        var splash = new Template($"{name} Splash", root =>
        {
            root.Burst(5 + flames, spray);
            root.Lasts(0.05f);
        });

        return new Template(name, root =>
        {
            root.Burst(1, flash);
            root.Burst(2 + 2 * flames, sparks);
            if (flames > 0)
            {
                root.Burst(flames, fireball);
                // Whole-number division: 8 flames leave 2 puffs of soot, and 14 leave 4.
                root.Burst(flames / 3, soot);
                root.Burst(flames, chips);
            }

            // The component is given the dust emitter, the light and the splash to work with. The
            // first two are created while its initialiser runs, so they are on the effect before
            // it is. A bullet has no flames, and so a null light.
            root.Add(new FXBulletHit
            {
                lifeTime = flames > 0 ? 0.4f : 0.15f,
                dust = root.Burst(2 + flames / 2, dust),
                light = flames > 0 ? root.Child("Light", Vector3.Forward * -2)
                    .Flare(radius, radius * 4.5f, 0.4f) : null,
                waterSplashTemplate = splash,
            });
        });
    }

    private static Template Explosion(string name, float radius) => new(name, root =>
    {
        var heart = root.Child("Heart", Vector3.Up * radius * 0.35f);
        heart.Burst(1, Flash(radius * 3.5f, seconds: 0.16f));
        heart.Burst(24, Fireball(radius));
        heart.Burst(5, Fireball(radius * 0.8f) with { Delay = new(0.15f, 0.4f), Spread = 25, Radius = radius * 0.5f });
        heart.Burst(7, Soot(radius));
        heart.Burst(50, Sparks(radius));
        heart.Burst(16, Chips(radius));
        // Its place is relative to the heart, so it hangs 0.35 + 0.5 = 0.85 of the radius above
        // the root, about 10 metres for the large explosion.
        heart.Child("Light", Vector3.Up * radius * 0.5f).Flare(intensity: 8, radius * 5, seconds: 1);
        // On the root and not the heart, so that the dust spreads along the ground.
        root.Burst(8, Dust(radius * 0.8f) with { Spread = 90 });

        root.Add(new ImpulseSource { Degrees = radius * 0.06f, Duration = 0.6f, Frequency = 9, Range = 380 });
        // The mask holds the debris layer alone, so this push moves wreckage and not vehicles. It
        // reaches 1.8 radii, or 21.6 metres for a radius of 12.
        root.Add(new FXExplosion
        {
            explodeOnStart = true,
            layerMask = WorldLayers.Table.Mask(WorldLayers.DEBRIS),
            radius = radius * 1.8f,
            forceRange = new Vector2(15_000, 30_000),
            upward = 4,
        });
        // As long as the light takes to die away; a shorter time would cut it off.
        root.Lasts(1);
    });
}
