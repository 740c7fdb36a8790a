namespace Downwash.Platform;

/// <summary>How a particle is to be drawn at one moment.</summary>
/// <param name="Streak">The way from its tail to its head; zero for a round one.</param>
/// <param name="Seed">A number from 0 to 1 that tells it from its neighbours.</param>
public readonly record struct ParticleSprite(
    ParticleLook Look, Vector3 Position, Vector3 Streak, float Size, float Degrees, Color Color, float Brightness,
    float Seed);

/// <summary>
/// A particle as it was born. Its whole life follows from that, so nothing is simulated, and a run that is not drawn
/// pays only for births and deaths.
/// </summary>
/// <param name="Anchor">What an attached particle moves with; its origin and velocity are then in that frame.</param>
public readonly record struct Particle(
    ParticleStyle Style, Transform? Anchor, double Birth, float Lifetime, Vector3 Origin, Vector3 Velocity, float Size,
    float Seed)
{
    internal bool IsOver(double now) =>
        now >= Birth + Lifetime || Anchor is { SceneObject.ActiveInHierarchy: false };

    /// <summary>The particle at a moment of game time, or null while it waits out its delay.</summary>
    public ParticleSprite? At(double now)
    {
        float age = (float)(now - Birth);
        if (age < 0)
            return null;

        var (position, velocity) = Fly(age);
        if (Anchor != null)
            (position, velocity) = (Anchor.Position + Anchor.Rotation * position, Anchor.Rotation * velocity);

        float life = age / Lifetime;
        var color = Color.Lerp(Style.Color, Style.EndColor ?? Style.Color, life);
        return new ParticleSprite(
            Style.Look,
            position,
            velocity * Style.Stretch,
            Size * Style.Growth.Evaluate(life),
            Degrees: 360 * Seed + Style.Spin * (2 * Seed - 1) * age,
            color.WithAlpha(color.A * Style.Opacity.Evaluate(life)),
            Style.Brightness.Evaluate(life),
            Seed);
    }

    private (Vector3 Position, Vector3 Velocity) Fly(float age)
    {
        if (Style.Drag <= 0)
            return (Origin + (Velocity + Style.Acceleration * age / 2) * age, Velocity + Style.Acceleration * age);

        // Under drag, whatever the velocity has beyond the terminal one dies away exponentially.
        var terminal = Style.Acceleration / Style.Drag;
        var excess = Velocity - terminal;
        float left = MathF.Exp(-Style.Drag * age);
        return (Origin + terminal * age + excess * (1 - left) / Style.Drag, terminal + excess * left);
    }
}
