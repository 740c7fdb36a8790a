using System.Collections.Concurrent;

namespace Downwash.Content;

/// <summary>
/// Writes radio messages. Several lines are alternatives, of which one is drawn each time. After writing or changing a
/// line, run the tool verb bake-sounds to give it its voice.
/// </summary>
public static class Radio
{
    public const string HQ = "HQ";
    public const string PILOT = "PILOT";
    public const string GROUND = "GROUND";

    // Scenes are prepared on other threads.
    private static readonly ConcurrentDictionary<RadioLine, AudioData> voices = [];

    /// <summary>Every line that has been written in this process so far.</summary>
    internal static IEnumerable<RadioLine> Written => voices.Keys;

    public static RadioData Hq(params string[] lines) => Message(HQ, lines);

    public static RadioData Pilot(params string[] lines) => Message(PILOT, lines);

    public static RadioData Ground(params string[] lines) => Message(GROUND, lines);

    /// <summary>Keeps a message that many events may call for from being heard more often than this.</summary>
    public static RadioData AtMostEvery(this RadioData message, float seconds)
    {
        message.cooldown = seconds;
        return message;
    }

    private static RadioData Message(string speaker, string[] lines) => new()
    {
        speaker = speaker,
        contentInfos =
        [
            .. lines.Select(words => new RadioData.ContentInfo
            {
                content = words,
                audio = voices.GetOrAdd(new RadioLine(speaker, words), VoiceOf),
            }),
        ],
    };

    private static AudioData VoiceOf(RadioLine line)
    {
        var voice = Sound.Flat(Mix.Voice, 1, name: line.ClipName);
        if (!line.IsBaked)
            voice.clips = [line.ReadingPause()];
        return voice;
    }
}
