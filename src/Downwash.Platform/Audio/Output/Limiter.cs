namespace Downwash.Platform;

/// <summary>Turns the mix down just before it would clip. It looks one block ahead, and so delays by one.</summary>
internal sealed class Limiter(int blockFrames)
{
    private const float CEILING = 0.92f;
    private const float RECOVERY_SECONDS = 0.2f;

    private readonly Vector2[] held = new Vector2[blockFrames];
    private readonly float recovery = blockFrames / (RECOVERY_SECONDS * AudioOutput.SAMPLE_RATE);
    private float gain = 1;
    private float heldAllows = 1;

    /// <summary>Takes the block in, and puts the one before it in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var peak = new Vector2(CEILING);
        foreach (var frame in block)
            peak = Vector2.Max(peak, Vector2.Abs(frame));

        float allows = CEILING / MathF.Max(peak.X, peak.Y);
        float target = MathF.Min(Maths.Lerp(gain, 1, recovery), MathF.Min(heldAllows, allows));
        for (int i = 0; i < block.Length; i++)
            (block[i], held[i]) = (held[i] * Maths.Lerp(gain, target, (float)i / block.Length), block[i]);
        (gain, heldAllows) = (target, allows);
    }
}
