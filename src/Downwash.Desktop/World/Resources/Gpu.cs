using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>The graphics context as the passes of the world share it. It counts what they draw.</summary>
internal sealed unsafe class Gpu(GL gl) : IDisposable
{
    // A driver that draws on the processor starts on what it has been sent only when told to, or when the frame ends.
    // Telling it each time this share of the last frame's triangles has gone lets its threads draw those while the rest
    // are still being sent. A graphics card takes the same hint at little cost.
    private const float SHARE_BETWEEN_FLUSHES = 0.4f;

    private readonly uint noVertices = gl.GenVertexArray();
    private int lastFrameTriangles = int.MaxValue, unflushedTriangles;

    public GL Gl => gl;

    public DrawStatistics Statistics { get; private set; }

    public void BeginFrame()
    {
        if (Statistics.Triangles > 0)
            lastFrameTriangles = Statistics.Triangles;
        Statistics = default;
        unflushedTriangles = 0;
    }

    /// <summary>Builds a shader for a quality level, with its samplers and the scene's block connected.</summary>
    public ShaderProgram Compile(string file, QualityPreset quality, params string[] defines)
    {
        var program = new ShaderProgram(gl, file,
        [
            $"SHADOW_TAPS {quality.ShadowTaps}",
            $"MAX_LIGHTS {quality.Lights}",
            $"HIGH_RANGE {(quality.Blooms ? 1 : 0)}",
            .. defines,
        ]);
        program.Use();
        foreach (var slot in Enum.GetValues<TextureSlot>())
            program.Set($"u{slot}", (int)slot);

        uint block = gl.GetUniformBlockIndex(program.Handle, "Scene");
        if (block != uint.MaxValue)
            gl.UniformBlockBinding(program.Handle, block, SceneBlock.BINDING);
        return program;
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Creates a smoothly filtered texture without content, and leaves it bound.</summary>
    public uint CreateTexture(TextureWrapMode wrap)
    {
        uint texture = gl.GenTexture();
        Bind(TextureSlot.Source, texture);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        return texture;
    }

    public void Target(uint framebuffer, Int2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
    }

    /// <summary>Replaces a buffer's content, and leaves it bound.</summary>
    public void Fill<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> content, BufferUsageARB usage)
        where T : unmanaged
    {
        gl.BindBuffer(target, buffer);
        gl.BufferData(target, content, usage);
    }

    /// <summary>Replaces the content of a buffer that changes every frame, and leaves it bound.</summary>
    public void Stream<T>(BufferTargetARB target, uint buffer, List<T> content) where T : unmanaged =>
        Fill<T>(target, buffer, CollectionsMarshal.AsSpan(content), BufferUsageARB.StreamDraw);

    /// <summary>Feeds a vertex attribute from the bound buffer. Whole numbers are scaled to a range of 1.</summary>
    public void Attribute(int place, int size, VertexAttribPointerType type, int stride, int offset)
    {
        gl.EnableVertexAttribArray((uint)place);
        gl.VertexAttribPointer((uint)place, size, type, normalized: true, (uint)stride, (void*)offset);
    }

    public void DrawTriangles(int triangles, int copies = 1)
    {
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)triangles * 3, DrawElementsType.UnsignedInt, null, (uint)copies);
        Count(triangles * copies);
    }

    /// <summary>Covers the viewport, for a shader that includes screen.glsl.</summary>
    public void DrawScreen()
    {
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }

    public void Dispose() => gl.DeleteVertexArray(noVertices);

    private void Count(int triangles)
    {
        Statistics = new(Statistics.DrawCalls + 1, Statistics.Triangles + triangles);
        unflushedTriangles += triangles;
        if (unflushedTriangles >= SHARE_BETWEEN_FLUSHES * lastFrameTriangles)
        {
            gl.Flush();
            unflushedTriangles = 0;
        }
    }
}
