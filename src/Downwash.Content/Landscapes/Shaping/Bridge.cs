namespace Downwash.Content;

/// <summary>A stretch of road over water, between two distances along its course.</summary>
internal sealed class Bridge(Road road, float from, float to)
{
    /// <summary>Metres by which the deck is wider than the road on each side.</summary>
    public const float KERB = 2;

    private const float LEAST_DROP = 0.3f;
    private const float BANK = 20;

    private readonly Vector2 middle = road.Course.PlaceAt((from + to) / 2);

    public Road Road => road;

    public float From => from;

    public float To => to;

    public static IEnumerable<Bridge> Along(Road road, Relief relief, GroundGrid ground)
    {
        float step = road.Course.Step;
        float? start = null;
        for (float along = 0; along < road.Course.Length + step; along += step)
        {
            if (along < road.Course.Length && MathF.Max(Drop(along, -1), Drop(along, 1)) > LEAST_DROP)
            {
                start ??= along - step;
            }
            else if (start != null)
            {
                yield return new Bridge(road, start.Value, along);
                start = null;
            }
        }

        float Drop(float along, int side)
        {
            var edge = road.OnCourse(along, side * road.Width / 2);
            return relief.Inland(edge.XZ) < BANK ? edge.Y - ground.HeightAt(edge.XZ) : 0;
        }
    }

    public bool Spans(float along) => along >= from && along <= to;

    /// <summary>The height of the deck over a place, or null beside the bridge.</summary>
    public float? DeckAt(Vector2 place)
    {
        if (Vector2.Distance(place, middle) > (to - from) / 2 + road.Width)
            return null;

        var (distance, height) = road.Measure(place);
        return distance <= KERB ? height : null;
    }
}
