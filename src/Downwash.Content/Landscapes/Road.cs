namespace Downwash.Content;

/// <summary>What a road is laid with, which sets its width and its look.</summary>
public enum RoadKind
{
    /// <summary>Two lanes of asphalt with a dashed line.</summary>
    Paved,

    /// <summary>One lane of earth with wheel ruts.</summary>
    Track,
}

/// <summary>
/// A road graded into the ground. Distances along it count from the first place that its author gave; where it runs
/// on out of the play area, they may be negative or exceed <see cref="Length"/>.
/// </summary>
public sealed class Road : Earthwork
{
    private readonly float start;
    private readonly float[] heights;

    /// <param name="heights">One for each station of the course.</param>
    internal Road(RoadKind kind, Course course, float[] heights, Vector2 first, Vector2 last)
    {
        (Kind, Course, this.heights) = (kind, course, heights);
        start = course.Nearest(first).Along;
        Length = (last == first ? course.Length : course.Nearest(last).Along) - start;
    }

    public RoadKind Kind { get; }

    public float Width => Kind == RoadKind.Paved ? 12 : 9;

    public float Length { get; }

    internal Course Course { get; }

    /// <summary>The point some metres along the road and to the right of its middle, at the road's height.</summary>
    public Vector3 PointAt(float along, float right = 0) => OnCourse(start + along, right);

    /// <summary>The yaw of something that drives towards the road's end.</summary>
    public float HeadingAt(float along) => Course.DirectionAt(start + along).AtHeight(0).Yaw;

    /// <summary>How far along the road comes nearest to a place.</summary>
    public float Along(Vector2 place) => Course.Nearest(place).Along - start;

    /// <summary>Evenly spaced points from one distance to another, both included, in either direction.</summary>
    public Vector3[] Waypoints(float from, float to, float spacing = 30, float right = 0)
    {
        int legs = Math.Max(1, Maths.RoundToInt(MathF.Abs(to - from) / spacing));
        return [.. Enumerable.Range(0, legs + 1).Select(i => PointAt(Maths.Lerp(from, to, i / (float)legs), right))];
    }

    /// <summary>As <see cref="PointAt"/>, counting from the very start of the course.</summary>
    internal Vector3 OnCourse(float along, float right = 0) => Course.PlaceAt(along, right).AtHeight(HeightAt(along));

    internal override (float Distance, float Height) Measure(Vector2 place)
    {
        var (distance, along) = Course.Nearest(place);
        return (distance - Width / 2, HeightAt(along));
    }

    private float HeightAt(float along)
    {
        var (station, fraction) = Course.Locate(along);
        return Maths.Lerp(heights[station], heights[station + 1], fraction);
    }
}
