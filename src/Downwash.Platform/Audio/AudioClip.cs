using NVorbis;

namespace Downwash.Platform;

/// <summary>
/// A recorded sound. Its length is known without decoding it. It is decoded on another thread, only when a device is to
/// play it, and can be heard while the rest is still being decoded.
/// </summary>
public sealed class AudioClip
{
    private const int DECODE_CHUNK = 4096;

    private readonly Func<Stream>? openOgg;
    private readonly Lazy<ClipFormat> format;
    private Task? decoding;
    private volatile int readyFrames;

    /// <param name="openOgg">Opens an Ogg Vorbis file of one or two channels as a stream that can seek.</param>
    public AudioClip(string name, Func<Stream> openOgg)
    {
        (Name, this.openOgg) = (name, openOgg);
        format = new Lazy<ClipFormat>(() =>
        {
            using var file = openOgg();
            return ClipFormat.OfOgg(file);
        });
    }

    /// <summary>A clip of one channel from samples between -1 and 1.</summary>
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        Name = name;
        format = new Lazy<ClipFormat>(new ClipFormat(sampleRate, Channels: 1, samples.Length));
        Samples = Array.ConvertAll(samples, Quantise);
        readyFrames = samples.Length;
    }

    public string Name { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)Format.Frames / Format.SampleRate;

    internal ClipFormat Format => format.Value;

    /// <summary>The channels interleaved. Only the first <see cref="ReadyFrames"/> frames may be read.</summary>
    internal short[] Samples { get; private set; } = [];

    internal int ReadyFrames => readyFrames;

    /// <summary>Starts decoding, unless that has begun. The task ends when the whole clip is ready.</summary>
    public Task Load() => decoding ??= openOgg == null ? Task.CompletedTask : Task.Run(() => Decode(openOgg));

    public override string ToString() => Name;

    private static short Quantise(float sample) => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private void Decode(Func<Stream> open)
    {
        var samples = Samples = new short[Format.Frames * Format.Channels];
        try
        {
            using var reader = new VorbisReader(open());
            var chunk = new float[DECODE_CHUNK];
            int filled = 0;
            while (reader.ReadSamples(chunk, 0, Math.Min(chunk.Length, samples.Length - filled)) is var count and > 0)
            {
                for (int i = 0; i < count; i++)
                    samples[filled++] = Quantise(chunk[i]);
                readyFrames = filled / Format.Channels;
            }
        }
        finally
        {
            // What a damaged file lacks plays as silence, so that nothing waits for it.
            readyFrames = Format.Frames;
        }
    }
}
