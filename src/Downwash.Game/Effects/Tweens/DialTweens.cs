using static Downwash.Game.TweenHabits;

namespace Downwash.Game;

/// <summary>A tween kind that turns one level of another component on its object up and down.</summary>
public abstract class DialTween<TTarget>(float valueIn, float valueOut, float time, TweenHabits habits = None)
    : ObjectTween<float>(valueIn, valueOut, time, habits) where TTarget : Component
{
    /// <summary>The value is added to the origin. It goes before <see cref="multiplier"/>.</summary>
    public bool relative;

    /// <summary>The value multiplies the origin.</summary>
    public bool multiplier;

    private float? originValue;

    /// <summary>The level that the target had when this was first asked.</summary>
    public float OriginValue => originValue ??= Target == null ? 0 : Read(Target);

    private TTarget? Target => field ??= Get<TTarget>();

    protected abstract float Read(TTarget target);

    protected abstract void Write(TTarget target, float level);

    protected sealed override void Apply(float value)
    {
        if (Target != null)
            Write(Target, relative ? OriginValue + value : multiplier ? OriginValue * value : value);
    }
}

/// <summary>Moves an audio source's pitch.</summary>
public sealed class TweenAudioPitch() : DialTween<AudioSource>(2, 1, time: 0)
{
    public bool startState;

    protected override bool? StartState => HasBeenWritten ? null : startState;

    protected override float Read(AudioSource target) => target.Pitch;

    protected override void Write(AudioSource target, float level) => target.Pitch = level;
}

/// <summary>Moves an audio source's volume.</summary>
public sealed class TweenAudioVolume() : DialTween<AudioSource>(2, 1, time: 0)
{
    public bool startState;

    protected override bool? StartState => HasBeenWritten ? null : startState;

    protected override float Read(AudioSource target) => target.Volume;

    protected override void Write(AudioSource target, float level) => target.Volume = level;
}

/// <summary>Moves a light's intensity.</summary>
public sealed class TweenIntensity() : DialTween<Light>(1, 0, time: 1, LeavesBeforeListeners)
{
    public bool startState = true;

    protected override bool? StartState => startState;

    protected override float Read(Light target) => target.Intensity;

    protected override void Write(Light target, float level) => target.Intensity = level;
}

/// <summary>Moves the factor on an emitter's rate.</summary>
public sealed class TweenParticleEmission()
    : DialTween<ParticleEmitter>(1, 0, time: 1, ActivatesOnlyGoingIn | LeavesBeforeListeners)
{
    public bool startState = true;

    protected override bool? StartState => startState;

    protected override float Read(ParticleEmitter target) => target.RateMultiplier;

    protected override void Write(ParticleEmitter target, float level) => target.RateMultiplier = level;
}

/// <summary>Moves a post-processing volume's weight.</summary>
public sealed class TweenVolumeWeight() : DialTween<PostVolume>(1, 0, time: 1)
{
    public StartStateType startState;

    protected override bool? StartState => StateOf(startState);

    protected override float Read(PostVolume target) => target.Weight;

    protected override void Write(PostVolume target, float level) => target.Weight = level;
}
