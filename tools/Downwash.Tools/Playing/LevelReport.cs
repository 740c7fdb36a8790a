namespace Downwash.Tools;

/// <summary>How one level went.</summary>
/// <param name="Hull">The share of it that was left.</param>
/// <param name="Hash">Of the final state, which the same seed and frame rate give again.</param>
internal sealed record LevelReport(
    int Level, string Outcome, double Seconds, double Hull, int Repairs, int Videos, int Errors, string Hash)
{
    public const string COMPLETE = "complete", FAILED = "failed", STUCK = "stuck";

    /// <summary>Only for a level that was played as part of the campaign.</summary>
    public Career? Career { get; init; }

    /// <summary>The autopilot did not find its way into the level, or out of it.</summary>
    public static LevelReport Lost(int level) => new(level, STUCK, 0, 0, 0, 0, Log.ErrorCount, "");
}

/// <summary>What was bought before a level, and where the profile stood after it.</summary>
internal sealed record Career(List<string> Bought, int ExpLevel, int Cash, int Gold);
