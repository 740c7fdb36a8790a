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

    // Each trail reads its object's pose. Those that can read it without working it out go side by side.
    private const int TRAILS_IN_A_BATCH = 32;

    private readonly List<Particle> particles = [];
    private readonly List<TrailRenderer> trailing = [];
    private bool[] isOver = [];
    private bool[] isLeftOver = [];

    // The moment of the frame, read once for all the particles and trails.
    private double moment;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public Roster<TrailRenderer> Trails { get; } = new(ref int (trail) => ref trail.SlotInField);

    public Roster<LineRenderer> Lines { get; } = new();

    internal Roster<ParticleEmitter> Emitters { get; } = new(ref int (emitter) => ref emitter.SlotInField);

    private Action<Parallel.Batch> JudgeBatch => field ??= batch =>
    {
        var all = CollectionsMarshal.AsSpan(particles);
        for (int i = batch.Start; i < batch.End; i++)
            isOver[i] = all[i].IsOver(moment);
    };

    private Action<Parallel.Batch> TrailBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            var trail = trailing[i];
            isLeftOver[i] = !trail.Transform.IsFresh;
            if (!isLeftOver[i])
                trail.Advance(moment);
        }
    };

    internal void Add(in Particle particle)
    {
        if (particles.Count < CAPACITY)
            particles.Add(particle);
    }

    internal void Advance()
    {
        double now = moment = Time.Now;
        var all = CollectionsMarshal.AsSpan(particles);
        int count = all.Length;
        if (isOver.Length < count)
            isOver = new bool[CAPACITY];
        Workers.Share(count, PARTICLES_IN_A_BATCH, JudgeBatch);

        // Few are over in a frame. Each takes the last of those after it, which are all still going.
        var over = isOver.AsSpan(0, count);
        for (int i = over.LastIndexOf(true); i >= 0; i = over[..i].LastIndexOf(true))
            all[i] = all[--count];

        CollectionsMarshal.SetCount(particles, count);

        foreach (var emitter in Emitters)
            emitter.Advance();
        AdvanceTrails(now);
    }

    private void AdvanceTrails(double now)
    {
        foreach (var trail in Trails)
            trailing.Add(trail);
        Scratch.Fit(ref isLeftOver, trailing.Count);

        try
        {
            Workers.Share(trailing.Count, TRAILS_IN_A_BATCH, TrailBatch);
            for (int i = 0; i < trailing.Count; i++)
            {
                if (isLeftOver[i])
                    trailing[i].Advance(now);
            }
        }
        finally
        {
            // Kept no longer than the pass, so that a trail destroyed since is not held.
            trailing.Clear();
        }
    }

    internal void Clear() => particles.Clear();
}
