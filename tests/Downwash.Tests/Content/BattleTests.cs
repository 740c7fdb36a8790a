/*
 * Plays whole levels of the real game definition from cinematic to stored reward. The test steers
 * a TestWorld by key presses and by setting unit health, and PressOnUntil carries it past the
 * pages that wait for the player. The loops have a limit, so a stuck battle ends in a failed
 * assertion.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class BattleTests
{
    private const float SLOW_FRAME = 0.1f;

    private static UIGame Hud => UIGame.instance!;

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_level_runs_from_its_cinematic_to_a_saved_reward_even_through_a_revive(int number, bool isShotDown)
    {
        using var world = new TestWorld(DownwashGame.Definition);
        world.Runtime.Start();
        LevelShortcut.Arm(number);
        world.RunUntil(() => GameManager.instance != null);
        world.Step();
        // Cash is read before the battle, so that the end can check that the saved sum grew by
        // exactly the reward, with or without a revive.
        var (level, record, cash) =
            (GameManager.instance!, DataManager.LevelCategory.CurLevel, AppManager.Instance.Cash);
        Assert.True(Hud.IsCinematicShowed && !Hud.IsControlShowed);

        PressOnUntil(world, () => Hud.IsControlShowed);
        if (isShotDown)
        {
            level.PlayerVehicle!.HP = 0;
            world.Step(2);
            Assert.False(Hud.IsControlShowed);
            PressOnUntil(world, () => Hud.IsControlShowed);
            Assert.NotNull(level.PlayerVehicle);
        }

        for (int second = 0; second < 400 && !level.IsLevelCompleted; second++)
        {
            level.KillAllHostile();
            world.Run(1, SLOW_FRAME);
        }

        // A fresh PlayerData is loaded so that the assertions judge what was stored, not the live
        // state.
        var saved = new PlayerData();
        saved.Load();
        Assert.True(saved.IsLevelCompleted(record));
        Assert.Equal((cash + record.rewardCash, 2), (saved.cash, saved.expLevel));
    }

    /// <summary>Presses the main button of each page that opens, which declines a perk and takes a revive.</summary>
    private static void PressOnUntil(TestWorld world, Func<bool> condition)
    {
        for (int second = 0; second < 40 && !condition(); second++)
        {
            // No key is pressed during a video: it must count down its 5 seconds to report true,
            // and a skip reports false.
            if (!Videos.IsShowing)
                world.Tap(Key.Enter);
            world.Run(1, SLOW_FRAME);
        }

        Assert.True(condition());
    }
}
