namespace Downwash.Content;

/// <summary>The pieces that effect templates are put together from.</summary>
public static class EffectParts
{
    private static readonly Curve dyingAway = Curve.Linear((0, 1), (0.3f, 0.6f), (1, 0));

    extension(SceneObject effect)
    {
        /// <summary>So many particles at once, each time the effect appears.</summary>
        public ParticleEmitter Burst(int count, ParticleStyle style) =>
            effect.Add(new ParticleEmitter { Style = style, Burst = count });

        /// <summary>So many particles a second.</summary>
        public ParticleEmitter Stream(float rate, ParticleStyle style) =>
            effect.Add(new ParticleEmitter { Style = style, Rate = rate });

        /// <summary>A particle every so many metres of flight.</summary>
        public ParticleEmitter Wake(float spacing, ParticleStyle style) =>
            effect.Add(new ParticleEmitter { Style = style, RatePerMetre = 1 / spacing });

        /// <summary>A light that dies away each time the effect appears.</summary>
        public Light Flare(float intensity, float range, float seconds)
        {
            effect.Add(new FXCurveIntensity { curve = dyingAway, duration = seconds });
            return effect.Add(new Light { Color = ParticleStyles.FlameOrange, Intensity = intensity, Range = range });
        }

        /// <summary>Takes the effect away after a time. Its particles live on without it.</summary>
        public void Lasts(float seconds) =>
            effect.Add(new FXUtils { enableAutoDestroy = true, autoDestroyTime = seconds, enablePooling = true });

        /// <summary>Makes the emitters on the object, and its children, one effect that can be switched.</summary>
        public FXUtils Switchable() => effect.Add(new FXUtils
        {
            particleSystems = effect.GetAll<ParticleEmitter>(),
            effectObjects = [.. effect.Children],
        });
    }
}
