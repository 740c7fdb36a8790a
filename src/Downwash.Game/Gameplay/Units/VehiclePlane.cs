namespace Downwash.Game;

/// <summary>A plane: it rolls along the ground, gathers speed with its throttle open, and takes off for good.</summary>
public sealed class VehiclePlane : Aircraft
{
    private const float TAKE_OFF_MARGIN = 0.1f;

    /// <summary>Metres a second. It takes off when it reaches its air speed.</summary>
    public float landSpeed = 4, airSpeed = 20;

    /// <summary>Metres a second gained in each second.</summary>
    public float acc = 4;

    /// <summary>The share of the way to its course that the body turns in a second of flight.</summary>
    public float airRotLerp = 3;

    public List<FXUtils> jets = [];
    public List<FXUtils> afterburner = [];

    public bool IsThrottleOn
    {
        get;
        set
        {
            field = value;
            foreach (var flame in afterburner)
                flame.IsPlaying = value;
        }
    }

    public bool IsInAir
    {
        get;
        set
        {
            if (value != field)
                Agent?.Enabled = !value;
            field = value;
        }
    }

    protected override List<FXUtils> EngineEffects => jets;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Speed = landSpeed;
    }

    protected override void Fly()
    {
        if (IsThrottleOn)
        {
            Speed = Maths.MoveTowards(Speed, airSpeed, acc * Time.Delta);
            IsInAir |= Speed >= airSpeed - TAKE_OFF_MARGIN;
        }

        if (IsInAir && MovingVel != Vector3.Zero)
        {
            Body.Rotation =
                Quaternion.Slerp(Body.Rotation, Quaternion.Look(MovingVel), Maths.Clamp01(airRotLerp * Time.Delta));
        }

        MeasureVelocity();
    }
}
