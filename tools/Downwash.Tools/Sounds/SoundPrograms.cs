using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downwash.Tools;

/// <summary>The two outside programs that baking needs: sox, which encodes, and flite, which speaks.</summary>
internal static class SoundPrograms
{
    private const string RAW = "-t raw -e floating-point -b 32";

    /// <summary>Narrow, even and a little rough, as a voice is over the air.</summary>
    private const string RADIO_CHAIN =
        "gain -n -6 highpass 300 lowpass 3400 compand 0.005,0.1 6:-60,-60,-30,-20,0,-8 -2 overdrive 4 gain -n -3";

    private const string TRIM_BOTH_ENDS = "silence 1 0.005 0.5% reverse silence 1 0.005 0.5% reverse";

    /// <summary>The highest that a decoded sample may reach, a little under full scale.</summary>
    private const float CEILING = 0.97f;

    /// <param name="quality">From 0 to 10.</param>
    public static void Encode(Stereo sound, bool trim, int rate, int quality, string path)
    {
        float[] samples = sound.Master(trim);
        string[] arguments = [.. Split($"-R {RAW} -r {Signal.RATE} -c {sound.Channels} - -r {rate} -C {quality}"), path];

        // The encoder overshoots on a sharp attack, so the file is made again, quieter, until it decodes unclipped.
        for (float gain = 1; ;)
        {
            Run("sox", arguments, MemoryMarshal.AsBytes<float>(Array.ConvertAll(samples, sample => sample * gain)).ToArray());
            float peak = PeakOf(path);
            if (peak < CEILING)
                return;
            gain *= CEILING / peak * 0.98f;
        }
    }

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

    private static float PeakOf(string path)
    {
        byte[] raw = Run("sox", ["-R", path, .. Split($"{RAW} -")], []);
        return MemoryMarshal.Cast<byte, float>(raw).ToArray().Max(Math.Abs);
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
