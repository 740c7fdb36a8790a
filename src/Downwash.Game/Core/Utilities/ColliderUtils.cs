namespace Downwash.Game;

/// <summary>Random places in colliders.</summary>
public static class ColliderUtils
{
    /// <summary>A point in the box along the world's axes that holds the collider.</summary>
    public static Vector3 RandomPoint(this BoxCollider collider) => Rng.In(collider.Bounds);
}
