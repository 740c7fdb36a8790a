namespace Downwash.Game;

/// <summary>Holds the templates of read-outs that a mission might add beside its line.</summary>
public sealed class UIMissionInfoArea : Component
{
    public Template? hpTemplate, escapeTemplate;

    /// <summary>Does nothing: a mission shows its units' hit points on its own line.</summary>
    public void AddUnitsHp() { }

    /// <summary>Does nothing: a mission shows its count of escapes on its own line.</summary>
    public void AddEscape() { }
}
