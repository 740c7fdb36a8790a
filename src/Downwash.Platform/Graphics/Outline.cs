namespace Downwash.Platform;

/// <summary>The look of an outline.</summary>
public sealed record OutlineProfile
{
    public Color Color { get; init; } = Color.White;

    /// <summary>The line's thickness in pixels of a picture 900 high.</summary>
    public float Width { get; init; } = 2.5f;

    /// <summary>How much of the colour is laid over the shape itself, from 0 to 1.</summary>
    public float Fill { get; init; } = 0.08f;
}

/// <summary>
/// Draws a line around the opaque meshes on and under its object, while it is enabled and highlighted.
/// </summary>
public sealed class Outline : Component
{
    public OutlineProfile Profile { get; set; } = new();

    public bool Highlighted { get; set; }

    /// <summary>Multiplies the profile's width.</summary>
    public float Width { get; set; } = 1;

    /// <summary>
    /// Adds the renderers that the line goes around. They are looked up afresh, so parts may come and go.
    /// </summary>
    public void CollectCovered(List<MeshRenderer> covered) => SceneObject.Collect(covered, includeInactive: false);

    protected override void OnEnable() => Visuals.Outlines.Add(this);

    protected override void OnDisable() => Visuals.Outlines.Remove(this);
}
