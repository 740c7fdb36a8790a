namespace Downwash.Game;

/// <summary>The root of the menu's interface.</summary>
public sealed class UIMenu : UIScreen
{
    public static UIMenu? instance => Instances.Find<UIMenu>();

    protected override void OnCreate()
    {
        Instances.Publish(this);
        Bus.Subscribe(Events.UI_BUTTON_START_CAMPAIGN, this, OnUIButtonStartCampaign);
    }

    private void OnUIButtonStartCampaign() => AppManager.Instance.LoadNextLevel();
}
