namespace Downwash.Game;

/// <summary>
/// A hold on one playing sound. It is inert once that sound has ended, although its emitter goes on to play others; so
/// is the default value, which stands for no sound.
/// </summary>
public readonly struct AudioUnit
{
    private readonly AudioEmitter? emitter;
    private readonly int life;

    internal AudioUnit(AudioEmitter emitter) => (this.emitter, life) = (emitter, emitter.Life);

    /// <summary>The sound has not ended: it is waiting, playing, paused or fading out.</summary>
    public bool Exists => Emitter != null;

    public AudioData? AudioData => Emitter?.AudioData;

    /// <summary>Setting it starts the sound over, or stops it with its record's fade-out.</summary>
    public bool IsPlaying
    {
        get => Emitter?.IsPlaying ?? false;
        set => Emitter?.IsPlaying = value;
    }

    public bool IsPaused
    {
        get => Emitter?.IsPaused ?? false;
        set => Emitter?.IsPaused = value;
    }

    /// <summary>The caller's factor on the record's volume.</summary>
    public float Volume
    {
        get => Emitter?.Volume ?? 0;
        set => Emitter?.Volume = value;
    }

    /// <summary>The caller's factor on the record's pitch.</summary>
    public float Pitch
    {
        get => Emitter?.Pitch ?? 1;
        set => Emitter?.Pitch = value;
    }

    public Vector3 Position
    {
        get => Emitter?.Transform.Position ?? default;
        set => Emitter?.Transform.Position = value;
    }

    /// <summary>What the sound follows. A loop is silent while that is inactive, and ends with it.</summary>
    public Transform? Target
    {
        get => Emitter?.Target;
        set => Emitter?.Target = value;
    }

    private AudioEmitter? Emitter => emitter.Exists && emitter.Life == life ? emitter : null;

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;
}
