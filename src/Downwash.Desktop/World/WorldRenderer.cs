using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Draws the current run's world as its camera sees it, at the quality that the run asks for.</summary>
public sealed class WorldRenderer : IDisposable
{
    private readonly Gpu gpu;
    private readonly uint noise;
    private Pipeline? pipeline;
    private (VisualWorld? Run, int Scene) shown;

    public WorldRenderer(GL gl)
    {
        gpu = new Gpu(gl);
        noise = NoiseTexture.Create(gpu);
    }

    /// <summary>What the last frame took.</summary>
    public DrawStatistics Statistics => gpu.Statistics;

    /// <summary>The number of meshes that are on the graphics card.</summary>
    public int MeshesHeld => pipeline?.MeshesHeld ?? 0;

    /// <summary>
    /// Fills the framebuffer, which needs a depth buffer, and leaves it bound with blending, culling and the depth test
    /// off. Without a camera the picture is black.
    /// </summary>
    public void Draw(uint framebuffer, Int2 size)
    {
        var quality = QualityPreset.Of(Screen.QualityLevel);
        if (pipeline?.Quality != quality)
        {
            pipeline?.Dispose();
            pipeline = new Pipeline(gpu, quality);
        }

        if (shown != (Visuals, Scenes.OpenCount))
        {
            shown = (Visuals, Scenes.OpenCount);
            pipeline.ForgetScene();
        }

        gpu.BeginFrame();
        gpu.Gl.Disable(EnableCap.ScissorTest);
        if (Visuals.Camera is { } camera)
        {
            gpu.Bind(TextureSlot.Noise, noise);
            pipeline.Draw(camera, framebuffer, size);
            return;
        }

        gpu.Target(framebuffer, size);
        gpu.Gl.ClearColor(0, 0, 0, 1);
        gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Dispose()
    {
        pipeline?.Dispose();
        gpu.Gl.DeleteTexture(noise);
        gpu.Dispose();
    }
}
