using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Plays the current run through its real input, a frame at a time.</summary>
internal sealed class Autopilot(PlayStyle style)
{
    /// <summary>The seconds, pages and videos included, after which a level counts as stuck.</summary>
    private const float PATIENCE = 900;

    private const float PAGE_TAP_TIME = 0.6f;

    private Gunner? gunner;
    private double tapsAt, crashesAt = double.PositiveInfinity;
    private bool wasShowingVideo;
    private int videos;

    public Hands Hands { get; } = new();

    private static UIGame Hud => UIGame.instance!;

    private static PlayerData Profile => DataManager.PlayerData;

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

    public void Pause(float seconds) => Await(() => false, seconds);

    /// <summary>Plays every level in order through the real menus, and stops at the first that is not won.</summary>
    public IEnumerable<LevelReport> PlayCampaign()
    {
        var shopper = new Shopper(this);
        Runtime.Current.Start();
        shopper.AwaitMenu();

        for (int level = Profile.levelCompleted.Count + 1; level <= LevelScenes.All.Count; level++)
        {
            var bought = shopper.Buy(Outfit.For(level));
            var report = shopper.TakeOff() && GameManager.LevelNumber == level ? PlayLevel() : LevelReport.Lost(level);
            if (report.Outcome == LevelReport.COMPLETE && !shopper.Land())
                report = LevelReport.Lost(level);

            yield return report with { Career = new(bought, Profile.expLevel, Profile.cash, Profile.gold) };
            if (report.Outcome != LevelReport.COMPLETE)
                break;
        }
    }

    /// <summary>
    /// Starts the game and goes straight to a level, with the gear for it unless there is a profile already.
    /// </summary>
    public void Enter(int level)
    {
        if (!Saves.LoadInto(PlayerData.SAVE_KEY, new PlayerData()))
            Outfit.For(level).Grant(Profile);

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
        gunner = null;
        (videos, crashesAt) = (0, Time.Now + style.CrashEvery ?? double.PositiveInfinity);
        var (start, errors) = (Time.Now, Log.ErrorCount);
        PlayUntil(() => false);

        if (Outcome == null)
            Log.Error($"Stuck at {Whereabouts(GameManager.PlayerArea!.HeliCamera!)}, facing {Survivors()}.");

        float hull = GameManager.instance!.PlayerVehicle?.HpPercent ?? 0;
        return new LevelReport(
            GameManager.LevelNumber, Outcome ?? LevelReport.STUCK, Math.Round(Time.Now - start, 1), Math.Round(hull, 2),
            gunner?.Repairs ?? 0, videos, Log.ErrorCount - errors, StateHash.OfRun());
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

    private static string Whereabouts(Component part) => $"{part.SceneObject.Name} {part.Transform.Position}";

    private static string Survivors() => string.Join(", ", GameManager.HostileArea!.GetAll().Select(Whereabouts));

    private void Fly(Vehicle helicopter)
    {
        if (Time.Now >= crashesAt && !helicopter.enableHpLock)
            helicopter.HP = 0;
        else if (!style.IsIdle)
            (gunner ??= new Gunner(Hands, style.Seed, style.IsErratic)).Fight(helicopter);
    }
}
