namespace Downwash.Platform;

/// <summary>How a source reaches the listener.</summary>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Cutoff">Hertz above which it is muffled.</param>
internal readonly record struct Hearing(float Gain, float Pan, float Cutoff)
{
    // The picture spans far less than a half circle, yet its edges should sound clearly to one side.
    private const float PAN_STRETCH = 1.1f;
    private const float WIDEST_PAN = 0.85f;

    // A source fades out between these multiples of its range, so that a whole map of engines does not add up.
    private const float FADE_FROM = 8;
    private const float SILENT_FROM = 20;

    /// <summary>Metres of air that halve the cutoff.</summary>
    private const float AIR = 120;

    // The head shades what comes from behind: it is quieter, and duller still, so that it is not taken for what is
    // ahead. These are the shares of the gain and of the cutoff left to a sound straight behind.
    private const float BEHIND_GAIN = 0.6f;
    private const float BEHIND_CUTOFF = 0.2f;

    /// <summary>
    /// The gains of the left and the right channel, at the same power for every pan, and each at the gain in the centre.
    /// They follow a quarter circle, which parts the sides by more than the square roots of the pan would.
    /// </summary>
    public Vector2 Stereo
    {
        get
        {
            var (right, left) = MathF.SinCos((1 + Pan) * MathF.PI / 4);
            return Gain * MathF.Sqrt(2) * new Vector2(left, right);
        }
    }

    /// <summary>The same sound coming from a point in the listener's frame.</summary>
    public Hearing From(Vector3 offset, float range, float blend)
    {
        float distance = offset.Length(), ranges = distance / range;
        float falloff = Maths.InverseLerp(SILENT_FROM, FADE_FROM, ranges) / MathF.Max(ranges, 1);
        var direction = offset.Normalized;
        float behind = MathF.Max(-direction.Z, 0) * blend;
        return new Hearing(
            Gain * Maths.Lerp(1, falloff, blend) * Maths.Lerp(1, BEHIND_GAIN, behind),
            Math.Clamp(direction.X * PAN_STRETCH, -WIDEST_PAN, WIDEST_PAN) * blend,
            MathF.Min(Cutoff, GroupMix.UNMUFFLED / (1 + blend * distance / AIR) * MathF.Pow(BEHIND_CUTOFF, behind)));
    }
}
