namespace Downwash.Tools;

/// <summary>How the autopilot plays.</summary>
internal sealed record PlayStyle(int Seed = 0, float Fps = 60)
{
    /// <summary>It never aims or fires, and only dismisses pages.</summary>
    public bool IsIdle { get; init; }

    /// <summary>It picks its targets at random.</summary>
    public bool IsErratic { get; init; }

    /// <summary>
    /// The helicopter is struck down whenever it has flown for so many seconds, and every revive is taken.
    /// </summary>
    public float? CrashEvery { get; init; }
}
