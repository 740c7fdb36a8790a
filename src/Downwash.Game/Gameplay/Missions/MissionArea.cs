namespace Downwash.Game;

/// <summary>Marks the object that a level keeps for missions made while it runs.</summary>
public sealed class MissionArea : Component;
