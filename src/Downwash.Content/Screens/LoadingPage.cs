/*
 * Describes the loading page once, as a template that the level and the menu both hand to their
 * own interface. The template lays out the picture, the names and the black cover, while AddLoader
 * supplies the bar and the UILoader. The rest is then attached to that loader, whose progress the
 * page reads every frame.
 */
namespace Downwash.Content;

/// <summary>The page that covers the screen while a scene loads.</summary>
public static class LoadingPage
{
    /// <summary>
    /// Shared by the names and the bar, so that their left edges line up.
    /// </summary>
    private const float SIDE = 96;

    public static Template Template { get; } = new("Loading Page", root =>
    {
        root.Add(new Canvas { SortOrder = CanvasOrder.LOADING });
        var splash = root.Backdrop("Splash", DuskPicture.Picture).Shielding();
        root.Image("Shade", Shapes.Shade(Anchor.Bottom), Theme.Night).Along(Anchor.Bottom, 640);

        var names = root.Column("Names").At(Anchor.BottomLeft, SIDE, 96).Aligned(Anchor.Left);
        var areaName = names.Label("", Theme.Heading, Theme.Amber).MadeOf(Theme.Shadowed);
        var levelName = names.Label("", Theme.Banner).MadeOf(Theme.Shadowed);

        var loader = AddLoader(root);
        (loader.splash, loader.defaultSplash) = (splash, DuskPicture.Picture);
        (loader.textAreaName, loader.textLevelName) = (areaName, levelName);
        loader.blackscreen = root.Block("Cover", Color.Black).With(new TweenAlpha { timeIn = 0.25f, timeOut = 0.35f });
    });

    /// <summary>Adds the progress bar along the foot of a page, and the loader that it follows.</summary>
    public static UILoader AddLoader(SceneObject page)
    {
        var bar = page.Bar("Progress", 0, 0, Theme.Amber).Along(Anchor.Bottom, 4, inset: SIDE, distance: 36);
        bar.Value = 0;
        var caption = bar.Label("Loading", Theme.Caption, Theme.Muted).At(Anchor.BottomLeft, 0, 10);
        var percent = bar.Label("", Theme.Caption).At(Anchor.BottomRight, 0, 10);

        var loader = page.Add(new UILoader { textLoading = caption });
        page.EachFrame(() =>
        {
            bar.Value = loader.LoadingPercent;
            // A value of 0.42 shows as 42%. The backslash matters: a bare % in a .NET number
            // format would multiply by 100 again.
            percent.SetNumber(Maths.RoundToInt(bar.Value * 100), @"0\%");
        });
        return loader;
    }
}
