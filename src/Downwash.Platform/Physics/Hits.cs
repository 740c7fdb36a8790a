namespace Downwash.Platform;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
/// <param name="Normal">Points out of the collider.</param>
/// <param name="Distance">How far the ray, or the sphere's centre, had come.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>The beginning of a touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points out of the other collider.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, from before the impact.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity);

/// <summary>Where a moving ball first touches a surface. The distance is 0 when they overlap from the start.</summary>
internal readonly record struct SurfaceHit(float Distance, Vector3 Point, Vector3 Normal);

/// <summary>Something with an order of its own.</summary>
internal interface IRanked<T> where T : struct, IRanked<T>
{
    bool Precedes(in T other);
}

internal static class Ranking
{
    /// <summary>Puts an item after all that precede it; equals keep the order they came in.</summary>
    public static void InsertInOrder<T>(this List<T> ordered, T item) where T : struct, IRanked<T>
    {
        int place = ordered.Count;
        while (place > 0 && item.Precedes(ordered[place - 1]))
            place--;
        ordered.Insert(place, item);
    }
}

/// <summary>A hit on a collider. The nearer comes first, and of two equally near the older collider.</summary>
internal readonly record struct Encounter(Fixture Fixture, SurfaceHit Hit) : IRanked<Encounter>
{
    public bool Precedes(in Encounter other) => StandingAt(0).Precedes(other.StandingAt(0));

    public Standing StandingAt(int slot) => new(Hit.Distance, Fixture.Id, slot);
}

/// <summary>
/// An encounter's place in a ranking, with its slot among the ranked. It holds no reference, so that making room in a
/// ranking moves plain bytes.
/// </summary>
internal readonly record struct Standing(float Distance, int Id, int Slot) : IRanked<Standing>
{
    public bool Precedes(in Standing other) =>
        Distance < other.Distance || (Distance == other.Distance && Id < other.Id);
}
