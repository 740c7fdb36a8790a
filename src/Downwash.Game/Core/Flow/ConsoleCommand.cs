/*
 * Registers console commands that load a level by number, by id or next in turn, reaching
 * AppManager only when one runs.
 */
namespace Downwash.Game;

/// <summary>What the game offers to the developer console.</summary>
public static class ConsoleCommand
{
    public static void Register()
    {
        Commands.AddWithNumber("load-level", index => AppManager.Instance.LoadLevel(index));
        Commands.AddWithText("load-level-id", id => AppManager.Instance.LoadLevel(id));
        Commands.Add("load-level-next", () => AppManager.Instance.LoadNextLevel());
    }
}
