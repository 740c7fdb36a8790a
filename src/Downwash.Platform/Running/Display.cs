namespace Downwash.Platform;

/// <summary>The screen as the game knows it: the host reports its size, and the game asks for a way to draw.</summary>
public sealed class Display
{
    /// <summary>Width and height in pixels. Screen positions start at the lower left corner, with y up.</summary>
    public Vector2 Size
    {
        get;
        set => field = Vector2.Max(value, Vector2.One);
    } = new(1600, 900);

    public float Aspect => Size.X / Size.Y;

    /// <summary>Frames a second that the host should not exceed; 0 for no limit.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>How much the renderer spends on the picture, from 0 (least) to 3 (most).</summary>
    public int QualityLevel { get; set; } = 1;
}
