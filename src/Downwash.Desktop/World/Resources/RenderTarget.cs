using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>A texture to draw into. It takes memory when first used, and follows the size that is asked for.</summary>
internal sealed unsafe class RenderTarget(Gpu gpu, InternalFormat format, bool hasDepth = false) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private readonly uint depth = hasDepth ? gpu.Gl.GenRenderbuffer() : 0;

    public uint Texture { get; } = gpu.CreateTexture(TextureWrapMode.ClampToEdge);

    public Int2 Size { get; private set; }

    /// <summary>The size of one texel in texture coordinates.</summary>
    public Vector2 Texel => new(1f / Size.X, 1f / Size.Y);

    /// <summary>Sends what is drawn next here. It may unbind the source texture, so bind that afterwards.</summary>
    public void Begin(Int2 size)
    {
        gpu.Target(framebuffer, size);
        if (size == Size)
            return;

        Size = size;
        var (width, height) = ((uint)size.X, (uint)size.Y);
        gpu.Bind(TextureSlot.Source, Texture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, width, height, 0, PixelFormat.Rgba, PixelType.Float, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        if (!hasDepth)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, width, height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, depth);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(depth);
    }
}
