/*
 * Builds a level's interface in one call: a canvas, with the crosshair and its two markers beneath
 * it, all wired into the UIGame that the caller gets back.
 */
namespace Downwash.Content;

/// <summary>The interface of every level.</summary>
public static class LevelScreen
{
    public static UIGame AddTo(SceneObject root)
    {
        var screen = root.Child("Level Screen");
        var sight = screen.Child("Crosshair");
        sight.Add(new CanvasRect());
        return screen.Add(new UIGame
        {
            canvas = screen.Add(new Canvas()),
            loaderTemplate = LoadingPage.Template,
            crosshair = sight.Add(new UICrosshair { hitMarker = sight.Add(new UIHitMarker()), killMarker = sight.Add(new UIHitMarker()) }),
        });
    }
}
