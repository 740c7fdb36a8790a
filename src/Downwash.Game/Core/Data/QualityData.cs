namespace Downwash.Game;

/// <summary>The quality presets, and which of them is in use.</summary>
public sealed class QualityData
{
    /// <summary>One preset for each level, in the order of the levels.</summary>
    public required List<QualityInfo> qualityInfos;

    private QualityLevelType qualityLevel = QualityLevelType.Medium;

    /// <summary>The options page shows and sends these names as they stand.</summary>
    public enum QualityLevelType
    {
        Low,
        Medium,
        High,
        Ultra,
    }

    public QualityLevelType QualityLevel
    {
        get => qualityLevel;
        set
        {
            qualityLevel = value;
            Screen.QualityLevel = (int)value;
            CameraManager.instance?.postProcessVolume.Profile = Profile;
        }
    }

    /// <summary>The post-processing profile of the level in use, which each scene's camera starts with.</summary>
    public PostProfile Profile => qualityInfos[(int)qualityLevel].profile;

    /// <summary>Chooses the preset of exactly that name, if there is one.</summary>
    public void SetQuality(string? name)
    {
        if (qualityInfos.Find(info => info.level.ToString() == name) is { } found)
            QualityLevel = found.level;
    }

    /// <summary>Applies the level in use again.</summary>
    public void SetQuality() => QualityLevel = qualityLevel;

    /// <summary>What one level of quality looks like.</summary>
    public sealed class QualityInfo
    {
        public required QualityLevelType level;
        public required PostProfile profile;
    }
}
