using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>A player's level, place from left (-1) to right (1), and share of the hall's echo.</summary>
internal readonly record struct Seat(double Level, double Pan = 0, double Hall = 0.3);

/// <summary>
/// A piece in four-four time that loops. It is written a section at a time: <see cref="Section"/> gives the chords, one
/// to a bar, and the calls after it add the parts that play over them.
/// </summary>
internal sealed class Score(double beatsAMinute)
{
    private const int BEATS_A_BAR = 4;
    private const int STEPS_A_BAR = 16;
    private const double HALL_SECONDS = 2.2;

    private readonly List<(Seat Seat, double Start, Signal Sound)> played = [];
    private readonly Dictionary<(Instrument, double, double), Signal> notes = [];
    private double[][] chords = [];
    private int firstBar;

    private double Beat => 60 / beatsAMinute;

    private double Bar => Beat * BEATS_A_BAR;

    /// <param name="progression">Chords between bar lines, each from its root up: "D3 A3 F4 | Bb2 F3 D4".</param>
    public Score Section(string progression)
    {
        firstBar += chords.Length;
        chords = [.. progression.Split('|').Select(chord => Words(chord).Select(Hertz).ToArray())];
        return this;
    }

    /// <param name="line">Notes or rests and their beats, with bar lines: "D4:1.5 A4:.5 -:2 | F4:4".</param>
    public Score Melody(Instrument instrument, Seat seat, string line, int octave = 0)
    {
        foreach (var (bar, text) in line.Split('|').Index())
        {
            double beat = 0;
            foreach (var note in Words(text).Select(word => word.Split(':')))
            {
                double beats = double.Parse(note[1]);
                if (note[0] != "-")
                    Add(seat, bar, beat * Beat, Note(instrument, Hertz(note[0]), octave, beats * Beat * 0.94));
                beat += beats;
            }

            if (beat != BEATS_A_BAR)
                throw new FormatException($"The bar \"{text}\" has {beat} beats.");
        }

        return this;
    }

    /// <summary>Holds each chord for its bar, its notes spread from side to side.</summary>
    public Score Harmony(Instrument instrument, Seat seat)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            foreach (var (i, hertz) in chord.Index())
                Add(seat with { Pan = i % 2 == 0 ? -0.6 : 0.6 }, bar, 0, Note(instrument, hertz, 0, Bar));
        }

        return this;
    }

    /// <param name="pattern">Sixteenths: a digit plays that note of the chord, a dash holds it, a dot rests.</param>
    public Score Figure(Instrument instrument, Seat seat, string pattern, int octave = 0) =>
        EachStep(seat, pattern, (bar, step) =>
        {
            if (!char.IsDigit(pattern[step]))
                return null;

            int steps = 1 + pattern.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
            var note = Note(instrument, chords[bar][pattern[step] - '0'], octave, steps * Bar / STEPS_A_BAR);
            return step % 2 == 0 ? note : note * 0.75;
        });

    /// <param name="pattern">Sixteenths over one bar or more: X is a hard stroke, x a soft one, a dot a rest.</param>
    public Score Drum(Signal stroke, Seat seat, string pattern) =>
        EachStep(seat, pattern, (_, step) => pattern[step] switch { 'X' => stroke, 'x' => stroke * 0.45, _ => null });

    /// <summary>A single stroke as the section begins.</summary>
    public Score Accent(Signal stroke, Seat seat) => Add(seat, bar: 0, offset: 0, stroke);

    /// <summary>A roll that swells through the section's last two beats.</summary>
    public Score Fill(Signal stroke, Seat seat) =>
        Add(seat, chords.Length - 1, Bar / 2, Signal.Series(8, Beat / 4, i => stroke * (0.35 + 0.08 * i)));

    public Stereo Perform()
    {
        var hall = MixDown(seat => seat.Hall).HighPass(180);
        return new Stereo(Side(0), Side(1));

        Signal Side(int side) =>
            (MixDown(seat => Math.Sqrt(1 + seat.Pan * (2 * side - 1))) + hall.Reverb(HALL_SECONDS, side))
            .HighPass(30)
            .Looped((firstBar + chords.Length) * Bar)
            .Driven(1.2);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private Signal MixDown(Func<Seat, double> share) =>
        Signal.Arrange(played.Select(each => (each.Start, each.Sound * (each.Seat.Level * share(each.Seat)))));

    private Score EachStep(Seat seat, string pattern, Func<int, int, Signal?> soundAt)
    {
        for (int step = 0; step < chords.Length * STEPS_A_BAR; step++)
        {
            if (soundAt(step / STEPS_A_BAR, step % pattern.Length) is { } sound)
                Add(seat, bar: 0, step * Bar / STEPS_A_BAR, sound);
        }

        return this;
    }

    private Score Add(Seat seat, int bar, double offset, Signal sound)
    {
        played.Add((seat, (firstBar + bar) * Bar + offset, sound));
        return this;
    }

    private Signal Note(Instrument instrument, double hertz, int octave, double seconds)
    {
        var key = (instrument, Hertz: Math.ScaleB(hertz, octave), seconds);
        return notes.TryGetValue(key, out var note) ? note : notes[key] = instrument(key.Hertz, seconds);
    }
}
