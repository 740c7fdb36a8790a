namespace Downwash.Game;

/// <summary>
/// Flies a helicopter: a raw point circles or heads for the goal, and the helicopter follows it as if on a spring. For
/// any helicopter but the player's it also fights.
/// </summary>
public sealed class HelicopterAI : UnitAI
{
    private const float ARRIVED = 0.1f;

    /// <summary>The range of seconds that it takes to answer a missile with a flare.</summary>
    public Vector2 flareReactTimeRange;

    private SecondOrderDynamics movingSod = new(0.5f, 0.5f, 0.3f);
    private Vector3 rawPos;
    private float flareReactTime, flareReactTimer;
    private Vector2 cyclingCenter;
    private float cyclingRadius;
    private float cyclingAngleSum;

    public VehicleHelicopter? Helicopter => Unit as VehicleHelicopter;

    /// <summary>Whether it circles its look target, at the distance that it had when this was switched on.</summary>
    public bool IsCycling
    {
        get;
        set
        {
            if (value && !field)
            {
                cyclingCenter = (Transform.Position + Unit.LookTargetDir).XZ;
                var offset = Transform.Position.XZ - cyclingCenter;
                (cyclingRadius, cyclingAngleSum) = (offset.Length(), offset.GetDeg());
            }

            field = value;
        }
    }

    /// <summary>Degrees a second, anticlockwise as seen from above.</summary>
    public float CyclingSpeed { get; set; } = 5;

    public override void Warp(Vector3 position)
    {
        base.Warp(position);
        RestAt(position);
        Helicopter?.ResetVelocity();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        RestAt(Transform.Position);
        flareReactTime = flareReactTimeRange.Random();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Helicopter is not { IsEngineOn: true } helicopter)
            return;

        if (!helicopter.IsPlayer)
        {
            Update_FindTarget();
            Update_Aim();
            Update_Fire();
            Update_Flare(helicopter);
            Update_ChangeWeapon();
        }

        if (IsCycling)
            Circle();
        if (IsMoving)
        {
            rawPos = Vector3.MoveTowards(rawPos, NaviPos, helicopter.moveSpeed * Time.Delta);
            IsMoving = Vector3.Distance(rawPos, NaviPos) >= ARRIVED;
        }

        var smoothed = movingSod.Update(rawPos, Time.Delta);
        Transform.Position = smoothed with { Y = Maths.Lerp(smoothed.Y, rawPos.Y, Time.Delta) };
    }

    private void RestAt(Vector3 position)
    {
        rawPos = position;
        movingSod.Reset(position);
    }

    private void Circle()
    {
        // When the look target is destroyed, the circle stays where it last was.
        if (Unit.LookTarget.Exists)
            cyclingCenter = Unit.LookTarget.Position.XZ;

        cyclingAngleSum += CyclingSpeed * Time.Delta;
        var (sin, cos) = MathF.SinCos(cyclingAngleSum * Maths.DEG_TO_RAD);
        rawPos = (cyclingCenter + new Vector2(cos, sin) * cyclingRadius).AtHeight(rawPos.Y);
    }

    private void Update_Flare(Vehicle vehicle)
    {
        flareReactTimer = vehicle.LockedMissileCount == 0 ? 0 : flareReactTimer + Time.Delta;
        if (flareReactTimer <= flareReactTime)
            return;

        (flareReactTimer, flareReactTime) = (0, flareReactTimeRange.Random());
        vehicle.LaunchFlare();
    }
}
