/*
 * Collects triangles in memory and sends them to OpenGL in one draw call for each run of the same
 * texture. Begin sets the state that drawing needs, AddQuad and AddWedge append vertices, and End
 * draws what is left. Both adding methods first call Use, which draws the waiting vertices when
 * the texture changes, so the list holds triangles of one texture at a time and the order of
 * painting is kept.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Gathers the canvas's triangles, and draws them together while the texture stays.</summary>
internal sealed class CanvasBatch : IDisposable
{
    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly List<Vertex> vertices = [];
    private uint texture;

    public unsafe CanvasBatch(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "canvas.glsl");
        vertexArray = gl.GenVertexArray();
        buffer = gl.GenBuffer();
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        // A vertex takes 20 bytes: input 0 reads position and source together as four floats from
        // byte 0, and input 1 reads the colour as four bytes from byte 16, scaled from 0..255 to
        // 0..1. The fields of Vertex must keep this order.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Vertex), sizeof(Vector4));
        gl.BindVertexArray(0);
    }

    public void Begin()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // Colours come already multiplied by their alpha, so the source is added as it is;
        // multiplying it again here would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        shader.Use();
        shader.Set("screenSize", Screen.Size);
    }

    public void End()
    {
        Flush();
        gl.BindVertexArray(0);
        gl.Disable(EnableCap.Blend);
    }

    /// <summary>Fills a rectangle with a sprite, at one opacity on the left and another on the right.</summary>
    public void AddQuad(in Brush brush, Rect area, Sprite sprite, float left = 1, float right = 1)
    {
        Use(sprite.Texture);
        var (leftColor, rightColor) = (brush.Premultiplied(left), brush.Premultiplied(right));
        var first = Corner(brush, area, sprite, Anchor.BottomLeft, leftColor);
        var opposite = Corner(brush, area, sprite, Anchor.TopRight, rightColor);
        vertices.AddRange(
            first, Corner(brush, area, sprite, Anchor.BottomRight, rightColor), opposite,
            first, opposite, Corner(brush, area, sprite, Anchor.TopLeft, leftColor));
    }

    /// <summary>Draws the part of a sprite between its centre and two points, given as fractions of it.</summary>
    public void AddWedge(in Brush brush, Rect area, Sprite sprite, Vector2 from, Vector2 to)
    {
        Use(sprite.Texture);
        uint color = brush.Premultiplied(1);
        foreach (var point in (ReadOnlySpan<Vector2>)[Anchor.Center, from, to])
            vertices.Add(Corner(brush, area, sprite, point, color));
    }

    /// <summary>
    /// Relies on the buffer and vertex array that Begin bound, but binds the texture itself. With
    /// an empty list it returns at once, so it may be called at any point between Begin and End.
    /// </summary>
    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.BufferData<Vertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(vertexArray);
        shader.Dispose();
    }

    private static Vertex Corner(in Brush brush, Rect area, Sprite sprite, Vector2 fraction, uint color) =>
        new(Vector2.Transform(area.At(fraction), brush.ToScreen), sprite.Source.At(fraction), color);

    private void Use(uint nextTexture)
    {
        if (texture == nextTexture)
            return;

        // The waiting triangles belong to the old texture and Flush binds whatever the field
        // holds, so it must run before the field changes.
        Flush();
        texture = nextTexture;
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Source, uint Color);
}
