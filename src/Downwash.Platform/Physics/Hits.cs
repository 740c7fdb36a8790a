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

/// <summary>A hit on a collider. The nearer comes first, and of two equally near the older collider.</summary>
internal readonly record struct Encounter(Fixture Fixture, SurfaceHit Hit)
{
    public bool Precedes(in Encounter other) =>
        Hit.Distance < other.Hit.Distance || (Hit.Distance == other.Hit.Distance && Fixture.Id < other.Fixture.Id);

    public void InsertInto(List<Encounter> ordered)
    {
        int place = ordered.Count;
        while (place > 0 && Precedes(ordered[place - 1]))
            place--;
        ordered.Insert(place, this);
    }
}

/// <summary>
/// An encounter's place in a ranking, in the same order as <see cref="Encounter"/>, with its slot among the ranked. It
/// holds no reference, so that making room in a ranking moves plain bytes.
/// </summary>
internal readonly record struct Standing(float Distance, int Id, int Slot)
{
    public bool Precedes(in Standing other) =>
        Distance < other.Distance || (Distance == other.Distance && Id < other.Id);

    public void InsertInto(List<Standing> ordered)
    {
        int place = ordered.Count;
        while (place > 0 && Precedes(ordered[place - 1]))
            place--;
        ordered.Insert(place, this);
    }
}
