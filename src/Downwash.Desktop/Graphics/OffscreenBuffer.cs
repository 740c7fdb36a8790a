using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>
/// Stands in for the pixels of a hidden window, which a driver need not keep. It ends with the context.
/// </summary>
internal sealed class OffscreenBuffer
{
    public OffscreenBuffer(GL gl, Int2 size)
    {
        Size = size;
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);

        void Attach(InternalFormat format, FramebufferAttachment place)
        {
            uint buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)size.X, (uint)size.Y);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
        }
    }

    public uint Handle { get; }

    public Int2 Size { get; }
}
