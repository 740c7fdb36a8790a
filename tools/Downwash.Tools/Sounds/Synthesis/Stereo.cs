namespace Downwash.Tools;

/// <summary>A finished sound. One that has the same signal on both sides is stored as a single channel.</summary>
internal sealed record Stereo(Signal Left, Signal Right)
{
    private const float PEAK = 0.85f;
    private const float INAUDIBLE = 0.002f;

    public int Channels => Left == Right ? 1 : 2;

    public static implicit operator Stereo(Signal mono) => new(mono, mono);

    /// <summary>The channels interleaved, at the level that every clip shares.</summary>
    /// <param name="trim">Leaves off an end that is too faint to hear.</param>
    public float[] Master(bool trim)
    {
        float gain = PEAK / Math.Max(Left.Peak, Right.Peak);
        var frames = Channels == 1
            ? Left.Samples
            : Left.Samples.Zip(Right.Samples).SelectMany(pair => new[] { pair.First, pair.Second });
        float[] samples = [.. frames.Select(sample => sample * gain)];
        int last = trim ? Array.FindLastIndex(samples, sample => Math.Abs(sample) > INAUDIBLE) : samples.Length - 1;
        return samples[..((last / Channels + 1) * Channels)];
    }
}
