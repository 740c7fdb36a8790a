namespace Downwash.Platform;

/// <summary>
/// Uniform random numbers that depend on nothing but the seed, on every machine and .NET version. It is a permuted
/// congruential generator.
/// </summary>
public sealed class RandomSource
{
    private const ulong MULTIPLIER = 6364136223846793005;
    private const int FLOAT_BITS = 24;

    private readonly ulong increment;
    private ulong state;

    /// <param name="stream">Generators with one seed and different streams are unrelated.</param>
    public RandomSource(int seed, int stream = 0)
    {
        increment = (ulong)stream << 1 | 1;
        Next();
        state += (uint)seed;
        Next();
    }

    /// <summary>A draw from 0 to 1, both included.</summary>
    public float Value() => (Next() >> (32 - FLOAT_BITS)) / (float)((1 << FLOAT_BITS) - 1);

    /// <summary>A draw between two numbers, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A draw between the X and the Y of a range, both included.</summary>
    public float Range(Vector2 range) => Range(range.X, range.Y);

    /// <summary>A whole number from the first up to but not including the end; the first when there is none.</summary>
    public int Integer(int first, int end) => end <= first ? first : first + (int)(Next() * (ulong)(end - first) >> 32);

    /// <summary>A place in a list of that length.</summary>
    public int Index(int count) => Integer(0, count);

    /// <summary>A direction of length 1.</summary>
    public Vector3 OnSphere()
    {
        float height = Range(-1, 1);
        return (OnCircle() * MathF.Sqrt(1 - height * height)).AtHeight(height);
    }

    /// <summary>A point inside the sphere of radius 1.</summary>
    public Vector3 InSphere() => OnSphere() * MathF.Cbrt(Value());

    /// <summary>A direction of length 1.</summary>
    public Vector2 OnCircle()
    {
        var (sin, cos) = MathF.SinCos(Value() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    /// <summary>A point inside the circle of radius 1.</summary>
    public Vector2 InCircle() => OnCircle() * MathF.Sqrt(Value());

    /// <summary>A point inside the box, drawn for x, y and z in that order.</summary>
    public Vector3 In(Bounds box) =>
        new(Range(box.Min.X, box.Max.X), Range(box.Min.Y, box.Max.Y), Range(box.Min.Z, box.Max.Z));

    private uint Next()
    {
        ulong last = state;
        state = last * MULTIPLIER + increment;
        return uint.RotateRight((uint)((last >> 18 ^ last) >> 27), (int)(last >> 59));
    }
}
