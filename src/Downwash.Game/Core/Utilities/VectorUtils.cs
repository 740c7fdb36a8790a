namespace Downwash.Game;

/// <summary>Ranges, which run from a pair's X to its Y, and 2D vectors as an angle and a length.</summary>
public static class VectorUtils
{
    /// <summary>A draw from the range, both ends included.</summary>
    public static float Random(this Vector2 range) => Rng.Range(range);

    /// <summary>A draw from the range, both ends included.</summary>
    public static int Random(this Int2 range) => Rng.Integer(range.X, range.Y + 1);

    /// <summary>How far along the range the value lies, not clamped.</summary>
    public static float PercentOf(this Vector2 range, float value) => (value - range.X) / (range.Y - range.X);

    /// <summary>The value that far along the range, not clamped.</summary>
    public static float PercentBy(this Vector2 range, float percent) => range.X + (range.Y - range.X) * percent;

    public static float GetRad(this Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    public static float GetDeg(this Vector2 vector) => vector.GetRad() * Maths.RAD_TO_DEG;

    public static void ClampMag(this ref Vector2 vector, float mag) => vector.SetMag(MathF.Min(mag, vector.Length()));

    public static void SetMag(this ref Vector2 vector, float mag) => vector.SetRadMag(vector.GetRad(), mag);

    public static void SetRad(this ref Vector2 vector, float rad) => vector.SetRadMag(rad, vector.Length());

    public static void SetDeg(this ref Vector2 vector, float deg) => vector.SetRad(deg * Maths.DEG_TO_RAD);

    public static void SetRadMag(this ref Vector2 vector, float rad, float mag) =>
        vector = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * mag;
}
