namespace Downwash.Content;

/// <summary>A smooth line on the map through given places, kept as stations an equal step apart.</summary>
internal sealed class Course
{
    // A search rules out this many steps at a time.
    private const int STRETCH = 12;

    private readonly Vector2[] stations;

    /// <param name="step">The metres between stations, at most.</param>
    public Course(IReadOnlyList<Vector2> places, float step)
    {
        var curve = Curve(places).ToList();
        var reached = new float[curve.Count];
        for (int i = 1; i < curve.Count; i++)
            reached[i] = reached[i - 1] + Vector2.Distance(curve[i - 1], curve[i]);

        Length = reached[^1];
        if (Length == 0)
            throw new ArgumentException("A line on the map needs two different places.", nameof(places));

        stations = new Vector2[Maths.CeilToInt(Length / step) + 1];
        Step = Length / (stations.Length - 1);
        for (int i = 0, next = 1; i < stations.Length; i++)
        {
            while (next < curve.Count - 1 && reached[next] < i * Step)
                next++;
            float fraction = Maths.InverseLerp(reached[next - 1], reached[next], i * Step);
            stations[i] = Vector2.Lerp(curve[next - 1], curve[next], fraction);
        }
    }

    public float Length { get; }

    public float Step { get; }

    public IReadOnlyList<Vector2> Stations => stations;

    /// <summary>The place some metres along the line and to its right. The ends hold.</summary>
    public Vector2 PlaceAt(float along, float right = 0)
    {
        var (station, fraction) = Locate(along);
        var place = Vector2.Lerp(stations[station], stations[station + 1], fraction);
        if (right == 0)
            return place;

        var ahead = DirectionAt(along);
        return place + new Vector2(ahead.Y, -ahead.X) * right;
    }

    public Vector2 DirectionAt(float along)
    {
        along = Math.Clamp(along, 0, Length);
        return (PlaceAt(along + Step / 2) - PlaceAt(along - Step / 2)).Normalized;
    }

    /// <summary>The last station before a point of the line, and how far on towards the next the point lies.</summary>
    public (int Station, float Fraction) Locate(float along)
    {
        float steps = Math.Clamp(along, 0, Length) / Step;
        int station = Math.Min((int)steps, stations.Length - 2);
        return (station, steps - station);
    }

    /// <summary>How far the line is from a place, and how far along it comes nearest.</summary>
    public (float Distance, float Along) Nearest(Vector2 place)
    {
        (float Distance, float Along) best = (float.MaxValue, 0);
        for (int i = 0; i < stations.Length; i += STRETCH)
        {
            if (Vector2.Distance(place, stations[i]) is var distance && distance < best.Distance)
                best = (distance, i * Step);
        }

        for (int first = 0; first < stations.Length - 1; first += STRETCH)
        {
            int last = Math.Min(first + STRETCH, stations.Length - 1);
            if (Vector2.Distance(place, stations[(first + last) / 2]) - STRETCH / 2 * Step > best.Distance)
                continue;

            for (int i = first; i < last; i++)
            {
                Vector2 ahead = stations[i + 1] - stations[i], offset = place - stations[i];
                float fraction = Maths.Clamp01(Vector2.Dot(offset, ahead) / ahead.LengthSquared());
                if (Vector2.Distance(offset, ahead * fraction) is var distance && distance < best.Distance)
                    best = (distance, (i + fraction) * Step);
            }
        }

        return best;
    }

    /// <summary>How far to the right of the line a place lies; negative on its left.</summary>
    public float RightOf(Vector2 place)
    {
        var (distance, along) = Nearest(place);
        return MathF.CopySign(distance, Vector2.Cross(place - PlaceAt(along), DirectionAt(along)));
    }

    private static IEnumerable<Vector2> Curve(IReadOnlyList<Vector2> places)
    {
        const int PIECES = 24;

        for (int i = 0; i < places.Count - 1; i++)
        {
            // Handles a third as long as their own leg keep a short leg beside a long one from looping.
            var (from, to) = (places[i], places[i + 1]);
            float handle = Vector2.Distance(from, to) / 3;
            Vector2 leave = from + Tangent(i) * handle, arrive = to - Tangent(i + 1) * handle;
            for (int piece = 0; piece < PIECES; piece++)
            {
                float t = piece / (float)PIECES, s = 1 - t;
                yield return s * s * (s * from + 3 * t * leave) + t * t * (3 * s * arrive + t * to);
            }
        }

        yield return places[^1];

        Vector2 Tangent(int i) => ((places[i] - places[Math.Max(i - 1, 0)]).Normalized
            + (places[Math.Min(i + 1, places.Count - 1)] - places[i]).Normalized).Normalized;
    }
}
