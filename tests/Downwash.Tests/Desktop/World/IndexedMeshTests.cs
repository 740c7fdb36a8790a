/*
 * Builds one sphere and two boxes, indexes their faces and reads each face back through its three
 * indices, comparing shape, winding, normal, color and finish.
 */
using Downwash.Content;
using Downwash.Desktop;

namespace Downwash.Tests;

public sealed class IndexedMeshTests
{
    [Fact]
    public void Sharing_corners_keeps_each_face_its_shape_winding_and_look()
    {
        var faces = new MeshBuilder()
            .Sphere(Color.Hex(0x3366CC).Glossy, Vector3.Zero, 3)
            .Box(Color.Hex(0xCC3333), Vector3.Zero, Vector3.One)
            .Box(Color.Hex(0x33CC33).Glowing, Vector3.Right, Vector3.One)
            .Build().Faces;

        var indexed = new IndexedMesh(faces);

        // Without sharing there would be 3 vertices for each face, so a ceiling of 1.2 fails as
        // soon as corners stop being shared.
        Assert.InRange(indexed.Vertices.Length, 1, faces.Length * 1.2);
        Assert.Equal(faces.Length * 3, indexed.Indices.Length);
        for (int i = 0; i < faces.Length; i++)
        {
            var face = faces[i];
            var (first, second, last) = (Vertex(3 * i), Vertex(3 * i + 1), Vertex(3 * i + 2));
            // The indices may start at any corner of the face, so its three rotations pass. A
            // mirrored order such as a, c, b turns the face around and fails.
            var (a, b, c, _, _) = face;
            (Vector3, Vector3, Vector3)[] turns = [(a, b, c), (b, c, a), (c, a, b)];
            Assert.Contains((first.Position, second.Position, last.Position), turns);

            // The look is read from the last corner alone, which leaves the other two free to be
            // shared with faces that look different. The normal sits in the three low bytes as
            // signed numbers and the finish in the top one; rounding to bytes bends the normal a
            // little, hence the tolerance.
            uint packed = last.NormalAndFinish;
            var normal = new Vector3((sbyte)packed, (sbyte)(packed >> 8), (sbyte)(packed >> 16));
            Assert.InRange(Vector3.Angle(face.Normal, normal), 0, 1);
            Assert.Equal((face.Color.ToRgba32(), face.Finish), (last.Color, (Finish)(packed >> 24)));
        }

        MeshVertex Vertex(int corner) => indexed.Vertices[indexed.Indices[corner]];
    }
}
