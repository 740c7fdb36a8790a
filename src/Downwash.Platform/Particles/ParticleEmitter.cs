namespace Downwash.Platform;

/// <summary>
/// Gives off particles of one style: in a burst, over time, along its way, or when told to. A fight keeps hundreds of
/// emitters that only burst, so the field walks such an emitter only while its burst is due, and a streaming one in
/// every frame.
/// </summary>
public sealed class ParticleEmitter : Component
{
    // A longer move in one frame is a jump to another place, not a flight.
    private const float LONGEST_FLIGHT = 80;

    private bool isBurstDue;
    private float owed;
    private Vector3? lastPosition;
    private int slotInField;

    public required ParticleStyle Style { get; init; }

    /// <summary>Particles given off at once, each time the emitter is enabled or played.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each metre that the emitter moves, spread along the way.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>A factor on <see cref="Rate"/>.</summary>
    public float RateMultiplier { get; set; } = 1;

    /// <summary>Whether bursts and rates give anything. Particles already out live on either way.</summary>
    public bool Emitting { get; set; } = true;

    /// <summary>Where the field's roster keeps the emitter.</summary>
    internal ref int SlotInField => ref slotInField;

    private bool Streams => Rate + RatePerMetre > 0;

    /// <summary>Gives the burst later in this frame, so that the caller may still place the emitter.</summary>
    public void Play()
    {
        isBurstDue = true;
        if (IsRunning)
            Runtime.Current.Particles.Emitters.Add(this);
    }

    /// <summary>Gives off particles now, emitting or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            EmitAt(Transform.Position, Time.Now);
    }

    protected override void OnEnable()
    {
        lastPosition = null;
        owed = CosmeticRng.Value();
        Play();
    }

    protected override void OnDisable() => Runtime.Current.Particles.Emitters.Remove(this);

    internal void Advance()
    {
        if (isBurstDue && Emitting)
            Emit(Burst);
        isBurstDue = false;

        if (!Streams)
            Runtime.Current.Particles.Emitters.Remove(this);
        else if (Emitting)
            Stream();
        else
            lastPosition = null;
    }

    private void Stream()
    {
        var to = Transform.Position;
        var from = lastPosition is { } last && Vector3.Distance(last, to) < LONGEST_FLIGHT ? last : to;
        lastPosition = to;

        // Each particle is born where and when it fell due within the frame, so a stream is even at any frame rate.
        float due = Rate * RateMultiplier * Time.Delta + RatePerMetre * Vector3.Distance(from, to);
        for (owed += due; owed >= 1 && due > 0; owed--)
        {
            float sinceDue = Maths.Clamp01((owed - 1) / due);
            EmitAt(Vector3.Lerp(to, from, sinceDue), Time.Now - sinceDue * Time.Delta);
        }
    }

    private void EmitAt(Vector3 position, double moment)
    {
        var random = CosmeticRng;
        var axis = Style.Upright || Style.Attached ? Style.Direction : Transform.Rotation * Style.Direction;
        float along = random.Range(MathF.Cos(Style.Spread * Maths.DEG_TO_RAD), 1);
        var inCone = new Vector3(random.OnCircle() * MathF.Sqrt(MathF.Max(0, 1 - along * along)), along);

        Runtime.Current.Particles.Add(new Particle(
            Style,
            Style.Attached ? Transform : null,
            Birth: moment + random.Range(Style.Delay),
            random.Range(Style.Lifetime),
            Origin: (Style.Attached ? Vector3.Zero : position) + random.InSphere() * Style.Radius,
            Velocity: Quaternion.Look(axis) * inCone * random.Range(Style.Speed),
            random.Range(Style.Size),
            Seed: random.Value()));
    }
}
