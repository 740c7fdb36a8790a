/*
 * Turns the command line into a PlayStyle and lets an Autopilot play with it in a headless
 * Runtime. The runtime must exist before the pilot acts, because the pilot starts and steps it
 * through Runtime.Current. Each level yields a report, printed as one line of JSON, and the exit
 * code sums up the run.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Serialization;
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>The verb play.</summary>
internal static class PlayVerb
{
    private const string ALL = "all";

    /// <summary>
    /// Leaves out Career, which stays null when a single level is played.
    /// </summary>
    private static readonly JsonSerializerOptions format =
        new(JsonSerializerOptions.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    public static Command Create()
    {
        Option<string> level = new("--level")
        {
            Description = "A level's number, or all for the campaign.",
            HelpName = "N",
            Required = true,
        };
        Option<int> seed = new("--seed") { Description = "The seed of the run.", HelpName = "S" };
        Option<ushort> fps =
            new("--fps") { Description = "Frames a second.", HelpName = "F", DefaultValueFactory = _ => 60 };
        Option<bool> idle = new("--idle") { Description = "Never aim or fire." };
        Option<bool> erratic = new("--erratic") { Description = "Pick targets at random." };
        // Nullable, because null stands for no staged crashes, while 0 would be an interval of no
        // seconds.
        Option<float?> crash =
            new("--crash-every") { Description = "Lose the helicopter this often, and revive.", HelpName = "SECONDS" };
        Option<string> saves =
            new("--save-dir") { Description = "Play with the profile in this folder.", HelpName = "DIR" };
        // Only 1 up to the number of levels, or all, gets through, so int.Parse in Play receives a
        // number.
        level.AcceptOnlyFromAmong([.. LevelScenes.All.Select((_, i) => $"{i + 1}"), ALL]);
        // A step lasts 1 / fps seconds, so 10 keeps it to 0.1 at most.
        fps.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<ushort>() < 10)
                given.AddError("--fps takes 10 or more.");
        });

        Command verb = new("play", "Let the autopilot play without a window, and print a line of JSON for each level.")
        {
            level, seed, fps, idle, erratic, crash, saves,
        };
        verb.SetAction(given => Play(given.GetRequiredValue(level), given.GetValue(saves), new PlayStyle(
            given.GetValue(seed), given.GetValue(fps))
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
        // PlayCampaign starts the runtime itself, so only a single level is entered here.
        if (level != ALL)
            pilot.Enter(int.Parse(level));

        // One level may be lost, but the campaign has to be won.
        bool isSound = true;
        // The campaign runs lazily, so each line is printed before the next level begins.
        foreach (var report in level == ALL ? pilot.PlayCampaign() : [pilot.PlayLevel()])
        {
            Console.WriteLine(JsonSerializer.Serialize(report, format));
            isSound &= level == ALL ? report.Outcome == LevelReport.COMPLETE : report.Outcome != LevelReport.STUCK;
        }

        // A logged error gives 1 even if the levels went well.
        return isSound && Log.ErrorCount == 0 ? 0 : 1;
    }
}
