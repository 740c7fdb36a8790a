namespace Downwash.Platform;

/// <summary>What keeps the profile out of its folder, in words that a player can act on.</summary>
/// <param name="Folder">The folder as it was given.</param>
/// <param name="Reason">What stands in the way, as a phrase that begins in lower case.</param>
public sealed record SaveFault(string Folder, string Reason)
{
    public override string ToString() => $"Progress cannot be saved in {Folder}: {Reason}.";

    internal static SaveFault Of(string folder, Exception fault) => new(folder, ReasonFor(folder, fault));

    // The system's own words name the file that it was asked for, which is a draft that the player never sees, and
    // a missing folder is only what a file in the way looks like.
    private static string ReasonFor(string folder, Exception fault)
    {
        for (string? each = folder; !string.IsNullOrEmpty(each); each = Path.GetDirectoryName(each))
        {
            if (File.Exists(each))
                return each == folder ? "it is a file, not a folder" : $"{each} is a file, not a folder";
            if (Directory.Exists(each))
                break;
        }

        if (fault is UnauthorizedAccessException)
            return "writing there is not allowed";

        string words = fault.Message;
        int path = words.IndexOf(" : '", StringComparison.Ordinal);
        words = (path > 0 ? words[..path] : words).TrimEnd('.');
        return words.Length == 0 ? "the system refuses" : char.ToLowerInvariant(words[0]) + words[1..];
    }
}
