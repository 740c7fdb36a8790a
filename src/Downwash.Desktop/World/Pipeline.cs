using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>The passes of one quality level, in the order in which a frame goes through them.</summary>
internal sealed class Pipeline : IDisposable
{
    // Shaders get the time in single precision, so it starts again before it grows coarse.
    private const double CLOCK_PERIOD = 4000;

    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint sceneBlock;
    private readonly Viewpoint view = new();
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly BackdropPass backdrop;
    private readonly EffectPass effects;
    private readonly PostPass post;
    private readonly OutlinePass outlines;
    private VisibleSet visible;

    // Drivers finish a shader when it first draws. The first frame uses them all, or the first hit would stutter.
    private bool isFirstFrame = true;

    public Pipeline(Gpu gpu, QualityPreset quality)
    {
        (this.gpu, gl, Quality) = (gpu, gpu.Gl, quality);
        sceneBlock = gl.GenBuffer();
        shadows = new ShadowPass(gpu, quality);
        surfaces = new SurfacePass(gpu, quality, shadows);
        backdrop = new BackdropPass(gpu, quality, shadows);
        effects = new EffectPass(gpu, quality, view);
        post = new PostPass(gpu, quality);
        outlines = new OutlinePass(gpu, quality);
        visible = new VisibleSet(gpu, view, shadows, quality);
    }

    public QualityPreset Quality { get; }

    public int MeshesHeld => visible.Meshes.Count;

    /// <summary>Frees all that the last scene put on the graphics card.</summary>
    public void ForgetScene()
    {
        visible.Dispose();
        visible = new VisibleSet(gpu, view, shadows, Quality);
    }

    public void Draw(Camera camera, uint framebuffer, Int2 size)
    {
        var air = Visuals.Atmosphere;
        view.Follow(camera, size);
        shadows.Fit(view, air);
        visible.Gather();
        effects.Gather(visible, air);
        if (isFirstFrame)
        {
            visible.AddBlanks();
            effects.AddBlank();
        }

        var block = new SceneBlock(view, air, (float)(Time.Now % CLOCK_PERIOD));
        gpu.Fill(BufferTargetARB.UniformBuffer, sceneBlock, [block], BufferUsageARB.StreamDraw);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, SceneBlock.BINDING, sceneBlock);

        DrawSolids(air, framebuffer);
        DrawSeeThrough();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        post.Draw(framebuffer);

        gl.Enable(EnableCap.Blend);
        outlines.Draw(view, visible, framebuffer);
        gl.Disable(EnableCap.Blend);
        isFirstFrame = false;
    }

    public void Dispose()
    {
        gl.DeleteBuffer(sceneBlock);
        foreach (var part in (IDisposable[])[visible, shadows, surfaces, backdrop, effects, post, outlines])
            part.Dispose();
    }

    private void DrawSolids(Atmosphere air, uint framebuffer)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        shadows.Draw(visible.Casters);

        // The sky fills every pixel that is left, so the colours need no clearing.
        post.BeginScene(framebuffer, view.Pixels, forceGlitch: isFirstFrame);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        surfaces.BeginFrame();
        surfaces.Draw(visible.Opaque, visible.Lights);
        backdrop.DrawWater(view, visible);

        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        backdrop.DrawSky(view, air);
    }

    private void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        surfaces.Draw(visible.Translucent, visible.Lights);
        effects.Draw(visible.Lights);
        gl.DepthMask(true);
    }
}
