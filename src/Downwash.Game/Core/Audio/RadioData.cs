namespace Downwash.Game;

/// <summary>One radio message, with the lines of which one is drawn each time.</summary>
public sealed class RadioData
{
    public List<ContentInfo> contentInfos = [];

    /// <summary>Who is named in the subtitle when the caller names nobody.</summary>
    public string speaker = "";

    public float delay;

    /// <summary>Seconds during which the message is not played again.</summary>
    public float cooldown = 1;

    /// <summary>A subtitle and its voice.</summary>
    public sealed class ContentInfo
    {
        public required string content;
        public AudioData? audio;
    }
}
