namespace Downwash.Game;

/// <summary>Throws the bodies around an explosion outwards, and shakes the camera.</summary>
public sealed class FXExplosion : Component
{
    // Seconds. By then what the blast has killed or broken is loose, and can be thrown.
    private const float DELAY = 0.2f;
    private const float CENTER_MARK_RADIUS = 0.02f;

    private static readonly Collider[] colliders = new Collider[100];
    private static readonly Color gizmoRed = new(1, 0, 0);

    public LayerMask layerMask = LayerMask.All;

    /// <summary>Explodes each time it is enabled, so a pooled one does with every spawn.</summary>
    public bool explodeOnStart;

    public Vector3 offset;
    public float radius = 5;
    public Vector2 forceRange = new(500, 1000);
    public float upward = 1;

    private Vector3 Center => Transform.TransformPoint(offset);

    /// <summary>Pushes a body once for each of its colliders in range.</summary>
    public void Explode()
    {
        var center = Center;
        var found = colliders.AsSpan(0, Physics.OverlapSphere(center, radius, colliders, layerMask));
        foreach (var collider in found)
            collider.AttachedBody?.AddExplosionForce(forceRange.Random(), center, radius, upward);
        found.Clear();

        Get<ImpulseSource>()?.Generate();
    }

    protected override void OnEnable()
    {
        if (explodeOnStart)
            CallAfter(DELAY, Explode);
    }

    protected override void OnBeforeDraw()
    {
        if (!Overlay.IsOn)
            return;

        Overlay.Color = gizmoRed;
        Overlay.WireSphere(Center, radius);
        Overlay.WireSphere(Center, CENTER_MARK_RADIUS);
    }
}
