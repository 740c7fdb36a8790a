namespace Downwash.Game;

/// <summary>Plays the scene's radio messages, one voice at a time, and drops any that was heard too recently.</summary>
public sealed class RadioManager : Component
{
    private const float SHORTEST_DELAY = 0.01f;
    private const float SHORTEST_COOLDOWN = 0.1f;

    public RadioCategory category = new();

    /// <summary>The game time at which each message that has been played may play again.</summary>
    private readonly Dictionary<RadioData, double> coolDownInfos = [];
    private AudioUnit curAudioUnit;

    public static RadioManager? instance => Instances.Find<RadioManager>();

    public void Play(string key, string speaker = "", float delay = 0) => Play(category[key], speaker, delay);

    public void Play(RadioData? data, float delay) => Play(data, "", delay);

    /// <param name="speaker">Empty for the message's own speaker.</param>
    /// <param name="delay">Seconds of game time.</param>
    public void Play(RadioData? data, string speaker = "", float delay = 0)
    {
        if (delay < SHORTEST_DELAY)
            Play_Immediate(data, speaker);
        else
            CallAfter(delay, () => Play_Immediate(data, speaker));
    }

    public void Play_Immediate(RadioData? data, string speaker = "")
    {
        if (data is not { contentInfos.Count: > 0 } || Time.Now < coolDownInfos.GetValueOrDefault(data))
            return;

        var line = data.contentInfos[CosmeticRng.Index(data.contentInfos.Count)];
        curAudioUnit.Stop();
        curAudioUnit = line.audio?.Play() ?? default;
        UISubtitle.instance?.Add(speaker == "" ? data.speaker : speaker, line.content, curAudioUnit);
        if (data.cooldown > SHORTEST_COOLDOWN)
            coolDownInfos[data] = Time.Now + data.cooldown;
    }

    protected override void OnCreate() => Instances.Publish(this);
}
