namespace Downwash.Platform;

/// <summary>Something that is drawn in the world while it is running.</summary>
public abstract class Renderer : Component
{
    /// <summary>The renderer's own block, until it is given one to share with others.</summary>
    public PropertyBlock Properties { get; set; } = new();

    /// <summary>The box in the world that holds what is drawn.</summary>
    public abstract Bounds Bounds { get; }
}
