namespace Downwash.Platform;

/// <summary>A family of sounds that the mixer turns up, down or dull together.</summary>
public sealed class MixerGroup(string name)
{
    public string Name => name;

    /// <summary>Its sounds wait while the time scale is 0. Those of other groups play on.</summary>
    public bool PausesWithGame { get; init; }

    /// <summary>While one of its sounds plays, the other groups give way by their <see cref="DuckDb"/>.</summary>
    public bool IsSpeech { get; init; }

    /// <summary>The change of volume while someone speaks, 0 or less.</summary>
    public float DuckDb { get; init; }
}

/// <summary>How a snapshot sets one group.</summary>
/// <param name="Cutoff">Hertz above which the group is muffled.</param>
public readonly record struct GroupMix(float VolumeDb, float Cutoff = GroupMix.UNMUFFLED)
{
    public const float UNMUFFLED = 20000;

    public static GroupMix Neutral => new(0);

    // Pitch is heard by ratio, so the cutoff sweeps by ratio too.
    internal static GroupMix Lerp(GroupMix from, GroupMix to, float fraction) => new(
        Maths.Lerp(from.VolumeDb, to.VolumeDb, fraction),
        from.Cutoff * MathF.Pow(to.Cutoff / from.Cutoff, fraction));
}

/// <summary>A preset of the whole mix. A group that it does not set is neutral.</summary>
public sealed class MixerSnapshot(string name)
{
    private readonly Dictionary<MixerGroup, GroupMix> mixes = [];

    public string Name => name;

    internal IEnumerable<MixerGroup> Groups => mixes.Keys;

    public GroupMix this[MixerGroup group]
    {
        get => mixes.GetValueOrDefault(group, GroupMix.Neutral);
        init => mixes[group] = value;
    }
}
