namespace Downwash.Tests;

/// <summary>Assertions for values that rounding keeps from being exact.</summary>
public static class Expect
{
    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
