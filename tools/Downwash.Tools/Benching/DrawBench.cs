using System.Diagnostics;
using Downwash.Content;
using Downwash.Desktop;
using Downwash.Game;
using static Downwash.Game.QualityData;

namespace Downwash.Tools;

/// <summary>What the game cost in a window.</summary>
/// <param name="DrawCalls">For the world at High, in the frame that needed most.</param>
/// <param name="LoadMs">Of the slowest level, until its first frame is shown.</param>
/// <param name="LoadStallMs">The longest that the loading page stood still.</param>
/// <param name="GrowthMb">What the process held more after twenty further loads.</param>
internal sealed record DrawReport(
    double LowMs, double HighMs, int DrawCalls, double StartMs, double LoadMs, double LoadStallMs,
    long PeakMb, long GrowthMb);

/// <summary>Times the start, the loading of every level and the heaviest fight, in a real window.</summary>
internal sealed class DrawBench : IDisposable
{
    private const double BOOT_WAIT_MS = 500;
    private const int FURTHER_LOADS = 20;
    private const int WARM_FRAMES = 10, FIGHT_FRAMES = 180;
    private const int MEGABYTE = 1 << 20;

    private static readonly Int2 size = new(1280, 720);

    private readonly Window window = new("Downwash bench", new WindowOptions { Size = size, Uncapped = true });
    private readonly FrameRenderer renderer;
    private readonly FramePacer pacer = new();

    public DrawBench() => renderer = new FrameRenderer(window, paintsAside: true);

    private static int LevelCount => LevelScenes.All.Count;

    public DrawReport Run()
    {
        Timings loads = new(), loadFrames = new();
        double start;
        long growth;
        using (var runtime = NewRun(loadInBackground: true))
        {
            start = Boot(runtime);
            for (int level = 1; level <= LevelCount; level++)
            {
                using (loads.Start())
                    Load(level, loadFrames);
            }

            growth = MeasureGrowth();
        }

        int climax = FindClimax();
        var (low, _) = Fight(climax, QualityLevelType.Low);
        var (high, calls) = Fight(climax, QualityLevelType.High);
        using var process = Process.GetCurrentProcess();
        return new DrawReport(
            low, high, calls, start, loads.Longest, loadFrames.Longest,
            process.PeakWorkingSet64 / MEGABYTE, growth / MEGABYTE);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    private static Runtime NewRun(bool loadInBackground = false)
    {
        var options = new RuntimeOptions { Strict = true, LoadInBackground = loadInBackground };
        var runtime = new Runtime(DownwashGame.Definition, options);
        Screen.Size = new Vector2(size.X, size.Y);
        return runtime;
    }

    /// <summary>Rehearses the last level, and returns the frame at which its busiest stretch begins.</summary>
    private static int FindClimax()
    {
        using var runtime = NewRun();
        var pilot = new Autopilot(new PlayStyle());
        pilot.Enter(LevelCount);

        List<int> shown = [];
        pilot.PlayUntil(() =>
        {
            shown.Add(Runtime.Current.Particles.Particles.Length + Visuals.Meshes.Count);
            return false;
        });
        return Enumerable.Range(0, shown.Count - FIGHT_FRAMES)
            .MaxBy(first => shown.Skip(first).Take(FIGHT_FRAMES).Sum());
    }

    private double Boot(Runtime runtime)
    {
        runtime.Start();
        while (MenuManager.instance == null)
            PlayFrame();

        using var process = Process.GetCurrentProcess();
        return Math.Round((DateTime.Now - process.StartTime).TotalMilliseconds - BOOT_WAIT_MS);
    }

    private void Load(int level, Timings frames)
    {
        int opened = Scenes.OpenCount;
        AppManager.Instance.LoadLevel(level);
        while (Scenes.OpenCount == opened)
        {
            using (frames.Start())
                PlayFrame();
        }
    }

    // It ends in the level that it began in, so that like is compared with like.
    private long MeasureGrowth()
    {
        long before = MemoryHeld();
        for (int left = FURTHER_LOADS - 1; left >= 0; left--)
            Load(LevelCount - left % LevelCount, new Timings());
        return MemoryHeld() - before;

        static long MemoryHeld()
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }

    /// <summary>Replays the rehearsal unseen up to a frame, and times whole frames from there.</summary>
    private (double Median, int Calls) Fight(int firstFrame, QualityLevelType quality)
    {
        using var runtime = NewRun();
        var pilot = new Autopilot(new PlayStyle());
        pilot.Enter(LevelCount);
        DataManager.QualityData.QualityLevel = quality;
        int frame = 0;
        pilot.PlayUntil(() => frame++ == firstFrame);
        for (int i = 0; i < WARM_FRAMES; i++)
            Show();

        var timings = new Timings();
        int calls = 0;
        for (int i = 0; i < FIGHT_FRAMES; i++)
        {
            pilot.Act();
            using (timings.Start())
            {
                pilot.Step();
                Show();
            }

            calls = Math.Max(calls, renderer.World.Statistics.DrawCalls);
        }

        return (timings.Median, calls);
    }

    private void PlayFrame()
    {
        Runtime.Current.Step(pacer.AwaitFrame(targetRate: 0));
        Show();
    }

    private void Show()
    {
        SDL.SDL3.SDL_PumpEvents();
        renderer.Draw();
        window.Present();
        window.Gl.Finish();
    }
}
