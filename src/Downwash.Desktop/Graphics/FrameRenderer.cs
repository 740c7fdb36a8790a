using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Draws the current run into a window: the world, then the canvas. The program and the tools share it.</summary>
public sealed class FrameRenderer(Window window) : IDisposable
{
    private readonly GL gl = window.Gl;
    private readonly CanvasRenderer canvas = new(window.Gl);

    public void Draw()
    {
        var size = window.PixelSize;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, window.Framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        canvas.Draw();
    }

    public void Dispose() => canvas.Dispose();
}
