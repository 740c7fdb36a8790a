using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Real play by the autopilot: three moments of every level, and the pages that open and end one.</summary>
internal sealed class LevelShots : IShotFamily
{
    public IEnumerable<Shot> Shots() =>
    [
        .. LevelScenes.All.Select((_, i) => new Shot($"level-{i + 1:00}", stage => Moments(stage, i + 1))),
        new("pages-won", Won),
        new("pages-lost", Lost),
    ];

    private static GameManager Level => GameManager.instance!;

    private static void Moments(ShotStage stage, int level)
    {
        var pilot = new Autopilot(new PlayStyle());
        pilot.Enter(level);
        stage.Run(3);
        stage.Capture("a-cinematic");

        pilot.PlayUntil(() => Level.EnemiesKilledCount + Level.VehicleDestroyedCount > 0);
        stage.Capture("b-contact");

        // The climax is taken just after a kill, when most of the level's vehicles are gone.
        int vehicles = GameManager.HostileArea!.GetAllInChildren<Vehicle>(includeInactive: true)
            .Count + Level.VehicleDestroyedCount;
        pilot.PlayUntil(() => Level.VehicleDestroyedCount >= vehicles * 0.75f);
        stage.Run(0.3f);
        stage.Capture("c-climax");
    }

    private static void Won(ShotStage stage)
    {
        var pilot = new Autopilot(new PlayStyle());
        pilot.Enter(1);
        pilot.PlayLevel();
        stage.Run(9.5f);
        stage.Capture();
    }

    private static void Lost(ShotStage stage)
    {
        var pilot = new Autopilot(new PlayStyle { IsIdle = true });
        pilot.Enter(2);
        stage.RunUntil(() => UIGame.instance!.areaPerk!.buttonCancel.IsRunning);
        stage.Capture("offer");
        pilot.PlayLevel();
        stage.Run(2);
        stage.Capture();
    }
}
