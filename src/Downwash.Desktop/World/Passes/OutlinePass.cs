/*
 * Outlines highlighted objects one at a time, reusing a single mask. For each, Collect gathers the
 * meshes and their common box, the silhouette program draws them into the mask, and the rim
 * program reads the mask while drawing to the framebuffer. The scissor rectangle keeps both steps
 * to the part of the screen around the box. An outline must be finished before the next begins,
 * since the mask and the list of outlined meshes are overwritten.
 */
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Draws each highlighted shape into a mask, and the mask's rim over the finished picture.</summary>
internal sealed class OutlinePass(Gpu gpu, QualityPreset quality) : IDisposable
{
    private readonly GL gl = gpu.Gl;
    private readonly ShaderProgram silhouette = gpu.Compile("silhouette.glsl", quality, "MASK");
    private readonly ShaderProgram rim = gpu.Compile("outline.glsl", quality);
    private readonly RenderTarget mask = new(gpu, InternalFormat.Rgba8);
    /// <summary>
    /// Scratch space for Collect, kept to save a new list per outline and emptied again before
    /// Collect returns.
    /// </summary>
    private readonly List<MeshRenderer> covered = [];

    public void Draw(Viewpoint view, VisibleSet visible, uint framebuffer)
    {
        gl.Enable(EnableCap.ScissorTest);
        foreach (var outline in Visuals.Outlines)
        {
            // Widths are given for the reference height: 3 becomes 6 pixels on a view twice as
            // high.
            float width = outline.Width * outline.Profile.Width * view.Pixels.Y / Viewpoint.REFERENCE_HEIGHT;
            if (!outline.Highlighted || width <= 0)
                continue;
            if (Collect(outline, visible) is not { } box || !view.Frustum.Touches(box))
                continue;

            // The rim looks its width beyond the shape, and from there as far again.
            var area = OnScreen(box, view);
            mask.Begin(view.Pixels);
            // The clear obeys the scissor, so it must reach as far as the rim reads. At width 3
            // the rim is drawn 5 pixels out and looks 3 further, to 8; the mask is clean to 10.
            Confine(area, margin: 2 * width + 4);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            silhouette.Use();
            silhouette.Set("uWorldToClip", view.WorldToClip);
            visible.Outlined.DrawAll();

            gpu.Target(framebuffer, view.Pixels);
            Confine(area, margin: width + 2);
            gpu.Bind(TextureSlot.Source, mask.Texture);
            rim.Use();
            rim.Set("uReach", mask.Texel * width);
            rim.Set("uColor", outline.Profile.Color.ToVector4());
            rim.Set("uFill", outline.Profile.Fill);
            gpu.DrawScreen();
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    public void Dispose()
    {
        silhouette.Dispose();
        rim.Dispose();
        mask.Dispose();
    }

    /// <summary>
    /// Finds the pixel rectangle around the box's eight projected corners. The bits of the index
    /// pick the corner: 5 is binary 101, so the far X, near Y and far Z.
    /// </summary>
    private static Rect OnScreen(Bounds box, Viewpoint view)
    {
        var screen = new Vector2(view.Pixels.X, view.Pixels.Y);
        Vector2 min = screen, max = Vector2.Zero;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var clip = Vector4.Transform(point, view.WorldToClip);
            // A corner level with the eye or behind it has no usable projection, as the division
            // would fail or mirror it, so the whole screen is taken.
            if (clip.W <= 0)
                return new Rect(Vector2.Zero, screen);

            var pixel = Vector2.Clamp((clip.AsVector2() / clip.W + Vector2.One) / 2 * screen, Vector2.Zero, screen);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel));
        }

        return Rect.Between(min, max);
    }

    /// <summary>
    /// Refills the outlined meshes and returns the box around them, or null when no renderer
    /// qualifies, which makes Draw skip the outline.
    /// </summary>
    private Bounds? Collect(Outline outline, VisibleSet visible)
    {
        Bounds? box = null;
        visible.Outlined.Clear();
        outline.CollectCovered(covered);
        foreach (var renderer in covered)
        {
            if (renderer is not { IsRunning: true, Material.Translucent: false, Properties.Alpha: > 0 })
                continue;

            visible.Outlined.Add(visible.Meshes.Whole(renderer.Mesh), MeshInstance.Of(renderer));
            box = box?.Including(renderer.Bounds) ?? renderer.Bounds;
        }

        covered.Clear();
        return box;
    }

    private void Confine(Rect area, float margin)
    {
        // The margin counts twice because the size grows about the centre, on both sides.
        area = Rect.Around(area.Center, area.Size + new Vector2(2 * margin));
        gl.Scissor((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
    }
}
