using System.Diagnostics;
using static SDL.SDL3;

namespace Downwash.Desktop;

/// <summary>Holds frames to the game's target rate, and measures how long each lasts.</summary>
public sealed class FramePacer
{
    // After a longer stall the game slows down rather than jumps.
    private const float LONGEST_FRAME = 0.1f;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastStart;
    private TimeSpan due;

    /// <summary>Sleeps until the next frame is due, and returns the seconds that it is to cover.</summary>
    /// <param name="targetRate">Frames a second; 0 for no limit.</param>
    public float AwaitFrame(int targetRate)
    {
        var interval = TimeSpan.FromSeconds(targetRate > 0 ? 1.0 / targetRate : 0);
        var early = due - clock.Elapsed;
        if (early > TimeSpan.Zero)
            SDL_DelayNS((ulong)early.TotalNanoseconds);

        // Counting from when this frame was due makes up for oversleeping, but never for a whole frame.
        var start = clock.Elapsed;
        due = (start - due < interval ? due : start) + interval;
        float seconds = (float)(start - lastStart).TotalSeconds;
        lastStart = start;
        return MathF.Min(seconds, LONGEST_FRAME);
    }
}
