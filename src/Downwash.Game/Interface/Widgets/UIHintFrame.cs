namespace Downwash.Game;

/// <summary>A frame that draws the eye to a control.</summary>
public sealed class UIHintFrame : Component
{
    public bool IsShown
    {
        get;
        set => field = SceneObject.Active = value;
    }
}
