/*
 * Turns arranged shots into PNG files, with one hidden window and one renderer shared by the whole
 * batch. Take gives each shot a fresh stage and passes Save to it as the callback, so a shot that
 * captures several times comes back here for each picture. Save draws, stores the file, checks for
 * OpenGL errors and prints a line of statistics, with timings if they were asked for.
 */
using System.Diagnostics;
using Downwash.Desktop;

namespace Downwash.Tools;

/// <param name="Quality">The quality level, whatever the profile says.</param>
/// <param name="TimedFrames">How often each picture is drawn again to time it.</param>
internal sealed record ShotOptions(string Folder, Int2 Size, int Quality, int TimedFrames, bool Authoring);

/// <summary>Draws shots with the real renderer in a hidden window, and saves them as PNG files.</summary>
internal sealed class Photographer : IDisposable
{
    private readonly ShotOptions options;
    private readonly Window window;
    private readonly FrameRenderer renderer;

    public Photographer(ShotOptions options)
    {
        this.options = options;
        window = new Window("Downwash shots", new WindowOptions { Size = options.Size, Hidden = true });
        renderer = new FrameRenderer(window);
    }

    public void Take(Shot shot)
    {
        using var stage = new ShotStage(shot.Name, options.Size, options.Authoring, Save);
        shot.Arrange(stage);
        // A shot that only arranges its scene gets its one picture here.
        if (!stage.HasCaptured)
            stage.Capture();
    }

    public void Dispose()
    {
        // The renderer was made on the window, so it goes first.
        renderer.Dispose();
        window.Dispose();
    }

    private void Save(string name)
    {
        string path = Path.Combine(options.Folder, $"{name}.png");
        // Set before each drawing, because a newly started game may have applied the profile's own
        // level.
        Screen.QualityLevel = options.Quality;
        renderer.Draw();
        window.Capture(path);
        if (window.Gl.GetError() is var error and not 0)
            throw new InvalidOperationException($"Drawing {name} ended in the OpenGL error {error}.");

        // With no frames to time, Measure must not run: it takes a median and divides by their
        // number.
        string timing = options.TimedFrames > 0 ? Measure() : "";
        var (calls, triangles) = renderer.World.Statistics;
        Console.WriteLine($"{path}: {calls} calls, {triangles} triangles, {renderer.World.MeshesHeld} meshes{timing}");
    }

    private string Measure()
    {
        var milliseconds = new double[options.TimedFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < milliseconds.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            renderer.Draw();
            // Waits until the graphics card is done; otherwise the time would cover little more
            // than issuing the commands.
            window.Gl.Finish();
            milliseconds[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(milliseconds);
        // For an even number of frames this is the upper of the two middle values: index 2 of 4.
        double median = milliseconds[milliseconds.Length / 2];
        return $", median {median:F1} ms, {allocated / milliseconds.Length} bytes a frame";
    }
}
