/*
 * Turns a size or a blast radius into the settings of one kind of particle. Each method returns a
 * new style, which callers may vary by a with expression before they hand it to an emitter through
 * Burst, Stream or Wake. Pairs of numbers in a Vector2 are the low and high ends of a range, and
 * curves run from 0 to 1 over a particle's life. What a style leaves out keeps ParticleStyle's
 * default. The wind, gravity and fades are shared, so a change to one alters several kinds at
 * once.
 */
namespace Downwash.Content;

/// <summary>
/// The kinds of particle that effects are mixed from. Most are sized for a blast of a given radius in metres.
/// </summary>
public static class ParticleStyles
{
    /// <summary>
    /// Also the colour of the lights that go with fires and blasts, so flame and glow change
    /// together.
    /// </summary>
    public static readonly Color FlameOrange = Color.Hex(0xFF863D);
    public static readonly Color SparkGold = Color.Hex(0xFFB060);

    /// <summary>
    /// More than twice the real 9.8, so sparks, chips and spray arc over and drop quickly.
    /// </summary>
    private static readonly Vector3 gravity = new(0, -22, 0);
    /// <summary>
    /// Soot and dust take it three times over, as their drag holds them back; plumes and exhaust
    /// set no drag and take it as it is.
    /// </summary>
    private static readonly Vector3 breeze = new(-0.5f, 0, 0.35f);
    /// <summary>
    /// At its strongest from the first instant, with no fade in, as a flash or a spark must be.
    /// </summary>
    private static readonly Curve blink = Curve.Linear((0, 1), (0.4f, 0.8f), (1, 0));
    /// <summary>
    /// Fades in over the first 6 hundredths of a life, about 0.3 seconds for a puff that lasts 5,
    /// so that smoke does not pop into view.
    /// </summary>
    private static readonly Curve lingering = Curve.Linear((0, 0), (0.06f, 1), (0.55f, 0.8f), (1, 0));

    /// <summary>The first instant of a blast or a shot.</summary>
    public static ParticleStyle Flash(float size, float seconds = 0.1f) => new()
    {
        Look = ParticleLook.Glow,
        Lifetime = new(seconds),
        Size = new Vector2(0.85f, 1.15f) * size,
        Color = SparkGold,
        Opacity = blink,
        Brightness = Curve.Constant(7),
    };

    /// <summary>Tongues of flame that leave a muzzle along its forward axis.</summary>
    public static ParticleStyle MuzzleFlame(float size) => Flash(size * 0.45f, seconds: 0.06f) with
    {
        Direction = Vector3.Forward,
        Spread = 9,
        Speed = new Vector2(12, 30) * size,
        Stretch = 0.05f,
    };

    /// <summary>
    /// Sizes and speeds grow in proportion to the radius, but lifetimes more slowly: a radius of 6
    /// gives a factor of 0.9, or about 0.5 to 1 second, and 12 gives 1.4, not 1.8. The drag soon
    /// stops the outward rush, after which the upward acceleration carries the flames.
    /// </summary>
    public static ParticleStyle Fireball(float radius) => new()
    {
        Look = ParticleLook.Fire,
        Upright = true,
        Lifetime = new Vector2(0.6f, 1.1f) * (0.4f + radius / 12),
        Radius = radius * 0.25f,
        Spread = 100,
        Speed = new Vector2(0.8f, 3.6f) * radius,
        Acceleration = Vector3.Up * radius * 2,
        Drag = 4.5f,
        Size = new Vector2(0.7f, 1.1f) * radius,
        Growth = Curve.Linear((0, 0.45f), (0.2f, 1), (1, 1.25f)),
        Spin = 50,
        Opacity = Curve.Linear((0, 1), (0.7f, 0.95f), (1, 0)),
        Brightness = Curve.Linear((0, 1.5f), (0.35f, 1.05f), (1, 0.15f)),
    };

    /// <summary>What a fireball leaves behind as it cools.</summary>
    public static ParticleStyle Soot(float radius) => new()
    {
        Upright = true,
        Delay = new(0.15f, 0.45f),
        Lifetime = new Vector2(1.6f, 2.8f) * (0.5f + radius / 12),
        Radius = radius * 0.45f,
        Spread = 50,
        Speed = new Vector2(0.6f, 1.6f) * radius,
        Acceleration = breeze * 3 + Vector3.Up * radius * 0.7f,
        Drag = 1.2f,
        Size = new Vector2(0.9f, 1.3f) * radius,
        Growth = Curve.Linear((0, 0.8f), (1, 2)),
        Spin = 20,
        Color = Color.Hex(0x2C2826, 0.85f),
        EndColor = Color.Hex(0x6A6662, 0.7f),
        Opacity = lingering,
    };

    /// <summary>
    /// The fixed 16 in the speed keeps small hits lively: a radius of 3 gives a top speed of 16 +
    /// 21 = 37, and a radius of 12 only 100, not four times as much. Brightness falls but stays
    /// above 1, so a spark fades by its opacity.
    /// </summary>
    public static ParticleStyle Sparks(float radius) => new()
    {
        Look = ParticleLook.Glow,
        Upright = true,
        Lifetime = new Vector2(0.3f, 0.9f) * (0.35f + radius / 10),
        Spread = 85,
        Speed = new Vector2(0.45f, 1) * (16 + 7 * radius),
        Acceleration = gravity,
        Drag = 1.2f,
        Stretch = 0.05f,
        Size = new Vector2(0.3f, 0.45f) * (0.8f + radius / 16),
        Color = SparkGold,
        Opacity = blink,
        Brightness = Curve.Linear((0, 14), (1, 4)),
    };

    /// <summary>
    /// Solid pieces, so their opacity holds at 1 until they vanish. Their lifetime does not depend
    /// on the radius, while their speed does: at 6 it runs from 10 to 25.
    /// </summary>
    public static ParticleStyle Chips(float radius) => new()
    {
        Look = ParticleLook.Chip,
        Upright = true,
        Lifetime = new(1.2f, 2.2f),
        Spread = 60,
        Speed = new Vector2(0.4f, 1) * (10 + 2.5f * radius),
        Acceleration = gravity,
        Size = new Vector2(0.06f, 0.16f) * radius,
        Spin = 600,
        Color = Color.Hex(0x302A26),
        Opacity = Curve.Constant(1),
    };

    /// <summary>Earth thrown up from the ground.</summary>
    public static ParticleStyle Dust(float radius) => new()
    {
        Upright = true,
        Lifetime = new Vector2(0.7f, 1.3f) * (0.8f + radius / 7),
        Radius = radius * 0.15f,
        Spread = Math.Min(10 + 11 * radius, 88),
        Speed = new Vector2(1.2f, 4.5f) * radius,
        Acceleration = breeze * 3,
        Drag = 3.5f,
        Size = new Vector2(0.6f, 1) * radius,
        Growth = Curve.Linear((0, 0.6f), (0.25f, 1.2f), (1, 1.9f)),
        Color = Color.Hex(0xB5A488, 0.7f),
        Opacity = Curve.Linear((0, 1), (0.3f, 0.75f), (1, 0)),
    };

    /// <summary>
    /// The narrow spread makes a column where dust makes a fan. The speed has a fixed part, so a
    /// bullet of radius 1.7 still throws water up at 5 to 15 metres a second.
    /// </summary>
    public static ParticleStyle Spray(float radius) => new()
    {
        Upright = true,
        Lifetime = new(0.7f, 1.3f),
        Radius = radius * 0.15f,
        Spread = 11,
        Speed = new Vector2(0.35f, 1) * (11 + 2.4f * radius),
        Acceleration = gravity,
        Size = new Vector2(0.5f, 0.8f) * radius,
        Growth = Curve.Linear((0, 0.7f), (1, 1.6f)),
        Color = Color.Hex(0xF4FBFF, 0.9f),
    };

    /// <summary>The steady flames of something burning.</summary>
    public static ParticleStyle Flames(float size) => new()
    {
        Look = ParticleLook.Fire,
        Upright = true,
        Lifetime = new(0.5f, 0.85f),
        Radius = size * 0.3f,
        Spread = 14,
        Speed = new Vector2(1, 1.9f) * size,
        Size = new Vector2(0.8f, 1.15f) * size,
        Growth = Curve.Linear((0, 0.7f), (0.3f, 1), (1, 0.55f)),
        Spin = 70,
        Opacity = Curve.Linear((0, 0), (0.12f, 1), (0.7f, 0.85f), (1, 0)),
        Brightness = Curve.Linear((0, 1.25f), (1, 0.35f)),
    };

    /// <summary>A column of black smoke that leans with the wind.</summary>
    public static ParticleStyle Plume(float size, float seconds) => new()
    {
        Upright = true,
        Lifetime = new Vector2(0.85f, 1.1f) * seconds,
        Radius = size * 0.2f,
        Spread = 7,
        Speed = new(7, 9),
        Acceleration = breeze,
        Size = new Vector2(0.9f, 1.15f) * size,
        Growth = Curve.Linear((0, 0.8f), (1, 3.2f)),
        Spin = 14,
        Color = Color.Hex(0x262322, 0.85f),
        EndColor = Color.Hex(0x6A6866, 0.7f),
        Opacity = lingering,
    };

    /// <summary>The white trail of a rocket motor or a flare.</summary>
    public static ParticleStyle Exhaust(float size, float seconds) => new()
    {
        Lifetime = new Vector2(0.8f, 1.15f) * seconds,
        Radius = size * 0.15f,
        Acceleration = breeze,
        Size = new Vector2(0.9f, 1.2f) * size,
        Growth = Curve.Linear((0, 0.8f), (1, 2.4f)),
        Color = Color.Hex(0xEDEDED, 0.36f),
    };

    /// <summary>A flickering glow that stays on its emitter: a motor or a flare.</summary>
    public static ParticleStyle Burner(float size) => Flash(size, seconds: 0.08f) with { Attached = true };

    /// <summary>
    /// Built once and shared. It must stay below the breeze field, which Dust reads: static
    /// initialisers run from top to bottom, and higher up the wind would not be set yet.
    /// </summary>
    public static ParticleStyle Blood { get; } = Dust(1.6f) with
    {
        Lifetime = new(0.35f, 0.6f),
        Spread = 180,
        Color = Color.Hex(0xA3241C, 0.85f),
    };
}
