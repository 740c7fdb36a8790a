namespace Downwash.Platform;

/// <summary>One clip being rendered. It runs on by itself between frames, so a slow frame leaves no gap.</summary>
internal sealed class Voice
{
    /// <summary>The share of the way to a new gain that one block covers. A jump would click.</summary>
    private const float GLIDE = 0.25f;
    private const float SILENCE = 1e-4f;

    private AudioClip? clip;
    private bool loops;
    private double cursor;
    private double framesPerSample;
    private Vector2 gain;
    private Vector2 targetGain;
    private float openness;
    private float targetOpenness;
    private Vector2 firstPole;
    private Vector2 secondPole;

    /// <summary>The source that steers the voice; none while it only rings or fades out.</summary>
    public AudioSource? Owner { get; private set; }

    /// <summary>How much the sound would be missed.</summary>
    public float Weight { get; set; }

    public bool IsFree => clip == null && Owner == null;

    public void Start(AudioSource source, AudioClip sound, Hearing hearing)
    {
        (Owner, source.Voice, clip, loops) = (source, this, sound, source.Loop);
        cursor = source.PlaybackTime * sound.Format.SampleRate;
        Steer(hearing, source.Pitch);

        // A clip keeps its own attack, but one that is entered midway is eased in.
        gain = cursor == 0 ? targetGain : Vector2.Zero;
        (openness, firstPole, secondPole) = (targetOpenness, Vector2.Zero, Vector2.Zero);
    }

    public void Steer(Hearing hearing, float pitch)
    {
        targetGain = hearing.Stereo / short.MaxValue;
        framesPerSample = (double)pitch * (clip?.Format.SampleRate ?? 0) / AudioOutput.SAMPLE_RATE;

        // The cutoff is raised towards the top, so that the filter has no effect at all when it is wide open.
        float cutoff = hearing.Cutoff / MathF.Max(1 - hearing.Cutoff / GroupMix.UNMUFFLED, SILENCE);
        targetOpenness = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioOutput.SAMPLE_RATE);
    }

    /// <param name="letRing">The rest of the clip plays; otherwise it fades out within milliseconds.</param>
    public void Release(bool letRing)
    {
        Owner?.Voice = null;
        Owner = null;
        if (!letRing)
            targetGain = Vector2.Zero;
    }

    public void AddTo(Span<Vector2> block)
    {
        if (clip == null)
            return;

        var (_, channels, frames) = clip.Format;
        int ready = clip.ReadyFrames;
        if (Owner == null && targetGain == Vector2.Zero && gain.Length() * short.MaxValue < SILENCE)
            clip = null;
        else if (ready == frames || cursor + (block.Length + 1) * framesPerSample + 2 < ready)
            Render(block, clip.Samples, channels, frames);
        else
            gain = Vector2.Min(gain, targetGain);
    }

    private void Render(Span<Vector2> block, short[] samples, int channels, int frames)
    {
        var gainStep = (targetGain - gain) * (GLIDE / block.Length);
        openness += (targetOpenness - openness) * GLIDE;
        for (int i = 0; i < block.Length; i++)
        {
            if (cursor >= frames)
            {
                if (!loops || frames == 0)
                {
                    clip = null;
                    return;
                }

                cursor %= frames;
            }

            int frame = (int)cursor, next = frame + 1 < frames ? frame + 1 : loops ? 0 : frame;
            var sample = Vector2.Lerp(At(frame), At(next), (float)(cursor - frame));

            // The tiny offset keeps a silent filter out of the numbers so small that a processor crawls over them.
            firstPole += (sample - firstPole) * openness + new Vector2(1e-10f);
            secondPole += (firstPole - secondPole) * openness;
            block[i] += secondPole * gain;
            gain += gainStep;
            cursor += framesPerSample;
        }

        Vector2 At(int frame) => new(samples[frame * channels], samples[frame * channels + channels - 1]);
    }
}
