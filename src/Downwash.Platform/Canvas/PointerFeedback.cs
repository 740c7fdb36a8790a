namespace Downwash.Platform;

/// <summary>Makes a control answer the pointer, on real time: it lights up under it, and sinks while it is pressed.</summary>
public sealed class PointerFeedback : Component, IHoverHandler, IPressHandler
{
    private const float HOVER_ALPHA = 0.13f;
    private const float PRESS_ALPHA = 0.15f;
    private const float PRESSED_SCALE = 0.96f;
    private const float CHANGE_SECONDS = 0.07f;

    private bool isHovered;
    private bool isPressed;
    private float hover;
    private float press;

    /// <summary>Lies over the control, and turns from clear to a faint white.</summary>
    public required Image Light { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    // At once, so that a press shorter than a frame is seen too.
    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Show(hover, 1);
    }

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        Show(0, 0);
    }

    protected override void OnFrame()
    {
        float step = Time.RealDelta / CHANGE_SECONDS;
        Show(Maths.MoveTowards(hover, isHovered ? 1 : 0, step), Maths.MoveTowards(press, isPressed ? 1 : 0, step));
    }

    private void Show(float nextHover, float nextPress)
    {
        // At rest the scale is left alone, for a tween may be using it.
        if (nextPress != press)
            Transform.LocalScale = new Vector3(Maths.Lerp(1, PRESSED_SCALE, nextPress));

        (hover, press) = (nextHover, nextPress);
        Light.Color = Color.White.WithAlpha(hover * HOVER_ALPHA + press * PRESS_ALPHA);
    }
}
