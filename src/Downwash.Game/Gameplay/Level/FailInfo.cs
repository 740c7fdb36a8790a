namespace Downwash.Game;

/// <summary>Why a level was lost, and whether the player may go on after a revive rather than start again.</summary>
public sealed class FailInfo(string reason, bool canRevive)
{
    public readonly string reason = reason;
    public readonly bool canRevive = canRevive;

    public static FailInfo Default => new("Your helicopter is destroyed.", canRevive: true);
}
