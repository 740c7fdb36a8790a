namespace Downwash.Game;

/// <summary>
/// Holds the templates of read-outs that a mission might add. Missions show all they have on their lines.
/// </summary>
public sealed class UIMissionInfoArea : Component
{
    public Template? hpTemplate, escapeTemplate;

    public void AddUnitsHp() { }

    public void AddEscape() { }
}
