namespace Downwash.Tools;

/// <summary>A frequency or a level that may change with the seconds since its sound began.</summary>
internal readonly record struct Sweep(Func<double, double> At)
{
    public static implicit operator Sweep(double constant) => new(_ => constant);

    /// <summary>Moves quickly at first, and has come two thirds of the way after the given seconds.</summary>
    public static Sweep Glide(double from, double to, double seconds) =>
        new(time => to + (from - to) * Math.Exp(-time / seconds));

    /// <summary>Swings about a centre, so many times a second.</summary>
    public static Sweep Wobble(double centre, double depth, double rate) =>
        new(time => centre + depth * Math.Sin(Math.Tau * rate * time));

    /// <summary>Jumps to 1 and dies away to a floor, so many times a second.</summary>
    public static Sweep Pulses(double rate, double sharpness, double floor = 0) => new(time =>
    {
        double phase = time * rate % 1;
        return floor + (1 - floor) * Math.Min(phase * 25, 1) * Math.Pow(1 - phase, sharpness);
    });
}
