using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Downwash.Desktop;

/// <summary>
/// Plays the mix on the default sound device. The device asks for samples on its own thread, so a slow frame leaves
/// no gap.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int CHUNK_SAMPLES = 512 * AudioOutput.CHANNELS;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> output;

    private AudioDevice(SDL_AudioStream* stream, AudioOutput mix)
    {
        this.stream = stream;
        output = new GCHandle<AudioOutput>(mix);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioOutput>.ToIntPtr(output));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>The device is silent, and every sound keeps its place.</summary>
    public bool IsSuspended
    {
        get => output.Target.IsSuspended;
        set => output.Target.IsSuspended = value;
    }

    /// <summary>Null, with a line in the log, when the machine has no sound device.</summary>
    public static AudioDevice? Open(AudioMixer mixer)
    {
        // Without a sound card only a sound server can play, and trying ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.CHANNELS,
            freq = AudioOutput.SAMPLE_RATE,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream != null)
            return new AudioDevice(stream, mixer.OpenOutput());

        Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mix, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        float* chunk = stackalloc float[CHUNK_SAMPLES];
        for (; missingBytes > 0; missingBytes -= CHUNK_SAMPLES * sizeof(float))
        {
            GCHandle<AudioOutput>.FromIntPtr(mix).Target.Render(new Span<float>(chunk, CHUNK_SAMPLES));
            SDL_PutAudioStreamData(stream, (nint)chunk, CHUNK_SAMPLES * sizeof(float));
        }
    }
}
