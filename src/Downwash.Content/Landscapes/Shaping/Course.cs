namespace Downwash.Content;

/// <summary>A smooth line on the map through given places, kept as stations an equal step apart.</summary>
internal sealed class Course
{
    private readonly Vector2[] stations;
    private readonly Stretch whole;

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

        whole = new Stretch(stations, 0, stations.Length - 1);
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
        (float Distance, float Steps) best = (float.MaxValue, 0);
        whole.Search(place, whole.Measure(place), ref best);
        return (best.Distance, best.Steps * Step);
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

    /// <summary>A part of the line as a straight chord, halved again and again down to single steps.</summary>
    private sealed class Stretch
    {
        private readonly int first;
        private readonly Vector2 start, chord;
        private readonly Stretch? earlier, later;

        // The metres by which the line strays from the chord, at most.
        private readonly float slack;

        public Stretch(Vector2[] stations, int first, int last)
        {
            (this.first, start, chord) = (first, stations[first], stations[last] - stations[first]);
            if (last - first == 1)
                return;

            int middle = (first + last) / 2;
            (earlier, later) = (new Stretch(stations, first, middle), new Stretch(stations, middle, last));
            float furthest = 0;
            for (int i = first + 1; i < last; i++)
                furthest = MathF.Max(furthest, Measure(stations[i]).Least);
            slack = furthest;
        }

        /// <summary>The least that a place can be from this stretch, and how far along the chord it lies.</summary>
        public (float Least, float Fraction) Measure(Vector2 place)
        {
            var offset = place - start;
            float along = Vector2.Dot(offset, chord), length = chord.LengthSquared();
            float fraction = along <= 0 ? 0 : along >= length ? 1 : along / length;
            return (Vector2.Distance(offset, chord * fraction) - slack, fraction);
        }

        public void Search(
            Vector2 place, (float Least, float Fraction) measured, ref (float Distance, float Steps) best)
        {
            if (measured.Least >= best.Distance)
                return;

            if (earlier == null || later == null)
            {
                best = (measured.Least, first + measured.Fraction);
                return;
            }

            // The nearer half goes first, as it mostly rules the other out.
            var (toEarlier, toLater) = (earlier.Measure(place), later.Measure(place));
            if (toEarlier.Least <= toLater.Least)
            {
                earlier.Search(place, toEarlier, ref best);
                later.Search(place, toLater, ref best);
            }
            else
            {
                later.Search(place, toLater, ref best);
                earlier.Search(place, toEarlier, ref best);
            }
        }
    }
}
