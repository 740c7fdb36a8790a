/*
 * Builds gun, launcher, reload and distant fire clips out of three layers that build on each
 * other. Shot makes the report of a gun, Tail the noise that trails it, and Launch sets a short
 * Shot under a motor. The tables then add mechanical noises, shift them with At and put most of
 * the sums outdoors. Since Launch calls Shot, a change to Shot alters the rockets and missiles as
 * well as the guns. The rotary gun has three clips, start, loop and end, which share their
 * pitches.
 */
using static Downwash.Content.WeaponSounds;
using static Downwash.Tools.Sweep;
using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>Weapons. A shot is a crack, a body and a tail; a launch is a kick and a motor flying off.</summary>
internal static class WeaponRecipes
{
    /// <summary>
    /// A whole number, so that RotaryRoar's 7 seconds hold exactly 7 * 30 = 210 shots and the seam
    /// falls between two of them.
    /// </summary>
    private const int ROTARY_SHOTS_A_SECOND = 30;

    /// <summary>
    /// Names must be unique across all the groups that Recipe.All joins: SoundBaker keys its jobs
    /// by file path with ToDictionary, which throws on a duplicate.
    /// </summary>
    public static IEnumerable<Recipe> All => [.. Cannons, .. Launchers, .. Handling, .. Distant];

    /// <summary>
    /// The rotary clips must be changed together: the servo of RotaryStart climbs to 520 hertz,
    /// RotaryRoar holds a saw at 520, and the servo of RotaryEnd falls from 520, while loop and end
    /// both fire with a bore of 170. The clacks of RotaryEnd fade from 0.16 to 0.04 over five
    /// steps; past six the factor would turn negative.
    /// </summary>
    private static Recipe[] Cannons =>
    [
        new(nameof(RotaryStart), f => f.Clack(900) + f.Servo(0.22, Glide(120, 520, 0.08)) * 0.5),
        Recipe.Loop(nameof(RotaryLoop), RotaryRoar),
        new(nameof(RotaryEnd), f =>
            (Shot(f, 170, 0.03) + Tail(f, 1500, 0.2) * 0.45 + f.Servo(0.7, Glide(520, 70, 0.3)).Struck(0.3) * 0.3
                + Signal.Series(5, 0.075, i => f.Clack(1300) * (0.16 - 0.03 * i)).At(0.08)).WideOutdoors(0.5)),
        new(nameof(Autocannon), f =>
            (Shot(f, 140, 0.04) + Tail(f, 1300, 0.13) * 0.22 + f.Clack(1100).At(0.07) * 0.25)
            .WideOutdoors(0.3, 0.9), 4),
        new(nameof(HeavyCannon), f =>
            (Shot(f, 85, 0.12) + Tail(f, 700, 0.4) * 0.35 + f.Clack(480).At(0.3) * 0.25
                + f.Clang(760, 0.12).At(0.46) * 0.1).WideOutdoors(0.45, 1.8), 3),
        new(nameof(FlakGun), f =>
            (Shot(f, 190, 0.055) + f.Whoosh(Glide(620, 260, 0.06), 0.002, 0.07, resonance: 7) * 0.8
                + f.Clang(540, 0.09) * 0.22 + Tail(f, 1900, 0.17) * 0.2).Driven(1.4).WideOutdoors(0.4), 4),
        new(nameof(CannonBass), _ => Thump(105, 50, 0.06).Driven(1.6)),
        new(nameof(HeavyBass), f => (Thump(85, 36, 0.22) + f.Rumble(70, 0.3) * 0.5).Driven(1.8)),
    ];

    /// <summary>
    /// Weight is told by the arguments of Launch: HeavyRocket has a low kick of 90, a dull exhaust
    /// of 1500 and a burn of 0.42, against 260, 4200 and 0.1 for RippleRocket. Where a launch is
    /// delayed with At, the sound before it is the weapon leaving its mount, and layers that belong
    /// to the motor need a matching delay, as the 0.2 in TopAttackMissile.
    /// </summary>
    private static Recipe[] Launchers =>
    [
        new(nameof(LightRocket), f => Launch(f, kick: 170, exhaust: 3400, burn: 0.2).WideOutdoors(0.25), 3),
        new(nameof(RippleRocket), f =>
            (Launch(f, kick: 260, exhaust: 4200, burn: 0.1) * 0.8 + f.Whoosh(Glide(3600, 1100, 0.1), 0.01, 0.1, 30))
            .WideOutdoors(0.2, 0.8), 4),
        new(nameof(HeavyRocket), f =>
            (Launch(f, kick: 90, exhaust: 1500, burn: 0.42) + f.Rumble(130, 0.4) * 0.6)
            .Driven(1.5).WideOutdoors(0.35), 2),
        // Thrown clear of the pod before its motor lights, it burns hot and bright while its seeker whines.
        new(nameof(SmartRocket), f =>
            (Thump(f.About(260), 90, 0.05) * 0.9 + f.Burst(150, 2200, 0.03) * 0.4
                + Launch(f, kick: 320, exhaust: 6500, burn: 0.3).At(0.12)
                + Sine(0.7, Wobble(5600, 500, 22)).Struck(0.25, 0.02).At(0.14) * 0.3)
            .WideOutdoors(0.3), 3),
        new(nameof(HomingMissile), f =>
            (f.Clack(620) * 0.6 + Launch(f, kick: 120, exhaust: 2300, burn: 0.5).At(0.05)).WideOutdoors(0.3), 2),
        new(nameof(MultiLockMissile), f =>
            (Thump(420, 150, 0.03) * 0.8 + Launch(f, kick: 190, exhaust: 3900, burn: 0.26).At(0.03)
                + f.Whoosh(Glide(1200, 3600, 0.2), 0.06, 0.25, 40) * 0.8).WideOutdoors(0.25), 3),
        new(nameof(TopAttackMissile), f =>
            (Shot(f, 110, 0.035).LowPass(1200) + Launch(f, kick: 100, exhaust: 1900, burn: 0.45).At(0.2)
                + f.Whoosh(Glide(500, 3000, 0.7), 0.4, 0.35, 30).At(0.2) * 0.7).WideOutdoors(0.3), 2),
        new(nameof(WireGuidedMissile), f =>
            (Shot(f, 125, 0.05) * 0.8 + Launch(f, kick: 140, exhaust: 1700, burn: 0.33)
                + f.Servo(1.5, Glide(500, 950, 0.3)).Shaped(Pulses(46, 1)).Struck(0.6, 0.15) * 0.7)
            .WideOutdoors(0.3), 2),
        new(nameof(LaunchBass), f => (Thump(80, 44, 0.11) + f.Rumble(80, 0.22) * 0.6).Driven(1.4)),
    ];

    /// <summary>
    /// Start and end of a gun reload run opposite ways: the first goes from a high clack through a
    /// falling whoosh to a low clack, the second from low through rising to high. The beeps of
    /// Overheat fall by 130 each, 880, 750 and 620.
    /// </summary>
    private static Recipe[] Handling =>
    [
        new(nameof(Overheat), f =>
            f.Clack(600) + f.Burst(2500, Glide(10000, 5000, 0.5), 0.4, attack: 0.05) * 0.55
            + Signal.Series(3, 0.13, i => Beep(880 - 130 * i, 0.09)).At(0.05) * 0.3),
        new(nameof(GunReloadStart), f =>
            f.Clack(1200) * 0.7 + f.Whoosh(Glide(2400, 900, 0.1), 0.05, 0.04).At(0.06) * 0.35 + f.Clack(620).At(0.22)),
        new(nameof(GunReloadEnd), f =>
            f.Clack(520) * 0.8 + f.Whoosh(Glide(900, 2600, 0.1), 0.06, 0.02).At(0.05) * 0.3 + f.Clack(1350).At(0.15)),
        new(nameof(PodReloadStart), f => f.Clack(700) * 0.7 + f.Servo(0.45, Glide(150, 240, 0.15)).At(0.04) * 0.6),
        new(nameof(PodReloadEnd), f => f.Clack(430) + Thump(160, 80, 0.04) * 0.6 + Beep(1480, 0.06).At(0.1) * 0.22),
    ];

    /// <summary>
    /// Bore orders these by size, from 330 for Rifle down to 70 for TankGun. HighPass then thins
    /// the small arms: the punch of Rifle sinks towards 330 * 0.6 = 198 hertz, below its cut at
    /// 260.
    /// </summary>
    private static Recipe[] Distant =>
    [
        new(nameof(Rifle), f => Shot(f, 330, 0.014).HighPass(260).Outdoors(0.5, 0.7), 5),
        new(nameof(MachineGun), f => Shot(f, 220, 0.024).HighPass(130).Outdoors(0.45, 0.7), 4),
        new(nameof(VehicleCannon), f => (Shot(f, 155, 0.042) + Tail(f, 1000, 0.12) * 0.2).Outdoors(0.5, 0.9), 3),
        new(nameof(TankGun), f => (Shot(f, 70, 0.14) + f.Rumble(150, 0.45) * 0.5).Outdoors(0.6, 2), 3),
        new(nameof(AntiAirGun), f =>
            (Shot(f, 175, 0.035) + f.Whoosh(Glide(480, 240, 0.05), 0.002, 0.05, 6) * 0.7).Outdoors(0.55), 3),
        new(nameof(RocketLaunch), f => (Shot(f, 150, 0.03) + Launch(f, 150, 2600, 0.22) * 0.8).Outdoors(0.4), 3),
        new(nameof(MissileLaunch), f => Launch(f, kick: 105, exhaust: 2100, burn: 0.55).Outdoors(0.4), 2),
        new(nameof(ArtilleryLaunch), f =>
            (Launch(f, kick: 75, exhaust: 1200, burn: 0.4) + f.Whoosh(Glide(450, 1150, 0.25), 0.08, 0.35, 30))
            .Outdoors(0.5, 1.6), 3),
    ];

    /// <param name="bore">Hertz of the body: the bigger the gun, the lower.</param>
    /// <param name="decay">Seconds that the body lasts.</param>
    private static Signal Shot(Foley f, double bore, double decay)
    {
        // Grows only slightly with the gun: a decay of 0.014 gives 0.004 seconds, and one of 0.14
        // gives 0.013.
        var crack = f.Burst(1800, 12000, 0.003 + decay / 14);
        // The upper edge closes from 45 to 7 times the bore, so one figure tunes the whole body.
        // For a bore of 140 and a decay of 0.04 it goes from 6300 to 980 hertz over 0.028 seconds.
        var body = f.Burst(bore, Glide(bore * 45, bore * 7, decay * 0.7), f.About(decay));
        // Falls from about 2.2 times the bore to 0.6 of it, so at 140 from about 308 to 84 hertz.
        var punch = Thump(f.About(bore * 2.2), bore * 0.6, decay * 0.8);
        // The layers are driven as one. What callers add later, such as a Tail or a Clack, stays
        // out of this distortion.
        return (crack * 0.8 + body + punch * 0.55).Driven(3);
    }

    /// <summary>
    /// The slow attack lets the crack of the shot through first. For 1300 and 0.13 the upper edge
    /// sinks from 2600 to 650 hertz over 0.26 seconds.
    /// </summary>
    private static Signal Tail(Foley f, double hertz, double decay) =>
        f.Burst(70, Glide(hertz * 2, hertz / 2, decay * 2), decay, attack: 0.02);

    /// <param name="exhaust">Hertz of the motor as it lights; it grows duller as it flies off.</param>
    /// <param name="burn">Seconds in which the motor fades to a third.</param>
    private static Signal Launch(Foley f, double kick, double exhaust, double burn)
    {
        // Made once and used by both the whoosh and the crackle, so that they start from the same
        // varied pitch and dull together. An exhaust of 3400 with a burn of 0.2 sinks towards 850
        // over 0.3 seconds.
        var receding = Glide(f.About(exhaust), exhaust / 4, burn * 1.5);
        // The crackle is made 6 burns long but fades with a decay of 1.2 burns, which leaves it
        // five decays to die away before it ends.
        var motor = f.Whoosh(receding, attack: 0.035, burn)
            + f.Burst(90, Glide(exhaust / 2, 250, burn), burn, attack: 0.02) * 0.7
            + f.Crackle(burn * 6, 700, receding).Struck(burn * 1.2, 0.03) * 0.8;
        // Full is taken of the motor alone, so the 0.55 sets the kick against the finished motor,
        // whatever its three layers add up to.
        return (Shot(f, kick, 0.025) * 0.55 + motor.Full()).Driven(1.8);
    }

    /// <summary>
    /// Renders the loop between RotaryStart and RotaryEnd. Everything in it must repeat within
    /// SECONDS, because loops are encoded untrimmed and play end to start.
    /// </summary>
    private static Stereo RotaryRoar(Foley f)
    {
        // Longer than the gun can fire before it overheats, so that no burst is heard to come round again.
        const int SECONDS = 7;
        // The 1.0 matters: 1 / 30 in integers is 0, which would pile all the shots on one moment.
        // Each shot also gets its own level, so that the row is not uniform.
        var shots = Signal.Series(
            SECONDS * ROTARY_SHOTS_A_SECOND, 1.0 / ROTARY_SHOTS_A_SECOND, _ => Shot(f, 170, 0.011) * f.About(1, 0.15f));
        // 520 hertz over 7 seconds is 3640 whole cycles, so the saw meets itself at the seam.
        var roar = shots + Saw(SECONDS, 520).BandPass(1500, 1).Full() * 0.07;
        return new Stereo(Side(0), Side(1));

        // Both sides take the same roar and differ only in the side given to Outdoors, so the
        // shots stay together in both ears. Looped comes after Outdoors so that the echo is part
        // of what is looped.
        Signal Side(int side) => roar.Outdoors(0.22, 0.8, side).Looped(SECONDS).Driven(1.3);
    }
}
