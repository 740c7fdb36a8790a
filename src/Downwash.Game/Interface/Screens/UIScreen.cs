namespace Downwash.Game;

/// <summary>The root of a scene's interface, which the loading page covers when the scene is left.</summary>
public abstract class UIScreen : Component
{
    public required Canvas canvas;

    /// <summary>The loading page, with a <see cref="UILoader"/> on its root.</summary>
    public required Template loaderTemplate;

    /// <summary>Shows the loading page for a level, or for the menu when there is none.</summary>
    public UILoader ShowLoader(LevelData? level)
    {
        var page = loaderTemplate.Create<UILoader>(canvas);
        page.LevelData = level;
        return page;
    }
}
