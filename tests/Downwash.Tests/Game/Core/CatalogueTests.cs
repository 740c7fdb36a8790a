/*
 * Checks the lookups among campaign levels, the offers drawn from the perks and the text of a
 * perk. The campaign of TestGame holds a1 and a2 in area a and b1 in area b, and the expected
 * values follow that order. A world is started where the answer depends on the open scene; the
 * other tests ask the data directly.
 */
namespace Downwash.Tests;

public sealed class CatalogueTests
{
    /// <summary>
    /// The index counts from 0 across the areas, and the last level is followed by the first.
    /// Outside a level the index is -1 and the current level falls back to a1; the menu takes the
    /// next one from the profile's nextLevel, the boot scene does not.
    /// </summary>
    [Theory]
    [InlineData("a1", 0, "a1", "a2")]
    [InlineData("a2", 1, "a2", "b1")]
    [InlineData("b1", 2, "b1", "a1")]
    [InlineData(TestGame.MENU, -1, "a1", "b1")]
    [InlineData(TestGame.BOOT, -1, "a1", "a1")]
    public void The_open_scene_decides_the_current_and_the_next_level(string scene, int index, string now, string next)
    {
        using var world = new TestGame { Profile = { nextLevel = "b1" } }.StartIn(scene);
        var campaign = DataManager.LevelCategory;
        Assert.Equal((index, now, next), (campaign.CurLevelTotalIndex, campaign.CurLevel.id, campaign.NextLevel.id));
    }

    [Fact]
    public void Lookups_fall_back_to_the_start_of_the_campaign()
    {
        var campaign = new TestGame().Data.levelCategory;
        // Places count from 1, so 3 is b1, and those out of range give the first level. The lowest
        // int is included because subtracting 1 from it wraps around to the highest.
        int[] places = [1, 3, 4, 0, int.MinValue];

        Assert.Equal(["a1", "b1", "a1", "a1", "a1"], places.Select(place => campaign.GetLevel(place).id));
        // Ids are matched by letter case, so B1 is unknown. The index of b1 is 0 because it counts
        // within its area, where the total index is 2.
        Assert.Equal((0, -1), (campaign.GetLevelIndex("b1"), campaign.GetLevelIndex("B1")));
        Assert.Equal(("b", "a"), (campaign.GetAreaByLevelId("b1").id, campaign.GetAreaByLevelId("B1").id));
    }

    /// <summary>
    /// At level 6 the flare for cash is held back, so the third place stays empty, shown as a dash.
    /// The video perk is of type Flare as well but is offered all the same. At level 7 both cash
    /// perks can come first.
    /// </summary>
    [Theory]
    [InlineData("6", "ammo video -")]
    [InlineData("7", "ammo video flare", "flare video ammo")]
    public void An_offer_is_cash_video_cash_with_flares_from_the_seventh_level(string level, params string[] offers)
    {
        var game = new TestGame();
        game.Data.levelCategory.areas = [TestGame.Area("a", "1", "2", "3", "4", "5", "6", "7")];
        game.Data.perkCategory.perkDataList =
        [
            new() { name = "ammo", type = PerkData.Type.Ammo, priceType = PerkData.PriceType.Cash },
            new() { name = "flare", type = PerkData.Type.Flare, priceType = PerkData.PriceType.Cash },
            new() { name = "video", type = PerkData.Type.Flare, priceType = PerkData.PriceType.Ad },
            new() { name = "unpriced", type = PerkData.Type.Damage },
        ];
        using var world = game.StartIn(level);

        // The order is drawn at random, so 30 draws are gathered. If both orders are equally
        // likely, the chance of missing one is about 2 in a billion.
        var drawn = Enumerable.Range(0, 30)
            .Select(_ => string.Join(' ', DataManager.PerkCategory.Get().Select(perk => perk?.name ?? "-")));
        Assert.Equal(offers, drawn.Distinct().Order());
    }

    /// <summary>
    /// Factors are shown as their distance from 1, so 1.2 is +20% and 1.005 is +0%. For the reload
    /// time a smaller factor is the gain, so 0.8 is +20%; flares are a plain count.
    /// </summary>
    [Theory]
    [InlineData(PerkData.Type.Damage, 1.2f, "DAMAGE +20%")]
    [InlineData(PerkData.Type.Ammo, 1.005f, "AMMO +0%")]
    [InlineData(PerkData.Type.ReloadTime, 0.8f, "RELOAD SPEED +20%")]
    [InlineData(PerkData.Type.Flare, 4, "FLARE +4")]
    public void A_perk_describes_itself(PerkData.Type type, float value, string text) =>
        Assert.Equal(text, new PerkData { type = type, value = value }.Desc);
}
