namespace Downwash.Desktop;

/// <summary>The meshes that one scene has put on the graphics card.</summary>
internal sealed class MeshCache(Gpu gpu) : IDisposable
{
    // A face counts as turned from the sun until the sun stands this high over it (a sine).
    private const float GRAZING = 0.03f;

    // The cosine of the angle by which the sun may move before the far sides are chosen anew.
    private const float SAME_SUN = 0.9995f;

    private readonly Dictionary<Mesh, GpuMesh> wholes = [];
    private readonly Dictionary<Mesh, (GpuMesh Faces, Vector3 ToSun)> farSides = [];

    public int Count => wholes.Count + farSides.Count;

    public GpuMesh Whole(Mesh mesh)
    {
        if (!wholes.TryGetValue(mesh, out var whole))
            wholes[mesh] = whole = new GpuMesh(gpu, mesh.Faces);
        return whole;
    }

    /// <summary>
    /// Only the faces that are turned from the sun. Ground casts the same shadow with these as with all of its faces,
    /// at a fraction of the cost, and cannot speckle itself.
    /// </summary>
    public GpuMesh FarSide(Mesh mesh, Vector3 toSun)
    {
        if (farSides.TryGetValue(mesh, out var known) && Vector3.Dot(known.ToSun, toSun) > SAME_SUN)
            return known.Faces;

        List<Face> faces = [];
        foreach (var face in mesh.Faces)
        {
            if (Vector3.Dot(face.Normal, toSun) < GRAZING)
                faces.Add(new Face(face.C, face.B, face.A, Color.Black));
        }

        known.Faces?.Dispose();
        farSides[mesh] = (new GpuMesh(gpu, [.. faces]), toSun);
        return farSides[mesh].Faces;
    }

    public void Dispose()
    {
        foreach (var whole in wholes.Values)
            whole.Dispose();
        foreach (var (faces, _) in farSides.Values)
            faces.Dispose();
    }
}
