namespace Downwash.Tools;

/// <summary>
/// A player's hands: one finger on the view, one for tapping, and the keys. All goes through the real input.
/// </summary>
internal sealed class Hands
{
    private const long VIEW_FINGER = 1, TAP_FINGER = 2;

    private readonly HashSet<Key> held = [];
    private Vector2? grip;

    /// <summary>Drags the view by so many pixels, taking a new grip when the finger nears the edge.</summary>
    public void Drag(Vector2 pixels)
    {
        if (grip is not { } at)
            Touch.Press(VIEW_FINGER, (grip = Screen.Size / 2).Value);
        else if (Rect.Around(Screen.Size / 2, Screen.Size * 0.9f).Contains(at + pixels))
            Touch.Move(VIEW_FINGER, (grip = at + pixels).Value);
        else
            LetGoOfView();
    }

    public void Hold(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            Touch.PressKey(key);
        else if (!isDown && held.Remove(key))
            Touch.LiftKey(key);
    }

    public void Tap(Key key)
    {
        Touch.PressKey(key);
        Touch.LiftKey(key);
    }

    /// <summary>Taps the middle of a control, and so whatever lies on top there.</summary>
    public void Tap(SceneElement control)
    {
        Touch.Press(TAP_FINGER, CanvasPlacement.Of(control.SceneObject).ScreenBounds.Center);
        Touch.Lift(TAP_FINGER);
    }

    public void Rest()
    {
        LetGoOfView();
        Hold(Key.Space, false);
    }

    private void LetGoOfView()
    {
        if (grip != null)
            Touch.Lift(VIEW_FINGER);
        grip = null;
    }
}
