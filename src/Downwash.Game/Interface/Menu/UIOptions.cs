namespace Downwash.Game;

/// <summary>Sets the selectors of the options page to what the profile holds.</summary>
public sealed class UIOptions : Component
{
    public const string ON = "on";
    public const string OFF = "off";

    public required UIButtonSelector buttonSound, buttonHaptic, buttonQuality;

    protected override void OnFirstFrame()
    {
        var profile = DataManager.PlayerData;
        buttonSound.Value = profile.enableSound ? ON : OFF;
        buttonHaptic.Value = profile.enableHaptic ? ON : OFF;
        buttonQuality.Value = profile.qualityLevel.ToString();
    }
}
