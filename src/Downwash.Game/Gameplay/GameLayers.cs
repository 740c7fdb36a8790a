namespace Downwash.Game;

/// <summary>
/// The layers that the rules move objects to. Each side's units also have a layer, named after the side.
/// </summary>
public static class GameLayers
{
    public const string FRIENDLY_BULLET = "Friendly Bullet";
    public const string HOSTILE_BULLET = "Hostile Bullet";
    public const string DEBRIS = "Debris";

    /// <summary>
    /// Triggers that notice units and projectiles, kept apart so that no aim or blast takes them for a target.
    /// </summary>
    public const string SENSOR = "Sensor";
}
