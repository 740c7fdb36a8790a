namespace Downwash.Game;

/// <summary>Picks places that units can walk on.</summary>
public static class NavMeshUtils
{
    private const int TRIES = 30;
    private const float SAMPLE_DISTANCE = 1;

    /// <summary>Looks for a random walkable point within range. When it finds none, the result is zero.</summary>
    public static bool RandomPoint(Vector3 center, float range, out Vector3 result)
    {
        for (int i = 0; i < TRIES; i++)
        {
            if (Navigation.Sample(center + Rng.InSphere() * range, SAMPLE_DISTANCE) is { } found)
            {
                result = found;
                return true;
            }
        }

        result = Vector3.Zero;
        return false;
    }
}
