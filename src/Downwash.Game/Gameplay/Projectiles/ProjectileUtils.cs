namespace Downwash.Game;

/// <summary>
/// Works out how to lob something from one point to another under gravity. Angles are degrees above level.
/// </summary>
public static class ProjectileUtils
{
    public static Vector3 GetVelocity(Vector3 start, Vector3 end, float angle) =>
        ConvertSpeedToVector3(start, end, CalculateSpeedFromAngle(start, end, angle), angle);

    /// <summary>The launch speed, or 0 when the end cannot be reached at that angle.</summary>
    public static float CalculateSpeedFromAngle(Vector3 start, Vector3 end, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DEG_TO_RAD);
        float reach = (end - start).Flat.Length();
        float drop = reach * sin / cos - (end.Y - start.Y);
        return drop > 0 ? reach / cos * MathF.Sqrt(-Physics.Gravity.Y / (2 * drop)) : 0;
    }

    public static Vector3 ConvertSpeedToVector3(Vector3 start, Vector3 end, float speed, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle * Maths.DEG_TO_RAD);
        return ((end - start).Flat.Normalized * cos + Vector3.Up * sin) * speed;
    }
}
