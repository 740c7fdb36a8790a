namespace Downwash.Game;

/// <summary>The names of the menu's page objects. Each is its tab's name after a prefix.</summary>
public static class MenuPages
{
    public const string PREFIX = "PAGE ";
    public const string HOME = "PAGE Home";
    public const string CAMPAIGN = "PAGE Campaign";
    public const string HANGAR = "PAGE Hangar";
    public const string WEAPON = "PAGE Weapon";
    public const string OPTIONS = "PAGE Options";

    public static string TabOf(string page) => page[PREFIX.Length..];
}
