namespace Downwash.Platform;

/// <summary>Makes a control answer the pointer, on real time: it lights up under it, and more while pressed.</summary>
public sealed class PointerFeedback : Component, IHoverHandler, IPressHandler
{
    private const float HOVER_ALPHA = 0.13f;
    private const float PRESS_ALPHA = 0.34f;
    private const float ALPHA_A_SECOND = 1.6f;

    private bool isHovered;
    private bool isPressed;

    /// <summary>Lies over the control, and turns from clear to a faint white.</summary>
    public required Image Light { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    // At once, so that a press shorter than a frame is seen too.
    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Shine(PRESS_ALPHA);
    }

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    protected override void OnDisable()
    {
        (isHovered, isPressed) = (false, false);
        Shine(0);
    }

    protected override void OnFrame()
    {
        float wanted = isPressed ? PRESS_ALPHA : isHovered ? HOVER_ALPHA : 0;
        Shine(Maths.MoveTowards(Light.Color.A, wanted, ALPHA_A_SECOND * Time.RealDelta));
    }

    private void Shine(float alpha) => Light.Color = Color.White.WithAlpha(alpha);
}
