/*
 * Follows the perk offer and the fail and complete pages from the moment they open until play, the
 * next level or a payment results. Tests open a level, or the second one through OpenOffer, then
 * bring on an ending by setting the player's HP or IsLevelCompleted, or by sending the fail event.
 * They tap buttons or keys at chosen moments and compare the page with the profile, the cash and
 * the audio mix. Much depends on timing, since input that comes before a page is ready, or after
 * it is done with, must do nothing.
 */
using static Downwash.Tests.TestScreen;

namespace Downwash.Tests;

/// <summary>The perk offer and the pages of a lost and of a won level, worked with fingers and keys.</summary>
public sealed class LevelPageTests
{
    private static UIPerk Offer => Hud.areaPerk!;

    private static UIFail Fail => Hud.fail!;

    private static UIComplete Complete => Hud.complete!;

    private static string Mix => AudioManager.Instance.SnapshotName;

    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(150, 50, 1)]
    [InlineData(500, 400, 1)]
    public void The_offer_sells_one_perk_to_whoever_can_pay_and_then_closes(int cash, int left, int bought)
    {
        using var level = OpenOffer(cash);
        int repairs = level.Player.RepairCount;
        Assert.Equal([true, true, false], Offer.perkItems.Select(IsSeen));
        level.World.Tap(Offer.perkItems[0]);
        // The key picks the same perk a second time. With 500 in hand the remaining 400 would pay
        // for another, yet only one may be sold.
        level.World.Tap(Key.Digit1);
        Assert.Equal(bought == 0, IsSeen(Offer.perkItems[0].fillNegative));

        level.World.Run(1.4f);
        // By now the shown cash has finished counting down to the real amount.
        Assert.Equal((left, left), (AppManager.Instance.Cash, Offer.counterCash.Count));
        Assert.Equal(repairs + bought, level.Player.RepairCount);
        Assert.Equal((bought == 0, bought == 0), (IsSeen(Offer), level.Manager.IsPaused));
        Assert.Equal(bought == 1, IsSeen(Hud.buttonFire!));
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void Play_stays_paused_during_the_video_of_a_perk(bool isWatched, int flares)
    {
        using var level = OpenOffer();
        // An unready video must bring up the notice and leave the offer open for another try.
        Videos.IsReady = false;
        level.World.Tap(Offer.perkItems[1]);
        level.World.Run(0.2f);
        Assert.True(Offer.IsOpen && IsSeen(Hud.areaAdNotReady!));

        Videos.IsReady = true;
        double pausedAt = Time.Now;
        level.World.Tap(Offer.perkItems[1]);
        level.World.Run(4);
        // The world was run for four seconds during the video, but the game's clock must have
        // stood still.
        Assert.Equal(pausedAt, Time.Now, 0.02);

        // Skipping earns no flares, but it closes the offer and lets play go on just as watching
        // does.
        if (!isWatched)
            Videos.Skip();
        level.World.RunUntil(() => Hud.IsControlShowed);
        Assert.Equal((flares, false), (level.Player.FlareCount, IsSeen(Offer)));
    }

    [Fact]
    public void The_offer_can_be_declined_once_it_is_revealed_and_is_made_only_once()
    {
        using var level = OpenOffer();
        // Declining is not possible yet, so this press must leave the offer open.
        level.World.Tap(Key.Enter);
        Assert.True(Offer.IsOpen);

        level.World.RunUntil(() => TextsIn(Offer).Contains("NO, THANKS"));
        level.World.Tap(Key.Enter);
        Assert.Equal(1, level.World.RunUntil(() => Hud.IsControlShowed), 0.1f);

        // The return of the controls must not open the offer a second time or pause the level
        // again.
        Hud.IsControlShowed = false;
        Hud.IsControlShowed = true;
        Assert.Equal((true, false), (Hud.IsControlShowed, level.Manager.IsPaused));
    }

    [Fact]
    public void A_revive_brings_back_the_controls_the_weapon_and_the_mix_and_the_page_takes_no_more_clicks()
    {
        using var level = Open(change: game =>
            (game.Pod.reloadType, game.Pod.ammoPerClip) = (WeaponData.ReloadType.Mag, 9));
        var exits = level.Count(Events.UI_BUTTON_EXIT);
        level.World.Tap(Key.Digit2);
        level.Player.ActiveWeaponGroup!.Weapon!.Ammo = 2;

        // The second death shows that the page works again after it has been used once.
        for (int death = 0; death < 2; death++)
        {
            level.Player.HP = 0;
            Assert.Equal(3.2f, level.World.RunUntil(() => IsSeen(Fail.buttonRevive)), 0.2f);
            level.World.Run(2);
            Assert.Equal(
                ["MISSION FAILED", "YOUR HELICOPTER IS DESTROYED.", "REVIVE", "Enter", "< BACK", "GARAGE >"],
                TextsIn(Fail));
            Assert.Equal((Snapshots.COMPLETE, false), (Mix, IsSeen(Hud.buttonFire!)));

            level.World.Tap(Fail.buttonRevive);
            level.World.RunUntil(() => Mix == Snapshots.NORMAL);
            level.World.Step(2);
            // Tapped once while the page is closing and once after the controls are back. Neither
            // tap may leave the level.
            level.World.Tap(Fail.textBack);
            level.World.RunUntil(() => IsSeen(Hud.buttonFire!));
            level.World.Tap(Fail.textBack);

            Assert.Equal((0, false), (exits(), IsSeen(Fail)));
            Assert.Equal((1, 1), (Hud.weaponSwitcher!.SelectedItemIndex, level.Player.ActiveWeaponGroupIndex));
            // The revive also reloads: the pod held 2 rounds at the first death and now has its
            // full 9.
            Assert.Equal("9", Hud.weaponSwitcher.items[1].textAmmo.Text);
            var sight = Hud.GetAllInChildren<UICrosshairWeapon>().Single(IsSeen);
            Assert.Same(level.Player.ActiveWeaponGroup!.Crosshair, sight);
        }
    }

    [Theory]
    [InlineData(null, "YOUR HELICOPTER IS DESTROYED.", Events.UI_BUTTON_REVIVE)]
    [InlineData("Too late.", "TOO LATE.", Events.UI_BUTTON_RESTART)]
    public void The_fail_page_gives_the_reason_and_one_way_on(string? reason, string shown, string way)
    {
        using var level = Open();
        var presses = level.Count(way);
        // Without a FailInfo the page falls back on the destroyed helicopter and offers a revive.
        // A reason is shown in capitals, and with canRevive false only a restart is left.
        Bus.Emit(Events.LEVEL_FAIL, reason == null ? null : new FailInfo(reason, canRevive: false));
        level.World.Run(4);
        Assert.Contains(shown, TextsIn(Fail));
        Assert.NotEqual(IsSeen(Fail.buttonRevive), IsSeen(Fail.buttonRestart));

        level.World.Tap(Key.Enter);
        Assert.Equal(1, presses());
    }

    /// <summary>
    /// The page needs about 3.2 seconds after death to offer its button. At 0.5 the win comes
    /// before that and must cancel it; at 4 the page is open and must close.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    public void A_win_cancels_or_closes_the_fail_page(float secondsAfterDeath)
    {
        using var level = Open();
        level.Player.HP = 0;
        level.World.Run(secondsAfterDeath);
        level.Manager.IsLevelCompleted = true;
        level.World.Run(3);
        Assert.Equal((false, true, Snapshots.COMPLETE), (IsSeen(Fail), IsSeen(Complete), Mix));
    }

    [Fact]
    public void The_complete_page_counts_up_what_the_profile_was_given_and_leads_on()
    {
        using var level = Open();
        var profile = DataManager.PlayerData;
        // Takes up front what the starting level already unlocks, so that the slots show only what
        // this win brings.
        profile.UnlockItemByExpLevel();
        (level.Manager.EnemiesKilledCount, level.Manager.VehicleDestroyedCount) = (7, 250);
        level.Manager.ExpEarned = 5000;
        level.Manager.IsLevelCompleted = true;
        level.World.Run(5);
        // The page is still counting, so this press must not start the next level.
        level.World.Tap(Key.Enter);
        Assert.False(AppManager.Instance.isLoadingLevel);

        // Timed from the win: the icon is due at about 8.3 seconds, of which 5 have passed.
        Assert.Equal(8.3f - 5, level.World.RunUntil(() => IsSeen(Complete.iconNewItem)), 0.3f);
        Assert.Equal((7, 250), (Complete.counterEnemyKilled.Count, Complete.counterVehicleDestroyed.Count));
        Assert.Equal((profile.cash, profile.gold), (Complete.counterCash.Count, Complete.counterGold.Count));
        Assert.Equal(
            [level.Game.Gunship, level.Game.BigGun],
            Complete.uiUnlockItems.Where(IsSeen).Select(slot => slot.ItemData));
        Assert.True(IsSeen(Complete.hintFrameHangar));

        level.World.Tap(Complete.buttonContine);
        level.World.RunUntil(() => Scenes.ActivePath == "a2");
    }

    // Level 1 shows a total of 5050, but is left only with more than 5051.
    [Theory]
    [InlineData(5050, "LV. 1", "5050/5050")]
    [InlineData(5051, "LV. 1", "5050/5050")]
    [InlineData(5052, "LV. 2", "1/5051")]
    [InlineData(10200, "LV. 3", "98/5051")]
    public void The_experience_bar_ends_on_the_profiles_level(int exp, string shownLevel, string shownExp)
    {
        using var level = Open(change: game => game.Profile.levelCompleted = ["a1"]);
        // Each level gained here uses up 5051: 5052 leaves 1 on level 2, and 10200 - 2 × 5051
        // leaves 98 on level 3.
        level.Manager.ExpEarned = exp;
        level.Manager.IsLevelCompleted = true;
        level.World.Run(12, frameTime: 0.05f);
        Assert.Equal([shownLevel, shownExp], TextsIn(Complete.expBar));
        Assert.Equal(DataManager.PlayerData.expLevel, Complete.expBar.Level);
    }

    [Theory]
    [InlineData(-99, true, 3, "MULTIPLIED BY 3.0")]
    [InlineData(100, true, 2, "MULTIPLIED BY 2.0")]
    [InlineData(-350, true, 1.5f, "MULTIPLIED BY 1.5")]
    [InlineData(0, false, 1, "NOT MULTIPLIED")]
    public void The_multiplier_pays_once_and_only_for_a_whole_video(
        float pointerX, bool isWatched, float factor, string result)
    {
        using var level = Open();
        Videos.IsReady = false;
        level.Manager.IsLevelCompleted = true;
        // The reward is read only once the page has settled. Cash is taken as the win's reward
        // alone, so the sum below relies on a profile that starts with none.
        level.World.RunUntil(() => Complete.buttonContine.Enabled);
        int reward = AppManager.Instance.Cash;
        var multiplier = The<UIRewardMul>();
        level.World.Tap(multiplier);
        Assert.Contains("AD NOT READY", TextsIn(multiplier));

        Videos.IsReady = true;
        level.World.RunUntil(() => multiplier.IsAvailable);
        // Stops the pointer's own movement, so that it rests where the case puts it. The distance
        // from the centre sets the factor: 99 still gives 3, 100 only 2, and 350 gives 1.5.
        multiplier.pointer.Require<FXCurvePosition>().Enabled = false;
        multiplier.pointer.AnchoredPosition = new Vector2(pointerX, 0);
        level.World.Tap(multiplier);
        level.World.RunUntil(() => Videos.IsShowing);
        if (!isWatched)
            Videos.Skip();
        level.World.RunUntil(() => !Videos.IsShowing);
        // A second tap after the video must not pay again.
        level.World.Tap(multiplier);
        level.World.Run(8, frameTime: 0.05f);

        // Fractions are rounded up: a reward of 101 at 1.5 would pay 152.
        int paid = Maths.CeilToInt(reward * factor);
        Assert.Equal((paid, paid), (AppManager.Instance.Cash, Complete.counterCash.Count));
        Assert.Equal([result], TextsIn(multiplier));
    }

    /// <summary>The second level, offering a repair for 100 cash, flares for a video, and no third perk.</summary>
    private static TestLevel OpenOffer(int cash = 0)
    {
        var level = Open("a2", game =>
        {
            game.Profile.cash = cash;
            game.Data.perkCategory.perkDataList =
            [
                new() { type = PerkData.Type.Repair, priceType = PerkData.PriceType.Cash, price = 100 },
                new() { type = PerkData.Type.Flare, priceType = PerkData.PriceType.Ad },
            ];
        });
        // The offer comes up within this second, so callers receive a level that is already paused
        // behind it.
        level.World.Run(1);
        return level;
    }
}
