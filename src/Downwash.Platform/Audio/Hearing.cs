namespace Downwash.Platform;

/// <summary>How a source reaches the listener.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Cutoff">Hertz above which it is muffled.</param>
internal readonly record struct Hearing(float Gain, float Pan, float Cutoff)
{
    // The picture spans far less than a half circle, yet its edges should sound clearly to one side.
    private const float PAN_STRETCH = 1.4f;
    private const float WIDEST_PAN = 0.85f;

    // A source fades out between these multiples of its range, so that a whole map of engines does not add up.
    private const float FADE_FROM = 8;
    private const float SILENT_FROM = 20;

    /// <summary>Metres of air that halve the cutoff.</summary>
    private const float AIR = 120;

    /// <summary>The gains of the left and the right channel, at the same power for every pan.</summary>
    public Vector2 Stereo => Gain * Vector2.SquareRoot(new Vector2(1 - Pan, 1 + Pan));

    /// <summary>The same sound coming from a point in the listener's frame.</summary>
    public Hearing From(Vector3 offset, float range, float blend)
    {
        float distance = offset.Length(), ranges = distance / range;
        float falloff = Maths.InverseLerp(SILENT_FROM, FADE_FROM, ranges) / MathF.Max(ranges, 1);
        return new Hearing(
            Gain * Maths.Lerp(1, falloff, blend),
            Math.Clamp(offset.Normalized.X * PAN_STRETCH, -WIDEST_PAN, WIDEST_PAN) * blend,
            MathF.Min(Cutoff, GroupMix.UNMUFFLED / (1 + blend * distance / AIR)));
    }
}
