namespace Downwash.Platform;

/// <summary>The stretch of a ray that lies inside a box along the axes, and the face by which it came in.</summary>
internal readonly record struct Passage(float Enter, float Leave, Vector3 Normal)
{
    public static Passage? Through(Vector3 min, Vector3 max, Vector3 origin, Vector3 direction, float distance)
    {
        var (enter, leave, normal) = (0f, distance, -direction);
        for (int axis = 0; axis < 3; axis++)
        {
            float pace = direction[axis], toMin = min[axis] - origin[axis], toMax = max[axis] - origin[axis];
            if (pace == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }

            var (near, far) = pace > 0 ? (toMin / pace, toMax / pace) : (toMax / pace, toMin / pace);
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(pace)));
            leave = MathF.Min(leave, far);
        }

        return enter <= leave ? new Passage(enter, leave, normal) : null;
    }
}
