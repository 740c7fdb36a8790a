namespace Downwash.Platform;

/// <summary>Everything that a game hands to the platform in order to be run.</summary>
public sealed record GameDefinition
{
    /// <summary>The scenes in build order. A run starts in the first.</summary>
    public IReadOnlyList<Scene> Scenes { get; init; } = [];

    public ResourceTable Resources { get; init; } = new();

    public LayerTable Layers { get; init; } = new();

    /// <summary>Which layers meet which; by default all do.</summary>
    public CollisionMatrix Collisions { get; init; } = new(new LayerTable());
}
