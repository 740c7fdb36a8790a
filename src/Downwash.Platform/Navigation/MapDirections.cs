namespace Downwash.Platform;

/// <summary>Directions on the map, whose y is the world's z.</summary>
internal static class MapDirections
{
    extension(Vector2 direction)
    {
        public static Vector2 East => new(1, 0);

        public static Vector2 North => new(0, 1);

        /// <summary>The direction a quarter turn to the right.</summary>
        public Vector2 Rightward => new(direction.Y, -direction.X);

        public float Yaw => direction.AtHeight(0).Yaw;

        /// <summary>The direction of a yaw in degrees.</summary>
        public static Vector2 Heading(float yaw)
        {
            var (sin, cos) = MathF.SinCos(yaw * Maths.DEG_TO_RAD);
            return new Vector2(sin, cos);
        }

        /// <summary>The vector cut down to a length, if it is longer.</summary>
        public Vector2 AtMost(float length) => direction.Length() > length ? direction.Normalized * length : direction;
    }
}
