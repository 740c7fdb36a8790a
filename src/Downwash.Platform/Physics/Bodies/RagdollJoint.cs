namespace Downwash.Platform;

/// <summary>
/// A ball joint at its object's origin that ties its body to another while both are free. The limits count from the
/// pose in which they were set free, so a figure falls from whatever stance it had without a jerk. Bodies that are tied
/// together, or that lie under one body in the tree, pass through each other.
/// </summary>
public sealed class RagdollJoint : Component
{
    public required Rigidbody ConnectedBody { get; init; }

    /// <summary>The direction of the limb in the object's own frame.</summary>
    public Vector3 Axis { get; init => field = Finite.Checked(value); } = Vector3.Up;

    /// <summary>How far the limb may lean in any direction, in degrees.</summary>
    public float SwingLimit { get; init => field = Finite.Checked(value); } = 45;

    /// <summary>How far the limb may turn about itself either way, in degrees.</summary>
    public float TwistLimit { get; init => field = Finite.Checked(value); } = 25;

    /// <summary>The two that the solver holds together at present.</summary>
    internal (SolverBody? Own, SolverBody? Connected) Tied { get; set; }

    protected override void OnEnable() => Physics.Solver.Add(this);

    protected override void OnDisable() => Physics.Solver.Remove(this);
}
