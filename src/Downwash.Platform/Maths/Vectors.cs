namespace Downwash.Platform;

/// <summary>What the game needs of vectors beyond the standard library. Space is left-handed, with y up.</summary>
public static class Vectors
{
    // Below this length, rounding decides the direction.
    private const float SHORTEST = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => new(0, 1, 0);

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public bool AllFinite => float.IsFinite(vector.X + vector.Y + vector.Z);

        /// <summary>The direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is var length and > SHORTEST ? vector / length : Vector3.Zero;

        /// <summary>The greatest of the three numbers.</summary>
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector as seen on a map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The heading in 0..360 degrees, turning from +z to +x.</summary>
        public float Yaw => Maths.WrapAngle(MathF.Atan2(vector.X, vector.Z) * Maths.RAD_TO_DEG);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= maxStep ? to : from + (to - from) * (maxStep / distance);
        }

        /// <summary>The unsigned angle between two directions in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RAD_TO_DEG;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction at length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is var length and > SHORTEST ? vector / length : Vector2.Zero;

        /// <summary>The point of the world at this place on the map and the given height.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);
    }
}
