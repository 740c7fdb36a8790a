/*
 * Stages one moving scene that brings smoke, fire, sparks, chips, a rocket's exhaust, a tracer's
 * trail and a light into a single picture. The styles above Play describe the particles, and Play
 * sets them off in order: smoke first, then the two flying objects, then the blast. Time passes
 * only through the stage's runs, so the frame counts in Play decide what the picture shows.
 */
namespace Downwash.Tools;

/// <summary>
/// A blast under a column of smoke, passed by a rocket and a tracer: one of each way to draw an effect.
/// </summary>
internal static class SampleEffects
{
    /// <summary>
    /// Curves run over a particle's life from 0 to 1: the smoke stays nearly opaque up to the
    /// middle and then fades to nothing while it grows to 2.5 times its size.
    /// </summary>
    private static readonly ParticleStyle soot = new()
    {
        Lifetime = new(5, 6),
        Radius = 2.5f,
        Spread = 9,
        Speed = new(9, 11),
        Acceleration = new(-0.4f, 0, 0.5f),
        Size = new(7, 9),
        Growth = Curve.Linear((0, 1), (1, 2.5f)),
        Color = Color.Hex(0x292625),
        EndColor = Color.Hex(0x646464),
        Opacity = Curve.Linear((0, 0.9f), (0.5f, 0.85f), (1, 0)),
    };

    private static readonly ParticleStyle flame = new()
    {
        Look = ParticleLook.Fire,
        Radius = 3,
        Spread = 110,
        Speed = new(6, 24),
        Drag = 3,
        Size = new(6, 9),
        Opacity = Curve.Constant(0.95f),
        Brightness = Curve.Linear((0, 1.3f), (1, 0.3f)),
    };

    private static readonly ParticleStyle spark = new()
    {
        Look = ParticleLook.Glow,
        Spread = 85,
        Speed = new(30, 75),
        Stretch = 0.06f,
        Size = new(0.5f, 0.6f),
        Color = Color.Hex(0xFFA850),
        Brightness = Curve.Constant(12),
    };

    private static readonly ParticleStyle chip = new()
    {
        Look = ParticleLook.Chip,
        Spread = 80,
        Speed = new(35, 60),
        Size = new(0.8f, 1.8f),
        Color = Color.Hex(0x302A26),
    };

    /// <summary>
    /// A puff lives longer than the one second of flight, so the trail still reaches back to the
    /// rocket's start.
    /// </summary>
    private static readonly ParticleStyle exhaust = new()
    {
        Lifetime = new(1.1f, 1.3f),
        Radius = 0.3f,
        Size = new(1.2f, 1.5f),
        Growth = Curve.Linear((0, 1), (1, 4.5f)),
        Color = Color.Hex(0xEDEDED, 0.6f),
    };

    /// <summary>Plays until the blast is at its fullest.</summary>
    public static void Play(ShotStage stage, Vector3 ground)
    {
        var center = ground + new Vector3(0, 7, 0);
        stage.Add(new ParticleEmitter { Style = soot, Rate = 12 }, center + new Vector3(0, 4, 4));
        // As long as the longest life of the smoke, so the column has reached its full height
        // before anything else starts.
        stage.Run(6);

        // The rate goes by distance, so the puffs depend on the rocket being moved. Over 60 frames
        // it travels from (95, 35, 0) to (35, 31.4, 12), measured from the centre.
        var rocket = stage.Add(
            new ParticleEmitter { Style = exhaust, RatePerMetre = 2 }, center + new Vector3(95, 35, 0));
        var tracer = stage.Add(
            new TrailRenderer { Color = Color.Hex(0xFFA045), Brightness = 12, Width = 0.8f, Duration = 0.25f },
            center + new Vector3(-70, 30, -70));
        Fly(frames: 40);
        foreach (var (style, count) in ((ParticleStyle, int)[])[(flame, 34), (spark, 70), (chip, 16)])
            stage.Add(new ParticleEmitter { Style = style, Burst = count }, center);
        stage.Add(new Light { Color = Color.Hex(0xFF863D), Intensity = 7, Range = 32 }, center);
        // The picture falls 20 frames, a third of a second, after the burst.
        Fly(frames: 20);

        void Fly(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                rocket.Transform.Position += new Vector3(-1, -0.06f, 0.2f);
                tracer.Transform.Position += new Vector3(0.7f, -0.4f, 0.9f);
                // One frame for each small move keeps the trails smooth; a single long move would
                // leave them without points in between.
                stage.Run(1 / 60f);
            }
        }
    }
}
