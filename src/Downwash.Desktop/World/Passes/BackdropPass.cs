/*
 * Renders water sheets from the meshes of their beds, and the sky as one full-screen draw. The
 * three programs are compiled with the pass and live until Dispose. Water takes its shadows once
 * before the loop, but its uniforms and lights sheet by sheet.
 */
using Silk.NET.OpenGL;

namespace Downwash.Desktop;

/// <summary>Draws the water and the sky.</summary>
internal sealed class BackdropPass(Gpu gpu, QualityPreset quality, ShadowPass shadows) : IDisposable
{
    private readonly ShaderProgram water = gpu.Compile("water.glsl", quality);
    private readonly ShaderProgram daySky = gpu.Compile("sky.glsl", quality);
    private readonly ShaderProgram nightSky = gpu.Compile("sky.glsl", quality, "NIGHT");

    public void DrawWater(Viewpoint view, VisibleSet visible)
    {
        water.Use();
        shadows.Apply(water);
        gpu.Gl.FrontFace(FrontFaceDirection.CW);
        foreach (var sheet in Visuals.Waters)
        {
            var (mesh, bed) = (visible.Meshes.Whole(sheet.Bed), sheet.Bed.Bounds);
            // The bed's footprint at the water level, so that culling and the choice of lights go
            // by the surface and not by the bed below.
            var surface = new Bounds(bed.Center with { Y = sheet.Level }, bed.Size.Flat);
            if (!view.Frustum.Touches(surface))
                continue;

            water.Set("uLevel", sheet.Level);
            water.Set("uShallow", sheet.Shallow.ToLinear());
            water.Set("uDeep", sheet.Deep.ToLinear());
            water.Set("uDeepAt", sheet.DeepAt);
            water.Set("uFoam", sheet.Foam.ToLinear());
            water.Set("uRipple", sheet.Ripple);
            visible.Lights.Apply(water, visible.Lights.Reaching(surface), quality.Lights);
            mesh.Draw();
        }
    }

    /// <summary>Fills whatever nothing solid has covered.</summary>
    public void DrawSky(Viewpoint view, Atmosphere air)
    {
        // A moon or any stars call for the night variant; the day one serves only when both are
        // absent.
        var sky = air.HasMoon || air.Stars > 0 ? nightSky : daySky;
        sky.Use();
        sky.Set("uRight", view.Right * view.HalfExtent.X);
        sky.Set("uUp", view.Up * view.HalfExtent.Y);
        sky.Set("uForward", view.Forward);
        // The height of one pixel in the scale of uUp: a half extent of 0.5 over 1000 pixels gives
        // 0.001.
        sky.Set("uPixel", 2 * view.HalfExtent.Y / view.Pixels.Y);
        gpu.DrawScreen();
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[water, daySky, nightSky])
            program.Dispose();
    }
}
