/*
 * Checks the builder's solids by their volume and its flat sheets by their area. Each entry in
 * Shapes pairs a recipe with the volume worked out for it, and the theory builds the recipe and
 * sums over its faces. A new shape needs only a new entry.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Color Red = Palette.HostileRed;
    private static readonly Vector3 Far = new(5, -7, 9);

    /// <summary>
    /// Few sides keep the volumes easy to work out. A four-sided cone of radius 1 has a base of 2,
    /// so at height 3 it holds 2 * 3 / 3 = 2. The mirrored box is doubled in size, giving 8, and
    /// there are two of it, giving 16.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Parts, float Volume)> Shapes = new()
    {
        ["box"] = (m => m.Box(Red, Far, new(1, 2, 3)), 6),
        ["roof"] = (m => m.Block(Red, Far, new(2, 2, 2), topWidth: 0, lean: 1), 4),
        ["bevelled box"] = (m => m.BevelledBox(Red, Far, new(2, 2, 2), 0.1f), 7.885f),
        ["beam"] = (m => m.Beam(Red, Far, Far + new Vector3(0, 3, 4), 1, 2), 10),
        ["upright cone"] = (m => m.Cone(Red, Far, Far + Vector3.Up * 3, 1, sides: 4), 2),
        ["pipe"] = (m => m.Pipe(Red, Far, Far + Vector3.Right, 2, 1, sides: 4), 6),
        ["tube"] = (m => m.Tube(Red, 1, [Far, Far + Vector3.Down, Far + Vector3.Down * 2], sides: 4), 4),
        ["sphere"] = (m => m.Sphere(Red, Far, 1, sides: 4), 4 / 3f),
        ["blob"] = (m => m.Blob(Red, Far, Vector3.One, lumpiness: 0), 2.536f),
        ["concave profile"] = (m => m.SideProfile(Red, 4, 2, (0, 0), (3, 0), (3, 1), (1, 1), (1, 3), (0, 3)), 10),
        ["reversed profile"] = (m => m.TopProfile(Red, 4, 2, (0, 3), (1, 3), (1, 1), (3, 1), (3, 0), (0, 0)), 10),
        ["mirrored"] = (m => m.Mirrored(s => s.At(Far, b => b.Box(Red, Far, Vector3.One), yaw: 30, scale: 2)), 16),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // Any face that is missing or inside out changes the volume, since the shapes lie away from the origin.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_solid_is_closed_and_faces_outward(string shape)
    {
        var (parts, volume) = Shapes[shape];

        var faces = new MeshBuilder().With(parts).Build().Faces.ToArray();

        // Each face and the origin span a tetrahedron whose signed volume is a sixth of this
        // product; over a closed surface the parts outside the solid cancel.
        Assert.Equal(volume, faces.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B - f.A, f.C - f.A))) / 6, 0.01f);
    }

    [Fact]
    public void A_concave_outline_is_filled_without_spilling()
    {
        // The corner at (1, 1) points inward. The outline encloses 4, and triangles that spilled
        // over it would add to the sum.
        var sheet = new MeshBuilder().Sheet(Red, new(1, 1, 0), new(0, 3, 0), new(0, 0, 0), new(3, 0, 0), new(3, 1, 0));

        float bothSides = sheet.Build().Faces.ToArray().Sum(f => Vector3.Cross(f.B - f.A, f.C - f.A).Length() / 2);

        Assert.Equal(2 * 4, bothSides, 0.001f);
    }
}
