namespace Downwash.Game;

/// <summary>Shows and hides parts of the interface, on any page.</summary>
internal static class Visibility
{
    /// <summary>Switches the element's object on or off. Without an element it does nothing.</summary>
    public static void SetShown(this SceneElement? element, bool isShown) => element?.SceneObject.Active = isShown;
}
