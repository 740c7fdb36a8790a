using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>How far a sitting got, which shows that its fingers reached more than the first page.</summary>
/// <param name="Levels">The numbers of those that were opened.</param>
internal sealed record SittingReport(
    int Seed, double Minutes, int Scenes, int[] Levels, int Wins, int Losses, int Videos, int Purchases, int Perks);

/// <summary>What a soak has found wrong.</summary>
internal sealed class SoakFault(string message) : Exception(message)
{
    public static void Unless(bool isSound, string otherwise)
    {
        if (!isSound)
            throw new SoakFault(otherwise);
    }
}

/// <summary>One run of the game from its boot, played by a <see cref="Monkey"/> and checked every frame.</summary>
internal sealed class Sitting : IDisposable
{
    private const int PROFILE_STREAM = 11;
    private const int MOST_EXTRA_EXP = 50_000;

    private readonly Runtime runtime;
    private readonly Ledger ledger;
    private readonly SortedSet<int> levels = [];
    private string? firstError;
    private int losses;

    public Sitting(int seed, TextWriter trace)
    {
        runtime = new Runtime(DownwashGame.Definition, new RuntimeOptions
        {
            Seed = seed,
            Headless = true,
            Strict = true,
            LogSink = line =>
            {
                trace.WriteLine($"{Time.RealNow:0.00} {line.Text}");
                firstError ??= line.IsError ? line.Text : null;
            },
        });
        SkipAhead(DataManager.PlayerData, new RandomSource(seed, PROFILE_STREAM));

        var listener = new SceneObject("Soak");
        listener.KeepAcrossScenes();
        ledger = new Ledger(listener);
        Bus.Subscribe(Events.LEVEL_FAIL, listener, () => losses++);
    }

    public SittingReport Report => new(
        runtime.Options.Seed, Math.Round(Time.RealNow / 60, 1), Scenes.OpenCount, [.. levels],
        ledger.Wins, losses, ledger.VideosShown, ledger.Purchases, ledger.Perks);

    /// <summary>Plays for so long or up to the first fault, and returns that fault.</summary>
    public string? Play(float seconds)
    {
        var (monkey, watchdog, piles) = (new Monkey(runtime.Options.Seed), new Watchdog(), new PileWatch());
        try
        {
            runtime.Start();
            while (Time.RealNow < seconds && firstError == null)
            {
                runtime.Step(monkey.Act());
                ledger.Check();
                watchdog.Check();
                piles.Check();
                if (GameManager.instance != null)
                    levels.Add(GameManager.LevelNumber);
            }

            runtime.Quit();
        }
        catch (Exception fault)
        {
            firstError ??= fault is SoakFault ? fault.Message : fault.ToString();
        }

        return firstError;
    }

    public void Dispose() => runtime.Dispose();

    /// <summary>Starts somewhere in the campaign, rich or poor, as chance alone would seldom get to its end.</summary>
    private static void SkipAhead(PlayerData profile, RandomSource random)
    {
        int done = random.Index(LevelScenes.All.Count);
        foreach (var level in DataManager.LevelCategory.Levels.Take(done))
        {
            profile.AddLevelComplete(level.id);
            profile.AddExp(level.rewardExp);
            profile.cash += random.Index(2 * level.rewardCash);
            profile.gold += random.Index(2 * level.rewardGold);
        }

        profile.AddExp(random.Index(MOST_EXTRA_EXP));
        profile.UnlockItemByExpLevel();
        profile.nextLevel = profile.pendingLevel = DataManager.LevelCategory.GetLevel(done + 1).id;
        Outfit.For(done + random.Integer(-1, 3)).Grant(profile);
        profile.Save();
    }
}
