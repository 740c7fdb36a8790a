/*
 * Drives the menu through taps, drags and bus events and checks the player's profile, the vehicle
 * on the stand and the pages that result. `Start` builds a headless world, prepares the profile
 * before the runtime starts and returns once the menu has settled. `Press` and `Choose` then look
 * up a control by name or picture, tap it and wait for the page to react, so each call may rely on
 * what the one before it brought up. `FinishLevel` carries a test through a level and back to the
 * menu. Tests that need an unsettled page or two fingers tap directly and skip those waits.
 */
using Downwash.Content;

namespace Downwash.Tests;

/// <summary>The game's own menu, worked with fingers.</summary>
public sealed class MenuTests
{
    private static PlayerData Profile => DataManager.PlayerData;

    /// <summary>
    /// Looked up afresh on each use, because the menu goes away during a level and a stored
    /// reference would not be the one now on screen.
    /// </summary>
    private static UIMenu Menu => UIMenu.instance!;

    private static Hangar Stand => Hangar.instance!;

    /// <summary>
    /// Plays two runs on one save folder. The first earns, buys and sets options; the second must
    /// find all of it again and fly the purchased vehicle with the purchased weapon.
    /// </summary>
    [Fact]
    public void Gear_and_options_chosen_between_levels_are_kept_and_flown()
    {
        var folder = Directory.CreateTempSubdirectory();
        using (var world = Start(saveDirectory: folder.FullName))
        {
            Press(world, "Take off");
            FinishLevel(world, CampaignCatalogue.FirstLight, leaveBy: Events.UI_BUTTON_EXIT);
            Assert.Equal(MenuPages.CAMPAIGN, Menu.ActivePageName);
            // There are three chapters and the arrows wrap: from 0, Previous leads to 2 and Next
            // leads back to 0. The page and the map behind it must agree after each press.
            foreach (var (arrow, chapter) in new[] { ("Previous", 2), ("Next", 0), ("Next", 1), ("Previous", 0) })
            {
                Press(world, arrow);
                Assert.Equal((chapter, chapter), (Shown<UICampaign>().AreaIndex, MapInspector.instance!.AreaIndex));
            }

            Press(world, "Start");
            FinishLevel(world, CampaignCatalogue.RiverRoad, leaveBy: Events.UI_BUTTON_HANGAR);
            // Read before the purchase, so that the counters can be compared with what was left
            // after both prices.
            int cash = Profile.cash, gold = Profile.gold;
            var grackle = VehicleCatalogue.Grackle;
            Choose(world, grackle);
            Assert.True(Shown<UIButtonPurchase>().hintFrame.IsShown);
            Press(world, "Purchase");
            Assert.Equal(
                (cash - grackle.priceCash, gold - grackle.priceGold), (Menu.counterCash.Count, Menu.counterGold.Count));

            // With only 10 in cash the weapon cannot be paid for, so the purchase goes on to the
            // offer of a video. The second run still finds exactly 10, which shows that the weapon
            // cost no cash.
            AppManager.Instance.Cash = 10;
            Press(world, "Weapons");
            Choose(world, PlayerCannons.Autocannon);
            Press(world, "Purchase");
            Press(world, "Watch video");
            // The video takes its own time, so the test waits for the page to show the weapon as
            // owned before it moves on.
            world.RunUntil(() => Shown<UICustomize>().areaOwned.SceneObject.Active);
            Press(world, "Options", "Sound", "Vibration", "Quality");
            world.Runtime.Quit();
        }

        // The first world has been disposed by now, so what this one knows of the purchases and
        // options comes from the folder.
        using (var world = Start(saveDirectory: folder.FullName))
        {
            Press(world, "Options");
            var options = Shown<UIOptions>();
            Assert.Equal(("off", "off", "Ultra"),
                (options.buttonSound.Value, options.buttonHaptic.Value, options.buttonQuality.Value));
            Assert.Equal((10, true), (Menu.counterCash.Count, Profile.isPurchaseVehicleTutorialPassed));

            Press(world, "Campaign");
            world.Tap(Menu.GetAllInChildren<UILevelItem>()[1].areaNormal);
            Press(world, "Start");
            world.RunUntil(() => GameManager.instance?.PlayerVehicle != null);
            var flown = GameManager.instance!.PlayerVehicle!;
            Assert.Same(CampaignCatalogue.RiverRoad, DataManager.LevelCategory.CurLevel);
            // Neither the vehicle nor the weapon is chosen in this run, so both must come from the
            // saved profile.
            Assert.Equal((VehicleCatalogue.Grackle, PlayerCannons.Autocannon),
                (flown.vehicleData, flown.weaponGroups[0].WeaponData));
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The first row is exactly the price and leaves nothing. The other two are one short in cash
    /// or in gold, and then neither amount may change, even the one that would have sufficed.
    /// </summary>
    [Theory]
    [InlineData(3200, 150, true)]
    [InlineData(3199, 150, false)]
    [InlineData(3200, 149, false)]
    public void A_purchase_takes_both_prices_or_nothing(int cash, int gold, bool isBought)
    {
        using var world = Start(profile => (profile.cash, profile.gold) = (cash, gold), expLevel: 3);
        // With no video ready, a purchase that falls short ends in a notice, whose alpha tells the
        // failed cases from the bought one.
        Videos.IsReady = false;
        Press(world, "Hangar");
        Choose(world, VehicleCatalogue.Grackle);
        world.Tap(Key.Enter);
        world.Tap(Key.Enter);

        Assert.Equal(isBought, Profile.HasVehicle(VehicleCatalogue.Grackle));
        Assert.Equal(isBought ? (0, 0) : (cash, gold), (Profile.cash, Profile.gold));
        Assert.Equal(!isBought, Menu.areaAdNotReady!.Require<CanvasGroup>().Alpha > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_weapon_is_sold_for_a_vehicle_that_is_not_owned(bool forVideo)
    {
        using var world = Start(profile => profile.cash = 9000, expLevel: 3);
        Press(world, "Hangar");
        Choose(world, VehicleCatalogue.Grackle);
        Press(world, "Weapon");
        Choose(world, PlayerCannons.Autocannon);
        Assert.True(Shown<UICustomize>().areaNeedsVehicle.SceneObject.Active);
        Assert.Null(Menu.GetInChildren<UIButtonPurchase>());

        // The page offers no purchase button here, so the events are sent directly: the handlers
        // themselves must refuse, for payment as well as for a video. A time scale still at 1
        // shows that nothing has halted the game.
        Bus.Emit(Events.UI_BUTTON_PURCHASE_WEAPON, forVideo);
        Bus.Emit(Events.UI_BUTTON_EQUIP_WEAPON);
        Assert.Equal((9000, 1f), (Profile.cash, Time.Scale));
    }

    [Fact]
    public void A_weapon_that_is_not_bought_is_tried_on_but_never_equipped()
    {
        using var world = Start(profile => profile.cash = 9000, expLevel: 3);
        var pipit = VehicleCatalogue.Pipit;
        var equipped = Profile.GetEquipedWeaponData(pipit, 0);
        Press(world, "Weapon");
        Choose(world, PlayerCannons.Autocannon);

        Bus.Emit(Events.UI_BUTTON_EQUIP_WEAPON);
        // The stand and the profile part ways on purpose: the stand shows the weapon being tried,
        // while the profile keeps the one equipped before.
        Assert.Same(PlayerCannons.Autocannon, Stand.Vehicle!.weaponGroups[0].WeaponData);
        Assert.Same(equipped, Profile.GetEquipedWeaponData(pipit, 0));
    }

    [Fact]
    public void The_weapon_page_is_fresh_each_time_and_the_other_pages_follow_it()
    {
        using var world = Start(profile => profile.cash = 9000, expLevel: 3, startTab: "Campaign");
        string mark = PlayerData.WeaponsMarkOf(VehicleCatalogue.Pipit.id);
        Assert.True(Profile.HasNewItem(mark));
        Press(world, "Weapon");
        // Opening the page is enough to clear the mark; nothing has to be chosen.
        Assert.False(Profile.HasNewItem(mark));

        Press(world, "Hangar", "Weapon");
        Choose(world, PlayerCannons.Autocannon);
        Press(world, "Purchase", VehicleCatalogue.ROCKET);

        // Back before the page has faded out.
        world.Tap(Control("Hangar"));
        world.Tap(Control("Weapon"));
        Assert.Equal(
            (VehicleCatalogue.CANNON, PlayerCannons.Autocannon), (Stand.SelectedWeaponGroupName, Stand.WeaponData));

        world.Run(1);
        // This weapon is chosen but not bought, so by the time the player is home the stand must
        // carry the owned one again.
        Choose(world, PlayerCannons.Rotary);
        Press(world, "Hangar");
        Assert.Equal("STITCHER", Shown<UIVehicleWeaponInfoItem>().textWeaponName.Text);
        Press(world, "Home");
        Assert.Same(PlayerCannons.Autocannon, Stand.Vehicle!.weaponGroups[0].WeaponData);
    }

    [Fact]
    public void A_page_that_one_finger_has_left_takes_no_press_from_a_second()
    {
        // The high level makes the Thunderhead available, whose missile slot the second finger
        // aims at.
        using var world = Start(expLevel: 99, startTab: "Hangar");
        Choose(world, VehicleCatalogue.Thunderhead);
        Press(world, "Weapon");

        // Going home brings back the player's own helicopter, which has no such slot.
        Touch.Press(1, Control("Home").Require<CanvasRect>().ScreenBounds.Center);
        Touch.Press(2, Control(VehicleCatalogue.MISSILE).Require<CanvasRect>().ScreenBounds.Center);
        // Both presses are placed before this single step, so the second is aimed at a control
        // that was still on the page when the finger came down.
        world.Step();

        Assert.Equal((VehicleCatalogue.Pipit, ""), (Stand.VehicleData, Stand.SelectedWeaponGroupName));
    }

    [Fact]
    public void A_press_on_a_tab_ripples_beneath_the_bar_and_still_opens_its_page()
    {
        using var world = Start();
        var tab = Control("Hangar");
        var point = tab.Require<CanvasRect>().ScreenBounds.Center;
        // `Tap` leaves no pause, so the ripple is examined at once; the page is checked only after
        // the 0.6 s that `Press` would also allow.
        world.Tap(point);
        TestScreen.AssertRippleBeneath(Menu, tab, point);

        world.Run(0.6f);
        Assert.Equal(MenuPages.HANGAR, Menu.ActivePageName);
    }

    /// <summary>
    /// Five taps 0.2 s apart open the console and four do not. Nine taps with 1.1 s between them
    /// fail as well, so the number alone is not enough.
    /// </summary>
    [Theory]
    [InlineData(5, 0.2f, true)]
    [InlineData(4, 0.2f, false)]
    [InlineData(9, 1.1f, false)]
    public void Only_five_quick_taps_on_the_version_open_the_console(int taps, float pause, bool opens)
    {
        using var world = Start();
        for (int i = 0; i < taps; i++)
        {
            world.Tap(Shown<UIConsoleLoader>());
            world.Run(pause);
        }

        Assert.Equal(opens, Typing.Receiver is DeveloperConsole);
    }

    [Fact]
    public void Progress_that_cannot_be_saved_is_told_once_a_run_on_the_screen_that_is_up_at_any_size()
    {
        // The temporary path is a file, so no folder can be created beneath it and saving fails on
        // any platform.
        var taken = new FileInfo(Path.GetTempFileName());
        string unwritable = Path.Combine(taken.FullName, "Downwash");
        using (var world = Start(saveDirectory: unwritable))
        {
            Assert.Single(world.TakeErrors());
            var notice = Menu.Require<UISaveFault>().notice;
            Assert.Equal(
                ["Progress cannot be saved", unwritable, $"{taken.FullName} is a file, not a folder"],
                TestScreen.TextsIn(notice).Take(3));
            // A small, a very wide and a nearly square screen. The notice must lie wholly inside
            // each, and each label must be laid out at the size its style asks for, so it may not
            // fit by shrinking its text.
            foreach (var size in new Vector2[] { new(640, 360), new(3440, 1440), new(1024, 768) })
            {
                Screen.Size = size;
                world.Step();
                var bounds = notice.Require<CanvasRect>().ScreenBounds;
                Assert.True(bounds.Min.X >= 0 && bounds.Min.Y >= 0 && bounds.Max.X <= size.X && bounds.Max.Y <= size.Y);
                Assert.All(notice.GetAllInChildren<Label>(), label => Assert.Equal(
                    label.Style.Size, label.Arrange(label.Require<CanvasRect>().Size).FontSize));
            }

            world.Run(10);
            Assert.False(TestScreen.IsSeen(notice));

            Press(world, "Take off");
            world.RunUntil(() => GameManager.instance?.PlayerVehicle != null);
            // Changing the cash gives the game something new to save during the level. The failure
            // was already told in the menu, so the game's own screen must stay quiet.
            AppManager.Instance.Cash += 10;
            world.Run(1);
            Assert.False(TestScreen.IsSeen(UIGame.instance!.Require<UISaveFault>().notice));
        }

        // Deleted only after the world is disposed, since the save path leads through this file.
        taken.Delete();
    }

    [Fact]
    public void The_map_follows_a_drag_and_springs_back_until_every_level_is_in_view()
    {
        using var world = Start(startTab: "Campaign");
        var pins = Menu.GetAllInChildren<UILevelItem>().ConvertAll(item => item.areaNormal);
        float before = pins[3].ScreenPosition.X;
        // The finger travels 90% of the screen's width to the right, which pulls the map beyond
        // its limit. Soon after, the fourth pin is still over 200 to the right; after three more
        // seconds each pin's right edge must be on the screen.
        world.Drag(Screen.Size * new Vector2(0.05f, 0.8f), Screen.Size * new Vector2(0.95f, 0.8f));
        world.Run(0.3f);
        Assert.True(pins[3].ScreenPosition.X > before + 200);

        world.Run(3);
        Assert.All(pins, pin => Assert.InRange(pin.ScreenBounds.Max.X, 0, Screen.Size.X));
    }

    private static TestWorld Start(
        Action<PlayerData>? arrange = null, int expLevel = 1, string startTab = "Home", string? saveDirectory = null)
    {
        var world = new TestWorld(DownwashGame.Definition, new RuntimeOptions
        {
            Strict = true,
            Headless = true,
            SaveDirectory = saveDirectory,
        });
        // The order matters: the level is set first because unlocking goes by it, `arrange` comes
        // next so that a test can override the result, and the runtime starts last so that the
        // menu opens on the finished profile.
        Profile.expLevel = expLevel;
        Profile.UnlockItemByExpLevel();
        arrange?.Invoke(Profile);
        AppManager.Instance.menuStartTab = startTab;
        world.Runtime.Start();
        AwaitMenu(world);
        return world;
    }

    private static void AwaitMenu(TestWorld world)
    {
        world.RunUntil(() => UIMenu.instance != null);
        // The instance exists before its first page has finished appearing, so a further second is
        // allowed.
        world.Run(1);
    }

    /// <summary>
    /// Waits for the player's vehicle, confirms which level was loaded, then marks it completed
    /// without playing it. `leaveBy` is the event of the button that leaves the level, and it
    /// decides which page the menu opens on.
    /// </summary>
    private static void FinishLevel(TestWorld world, LevelData level, string leaveBy)
    {
        world.RunUntil(() => GameManager.instance?.PlayerVehicle != null);
        Assert.Same(level, DataManager.LevelCategory.CurLevel);
        GameManager.instance!.ExpEarned = 1500;
        GameManager.instance.IsLevelCompleted = true;
        // The completion needs a step to be handled before the exit event is sent.
        world.Step();
        Bus.Emit(leaveBy);
        AwaitMenu(world);
    }

    /// <summary>
    /// Throws with the name of the missing type, which is easier to trace than a null reference
    /// further on.
    /// </summary>
    private static T Shown<T>() where T : class =>
        Menu.GetInChildren<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} shows.");

    /// <summary>
    /// `Single` throws when no control or more than one has the name, so a tap cannot silently go
    /// to the wrong one.
    /// </summary>
    private static UIControl Control(string name) =>
        Menu.GetAllInChildren<UIControl>().Single(control => control.SceneObject.Name == name);

    private static void Press(TestWorld world, params string[] names)
    {
        foreach (string name in names)
        {
            // The lookup happens inside the loop, after the previous wait, because a later name
            // may belong to a page that the earlier press opens.
            world.Tap(Control(name));
            world.Run(0.6f);
        }
    }

    private static void Choose(TestWorld world, PurchasableItemData record)
    {
        // Items are matched by their picture, so this works only while no two items on show share
        // an icon.
        world.Tap(Menu.GetAllInChildren<UIShopItem>().Single(item => item.iconNormal.Picture == record.icon));
        world.Run(0.3f);
    }
}
