using static Downwash.Tools.Sweep;
using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>Plays one note, which may ring on past the seconds for which it is held.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

/// <summary>The band. Every note and stroke has a peak of 1.</summary>
internal static class Instruments
{
    /// <summary>Opens up as the breath arrives, and gains a vibrato when held.</summary>
    public static Signal Brass(double hertz, double seconds)
    {
        var (opening, settling) = (Glide(0, 5.5, 0.04), Glide(1, 0.6, 0.33));
        var breath = new Sweep(time => 250 + hertz * (1.2 + opening.At(time) * settling.At(time)));
        return Section(hertz, seconds + 0.1, detune: 0.003).LowPass(breath, 1).Faded(0.02, 0.22).Full();
    }

    public static Signal Strings(double hertz, double seconds) =>
        Section(hertz, seconds + 0.45, detune: 0.006).LowPass(1900).HighPass(110).Faded(0.35, 0.7).Full();

    /// <summary>Strings played with a short, hard bow.</summary>
    public static Signal Staccato(double hertz, double seconds) =>
        Section(hertz, seconds + 0.1, detune: 0.005).LowPass(Glide(4500, 1200, 0.06)).Struck(0.09, 0.006).Full();

    public static Signal Bass(double hertz, double seconds) =>
        (Saw(seconds, hertz).Faded(0.004, 0.03).LowPass(Glide(1500, 330, 0.08), 1.4)
            + Sine(seconds, hertz).Faded(0.004, 0.03) * 0.7).Driven(1.4);

    public static Signal Pluck(double hertz, double seconds) =>
        (Square(seconds + 0.6, hertz) + Saw(seconds + 0.6, hertz * 1.003))
        .LowPass(Glide(hertz * 9, hertz * 1.5, 0.07)).Struck(0.17, 0.002).Full();

    public static Signal Keys(double hertz, double seconds) =>
        (Bell(hertz, 0.35 + seconds / 4) + Partial(hertz * 3, 0.2) * 0.15 + Partial(hertz * 1.002, 0.5) * 0.4).Full();

    public static Signal Kick(Foley f) => (Thump(170, 48, 0.085) + f.Burst(1000, 5000, 0.004) * 0.3).Driven(1.8);

    public static Signal Snare(Foley f) => (f.Burst(700, 9000, 0.06) + Thump(260, 180, 0.04) * 0.6).Driven(1.5);

    public static Signal Hat(Foley f) => f.Burst(7000, 15000, 0.02);

    public static Signal Tom(Foley f, double hertz) =>
        (Thump(hertz * 1.7, hertz, 0.15) + f.Burst(150, 1800, 0.03) * 0.5).Driven(1.4);

    public static Signal Crash(Foley f) =>
        (f.Burst(3200, Glide(15000, 7000, 0.6), 0.55) + f.Clang(2300, 0.4) * 0.12).Full();

    /// <summary>Three players who are never quite in tune with each other.</summary>
    private static Signal Section(double hertz, double seconds, double detune) => Signal.Series(3, 0, player =>
    {
        var vibrato = Wobble(0, 0.004, 4.8 + 0.45 * player);
        var pitch = new Sweep(time => hertz * (1 + detune * (player - 1) + vibrato.At(time) * Math.Min(time * 2, 1)));
        return Saw(seconds, pitch, start: player * 0.23).Faded(0.002, 0.05) * (player == 1 ? 1 : 0.6);
    });
}
