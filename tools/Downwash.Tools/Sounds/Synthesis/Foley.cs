using static Downwash.Tools.Waves;

namespace Downwash.Tools;

/// <summary>The noisy makings of a sound, each at a peak of 1. Every take has a seed of its own.</summary>
internal sealed class Foley(int seed)
{
    private readonly RandomSource random = new(seed);

    /// <summary>The value, give or take a share of it.</summary>
    public double About(double value, float share = 0.1f) => value * random.Range(1 - share, 1 + share);

    public Signal Noise(double seconds) => Signal.Of(seconds, _ => random.Range(-1, 1));

    /// <summary>Steady noise between two frequencies.</summary>
    public Signal Hiss(double seconds, Sweep low, Sweep high) =>
        Noise(seconds).HighPass(low).LowPass(high).LowPass(high).Full();

    /// <summary>Noise that starts at once and dies away.</summary>
    public Signal Burst(Sweep low, Sweep high, double decay, double attack = 0.0005) =>
        Hiss(attack + decay * 6, low, high).Struck(decay, attack).Full();

    /// <summary>Air rushing past, its pitch following the sweep.</summary>
    public Signal Whoosh(Sweep hertz, double attack, double decay, double resonance = 1.6) =>
        Noise(attack + decay * 6).BandPass(hertz, resonance).LowPass(9000).Struck(decay, attack).Full();

    /// <summary>Scattered ticks: gravel, sparks or the tearing of a rocket's exhaust.</summary>
    public Signal Crackle(double seconds, double ticksASecond, Sweep hertz) => Signal
        .Of(seconds, _ => random.Value() < ticksASecond / Signal.RATE ? Math.Pow(random.Range(-1, 1), 3) : 0)
        .BandPass(hertz, resonance: 1.5)
        .Full();

    /// <summary>Low noise that swells and ebbs at random as it dies, like thunder.</summary>
    public Signal Rumble(double hertz, double decay)
    {
        var (first, second) = (Sweep.Wobble(0.75, 0.25, About(3.1, 0.3f)), Sweep.Wobble(0.8, 0.2, About(7.3, 0.3f)));
        return Burst(28, Sweep.Glide(hertz * 2, hertz, decay), decay, attack: 0.04).Shaped(first).Shaped(second).Full();
    }

    /// <summary>Struck metal, whose overtones bear no relation to each other.</summary>
    public Signal Clang(double hertz, double decay) => Signal.Series(7, 0, i =>
        Partial(About(hertz * (1 + 0.62 * i)), decay / (1 + 0.3 * i)) * About(1 / (1 + 0.4 * i), 0.4f)).Full();

    /// <summary>Two parts of a mechanism meeting.</summary>
    public Signal Clack(double hertz) =>
        (Burst(hertz, hertz * 6, 0.006) + Clang(hertz, 0.022) * 0.6 + Thump(hertz / 3, hertz / 7, 0.018) * 0.6).Full();

    /// <summary>A small electric motor.</summary>
    public Signal Servo(double seconds, Sweep hertz) =>
        (Saw(seconds, hertz).BandPass(1300, 1.2).Full() + Hiss(seconds, 900, 4000) * 0.35).Faded(0.04, 0.14).Full();
}
