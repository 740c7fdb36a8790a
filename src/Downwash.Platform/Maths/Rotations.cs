namespace Downwash.Platform;

/// <summary>
/// Rotations in the game's terms. Euler angles are (pitch, yaw, roll) in degrees, applied roll first and yaw last.
/// Positive pitch looks down, and positive yaw turns from +z to +x.
/// </summary>
public static class Rotations
{
    // From this dot product on, two rotations differ by less than single precision can resolve.
    private const float SAME = 0.999999f;

    extension(Quaternion rotation)
    {
        public bool AllFinite => float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W);

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward, right = rotation * Vector3.Right;
                float level = forward.Flat.Length();
                float pitch = Degrees(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about one axis, and yaw takes it all.
                return level < 1e-4f
                    ? new Vector3(pitch, Degrees(-right.Z, right.X), 0)
                    : new Vector3(pitch, forward.Yaw, Degrees(right.Y, (rotation * Vector3.Up).Y));
            }
        }

        public static Vector3 operator *(Quaternion by, Vector3 vector) => Vector3.Transform(vector, by);

        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Maths.DEG_TO_RAD, pitch * Maths.DEG_TO_RAD, roll * Maths.DEG_TO_RAD);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn of degrees about an axis of length 1.</summary>
        public static Quaternion About(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis, degrees * Maths.DEG_TO_RAD);

        /// <summary>The rotation without roll that points +z along the direction; identity for a zero one.</summary>
        public static Quaternion Look(Vector3 direction) => direction.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

        /// <summary>
        /// The rotation that points +z along the direction, and +y as near to the given up as it can.
        /// </summary>
        public static Quaternion Look(Vector3 direction, Vector3 up)
        {
            var level = Look(direction);
            var localUp = level.Inverted * up;
            return level * Quaternion.CreateFromAxisAngle(Vector3.Forward, MathF.Atan2(-localUp.X, localUp.Y));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return About(axis == Vector3.Zero ? Look(from) * Vector3.Up : axis, Vector3.Angle(from, to));
        }

        /// <summary>The angle between two orientations in degrees.</summary>
        public static float Angle(Quaternion from, Quaternion to) =>
            MathF.Abs(Quaternion.Dot(from, to)) is var dot and <= SAME ? 2 * MathF.Acos(dot) * Maths.RAD_TO_DEG : 0;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Angle(from, to);
            return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
        }
    }

    private static float Degrees(float y, float x) => Maths.WrapAngle(MathF.Atan2(y, x) * Maths.RAD_TO_DEG);
}
