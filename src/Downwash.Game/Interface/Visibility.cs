namespace Downwash.Game;

/// <summary>Shows and hides parts of the interface, on any page.</summary>
internal static class Visibility
{
    /// <summary>Switches the element's object on or off. Without an element it does nothing.</summary>
    public static void SetShown(this SceneElement? element, bool isShown)
    {
        // Markers restate their parts every frame; only a change need wake or put anything to sleep.
        if (element?.SceneObject is { } target && target.Active != isShown)
            target.Active = isShown;
    }
}
