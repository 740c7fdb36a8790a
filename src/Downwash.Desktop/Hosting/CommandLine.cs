/*
 * Parses the arguments into LaunchOptions, hands them to the play function that the caller passes
 * in, and returns its exit code as a number. The custom parsers run during the parse and report a
 * bad value as an error on the result, so play starts only when nothing was refused. An option
 * that is not given reads as null or false, and the play action then fills in the folder and the
 * seed.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using Downwash.Content;

namespace Downwash.Desktop;

/// <summary>The program's options and their help text.</summary>
internal static class CommandLine
{
    /// <summary>Plays with the given options, unless they are wrong or ask for help. Returns the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, ExitCode> play)
    {
        var saveDirectory = new Option<string>("--save-dir")
        {
            Description = "The folder for the profile and the log, in place of the user's data folder",
            HelpName = "DIR",
            CustomParser = ParseDirectory,
        };
        var size = new Option<Int2?>("--size")
        {
            Description = "The window's size, such as 1280x720",
            HelpName = "WxH",
            CustomParser = SizeOption.Parse,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the random numbers",
            HelpName = "N",
            CustomParser = ParseNumber,
        };
        var level = new Option<int?>("--level")
        {
            Description = "Go straight to a level of the campaign, counted from 1",
            HelpName = "N",
            CustomParser = ParseLevel,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display (F11 switches)" };
        var authoring = new Option<bool>("--authoring") { Description = "Show debug drawing and development aids" };

        var command = new RootCommand("Downwash: the helicopter flies, you shoot.")
        {
            saveDirectory, size, fullscreen, level, seed, authoring,
        };
        // A missing size or level stays null: the window then fits itself to the display, and no
        // level is armed.
        command.SetAction(given => (int)play(new LaunchOptions(
            given.GetValue(saveDirectory) ?? DefaultDirectory(),
            new WindowOptions { Size = given.GetValue(size), Fullscreen = given.GetValue(fullscreen) },
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(authoring),
            given.GetValue(level))));

        var parsed = command.Parse(arguments);
        // Help also comes this way, as only bad input yields a ParseErrorAction. With the
        // library's handler off, an exception from play reaches the caller instead of becoming an
        // exit code here.
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        // This prints the errors and the help on the error stream. Its own result is dropped for
        // BadOption, which a caller can tell from Fault.
        parsed.Invoke(new InvocationConfiguration { Output = Console.Error });
        return (int)ExitCode.BadOption;
    }

    /// <summary>
    /// Unverified, the path comes back even if the data folder does not exist yet; LogFile creates
    /// it.
    /// </summary>
    private static string DefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Downwash");

    private static string? ParseDirectory(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        // A misspelt option after --save-dir, such as --fulscreen, would otherwise become a
        // folder's name.
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--"))
            return Path.GetFullPath(text);

        given.AddError($"--save-dir takes a folder, not '{text}'.");
        return null;
    }

    private static int? ParseLevel(ArgumentResult given)
    {
        int count = LevelScenes.All.Count;
        int? level = ParseNumber(given);
        // Null passes straight through, because ParseNumber has already added its error. With 10
        // levels, 1 and 10 pass, while 0 and 11 are refused.
        if (level is not { } chosen || (chosen >= 1 && chosen <= count))
            return level;

        given.AddError($"--level takes a level of the campaign, from 1 to {count}, not '{chosen}'.");
        return null;
    }

    private static int? ParseNumber(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (int.TryParse(text, out int seed))
            return seed;

        // The name comes from the option being parsed, as --seed and --level share this method.
        given.AddError(
            $"{((OptionResult)given.Parent!).Option.Name} takes a whole number up to {int.MaxValue}, not '{text}'.");
        return null;
    }
}
