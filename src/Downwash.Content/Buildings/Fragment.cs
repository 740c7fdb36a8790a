namespace Downwash.Content;

/// <summary>One fragment of a building: a mesh about its own middle, and where that is.</summary>
public sealed record Fragment(Mesh Mesh, Vector3 At, float Yaw = 0);
