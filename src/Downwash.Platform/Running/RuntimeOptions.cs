namespace Downwash.Platform;

/// <summary>What the host of a run decides about it.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The same seed, frame times and input replay a run exactly.</summary>
    public int Seed { get; init; }

    /// <summary>An exception in a step ends the run instead of only being logged. For tests and tools.</summary>
    public bool Strict { get; init; }

    /// <summary>
    /// Scenes are prepared on another thread while frames go on. Otherwise every load takes one frame, as a replay
    /// needs.
    /// </summary>
    public bool LoadInBackground { get; init; }

    /// <summary>Nobody draws the run, so scenes may leave out what is costly and only seen.</summary>
    public bool Headless { get; init; }

    /// <summary>The run is a designer's: debug drawing shows and development switches are honoured.</summary>
    public bool Authoring { get; init; }

    /// <summary>The folder of the save file. Without one, saves are kept in memory and end with the run.</summary>
    public string? SaveDirectory { get; init; }

    public Action<LogLine>? LogSink { get; init; }
}
