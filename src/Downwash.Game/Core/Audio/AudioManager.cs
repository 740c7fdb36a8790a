namespace Downwash.Game;

/// <summary>Plays the scene's sounds on pooled emitters, and sets the mixer's master volume and snapshot.</summary>
public sealed class AudioManager : Component
{
    public const string RESOURCE = "SYS Audio Manager";

    private const float SILENT_DB = -70;
    private const float MUTED_FACTOR = 0.1f;
    private const float SNAPSHOT_SECONDS = 0.5f;

    public AudioCategory category = new();
    public bool enablePooling = true;
    public int poolSizeMin = 5;

    /// <summary>The most idle emitters that are kept.</summary>
    public int poolSizeMax = 20;

    public List<MixerSnapshot> snapshots = [];
    public Template audioUnitTemplate = new("Audio Unit", root =>
    {
        root.Add(new AudioSource());
        root.Add(new AudioEmitter());
    });

    /// <summary>Seconds between two queued plays.</summary>
    public float playQueueGap;

    public int playQueueMaxLength;

    private readonly Queue<PlayQueueInfo> playQueue = [];
    private float playQueueTimer;
    private InstancePool<AudioEmitter> pool = null!;
    private SceneObject playingArea = null!;
    private SceneObject idleArea = null!;

    public static AudioManager? instance => Instances.Find<AudioManager>();

    /// <summary>The scene's manager, which is created on first use.</summary>
    public static AudioManager Instance => Instances.FindOrCreate<AudioManager>(RESOURCE, keep: false);

    /// <summary>The master volume, from 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    } = 1;

    public bool IsMuted
    {
        get;
        set
        {
            field = value;
            ApplyVolume();
        }
    }

    /// <summary>Setting it blends the mix over to the snapshot of that name, when there is one.</summary>
    public string SnapshotName
    {
        get;
        set
        {
            field = value;
            if (snapshots.Find(each => each.Name == value) is { } snapshot)
                Audio.TransitionTo(snapshot, SNAPSHOT_SECONDS);
        }
    } = Snapshots.NORMAL;

    /// <summary>Plays a record. No record, or one without clips, plays nothing and gives an inert unit.</summary>
    public AudioUnit Play(AudioData? data, Vector3 position = default, float volume = 1) =>
        data is { clips.Length: > 0 } && IsRunning ? GetAudioUnit().Begin(this, data, position, volume) : default;

    public AudioUnit Play(AudioData? data, float volume) => Play(data, Vector3.Zero, volume);

    public AudioUnit Play(string name, Vector3 position = default) => Play(category[name], position);

    /// <summary>Plays a record when its turn comes, unless too many are waiting.</summary>
    public void PlayQueued(Vector2 position, AudioData data, float volume)
    {
        if (playQueue.Count <= playQueueMaxLength)
            playQueue.Enqueue(new PlayQueueInfo(position, data, volume));
    }

    internal void ReleaseAudioUnit(AudioEmitter emitter)
    {
        if (enablePooling)
        {
            pool.Release(emitter);
            return;
        }

        emitter.SceneObject.Active = false;
        emitter.SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        Instances.Publish(this);
        if (DataManager.instance is { } data)
            Volume = data.playerData.enableSound ? 1 : 0;

        playingArea = SceneObject.Child("Playing");
        idleArea = SceneObject.Child("Idle", active: false);
        pool = new InstancePool<AudioEmitter>(
            CreateEmitter,
            take: emitter => emitter.SceneObject.SetParent(playingArea, keepWorldPose: false),
            release: emitter => emitter.SceneObject.SetParent(idleArea, keepWorldPose: false),
            drop: emitter => emitter.SceneObject.Destroy(),
            poolSizeMin,
            poolSizeMax);
    }

    protected override void OnFrame()
    {
        if (playQueue.Count == 0 || (playQueueTimer += Time.Delta) < playQueueGap)
            return;

        playQueueTimer = 0;
        var (pos, audioData, volume) = playQueue.Dequeue();
        Play(audioData, new Vector3(pos, 0), volume);
    }

    private AudioEmitter GetAudioUnit() => enablePooling ? pool.Take() : CreateEmitter();

    private AudioEmitter CreateEmitter() => audioUnitTemplate.Create<AudioEmitter>(playingArea);

    private void ApplyVolume() => Audio.VolumeDb = Maths.Lerp(SILENT_DB, 0, Volume * (IsMuted ? MUTED_FACTOR : 1));

    /// <summary>A play that waits for its turn.</summary>
    private readonly record struct PlayQueueInfo(Vector2 Pos, AudioData AudioData, float Volume);
}
