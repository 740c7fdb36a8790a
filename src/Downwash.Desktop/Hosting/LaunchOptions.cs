namespace Downwash.Desktop;

/// <summary>What the command line asks for, with the defaults filled in.</summary>
/// <param name="Level">The place in the campaign of a level to go straight to, from 1.</param>
internal sealed record LaunchOptions(string SaveDirectory, WindowOptions Window, int Seed, bool Authoring, int? Level);
