namespace Downwash.Game;

/// <summary>
/// The main crosshair: the point of the screen through which the player aims, with its hit and kill flashes.
/// </summary>
public sealed class UICrosshair : Component
{
    public required UIHitMarker hitMarker;
    public required UIHitMarker killMarker;

    private float curSize;

    public CanvasRect RectTransform => field ??= Require<CanvasRect>();

    /// <summary>In pixels.</summary>
    public Vector3 ScreenPos => new(RectTransform.ScreenPosition, 0);

    public bool IsShowed
    {
        get;
        set
        {
            field = value;
            Get<TweenAlpha>()?.State = value;
        }
    }

    protected override void OnCreate() => curSize = RectTransform.Width;

    protected override void OnFrame() => RectTransform.Size = new Vector2(curSize);
}
