namespace Downwash.Platform;

/// <summary>Where a trail's object was at a moment of game time.</summary>
public readonly record struct TrailPoint(Vector3 Position, double Moment);

/// <summary>A ribbon along the way that its object has just come, narrowing and fading towards the tail.</summary>
public sealed class TrailRenderer : Component
{
    // The points from the tail to the head. Points drop off the tail by moving its index, and the live ones are moved
    // down only once the array is full, into an array twice as long if they fill more than half of it.
    private TrailPoint[] points = new TrailPoint[8];
    private int tail;
    private int head;
    private int slotInField;

    public ParticleLook Look { get; init; } = ParticleLook.Glow;

    /// <summary>The seconds of flight that the ribbon covers.</summary>
    public float Duration { get; init; } = 0.1f;

    /// <summary>Metres, at the head.</summary>
    public float Width { get; init; } = 0.3f;

    public Color Color { get; init; } = Color.White;

    /// <summary>A factor on a glowing trail's light. Above 1 it blooms.</summary>
    public float Brightness { get; init; } = 1;

    /// <summary>From the tail to the head.</summary>
    public ReadOnlySpan<TrailPoint> Points => points.AsSpan(tail..head);

    /// <summary>Where the field's roster keeps the trail.</summary>
    internal ref int SlotInField => ref slotInField;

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

    /// <summary>Adds the head's place, and drops or shortens what has grown older than the ribbon.</summary>
    /// <param name="now">The field's moment, read once for all the trails.</param>
    internal void Advance(double now)
    {
        double cutOff = now - Duration;
        if (head == tail || points[head - 1].Moment < now)
            Append(new TrailPoint(Transform.Position, now));

        while (head - tail >= 2 && points[tail + 1].Moment <= cutOff)
            tail++;

        // The tail slides along its last stretch, so the ribbon is as long at any frame rate.
        if (head - tail >= 2 && points[tail].Moment < cutOff)
        {
            var (last, next) = (points[tail], points[tail + 1]);
            float share = (float)((cutOff - last.Moment) / (next.Moment - last.Moment));
            points[tail] = new TrailPoint(Vector3.Lerp(last.Position, next.Position, share), cutOff);
        }
    }

    private void Append(TrailPoint point)
    {
        if (head == points.Length)
        {
            var live = Points;
            var into = live.Length > points.Length / 2 ? new TrailPoint[2 * points.Length] : points;
            live.CopyTo(into);
            (points, tail, head) = (into, 0, live.Length);
        }

        points[head++] = point;
    }

    private void Forget() => tail = head = 0;
}
