namespace Downwash.Tools;

/// <summary>Oscillators, and the notes that they are tuned to.</summary>
internal static class Waves
{
    private const string SCALE = "C.D.EF.G.A.B";
    private const int SEMITONES_TO_A4 = 57;

    /// <summary>The frequency of a note such as A4, F#3 or Bb2.</summary>
    public static double Hertz(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int semitones = SCALE.IndexOf(note[0]) + accidental + 12 * (note[^1] - '0');
        return 440 * Math.Pow(2, (semitones - SEMITONES_TO_A4) / 12.0);
    }

    public static Signal Sine(double seconds, Sweep hertz) =>
        Oscillate(seconds, hertz, start: 0, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(double seconds, Sweep hertz, double start = 0.5) => Oscillate(seconds, hertz, start, Ramp);

    public static Signal Square(double seconds, Sweep hertz) =>
        Oscillate(seconds, hertz, start: 0, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>A sine that falls in pitch as it dies: the body of a drum or of a blast.</summary>
    public static Signal Thump(double from, double to, double decay) =>
        Sine(decay * 6, Sweep.Glide(from, to, decay / 3)).Struck(decay);

    /// <summary>A clean electronic tone.</summary>
    public static Signal Beep(double hertz, double seconds) =>
        (Sine(seconds, hertz) + Square(seconds, hertz) * -0.15).Faded(0.004, seconds / 3);

    /// <summary>A struck bar, whose overtones die before its note does.</summary>
    public static Signal Bell(double hertz, double decay) =>
        Partial(hertz, decay) + Partial(hertz * 2, decay / 2) * 0.35 + Partial(hertz * 4.01, decay / 5) * 0.18;

    public static Signal Partial(double hertz, double decay) => Sine(decay * 6, hertz).Struck(decay);

    // The corners of the jump are rounded off, or it would ring with false tones.
    private static double Ramp(double phase, double step) => 2 * phase - 1
        + (phase < step ? Math.Pow(1 - phase / step, 2) : 0)
        - (phase > 1 - step ? Math.Pow(1 - (1 - phase) / step, 2) : 0);

    private static Signal Oscillate(double seconds, Sweep hertz, double start, Func<double, double, double> shape)
    {
        double phase = start;
        return Signal.Of(seconds, time =>
        {
            double step = hertz.At(time) / Signal.RATE, sample = shape(phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }
}
