using System.Diagnostics;

namespace Downwash.Tools;

/// <summary>How long something took each time, in milliseconds to two places.</summary>
internal sealed class Timings(int expected = 0)
{
    private readonly List<double> taken = new(expected);

    public double Mean => Math.Round(taken.Average(), 2);

    public double Median => Percentile(50);

    public double Longest => Percentile(100);

    public double Percentile(int percent) => Math.Round(taken.Order().ElementAt((taken.Count - 1) * percent / 100), 2);

    /// <summary>Times what happens until the lap is disposed.</summary>
    public Lap Start() => new(taken, Stopwatch.GetTimestamp());

    public readonly struct Lap(List<double> taken, long start) : IDisposable
    {
        public void Dispose() => taken.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
