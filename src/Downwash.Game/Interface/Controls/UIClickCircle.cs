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

/// <summary>An area that shows a ripple wherever it is pressed.</summary>
public sealed class UIClickCircleArea : Component, IPressHandler
{
    public required UIClickCircle clickCircle;
    public HapticPattern hapticType = HapticPattern.Selection;

    public void OnPointerDown(PointerEvent pointer)
    {
        // Moved by the difference, as its position counts from its anchor and the area's from its pivot.
        CanvasRect area = Require<CanvasRect>(), circle = clickCircle.Require<CanvasRect>();
        circle.AnchoredPosition += area.FromScreen(pointer.Position) - area.FromScreen(circle.ScreenPosition);
        clickCircle.Show();
        HapticManager.Instance.Trigger(hapticType);
    }
}
