namespace Downwash.Desktop;

/// <summary>The instances of one mesh that a single call draws.</summary>
internal sealed class Batch(GpuMesh mesh, Shading shading, bool isMirrored)
{
    public GpuMesh Mesh => mesh;

    public Shading Shading => shading;

    /// <summary>The poses turn the mesh inside out, and with it the winding of its faces.</summary>
    public bool IsMirrored => isMirrored;

    public List<MeshInstance> Instances { get; } = [];

    /// <summary>The lights that reach any instance, as <see cref="LightSet.Reaching"/> gives them.</summary>
    public uint Lights { get; set; }

    /// <summary>Lower is drawn first.</summary>
    public float Order { get; set; }

    public int FirstInstance { get; set; }
}
