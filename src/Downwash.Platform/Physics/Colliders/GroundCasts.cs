namespace Downwash.Platform;

/// <summary>How points and balls stand to the ground. A ball meets only the triangle below its centre.</summary>
internal static class GroundCasts
{
    /// <summary>How far a point is from the slope below it; negative underground.</summary>
    public static float Clearance(this Heightfield ground, Vector3 point, out Vector3 normal)
    {
        (float height, normal) = ground.SurfaceAt(point.XZ);
        return (point.Y - height) * normal.Y;
    }

    /// <summary>Moves a ball, which may be a point, along a ray until it touches.</summary>
    public static SurfaceHit? Cast(this Heightfield ground, in Ray ray, float ballRadius, float distance)
    {
        var min = ground.Bounds.Min with { Y = float.MinValue };
        var max = ground.Bounds.Max + Vector3.Up * (ballRadius + 1);
        if (Passage.Through(min, max, ray.Origin, ray.Direction, distance) is not { } passage)
            return null;

        // A ray that runs out of numbers before it leaves the ground's box has no stretch of the map to look up.
        Vector3 enter = ray.At(passage.Enter), leave = ray.At(passage.Leave);
        var (mapMin, mapMax) = (Vector2.Min(enter.XZ, leave.XZ), Vector2.Max(enter.XZ, leave.XZ));
        float lowest = MathF.Min(enter.Y, leave.Y);
        if (enter.AllFinite && leave.AllFinite && ground.IsClearAbove(mapMin, mapMax, lowest, ballRadius))
            return null;

        // The ray is over one flat triangle from each crossing of a grid line or a diagonal to the next.
        var place = (enter.XZ - ground.Origin) / ground.CellSize;
        var pace = ray.Direction.XZ / ground.CellSize;
        Crossings alongX = new(place.X, pace.X, passage.Enter), alongZ = new(place.Y, pace.Y, passage.Enter);
        Crossings diagonals = new(place.X - place.Y, pace.X - pace.Y, passage.Enter);
        (float Leave, bool IsClear) block = (passage.Enter, false);
        for (float from = passage.Enter; ;)
        {
            float to = MathF.Min(MathF.Min(alongX.Next, alongZ.Next), MathF.Min(diagonals.Next, passage.Leave));

            // Most of a ray's way is high over blocks of the map that are lower still, where it cannot touch them.
            if (from >= block.Leave)
                block = ground.BlockAlong(ray, from, passage.Leave, ballRadius);
            if (!block.IsClear || to > block.Leave)
            {
                float middle = ground.Clearance(ray.At((from + to) / 2), out var normal);
                float closing = -Vector3.Dot(normal, ray.Direction);
                float gap = middle + closing * (to - from) / 2 - ballRadius;
                if (gap <= 0)
                    return new SurfaceHit(from, ground.PointAt(ray.At(from).XZ), normal);
                if (gap <= closing * (to - from))
                {
                    float touch = from + gap / closing;
                    return new SurfaceHit(touch, ray.At(touch) - normal * ballRadius, normal);
                }
            }

            if (to >= passage.Leave)
                return null;

            alongX.Pass(to);
            alongZ.Pass(to);
            diagonals.Pass(to);
            from = to;
        }
    }

    /// <summary>The distances at which a steadily changing coordinate is a whole number.</summary>
    private struct Crossings(float coordinate, float pace, float start)
    {
        private readonly float spacing = 1 / MathF.Abs(pace);

        public float Next { get; private set; } = pace == 0
            ? float.PositiveInfinity
            : start + ((pace > 0 ? MathF.Floor(coordinate) + 1 : MathF.Ceiling(coordinate) - 1) - coordinate) / pace;

        public void Pass(float distance)
        {
            if (Next <= distance)
                Next += spacing;
        }
    }
}
