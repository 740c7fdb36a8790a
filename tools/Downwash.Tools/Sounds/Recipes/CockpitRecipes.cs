/*
 * Builds each cockpit clip from a table of recipes: a name, a function that makes the sound from a
 * Foley, and a count of takes. Recipe.All joins this table to the others, and SoundBaker has
 * Render make each take. Render seeds the Foley from the name and the take, so takes can differ
 * only through f, and the entries that ignore it with _ have a single take.
 */
using static Downwash.Content.CockpitSounds;
using static Downwash.Tools.Sweep;
using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>Marks, tones and alarms. They sit above the guns, so that they are heard without being loud.</summary>
internal static class CockpitRecipes
{
    /// <summary>
    /// A loop's length must hold its beats exactly: Locking has 5 beeps 0.1 apart in 0.5 seconds,
    /// and MissileWarning 4 tones 0.14 apart in 0.56, an even count, so that 880 leads back to 1245
    /// at the seam. In Repair, i / 6 is integer division: clacks 0 to 5 gain nothing, and 6 to 11
    /// come 0.12 later, which makes two bursts.
    /// </summary>
    public static Recipe[] All =>
    [
        new(nameof(HitMark), f => f.Burst(3000, 9000, 0.004) * 0.7 + Partial(2800, 0.012), 2),
        new(nameof(HitVehicle), f => f.Clang(1150, 0.05) + f.Burst(1200, 7000, 0.006) * 0.6, 4),
        new(nameof(HitInfantry), f => Thump(380, 150, 0.02) + f.Burst(300, 2000, 0.014) * 0.8, 3),
        new(nameof(KillMark), _ => Bell(Hertz("A6"), 0.04) * 0.7 + Bell(Hertz("D7"), 0.09).At(0.055)),
        new(nameof(KillInfantry), f => (Thump(280, 95, 0.04) + f.Burst(500, 3500, 0.02) * 0.6).Driven(2), 2),
        new(nameof(KillVehicle), f =>
            (f.Clack(420) + Thump(190, 70, 0.08) * 0.8 + InterfaceRecipes.Chime("D5 A5", 0, 0.2).At(0.055) * 0.55)
            .InRoom(0.2, 0.7)),

        new(nameof(DamageMark), f => (Thump(150, 55, 0.05) + f.Burst(80, 700, 0.04) * 0.6).Driven(2), 2),
        new(nameof(HullHit), f =>
            (f.Clang(f.About(480, 0.25f), 0.07) + f.Burst(700, 8000, 0.012)
                + f.Crackle(0.4, 200, 3500).Struck(0.08) * 0.4).Driven(1.8), 5),
        new(nameof(HullCritical), f =>
            ((f.Clang(190, 0.25) * 0.7 + f.Burst(60, Glide(6000, 500, 0.1), 0.16) + Thump(120, 40, 0.16)).Driven(3)
                + f.Crackle(1.2, 160, 4000).Struck(0.3) * 0.4
                + Signal.Series(2, 0.2, _ => Beep(620, 0.13)).At(0.35) * 0.28).InRoom(0.2, 0.5), 2),

        Recipe.Loop(nameof(Locking), _ => Signal.Series(5, 0.1, _ => Beep(Hertz("D6"), 0.05)).Looped(0.5)),
        new(nameof(Locked), _ => Beep(Hertz("A6"), 0.06) + Beep(Hertz("A6"), 0.22).At(0.075)),
        Recipe.Loop(nameof(MissileWarning), _ => Signal
            .Series(4, 0.14, i => Square(0.115, i % 2 == 0 ? 1245 : 880).Faded(0.005, 0.015))
            .LowPass(3800)
            .Looped(0.56)),
        new(nameof(Repair), f =>
            (Signal.Series(12, 0.042, i => f.Clack(1500).At(i / 6 * 0.12) * 0.45)
                + f.Servo(0.9, Glide(130, 420, 0.5)) * 0.3
                + InterfaceRecipes.Chime("D5 F#5 A5 D6", 0.09, 0.18).At(0.7) * 0.6).InRoom(0.15, 0.7)),
    ];
}
