namespace Downwash.Game;

/// <summary>Archive operations. The game keeps no archives, so by design they leave the disk alone.</summary>
public static class ZipUtil
{
    public static void Unzip(string zipFilePath, string location) { }

    public static void Zip(string zipFileName, params string[] files) { }

    public static string? ZipDirectoryContents(string zipFileName, string directoryPath) => null;
}
