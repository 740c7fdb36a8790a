/*
 * Defines the command that draws shots, and runs it. Create declares the options and turns their
 * values into ShotOptions; Take then lists the shots of all families, filters them by name and
 * hands them to one Photographer. A shot that fails is reported and counted while the rest go on,
 * and the exit code is 1 if anything failed and 0 otherwise.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Downwash.Desktop;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>The verb shots.</summary>
internal static class ShotsVerb
{
    public static Command Create()
    {
        Option<string> folder = new("--out")
        {
            Description = "The folder for the pictures.",
            HelpName = "DIR",
            Required = true,
        };
        Option<string> only = new("--only")
        {
            Description = "Only views whose name contains this; * stands for anything, and commas part alternatives.",
            HelpName = "PATTERN",
        };
        // Nullable, so that a missing size can be told from a given one; the default is filled in
        // where the options are built.
        Option<Int2?> size = new("--size")
        {
            Description = "The pictures' size; 1600x900 unless given.",
            HelpName = "WxH",
            CustomParser = SizeOption.Parse,
        };
        Option<QualityData.QualityLevelType> quality = new("--quality")
        {
            Description = "The quality level.",
            DefaultValueFactory = _ => QualityData.QualityLevelType.High,
        };
        // An unsigned type rules out negative counts, and 0, the value when the option is absent,
        // means no timing.
        Option<ushort> time = new("--time")
        {
            Description = "Also time each view over this many frames.",
            HelpName = "FRAMES",
        };
        Option<bool> authoring = new("--authoring") { Description = "Show debug drawing." };

        Command verb = new("shots", "Draw named views to PNG files. Needs a display, which may be xvfb-run's.")
        {
            folder, only, size, quality, time, authoring,
        };
        verb.SetAction(given => Take(given.GetValue(only) ?? "", new ShotOptions(
            given.GetRequiredValue(folder),
            given.GetValue(size) ?? new Int2(1600, 900),
            (int)given.GetValue(quality),
            given.GetValue(time),
            given.GetValue(authoring))));
        return verb;
    }

    /// <summary>
    /// Finds the families by reflection, so a new one needs no registration, just a constructor
    /// without parameters. Sorting by type name keeps the order of the pictures the same from run
    /// to run. All families are listed even if the pattern picks one shot.
    /// </summary>
    private static IEnumerable<Shot> AllShots() =>
        from type in typeof(ShotsVerb).Assembly.GetTypes()
        where type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IShotFamily))
        orderby type.Name
        from shot in ((IShotFamily)Activator.CreateInstance(type)!).Shots()
        select shot;

    private static int Take(string patterns, ShotOptions options)
    {
        Shot[] all = [.. AllShots()];
        Shot[] chosen = [.. all.Where(shot => Matches(shot.Name, patterns))];
        // Checked before the window opens, so a mistyped pattern gets its list of names even
        // without a display.
        if (chosen is [])
            return Fail($"No view matches '{patterns}'. There are: {string.Join(' ', all.Select(shot => shot.Name))}");

        try
        {
            using var photographer = new Photographer(options);
            // Counting goes through all the chosen shots, so each is tried even after a failure.
            return chosen.Count(shot => !TryTake(photographer, shot)) is var failed and > 0
                ? Fail($"{failed} of {chosen.Length} views failed.")
                : 0;
        }
        catch (NoDisplayException refusal)
        {
            // TryTake catches what goes wrong within a shot, so this is for the Photographer's own
            // start, where the window is opened.
            return Fail(refusal.Message);
        }
    }

    /// <summary>
    /// A pattern may match anywhere in the name, and case is ignored. For example,
    /// "menu,soldiers-s*d" picks menu, soldiers-sand and soldiers-stride, but not soldiers-snow.
    /// </summary>
    private static bool Matches(string name, string patterns) =>
        patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression($"*{pattern}*", name));

    // One broken view must not hide the others.
    private static bool TryTake(Photographer photographer, Shot shot)
    {
        try
        {
            photographer.Take(shot);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"{shot.Name}: {fault}");
            return false;
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
