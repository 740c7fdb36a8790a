/*
 * Reads a renderer's bounds before and after moving its parent and swapping its mesh, so bounds
 * kept from an earlier read would fail; the wedge's corners make its maximum (1, 1, length).
 */
namespace Downwash.Tests;

public sealed class MeshRendererTests
{
    [Fact]
    public void Bounds_follow_the_parent_and_the_mesh()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent");
        var renderer = parent.Child("Part").Add(new MeshRenderer { Mesh = Wedge(length: 4) });
        Assert.Equal(new Vector3(1, 1, 4), renderer.Bounds.Max);

        parent.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(new Vector3(11, 1, 4), renderer.Bounds.Max);

        renderer.Mesh = Wedge(length: 8);
        Assert.Equal(new Vector3(11, 1, 8), renderer.Bounds.Max);
    }

    private static Mesh Wedge(float length) =>
        new([new Face(Vector3.Up, Vector3.Forward * length, Vector3.Right, Color.White)]);
}
