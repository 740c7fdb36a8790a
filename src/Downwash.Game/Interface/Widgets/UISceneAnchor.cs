/*
 * Before each draw, projects the target's offset position through the game screen's camera, or the
 * menu's without one, and moves its own rect there.
 */
namespace Downwash.Game;

/// <summary>Keeps an interface object over a point of the world.</summary>
public sealed class UISceneAnchor : Component
{
    public Transform? target;
    public Vector3 sceneOffset;
    public Vector2 uiOffset;

    public CanvasRect RectTransform => field ??= Require<CanvasRect>();

    public void UpdatePos()
    {
        // With no existing target or no screen, the object stays where it was last put.
        if (target.Exists && (UIGame.instance ?? (UIScreen?)UIMenu.instance) is { } screen)
            RectTransform.AnchoredPosition = screen.WorldToCanvas(target.Position + sceneOffset).XY + uiOffset;
    }

    protected override void OnBeforeDraw() => UpdatePos();
}
