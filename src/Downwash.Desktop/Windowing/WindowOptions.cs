namespace Downwash.Desktop;

/// <summary>How a window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>The exact size in the desktop's units, or null for one that suits the display.</summary>
    public Int2? Size { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>A frame is shown at once, without waiting for the display. For benchmarks.</summary>
    public bool Uncapped { get; init; }

    /// <summary>
    /// Nothing appears on the desktop, and frames go to a buffer of exactly the given size. For tools.
    /// </summary>
    public bool Hidden { get; init; }
}
