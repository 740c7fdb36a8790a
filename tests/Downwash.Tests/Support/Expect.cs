namespace Downwash.Tests;

/// <summary>Assertions for values that rounding keeps from being exact, and for what must be let go.</summary>
public static class Expect
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    /// <summary>Checks that nothing holds on to what the references point at, once the collector has run.</summary>
    public static void Collected(WeakReference[] references)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.All(references, reference => Assert.False(reference.IsAlive));
    }
}
