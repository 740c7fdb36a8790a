namespace Downwash.Platform;

/// <summary>
/// A shape that follows its object's transform, on its object's layer. It is part of the nearest body at or above it;
/// without one it is an obstacle that nothing can push.
/// </summary>
public abstract class Collider : Component
{
    private Fixture? fixture;

    /// <summary>A trigger stops nothing. It reports what enters and leaves it, other triggers too.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Rebind();
        }
    }

    public Rigidbody? AttachedBody => Rigidbody.Above(SceneObject);

    /// <summary>The box along the world's axes that holds the shape.</summary>
    public Bounds Bounds => Shape.Bounds;

    /// <summary>The shape as it stands in the world now.</summary>
    internal abstract RoundedBox Shape { get; }

    /// <summary>The nearest point of the shape; a point inside is its own nearest.</summary>
    public virtual Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    protected sealed override void OnCreate()
    {
        fixture = Physics.Fixtures.Create(this);
        Transform.Watch(fixture);
    }

    protected sealed override void OnEnable() => Rebind();

    protected sealed override void OnDisable() => fixture?.NoteAbsence();

    protected sealed override void OnDestroy() => Transform.Unwatch(fixture!);

    internal sealed override void LayerChanged() => Rebind();

    internal sealed override void AncestryChanged() => Rebind();

    /// <summary>Has the physics take the collider in afresh before it next looks at it.</summary>
    internal void Rebind() => fixture?.NoteChange();
}

/// <summary>A collider of a simple convex shape, which its transform scales.</summary>
public abstract class PrimitiveCollider : Collider
{
    /// <summary>The middle of the shape in its object's frame.</summary>
    public Vector3 Center { get; set => Reshape(out field, Finite.Checked(value)); }

    // The centre, the turn and the scale come from one look at the transform, which every move makes stale.
    internal sealed override RoundedBox Shape
    {
        get
        {
            var (center, rotation, scale) = Transform.InWorld(Center);
            var (core, radius) = Measure(Vector3.Abs(scale));
            return new RoundedBox(center, rotation, core, radius);
        }
    }

    /// <summary>The shape's core and rounding under a scale, which is never negative.</summary>
    private protected abstract (Vector3 Core, float Radius) Measure(Vector3 scale);

    private protected void Reshape<T>(out T measure, T value)
    {
        measure = value;
        Rebind();
    }
}
