namespace Downwash.Game;

/// <summary>A tag for a level's author to mark an object as something to aim at. No rule looks for it.</summary>
public sealed class Targetable : Component;
