namespace Downwash.Content;

/// <summary>The page that covers the screen while a scene loads.</summary>
public static class LoadingPage
{
    public static Template Template { get; } = new("Loading Page", root => root.Add(new UILoader()));
}
