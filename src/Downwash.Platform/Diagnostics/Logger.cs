namespace Downwash.Platform;

/// <summary>One message of the log.</summary>
public readonly record struct LogLine(string Text, bool IsError);

/// <summary>Diagnostics for developers, never shown to the player. The host decides where the lines go.</summary>
public sealed class Logger
{
    private readonly Action<LogLine>? sink;
    private readonly bool isStrict;
    private Exception? lastFault;

    internal Logger(Action<LogLine>? sink, bool isStrict) => (this.sink, this.isStrict) = (sink, isStrict);

    public int ErrorCount { get; private set; }

    public void Info(string text) => sink?.Invoke(new LogLine(text, IsError: false));

    public void Error(string text)
    {
        ErrorCount++;
        sink?.Invoke(new LogLine(text, IsError: true));
    }

    /// <summary>
    /// The exception filter around calls into game code: logs the fault with where it happened, and says whether play
    /// goes on. In a strict run it does not, and the exception travels up to the host.
    /// </summary>
    internal bool Survives(Exception fault, object place)
    {
        // In a strict run, every filter that the exception passes on its way up asks again.
        if (fault != lastFault)
            Error($"{place}: {fault}");

        lastFault = fault;
        return !isStrict;
    }
}
