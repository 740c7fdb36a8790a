namespace Downwash.Desktop;

/// <summary>
/// Draws the current run into a window: the world, then the canvas. The program and the tools share it.
/// </summary>
public sealed class FrameRenderer(Window window) : IDisposable
{
    private readonly CanvasRenderer canvas = new(window.Gl);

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
