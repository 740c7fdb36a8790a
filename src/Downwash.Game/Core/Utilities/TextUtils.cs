namespace Downwash.Game;

/// <summary>Numbers and texts as the player reads them.</summary>
public static class TextUtils
{
    public static string Comma(int number) => $"{number:N0}";

    /// <summary>The text between the tags that make a label show it in that colour.</summary>
    public static string Color(string text, Color color) => $"<color=#{color.ToHex()}>{text}</color>";

    public static string SecToTime(int seconds) => $"{seconds / 60:D1}:{seconds % 60:D2}";

    /// <summary>The number in thousands, millions, billions or trillions, with one decimal.</summary>
    public static string Abridge(long num) => num switch
    {
        < 1_000 or long.MaxValue => $"{num}",
        < 1_000_000 => $"{num / 1e3f:0.0}K",
        < 1_000_000_000 => $"{num / 1e6f:0.0}M",
        < 1_000_000_000_000 => $"{num / 1e9f:0.0}B",
        _ => $"{num / 1e12f:0.0}T",
    };

    /// <summary>The term in the player's language. The game has one: that of its terms.</summary>
    public static string Loc(string term) => term;

    public static string LocUpper(string term) => Loc(term).ToUpperInvariant();
}
