namespace Downwash.Content;

/// <summary>The first thing a player sees: the game's name against the evening sky, while the menu loads.</summary>
public static class BootScreen
{
    public static Template Template { get; } = new("Boot Screen", root =>
    {
        root.Add(new Canvas());
        root.Backdrop("Splash", DuskPicture.Picture);

        var title = root.Column("Title", spacing: 6).At(Anchor.Center, DuskPicture.OPEN_SKY, 150);
        title.Image("Emblem", Brand.Emblem);
        title.Label(Brand.NAME, Theme.Banner with { Size = 92 });
        var motto = title.Row("Motto", spacing: 22);
        motto.Rule(110, Theme.Amber);
        motto.Label(Brand.MOTTO, Brand.MottoStyle, Theme.Amber);
        motto.Rule(110, Theme.Amber);

        LoadingPage.AddLoader(root);
    });
}
