using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downwash.Tools;

/// <summary>The two outside programs that baking needs: sox, which encodes, and flite, which speaks.</summary>
internal static class SoundPrograms
{
    private const string RAW = "-t raw -e floating-point -b 32";

    /// <summary>
    /// Thin, even and a little rough, as a voice is over the air. The roughness comes first, so that the band takes the
    /// edge off it. Above the band the treble falls away gently rather than at once, because the hiss of an s or a t is
    /// what tells one word from another. Nothing saturates the voice afterwards, as that smears the words.
    /// </summary>
    private const string RADIO_CHAIN =
        "gain -n -12 overdrive 2 highpass 400 lowpass -1 2500 lowpass -1 5000 " +
        "compand 0.005,0.1 6:-60,-60,-30,-15,-10,-8,0,-6 -2 gain -n -3";

    /// <summary>The end is cut far lower than the start, as the last word fades out through a soft consonant.</summary>
    private const string TRIM_BOTH_ENDS = "silence 1 0.005 0.5% reverse silence 1 0.005 0.05% reverse";

    /// <summary>The highest peak that a file may decode to, a little under full scale.</summary>
    private const float CEILING = 0.97f;

    /// <summary>
    /// Lossy coding lifts the peaks of a noisy sound such as a hiss or a spoken s, sometimes past full scale, so a file
    /// that decodes too loud is encoded again, as much quieter as it went over.
    /// </summary>
    /// <param name="quality">From 0 to 10.</param>
    public static void Encode(Stereo sound, bool trim, int rate, int quality, string path)
    {
        float[] samples = sound.Master(trim);
        string[] encode = [.. Split($"-R {RAW} -r {Signal.RATE} -c {sound.Channels} - -r {rate} -C {quality}"), path];
        float gain = 1;
        while (true)
        {
            Run("sox", encode, MemoryMarshal.AsBytes<float>([.. samples.Select(sample => sample * gain)]).ToArray());
            float peak = DecodedPeak(path);
            if (peak < CEILING)
                return;
            gain *= 0.98f * CEILING / peak;
        }
    }

    private static float DecodedPeak(string path) =>
        MemoryMarshal.Cast<byte, float>(Run("sox", [path, .. Split($"{RAW} -")], [])).ToArray().Max(Math.Abs);

    public static Signal SpeakOverRadio(string voice, string words)
    {
        string speech = Path.GetTempFileName();
        try
        {
            Run("flite", ["-voice", voice, "-t", words, "-o", speech], []);
            string[] effects = Split($"{RAW} -r {Signal.RATE} - {TRIM_BOTH_ENDS} {RADIO_CHAIN}");
            byte[] raw = Run("sox", ["-R", "-t", "wav", speech, .. effects], []);
            return new Signal([.. MemoryMarshal.Cast<byte, float>(raw)]);
        }
        finally
        {
            File.Delete(speech);
        }
    }

    private static string[] Split(string arguments) => arguments.Split(' ');

    /// <summary>Runs a program that either reads or writes, and returns what it wrote.</summary>
    private static byte[] Run(string program, string[] arguments, byte[] input)
    {
        using var process = Start(program, arguments);
        using (var feed = process.StandardInput.BaseStream)
            feed.Write(input);

        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return process.ExitCode == 0
            ? output.ToArray()
            : throw new IOException($"{program} ended with code {process.ExitCode}.");
    }

    private static Process Start(string program, string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
        }
        catch (Win32Exception fault)
        {
            throw new IOException($"Baking sounds needs the program {program}, which could not be started.", fault);
        }
    }
}
