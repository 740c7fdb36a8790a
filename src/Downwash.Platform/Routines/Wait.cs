namespace Downwash.Platform;

/// <summary>What a routine waits for. A wait has no state, so one serves any number of routines.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool isRealTime, IEnumerator<Wait>? nested) =>
        (Duration, IsRealTime, Nested) = (duration, isRealTime, nested);

    /// <summary>Until the next frame, paused or not.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }

    internal bool IsRealTime { get; }

    internal IEnumerator<Wait>? Nested { get; }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isRealTime: false, null);

    /// <summary>Seconds of real time, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true, null);

    /// <summary>Until other steps have run to their end. Neither going in nor coming out costs a frame.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(0, isRealTime: false, steps);
}
