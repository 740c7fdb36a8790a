namespace Downwash.Game;

/// <summary>
/// What helicopters and planes share: engine effects, fires that break out with damage, and a measured velocity.
/// </summary>
public abstract class Aircraft : Vehicle
{
    private const float MOVING_SPEED = 0.1f;

    private static readonly Vector2 jetFireThresholdRange = new(0.1f, 0.5f);

    /// <summary>Fires that each break out below a share of the hull drawn for it.</summary>
    public List<FXUtils> jetFires = [];

    private float[] jetFireThresholds = [];
    private Vector3 prevPos;

    public override int HP
    {
        set
        {
            base.HP = value;
            for (int i = 0; i < jetFireThresholds.Length; i++)
                jetFires[i].IsPlaying = HpPercent < jetFireThresholds[i];
        }
    }

    public override bool IsEngineOn
    {
        set
        {
            base.IsEngineOn = value;
            foreach (var jet in EngineEffects)
                jet.IsPlaying = value;
        }
    }

    public bool IsMoving => MovingSpeed > MOVING_SPEED;

    public float MovingSpeed => MovingVel.Length();

    /// <summary>Metres a second, as measured from one frame to the next.</summary>
    public Vector3 MovingVel { get; private set; }

    protected abstract List<FXUtils> EngineEffects { get; }

    /// <summary>Measures afresh from where it is now, so that a jump does not count as speed.</summary>
    public void ResetVelocity() => (prevPos, MovingVel) = (Transform.Position, Vector3.Zero);

    protected override void OnCreate() => jetFireThresholds = [.. jetFires.Select(_ => jetFireThresholdRange.Random())];

    protected override void OnFirstFrame()
    {
        ResetVelocity();
        base.OnFirstFrame();
    }

    protected sealed override void OnFrame()
    {
        base.OnFrame();
        if (IsEngineOn && Time.Delta > 0)
            Fly();
    }

    /// <summary>Runs in each frame that takes time while the engine is on.</summary>
    protected abstract void Fly();

    protected void MeasureVelocity()
    {
        MovingVel = (Transform.Position - prevPos) / Time.Delta;
        prevPos = Transform.Position;
    }
}
