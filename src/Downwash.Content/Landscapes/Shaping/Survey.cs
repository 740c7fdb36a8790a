using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>Lays a landscape's pads and roads over its relief, and knows the ground that results.</summary>
internal sealed class Survey
{
    // Roads and pads stay this far above the water, which leaves room under a bridge.
    private const float FREEBOARD = 4;
    private const float ROAD_STEP = 5;
    private const float ROAD_REACH = 1400;
    private const float STEEPEST_GRADE = 0.14f;

    // Earthworks within this many metres of each other must agree on their height.
    private const float ADJOINING = 28;

    private readonly Course[] courses;
    private readonly List<Earthwork> earthworks = [];

    public Survey(Relief relief, Noise noise, IReadOnlyList<PadPlan> pads, IReadOnlyList<RoadPlan> roads)
    {
        Relief = relief;
        courses = [.. roads.Select(road => new Course(Outskirts.Extend(road.Places, ROAD_REACH, Appeal), ROAD_STEP))];
        foreach (var plan in pads)
        {
            Pads.Add(plan.Name, Level(plan));
            earthworks.Add(Pads[plan.Name]);
        }

        foreach (var (plan, course) in roads.Zip(courses))
        {
            Roads.Add(plan.Name, new Road(plan.Kind, course, Grade(course), plan.Places[0], plan.Places[^1]));
            earthworks.Add(Roads[plan.Name]);
        }

        float Appeal(Vector2 place) => 3 * InverseLerp(-60, 60, relief.Inland(place)) + noise.Smooth(place, 90) * 0.7f;
    }

    public Relief Relief { get; }

    public OrderedDictionary<string, Pad> Pads { get; } = [];

    public OrderedDictionary<string, Road> Roads { get; } = [];

    /// <summary>Metres from the edge of the nearest road or pad, negative on one.</summary>
    public float Clearance(Vector2 place, Earthwork? ignored = null)
    {
        float nearest = GroundGrid.REACH;
        foreach (var earthwork in earthworks)
        {
            if (earthwork != ignored)
                nearest = MathF.Min(nearest, earthwork.Measure(place).Distance);
        }

        return nearest;
    }

    public Site SiteAt(Vector3 point, Vector3 normal, Cover cover)
    {
        // No road, shore or tree further out is more than a speck.
        const float DETAILED_REACH = 1100;

        var place = point.XZ;
        bool isDetailed = Outskirts.Beyond(place) < DETAILED_REACH;
        float inland = isDetailed ? Relief.Inland(place) : GroundGrid.REACH;
        float clearance = isDetailed ? Clearance(place) : GroundGrid.REACH;
        return new Site(
            point, normal.Y, inland, clearance, cover.WoodlandAt(place, inland), cover.RockinessAt(place));
    }

    public float HeightAt(Vector2 place)
    {
        float inland = Relief.Inland(place), natural = NaturalHeight(place, inland);

        // Every facet that reaches under an earthwork must have all its corners levelled.
        float margin = GroundGrid.CellSizeAt(place) * 1.3f;
        float sum = natural, weights = 1;
        foreach (var earthwork in earthworks)
        {
            var (distance, height) = earthwork.Measure(place);
            float slope = 16 + 1.5f * MathF.Abs(height - natural);
            float share = SmoothStep(margin + slope, margin, distance);
            if (earthwork.StandsInWater)
                share *= SmoothStep(0, 7, inland);

            // A weight that grows without bound lets each earthwork prevail on its own ground over a neighbour's bank.
            float weight = share / (1.0001f - share);
            (sum, weights) = (sum + height * weight, weights + weight);
        }

        return sum / weights;
    }

    private float NaturalHeight(Vector2 place, float inland)
    {
        float fromRoads = GroundGrid.REACH;
        foreach (var course in courses)
            fromRoads = MathF.Min(fromRoads, course.Nearest(place).Distance);
        return Relief.HeightAt(place, inland, fromRoads);
    }

    private float BuildingHeight(Vector2 place) => MathF.Max(NaturalHeight(place, Relief.Inland(place)), FREEBOARD);

    private Pad Level(PadPlan plan)
    {
        var outline = new Pad(plan.Kind, plan.Center.AtHeight(0), plan.Size, plan.Yaw);
        var samples = Enumerable.Range(0, 81)
            .Select(i => outline.PointAt((i % 9 - 4) * plan.Size.X / 8, (i / 9 - 4) * plan.Size.Y / 8).XZ)
            .ToList();
        float height = samples.Select(MeetingHeight).Max() ?? samples.Average(BuildingHeight);
        return new Pad(plan.Kind, plan.Center.AtHeight(height), plan.Size, plan.Yaw);
    }

    /// <summary>Heights that follow the land gently, and meet the pads and the earlier roads at their level.</summary>
    private float[] Grade(Course course)
    {
        float[] heights = Smoothed(Smoothed([.. course.Stations.Select(BuildingHeight)], 9), 9);
        float?[] meetings = [.. course.Stations.Select(MeetingHeight)];
        float rise = STEEPEST_GRADE * course.Step;
        for (int i = 1; i < heights.Length; i++)
            heights[i] = meetings[i] ?? MoveTowards(heights[i - 1], heights[i], rise);
        for (int i = heights.Length - 2; i >= 0; i--)
            heights[i] = meetings[i] ?? MoveTowards(heights[i + 1], heights[i], rise);
        return Smoothed(heights, 3);
    }

    /// <summary>The height of the nearest earthwork, if it adjoins the place.</summary>
    private float? MeetingHeight(Vector2 place) => earthworks
        .Select(earthwork => earthwork.Measure(place))
        .Where(other => other.Distance < ADJOINING)
        .OrderBy(other => other.Distance)
        .Select(other => (float?)other.Height)
        .FirstOrDefault();

    private static float[] Smoothed(float[] values, int eitherSide) =>
    [
        .. values.Select((_, i) =>
            values[Math.Max(i - eitherSide, 0)..Math.Min(i + eitherSide + 1, values.Length)].Average()),
    ];
}

/// <summary>A pad as its author asked for it.</summary>
internal sealed record PadPlan(string Name, PadKind Kind, Vector2 Center, Vector2 Size, float Yaw);

/// <summary>A road as its author asked for it.</summary>
internal sealed record RoadPlan(string Name, RoadKind Kind, Vector2[] Places);
