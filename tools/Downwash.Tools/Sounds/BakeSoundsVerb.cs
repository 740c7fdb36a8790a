/*
 * Fills a folder with the game's sounds through a SoundBaker, first the clips and then the voices
 * for the radio lines found in the game's definition. The exit code is 0, or 1 with a message on
 * standard error when the folder is missing or baking fails on input or output.
 */
using System.CommandLine;
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>The verb bake-sounds.</summary>
internal static class BakeSoundsVerb
{
    public static Command Create()
    {
        Option<bool> again = new("--again") { Description = "Also bake what is there, as after changing a recipe." };
        Option<DirectoryInfo> folder = new("--folder")
        {
            Description = "The content's Sounds folder.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Downwash.Content/Sounds"),
        };

        Command verb = new("bake-sounds", "Bake missing sounds and voices with sox and flite, and drop unused ones.")
        {
            again,
            folder,
        };
        verb.SetAction(parsed => Bake(parsed.GetRequiredValue(folder), parsed.GetValue(again)));
        return verb;
    }

    private static int Bake(DirectoryInfo folder, bool again)
    {
        if (!folder.Exists)
            return Fail($"There is no folder {folder}. Run this from the root of the repository, or give --folder.");

        try
        {
            var baker = new SoundBaker(folder.FullName);
            baker.BakeClips(again);
            baker.BakeVoices(SoundInventory.RadioLines(DownwashGame.Definition), again);
            return 0;
        }
        catch (AggregateException faults) when (faults.InnerException is IOException fault)
        {
            // Only an aggregate whose first inner exception is an IOException is cut down to its
            // message; any other exception goes on to the caller.
            return Fail(fault.Message);
        }
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
