namespace Downwash.Game;

/// <summary>What the vehicle and weapon pages share: they describe one item, and show how it is to be had.</summary>
public abstract class UIShopPage : Component
{
    public required Label textName, textDesc;
    public required UIStatisItem statis_firepower;

    /// <summary>At most one is shown.</summary>
    public required CanvasRect areaOwned, areaPurchase, areaLocked;

    protected void Describe(string title, PurchasableItemData item, Availability availability)
    {
        textName.Text = title.ToUpperInvariant();
        textDesc.Text = item.desc;
        areaOwned.SceneObject.Active = availability == Availability.Owned;
        areaPurchase.SceneObject.Active = availability == Availability.ForSale;
        areaLocked.SceneObject.Active = availability == Availability.Locked;
    }
}
