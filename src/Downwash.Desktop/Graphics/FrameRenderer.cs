namespace Downwash.Desktop;

/// <summary>
/// Draws the current run into a window: the world, then the canvas. The program and the tools share it.
/// </summary>
/// <param name="paintsAside">
/// Paints large pictures on another thread, so that a frame never waits for one; a shot, which is one frame, must not.
/// </param>
public sealed class FrameRenderer(Window window, bool paintsAside = false) : IDisposable
{
    private readonly CanvasRenderer canvas = new(window.Gl, paintsAside);

    public WorldRenderer World { get; } = new(window.Gl);

    public void Draw()
    {
        World.Draw(window.Framebuffer, window.PixelSize);
        canvas.Draw();
    }

    public void Dispose()
    {
        canvas.Dispose();
        World.Dispose();
    }
}
