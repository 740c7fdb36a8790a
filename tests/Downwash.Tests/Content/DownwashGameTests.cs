/*
 * Boots the game definition in a test world, checks what happens when a level's scene throws, and
 * checks that the catalogues fit together. The first two tests start the runtime, advance the
 * world and then read statics such as AppManager.Instance and UILoader.instance. The third reads
 * catalogue data alone and needs no world.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class DownwashGameTests
{
    [Fact]
    public void The_game_boots_into_its_menu_with_a_profile_of_its_own()
    {
        // The first pass leaves Cash at 5, so the second would miss its 200 if the profile
        // outlived its world.
        for (int run = 0; run < 2; run++)
        {
            using var world = new TestWorld(DownwashGame.Definition);
            world.Runtime.Start();
            Assert.InRange(world.RunUntil(() => MenuManager.instance != null), 0.5f, 0.6f);

            var profile = DataManager.PlayerData;
            Assert.Equal(200, AppManager.Instance.Cash);
            Assert.True(profile.IsVehicleUnlocked(profile.CurVehicleData));
            Assert.True(profile.IsNextLevel(DataManager.LevelCategory.FirstLevel));
            Assert.Empty(profile.UnlockItemByExpLevel());
            AppManager.Instance.Cash = 5;
        }
    }

    [Fact]
    public void A_level_that_fails_to_load_gives_the_menu_back()
    {
        var level = CampaignCatalogue.Category.FirstLevel;
        var broken = new Scene(level.scene, _ => throw new InvalidOperationException("No ground."));
        using var world = new TestWorld(DownwashGame.Definition with { Scenes = [MenuScene.Scene, broken] }, new());
        world.Runtime.Start();
        world.Step();

        AppManager.Instance.LoadNextLevel();
        // The loader is up before the scene's body has run; the exception comes in the next step.
        Assert.Same(level, UILoader.instance?.LevelData);
        world.Step();

        Assert.Contains("No ground.", Assert.Single(world.TakeErrors()));
        Assert.Null(UILoader.instance);
        Assert.False(AppManager.Instance.isLoadingLevel);
    }

    [Fact]
    public void Everything_for_sale_has_its_own_id_and_a_slot_when_it_unlocks()
    {
        var vehicles = VehicleCatalogue.Category.vehicleDataList;
        var weapons = WeaponCatalogue.Category.weaponDataList;

        Assert.Distinct(vehicles.Concat<PurchasableItemData>(weapons).Select(item => item.id));
        // A weapon that unlocks at level 3 needs a carrier that unlocks at level 3 or sooner.
        Assert.All(weapons, weapon =>
            Assert.Contains(vehicles, each => each.HasWeapon(weapon) && each.unlockLevel <= weapon.unlockLevel));
        Assert.All(vehicles, vehicle => Assert.All(vehicle.weaponInfos, slot =>
        {
            // A vehicle with unlock level 0 may still carry a default weapon of level 1.
            Assert.True(slot.Default.unlockLevel <= Math.Max(vehicle.unlockLevel, 1), $"{slot.Default.id} is locked.");
            Assert.All(slot.weapons, weapon => Assert.Contains(weapon, weapons));
        }));
    }
}
