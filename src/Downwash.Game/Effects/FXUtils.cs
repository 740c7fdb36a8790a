namespace Downwash.Game;

/// <summary>
/// Switches a set of objects and emitters on and off as one effect, and can remove its object after a time.
/// </summary>
public sealed class FXUtils : Component
{
    public List<SceneObject> effectObjects = [];
    public List<ParticleEmitter> particleSystems = [];
    public bool enableAutoDestroy;

    /// <summary>Seconds until the effect ends by itself; 0 or less is never.</summary>
    public float autoDestroyTime;

    /// <summary>Seconds from the end of the effect to the removal of its object.</summary>
    public float autoDestroyDelay;

    /// <summary>Removal hands the object back to the pool instead of destroying it.</summary>
    public bool enablePooling;

    public bool enableAutoEnable;

    /// <summary>Seconds until the effect switches itself on, once; 0 or less is never.</summary>
    public float autoEnableTime;

    private float autoDestroyTimer;
    private float autoEnableTimer;
    private bool? isPlaying;
    private bool isLeaving;

    /// <summary>The first write always acts, however the objects and emitters were authored.</summary>
    public bool IsPlaying
    {
        get => isPlaying ?? false;
        set
        {
            if (isPlaying == value)
                return;

            isPlaying = value;
            foreach (var effect in effectObjects)
                effect.Active = value;
            foreach (var emitter in particleSystems)
                emitter.Emitting = value;
        }
    }

    /// <summary>
    /// Switches the effect off and removes its object after the delay, which a second call does not restart.
    /// </summary>
    public void Destroy()
    {
        IsPlaying = false;
        if (isLeaving)
            return;

        isLeaving = true;
        if (enablePooling)
            PoolManager.Destroy(SceneObject, autoDestroyDelay);
        else
            SceneObject.Destroy(autoDestroyDelay);
    }

    public void PlayOnce()
    {
        foreach (var emitter in particleSystems)
            emitter.Play();
    }

    // Coming out of the pool begins a new life.
    protected override void OnEnable()
    {
        if (enablePooling)
            (autoDestroyTimer, isLeaving) = (0, false);
    }

    protected override void OnFrame()
    {
        if (enableAutoDestroy && !isLeaving && RunsOut(ref autoDestroyTimer, autoDestroyTime))
            Destroy();

        if (enableAutoEnable && RunsOut(ref autoEnableTimer, autoEnableTime))
        {
            IsPlaying = true;
            enableAutoEnable = false;
        }
    }

    private static bool RunsOut(ref float timer, float time) => time > 0 && (timer += Time.Delta) >= time;
}
