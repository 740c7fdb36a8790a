using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>Where a trail's object was at a moment of game time.</summary>
public readonly record struct TrailPoint(Vector3 Position, double Moment);

/// <summary>A ribbon along the way that its object has just come, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Component
{
    private readonly List<TrailPoint> points = [];

    public ParticleLook Look { get; init; } = ParticleLook.Glow;

    /// <summary>The seconds of flight that the ribbon covers.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Metres, at the head.</summary>
    public float Width { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;

    /// <summary>A factor on a glowing trail's light. Above 1 it blooms.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<TrailPoint> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>Starts the ribbon afresh where the object is now.</summary>
    public void Clear()
    {
        points.Clear();
        points.Add(new TrailPoint(Transform.Position, Time.Now));
    }

    protected override void OnEnable() => Runtime.Current.Particles.Trails.Add(this);

    protected override void OnDisable()
    {
        Runtime.Current.Particles.Trails.Remove(this);
        points.Clear();
    }

    internal void Advance()
    {
        double now = Time.Now, cutOff = now - Duration;
        if (points is [] || points[^1].Moment < now)
            points.Add(new TrailPoint(Transform.Position, now));

        while (points is [_, var second, ..] && second.Moment <= cutOff)
            points.RemoveAt(0);

        // The tail slides along its last stretch, so the ribbon is as long at any frame rate.
        if (points is [var tail, var next, ..] && tail.Moment < cutOff)
        {
            float share = (float)((cutOff - tail.Moment) / (next.Moment - tail.Moment));
            points[0] = new TrailPoint(Vector3.Lerp(tail.Position, next.Position, share), cutOff);
        }
    }
}
