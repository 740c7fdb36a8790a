namespace Downwash.Game;

/// <summary>Takes a plane to its goal: over the ground while it rolls, and in a straight line once it flies.</summary>
public sealed class PlaneAI : UnitAI
{
    public override Vector3 NaviPos
    {
        set => SetOut(value, byAgent: !Plane.IsInAir);
    }

    private VehiclePlane Plane => (VehiclePlane)Unit;

    protected override void OnFrame()
    {
        base.OnFrame();
        Update_Navigation();
        if (Plane.IsInAir)
            Transform.Position = Vector3.MoveTowards(Transform.Position, NaviPos, Plane.airSpeed * Time.Delta);
    }
}
