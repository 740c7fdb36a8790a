using Downwash.Content;

namespace Downwash.Tools;

/// <summary>What a frame of the staged battle cost, and how large the battle really was on average.</summary>
internal sealed record StepReport(
    double FrameMs, double P99Ms, long BytesPerFrame, int FullCollections, int Units, int Projectiles, int Fragments);

/// <summary>Times the game's frames without drawing them, while the autopilot fights in a staged battle.</summary>
internal static class StepBench
{
    // The first frames fill the pools and let the compiler settle.
    private const int WARM_FRAMES = 1800, TIMED_FRAMES = 1800;

    public static StepReport Run(int scale)
    {
        var battle = new StagedBattle(scale);
        var game = DownwashGame.Definition with { Scenes = [BootScene.Scene, MenuScene.Scene, battle.Scene] };
        using var runtime = new Runtime(game, new RuntimeOptions { Headless = true, Strict = true });
        var pilot = new Autopilot(new PlayStyle());
        pilot.Enter(1);

        Play(pilot, battle, WARM_FRAMES);
        return Play(pilot, battle, TIMED_FRAMES);
    }

    // Counting and the autopilot's thinking are no part of the game, so they are left out of the figures.
    private static StepReport Play(Autopilot pilot, StagedBattle battle, int frames)
    {
        var timings = new Timings(frames);
        var counts = new Census[frames];
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long bytes = 0;
        for (int i = 0; i < frames; i++)
        {
            pilot.Act();
            counts[i] = battle.Count();

            // Counted on every thread, as the helping threads take a share of the frame's work.
            long allocated = GC.GetTotalAllocatedBytes(precise: true);
            using (timings.Start())
            {
                battle.KeepUp(counts[i]);
                pilot.Step();
            }

            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }

        return new StepReport(
            timings.Mean, timings.Percentile(99), bytes / frames, GC.CollectionCount(GC.MaxGeneration) - collections,
            Mean(count => count.Units), Mean(count => count.Projectiles), Mean(count => count.Fragments));

        int Mean(Func<Census, int> figure) => (int)Math.Round(counts.Average(figure));
    }
}
