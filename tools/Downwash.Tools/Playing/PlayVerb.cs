using System.CommandLine;
using System.Text.Json;
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>The verb play.</summary>
internal static class PlayVerb
{
    public static Command Create()
    {
        Option<string> level = new("--level") { Description = "A level's number.", HelpName = "N", Required = true };
        Option<int> seed = new("--seed") { Description = "The seed of the run.", HelpName = "S" };
        Option<ushort> fps = new("--fps") { Description = "Frames a second.", HelpName = "F", DefaultValueFactory = _ => 60 };
        Option<bool> idle = new("--idle") { Description = "Never aim or fire." };
        Option<bool> erratic = new("--erratic") { Description = "Pick targets at random." };
        Option<float?> crash = new("--crash-every") { Description = "Lose the helicopter this often, and revive.", HelpName = "SECONDS" };
        Option<string> saves = new("--save-dir") { Description = "Play with the profile in this folder.", HelpName = "DIR" };
        level.AcceptOnlyFromAmong([.. LevelScenes.All.Select((_, i) => $"{i + 1}")]);
        fps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<ushort>() < 10)
                given.AddError("--fps takes 10 or more.");
        });

        Command verb = new("play", "Let the autopilot play without a window, and print a line of JSON for each level.")
        {
            level, seed, fps, idle, erratic, crash, saves,
        };
        verb.SetAction(given => Play(given.GetRequiredValue(level), given.GetValue(saves), new PlayStyle(given.GetValue(seed), given.GetValue(fps))
        {
            IsIdle = given.GetValue(idle),
            IsErratic = given.GetValue(erratic),
            CrashEvery = given.GetValue(crash),
        }));
        return verb;
    }

    private static int Play(string level, string? saveDirectory, PlayStyle style)
    {
        using var runtime = new Runtime(DownwashGame.Definition, new RuntimeOptions
        {
            Seed = style.Seed,
            SaveDirectory = saveDirectory,
            Headless = true,
            LogSink = line => (line.IsError ? Console.Error : TextWriter.Null).WriteLine(line.Text),
        });

        var pilot = new Autopilot(style);
        pilot.Enter(int.Parse(level));
        var report = pilot.PlayLevel();
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return report.Outcome == LevelReport.STUCK || Log.ErrorCount > 0 ? 1 : 0;
    }
}
