using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>How sprite.glsl fills a quad.</summary>
internal enum SpriteFill
{
    Smoke,
    Fire,
    Glow,

    /// <summary>An even colour with a soft rim, which no light changes.</summary>
    Paint,
}

/// <summary>One corner of a see-through quad, laid out as sprite.glsl reads it.</summary>
/// <param name="Shape">The place in a round sprite, whose rim is 1 from the middle.</param>
/// <param name="Grain">The place in the noise texture.</param>
/// <param name="Color">Amounts of light, and the opacity.</param>
/// <param name="Tone">For smoke, how far the corner is turned to the sun, from -1 to 1; for fire, its heat.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct SpriteVertex(
    Vector3 Position, Vector2 Shape, Vector2 Grain, Vector4 Color, float Fill, float Tone);

/// <summary>Gathers the see-through quads of a frame, and draws them from the back to the front in one call.</summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint layout, vertexBuffer, indexBuffer;
    private readonly List<SpriteVertex> vertices = [];
    private readonly List<float> nearness = [];
    private readonly List<int> firstVertices = [];
    private readonly List<int> indices = [];

    public SpriteBatch(Gpu gpu)
    {
        this.gpu = gpu;
        var gl = gpu.Gl;
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);

        int offset = 0;
        foreach (var (place, floats) in ((int[])[3, 4, 4, 2]).Index())
        {
            gpu.Attribute(place, floats, VertexAttribPointerType.Float, sizeof(SpriteVertex), offset);
            offset += floats * sizeof(float);
        }
    }

    /// <summary>Adds a quad by its corners in order round it.</summary>
    public void Add(float depth, params ReadOnlySpan<SpriteVertex> corners)
    {
        nearness.Add(-depth);
        firstVertices.Add(vertices.Count);
        vertices.AddRange(corners);
    }

    /// <summary>Draws with the shader in use, and empties the batch.</summary>
    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        CollectionsMarshal.AsSpan(nearness).Sort(CollectionsMarshal.AsSpan(firstVertices));
        foreach (int first in firstVertices)
            indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);

        gpu.Gl.BindVertexArray(layout);
        gpu.Stream(BufferTargetARB.ArrayBuffer, vertexBuffer, vertices);
        gpu.Stream(BufferTargetARB.ElementArrayBuffer, indexBuffer, indices);
        gpu.DrawTriangles(indices.Count / 3);

        vertices.Clear();
        nearness.Clear();
        firstVertices.Clear();
        indices.Clear();
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        gpu.Gl.DeleteBuffer(vertexBuffer);
        gpu.Gl.DeleteBuffer(indexBuffer);
    }
}
