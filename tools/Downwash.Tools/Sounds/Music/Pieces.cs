/*
 * Writes four looping pieces as text: chords parted by bars, tunes as notes with their beats, and
 * patterns for figures and drums. Each piece builds one Score, adds its sections in playing order
 * and then performs it into a Stereo. Local functions hold the layers that several sections share,
 * and each call of one opens a new section on that same score. Melodies and figures are given an
 * instrument to play at many pitches, whereas drums are given a single finished stroke.
 */
using static Downwash.Content.Music;
using static Downwash.Tools.Instruments;

namespace Downwash.Tools;

/// <summary>The music. All four pieces are in D and open their tune with the same rising fifth.</summary>
internal static class Pieces
{
    /// <summary>
    /// Each chord spells four notes from low to high, beginning with its root, and no figure below
    /// uses a digit above 3.
    /// </summary>
    private const string C = "C3 G3 C4 E4", D = "D3 A3 D4 F#4", F = "F3 A3 C4 F4", G = "G2 G3 B3 D4";
    private const string A = "A2 A3 C#4 E4", B_FLAT = "Bb2 F3 Bb3 D4";
    /// <summary>
    /// The M marks a minor chord: DM has F4 where D has F#4, and GM has Bb3 where G has B3.
    /// </summary>
    private const string DM = "D3 A3 D4 F4", GM = "G2 G3 Bb3 D4", BM = "B2 F#3 B3 D4";

    /// <summary>
    /// The pieces share these seats, so a change to one shifts the balance wherever it is used. A
    /// piece that needs another level takes a copy by "with", which leaves the shared seat as it
    /// was.
    /// </summary>
    private static readonly Seat lead = new(0.42, Hall: 0.45);
    private static readonly Seat keys = new(0.27, Hall: 0.6);
    private static readonly Seat echo = new(0.16, Pan: 0.4, Hall: 0.7);
    private static readonly Seat pad = new(0.11, Hall: 0.5);
    private static readonly Seat left = new(0.2, Pan: -0.5);
    private static readonly Seat right = new(0.13, Pan: 0.5, Hall: 0.5);
    private static readonly Seat bass = new(0.24, Hall: 0);
    private static readonly Seat kick = new(0.42, Hall: 0.05);
    private static readonly Seat snare = new(0.32, Pan: 0.1, Hall: 0.35);
    private static readonly Seat toms = new(0.28, Pan: -0.25, Hall: 0.4);
    private static readonly Seat cymbals = new(0.14, Pan: 0.35, Hall: 0.15);

    /// <summary>
    /// The names are taken by nameof from the content's own members, so renaming one there without
    /// changing it here fails to compile.
    /// </summary>
    public static Recipe[] All =>
    [
        Recipe.Loop(nameof(MenuTheme), Menu),
        Recipe.Loop(nameof(BattleTheme), Battle),
        Recipe.Loop(nameof(CompleteTheme), Complete),
        Recipe.Loop(nameof(FailTheme), Fail),
    ];

    /// <summary>The hangar before a flight: a quiet tune that the horns take up over a slow march.</summary>
    private static Stereo Menu(Foley f)
    {
        // Eight chords stand against the eight bars of the tune, whose beats add up to 4 in each
        // bar, as in 1 + 2 + .5 + .5 for the first. Lengthening one means lengthening the other.
        // CHORUS and ANSWER pair up in the same way.
        const string VERSE = $"{DM}|{B_FLAT}|{F}|{C}|{DM}|{B_FLAT}|{GM}|{A}";
        const string CHORUS = $"{B_FLAT}|{C}|{DM}|{F}|{GM}|{B_FLAT}|{A}|{A}";
        const string TUNE = "D4:1 A4:2 G4:.5 A4:.5 | F4:3 D4:1 | C4:1 F4:1 A4:1.5 Bb4:.5 | G4:3 -:1 |"
            + "D4:1 A4:2 C5:1 | D5:2.5 C5:.5 Bb4:1 | Bb4:1.5 A4:.5 G4:1 F4:1 | E4:3 -:1";
        // The last C#5 belongs to the closing A chord and pulls towards D, where the loop begins
        // again.
        const string ANSWER = "F4:1.5 Bb4:.5 D5:2 | E5:1.5 D5:.5 C5:1 G4:1 | A4:1.5 D5:.5 F5:2 |"
            + "F5:1 E5:.5 D5:.5 C5:2 | D5:1.5 C5:.5 Bb4:2 | F4:1 Bb4:1 D5:1.5 F5:.5 | E5:2 D5:2 | C#5:3 -:1";
        // Three sections of 8 bars make 96 beats, about 63 seconds at this tempo.
        var score = new Score(beatsAMinute: 92);

        // The first verse has no march under it and gives the tune to the keys, an octave above
        // where the horns take it up next.
        Backing(VERSE).Melody(Keys, keys, TUNE, octave: 1)
            .Drum(Tom(f, 62), toms, "X.........x.....").Fill(Snare(f), right);
        March(VERSE).Melody(Brass, lead, TUNE);
        March(CHORUS).Melody(Brass, lead, ANSWER).Melody(Keys, echo, ANSWER, octave: 1)
            .Figure(Staccato, left, "0.00.00.1.00.01.");
        return score.Perform();

        // Opens a section each time it is called, so the order of the calls above is the order of
        // the music.
        Score Backing(string chords) => score.Section(chords)
            .Harmony(Strings, pad)
            .Figure(Pluck, right, "0.1.2.3.2.1.2.1.", octave: 1)
            .Figure(Bass, bass with { Level = 0.17 }, "0---------0-0---", octave: -1)
            .Drum(Hat(f), cymbals, "..x...x...x...xx");

        // Adds to the section that Backing has just opened, and so must not open another.
        Score March(string chords) => Backing(chords)
            .Accent(Crash(f), cymbals)
            .Drum(Kick(f), kick, "X.........x.X...")
            .Drum(Snare(f), snare with { Level = 0.22 }, "....X..x.x..X.xx");
    }

    /// <summary>A driving figure that leaves room for guns and voices, with the tune only half of the time.</summary>
    private static Stereo Battle(Foley f)
    {
        const string VERSE = $"{DM}|{DM}|{B_FLAT}|{C}|{DM}|{DM}|{GM}|{A}";
        const string CHORUS = $"{B_FLAT}|{F}|{C}|{DM}|{B_FLAT}|{F}|{GM}|{A}";
        // Starts away from the home chord and ends on two bars of A, which lead back into the DM
        // of the next verse.
        const string LULL = $"{GM}|{GM}|{DM}|{DM}|{B_FLAT}|{C}|{A}|{A}";
        const string TUNE = "D4:1.5 A4:.5 A4:2 | G4:.5 F4:.5 E4:.5 F4:.5 D4:2 | F4:1.5 Bb4:.5 D5:2 |"
            + "C5:1.5 G4:.5 E4:1 G4:1 | D4:1.5 A4:.5 A4:1 D5:1 | F5:1.5 E5:.5 D5:2 |"
            + "Bb4:1.5 C5:.5 D5:1 Bb4:1 | A4:2 C#5:1 E5:1";
        const string ANSWER = "F4:3 D4:1 | C4:2 F4:1 A4:1 | G4:3 E4:1 | D4:1 E4:1 F4:1 A4:1 |"
            + "Bb4:2 D5:1 Bb4:1 | C5:1.5 Bb4:.5 A4:2 | G4:1.5 A4:.5 Bb4:1 D5:1 | C#5:3 -:1";
        // The bars of rest leave gaps between the calls, and the eight bars still match LULL.
        const string CALL = "G4:1.5 D5:.5 D5:2 | -:4 | D4:1.5 A4:.5 A4:2 | -:4 | F4:2 Bb4:2 | G4:2 C5:2 | C#5:4 | E5:4";
        // Its 32 steps span two bars, where most of the patterns have 16 for one.
        const string WAR_DRUMS = "X..x..X...x.X.x.X..x..X...X.xxXx";
        // Six sections of 8 bars make 192 beats, about 87 seconds.
        var score = new Score(beatsAMinute: 132);

        // Opens with short brass strokes and no tune.
        Drive(VERSE).Figure(Brass, right, "0-....0-........");
        Drive(VERSE).Melody(Brass, lead, TUNE);
        Drive(CHORUS).Melody(Brass, lead, ANSWER).Melody(Strings, echo, ANSWER, octave: 1);
        // Built on Pulse and not Drive, so bass, kick, snare beat and crash drop out until the
        // next verse.
        Pulse(LULL).Melody(Keys, keys, CALL).Drum(Tom(f, 70), toms, WAR_DRUMS);
        Drive(VERSE).Figure(Pluck, right, "3213213232132123", octave: 1).Drum(Tom(f, 88), toms, WAR_DRUMS);
        // The second chorus doubles the tune an octave below with brass, where the first had
        // strings an octave above.
        Drive(CHORUS).Melody(Brass, lead, ANSWER).Melody(Brass, echo, ANSWER, octave: -1)
            .Figure(Pluck, right, "1232123212321232", octave: 1);
        return score.Perform();

        Score Pulse(string chords) => score.Section(chords)
            .Harmony(Strings, pad with { Level = 0.08 })
            .Figure(Staccato, left, "2002002020020012")
            .Drum(Hat(f), cymbals, "x.X.x.X.x.X.xxXx")
            .Fill(Snare(f), snare);

        // The snare pattern takes two bars, so that its extra strokes come only in the second.
        Score Drive(string chords) => Pulse(chords)
            .Accent(Crash(f), cymbals)
            .Figure(Bass, bass, "0-.0-.0-0-.0-.0-", octave: -1)
            .Drum(Kick(f), kick, "X..x..X.X..x....")
            .Drum(Snare(f), snare, "....X.......X.......X..x....X.x.");
    }

    /// <summary>The flight home, in the major.</summary>
    private static Stereo Complete(Foley f)
    {
        // Ends on D, the chord it starts with, so the loop comes round already at rest.
        const string VERSE = $"{D}|{G}|{BM}|{A}|{D}|{G}|{A}|{D}";
        const string TUNE = "D4:1.5 A4:.5 A4:2 | B4:1 A4:.5 G4:.5 D5:2 | D5:1.5 C#5:.5 B4:1 F#4:1 | A4:3 -:1 |"
            + "F#4:1 A4:1 D5:1.5 E5:.5 | D5:1 B4:1 G4:1 B4:1 | A4:1 C#5:1 E5:1.5 C#5:.5 | D5:3 -:1";
        var score = new Score(beatsAMinute: 108);

        // The horns and the snare's march carry the first time through; the second is lighter,
        // with keys an octave up and the snare only filling.
        Parade().Accent(Crash(f), cymbals).Melody(Brass, lead, TUNE).Drum(Snare(f), snare, "..xxX..x..xxX.x.");
        Parade().Melody(Keys, keys, TUNE, octave: 1).Fill(Snare(f), snare);
        return score.Perform();

        // Takes no chords, unlike the helpers of the other pieces, because both sections use the
        // same verse.
        Score Parade() => score.Section(VERSE)
            .Harmony(Strings, pad)
            .Figure(Pluck, right, "0.1.2.3.1.2.3.2.", octave: 1)
            .Figure(Bass, bass, "0-----0-0---1---", octave: -1)
            .Drum(Kick(f), kick, "X.....x.X.......")
            .Drum(Hat(f), cymbals, "x.X.x.X.x.X.x.X.");
    }

    /// <summary>A lament over a muffled drum.</summary>
    private static Stereo Fail(Foley f)
    {
        const string TUNE = "D4:1 A4:3 | G4:1 F4:1 D4:2 | Bb4:1.5 A4:.5 G4:2 | E4:3 -:1 |"
            + "F4:1.5 E4:.5 D4:2 | D4:1 F4:1 Bb4:2 | G4:1.5 F4:.5 E4:1 D4:1 | C#4:3 -:1";
        // One section of 8 bars at 64 beats a minute lasts 30 seconds. The brass shadows the keys
        // two octaves below them, and the snare is dulled by a low-pass and put in the quieter
        // right seat.
        return new Score(beatsAMinute: 64)
            .Section($"{DM}|{B_FLAT}|{GM}|{A}|{DM}|{B_FLAT}|{GM}|{A}")
            .Harmony(Strings, pad)
            .Melody(Keys, keys, TUNE, octave: 1)
            .Melody(Brass, echo, TUNE, octave: -1)
            .Figure(Bass, bass with { Level = 0.12 }, "0---------------", octave: -1)
            .Drum(Tom(f, 55), toms, "X..x............")
            .Drum(Snare(f).LowPass(2500), right, "........x.xxX...")
            .Perform();
    }
}
