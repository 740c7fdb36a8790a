/*
 * Defines the bench command, which runs either the stepped battle at a chosen scale or, with
 * --draw, the timings in a window. Both paths end in one JSON line on standard output and exit
 * code 0.
 */
using System.CommandLine;
using System.Text.Json;
using Downwash.Content;
using Downwash.Desktop;

namespace Downwash.Tools;

/// <summary>The verb bench.</summary>
internal static class BenchVerb
{
    public static Command Create()
    {
        Option<int> scale = new("--scale")
        {
            Description = "A factor on the size of the battle.",
            HelpName = "K",
            DefaultValueFactory = _ => 1,
        };
        Option<bool> draw = new("--draw") { Description = "Time the start, the loads and the drawing, in a window." };
        // Accepts only the texts 1 to 8, so the parser turns away other values before a battle is
        // built.
        scale.AcceptOnlyFromAmong([.. Enumerable.Range(1, StagedBattle.LARGEST_SCALE).Select(factor => $"{factor}")]);

        Command verb = new("bench", "Time a large battle without a window, and print a line of JSON. Build in Release.")
        {
            scale, draw,
        };
        // With --draw the scale is not read.
        verb.SetAction(given => given.GetValue(draw) ? Draw() : Print(StepBench.Run(given.GetValue(scale))));
        return verb;
    }

    /// <summary>
    /// A missing display becomes a message on the error stream and exit code 1, leaving standard
    /// output without a report; other exceptions pass through.
    /// </summary>
    private static int Draw()
    {
        DownwashGame.Preload();
        try
        {
            using var bench = new DrawBench();
            return Print(bench.Run());
        }
        catch (NoDisplayException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }

    private static int Print<T>(T report)
    {
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return 0;
    }
}
