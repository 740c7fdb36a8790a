using System.Text;

namespace Downwash.Platform;

/// <summary>
/// The folder of the save file. A file in it is always whole, whenever the program is killed and however many copies
/// of it run.
/// </summary>
internal sealed class SaveFolder(string directory, Action<SaveFault> fail)
{
    private const string DRAFT_SUFFIX = ".draft";

    // A draft lives for milliseconds, so one this old belongs to no running copy of the game.
    private static readonly TimeSpan abandonedAfter = TimeSpan.FromMinutes(1);

    private readonly HashSet<string> stuckFiles = [];

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The file's text, or null when there is no such file.</summary>
    public string? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllText(PathOf(name)) : null;

    /// <summary>Puts the text in the file's place in one step. A failure is handed to the folder's owner.</summary>
    public bool Write(string name, string text) => Put(name, text, keep: true);

    /// <summary>
    /// Whether the file could be written now, found as a write would find it: the folder is made, and a draft of the
    /// file is written beside it and removed again. Nothing that was in the folder is touched.
    /// </summary>
    public bool Probe(string name) => Put(name, "", keep: false);

    private bool Put(string name, string text, bool keep)
    {
        string draft = PathOf($"{name}.{Guid.NewGuid():N}{DRAFT_SUFFIX}");
        try
        {
            if (keep && stuckFiles.Contains(name))
                throw new IOException($"{name} is damaged and cannot be moved.");

            Directory.CreateDirectory(directory);
            DeleteAbandonedDrafts();
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }

            if (keep)
                File.Move(draft, PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            fail(SaveFault.Of(directory, fault));
            return false;
        }
        finally
        {
            Discard(draft);
        }
    }

    /// <summary>Moves a damaged file to a name of its own. One that will not move is never written over.</summary>
    public void SetAside(string name, string damage)
    {
        int number = 1;
        while (Path.Exists(Aside()))
            number++;

        try
        {
            File.Move(PathOf(name), Aside());
            Log.Error($"{name} is damaged and has been set aside as {Aside()}: {damage}");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            if (File.Exists(PathOf(name)))
                stuckFiles.Add(name);
            Log.Error($"{name} is damaged and cannot be set aside: {damage}");
        }

        string Aside() => PathOf($"{name}.damaged-{number}");
    }

    private void DeleteAbandonedDrafts()
    {
        foreach (string draft in Directory.GetFiles(directory, $"profile.*{DRAFT_SUFFIX}"))
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(draft) > abandonedAfter)
                File.Delete(draft);
        }
    }

    // A draft that was not moved into place, half written or only a probe, is not left for a later sweep.
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // One that stays is swept up once it is abandoned.
        }
    }

    private string PathOf(string name) => Path.Combine(directory, name);
}
