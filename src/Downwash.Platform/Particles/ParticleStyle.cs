namespace Downwash.Platform;

/// <summary>The ways in which a particle or a trail can be drawn.</summary>
public enum ParticleLook
{
    /// <summary>A ragged puff that the sun lights: smoke, dust and spray.</summary>
    Smoke,

    /// <summary>A ragged puff that burns, as hot as its brightness.</summary>
    Fire,

    /// <summary>A soft spot that adds its light: flashes, sparks and tracers.</summary>
    Glow,

    /// <summary>A small solid piece that tumbles: clods, splinters and spent cases.</summary>
    Chip,
}

/// <summary>One kind of particle: how it starts, moves and looks. A pair of numbers is a range to draw from.</summary>
public sealed record ParticleStyle
{
    private static readonly Curve steady = Curve.Constant(1);
    private static readonly Curve fading = Curve.Linear((0, 1), (1, 0));

    public ParticleLook Look { get; init; }

    /// <summary>Seconds.</summary>
    public Vector2 Lifetime { get; init; } = Vector2.One;

    /// <summary>Seconds for which a particle stays unseen before its life begins.</summary>
    public Vector2 Delay { get; init; }

    /// <summary>The radius of the sphere around the emitter in which a particle starts.</summary>
    public float Radius { get; init; }

    /// <summary>The axis of the cone into which particles fly, in the emitter's frame.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary><see cref="Direction"/> is the world's, however the emitter is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>Half the cone's opening in degrees; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>Metres a second.</summary>
    public Vector2 Speed { get; init; }

    /// <summary>Gravity, lift and wind together, in metres a second squared.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The rate at which speed is lost to the air, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles move along with the emitter and vanish with it, as a rocket's flame does.</summary>
    public bool Attached { get; init; }

    /// <summary>The diameter in metres.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>A factor on the size over a life from 0 to 1.</summary>
    public Curve Growth { get; init; } = steady;

    /// <summary>A particle is drawn as long as the way that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>The fastest turn in degrees a second, either way.</summary>
    public float Spin { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at the end of a life, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>A factor on the alpha over a life from 0 to 1.</summary>
    public Curve Opacity { get; init; } = fading;

    /// <summary>A factor on the light of fire and glow over a life from 0 to 1. Above 1 it blooms.</summary>
    public Curve Brightness { get; init; } = steady;
}
