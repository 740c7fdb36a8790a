namespace Downwash.Game;

/// <summary>Something that the hangar sells.</summary>
public abstract class PurchasableItemData
{
    public Picture? icon;
    public string name = "";

    /// <summary>A second name, shown under the first.</summary>
    public string nickName = "";

    /// <summary>What the profile knows the item by.</summary>
    public string id = "";

    /// <summary>The experience level from which it is for sale.</summary>
    public int unlockLevel;

    // A purchase pays both.
    public int priceCash;
    public int priceGold;

    public string desc = "";
}
