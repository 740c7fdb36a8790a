/*
 * Lets the tab strip decide which menu page is up. SelectTab announces a tab's name on the bus,
 * OnUIMainTaggerSelected adds the prefix, and SetPage swaps the pages and emits
 * UI_MAIN_PAGE_CHANGED. OnCreate must subscribe before OnFirstFrame selects the start tab, or that
 * announcement would be missed.
 */
namespace Downwash.Game;

/// <summary>
/// The root of the menu's interface: it turns tabs into pages, and keeps the wallet's counters in step.
/// </summary>
public sealed class UIMenu : UIScreen
{
    /// <summary>Their objects carry the names in <see cref="MenuPages"/>.</summary>
    public required List<UIPage> pages;

    public required UITabArea tabAreaMain;
    public required UICounter counterCash, counterGold;

    private string? activePageName;

    public static UIMenu? instance => Instances.Find<UIMenu>();

    public string? ActivePageName => activePageName;

    /// <summary>Shows the page of that name and hides the others.</summary>
    public void SetPage(string name)
    {
        if (name == activePageName || pages.Find(page => page.SceneObject.Name == name) is not { } chosen)
            return;

        // Out is called rather than writing State, because a page still waiting out its delayIn
        // can have State false, and the write would do nothing.
        foreach (var other in pages.Where(page => page != chosen))
            other.Out();
        chosen.In();
        // Set before the event, since listeners such as MenuManager read ActivePageName.
        activePageName = name;
        Bus.Emit(Events.UI_MAIN_PAGE_CHANGED);
    }

    protected override void OnCreate()
    {
        Instances.Publish(this);
        Bus.Subscribe(Events.UI_MAIN_TAB_SELECTED, this, OnUIMainTaggerSelected);
        Bus.Subscribe(Events.UI_BUTTON_VEHICLE_WEAPON, this, OnUIButtonVehicleWeapon);
        Bus.Subscribe(Events.CASH_CHANGED, this, OnCashChanged);
        Bus.Subscribe(Events.GOLD_CHANGED, this, OnGoldChanged);
        Bus.Subscribe(Events.UI_BUTTON_START_CAMPAIGN, this, OnUIButtonStartCampaign);
    }

    protected override void OnFirstFrame()
    {
        tabAreaMain.SelectTab(AppManager.Instance.menuStartTab);
        // The events tell only of changes, so the counters are first filled by hand.
        OnCashChanged();
        OnGoldChanged();
    }

    private void OnUIMainTaggerSelected() => SetPage(MenuPages.PREFIX + Bus.Text(Events.UI_MAIN_TAB_SELECTED));

    /// <summary>
    /// TabOf gives "Weapon" here. Going through the tab rather than SetPage moves its mark along
    /// with the page.
    /// </summary>
    private void OnUIButtonVehicleWeapon() => tabAreaMain.SelectTab(MenuPages.TabOf(MenuPages.WEAPON));

    private void OnCashChanged() => counterCash.Count = AppManager.Instance.Cash;

    private void OnGoldChanged() => counterGold.Count = AppManager.Instance.Gold;

    private void OnUIButtonStartCampaign() => AppManager.Instance.LoadNextLevel();
}
