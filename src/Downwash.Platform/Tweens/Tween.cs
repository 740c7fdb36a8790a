using System.Runtime.CompilerServices;

namespace Downwash.Platform;

/// <summary>When and how a tween runs. Both times are seconds of game time, or of real time if it says so.</summary>
public readonly record struct TweenTiming(
    float Duration, Ease Ease = Ease.Linear, float Delay = 0, bool RealTime = false);

/// <summary>
/// Carries one value to an end value over time, a step a frame, and can be played again and again. It goes on while its
/// owner is inactive, and stops quietly when the owner is destroyed.
/// </summary>
/// <typeparam name="T">A float, a colour, or a vector of two, three or four.</typeparam>
/// <param name="get">Gives the start value, which is read when the delay is over.</param>
public sealed class Tween<T>(SceneElement owner, Func<T> get, Action<T> set) : ITween where T : struct
{
    private T? start;
    private T end;
    private TweenTiming timing;
    private Action? onComplete;
    private float elapsed;

    /// <summary>Starts a course, in place of any that is under way.</summary>
    /// <param name="onComplete">Called when the end is reached; not when the course is killed or replaced.</param>
    public void Play(T end, TweenTiming timing, Action? onComplete = null)
    {
        (this.end, this.timing, this.onComplete) = (end, timing, onComplete);
        start = null;
        elapsed = 0;
        Runtime.Current.Tweens.Playing.Add(this);
    }

    /// <summary>Stops the course, if one is under way, and leaves the value where it is.</summary>
    public void Kill() => Runtime.Current.Tweens.Playing.Remove(this);

    void ITween.Advance()
    {
        try
        {
            if (owner.Exists)
                Advance();
            else
                Kill();
        }
        catch (Exception fault) when (Log.Survives(fault, owner))
        {
            Kill();
        }
    }

    private void Advance()
    {
        elapsed += timing.RealTime ? Time.RealDelta : Time.Delta;
        float time = elapsed - timing.Delay;
        if (time < 0)
            return;

        start ??= get();
        if (time < timing.Duration)
        {
            set(Blend(start.Value, end, timing.Ease.At(time / timing.Duration)));
            return;
        }

        // Killed first, because the callback may play the next course.
        Kill();
        set(end);
        onComplete?.Invoke();
    }

    // Not clamped, as some eases overshoot. Each test is on the type, so only one line is compiled for each T.
    private static T Blend(T from, T to, float share)
    {
        if (typeof(T) == typeof(float))
            return As<float, T>(float.Lerp(As<T, float>(from), As<T, float>(to), share));
        if (typeof(T) == typeof(Vector2))
            return As<Vector2, T>(Vector2.Lerp(As<T, Vector2>(from), As<T, Vector2>(to), share));
        if (typeof(T) == typeof(Vector3))
            return As<Vector3, T>(Vector3.Lerp(As<T, Vector3>(from), As<T, Vector3>(to), share));
        if (typeof(T) == typeof(Vector4) || typeof(T) == typeof(Color))
            return As<Vector4, T>(Vector4.Lerp(As<T, Vector4>(from), As<T, Vector4>(to), share));

        throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened.");
    }

    private static TTo As<TFrom, TTo>(TFrom value) => Unsafe.BitCast<TFrom, TTo>(value);
}
