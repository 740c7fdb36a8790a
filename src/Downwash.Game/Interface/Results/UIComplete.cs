/*
 * Plays the end of a won level as one timed sequence. In shuts both buttons and hands IEReveal to
 * the inherited Open, which hides the areas and runs it once the title is up. IEReveal then takes
 * kills, rewards, unlocked items, the multiply offer and the continue button in turn. The reward
 * and experience fields and AddUnlockItems must be filled in beforehand, since the routine reads
 * them as it reaches each step.
 */
namespace Downwash.Game;

/// <summary>The page of a won level, which counts up the kills and rewards and shows what has been unlocked.</summary>
public sealed class UIComplete : UIResult
{
    private const float COUNT_TIME = 1;

    public required CanvasRect areaLevelStats, areaReward, areaUnlock, areaRewardMul;
    public required UICounterAnimated counterEnemyKilled, counterVehicleDestroyed, counterCash, counterGold;
    public required UIExpBar expBar;
    public required List<UIUnlockItem> uiUnlockItems;
    public required TweenAlpha areaContinue, areaBackGarage;
    public required UIButton buttonContine;
    public required Label textContinue;
    public required Image iconNewItem;
    public required UIHintFrame hintFrameHangar;
    public RadioData? radioNewUnlockedItems;
    public AudioData? audioBgmComplete, audioComplete;

    // The level writes these before it announces that it is complete.
    public int expLevelOld, expOld;
    public int rewardCash, rewardGold;

    private List<PurchasableItemData> unlockedItems = [];

    /// <summary>
    /// Replaces the earlier list rather than adding to it, and copies the items at the call, so a
    /// lazy sequence is run here.
    /// </summary>
    public void AddUnlockItems(IEnumerable<PurchasableItemData> items) => unlockedItems = [.. items];

    /// <summary>Counts the rewards on to a multiple of what they were.</summary>
    public void ShowMultiplied(float factor)
    {
        // Rounds up, so 1.5 times 25 gives 38. The reward fields stay as they were, so a second
        // call multiplies the first amounts again and not the product.
        counterCash.Set(Maths.CeilToInt(factor * rewardCash), COUNT_TIME);
        counterGold.Set(Maths.CeilToInt(factor * rewardGold), COUNT_TIME);
    }

    public void In()
    {
        audioComplete?.Play();
        audioBgmComplete?.Play();
        areaRewardMul.Require<UIButton>().Enabled = buttonContine.Enabled = false;
        iconNewItem.SetShown(false);
        // The reveal reads its tallies from the level, so a GameManager must exist when this is
        // called.
        Open("MISSION COMPLETED", IEReveal(GameManager.instance!),
            areaLevelStats, areaReward, areaUnlock, areaRewardMul, areaContinue, areaBackGarage);
    }

    private IEnumerator<Wait> IEReveal(GameManager level)
    {
        yield return Wait.For(IEShowKills(level));
        yield return Wait.For(IEShowRewards(level));
        if (unlockedItems.Count > 0)
        {
            areaUnlock.PlayIn();
            // A slot past the end of the list gets null and hides itself: two items in three slots
            // leave the third hidden. Items beyond the last slot are not shown.
            for (int i = 0; i < uiUnlockItems.Count; i++)
                uiUnlockItems[i].ItemData = unlockedItems.ElementAtOrDefault(i);
            yield return WFS._05;
        }

        areaRewardMul.Require<UIButton>().Enabled = true;
        areaRewardMul.PlayIn();
        yield return WFS._1;

        (buttonContine.Enabled, textContinue.Text) = (true, "TAP TO CONTINUE");
        areaContinue.ForceIn();
        yield return WFS._05;
        yield return Wait.For(IEShowLinks(areaBackGarage, "HANGAR >"));

        if (unlockedItems.Count == 0)
            yield break;

        iconNewItem.SetShown(true);
        hintFrameHangar.IsShown = !DataManager.PlayerData.isPurchaseVehicleTutorialPassed;
        RadioManager.instance?.Play_Immediate(radioNewUnlockedItems);
    }

    private IEnumerator<Wait> IEShowKills(GameManager level)
    {
        counterEnemyKilled.Count = counterVehicleDestroyed.Count = 0;
        areaLevelStats.PlayIn();
        yield return WFS._02;

        (UICounterAnimated, int)[] tallies =
            [(counterEnemyKilled, level.EnemiesKilledCount), (counterVehicleDestroyed, level.VehicleDestroyedCount)];
        foreach (var (counter, kills) in tallies)
        {
            counter.Set(kills, COUNT_TIME);
            // A tally of zero has nothing to count up, so it costs no wait.
            if (kills > 0)
                yield return WFS._07;
        }
    }

    private IEnumerator<Wait> IEShowRewards(GameManager level)
    {
        // Starts from the standing before the level; Inc further down adds what the level earned.
        expBar.Init(expLevelOld, expOld);
        counterCash.Count = counterGold.Count = 0;
        areaReward.PlayIn();
        yield return WFS._05;
        counterCash.Set(rewardCash, COUNT_TIME);
        yield return WFS._1;
        counterGold.Set(rewardGold, COUNT_TIME);
        yield return WFS._05;
        expBar.Inc(level.ExpEarned);
        yield return WFS._1;
    }
}

/// <summary>A vehicle or a weapon that has just been unlocked.</summary>
public sealed class UIUnlockItem : Component
{
    public required Label textName;
    public required Image icon;

    /// <summary>Without one, the slot is hidden.</summary>
    public PurchasableItemData? ItemData
    {
        get;
        // Null empties the caption and the picture as well, so nothing of an earlier item stays in
        // a slot.
        set
        {
            (field, textName.Text, icon.Picture) = (value, value?.name.ToUpperInvariant() ?? "", value?.icon);
            this.SetShown(value != null);
        }
    }
}
