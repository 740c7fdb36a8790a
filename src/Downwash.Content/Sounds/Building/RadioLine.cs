using System.Security.Cryptography;
using System.Text;

namespace Downwash.Content;

/// <summary>Words and who says them, which together name the clip of their voice.</summary>
public sealed record RadioLine(string Speaker, string Words)
{
    private const int HASH_BYTES = 5;
    private const int LETTERS_READ_A_SECOND = 15;

    /// <summary>Changes with the words, so that a line never plays a voice that was baked from others.</summary>
    public string ClipName =>
        $"{Speaker}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Words)), 0, HASH_BYTES)}";

    public bool IsBaked => BakedClips.TakesOf(ClipName).Length > 0;

    /// <summary>Silence that holds the subtitle for one second more than it takes to read.</summary>
    internal AudioClip ReadingPause() =>
        new(ClipName, new float[Words.Length + LETTERS_READ_A_SECOND], LETTERS_READ_A_SECOND);
}
