/*
 * Photographs the menu and the loading pages in two shots that take their own pictures. The menu
 * tour starts the game, fills the profile, waits for the menu, and then walks through its tabs by
 * selecting them and by emitting selection events on the bus. The loading shot does not start the
 * game: it creates one page on the empty stage and hands it the levels in turn.
 */
using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>
/// Every page of the menu, as a player sees it after the second level, and each level's loading page.
/// </summary>
internal sealed class MenuShots : IShotFamily
{
    public IEnumerable<Shot> Shots() => [new("menu", Tour), new("loading", LoadingPages)];

    private static void LoadingPages(ShotStage stage)
    {
        var page = LoadingPage.Template.Create<UILoader>();
        stage.Run(0.5f);
        foreach (var level in CampaignCatalogue.Category.Levels)
        {
            (page.LevelData, page.LoadingPercent) = (level, 0.6f);
            // No further run is needed after the data changes, because a capture first steps a
            // frame without time, which lets the canvas catch up.
            stage.Capture(level.id);
        }
    }

    private static void Tour(ShotStage stage)
    {
        stage.Runtime.Start();
        // The profile is filled before the wait for the menu, so the home page is pictured with
        // this progress and money.
        Advance(DataManager.PlayerData);
        stage.RunUntil(() => MenuManager.instance != null);
        See("home");

        Open("Hangar");
        See("hangar");
        foreach (var vehicle in VehicleCatalogue.Category.vehicleDataList[1..])
        {
            Bus.Emit(Events.UI_VEHICLE_ITEM_SELECTED, vehicle);
            See($"hangar-{vehicle.id}");
        }

        Open("Weapon");
        See("weapon-refused");
        Open("Home");
        Open("Weapon");
        Bus.Emit(Events.UI_WEAPON_ITEM_SELECTED, PlayerCannons.Autocannon);
        See("weapon");

        Open("Campaign");
        // The picture comes before the step to the next area, so chapter 1 is the page as it
        // opened.
        for (int chapter = 1; chapter <= UICampaign.AreaCount; chapter++)
        {
            See($"campaign-{chapter}");
            UIMenu.instance?.GetInChildren<UICampaign>()?.NextArea();
        }

        Open("Options");
        See("options", seconds: 14);

        void See(string name, float seconds = 1.5f)
        {
            stage.Run(seconds);
            stage.Capture(name);
        }
    }

    private static void Open(string tab) => UIMenu.instance?.tabAreaMain.SelectTab(tab);

    private static void Advance(PlayerData profile)
    {
        profile.levelCompleted = [.. CampaignCatalogue.Category.Levels.Take(2).Select(level => level.id)];
        profile.nextLevel = profile.pendingLevel = CampaignCatalogue.Shepherd.id;
        // Experience must come first, since the unlocking goes by the level it gives.
        profile.AddExp(12_000);
        profile.UnlockItemByExpLevel();
        (profile.cash, profile.gold) = (4700, 250);
    }
}
