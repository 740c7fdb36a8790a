/*
 * Makes the sounds of menus, counters and results from a few small builders. Tap, Chime, Boom and
 * Horns each return a Signal, which the entries of All weigh, delay with At and add up, often
 * placing the sum in a room as the last step. Chime is shared with CockpitRecipes, so a change to
 * it is heard there too. SoundBaker renders recipes in parallel, each with a Foley of its own, so
 * the builders must go on keeping no state between calls.
 */
using static Downwash.Content.UISounds;
using static Downwash.Tools.Sweep;
using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>Controls, counters and results. The tuned ones centre on D, as the music does.</summary>
internal static class InterfaceRecipes
{
    /// <summary>
    /// Delays are picked to keep a rhythm going. In LevelComplete three horn calls start at 0, 0.13
    /// and 0.26, and the last chord enters at 0.39, just where a fourth call would fall; a new
    /// interval or count needs a new delay. Negative steps down from 175 to 147 hertz.
    /// </summary>
    public static Recipe[] All =>
    [
        new(nameof(Click), f => Tap(f, "A5")),
        new(nameof(Select), f => Tap(f, "D6") * 0.7 + Tap(f, "A6").At(0.035) * 0.6),
        new(nameof(Back), f => Tap(f, "A5") * 0.8 + Tap(f, "D5").At(0.055)),
        new(nameof(Positive), f => (Tap(f, "D5") * 0.5 + Chime("A5 D6", 0.07, 0.09)).InRoom(0.15, 0.5)),
        new(nameof(Negative), _ =>
            Signal.Series(2, 0.12, i => Square(0.09, 175 - 28 * i).Faded(0.004, 0.02)).LowPass(1500)),
        new(nameof(PageIn), f => f.Whoosh(Glide(500, 3200, 0.14), attack: 0.1, decay: 0.04).InRoom(0.25, 0.4)),
        new(nameof(PageOut), f => f.Whoosh(Glide(2600, 450, 0.08), attack: 0.04, decay: 0.05).InRoom(0.25, 0.4)),
        new(nameof(Zoom), f => f.Servo(0.14, Glide(380, 720, 0.07)) * 0.6 + f.Clack(1900).At(0.15) * 0.6),
        new(nameof(WeaponSwitch), f => f.Clack(1300) * 0.6 + f.Servo(0.1, 300) * 0.25 + f.Clack(700).At(0.1)),

        new(nameof(CounterTick), _ => Bell(Hertz("A6"), 0.012)),
        new(nameof(ScorePop), _ => Sine(0.16, Glide(800, Hertz("A6"), 0.02)).Struck(0.03, 0.003)),
        new(nameof(ExperienceCount), _ => Chime("D5 E5 F#5 A5 B5 D6 E6 F#6 A6 B6", 0.06, 0.035).InRoom(0.2, 0.6)),
        new(nameof(ExperienceComplete), _ => Chime("A5 D6 A6", 0.04, 0.2).InRoom(0.25, 1)),

        new(nameof(Purchase), f =>
            (f.Clack(800) * 0.7 + Signal.Series(6, 0.045, _ => f.Clang(f.About(3000, 0.2f), 0.04) * 0.25).At(0.05)
                + Chime("D6 F#6 A6 D7", 0.06, 0.22).At(0.1)).InRoom(0.2, 1)),
        new(nameof(VehicleEquip), f =>
            (f.Servo(0.32, Glide(90, 260, 0.2)) * 0.45 + (f.Clack(330) + Thump(130, 55, 0.09)).At(0.3)
                + f.Burst(2500, 8000, 0.12, attack: 0.03).At(0.36) * 0.2).InRoom(0.3, 1.3)),
        new(nameof(WeaponEquip), f =>
            (f.Clack(1000) * 0.6 + f.Whoosh(1800, 0.06, 0.02).At(0.03) * 0.3
                + (f.Clack(520) + Thump(170, 80, 0.04)).At(0.14)).InRoom(0.25, 1)),
        new(nameof(LevelStart), f => (Tap(f, "A5") * 0.4 + Boom(f) + Horns("D3 A3 D4", 0.45) * 0.7).InRoom(0.3, 1.4)),

        new(nameof(ObjectiveComplete), _ => Chime("D5 A5 D6", 0.1, 0.25).InRoom(0.3, 1.2)),
        new(nameof(SectorProgress), _ => Bell(Hertz("A5"), 0.05).InRoom(0.3, 0.5)),
        new(nameof(SectorTaken), f =>
            (Horns("A3 E4", 0.12) * 0.7 + (Horns("D4 A4 D5", 0.5) + Boom(f) * 0.6).At(0.18)).InRoom(0.3, 1.4)),
        new(nameof(LevelComplete), f =>
            (Signal.Series(3, 0.13, _ => Horns("A3 E4 A4", 0.08) * 0.7)
                + (Horns("D3 A3 F#4 A4 D5", 0.9) + Boom(f) * 0.7 + Instruments.Crash(f) * 0.3).At(0.39))
            .InRoom(0.35, 2)),
        new(nameof(LevelFailed), f =>
            (Boom(f) + Horns("Eb3 Bb3 Eb2", 0.4) * 0.7 + (Horns("D2 D3 F3 A3", 1) * 0.7 + Boom(f) * 0.7).At(0.5))
            .InRoom(0.35, 2.2)),
    ];

    /// <summary>Bells struck one after another.</summary>
    public static Signal Chime(string notes, double interval, double decay) =>
        Signal.Arrange(notes.Split(' ').Select((note, i) => (i * interval, Bell(Hertz(note), decay)))).Full();

    /// <summary>
    /// Only the bell follows the note. The burst and the thump are fixed, so that controls share
    /// one touch and differ in pitch, as Back does with A5 and then D5.
    /// </summary>
    private static Signal Tap(Foley f, string note) =>
        f.Burst(2000, 9000, 0.003) * 0.5 + Bell(Hertz(note), 0.016) + Thump(320, 160, 0.012) * 0.5;

    /// <summary>
    /// Driven works on the sum, so thump and burst are distorted together. A caller's weight, such
    /// as 0.6 in SectorTaken, comes afterwards and changes the level but not the drive.
    /// </summary>
    private static Signal Boom(Foley f) =>
        (Thump(130, 45, 0.2) + f.Burst(60, Glide(3000, 300, 0.05), 0.14) * 0.7).Driven(1.6);

    /// <summary>
    /// Every note starts at 0.0 and so sounds as a chord, where Chime sets its notes apart by an
    /// interval. Split keeps empty entries, so the notes must be parted by exactly one space, or an
    /// empty name reaches Hertz.
    /// </summary>
    private static Signal Horns(string notes, double seconds) =>
        Signal.Arrange(notes.Split(' ').Select(note => (0.0, Instruments.Brass(Hertz(note), seconds)))).Full();
}
