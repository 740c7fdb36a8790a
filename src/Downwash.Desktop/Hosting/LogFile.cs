namespace Downwash.Desktop;

/// <summary>
/// The log of the latest run, beside the profile. When it cannot be written, lines go to the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    // A fault in a frame step repeats sixty times a second, and must not fill the disk.
    private const int MOST_CHARACTERS = 8_000_000;

    private readonly Lock gate = new();
    private StreamWriter? file;
    private int written;

    public LogFile(string directory)
    {
        Path = System.IO.Path.Combine(directory, "downwash.log");
        try
        {
            Directory.CreateDirectory(directory);
            var stream = new FileStream(Path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Lines go to the terminal instead, and the first save will say what is wrong with the folder.
        }
    }

    public string Path { get; }

    public void Write(LogLine line)
    {
        lock (gate)
        {
            if (written > MOST_CHARACTERS)
                return;

            string text = $"{DateTime.Now:HH:mm:ss.fff} {(line.IsError ? "error" : "info ")} {line.Text}";
            written += text.Length;
            Put(written > MOST_CHARACTERS ? "The log is full; later lines are dropped." : text);
        }
    }

    /// <summary>Puts a text on the terminal as well, for what the player must hear of at once.</summary>
    public void AlsoOnTerminal(string text)
    {
        // A log that has no file is on the terminal already.
        lock (gate)
        {
            if (file != null)
                Console.Error.WriteLine(text);
        }
    }

    public void Dispose() => file?.Dispose();

    private void Put(string text)
    {
        try
        {
            // A second copy of the game writes to the same file.
            file?.BaseStream.Seek(0, SeekOrigin.End);
            (file ?? Console.Error).WriteLine(text);
        }
        catch (IOException) when (file != null)
        {
            file.BaseStream.Dispose();
            file = null;
            Put(text);
        }
    }
}
