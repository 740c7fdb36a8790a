/*
 * Builds the whole interface of a level on one canvas and gathers its parts in a UIGame, which
 * AddTo returns. Later siblings lie in front, so the order of the calls in AddTo is the order of
 * the layers. The UIGame is made early with what exists by then, handed to the helpers that fill
 * in their own fields, and completed with the pages and the cover.
 */
namespace Downwash.Content;

/// <summary>The interface of every level, from the HUD at the back to the black cover at the front.</summary>
public static class LevelScreen
{
    private const float BAR_HEIGHT = 96;

    public static UIGame AddTo(SceneObject root)
    {
        var canvas = root.Canvas("Level Screen");
        DamageFlash(canvas);
        canvas.Ripples();

        // The HUD stays switched on while it is faded out, since units take their markers from it at any time.
        var hud = canvas.Box("HUD").Stretched();
        var page = hud.AsPage();
        page.disactiveWhenOut = false;

        // The markers come before the safe area, so readouts and controls are drawn over them.
        var markers = hud.Box("Markers").Stretched();
        var safeArea = hud.Box("Safe area").Stretched();
        var screen = canvas.With(new UIGame
        {
            canvas = canvas,
            loaderTemplate = LoadingPage.Template,
            pageGame = page,
            safeAreaGame = safeArea,
            areaCrosshair = markers.Box("Weapon crosshairs").Transform,
            crosshair = Crosshairs.Main(markers),
        });
        Markers.AddAreas(markers, screen);
        Readouts.AddTo(safeArea, screen);
        CombatControls.AddTo(safeArea, screen);

        screen.pageCinematic = CinematicBars(canvas);
        screen.areaPerk = PerkOffer.AddTo(canvas);
        screen.fail = ResultPages.Fail(canvas);
        screen.complete = ResultPages.Complete(canvas);
        screen.subtitle = canvas.Subtitle(low: 25, high: 37);
        screen.areaAdNotReady = canvas.NoVideoNotice();
        canvas.SaveFaultNotice();
        // It must stay the last child, or whatever is added after it would show through the black.
        screen.blackscreen = canvas.Block("Black", Color.Black)
            .With(new TweenAlpha { timeOut = 0.9f, easeOut = Ease.InQuad, disactiveWhenOut = true });
        return screen;
    }

    private static void DamageFlash(Canvas canvas)
    {
        // The group starts at alpha 0, so the red glow is unseen until something raises it.
        var flash = canvas.Group("Damage flash", alpha: 0);
        flash.Image("Glow", Shapes.Vignette, Theme.Danger.WithAlpha(0.2f)).Stretched();
        flash.With(new UIDamageMarker { fadeSpeed = 3 });
    }

    private static UIPage CinematicBars(Canvas canvas)
    {
        var bars = canvas.Box("Cinematic").Stretched().Hidden();
        bars.Block("Top", Color.Black).Along(Anchor.Top, BAR_HEIGHT);
        bars.Block("Bottom", Color.Black).Along(Anchor.Bottom, BAR_HEIGHT);

        bars.Image("Shade", Shapes.Vignette, Color.Black.WithAlpha(0.7f)).Stretched();

        // The title sits 96 + 36 = 132 above the bottom edge, clear of the lower bar.
        var title = bars.Column("Title", spacing: 2).At(Anchor.BottomLeft, 56, BAR_HEIGHT + 36).Aligned(Anchor.Left);
        var (area, name) =
            (title.Label("", Theme.Heading, Theme.Amber), title.Label("", Theme.Banner with { Size = 54 }));
        area.Material = name.Material = Theme.Shadowed;

        var page = bars.AsPage(fadeTime: 0.5f);
        // The names are read each time the page comes in, not when it is built, so the current
        // level must be set by then.
        page.onIn.Add(() =>
        {
            var campaign = DataManager.LevelCategory;
            (area.Text, name.Text) = (campaign.GetArea(campaign.CurLevel).name, campaign.CurLevel.name);
        });
        return page;
    }
}
