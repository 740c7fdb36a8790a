namespace Downwash.Platform;

/// <summary>
/// The sum of the impulses that are still ringing. The camera is what the player aims with, so nothing here is drawn
/// from the cosmetic generator.
/// </summary>
internal sealed class CameraShake
{
    // The golden angle in radians: each impulse swings another way than those just before it.
    private const float PHASE_STEP = 2.39996f;
    private const float WIDEST_SWING = 3;

    // Shake is authored for this field of view, and covers as much of the picture at any other.
    private const float AUTHORED_FIELD_OF_VIEW = 50;

    private readonly List<Impulse> impulses = [];
    private float phase;

    public void Add(ImpulseSource source, float force, Vector3 velocity)
    {
        phase = (phase + PHASE_STEP) % MathF.Tau;
        impulses.Add(new Impulse(source, source.Transform.Position, force, velocity, Time.Now, phase));
    }

    public void DropSpent() => impulses.RemoveAll(static impulse => impulse.Age >= impulse.Source.Duration);

    public void Clear() => impulses.Clear();

    public Viewpoint Apply(Viewpoint view)
    {
        Vector3 swing = default, push = default;
        foreach (var impulse in impulses)
        {
            var source = impulse.Source;
            float left = 1 - impulse.Age / source.Duration;
            float nearness = Maths.Clamp01(1 - Vector3.Distance(impulse.Origin, view.Position) / source.Range);
            float felt = left * left * nearness;
            float turn = impulse.Age * source.Frequency * MathF.Tau;

            // The three axes swing at unrelated rates, so that the view never traces a loop.
            var waves = Vector3.Sin(new Vector3(1, 0.77f, 0.59f) * turn + new Vector3(1, 2, 3) * impulse.Phase);
            swing += waves * (source.Degrees * impulse.Force * felt);
            push -= impulse.Velocity * (source.Recoil * felt);
        }

        swing = Vector3.MoveTowards(Vector3.Zero, swing, WIDEST_SWING) * view.FieldOfView / AUTHORED_FIELD_OF_VIEW;
        return view with { Position = view.Position + push, Rotation = view.Rotation * Quaternion.Euler(swing) };
    }

    private readonly record struct Impulse(
        ImpulseSource Source, Vector3 Origin, float Force, Vector3 Velocity, double Moment, float Phase)
    {
        public float Age => (float)(Time.Now - Moment);
    }
}
