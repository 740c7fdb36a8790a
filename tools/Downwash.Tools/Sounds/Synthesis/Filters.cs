namespace Downwash.Tools;

/// <summary>Filters and spaces. Each lets its signal ring out, so that a loop made afterwards has no seam.</summary>
internal static class Filters
{
    private const double FLAT = 0.707;
    private const double RING_SECONDS = 0.08;

    /// <summary>Lengths in samples with no common factor, so that their echoes never pile up.</summary>
    private static readonly int[] roomDelays = [1031, 1327, 1523, 1871, 2053, 2311, 2677, 3067];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    extension(Signal signal)
    {
        public Signal LowPass(Sweep hertz, double resonance = FLAT) => Filter(signal, hertz, resonance, Band.Low);

        public Signal BandPass(Sweep hertz, double resonance) => Filter(signal, hertz, resonance, Band.Middle);

        public Signal HighPass(Sweep hertz) => Filter(signal, hertz, FLAT, Band.High);

        /// <summary>With the dull, late echoes of a valley.</summary>
        public Signal Outdoors(double amount, double seconds = 1.2, int side = 0)
        {
            var dull = signal.LowPass(1400).HighPass(90);
            var slaps = Signal.Series(3, 0.14 + 0.03 * side, i => dull * (0.5 / (1 + 1.5 * i))).At(0.11);
            return signal + (slaps + dull.Reverb(seconds, side)) * amount;
        }

        /// <summary>With a valley that answers differently to each ear.</summary>
        public Stereo WideOutdoors(double amount, double seconds = 1.2) =>
            new(signal.Outdoors(amount, seconds, side: 0), signal.Outdoors(amount, seconds, side: 1));

        public Stereo InRoom(double amount, double seconds) =>
            new(signal + signal.Reverb(seconds, side: 0) * amount, signal + signal.Reverb(seconds, side: 1) * amount);

        /// <summary>Only what a room gives back. Each side is a slightly different room.</summary>
        public Signal Reverb(double seconds, int side)
        {
            var lines = Array.ConvertAll(roomDelays, length => new double[length + 46 * side]);
            var keeps = Array.ConvertAll(lines, line => Math.Pow(0.001, line.Length / (seconds * Signal.RATE)));
            var heard = new double[lines.Length];
            int now = 0;
            return signal.Through(Step, seconds);

            double Step(double sample, double time)
            {
                double sum = 0, output = 0;
                for (int i = 0; i < lines.Length; i++)
                {
                    heard[i] += (lines[i][now % lines[i].Length] * keeps[i] - heard[i]) * 0.7;
                    sum += heard[i];
                    output += i % 2 == 0 ? heard[i] : -heard[i];
                }

                // Each line feeds all the others without any gain or loss of energy.
                for (int i = 0; i < lines.Length; i++)
                    lines[i][now % lines[i].Length] = sample + heard[(i + 1) % lines.Length] - sum * 2 / lines.Length;
                now++;
                return output / 4;
            }
        }
    }

    /// <summary>A state-variable filter, which stays stable while its frequency sweeps.</summary>
    private static Signal Filter(Signal signal, Sweep hertz, double resonance, Band kept)
    {
        double bandState = 0, lowState = 0, damping = 1 / resonance;
        return signal.Through(Step, RING_SECONDS);

        double Step(double sample, double time)
        {
            double gain = Math.Tan(Math.PI * Math.Min(hertz.At(time) / Signal.RATE, 0.45));
            double high = (sample - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
            double band = gain * high + bandState, low = gain * band + lowState;
            (bandState, lowState) = (band + gain * high, low + gain * band);
            return kept switch { Band.Low => low, Band.Middle => band, _ => high };
        }
    }
}
