namespace Downwash.Game;

/// <summary>Holds named points for units to look and aim at.</summary>
public sealed class TargetArea : Component
{
    public Transform CreateTarget(Unit unit, string targetName) =>
        SceneObject.Child($"{unit.RefName} {targetName}").Transform;
}
