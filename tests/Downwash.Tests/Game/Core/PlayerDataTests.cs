/*
 * Exercises the player's profile in a started game that saves to a temporary folder: experience,
 * unlocks, equipment, damaged saves and resetting. The tests change game.Profile, and some then
 * compare it with Saved, which loads the stored copy into a fresh object. The vehicles and weapons
 * they expect are those of TestGame's own small catalogue.
 */
namespace Downwash.Tests;

public sealed class PlayerDataTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();
    private readonly TestWorld world;

    public PlayerDataTests() => world = game.Start(folder.FullName);

    private PlayerData Profile => game.Profile;

    public void Dispose()
    {
        folder.Delete(recursive: true);
        world.Dispose();
    }

    /// <summary>
    /// Level 1 asks for more than 5051: exactly that much changes nothing, and 5052 gives level 2
    /// with 1 left. One gain can pass several levels: 20000 passes three, whose thresholds add up
    /// to 15154, and leaves 4846.
    /// </summary>
    [Theory]
    [InlineData(1, 5051, 1, 5051)]
    [InlineData(1, 5052, 2, 1)]
    [InlineData(1, 20000, 4, 4846)]
    [InlineData(97, 7501, 98, 1)]
    [InlineData(98, 20001, 100, 1)]
    public void A_level_is_gained_by_exceeding_its_threshold(int from, int gain, int level, int left)
    {
        Profile.expLevel = from;
        Profile.AddExp(gain);
        Assert.Equal((level, left), (Profile.expLevel, Profile.exp));
    }

    [Fact]
    public void Items_unlock_once_and_are_marked_from_the_second_level_on()
    {
        // The first call returns the starting items without marking them as new.
        Assert.Equal([game.Scout, game.Gun, game.Pod], Profile.UnlockItemByExpLevel());
        Assert.Empty(Profile.newItems);

        // Skips a level, and one call has to return what has become due. The marks hold "hangar"
        // and "scout_weapon" besides the ids of the three items, and the order counts.
        Profile.expLevel = 3;
        Assert.Equal([game.Gunship, game.BigGun, game.Missile], Profile.UnlockItemByExpLevel());
        Assert.Equal(["hangar", "gunship", "big-gun", "scout_weapon", "missile"], Profile.newItems);
        Assert.Empty(Profile.UnlockItemByExpLevel());
    }

    [Fact]
    public void Only_an_owned_vehicle_takes_a_weapon_and_in_the_first_slot_that_accepts_it()
    {
        // The gunship is not owned yet. The two calls together must report one error and leave the
        // scout as the current vehicle.
        Profile.EquipVehicle(game.Gunship);
        Profile.EquipWeapon(game.Gunship, game.BigGun);
        Assert.Equal(["Player Data: Player does not process vehicle with id: gunship"], world.TakeErrors());
        Assert.Same(game.Scout, Profile.CurVehicleData);

        Profile.AddVehicle(game.Gunship);
        Profile.EquipWeapon(game.Gunship, game.BigGun);
        // The gunship is the second vehicle owned. The big gun goes to its second slot, the first
        // that accepts it, while the gun and the missile stay where they are.
        Assert.Equal(["gun", "big-gun", "missile"], Saved().vehiclesOwned[1].equipedWeapons);
    }

    [Fact]
    public void A_missing_slot_is_filled_without_losing_what_was_bought()
    {
        // Only slot 0 has an entry. Asking for slot 1 has to supply the pod and store it among the
        // weapons, while the big gun stays equipped.
        Profile.vehiclesOwned = [new() { id = "scout", equipedWeapons = ["big-gun"], weapons = ["gun", "big-gun"] }];

        Assert.Same(game.Pod, Profile.GetEquipedWeaponData(game.Scout, 1));
        Assert.Same(game.BigGun, Profile.GetEquipedWeaponData(game.Scout, 0));
        Assert.Equal(["gun", "big-gun", "pod"], Saved().vehiclesOwned[0].weapons);
    }

    /// <summary>
    /// The saves hold numbers at the limits of int or below zero, null and empty lists, unknown
    /// ids, and a quality level that does not exist, once as a number and once as text.
    /// </summary>
    [Theory]
    [InlineData("""{ "cash": 2147483647, "gold": -1, "exp": 2147483647, "expLevel": 2147483647 }""")]
    [InlineData("""{ "cash": -5, "exp": -5, "expLevel": -5 }""")]
    [InlineData("""{ "vehiclesOwned": [], "equipedVehicle": null, "nextLevel": "gone", "newItems": null }""")]
    [InlineData("""{ "vehiclesOwned": [{ "id": "gone" }, { "id": null }], "equipedVehicle": "gone" }""")]
    [InlineData("""{ "vehiclesOwned": [{ "id": "scout", "equipedWeapons": ["gone", "missile"], "weapons": null }] }""")]
    [InlineData("""{ "vehiclesOwned": [null] }""")]
    [InlineData("""{ "qualityLevel": 7 }""")]
    [InlineData("""{ "qualityLevel": "7" }""")]
    public void A_hand_edited_profile_is_still_playable(string stored)
    {
        // Written after the game has started but before this test touches the profile; one that
        // was already loaded would hide the damage. The doubled dollar sign lets the JSON keep its
        // single braces.
        File.WriteAllText(Path.Combine(folder.FullName, "profile.json"), $$"""{ "Player Data": {{stored}} }""");
        // At 2147483647 a plain addition would wrap to a negative number, and from -5 it would
        // reach just 995; both would fail the check for at least 1000.
        AppManager.Instance.Cash += 1000;
        AppManager.Instance.Gold += 1000;
        Profile.AddExp(20000);
        Profile.UnlockItemByExpLevel();

        Assert.True(Profile is { cash: >= 1000, gold: >= 1000, expLevel: > 1 });
        Assert.InRange(Profile.ExpPercent, 0, 1);
        Assert.True(Enum.IsDefined(Profile.qualityLevel));
        Assert.Same(game.Scout, Profile.CurVehicleData);
        // Where "gone" and "missile" were stored as the scout's weapons, both have to give way to
        // its gun and pod.
        Assert.Same(game.Gun, Profile.GetEquipedWeaponData(game.Scout, 0));
        Assert.Same(game.Pod, Profile.GetEquipedWeaponData(game.Scout, 1));
        Assert.Equal("a1", Profile.CurLevelData.id);

        // The save file reports the copies that it refuses.
        world.TakeErrors();
    }

    [Fact]
    public void Reset_undoes_everything_that_Maximize_gave()
    {
        // Resetting first makes the comparison start from what Reset itself stores, not from what
        // the new game began with.
        Profile.Reset();
        var clean = Saved();

        Profile.Maximize();
        Assert.True(Profile.HasWeapon(game.Gunship, game.BigGun));
        Assert.Equal(["a1", "a2", "b1"], Saved().levelCompleted);

        Profile.Reset();
        Assert.Equal(AsText(clean), AsText(Saved()));

        // Flattens the amounts and lists into one text, so a failure shows where they differ.
        // Anything new that Maximize gives has to be added here to be covered.
        static string AsText(PlayerData profile) => string.Join(' ',
        [
            $"{profile.cash} {profile.gold} {profile.expLevel}", .. profile.vehicleUnlocked, .. profile.weaponUnlocked,
            .. profile.levelCompleted, .. profile.newItems, .. profile.vehiclesOwned.SelectMany(owned => owned.weapons),
        ]);
    }

    /// <summary>
    /// Fills a new object from the save under SAVE_KEY, and fails the test when nothing could be
    /// loaded.
    /// </summary>
    private static PlayerData Saved()
    {
        var saved = new PlayerData();
        Assert.True(Saves.LoadInto(PlayerData.SAVE_KEY, saved));
        return saved;
    }
}
