using System.Text.Json;
using System.Text.Json.Nodes;

namespace Downwash.Platform;

/// <summary>
/// Records kept by key from one run to the next. A record is its public fields. Nothing that is wrong with the file or
/// its folder is ever thrown to the caller: it is logged, and the game goes on with the best copy there is. A folder
/// that will not take the file is also named in <see cref="Fault"/>.
/// </summary>
public sealed class SaveFile
{
    private const string CURRENT = "profile.json";
    private const string BACKUP = "profile.json.bak";

    private readonly SaveFolder? folder;
    private readonly Queue<string> untried = new([CURRENT, BACKUP]);
    private JsonObject? records;
    private string? source;
    private string? lastGoodText;
    private bool isHeld, hasNews, isFaultTold;

    internal SaveFile(string? directory) => folder = directory == null ? null : new SaveFolder(directory, Fail);

    /// <summary>The first fault of the run that kept the profile out of its folder, if there has been one.</summary>
    public SaveFault? Fault { get; private set; }

    /// <summary>Raised the moment that <see cref="Fault"/> is set.</summary>
    public event Action<SaveFault>? Faulted;

    /// <summary>
    /// The fault to the first caller that asks once there is one, and null to every other, so that the player hears
    /// of it once a run.
    /// </summary>
    public SaveFault? TakeUntoldFault()
    {
        if (Fault == null || isFaultTold)
            return null;

        isFaultTold = true;
        return Fault;
    }

    /// <summary>
    /// Replaces the fields of a live object with those stored under the key. Fields that are not stored keep their
    /// values.
    /// </summary>
    /// <returns>False, with the object untouched, when no sound record has that key.</returns>
    public bool LoadInto<T>(string key, T live) where T : class
    {
        if (Read<T>(key) is not { } values)
            return false;

        foreach (var (field, value) in values)
            field.SetValue(live, value);
        return true;
    }

    /// <summary>
    /// Stores the record as it is now. When the folder cannot be written, it is kept for this run only.
    /// </summary>
    /// <remarks>
    /// All that a frame saves reaches the file in one write when the frame ends, so that no crash can come between the
    /// price of a purchase and its goods.
    /// </remarks>
    public void Save<T>(string key, T record) where T : class
    {
        // What is about to be replaced may be damaged, and must then be set aside first.
        Read<T>(key);
        records![key] = RecordFormat.Write(record);
        hasNews = true;
        if (!isHeld)
            WriteNews();
    }

    /// <summary>Finds out whether the folder takes the profile, before any progress is made to be lost.</summary>
    internal void Probe() => folder?.Probe(CURRENT);

    internal void BeginFrame() => isHeld = true;

    internal void EndFrame()
    {
        isHeld = false;
        WriteNews();
    }

    private void WriteNews()
    {
        if (!hasNews || folder == null)
            return;

        hasNews = false;
        string text = RecordFormat.ToText(records!);
        if (text == lastGoodText && source == CURRENT)
            return;

        if (folder.Write(BACKUP, lastGoodText ?? text) && folder.Write(CURRENT, text))
            (lastGoodText, source) = (text, CURRENT);
    }

    private List<FieldValue>? Read<T>(string key)
    {
        while (true)
        {
            try
            {
                records ??= OpenNextCopy();
                return records.TryGetPropertyValue(key, out var stored) ? RecordFormat.Read(stored, typeof(T)) : null;
            }
            catch (Exception fault) when (source != null && IsDamage(fault))
            {
                folder!.SetAside(source, fault.Message);
                (records, source, lastGoodText) = (null, null, null);
            }
        }
    }

    private JsonObject OpenNextCopy()
    {
        while (folder != null && untried.TryDequeue(out source))
        {
            if ((lastGoodText = folder.Read(source)) != null)
                return RecordFormat.Parse(lastGoodText);
        }

        return [];
    }

    // Later faults are mostly the first one again, and the player needs to hear of it only once.
    private void Fail(SaveFault fault)
    {
        if (Fault != null)
            return;

        Fault = fault;
        Log.Error(fault.ToString());
        Faulted?.Invoke(fault);
    }

    // Text that is not valid Unicode is reported as an invalid operation.
    private static bool IsDamage(Exception fault) =>
        fault is JsonException or InvalidOperationException || SaveFolder.IsFileFault(fault);
}
