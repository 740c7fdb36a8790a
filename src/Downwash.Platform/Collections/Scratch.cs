namespace Downwash.Platform;

/// <summary>Arrays that a pass keeps from one frame to the next, grown when it needs more and never shrunk.</summary>
internal static class Scratch
{
    /// <summary>
    /// Makes the array hold at least the count, at least doubling it so that it seldom grows. A grown array is new and
    /// empty, so a pass must not leave in it what the next one needs.
    /// </summary>
    public static void Fit<T>(ref T[] array, int count)
    {
        if (array.Length < count)
            array = new T[Math.Max(count, 2 * array.Length)];
    }
}
