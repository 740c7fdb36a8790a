/*
 * Drives the flare and repair buttons by polling the player's vehicle every frame instead of
 * waiting for events. The base class owns the frame and press handling, while a subclass supplies
 * Read, which stores the vehicle's timers, and IsAvailable, which is worked out from them. A press
 * only emits the event named in the constructor and plays a sound. The count changes once the
 * vehicle reports a new one.
 */
namespace Downwash.Game;

/// <summary>
/// A combat button that spends one of a few charges. The alpha tweens on its parts are in while it is ready.
/// </summary>
public abstract class UIChargeButton(string eventName) : UICombatButton
{
    protected const float READY = 0.99f;

    public required Image panelActive, icon, reloadFill, hintFrame;
    public required Label textName, textCount;
    public required TweenScale tweenScale;
    public AudioData? audioPositive, audioNegative;

    /// <summary>
    /// Null until a vehicle has been read, which differs from both true and false, so the tweens
    /// are set once even for a button that starts out not ready.
    /// </summary>
    private bool? looksReady;

    public int Count { get; private set; } = -1;

    public abstract bool IsAvailable { get; }

    /// <summary>Whether a press sounds accepted.</summary>
    protected abstract bool SoundsPositive { get; }

    protected abstract int Read(Vehicle helicopter);

    protected virtual void ShowReadiness(bool isReady)
    {
        icon.Get<TweenAlpha>()?.State = isReady;
        textName.Get<TweenAlpha>()?.State = isReady;
        textCount.Get<TweenAlpha>()?.State = isReady;
    }

    protected sealed override void OnFrame()
    {
        if (GameManager.instance?.PlayerVehicle is not { } helicopter)
            return;

        // Read has to come before IsAvailable is looked at, because it refreshes the timer and the
        // count on which that depends.
        textCount.SetNumber(Count = Read(helicopter), "D2");
        if (looksReady != IsAvailable)
            ShowReadiness((looksReady = IsAvailable).Value);
    }

    protected sealed override void OnPressChanged()
    {
        bool isLit = IsDown && IsAvailable;
        tweenScale.State = IsDown;
        panelActive.SetShown(isLit);
        textName.Get<TweenMaterial>()?.State = isLit;
        textCount.Get<TweenMaterial>()?.State = isLit;
        if (!IsDown)
            return;

        // Goes out on the press and not on the release, and without a check of IsAvailable, so a
        // handler can receive it while the button is not ready.
        Bus.Emit(eventName);
        (SoundsPositive ? audioPositive : audioNegative)?.Play();
    }
}

/// <summary>
/// Launches a flare. It vanishes while there is none, and calls for attention while missiles are coming.
/// </summary>
public sealed class UIButtonFlare() : UIChargeButton(Events.UI_BUTTON_FLARE)
{
    public float CooldownPercent { get; private set; }

    public float ReloadPercent
    {
        get => reloadFill.FillAmount;
        set => reloadFill.FillAmount = value;
    }

    public override bool IsAvailable => Count > 0 && CooldownPercent > READY;

    /// <summary>
    /// Cooldown is left out: with 2 flares at a cooldown of 0.5, a press sounds accepted although
    /// the panel stays unlit.
    /// </summary>
    protected override bool SoundsPositive => Count > 0;

    protected override int Read(Vehicle helicopter)
    {
        CooldownPercent = helicopter.FlareCooldownPercent;
        Require<CanvasGroup>().Alpha = helicopter.FlareCount > 0 ? 1 : 0;
        hintFrame.SetShown(helicopter.LockedMissileCount > 0 && helicopter.FlareCount > 0);
        return helicopter.FlareCount;
    }
}

/// <summary>
/// Starts a repair, for a charge or else for a video, and calls for attention while one would do good.
/// </summary>
public sealed class UIButtonRepair() : UIChargeButton(Events.UI_BUTTON_REPAIR)
{
    private const float HINT_HULL = 0.75f;

    public required Image iconAd;

    public float ReloadPercent { get; private set; }

    /// <summary>
    /// The count plays no part, so a reloaded button without charges still counts as ready, with
    /// the video icon in place of the number.
    /// </summary>
    public override bool IsAvailable => ReloadPercent > READY;

    public bool RequireAd => DataManager.LevelCategory.CurLevelTotalIndex > PlayerArea.LAST_LEVEL_WITH_REPAIRS;

    protected override bool SoundsPositive => IsAvailable;

    protected override void OnFirstFrame() => iconAd.SetShown(RequireAd);

    protected override int Read(Vehicle helicopter)
    {
        ReloadPercent = helicopter.RepairReloadPercent;
        // The bar is emptied once reloading is done: 0.6 fills it to 0.6, but 0.995 gives 0.
        reloadFill.FillAmount = ReloadPercent < READY ? ReloadPercent : 0;
        // Relies on the ReloadPercent stored above, through IsAvailable.
        UpdateHint(helicopter);
        iconAd.SetShown(helicopter.RepairCount <= 0);
        textCount.SetShown(helicopter.RepairCount > 0);
        return helicopter.RepairCount;
    }

    protected override void ShowReadiness(bool isReady)
    {
        base.ShowReadiness(isReady);
        iconAd.Get<TweenAlpha>()?.State = isReady;
    }

    private void UpdateHint(Vehicle helicopter) => hintFrame.SetShown(helicopter.HpPercent < HINT_HULL && IsAvailable);
}
