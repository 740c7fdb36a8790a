using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;

namespace Downwash.Desktop;

/// <summary>The program's options and their help text.</summary>
internal static class CommandLine
{
    private const int SMALLEST_SIDE = 64;
    private const int LARGEST_SIDE = 8192;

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
            CustomParser = ParseSize,
        };
        var seed = new Option<int?>("--seed")
        {
            Description = "The seed of the random numbers",
            HelpName = "N",
            CustomParser = ParseSeed,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the display (F11 switches)" };
        var authoring = new Option<bool>("--authoring") { Description = "Show debug drawing and development aids" };

        var command = new RootCommand("Downwash: the helicopter flies, you shoot.")
        {
            saveDirectory, size, fullscreen, seed, authoring,
        };
        command.SetAction(given => (int)play(new LaunchOptions(
            given.GetValue(saveDirectory) ?? DefaultDirectory(),
            new WindowOptions { Size = given.GetValue(size), Fullscreen = given.GetValue(fullscreen) },
            given.GetValue(seed) ?? Random.Shared.Next(),
            given.GetValue(authoring))));

        var parsed = command.Parse(arguments);
        if (parsed.Action is not ParseErrorAction)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        parsed.Invoke(new InvocationConfiguration { Output = Console.Error });
        return (int)ExitCode.BadOption;
    }

    private static string DefaultDirectory() => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Downwash");

    private static string? ParseDirectory(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith("--"))
            return Path.GetFullPath(text);

        given.AddError($"--save-dir takes a folder, not '{text}'.");
        return null;
    }

    private static Int2? ParseSize(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
            return new Int2(width, height);

        given.AddError($"--size takes WxH, each from {SMALLEST_SIDE} to {LARGEST_SIDE}, not '{text}'.");
        return null;

        static int? Side(string digits) =>
            int.TryParse(digits, out int side) && side is >= SMALLEST_SIDE and <= LARGEST_SIDE ? side : null;
    }

    private static int? ParseSeed(ArgumentResult given)
    {
        string text = given.Tokens[0].Value;
        if (int.TryParse(text, out int seed))
            return seed;

        given.AddError($"--seed takes a whole number up to {int.MaxValue}, not '{text}'.");
        return null;
    }
}
