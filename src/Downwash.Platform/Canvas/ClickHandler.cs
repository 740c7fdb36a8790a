namespace Downwash.Platform;

/// <summary>The plainest control, for the platform's own screens: it calls an action when it is clicked.</summary>
public sealed class ClickHandler(Action onClick) : Component, IPressHandler
{
    public void OnPointerClick(PointerEvent pointer) => onClick();
}
