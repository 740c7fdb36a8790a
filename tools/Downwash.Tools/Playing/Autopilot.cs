using Downwash.Game;

namespace Downwash.Tools;

/// <summary>How the autopilot plays.</summary>
internal sealed record PlayStyle(int Seed = 0, float Fps = 60)
{
    /// <summary>It never aims or fires, and only dismisses pages.</summary>
    public bool IsIdle { get; init; }

    /// <summary>It picks its targets at random.</summary>
    public bool IsErratic { get; init; }

    /// <summary>The helicopter is struck down whenever it has flown for so many seconds, and every revive is taken.</summary>
    public float? CrashEvery { get; init; }
}

/// <summary>How one level went.</summary>
/// <param name="Hull">The share of it that was left.</param>
/// <param name="Hash">Of the final state, which the same seed and frame rate give again.</param>
internal sealed record LevelReport(int Level, string Outcome, double Seconds, double Hull, int Videos, int Errors, string Hash)
{
    public const string COMPLETE = "complete", FAILED = "failed", STUCK = "stuck";
}

/// <summary>Plays the current run through its real input, a frame at a time.</summary>
internal sealed class Autopilot(PlayStyle style)
{
    /// <summary>The seconds after which a level counts as stuck.</summary>
    private const float PATIENCE = 600;

    private const float PAGE_TAP_TIME = 0.6f;

    private Gunner? gunner;
    private double tapsAt, crashesAt = double.PositiveInfinity;
    private bool wasShowingVideo;
    private int videos;

    public Hands Hands { get; } = new();

    private static UIGame Hud => UIGame.instance!;

    /// <summary>Null while the level goes on.</summary>
    public string? Outcome =>
        GameManager.instance!.IsLevelCompleted ? LevelReport.COMPLETE
        : Hud.fail is { buttonRestart.Enabled: true, IsRunning: true } ? LevelReport.FAILED
        : Hud.fail is { buttonRevive.Enabled: true, IsRunning: true } && style.CrashEvery == null ? LevelReport.FAILED
        : null;

    public void Step() => Runtime.Current.Step(1 / style.Fps);

    /// <summary>Lets time pass until something holds, and says whether it came to that.</summary>
    public bool Await(Func<bool> condition, float seconds = 30)
    {
        for (double end = Time.RealNow + seconds; !condition(); Step())
        {
            if (Time.RealNow > end)
                return false;
        }

        return true;
    }

    /// <summary>Starts the game and goes straight to a level, with the gear for it unless there is a profile already.</summary>
    public void Enter(int level)
    {
        if (!Saves.LoadInto(PlayerData.SAVE_KEY, new PlayerData()))
            Outfit.For(level).Grant(DataManager.PlayerData);

        Runtime.Current.Start();
        LevelShortcut.Arm(level);
        Await(() => GameManager.instance != null);
    }

    /// <summary>Plays on until something holds or the level is over.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (double end = Time.RealNow + PATIENCE; Outcome == null && !condition() && Time.RealNow < end; Step())
            Act();
        Hands.Rest();
    }

    public LevelReport PlayLevel()
    {
        (videos, crashesAt) = (0, Time.Now + style.CrashEvery ?? double.PositiveInfinity);
        var (start, errors) = (Time.Now, Log.ErrorCount);
        PlayUntil(() => false);

        float hull = GameManager.instance!.PlayerVehicle?.HpPercent ?? 0;
        return new LevelReport(
            GameManager.LevelNumber, Outcome ?? LevelReport.STUCK, Math.Round(Time.Now - start, 1), Math.Round(hull, 2),
            videos, Log.ErrorCount - errors, StateHash.OfRun());
    }

    /// <summary>Does with its hands what the next frame calls for.</summary>
    public void Act()
    {
        videos += Videos.IsShowing && !wasShowingVideo ? 1 : 0;
        wasShowingVideo = Videos.IsShowing;

        if (Hud.IsControlShowed && GameManager.instance!.PlayerVehicle is { IsDestroyed: false } helicopter)
        {
            Fly(helicopter);
            return;
        }

        // The main button of a page declines a perk and takes a revive.
        Hands.Rest();
        if (Time.RealNow >= tapsAt && !Videos.IsShowing && (Hud.areaPerk!.IsOpen || style.CrashEvery != null))
        {
            tapsAt = Time.RealNow + PAGE_TAP_TIME;
            Hands.Tap(Key.Enter);
        }

        crashesAt = Time.Now + style.CrashEvery ?? double.PositiveInfinity;
    }

    private void Fly(Vehicle helicopter)
    {
        if (Time.Now >= crashesAt)
            helicopter.HP = 0;
        else if (!style.IsIdle)
            (gunner ??= new Gunner(Hands, style.Seed, style.IsErratic)).Fight(helicopter);
    }
}
