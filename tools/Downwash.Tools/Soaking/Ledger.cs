/*
 * Audits the player's money and possessions while the game is played, by comparing the profile
 * with what the observed events account for. The event handlers add each expected gain or cost to
 * due, and Check, called once a frame after them, adds the purchases, compares the wallet and
 * starts the next frame with nothing due. Any difference, lost item or unsaved change throws a
 * SoakFault. The video state remembered from the last Check lets the handlers tell whether a video
 * has just been watched to its end.
 */
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>
/// Keeps its own books. In every frame, whatever the wallet and the hangar gain or lose must have its cause in that
/// frame, and must have been saved.
/// </summary>
internal sealed class Ledger
{
    private const decimal REPLAY_SHARE = 0.3m;

    /// <summary>
    /// The starting point for the first Check, so the profile must be loaded before a Ledger is
    /// made.
    /// </summary>
    private Holdings last = Holdings.Of(Profile);
    /// <summary>
    /// due is cleared by each Check, while reward outlives it, because the multiplication may come
    /// many frames after the win.
    /// </summary>
    private Money due, reward;
    /// <summary>
    /// The value of Scenes.OpenCount when each deed last happened, which lets a deed be refused a
    /// second time in the same scene.
    /// </summary>
    private int wonScene, multipliedScene, perkScene;
    private double videoEndsAt;
    private bool wasShowingVideo;

    public Ledger(SceneObject listener)
    {
        Bus.Subscribe(Events.LEVEL_COMPLETE, listener, OnWin);
        Bus.Subscribe(Events.REWARD_MUL_AD_COMPLETED, listener, OnMultiplied);
        Bus.Subscribe(Events.UI_PERK_SELECT, listener, OnPerk);
    }

    public int Wins { get; private set; }

    public int VideosShown { get; private set; }

    public int Purchases { get; private set; }

    public int Perks { get; private set; }

    private static PlayerData Profile => DataManager.PlayerData;

    /// <summary>
    /// True just in the frame in which a video ends: it was showing at the last Check, it is gone
    /// now, and the end foreseen then has passed, give or take a millisecond. A video closed early
    /// does not count.
    /// </summary>
    private bool HasWatchedVideo => wasShowingVideo && !Videos.IsShowing && Time.RealNow > videoEndsAt - 0.001;

    public void Check()
    {
        var now = Holdings.Of(Profile);
        // Except compares as sets, so a new order or a repeated id is neither a loss nor a gain.
        string[] lost = [.. last.Items.Except(now.Items)], gained = [.. now.Items.Except(last.Items)];
        if (lost.Length > 0)
            throw new SoakFault($"Lost {string.Join(", ", lost)}.");

        // Must come before the wallet is compared, since it adds the prices to due.
        BookPurchases(gained);
        if (now.Wallet != last.Wallet + due || now.Wallet is not { Cash: >= 0, Gold: >= 0 })
            throw new SoakFault($"The wallet went from {last.Wallet} to {now.Wallet}, with cause for {due}.");
        // Loading the save is left to frames in which something has changed.
        if (now.Wallet != last.Wallet || gained.Length > 0)
            CheckSaved(now);

        // Counts the frame in which a video appears, not those in which it goes on showing.
        VideosShown += Videos.IsShowing && !wasShowingVideo ? 1 : 0;
        (last, due) = (now, default);
        (wasShowingVideo, videoEndsAt) = (Videos.IsShowing, Time.RealNow + Videos.SecondsLeft);
    }

    private static void CheckSaved(Holdings now)
    {
        // A separate object, so that loading does not overwrite the profile in play.
        var stored = new PlayerData();
        Saves.LoadInto(PlayerData.SAVE_KEY, stored);
        var saved = Holdings.Of(stored);
        // Arrays in a record are compared by reference, so the items are compared one by one, and
        // in order.
        SoakFault.Unless(saved.Wallet == now.Wallet && saved.Items.SequenceEqual(now.Items), "A change was not saved.");
    }

    private static void OncePerScene(ref int lastScene, string deed)
    {
        SoakFault.Unless(lastScene != Scenes.OpenCount, $"{deed} twice in one level.");
        lastScene = Scenes.OpenCount;
    }

    private void BookPurchases(string[] gained)
    {
        // Levels and stock weapons have no record for sale and drop out. A new vehicle that brings
        // its stock weapon therefore counts as one purchase.
        var bought = gained.Select(Holdings.ForSale).OfType<PurchasableItemData>().ToList();
        Purchases += bought.Count;
        if (HasWatchedVideo && Videos.Placement.StartsWith("purchase", StringComparison.Ordinal))
        {
            // A video pays for exactly one item, and returning here leaves its price out of due.
            SoakFault.Unless(bought.Count == 1, $"One video bought {bought.Count} items.");
            return;
        }

        foreach (var item in bought)
            due += new Money(-item.priceCash, -item.priceGold);
    }

    private void OnWin()
    {
        OncePerScene(ref wonScene, "Won");
        var level = DataManager.LevelCategory.CurLevel;
        // Looks at the items of the last Check, from before this win was entered. A level already
        // among them is a replay, which pays 30 percent of the cash and no gold.
        reward = last.Items.Contains(level.id)
            ? new Money(level.rewardCash, 0).Times(REPLAY_SHARE)
            : new Money(level.rewardCash, level.rewardGold);
        due += reward;
        Wins++;
    }

    private void OnMultiplied()
    {
        OncePerScene(ref multipliedScene, "Multiplied the reward");
        SoakFault.Unless(HasWatchedVideo && wonScene == Scenes.OpenCount, "Multiplied without a win and a video.");
        // The plain reward was booked at the win, so just the rest is due. With 500 cash and a
        // factor of 3, 500 came then and 1000 comes now.
        due += reward.Times((decimal)Bus.Data<float>(Events.UI_BUTTON_REWARD_MUL) - 1);
    }

    private void OnPerk()
    {
        OncePerScene(ref perkScene, "Took a perk");
        // A perk with another kind of price must leave the wallet unchanged, so it is counted
        // without a booking.
        if (Bus.Data<PerkData>(Events.UI_PERK_SELECT) is { priceType: PerkData.PriceType.Cash } perk)
            due += new Money(-perk.price, 0);
        Perks++;
    }

    private readonly record struct Money(int Cash, int Gold)
    {
        public static Money operator +(Money a, Money b) => new(a.Cash + b.Cash, a.Gold + b.Gold);

        /// <summary>
        /// Rounds cash and gold up separately: 455 * 0.3 = 136.5 becomes 137. Decimal factors keep
        /// a whole result such as 10 * 0.3 from being pushed up by a binary rounding error.
        /// </summary>
        public Money Times(decimal factor) => new((int)Math.Ceiling(Cash * factor), (int)Math.Ceiling(Gold * factor));

        public override string ToString() => $"{Cash} cash and {Gold} gold";
    }

    /// <param name="Items">The ids of completed levels and of vehicles, and "vehicle/weapon" for each weapon.</param>
    private sealed record Holdings(Money Wallet, string[] Items)
    {
        /// <summary>
        /// The slash marks a weapon's id, and ForSale splits at it to tell weapons from vehicles
        /// and levels.
        /// </summary>
        public static Holdings Of(PlayerData profile) => new(
            new Money(profile.cash, profile.gold),
            [
                .. profile.levelCompleted,
                .. profile.vehiclesOwned.SelectMany(owned => owned.weapons.Select(id => $"{owned.id}/{id}")),
                .. profile.vehiclesOwned.Select(owned => owned.id),
            ]);

        /// <summary>The record of an item that has a price; null for a level or a stock weapon.</summary>
        public static PurchasableItemData? ForSale(string item) => item.Split('/') switch
        {
            [var vehicle, var weapon] => DataManager.VehicleCategory[vehicle]!.weaponInfos
                .SelectMany(slot => slot.weapons.Except([slot.Default]))
                .FirstOrDefault(each => each.id == weapon),
            _ => DataManager.VehicleCategory[item],
        };
    }
}
