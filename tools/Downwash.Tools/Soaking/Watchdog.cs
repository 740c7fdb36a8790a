/*
 * Checks the running game after each step and throws a SoakFault at the first thing wrong, which
 * ends the sitting. Pausing, sound and the time spent in the scene are tested on every call. On
 * every 15th frame the canvases are also painted onto this object, so that Paint sees each graphic
 * they hand it, and then units and particles are searched.
 */
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Looks for a game that is wrongly paused or stuck, and for numbers that are none.</summary>
/// <remarks>Transforms and bodies refuse NaN by themselves, so only what lies outside them is searched.</remarks>
internal sealed class Watchdog : ICanvasPainter
{
    private const int FRAMES_BETWEEN_SEARCHES = 15;
    private const float PATIENCE = 900;

    private int scene;
    private double sceneOpenedAt;

    public void Check()
    {
        bool isPageOpen = Videos.IsShowing || UIGame.instance?.areaPerk is { IsOpen: true };
        SoakFault.Unless(Time.Scale > 0 || isPageOpen, "Play is paused with no page open.");
        // Only a level has to stop behind a page: without a GameManager, time may run on while a
        // video shows.
        SoakFault.Unless(Time.Scale == 0 || !isPageOpen || GameManager.instance == null, "Play goes on behind a page.");
        SoakFault.Unless(Videos.IsShowing || AudioManager.instance is not { IsMuted: true }, "The sound stays muted.");

        if (scene != Scenes.OpenCount)
            (scene, sceneOpenedAt) = (Scenes.OpenCount, Time.RealNow);
        // The 900 seconds count from the check that first saw the new open count, so each scene
        // opened starts the wait afresh.
        SoakFault.Unless(Time.RealNow < sceneOpenedAt + PATIENCE, "Nothing leads out of the scene.");

        if (Time.FrameCount % FRAMES_BETWEEN_SEARCHES == 0)
            SearchNumbers();
    }

    void ICanvasPainter.Paint(Graphic graphic, in PaintContext context)
    {
        var bounds = context.Placement.ScreenBounds;
        // NaN or an infinity in any term survives the addition, so one test covers all four
        // numbers.
        if (!float.IsFinite(bounds.Center.X + bounds.Center.Y + context.Alpha + graphic.Color.A)
            || (graphic is Image image && !float.IsFinite(image.FillAmount))
            || (graphic is Label label && (label.Text.Contains("NaN") || label.Text.Contains("Infinity"))))
        {
            throw new SoakFault($"{graphic} is drawn with a number that is none.");
        }
    }

    private void SearchNumbers()
    {
        Canvases.Paint(this);
        foreach (var unit in Runtime.Current.Hierarchy.FindAll<Unit>())
        {
            if (!float.IsFinite(unit.HP) || unit is Vehicle { FlareCount: < 0 } or Vehicle { RepairCount: < 0 })
                throw new SoakFault($"{unit} has impossible health or supplies.");
        }

        // A particle for which At gives null passes, as the pattern needs a value to match.
        foreach (var particle in Runtime.Current.Particles.Particles)
            SoakFault.Unless(particle.At(Time.Now) is not { Position.AllFinite: false }, "A particle is nowhere.");
    }
}
