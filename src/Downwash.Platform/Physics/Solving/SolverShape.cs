using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Downwash.Platform;

/// <summary>A solid collider inside the solver, in the frame of the solver's body.</summary>
internal sealed class SolverShape(Fixture fixture, RoundedBox local, bool isFree) : RigidBodyShape
{
    // The solver asks again whether two shapes meet when it removes one, and must get the answer that it got before.
    private readonly LayerMask layer = fixture.Layer;
    private readonly LayerMask meets = fixture.Meets;
    private Rigidbody? family = fixture.Family;
    private Fixture? owner = fixture;

    public RoundedBox Local = local;

    public Fixture Fixture => owner ?? throw new InvalidOperationException("The shape has left the solver.");

    /// <summary>Part of a free body, rather than an obstacle.</summary>
    public bool IsFree => isFree;

    /// <summary>The collider has changed in more than its pose since this was made.</summary>
    public bool IsOutdated { get; set; }

    /// <summary>The last collider that a free shape began to touch, and the solver's step in which it did.</summary>
    public (Fixture? Other, long Step) LastContact { get; set; }

    public static bool CanCollide(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        first is SolverShape a && second is SolverShape b
        && (a.IsFree || b.IsFree) && a.family != b.family && a.Meets(b.layer);

    public bool Meets(LayerMask other) => (meets.Bits & other.Bits) != 0;

    /// <summary>
    /// Cuts the shape off from the game once the solver has let go of it. The solver's lists keep what leaves them
    /// until its place is taken, and must not keep a closed scene with it.
    /// </summary>
    public void Forget()
    {
        (owner, family) = (null, null);
        LastContact = default;
    }

    public override void SupportMap(in JVector direction, out JVector result) =>
        Local.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Local.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var placed = Local.OutOf(position, orientation);
        var extents = placed.Extents;
        box = new JBoundingBox(placed.Center - extents, placed.Center + extents);
    }
}
