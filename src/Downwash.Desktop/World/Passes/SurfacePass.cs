/*
 * Compiles surface.glsl once for each Shading value, then draws each batch with the variant it
 * names. BeginFrame goes before a frame's Draw calls, as it gives the variants the shadow
 * placement that ShadowPass.Fit worked out.
 */
namespace Downwash.Desktop;

/// <summary>Draws lists of meshes, each batch with the cheapest shader that will do.</summary>
internal sealed class SurfacePass(Gpu gpu, QualityPreset quality, ShadowPass shadows) : IDisposable
{
    /// <summary>
    /// Draw indexes this by the number of a Shading, so those numbers must run from 0 without gaps.
    /// </summary>
    private readonly ShaderProgram[] programs =
    [
        .. Enum.GetValues<Shading>().Select(shading => gpu.Compile("surface.glsl", quality, $"SHADING {(int)shading}")),
    ];

    public void BeginFrame()
    {
        foreach (var program in programs)
        {
            program.Use();
            shadows.Apply(program);
        }
    }

    public void Draw(DrawList list, LightSet lights)
    {
        (Shading, uint)? inUse = null;
        foreach (var batch in list.Submit())
        {
            // Starting from null, the first batch always sets its shader and lights.
            if (inUse != (batch.Shading, batch.Lights))
            {
                inUse = (batch.Shading, batch.Lights);
                var program = programs[(int)batch.Shading];
                program.Use();
                lights.Apply(program, batch.Lights, quality.Lights);
            }

            list.Draw(batch);
        }
    }

    public void Dispose()
    {
        foreach (var program in programs)
            program.Dispose();
    }
}
