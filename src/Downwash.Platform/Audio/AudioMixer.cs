namespace Downwash.Platform;

/// <summary>
/// The run's mix: its playing sources, its snapshot and its master volume, which all outlast a scene. Once a frame it
/// tells the output, if a host has opened one, how everything should sound.
/// </summary>
public sealed class AudioMixer
{
    private const float DUCK_IN_SECONDS = 0.12f;
    private const float DUCK_OUT_SECONDS = 0.6f;

    private static readonly MixerGroup ungrouped = new("Ungrouped");

    private readonly Roster<AudioSource> sources = new();
    private readonly Dictionary<MixerGroup, GroupMix> mixBeforeTransition = [];
    private MixerSnapshot snapshot = new("Neutral");
    private float transition = 1;
    private float transitionSeconds;
    private float ducking;
    private AudioOutput? output;

    /// <summary>The master volume: 0 leaves the mix as it is, and lower is quieter.</summary>
    public float VolumeDb { get; set; }

    internal int SourceCount => sources.Count;

    /// <summary>The last is the one that hears.</summary>
    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Makes the mix audible from now on. Until a host asks for this, no clip is decoded.</summary>
    public AudioOutput OpenOutput() => output ??= new AudioOutput();

    /// <summary>Moves from the mix of this moment to the snapshot's, over seconds of real time.</summary>
    public void TransitionTo(MixerSnapshot next, float seconds)
    {
        foreach (var group in snapshot.Groups.Union(mixBeforeTransition.Keys).ToArray())
            mixBeforeTransition[group] = MixOf(group);
        (snapshot, transitionSeconds, transition) = (next, seconds, seconds > 0 ? 0 : 1);
    }

    /// <summary>How the snapshots set the group at this moment.</summary>
    public GroupMix MixOf(MixerGroup group) =>
        GroupMix.Lerp(mixBeforeTransition.GetValueOrDefault(group, GroupMix.Neutral), snapshot[group], transition);

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source, bool letRing)
    {
        sources.Remove(source);
        output?.Release(source, letRing);
    }

    internal void Advance()
    {
        var clock = Time;
        if (transition < 1)
            transition = Maths.Clamp01(transition + clock.RealDelta / transitionSeconds);

        bool isSpeaking = false;
        foreach (var source in sources)
        {
            source.Advance(clock);
            isSpeaking |= source is { IsPlaying: true, IsSounding: true, Group.IsSpeech: true };

            // Nothing is handed to a device without an output, so that needs no second pass.
            if (output == null && source.IsSounding)
                source.MarkHeard();
        }

        ducking = Maths.Clamp01(ducking + clock.RealDelta / (isSpeaking ? DUCK_IN_SECONDS : -DUCK_OUT_SECONDS));
        if (output == null)
            return;

        output.SetMasterGain(Gain(VolumeDb));
        foreach (var source in sources)
        {
            output.Follow(source, Hear(source));
            if (source.IsSounding)
                source.MarkHeard();
        }
    }

    private static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    private Hearing Hear(AudioSource source)
    {
        var group = source.Group ?? ungrouped;
        var mix = MixOf(group);
        var flat = new Hearing(source.Volume * Gain(mix.VolumeDb + group.DuckDb * ducking), Pan: 0, mix.Cutoff);
        if (source.SpatialBlend <= 0 || Listeners is not [.., { Transform: var ears }])
            return flat;

        var offset = ears.InverseTransformDirection(source.Transform.Position - ears.Position);
        return flat.From(offset, source.Range, source.SpatialBlend);
    }
}
