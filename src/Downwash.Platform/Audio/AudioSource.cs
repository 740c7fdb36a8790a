namespace Downwash.Platform;

/// <summary>
/// Plays a clip from its object's position. It keeps its own time by the run's clock, so it answers the same with or
/// without a device.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LOWEST_PITCH = 0.01f;

    private bool isStarted;
    private float delayLeft;
    private long startedInFrame;
    private (AudioClip? Clip, float Length) measured;

    public AudioClip? Clip { get; set; }

    public MixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up, and over in half the time.</summary>
    public float Pitch { get; set => field = MathF.Max(value, LOWEST_PITCH); } = 1;

    /// <summary>0 sounds the same from everywhere; 1 comes wholly from the object's position.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Metres within which the sound has its full volume. At twice as far it has half.</summary>
    public float Range { get; set; } = 60;

    /// <summary>Holds the sound where it is, until this is cleared or it is played anew.</summary>
    public bool IsPaused { get; set; }

    /// <summary>True from <see cref="Play"/> to the end of the clip, the delay included, except while paused.</summary>
    public bool IsPlaying => isStarted && !IsPaused;

    /// <summary>Seconds into the clip.</summary>
    public float PlaybackTime { get; private set; }

    /// <summary>The device's voice that renders this source, while it is loud enough to get one.</summary>
    internal Voice? Voice { get; set; }

    /// <summary>The delay has run out, yet nothing has been heard so far.</summary>
    internal bool IsFresh { get; private set; }

    internal bool IsSounding => delayLeft <= 0 && !IsHeldBy(Time);

    private bool IsHeldBy(Clock clock) => IsPaused || (clock.Scale == 0 && Group is { PausesWithGame: true });

    /// <summary>Starts the clip anew. Nothing happens without a clip, or while the source is not running.</summary>
    /// <param name="delay">Seconds of game time.</param>
    /// <param name="from">Seconds into the clip.</param>
    public void Play(float delay = 0, float from = 0)
    {
        Stop();
        if (Clip == null || !IsRunning)
            return;

        (isStarted, IsFresh, delayLeft, startedInFrame, PlaybackTime) = (true, true, delay, Time.FrameCount, from);
        Audio.Add(this);
    }

    public void Stop() => End(letRing: false);

    protected override void OnDisable() => Stop();

    internal void Advance(Clock clock)
    {
        if (clock.FrameCount == startedInFrame || IsHeldBy(clock))
            return;

        if (delayLeft > 0)
        {
            delayLeft -= clock.Delta;
            return;
        }

        // The first frame only hands the sound to the device, so that it is heard from its very start.
        if (IsFresh)
            return;

        float length = LengthOf(Clip);
        PlaybackTime += clock.RealDelta * Pitch;
        if (Loop && length > 0)
            PlaybackTime %= length;
        else if (PlaybackTime >= length)
            End(letRing: true);
    }

    internal void MarkHeard() => IsFresh = false;

    // A clip's length is worked out from its format, which is kept for the clip last played.
    private float LengthOf(AudioClip? clip)
    {
        if (!ReferenceEquals(clip, measured.Clip))
            measured = (clip, clip?.Length ?? 0);
        return measured.Length;
    }

    private void End(bool letRing)
    {
        if (isStarted)
            Audio.Remove(this, letRing);
        (isStarted, IsPaused, PlaybackTime) = (false, false, 0);
    }
}
