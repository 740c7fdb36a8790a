namespace Downwash.Platform;

/// <summary>The commands of the developer console. Whatever is typed gets an answer of one line.</summary>
public sealed class CommandTable
{
    private readonly SortedDictionary<string, Command> commands = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>One line that lists the commands with their arguments.</summary>
    public string Help => $"Commands: {string.Join(", ", commands.Values.Select(command => command.Usage))}";

    public void Add(string name, Action run) =>
        commands[name] = new Command(name, argument => argument == "" ? run : null);

    public void AddWithNumber(string name, Action<int> run) => commands[name] =
        new Command($"{name} NUMBER", argument => int.TryParse(argument, out int number) ? () => run(number) : null);

    public void AddWithText(string name, Action<string> run) =>
        commands[name] = new Command($"{name} TEXT", argument => argument != "" ? () => run(argument) : null);

    /// <summary>Runs a line, which is a command's name and then its argument, and returns the answer.</summary>
    public string Run(string line)
    {
        string[] words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        if (words is not [var name, .. var rest])
            return Help;
        if (!commands.TryGetValue(name, out var command))
            return $"Unknown command \"{name}\". {Help}";
        if (command.Bind(string.Join(' ', rest)) is not { } run)
            return $"Usage: {command.Usage}";

        run();
        return $"Ran {string.Join(' ', words)}";
    }

    /// <param name="Bind">Gives the call for an argument, or null when the argument does not fit.</param>
    private sealed record Command(string Usage, Func<string, Action?> Bind);
}
