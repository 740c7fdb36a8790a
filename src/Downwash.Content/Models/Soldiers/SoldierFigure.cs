namespace Downwash.Content;

/// <summary>The parts of a built soldier that his unit needs to know.</summary>
/// <param name="Animator">It is on the object that holds the whole figure, which may be turned to face an aim.</param>
/// <param name="Body">Its bounds are those of the body, without the weapon.</param>
/// <param name="Renderers">Everything that is drawn, the weapon included.</param>
/// <param name="Weapon">It has a kinematic body of its own, so that it can be dropped.</param>
public sealed record SoldierFigure(
    Animator Animator,
    AimRig Rig,
    FXRagdoll Ragdoll,
    FigureRenderer Body,
    IReadOnlyList<Renderer> Renderers,
    SceneObject Weapon,
    Transform Muzzle);
