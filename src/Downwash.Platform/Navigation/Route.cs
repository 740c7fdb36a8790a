namespace Downwash.Platform;

/// <summary>A line of corners on the map, and how far along it an agent has come.</summary>
internal sealed class Route
{
    private const float ALONGSIDE = 0.5f;

    private readonly List<Vector2> corners = new(capacity: 16);
    private int nextCorner;
    private Vector2 reached;

    public bool IsEmpty => corners.Count == 0;

    public Vector2 End => corners[^1];

    /// <summary>The metres from the point reached to the end.</summary>
    public float Left { get; private set; }

    public void Clear() => corners.Clear();

    public void Set(List<Vector2> points)
    {
        corners.Clear();
        corners.AddRange(points);
        (nextCorner, reached, Left) = (1, points[0], 0);
        for (int i = 1; i < points.Count; i++)
            Left += Vector2.Distance(points[i - 1], points[i]);
    }

    /// <summary>
    /// Moves on along the line until the point reached is a lead away from the agent, and returns that point. It never
    /// moves back. Chasing it rounds off the corners.
    /// </summary>
    public Vector2 Lead(Vector2 agent, Vector2 heading, float lead)
    {
        for (; nextCorner < corners.Count; nextCorner++)
        {
            Vector2 leg = corners[nextCorner] - reached, toReached = reached - agent;

            // For one who runs beside the leg, as when passing another, only the distance along the leg counts.
            bool isAlongside = Vector2.Dot(heading, leg.Normalized) > ALONGSIDE;
            float ahead = isAlongside ? Vector2.Dot(toReached, leg.Normalized) : toReached.Length();
            float advance = MathF.Max(lead - ahead, 0), length = leg.Length();
            Left -= MathF.Min(advance, length);
            if (advance < length)
                return reached += leg * (advance / length);
            reached = corners[nextCorner];
        }

        Left = 0;
        return reached;
    }
}
