using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>A mesh on the graphics card, with what the passes need to know to choose a shader for it.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int FIRST_INSTANCE_ATTRIBUTE = 3;

    private readonly Gpu gpu;
    private readonly uint layout, vertices, indices;

    public GpuMesh(Gpu gpu, ReadOnlySpan<Face> faces)
    {
        this.gpu = gpu;
        Triangles = faces.Length;
        foreach (var face in faces)
        {
            HasGloss |= face.Finish == Finish.Glossy;
            LongestEdge = MathF.Max(LongestEdge, MathF.Max((face.B - face.A).Length(), (face.C - face.A).Length()));
        }

        var gl = gpu.Gl;
        var indexed = new IndexedMesh(faces);
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gpu.Fill(BufferTargetARB.ElementArrayBuffer, indices, indexed.Indices, BufferUsageARB.StaticDraw);
        gpu.Fill(BufferTargetARB.ArrayBuffer, vertices, indexed.Vertices, BufferUsageARB.StaticDraw);
        gpu.Attribute(0, 3, VertexAttribPointerType.Float, sizeof(MeshVertex), 0);
        gpu.Attribute(1, 4, VertexAttribPointerType.Byte, sizeof(MeshVertex), sizeof(Vector3));
        gpu.Attribute(2, 4, VertexAttribPointerType.UnsignedByte, sizeof(MeshVertex), sizeof(Vector3) + sizeof(uint));
        for (uint i = 0; i < MeshInstance.VECTORS; i++)
            gl.VertexAttribDivisor(FIRST_INSTANCE_ATTRIBUTE + i, 1);
    }

    public int Triangles { get; }

    public bool HasGloss { get; }

    /// <summary>Roughly, in the mesh's own units.</summary>
    public float LongestEdge { get; }

    /// <summary>Draws a run of the instances that are in the bound array buffer.</summary>
    public void Draw(int firstInstance, int count)
    {
        gpu.Gl.BindVertexArray(layout);
        for (int i = 0; i < MeshInstance.VECTORS; i++)
        {
            int offset = firstInstance * sizeof(MeshInstance) + i * sizeof(Vector4);
            gpu.Attribute(FIRST_INSTANCE_ATTRIBUTE + i, 4, VertexAttribPointerType.Float, sizeof(MeshInstance), offset);
        }

        gpu.DrawTriangles(Triangles, count);
    }

    /// <summary>Draws the mesh once, with a shader that takes no instance.</summary>
    public void Draw()
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.DrawTriangles(Triangles);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffer(vertices);
        gpu.Gl.DeleteBuffer(indices);
    }
}
