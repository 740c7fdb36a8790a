namespace Downwash.Game;

/// <summary>Starts a level without a cinematic: the player is put at the start with the controls shown.</summary>
public sealed class ChallengeManager : Component
{
    public required Waypoint playerStartLevel;

    public Unit? PlayerUnit => GameManager.instance?.PlayerVehicle;

    // After the director, whose start it overrules.
    protected override int StartOrder => 2;

    protected override void OnFirstFrame()
    {
        PlayerUnit?.AI?.Warp(playerStartLevel.RandomPos);
        UIGame.instance?.IsCinematicShowed = false;
        UIGame.instance?.IsControlShowed = true;
    }
}
