/*
 * Carries a frame from an offscreen scene target to the framebuffer. BeginScene comes first: it
 * decides whether the detour is needed and points drawing at the scene target or straight at the
 * framebuffer. After the scene is drawn, Draw either returns at once or runs the chain: bright
 * parts into a small bloom target, blurs, tone mapping into another target, then a last pass that
 * grades and may glitch. Presets without bloom go from the scene directly to that last pass.
 */
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Takes the drawn scene to the screen: bloom, tone map, smoothed edges, grading and the glitch.</summary>
internal sealed class PostPass(Gpu gpu, QualityPreset quality) : IDisposable
{
    private const int BLOOM_SHRINK = 4;
    private const float HEAVIEST_GLITCH = 20;
    private const float FAINTEST_GLITCH = 0.01f;
    private const float GLITCHES_A_SECOND = 18;

    private static readonly PostProfile standard = new();

    // The steps of the successive blurs, in texels of a bloom for the reference height.
    private static readonly float[] blurSteps = [1, 2.6f];

    /// <summary>
    /// Half floats keep brightness above 1 for the bloom and tone map to work on; eight-bit
    /// channels would clip it.
    /// </summary>
    private readonly RenderTarget scene =
        new(gpu, quality.Blooms ? InternalFormat.Rgba16f : InternalFormat.Rgba8, hasDepth: true);

    private readonly RenderTarget bloom = new(gpu, InternalFormat.Rgba16f);
    private readonly RenderTarget halfBlurred = new(gpu, InternalFormat.Rgba16f);
    private readonly RenderTarget toned = new(gpu, InternalFormat.Rgba8);
    private readonly ShaderProgram brightParts = gpu.Compile("bloom.glsl", quality, "BRIGHT_PARTS");
    private readonly ShaderProgram blur = gpu.Compile("bloom.glsl", quality);
    private readonly ShaderProgram toneMap = gpu.Compile("tonemap.glsl", quality);
    private readonly ShaderProgram finish = gpu.Compile("finish.glsl", quality);
    /// <summary>
    /// The glitch can run on a preset that has no finishing, so this variant is told separately
    /// whether to smooth.
    /// </summary>
    private readonly ShaderProgram glitch =
        gpu.Compile("finish.glsl", quality, "GLITCH", $"SMOOTHS {(quality.Finishes ? 1 : 0)}");

    /// <summary>
    /// Settled in BeginScene and read again in Draw. Both must see the same value, or Draw would
    /// read a scene target that was not drawn to.
    /// </summary>
    private bool isGlitching;

    private bool IsNeeded => quality.Finishes || isGlitching;

    /// <summary>Sends the scene where it must go for the picture to end up in the framebuffer.</summary>
    /// <param name="forceGlitch">Goes through the glitch's shader even when there is nothing for it to do.</param>
    public void BeginScene(uint framebuffer, Int2 size, bool forceGlitch)
    {
        isGlitching = forceGlitch || Visuals.Glitch > FAINTEST_GLITCH;
        if (IsNeeded)
            scene.Begin(size);
        else
            gpu.Target(framebuffer, size);
    }

    public void Draw(uint framebuffer)
    {
        if (!IsNeeded)
            return;

        // A glitch alone brings the frame here on a preset without finishing, and then the neutral
        // grade is used.
        var grade = quality.Finishes ? BlendVolumes() : Grade.None;
        var picture = quality.Blooms ? ToneMap(grade.Bloom) : scene;
        var program = isGlitching ? glitch : finish;
        gpu.Target(framebuffer, scene.Size);
        Read(picture, program);
        program.Set("uFilterAndSaturation", grade.FilterAndSaturation);
        program.Set("uVignette", grade.Vignette);
        // The root lifts weak glitches: 5 out of 20 gives 0.5 instead of 0.25, and 20 or more
        // gives 1.
        program.Set("uGlitch", MathF.Sqrt(Maths.Clamp01(Visuals.Glitch / HEAVIEST_GLITCH)));
        // A whole number from 0 to 96 that changes 18 times a second: at 10 seconds it is 180 % 97
        // = 83. Wrapping keeps it small enough for a float to hold exactly, however long the
        // program runs.
        program.Set("uGlitchFrame", (float)Math.Floor(Time.Now * GLITCHES_A_SECOND % 97));
        gpu.DrawScreen();
    }

    public void Dispose()
    {
        IDisposable[] parts = [scene, bloom, halfBlurred, toned, brightParts, blur, toneMap, finish, glitch];
        foreach (var part in parts)
            part.Dispose();
    }

    /// <summary>
    /// Volumes apply in list order, each pulling the result so far towards itself, so order
    /// matters. Two at weight 0.5 leave a quarter of the standard, a quarter of the first and half
    /// of the second; a weight of 1 wipes out what came before.
    /// </summary>
    private static Grade BlendVolumes()
    {
        var grade = Grade.Of(standard);
        foreach (var volume in Visuals.PostVolumes)
            grade = grade.Towards(Grade.Of(volume.Profile), Maths.Clamp01(volume.Weight));
        return grade;
    }

    private RenderTarget ToneMap(float bloomStrength)
    {
        // At least one texel each way, since dividing a tiny window by 4 would give zero.
        var small = new Int2(Math.Max(scene.Size.X / BLOOM_SHRINK, 1), Math.Max(scene.Size.Y / BLOOM_SHRINK, 1));
        bloom.Begin(small);
        Read(scene, brightParts);
        gpu.DrawScreen();
        foreach (float step in blurSteps)
        {
            // Scaled by the scene's height, so that the glow covers the same share of the picture
            // at any resolution.
            float texels = step * scene.Size.Y / Viewpoint.REFERENCE_HEIGHT;
            // Across into the spare target, then down and back, as a target cannot be read while
            // it is drawn to. Each round therefore ends in bloom, where the tone map looks for it.
            Blur(bloom, halfBlurred, new Vector2(texels, 0));
            Blur(halfBlurred, bloom, new Vector2(0, texels));
        }

        toned.Begin(scene.Size);
        Read(scene, toneMap);
        gpu.Bind(TextureSlot.Bloom, bloom.Texture);
        toneMap.Set("uBloomStrength", bloomStrength);
        gpu.DrawScreen();
        return toned;
    }

    private void Blur(RenderTarget from, RenderTarget to, Vector2 step)
    {
        to.Begin(from.Size);
        Read(from, blur);
        blur.Set("uStep", step * from.Texel);
        gpu.DrawScreen();
    }

    /// <summary>
    /// Leaves the program in use, so callers set their further uniforms after this and then draw.
    /// </summary>
    private void Read(RenderTarget source, ShaderProgram program)
    {
        gpu.Bind(TextureSlot.Source, source.Texture);
        program.Use();
        program.Set("uTexel", source.Texel);
    }

    private readonly record struct Grade(float Bloom, Vector4 FilterAndSaturation, Vector4 Vignette)
    {
        public static Grade None => new(0, Vector4.One, Vector4.Zero);

        /// <summary>
        /// Saturation and vignette strength travel in the alpha of their colours, so one Lerp
        /// blends both together.
        /// </summary>
        public static Grade Of(PostProfile profile) => new(
            profile.Bloom,
            profile.Filter.WithAlpha(profile.Saturation).ToVector4(),
            profile.VignetteColor.WithAlpha(profile.Vignette).ToVector4());

        public Grade Towards(Grade other, float weight) => new(
            Maths.Lerp(Bloom, other.Bloom, weight),
            Vector4.Lerp(FilterAndSaturation, other.FilterAndSaturation, weight),
            Vector4.Lerp(Vignette, other.Vignette, weight));
    }
}
