namespace Downwash.Game;

/// <summary>A ripple where a finger lands: an alpha tween and a scale tween played together.</summary>
public sealed class UIClickCircle : Component
{
    public required TweenAlpha tweenAlpha;
    public required TweenScale tweenScale;

    public void Show()
    {
        tweenAlpha.ForceIn();
        tweenScale.ForceIn();
    }
}

/// <summary>
/// An area that shows a ripple wherever a finger or the left button comes down in it. It hears every finger, not only
/// the presses that the canvas hands it, so that it can lie beneath the controls and still see a press on one; and as
/// it stops no pointer, the controls and the world beneath keep theirs.
/// </summary>
public sealed class UIClickCircleArea : Component
{
    public required UIClickCircle clickCircle;
    public HapticPattern hapticType = HapticPattern.Selection;

    protected override void OnEnable() => Touch.FingerDown += OnFingerDown;

    protected override void OnDisable() => Touch.FingerDown -= OnFingerDown;

    private void OnFingerDown(Finger finger)
    {
        var area = Require<CanvasRect>();
        if (!area.ScreenBounds.Contains(finger.Position))
            return;

        // Moved by the difference, as its position counts from its anchor and the area's from its pivot.
        var circle = clickCircle.Require<CanvasRect>();
        circle.AnchoredPosition += area.FromScreen(finger.Position) - area.FromScreen(circle.ScreenPosition);
        clickCircle.Show();
        HapticManager.Instance.Trigger(hapticType);
    }
}
