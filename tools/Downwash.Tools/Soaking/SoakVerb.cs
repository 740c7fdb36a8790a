/*
 * Splits the game time asked for into sittings of up to 20 minutes, each a new game with the next
 * seed. A sitting stops at its first fault, but the soak goes on to the next seed and returns 1 in
 * the end if any failed. Reports go to standard output as JSON, while faults and the traced log go
 * to standard error.
 */
using System.CommandLine;
using System.Text.Json;

namespace Downwash.Tools;

/// <summary>The verb soak.</summary>
internal static class SoakVerb
{
    private const int SITTING_MINUTES = 20;

    public static Command Create()
    {
        Option<ushort> minutes = new("--minutes") { Description = "Of game time.", HelpName = "M", Required = true };
        Option<int> seed = new("--seed")
        {
            Description = $"The first seed. Every {SITTING_MINUTES} minutes the game starts afresh with the next.",
            HelpName = "S",
        };
        Option<bool> trace = new("--trace") { Description = "Print the game's log as well." };
        minutes.Validators.Add(given =>
        {
            // Parsing as ushort and asking for more than 0 keeps the count within 1 to 65535.
            if (given.Tokens is [var text] && !(ushort.TryParse(text.Value, out ushort count) && count > 0))
                given.AddError("--minutes takes a whole number, 1 or more.");
        });

        Command verb = new("soak", "Play with random fingers and keys, and print a line of JSON for each seed.")
        {
            minutes, seed, trace,
        };
        verb.SetAction(given => Soak(given.GetValue(minutes), given.GetValue(seed), given.GetValue(trace)));
        return verb;
    }

    private static int Soak(int minutes, int seed, bool isTraced)
    {
        int exitCode = 0;
        // With 50 minutes from seed 7, the seeds 7, 8 and 9 play for up to 1200, 1200 and 600
        // seconds.
        for (; minutes > 0; minutes -= SITTING_MINUTES, seed++)
        {
            using var sitting = new Sitting(seed, isTraced ? Console.Error : TextWriter.Null);
            string? fault = sitting.Play(60 * Math.Min(minutes, SITTING_MINUTES));
            Console.WriteLine(JsonSerializer.Serialize(sitting.Report, JsonSerializerOptions.Web));
            if (fault == null)
                continue;

            // The clock and scene read here are still those of the failed sitting, which is
            // disposed only as this turn of the loop ends.
            Console.Error.WriteLine($"Seed {seed} failed after {Time.RealNow:0.0} s in {Scenes.ActivePath}: {fault}");
            exitCode = 1;
        }

        return exitCode;
    }
}
