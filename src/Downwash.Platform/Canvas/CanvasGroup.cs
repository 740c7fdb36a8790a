namespace Downwash.Platform;

/// <summary>Fades an object and all below it as one. While hidden or fading out, they take no pointer events.</summary>
public sealed class CanvasGroup : Component
{
    private const float FAINTEST_TOUCHABLE = 0.05f;

    private long fadingUntilFrame = -1;

    internal override ComponentRoles Role => ComponentRoles.CanvasGroup;

    public float Alpha
    {
        get;
        set
        {
            float alpha = Maths.Clamp01(value);

            // The pointer is read at the start of a frame, so it must go by the step of the frame before.
            if (alpha != field && IsRunning)
                fadingUntilFrame = alpha < field ? Time.FrameCount + 1 : -1;
            field = alpha;
        }
    } = 1;

    /// <summary>
    /// Keeps the pointer out from this moment on, where a fade would still let it in for a frame or two.
    /// </summary>
    public bool IsShut { get; set; }

    /// <summary>
    /// Keeps taking the pointer while faded out of sight, for a control that vanishes but must still answer a press.
    /// </summary>
    public bool IsTouchableUnseen { get; init; }

    internal bool LetsPointerIn =>
        !IsShut && (IsTouchableUnseen || (Alpha >= FAINTEST_TOUCHABLE && Time.FrameCount > fadingUntilFrame));
}
