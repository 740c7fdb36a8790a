namespace Downwash.Platform;

/// <summary>What a control learns about the finger, mouse or key that acts on it.</summary>
/// <param name="Position">Screen pixels from the lower left corner.</param>
/// <param name="ClickCount">1 for a single press, 2 for the second of two in quick succession, and so on.</param>
public readonly record struct PointerEvent(Vector2 Position, int ClickCount = 1);

/// <summary>A component that hears of a finger or the mouse coming onto, crossing and leaving its control.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer) { }

    void OnPointerMove(PointerEvent pointer) { }

    void OnPointerExit(PointerEvent pointer) { }
}

/// <summary>
/// A component that hears of presses on its object, and on descendants that have no such component of their own.
/// </summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Follows every press, wherever the finger has gone and even when the control has been hidden.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Follows the release of a press that ended on the control where it began.</summary>
    void OnPointerClick(PointerEvent pointer) { }
}

/// <summary>
/// A control that a key presses, as a further finger would. Of several with one key, the topmost gets it.
/// </summary>
public interface IKeyControl : IPressHandler
{
    Key AltKey { get; }
}
