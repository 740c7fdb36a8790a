using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>Where a trail's object was at a moment of game time.</summary>
public readonly record struct TrailPoint(Vector3 Position, double Moment);

/// <summary>A ribbon along the way that its object has just come, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Component
{
    // Points drop off the tail by moving its index; the stale ones are cleared out only when the list is full.
    private readonly List<TrailPoint> points = [];
    private int tail;

    public ParticleLook Look { get; init; } = ParticleLook.Glow;

    /// <summary>The seconds of flight that the ribbon covers.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Metres, at the head.</summary>
    public float Width { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;

    /// <summary>A factor on a glowing trail's light. Above 1 it blooms.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points)[tail..];

    /// <summary>Starts the ribbon afresh where the object is now.</summary>
    public void Clear()
    {
        Forget();
        Append(new TrailPoint(Transform.Position, Time.Now));
    }

    protected override void OnEnable() => Runtime.Current.Particles.Trails.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Particles.Trails.Remove(this);
        Forget();
    }

    internal void Advance()
    {
        double now = Time.Now, cutOff = now - Duration;
        if (Points is [] || points[^1].Moment < now)
            Append(new TrailPoint(Transform.Position, now));

        while (Points is [_, var second, ..] && second.Moment <= cutOff)
            tail++;

        // The tail slides along its last stretch, so the ribbon is as long at any frame rate.
        if (Points is [var last, var next, ..] && last.Moment < cutOff)
        {
            float share = (float)((cutOff - last.Moment) / (next.Moment - last.Moment));
            points[tail] = new TrailPoint(Vector3.Lerp(last.Position, next.Position, share), cutOff);
        }
    }

    private void Append(TrailPoint point)
    {
        if (tail > 0 && points.Count == points.Capacity)
        {
            points.RemoveRange(0, tail);
            tail = 0;
        }

        points.Add(point);
    }

    private void Forget()
    {
        points.Clear();
        tail = 0;
    }
}
