namespace Downwash.Content;

/// <summary>The radio messages that belong to no one level.</summary>
public static class Chatter
{
    public static readonly RadioData FriendlyDead = Radio.Ground(
        "We have a man down! We need cover, now!",
        "We just lost one! Keep them off us!",
        "Taking losses down here!",
        "Friendly down! I say again, friendly down!").AtMostEvery(20);

    public static readonly RadioData NewUnlockedItems = Radio.Hq("New equipment is waiting for you in the hangar.");

    // The first of these must be over within the three seconds after which the second starts.
    public static readonly RadioData NewVehicleForPurchase = Radio.Hq("You can afford a new helicopter.");
    public static readonly RadioData SelectHighlightedVehicleIcon =
        Radio.Hq("Select the highlighted one to take a look.");
    public static readonly RadioData TapPurchaseButton = Radio.Hq("Press the purchase button, and she is yours.");
    public static readonly RadioData NewVehicleReady =
        Radio.Hq("Your new helicopter is fueled and ready. Good hunting.");

    /// <summary>What the radio manager of every scene is given.</summary>
    public static readonly RadioCategory Category = new()
    {
        radioDataList = [FriendlyDead],
        radioDataDictionary = { [RadioKeys.FRIENDLY_DEAD] = FriendlyDead },
    };
}
