namespace Downwash.Tools;

/// <summary>One channel of sound. Every operation returns a new signal, and times are seconds.</summary>
internal sealed class Signal(float[] samples)
{
    public const int RATE = 44100;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / RATE;

    public float Peak => samples.Max(Math.Abs);

    public static Signal operator +(Signal left, Signal right) => Arrange([(0, left), (0, right)]);

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(gain);

    /// <summary>Asks for each sample in turn, by its time.</summary>
    public static Signal Of(double seconds, Func<double, double> sampleAt)
    {
        var samples = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)sampleAt((double)i / RATE);
        return new Signal(samples);
    }

    /// <summary>Mixes signals that each start at a time of their own.</summary>
    public static Signal Arrange(IEnumerable<(double Start, Signal Signal)> parts)
    {
        var placed = parts.Select(part => (Offset: Count(part.Start), part.Signal.Samples)).ToList();
        var sum = new float[placed.Max(part => part.Offset + part.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (int i = 0; i < samples.Length; i++)
                sum[offset + i] += samples[i];
        }

        return new Signal(sum);
    }

    /// <summary>Makes so many signals and plays them one interval apart.</summary>
    public static Signal Series(int count, double interval, Func<int, Signal> make) =>
        Arrange(Enumerable.Range(0, count).Select(i => (i * interval, make(i))));

    /// <summary>Passes each sample and its time through a step, and then silence while the step rings.</summary>
    public Signal Through(Func<double, double, double> step, double ringSeconds = 0)
    {
        int next = 0;
        return Of(Seconds + ringSeconds, time => step(next < samples.Length ? samples[next++] : 0, time));
    }

    public Signal At(double start) => Arrange([(start, this)]);

    public Signal Shaped(Sweep level) => Through((sample, time) => sample * level.At(time));

    /// <summary>Scaled to a peak of 1, so that a recipe can weigh its layers against each other.</summary>
    public Signal Full() => this * (1 / Peak);

    /// <summary>Rises over the attack, and then falls to about a third with each passing of the decay.</summary>
    public Signal Struck(double decay, double attack = 0.001) =>
        Through((sample, time) => sample * Math.Exp(-Math.Max(time - attack, 0) / decay)).Faded(attack, decay / 2);

    public Signal Faded(double rise, double fall) =>
        Through((sample, time) => sample * Math.Min(time / rise, 1) * Math.Min((Seconds - time) / fall, 1));

    /// <summary>Saturated: denser and rougher, at a peak of 1.</summary>
    public Signal Driven(double amount) =>
        Full().Through((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    /// <summary>A loop of this length with no seam: whatever rings on past its end is laid over its start.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new float[Count(seconds)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return new Signal(loop);
    }

    private static int Count(double seconds) => (int)Math.Round(seconds * RATE);
}
