using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>
/// All the particles, trails and lines of a scene. Particles live here, so they outlast their emitters.
/// </summary>
public sealed class ParticleField
{
    // More than any fight needs; it only bounds the cost of one that runs wild.
    private const int CAPACITY = 12_000;

    private readonly List<Particle> particles = [];

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public Roster<TrailRenderer> Trails { get; } = new(ref int (trail) => ref trail.SlotInField);

    public Roster<LineRenderer> Lines { get; } = new();

    internal Roster<ParticleEmitter> Emitters { get; } = new(ref int (emitter) => ref emitter.SlotInField);

    internal void Add(in Particle particle)
    {
        if (particles.Count < CAPACITY)
            particles.Add(particle);
    }

    internal void Advance()
    {
        double now = Time.Now;
        var all = CollectionsMarshal.AsSpan(particles);
        int count = all.Length;
        for (int i = count - 1; i >= 0; i--)
        {
            if (all[i].IsOver(now))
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
