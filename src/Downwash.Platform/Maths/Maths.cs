namespace Downwash.Platform;

/// <summary>The everyday functions of single numbers. Angles are degrees.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>The value a fraction of the way from one to another. The fraction is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>How far the value lies from one end to the other, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>As <see cref="InverseLerp"/>, but easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The same angle, from 0 up to but not including 360.</summary>
    public static float WrapAngle(float degrees)
    {
        float wrapped = degrees - 360 * MathF.Floor(degrees / 360);
        return wrapped < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = WrapAngle(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The angle a clamped fraction of the shortest turn from one to another.</summary>
    public static float LerpAngle(float from, float to, float fraction) =>
        from + DeltaAngle(from, to) * Clamp01(fraction);

    /// <summary>The nearest integer; a half goes to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);
}
