namespace Downwash.Game;

/// <summary>The layers and the looks of one side.</summary>
public sealed class FactionData
{
    public required Faction faction;

    /// <summary>The side that this one fights. Two sides name each other, so it is set once both exist.</summary>
    public FactionData opposite;

    public LayerMask layerMask;
    public LayerMask bulletLayerMask;
    public InterfaceMaterial? uiTextMat;
    public InterfaceMaterial? uiMat;
    public OutlineProfile? outlineProfile;

    public FactionData() => opposite = this;

    /// <summary>The layers of the other side's units.</summary>
    public LayerMask EnemyUnitMask => opposite.layerMask;

    /// <summary>The layers of the other side's units and projectiles.</summary>
    public LayerMask EnemyMask => opposite.layerMask | opposite.bulletLayerMask;
}
