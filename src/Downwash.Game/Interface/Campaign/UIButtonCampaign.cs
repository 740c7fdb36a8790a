namespace Downwash.Game;

/// <summary>The home page's button, which names the player's next level and starts it.</summary>
public sealed class UIButtonCampaign : Component
{
    public required Label textInfo;
    public required AudioData audioStart;

    public void OnPointerDown()
    {
        audioStart.Play();
        Bus.Emit(Events.UI_BUTTON_START_CAMPAIGN);
    }

    protected override void OnFirstFrame()
    {
        var profile = DataManager.PlayerData;
        textInfo.Text = $"CAMPAIGN - {profile.CurAreaData.name} - {profile.CurLevelData.name}".ToUpperInvariant();
    }
}
