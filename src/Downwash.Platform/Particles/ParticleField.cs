using System.Runtime.InteropServices;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>
/// All the particles, trails and lines of a scene. Particles live here, so they outlast their emitters.
/// </summary>
public sealed class ParticleField
{
    // More than any fight needs; it only bounds the cost of one that runs wild.
    private const int CAPACITY = 12_000;

    // A fight keeps thousands of particles out, so the threads look over them side by side for those that are over.
    private const int PARTICLES_IN_A_BATCH = 1024;

    private readonly List<Particle> particles = [];
    private bool[] isOver = [];
    private double judgedAt;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public Roster<TrailRenderer> Trails { get; } = new(ref int (trail) => ref trail.SlotInField);

    public Roster<LineRenderer> Lines { get; } = new();

    internal Roster<ParticleEmitter> Emitters { get; } = new(ref int (emitter) => ref emitter.SlotInField);

    private Action<Parallel.Batch> JudgeBatch => field ??= batch =>
    {
        var all = CollectionsMarshal.AsSpan(particles);
        for (int i = batch.Start; i < batch.End; i++)
            isOver[i] = all[i].IsOver(judgedAt);
    };

    internal void Add(in Particle particle)
    {
        if (particles.Count < CAPACITY)
            particles.Add(particle);
    }

    internal void Advance()
    {
        double now = judgedAt = Time.Now;
        var all = CollectionsMarshal.AsSpan(particles);
        int count = all.Length;
        if (isOver.Length < count)
            isOver = new bool[CAPACITY];
        Workers.Share(count, PARTICLES_IN_A_BATCH, JudgeBatch);

        // Each particle that is over takes the last of those after it, which are all still going.
        for (int i = count - 1; i >= 0; i--)
        {
            if (isOver[i])
                all[i] = all[--count];
        }

        CollectionsMarshal.SetCount(particles, count);

        foreach (var emitter in Emitters)
            emitter.Advance();
        foreach (var trail in Trails)
            trail.Advance(now);
    }

    internal void Clear() => particles.Clear();
}
