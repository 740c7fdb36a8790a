namespace Downwash.Platform;

/// <summary>
/// One touch of the screen, from its press to its release. Positions are pixels from the lower left corner.
/// </summary>
public sealed class Finger
{
    // The screen's height in scaled units.
    private const float SCALED_HEIGHT = 900;

    internal Finger(long id, Vector2 position, bool startedOverInterface)
    {
        Id = id;
        StartPosition = LastPosition = Position = position;
        StartedOverInterface = startedOverInterface;
        StartTime = Time.RealNow;
    }

    public long Id { get; }

    public bool StartedOverInterface { get; }

    public Vector2 Position { get; internal set; }

    /// <summary>Where the finger was in the last frame.</summary>
    public Vector2 LastPosition { get; internal set; }

    /// <summary>
    /// The movement since the last frame, in units of which 900 span the screen's height at any size.
    /// </summary>
    public Vector2 ScaledDelta => Scale(Position - LastPosition);

    internal Vector2 StartPosition { get; }

    internal double StartTime { get; }

    internal Hover Hover { get; } = new();

    internal static Vector2 Scale(Vector2 pixels) => pixels * (SCALED_HEIGHT / Screen.Size.Y);
}
