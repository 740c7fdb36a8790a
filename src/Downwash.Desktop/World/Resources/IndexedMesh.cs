using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>One corner of a mesh, laid out as instance.glsl reads it.</summary>
/// <param name="NormalAndFinish">Three signed bytes of the normal, and the <see cref="Finish"/> in the highest.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, uint NormalAndFinish, uint Color);

/// <summary>
/// A mesh with its corners shared. A flat face takes its normal and colour from its last vertex alone, so the other
/// two may be borrowed from its neighbours: about one vertex a face instead of three.
/// </summary>
public sealed class IndexedMesh
{
    private readonly List<MeshVertex> vertices;
    private readonly List<bool> isClaimed;
    private readonly List<int> indices;
    private readonly Dictionary<Vector3, int> latestAt;

    public IndexedMesh(ReadOnlySpan<Face> faces)
    {
        int likely = faces.Length * 3 / 2;
        (vertices, isClaimed, indices, latestAt) = (new(likely), new(likely), new(3 * faces.Length), new(faces.Length));
        foreach (var face in faces)
            Add(face);
    }

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    private static uint Pack(Vector3 normal, Finish finish) =>
        Byte(normal.X) | Byte(normal.Y) << 8 | Byte(normal.Z) << 16 | (uint)finish << 24;

    private static uint Byte(float value) => (byte)Maths.RoundToInt(value * sbyte.MaxValue);

    private void Add(in Face face)
    {
        var look = new MeshVertex(default, Pack(face.Normal, face.Finish), face.Color.ToRgba32());
        int a = Borrow(face.A), b = Borrow(face.B), c = Borrow(face.C);

        // Turning the corners round keeps the winding.
        if (Serves(a, look))
            (a, b, c) = (b, c, a);
        else if (Serves(b, look))
            (a, b, c) = (c, a, b);
        else if (!Serves(c, look))
            c = Append(face.C);

        vertices[c] = look with { Position = vertices[c].Position };
        isClaimed[c] = true;
        indices.AddRange(a, b, c);
    }

    private bool Serves(int vertex, MeshVertex look) =>
        !isClaimed[vertex] || vertices[vertex] with { Position = default } == look;

    private int Borrow(Vector3 position) => latestAt.TryGetValue(position, out int found) ? found : Append(position);

    private int Append(Vector3 position)
    {
        vertices.Add(new MeshVertex(position, 0, 0));
        isClaimed.Add(false);
        return latestAt[position] = vertices.Count - 1;
    }
}
