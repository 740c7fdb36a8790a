namespace Downwash.Game;

/// <summary>All the perks, from which each level's offer is drawn.</summary>
public sealed class PerkCategory
{
    // The place in the campaign, counted from 0, of the first level that sells flares for cash.
    private const int FIRST_FLARE_SALE = 6;

    public required List<PerkData> perkDataList;

    /// <summary>Draws three cards: for cash, for a video and for cash. A card is null when none is left.</summary>
    public List<PerkData?> Get()
    {
        var forVideo = perkDataList.FindAll(perk => perk.priceType == PerkData.PriceType.Ad);
        var forCash = perkDataList.FindAll(perk => perk.priceType == PerkData.PriceType.Cash);
        if (DataManager.LevelCategory.CurLevelTotalIndex < FIRST_FLARE_SALE)
            forCash.RemoveAll(perk => perk.type == PerkData.Type.Flare);

        var first = forCash.Random();
        forCash.RemoveAll(perk => perk == first);
        return [first, forVideo.Random(), forCash.Random()];
    }
}
