using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>
/// Makes the records of the sound catalogues. Each takes the baked clips that bear the name of the field it is put in.
/// </summary>
internal static class Sound
{
    /// <summary>Heard the same from everywhere.</summary>
    /// <param name="vary">How far the pitch strays from play to play.</param>
    public static AudioData Flat(MixerGroup group, float volume, float vary = 0, [CallerMemberName] string name = "") =>
        new()
        {
            clips = BakedClips.TakesOf(name),
            mixerGroup = group,
            volume = volume,
            volumeVariant = volume * vary,
            pitchVariant = vary,
            spatialBlend = 0,
        };

    /// <summary>Heard from where it happens, at full volume within the range in metres.</summary>
    /// <param name="lag">1 arrives as late as through real air, which at a gunner's distances feels too late.</param>
    public static AudioData Placed(float volume, float range, float lag = 0.4f, [CallerMemberName] string name = "")
    {
        var data = Flat(Mix.World, volume, vary: 0.08f, name);
        (data.spatialBlend, data.range, data.delayByDistance) = (1, range, lag);
        return data;
    }

    /// <summary>A placed loop. Each starts elsewhere in its clip, so that a column does not throb as one.</summary>
    public static AudioData Running(float volume, float range, [CallerMemberName] string name = "") =>
        Placed(volume, range, lag: 0, name).Looped(fadeIn: 0.4f, fadeOut: 0.5f).StartingAnywhere();

    public static AudioData Looped(this AudioData data, float fadeIn = 0, float fadeOut = 0)
    {
        (data.loop, data.fade) = (true, new Vector2(fadeIn, fadeOut));
        return data;
    }

    /// <summary>Each play starts at a point of its own in the clip, so that two plays are not heard as one.</summary>
    public static AudioData StartingAnywhere(this AudioData data)
    {
        data.randomStartPos = true;
        return data;
    }

    public static AudioData Pitched(this AudioData data, float pitch)
    {
        data.pitch = pitch;
        return data;
    }

    public static AudioData Delayed(this AudioData data, float seconds)
    {
        data.delay = new Vector2(seconds);
        return data;
    }
}
