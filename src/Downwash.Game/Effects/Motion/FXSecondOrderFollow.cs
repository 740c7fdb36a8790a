namespace Downwash.Game;

/// <summary>Makes its object trail a target as if on a spring, along the axes that are switched on.</summary>
public sealed class FXSecondOrderFollow : Component
{
    public SecondOrderDynamics secondOrderDynamics = new(1, 1, 0);
    public bool x = true, y = true, z = true;
    public Transform? target;

    /// <summary>A new target does not reset the spring, so the object glides over to it.</summary>
    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    private Vector3 Goal => target.Exists ? target.Position : Transform.Position;

    protected override void OnFirstFrame() => secondOrderDynamics.Reset(Goal);

    protected override void OnFrame()
    {
        var followed = secondOrderDynamics.Update(Goal, Time.Delta);
        if (target.Exists)
            Transform.Position = Transform.Position.WithAxes(followed, x, y, z);
    }
}
