/*
 * Makes impacts and explosions, which end, and engines, rotors and fires, which loop. Blast is the
 * core of the explosions, scaled by one size, with Scrap and Masonry adding debris that falls
 * after it or on its own. The loops are laid from Blades, Turbine, Diesel and layers of hiss or
 * crackle, each LOOP seconds long, and are closed with Looped. A new rate or pitch in a loop must
 * complete whole cycles in LOOP, or the seam will be heard.
 */
using static Downwash.Content.WorldSounds;
using static Downwash.Tools.Sweep;
using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>Impacts, explosions and machines.</summary>
internal static class WorldRecipes
{
    /// <summary>Seconds. Every rate and tone of a loop fits into this a whole number of times.</summary>
    private const int LOOP = 4;

    /// <summary>
    /// PlaneEngine shows the rule for loops: its saws at 82 and 83.5 hertz make 328 and 334 cycles
    /// in 4 seconds, and so beat against each other 6 times. Siren sweeps once a loop, and its 1.0
    /// / LOOP must stay a double, since 1 / 4 in integers is 0.
    /// </summary>
    public static Recipe[] All =>
    [
        new(nameof(BulletImpact), f =>
            f.Burst(200, Glide(f.About(5000, 0.3f), 900, 0.015), 0.018) + Thump(f.About(240), 90, 0.018) * 0.6
            + f.Crackle(0.3, 160, 2600).Struck(0.07, 0.02) * 0.3, 5),
        new(nameof(ShellImpact), f => Blast(f, size: 0.3).Outdoors(0.3, 0.8), 4),
        new(nameof(FlakBurst), f =>
            (Blast(f, size: 0.25).HighPass(140) + f.Crackle(0.7, 300, 4200).Struck(0.14, 0.03) * 0.4)
            .Outdoors(0.55), 3),
        new(nameof(ExplosionSmall), f => Blast(f, size: 0.7).Outdoors(0.35), 4),
        new(nameof(ExplosionMedium), f => (Blast(f, size: 1.3) + Scrap(f, pieces: 5) * 0.07).Outdoors(0.4, 1.8), 3),
        new(nameof(ExplosionLarge), f =>
            (Blast(f, size: 2.3) + Blast(f, size: 1).At(f.About(0.24, 0.3f)) * 0.55 + Scrap(f, pieces: 9) * 0.07)
            .Driven(1.3).Outdoors(0.45, 2.5), 3),
        new(nameof(Collapse), f =>
            f.Rumble(160, 0.6) + f.Crackle(3, 260, 900).Struck(0.6, 0.1) * 0.8
            + f.Crackle(3, 90, 2500).Struck(0.7) * 0.4 + Masonry(f, blocks: 6), 2),
        new(nameof(FlareLaunch), f =>
            Signal.Series(4, 0.11, _ => Thump(f.About(380), 130, 0.025) + f.Burst(500, 6000, 0.02) * 0.8)
            + f.Burst(2500, 9000, 0.35, attack: 0.2) * 0.3 + f.Crackle(2, 250, 4500).Struck(0.4, 0.15) * 0.4, 2),

        Recipe.Loop(nameof(CabinRotor), f =>
        {
            // Built once, so that both sides hear the same strokes: 13 a second make 52 in the
            // loop. Every fourth is louder, and 52 divides by 4, so the accent carries on over the
            // seam.
            var blades = Blades(f, rate: 13, slap: 650);
            return new Stereo(Side(), Side());

            // Called once for each side, so each asks the Foley for a hiss of its own, while
            // blades and turbine are alike in both.
            Signal Side() => (blades + f.Hiss(LOOP, 150, 1800) * 0.16 + Turbine(1870) * 0.012).Looped(LOOP);
        }),
        Recipe.Loop(nameof(Rotor), f => (Blades(f, rate: 16, slap: 1500) + Turbine(2350) * 0.02).Looped(LOOP)),
        Recipe.Loop(nameof(TruckEngine), f => Diesel(f, firings: 44).Looped(LOOP).Driven(1.5)),
        Recipe.Loop(nameof(TankEngine), f =>
            (Diesel(f, firings: 29) + Signal.Series(LOOP * 9, 1.0 / 9, _ => f.Clack(f.About(750)) * f.About(0.25, 0.5f))
                + Sine(LOOP, Wobble(1650, 60, 0.75)).Shaped(Pulses(1.5, 3)) * 0.03).Looped(LOOP).Driven(1.5)),
        Recipe.Loop(nameof(PlaneEngine), f =>
            (f.Hiss(LOOP, 50, 1300) + (Saw(LOOP, 82) + Saw(LOOP, 83.5)).LowPass(650) * 0.3 + Turbine(2900) * 0.04)
            .Looped(LOOP)),
        Recipe.Loop(nameof(MissileMotor), f =>
            (f.Hiss(LOOP, 250, 3800) + f.Crackle(LOOP, 600, 1800) * 0.7).Looped(LOOP)),
        Recipe.Loop(nameof(Burning), f =>
            (f.Hiss(LOOP, 50, 420).Shaped(Wobble(0.5, 0.12, 1.25)) + f.Crackle(LOOP, 30, 2400)
                + f.Crackle(LOOP, 90, 900) * 0.4).Looped(LOOP)),
        Recipe.Loop(nameof(Siren), _ =>
            (Saw(LOOP, Wobble(500, 150, 1.0 / LOOP)) + Saw(LOOP, Wobble(600, 180, 1.0 / LOOP)) * 0.6)
            .LowPass(1700).Outdoors(0.5, 2).Looped(LOOP)),
    ];

    /// <param name="size">1 is a rocket's worth. Bigger is both longer and deeper.</param>
    private static Signal Blast(Foley f, double size)
    {
        // Lowers the pitches as size grows: 0.25 gives 2, 1 gives 1 and 2.3 gives about 0.66. Size
        // must be above zero, as it divides.
        double depth = 1 / Math.Sqrt(size);
        var crack = f.Burst(900, 10000, 0.012);
        var fireball = f.Burst(55, Glide(5200 * depth, 420 * depth, 0.11 * size), f.About(0.2 * size), attack: 0.003);
        // The 26 is a floor under the final pitch: size 0.25 ends at 58 hertz and size 1 at 42,
        // and no size goes below 26.
        var shock = Thump(f.About(135 * depth), 26 + 16 * depth, 0.13 * size);
        // Swells over 0.2 of the size in seconds, so that the debris comes up behind the crack.
        var earth = f.Crackle(2.4 * size, 220, Glide(3000, 1100, size)).Struck(0.45 * size, attack: 0.2 * size);
        // Only crack, fireball and shock are driven; rumble and earth are added afterwards and
        // keep clear of the distortion.
        return (crack * 0.6 + fireball + shock * 0.6).Driven(3) + f.Rumble(130, 0.5 * size) * 0.5 + earth * 0.2;
    }

    /// <summary>
    /// Each piece is delayed by about 0.4 seconds on top of its place in the row, so scrap lands
    /// after the blast. The level falls by 0.09 a piece, 0.28 for the ninth, and stays positive up
    /// to 12 pieces.
    /// </summary>
    private static Signal Scrap(Foley f, int pieces) =>
        Signal.Series(pieces, 0.14, i => f.Clang(f.About(700, 0.6f), 0.08).At(f.About(0.4, 0.3f)) * (1 - 0.09 * i));

    /// <summary>
    /// The varied delay breaks up the even spacing of 0.17. The level falls by 0.12 a block, from
    /// 0.9 to 0.3 for the sixth, and stays positive up to 8 blocks.
    /// </summary>
    private static Signal Masonry(Foley f, int blocks) => Signal.Series(blocks, 0.17, i =>
        f.Burst(70, f.About(900, 0.4f), 0.06).At(f.About(0.06, 1)) * (0.9 - 0.12 * i));

    /// <param name="rate">Blades that pass each second.</param>
    /// <param name="slap">Hertz up to which each one is heard.</param>
    private static Signal Blades(Foley f, int rate, double slap) =>
        Signal.Series(LOOP * rate, 1.0 / rate, i =>
            (Thump(125, 62, 0.02) * 0.6 + f.Burst(110, slap, 0.02, attack: 0.004)) * (i % 4 == 0 ? 1 : 0.82))
        + f.Hiss(LOOP, 200, slap * 2).Shaped(Pulses(rate, 1.5, floor: 0.3)) * 0.3
        + Saw(LOOP, rate * 7).LowPass(500) * 0.06;

    /// <summary>
    /// The wobbles turn 2 and 3 times in the loop. A whole number of hertz also keeps the upper
    /// tone in step: 2350 * 1.5 = 3525.
    /// </summary>
    private static Signal Turbine(double hertz) =>
        Sine(LOOP, Wobble(hertz, 6, 0.5)) + Sine(LOOP, Wobble(hertz * 1.5, 9, 0.75)) * 0.5;

    /// <summary>
    /// Dividing by 2.0 keeps the half: 29 firings give 14.5 pulses a second, 58 in the loop, where
    /// integers would give 14 and drift from the saw.
    /// </summary>
    private static Signal Diesel(Foley f, int firings) =>
        Saw(LOOP, Wobble(firings, 1.5, 0.5)).LowPass(330, 1.5).Full() * 0.6
        + f.Hiss(LOOP, 120, 1300).Shaped(Pulses(firings / 2.0, 2, floor: 0.2));
}
