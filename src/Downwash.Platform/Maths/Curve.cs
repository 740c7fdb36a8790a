namespace Downwash.Platform;

/// <summary>
/// A value that runs through authored keys, given in order of time, and holds beyond the first and last.
/// </summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (this.keys, this.isSmooth) = (keys, isSmooth);
    }

    public static Curve Constant(float value) => Linear((0, value));

    /// <summary>Straight lines from key to key.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Eases out of each key and into the next, never overshooting.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                float fraction = isSmooth
                    ? Maths.SmoothStep(from.Time, to.Time, time)
                    : Maths.InverseLerp(from.Time, to.Time, time);
                return Maths.Lerp(from.Value, to.Value, fraction);
            }
        }

        return keys[^1].Value;
    }
}
