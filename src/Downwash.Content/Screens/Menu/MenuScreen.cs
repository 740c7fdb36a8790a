/*
 * Assembles the whole menu on one canvas and hands the parts to a UIMenu. The backdrop comes
 * first, then the pages, then the bar with its tabs, purses and player level, and last the
 * notices. Each page is made hidden and filled at once by the Fill method of its own class. The
 * tabs are derived from the finished pages, so the list of pages decides the number and the order
 * of both.
 */
namespace Downwash.Content;

/// <summary>The menu's interface: a bar with the tabs and the wallet, over five pages.</summary>
internal static class MenuScreen
{
    /// <summary>How far below the top of the screen a page's contents start.</summary>
    public const float PAGE_TOP = BAR_HEIGHT + 28;

    /// <summary>
    /// Also moves the contents of the pages, through PAGE_TOP: 72 + 28 = 100.
    /// </summary>
    private const float BAR_HEIGHT = 72;
    private const float PAGE_FADE = 0.16f;

    public static void AddTo(SceneObject root)
    {
        var screen = root.Canvas("Menu Screen");
        screen.Image("Top shade", Shapes.Shade(Anchor.Top), Theme.Glass).Along(Anchor.Top, 330);
        screen.Image("Bottom shade", Shapes.Shade(Anchor.Bottom), Theme.Night.WithAlpha(0.85f))
            .Along(Anchor.Bottom, 330);
        screen.Ripples();

        List<UIPage> pages =
        [
            Page(screen, MenuPages.HOME, HomePage.Fill),
            Page(screen, MenuPages.CAMPAIGN, CampaignPage.Fill),
            Page(screen, MenuPages.HANGAR, ShopPages.FillVehicles),
            Page(screen, MenuPages.WEAPON, ShopPages.FillWeapons),
            Page(screen, MenuPages.OPTIONS, OptionsPage.Fill),
        ];

        var bar = screen.Box("Bar").Along(Anchor.Top, BAR_HEIGHT).OnGlass(MenuWidgets.DarkGlass).Shielding();
        bar.Block("Edge", Theme.Faint).Along(Anchor.Bottom, 1);
        var brand = bar.Row("Brand", spacing: 12).At(Anchor.Left, Theme.MARGIN);
        brand.Icon("Emblem", 48, 48, Brand.Emblem);
        brand.Label(Brand.NAME, Theme.Title with { Size = 22, LetterSpacing = 0.2f });

        var strip = bar.Row("Tabs").At(Anchor.Center, -40);
        // One tab for each page, in the same order, so an index means the same in both lists. The
        // caption is looked up by the name of the page's object, which must therefore stay the
        // MenuPages name that Page gave it.
        var tabs = pages.ConvertAll(page => strip.Tab(MenuPages.TabOf(page.SceneObject.Name), 152, BAR_HEIGHT));

        var wallet = bar.Row("Wallet", spacing: 2).At(Anchor.Right, Theme.MARGIN);
        screen.With(new UIMenu
        {
            canvas = screen,
            loaderTemplate = LoadingPage.Template,
            pages = pages,
            tabAreaMain = strip.With(new UITabArea { eventName = Events.UI_MAIN_TAB_SELECTED, tabs = tabs }),
            counterCash = wallet.Purse("Cash", Money.Cash),
            counterGold = wallet.Purse("Gold", Money.Gold),
            areaAdNotReady = screen.NoVideoNotice(),
        });
        AddPlayerLevel(wallet);
        AddVersion(screen);
        screen.Subtitle(low: 199, high: 199);
        screen.SaveFaultNotice();
    }

    /// <summary>
    /// The page must exist before it is filled, because the fill methods add their slides to its
    /// onIn and onOut and attach their components to it.
    /// </summary>
    private static UIPage Page(Canvas screen, string name, Action<UIPage> fill)
    {
        var page = screen.Box(name).Stretched().Hidden().AsPage(PAGE_FADE);
        page.audioIn = UISounds.PageIn;
        fill(page);
        return page;
    }

    private static void AddPlayerLevel(RowLayout wallet)
    {
        const float SIZE = 52;

        wallet.Gap(12);
        var badge = wallet.Box("Level", SIZE, SIZE);
        badge.Ring("Track", SIZE, 3.5f, Theme.Faint);
        badge.Label("LV", Theme.Small with { Size = 10 }, Theme.Muted).At(Anchor.Center, 0, 11);
        // The amber ring has the size and thickness of the faint track beneath it, so it covers
        // the track just as far as it is filled.
        badge.With(new UIPlayerLevel
        {
            fillPercent = badge.Ring("Experience", SIZE, 3.5f, Theme.Amber),
            textLevel = badge.Label("", Theme.Number with { Size = 20 }).At(Anchor.Center, 0, -5),
        });
    }

    private static void AddVersion(Canvas screen)
    {
        var corner = screen.Box("Version", 110, 28).At(Anchor.BottomRight).Shielding();
        string version = typeof(MenuScreen).Assembly.GetName().Version?.ToString(3) ?? "";
        corner.Label($"v{version}", Theme.Small with { Capitals = false }, Theme.Muted).At(Anchor.Right, Theme.MARGIN);
        corner.With(new UIConsoleLoader());
    }
}
