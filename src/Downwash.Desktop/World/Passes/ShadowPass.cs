using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>
/// Draws the scene's depth as the sun sees it, in a near and a far cascade side by side in one texture.
/// </summary>
internal sealed unsafe class ShadowPass : IDisposable
{
    // The share of the shadow distance at which the far cascade takes over. From low down, what matters is close by.
    private const float LOW_SPLIT = 0.12f;
    private const float HIGH_SPLIT = 0.4f;
    private const float HIGH_EYE = 65;

    // Zooming in narrows the slices so much that they can reach this many times as far.
    private const float ZOOMED_REACH = 1.5f;

    private readonly Gpu gpu;
    private readonly int texels;
    private readonly ShaderProgram program;
    private readonly uint framebuffer, texture;
    private readonly Vector4[] toAtlas = new Vector4[2];
    private Matrix4x4 worldToSun;
    private Vector4 reach;

    public ShadowPass(Gpu gpu, QualityPreset quality)
    {
        (this.gpu, texels) = (gpu, quality.ShadowTexels);
        program = gpu.Compile("silhouette.glsl", quality);
        if (!quality.HasShadows)
            return;

        var gl = gpu.Gl;
        Cascades = [new(), new()];
        texture = gpu.CreateTexture(TextureWrapMode.ClampToEdge);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)(texels * Cascades.Length), (uint)texels,
            0, PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The nearest first; none at a quality without shadows.</summary>
    public ShadowCascade[] Cascades { get; } = [];

    public Vector3 ToSun { get; private set; }

    public void Fit(Viewpoint view, Atmosphere air)
    {
        ToSun = air.SunDirection.Normalized;
        if (Cascades is not [var near, var far])
            return;

        float distance = air.ShadowDistance * Maths.Lerp(ZOOMED_REACH, 1, view.HalfExtent.Y * 2.5f);
        float split = distance * Maths.Lerp(LOW_SPLIT, HIGH_SPLIT, view.Eye.Y / HIGH_EYE);
        worldToSun = Camera.ViewFrom(Vector3.Zero, Quaternion.Look(-ToSun));
        near.Fit(view, worldToSun, 0, split, texels);
        far.Fit(view, worldToSun, split, distance, texels);

        // Both cascades share one depth, from 0 at the sun's side to 1. What is nearer still is clamped to 0.
        float top = MathF.Max(near.Depths.Y, far.Depths.Y) + 1, bottom = MathF.Min(near.Depths.X, far.Depths.X);
        worldToSun *= Matrix4x4.CreateTranslation(0, 0, -top) * Matrix4x4.CreateScale(1, 1, 1 / (bottom - top));
        reach = new Vector4(split, distance, TexelOf(near), TexelOf(far));
        for (int i = 0; i < Cascades.Length; i++)
        {
            var scale = new Vector2(0.5f, 1) / Cascades[i].Area.Size;
            var offset = new Vector2(0.5f * i, 0) - Cascades[i].Area.Min * scale;
            toAtlas[i] = new Vector4(scale, offset.X, offset.Y);
        }
    }

    public void Draw(DrawList[] casters)
    {
        if (Cascades is [])
            return;

        var gl = gpu.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.2f, 2);
        program.Use();
        for (int i = 0; i < Cascades.Length; i++)
        {
            var area = Cascades[i].Area;
            gl.Viewport(i * texels, 0, (uint)texels, (uint)texels);
            program.Set("uWorldToClip", worldToSun
                * Matrix4x4.CreateTranslation(-new Vector3(area.Center, 0.5f))
                * Matrix4x4.CreateScale(2 / area.Width, 2 / area.Height, 2));
            casters[i].DrawAll();
        }

        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
        gpu.Bind(TextureSlot.Shadows, texture);
    }

    /// <summary>Tells the shader in use, which includes shadows.glsl, where this frame's shadows are.</summary>
    public void Apply(ShaderProgram receiver)
    {
        if (Cascades is [])
            return;

        receiver.Set("uWorldToSun", worldToSun);
        receiver.Set("uSunToAtlas", toAtlas);
        receiver.Set("uShadowReach", reach);
        receiver.Set("uShadowTexel", new Vector2(0.5f, 1) / texels);
    }

    public void Dispose()
    {
        program.Dispose();
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }

    private float TexelOf(ShadowCascade cascade) => (cascade.Area.Width + cascade.Area.Height) / 2 / texels;
}
