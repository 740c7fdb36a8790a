/*
 * Lists a mesh for drawing while its component is enabled, and recomputes its world box only when
 * read after the mesh or pose has changed.
 */
namespace Downwash.Platform;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Renderer
{
    private Bounds bounds;
    /// <summary>
    /// What the cached box was made from. It starts with a null mesh, which no set mesh equals, so
    /// the first read computes the box.
    /// </summary>
    private (Mesh? Mesh, uint Pose) boundsAreOf;

    public required Mesh Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;

    public override Bounds Bounds
    {
        get
        {
            if (boundsAreOf != (Mesh, Transform.Version))
            {
                boundsAreOf = (Mesh, Transform.Version);
                bounds = Mesh.Bounds.Transformed(Transform.LocalToWorld);
            }

            return bounds;
        }
    }

    protected override void OnEnable() => Visuals.Meshes.Add(this);

    protected override void OnDisable() => Visuals.Meshes.Remove(this);
}
