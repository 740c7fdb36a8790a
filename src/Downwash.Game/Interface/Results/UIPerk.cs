/*
 * Holds play while the player answers one offer of perks. In pauses the level, deals perks to the
 * cards and starts IEIn, which brings the parts in. A card's OnClick checks the price and emits
 * UI_PERK_SELECT; the subscription in OnCreate stores the perk and calls Out, which OnCancel calls
 * directly. IsOpen is the shared guard: In sets it, the first Out clears it, and later clicks on a
 * card or calls of Out do nothing until the offer opens again.
 */
namespace Downwash.Game;

/// <summary>
/// The offer of three perks with which a level opens. Play is paused until the player takes one or declines.
/// </summary>
public sealed class UIPerk : Component
{
    public required CanvasRect areaTop, areaPerk;
    public required UICounter counterCash, counterGold;
    public required List<UIPerkItem> perkItems;
    public required UIButton buttonCancel;
    public required Label textCancel;

    /// <summary>
    /// Null until a card is taken, and so still null in Out when the player declines.
    /// </summary>
    private PerkData? selectedPerkData;

    /// <summary>Whether it still waits for the player's one choice.</summary>
    public bool IsOpen { get; private set; }

    public void In()
    {
        IsOpen = true;
        GameManager.instance?.IsPaused = true;
        areaTop.SnapOut();
        areaPerk.SnapOut();
        ShowWallet();
        buttonCancel.SetShown(false);
        textCancel.Text = "";

        // Zip pairs them in order and stops at the shorter of the two.
        foreach (var (card, perk) in perkItems.Zip(DataManager.PerkCategory.Get()))
        {
            card.PerkData = perk;
            card.SnapOut();
        }

        this.SetShown(true);
        Require<TweenAlpha>().ForceIn();
        StartRoutine(IEIn());
    }

    public void Out()
    {
        if (!IsOpen)
            return;

        // A perk that is paid for with a video has just started it, and that ends the pause itself.
        IsOpen = false;
        GameManager.instance?.IsPaused = Videos.IsShowing;
        // Ends IEIn, which could otherwise still bring in cards or the cancel button after the
        // answer.
        StopRoutines();
        // The cards not taken fade at once, while the taken one stays until the delayed ForceOut
        // below takes the whole page. After a refusal they all go with the page.
        if (selectedPerkData != null)
        {
            foreach (var card in perkItems.Where(card => card.PerkData != selectedPerkData))
                card.Require<TweenAlpha>().State = false;
        }

        CallAfter(0.5f, Require<TweenAlpha>().ForceOut);
    }

    public void OnCancel() => Out();

    protected override void OnCreate()
    {
        Bus.Subscribe(Events.CASH_CHANGED, this, ShowWallet);
        Bus.Subscribe(Events.GOLD_CHANGED, this, ShowWallet);
        Bus.Subscribe(Events.UI_PERK_SELECT, this, () =>
        {
            selectedPerkData = Bus.Data<PerkData>(Events.UI_PERK_SELECT);
            Out();
        });
    }

    private void ShowWallet() =>
        (counterCash.Count, counterGold.Count) = (AppManager.Instance.Cash, AppManager.Instance.Gold);

    private IEnumerator<Wait> IEIn()
    {
        areaTop.PlayIn();
        // Real time, since play is paused. With three cards they come at 0.7, 0.9 and 1.1 seconds,
        // and the cancel button at 2.1.
        yield return Wait.RealSeconds(0.5f);
        areaPerk.PlayIn();
        foreach (var card in perkItems)
        {
            yield return Wait.RealSeconds(0.2f);
            card.PlayIn();
        }

        yield return Wait.RealSeconds(1);
        buttonCancel.SetShown(true);
        textCancel.Text = "NO, THANKS";
    }
}

/// <summary>One card of the offer.</summary>
public sealed class UIPerkItem : Component
{
    public required Image icon;
    public required Label textName, textDesc, textPriceCash;
    public required CanvasRect areaPriceAd, areaPriceCash;

    /// <summary>A flash for when it costs more than the player has.</summary>
    public required FXCurveAlpha fillNegative;

    public AudioData? audioPositive, audioNegative;

    /// <summary>Without one, the card is hidden.</summary>
    public PerkData? PerkData
    {
        get;
        set
        {
            // Written before the early return, so that a hidden card holds null and OnClick
            // ignores it.
            field = value;
            this.SetShown(value != null);
            if (value == null)
                return;

            (icon.Picture, textName.Text, textDesc.Text) = (value.icon, value.name.ToUpperInvariant(), value.Desc);
            areaPriceAd.SetShown(value.priceType == PerkData.PriceType.Ad);
            areaPriceCash.SetShown(value.priceType == PerkData.PriceType.Cash);
            textPriceCash.SetNumber(value.price);
        }
    }

    public void OnClick()
    {
        if (PerkData is not { } perk || GetInParents<UIPerk>() is not { IsOpen: true })
            return;

        // Cash equal to the price is enough: at a price of 500, 499 only flashes the card and 500
        // emits the choice. Nothing is deducted here.
        if (perk.priceType == PerkData.PriceType.Cash && AppManager.Instance.Cash < perk.price)
        {
            audioNegative?.Play();
            fillNegative.SetShown(true);
            fillNegative.Play();
        }
        else if (perk.priceType == PerkData.PriceType.Ad && !SDKManager.Instance.IsRewardVideoReady())
        {
            UIGame.instance?.OnAdNotReady();
        }
        else
        {
            audioPositive?.Play();
            Bus.Emit(Events.UI_PERK_SELECT, perk);
        }
    }
}
