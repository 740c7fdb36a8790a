using System.Runtime.InteropServices;

namespace Downwash.Tests;

/// <summary>Stands in for the sound device: it steps a world and pulls the samples that each frame lasts.</summary>
public sealed class Recorder(TestWorld world)
{
    public AudioOutput Output { get; } = Audio.OpenOutput();

    /// <summary>A sine at half of full scale.</summary>
    public static AudioClip Tone(float seconds, float hertz = 400)
    {
        var samples = new float[(int)(seconds * AudioOutput.SAMPLE_RATE)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (float)Math.Sin(Math.Tau * hertz * i / AudioOutput.SAMPLE_RATE) / 2;
        return new AudioClip("Tone", samples, AudioOutput.SAMPLE_RATE);
    }

    /// <summary>The left (X) and right (Y) levels, with 1 for a <see cref="Tone"/> as it is.</summary>
    public static Vector2 Level(Vector2[] frames) =>
        Vector2.SquareRoot(frames.Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame) * 8 / frames.Length);

    /// <summary>The greatest jump of the left channel from one sample to the next. A click is a great one.</summary>
    public static float Steepest(Vector2[] frames) => frames.Zip(frames[1..], (a, b) => MathF.Abs(a.X - b.X)).Max();

    public Vector2[] Record(float seconds, int framesASecond = 60)
    {
        int frameLength = AudioOutput.SAMPLE_RATE / framesASecond;
        var heard = new Vector2[Maths.RoundToInt(seconds * framesASecond) * frameLength];
        for (int start = 0; start < heard.Length; start += frameLength)
        {
            world.Step(frameTime: 1f / framesASecond);
            Output.Render(MemoryMarshal.Cast<Vector2, float>(heard.AsSpan(start, frameLength)));
        }

        return heard;
    }

    /// <summary>The level once every change has had its effect.</summary>
    public Vector2 SettledLevel()
    {
        Record(0.7f);
        return Level(Record(0.1f));
    }
}
