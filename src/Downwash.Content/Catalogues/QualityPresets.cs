/*
 * Pairs each quality level with a new PostProfile: Low drops bloom and vignette, Medium only
 * bloom, High keeps the profile's defaults, and Ultra sets bloom to 0.55.
 */
using static Downwash.Game.QualityData.QualityLevelType;

namespace Downwash.Content;

/// <summary>How the picture is finished at each level of quality.</summary>
public static class QualityPresets
{
    public static QualityData Create() => new()
    {
        qualityInfos =
        [
            new() { level = Low, profile = new PostProfile { Bloom = 0, Vignette = 0 } },
            new() { level = Medium, profile = new PostProfile { Bloom = 0 } },
            new() { level = High, profile = new PostProfile() },
            new() { level = Ultra, profile = new PostProfile { Bloom = 0.55f } },
        ],
    };
}
