namespace Downwash.Platform;

/// <summary>A glowing line through a list of points.</summary>
public sealed class LineRenderer : Component
{
    public List<Vector3> Points { get; } = [];

    /// <summary>The points are the world's; otherwise they are in the object's frame.</summary>
    public bool InWorldSpace { get; set; } = true;

    /// <summary>The last point is joined to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Metres.</summary>
    public float Width { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public Vector3 WorldPoint(int index) => InWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);

    protected override void OnEnable() => Runtime.Current.Particles.Lines.Add(this);

    protected override void OnDisable() => Runtime.Current.Particles.Lines.Remove(this);
}
