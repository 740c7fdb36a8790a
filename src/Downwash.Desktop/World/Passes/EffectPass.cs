/*
 * Turns the frame's effects into quads in one shared batch, then draws that batch with one
 * program. Gather walks the particles, trails, lines and lights, and leaves the shaping of quads
 * to Billboards and Ribbons, which both write to the batch. Chips go to the visible set instead.
 * Draw must come after Gather, as it only flushes what has been added.
 */
namespace Downwash.Desktop;

/// <summary>Draws particles, trails, lines and the beams of spotlights.</summary>
internal sealed class EffectPass : IDisposable
{
    private readonly Viewpoint view;
    private readonly QualityPreset quality;
    private readonly ShaderProgram program;
    private readonly SpriteBatch batch;
    private readonly Billboards billboards;
    private readonly Ribbons ribbons;

    public EffectPass(Gpu gpu, QualityPreset quality, Viewpoint view)
    {
        (this.view, this.quality) = (view, quality);
        program = gpu.Compile("sprite.glsl", quality);
        batch = new SpriteBatch(gpu);
        billboards = new Billboards(view, batch);
        ribbons = new Ribbons(view, batch);
    }

    /// <summary>Call it before the meshes are drawn: solid particles go among them.</summary>
    public void Gather(VisibleSet visible, Atmosphere air)
    {
        var field = Runtime.Current.Particles;
        var toSun = air.SunDirection.Normalized;
        double now = Time.Now;
        foreach (ref readonly var particle in field.Particles)
        {
            // A particle with no sprite at this moment is skipped. The reversed streak is part of
            // the test because the tail lies that way and may be in view alone.
            if (particle.At(now) is not { } sprite
                || !view.Frustum.Touches(sprite.Position, sprite.Size, -sprite.Streak))
            {
                continue;
            }

            if (sprite.Look == ParticleLook.Chip)
                visible.AddChip(sprite);
            else
                billboards.Add(sprite, toSun);
        }

        foreach (var trail in field.Trails)
            ribbons.Add(trail);
        foreach (var line in field.Lines)
            ribbons.Add(line);
        var overlay = Runtime.Current.Overlay.Lines;
        for (int i = 0; i < overlay.Count; i++)
            ribbons.AddHairline(overlay[i].From, overlay[i].To, overlay[i].Color);

        foreach (var light in Visuals.Lights)
        {
            // AddBeam multiplies its light by the beam, the darkness and the root of the
            // intensity, so a zero in one would cost 160 quads (8 rings of 20 sides) that add no
            // light.
            if (light is { Kind: LightKind.Spot, Beam: > 0, Intensity: > 0 } && air.Darkness > 0)
                ribbons.AddBeam(light, air.Darkness);
        }
    }

    /// <summary>Adds a quad without size.</summary>
    public void AddBlank() => batch.Add(0, default, default, default, default);

    public void Draw(LightSet lights)
    {
        program.Use();
        // One flush covers quads from all over the view, so no subset of lights is picked as for a
        // water sheet.
        lights.Apply(program, LightSet.ALL, quality.Lights);
        batch.Flush();
    }

    public void Dispose()
    {
        program.Dispose();
        batch.Dispose();
    }
}
