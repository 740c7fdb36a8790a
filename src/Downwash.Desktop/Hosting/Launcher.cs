/*
 * Builds the log, window, runtime and loop in the order in which each needs the one before, and
 * runs the loop to its end. Leaving the try block disposes them in reverse, before a catch block
 * runs; the log is opened outside it, so it can still take the fault.
 */
using Downwash.Content;
using Downwash.Game;

namespace Downwash.Desktop;

/// <summary>Puts the program together, plays until it is asked to end, and takes it apart again.</summary>
internal static class Launcher
{
    public static ExitCode Play(LaunchOptions options)
    {
        DownwashGame.Preload();
        // From here a signal is only noted, so one that arrives during start-up ends the loop
        // before its first frame.
        using var signals = new QuitSignals();
        using var log = new LogFile(options.SaveDirectory);
        try
        {
            using var window = new Window(Brand.NAME, options.Window);
            window.SetIcon(Brand.Icon);
            using var runtime = new Runtime(DownwashGame.Definition, new RuntimeOptions
            {
                Seed = options.Seed,
                Authoring = options.Authoring,
                SaveDirectory = options.SaveDirectory,
                LoadInBackground = true,
                LogSink = log.Write,
            });
            Log.Info($"Started with seed {options.Seed} on {window.GraphicsCard}.");
            runtime.Saves.Faulted += fault => log.AlsoOnTerminal(fault.ToString());

            if (options.Level is { } level)
                LevelShortcut.Arm(level);

            using var loop = new MainLoop(runtime, window, signals);
            loop.Run();
            Log.Info($"Quit after {Time.FrameCount} frames.");
            // Read after Run, whose quit step may still meet a fault in saving.
            return loop.Outcome;
        }
        catch (NoDisplayException refusal)
        {
            log.Write(new LogLine(refusal.Message, IsError: true));
            Console.Error.WriteLine(refusal.Message);
            return ExitCode.NoDisplay;
        }
        catch (Exception fault)
        {
            log.Write(new LogLine(fault.ToString(), IsError: true));
            Console.Error.WriteLine($"Downwash had to stop; {log.Path} has the details. {fault.Message}");
            return ExitCode.Fault;
        }
    }
}
