using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>Turns the mix into samples. A device pulls them from its own thread, at its own pace.</summary>
public sealed class AudioOutput
{
    public const int SAMPLE_RATE = 48000;
    public const int CHANNELS = 2;

    /// <summary>The most sources heard at once. The faintest give way, but keep their time.</summary>
    private const int MOST_HEARD = 48;

    /// <summary>Further voices, for sounds that are fading out.</summary>
    private const int SPARE_VOICES = 32;

    private const int BLOCK_FRAMES = 128;
    private const float INAUDIBLE = 0.001f;

    /// <summary>Seconds over which a suspension fades the output out, and its end fades it back in: a jump clicks.</summary>
    private const float SUSPENSION_FADE_SECONDS = 0.03f;
    private const float WAKING_STEP = BLOCK_FRAMES / (SUSPENSION_FADE_SECONDS * SAMPLE_RATE);

    /// <summary>How much weightier a sound must be to take another's voice, so that two never trade places.</summary>
    private const float DISPLACING = 1.25f;

    /// <summary>Flat sounds are music, speech and signals, which must not give way to the din of the world.</summary>
    private const float FLAT_WEIGHT = 10;

    private readonly Lock gate = new();
    private readonly Voice[] voices = [.. Enumerable.Range(0, MOST_HEARD + SPARE_VOICES).Select(_ => new Voice())];
    private readonly Vector2[] block = new Vector2[BLOCK_FRAMES];
    private readonly Limiter limiter = new(BLOCK_FRAMES);
    private int delivered = BLOCK_FRAMES;
    private float masterGain;
    private float awake = 1;
    private volatile float targetMasterGain;
    private volatile bool isSuspended;

    internal AudioOutput() { }

    /// <summary>
    /// Set while the host steps no frames: the output fades out and then falls silent, and every sound keeps its place.
    /// </summary>
    public bool IsSuspended
    {
        get => isSuspended;
        set => isSuspended = value;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn, each between -1 and 1.</summary>
    public void Render(Span<float> samples)
    {
        foreach (ref var frame in MemoryMarshal.Cast<float, Vector2>(samples))
        {
            if (delivered == BLOCK_FRAMES)
                MixBlock();
            frame = block[delivered++];
        }
    }

    internal void SetMasterGain(float gain) => targetMasterGain = gain;

    /// <summary>Gives the source a voice, steers the one it has, or takes that away.</summary>
    internal void Follow(AudioSource source, Hearing hearing)
    {
        if (source.Clip is not { } clip || !source.IsSounding || hearing.Gain < INAUDIBLE)
        {
            Release(source, letRing: false);
            return;
        }

        // Most of a one-off sound is its tail.
        float left = source.Loop ? 1 : 1 - source.PlaybackTime / clip.Length;
        float weight = hearing.Gain * (source.SpatialBlend > 0 ? left * left : FLAT_WEIGHT);
        _ = clip.Load();
        lock (gate)
        {
            if (source.Voice is { } voice)
                voice.Steer(hearing, source.Pitch);
            else
                Claim(weight)?.Start(source, clip, hearing);
            source.Voice?.Weight = weight;
        }
    }

    internal void Release(AudioSource source, bool letRing)
    {
        lock (gate)
            source.Voice?.Release(letRing);
    }

    private Voice? Claim(float weight)
    {
        Voice? free = null, faintest = null;
        int heard = 0;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                free = voice;
            if (voice.Owner == null)
                continue;

            heard++;
            if (faintest == null || voice.Weight < faintest.Weight)
                faintest = voice;
        }

        if (free == null || heard < MOST_HEARD)
            return free;
        if (faintest!.Weight * DISPLACING > weight)
            return null;

        faintest.Release(letRing: false);
        return free;
    }

    private void MixBlock()
    {
        delivered = 0;
        Array.Clear(block);
        float target = targetMasterGain;
        float nextAwake = Maths.MoveTowards(awake, isSuspended ? 0 : 1, WAKING_STEP);
        if ((nextAwake == 0 && awake == 0) || (target == 0 && masterGain == 0))
        {
            (awake, masterGain) = (nextAwake, target);
            return;
        }

        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(block);
        }

        limiter.Exchange(block);
        for (int i = 0; i < block.Length; i++)
        {
            float along = (float)i / block.Length;
            block[i] *= Maths.Lerp(masterGain, target, along) * Maths.Lerp(awake, nextAwake, along);
        }

        (awake, masterGain) = (nextAwake, target);
    }
}
