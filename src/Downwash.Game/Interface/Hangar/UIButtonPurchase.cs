namespace Downwash.Game;

/// <summary>
/// Asks the hangar for the item on show. Pressed without the money, it offers the item for a video instead.
/// </summary>
public sealed class UIButtonPurchase : UIShopControl
{
    public required CanvasRect areaCash, areaGold;
    public required Label textCash, textGold;

    /// <summary>Its looks while it asks for money, and while it asks for a video.</summary>
    public required CanvasRect areaPurchase, areaAd;

    public required UIHintFrame hintFrame;

    public int Cash
    {
        get;
        set => textCash.SetNumber(field = value);
    }

    public int Gold
    {
        get;
        set => textGold.SetNumber(field = value);
    }

    public bool IsAffordable => AppManager.Instance.CanPay(Cash, Gold);

    public bool EnableGetByAd
    {
        get;
        set
        {
            field = areaAd.SceneObject.Active = value;
            areaPurchase.SceneObject.Active = !value;
            if (value)
                Cash = Gold = 0;
        }
    }

    public void OnPointerDown()
    {
        if (!IsAffordable)
        {
            EnableGetByAd = true;
        }
        else if (type != Type.None)
        {
            Bus.Emit(type == Type.Weapon ? Events.UI_BUTTON_PURCHASE_WEAPON : Events.UI_BUTTON_PURCHASE_VEHICLE,
                EnableGetByAd);
        }
    }

    protected override void Show(PurchasableItemData item)
    {
        (EnableGetByAd, Cash, Gold) = (false, item.priceCash, item.priceGold);
        areaCash.SceneObject.Active = Cash > 0;
        areaGold.SceneObject.Active = Gold > 0;
    }
}
