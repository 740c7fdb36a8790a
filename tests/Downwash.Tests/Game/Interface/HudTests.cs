/*
 * Checks what the HUD shows and which events its controls send, using simulated fingers and keys
 * on a running level. Open builds the level together with its screen, after which a test changes
 * the player, an enemy or a mission, steps the world and reads labels, fills and visibility
 * through the TestScreen helpers. The short steps after a change let the read-outs catch up with
 * the state. PlateFinder serves the subtitle test by standing in for the painter and measuring
 * where things are drawn.
 */
using static Downwash.Tests.TestScreen;

namespace Downwash.Tests;

/// <summary>The controls and read-outs of the game's own HUD.</summary>
public sealed class HudTests
{
    [Fact]
    public void A_held_fire_button_spreads_the_crosshair_and_both_displays_count_the_gun_down_to_a_reload()
    {
        using var level = Open(change: game =>
            (game.Gun.reloadType, game.Gun.ammoPerClip) = (WeaponData.ReloadType.Mag, 7));
        var (sight, entry) = (level.Player.ActiveWeaponGroup!.Crosshair!, Hud.weaponSwitcher!.items[0]);
        float width = sight.expandArea!.Width;
        // The crosshair pads the count to three digits, while the switcher entry shows it plain.
        Assert.Equal(["007"], TextsIn(sight));
        Assert.Equal(["1", "GUN", "Ready", "7"], TextsIn(entry));

        // Press holds finger 1 down until Lift, so the gun keeps firing until the clip is empty.
        Touch.Press(1, Hud.buttonFire!.Require<CanvasRect>().ScreenBounds.Center);
        level.World.RunUntil(() => entry.textAmmo.Text == "0");
        level.World.Step(2);
        Assert.True(IsSeen(Hud.buttonFire.active));
        // The spread must be clearly visible, at least 20 wider, yet stay within the upper end of
        // sizeRange.
        Assert.InRange(sight.expandArea.Width, width + 20, sight.sizeRange.Y);
        Assert.Equal(["RELOADING"], TextsIn(sight));
        Assert.Equal(["1", "GUN", "RELOADING", "0"], TextsIn(entry));

        Touch.Lift(1);
        // Two seconds cover both the reload and the crosshair's return to the width measured at
        // the start.
        level.World.Run(2);
        Assert.Equal(["007"], TextsIn(sight));
        Assert.Equal(width, sight.expandArea.Width, 0.1f);
    }

    [Fact]
    public void An_overheated_gun_says_so_and_turns_its_gauge_to_the_alert_colour()
    {
        using var level = Open(change: game =>
            (game.Gun.enableOverheat, game.Gun.overheatSpeed) = (true, new(1, -0.5f)));
        var gauge = The<UIOverheat>();
        Touch.PressKey(Key.Space);
        // At a heat speed of 1 a second, half a second fills half the gauge.
        level.World.Run(0.5f);
        Assert.Equal(0.5f, gauge.fill.FillAmount, 0.1f);

        // Now 1.2 seconds of firing have passed, beyond the one second that overheats the gun.
        level.World.Run(0.7f);
        Assert.Same(Content.Theme.Alert, gauge.fill.Material);
        Assert.Equal(2, Hud.GetAllInChildren<Label>().Count(label => label.Text == "OVERHEATED"));
    }

    [Fact]
    public void Choosing_a_weapon_shows_its_crosshair_and_auto_fire_only_if_it_has_any()
    {
        using var level = Open(change: game =>
        {
            (game.Gun.enableAutoFire, game.Pod.enableAutoFire) = (true, false);
            (game.Pod.reloadType, game.Pod.ammoPerClip) = (WeaponData.ReloadType.Mag, 4);
        });
        level.World.Tap(Hud.buttonAutoFire!);
        // The tap must reach both the running level and the saved profile.
        Assert.True(level.PlayerArea.EnableAutoFire && DataManager.PlayerData.enableAutoFire);

        var rockets = Hud.weaponSwitcher!.items[1];
        // Raised by hand, so that choosing the weapon can be seen to put it away.
        rockets.hintFrame.IsShown = true;
        level.World.Tap(rockets);
        level.World.Tap(Key.Space);
        // Setting the rounds outright makes the pips independent of what the key press fired.
        level.Player.ActiveWeaponGroup!.Weapon!.Ammo = 3;
        level.World.Run(0.3f);
        var pips = (UIAmmoInfoRocket)Hud.GetAllInChildren<UICrosshairWeapon>().Single(IsSeen).ammoInfos[0];
        // One pip is shown for each of the clip's four places, and its fill is enabled only while
        // a round is left in it: four pips, three fills.
        Assert.Equal((4, 3), (pips.items.Count(IsSeen), pips.fills.Count(fill => fill.Enabled)));
        Assert.False(IsSeen(Hud.buttonAutoFire!) || IsSeen(rockets.hintFrame));

        level.World.Tap(Key.Digit1);
        Assert.True(IsSeen(Hud.buttonAutoFire!));
    }

    [Fact]
    public void The_zoom_label_shows_the_cameras_level_from_the_first_zoom()
    {
        using var level = Open();
        var button = The<UIButtonZoomLevel>();
        // The key stays down during the tap, so the tap changes the level of a zoom that is
        // already on. Lifting the key ends the zoom and the label returns to 1.0.
        Touch.PressKey(Key.Shift);
        level.World.Step();
        Assert.Contains("6.8", TextsIn(button));

        level.World.Tap(button);
        Assert.Contains("8.0", TextsIn(button));

        Touch.LiftKey(Key.Shift);
        level.World.Step();
        Assert.Contains("1.0", TextsIn(button));
    }

    [Fact]
    public void A_loss_of_hull_flashes_and_calls_for_a_repair_which_does_not_flash()
    {
        using var level = Open();
        var (hull, flash, repair) = (The<UIDurability>(), The<UIDamageMarker>(), The<UIButtonRepair>());
        // A quarter of the hull gone is not yet enough to call for a repair.
        level.Player.HP = 750;
        level.World.Step(2);
        Assert.False(IsSeen(repair.hintFrame));

        level.Player.HP = 85;
        level.World.Step(2);
        // Full hull is 1000, so 85 fills 0.085 of the bar, and the text is padded to three digits.
        Assert.Equal(("085", 0.085f), (hull.textHp.Text, hull.healthBar.Value));
        Assert.True(IsSeen(hull.damageMarker) && IsSeen(flash) && IsSeen(repair.hintFrame));

        level.World.Tap(repair);
        level.World.Run(1);
        // The hull is restored gradually: after one second it has risen from 85 but is still far
        // from full. The flashing must have ended by then, although the hull is still low.
        Assert.InRange(int.Parse(hull.textHp.Text), 100, 400);
        Assert.False(IsSeen(hull.damageMarker) || IsSeen(flash));

        level.World.Run(3);
        Assert.Equal(("04", false), (repair.textCount.Text, IsSeen(repair.hintFrame)));
        Assert.InRange(repair.reloadFill.FillAmount, 0.05f, 0.25f);

        // With no repairs left, the button offers a video in place of the count.
        level.Player.RepairCount = 0;
        level.World.Step();
        Assert.Equal((true, false), (IsSeen(repair.iconAd), IsSeen(repair.textCount)));
    }

    [Fact]
    public void A_missile_takes_over_the_lock_warning_and_calls_for_a_flare_if_there_is_one()
    {
        // A missile this slow is still in flight from 200 away while the warnings and the flare
        // are checked.
        using var level = Open(change: game => game.Missile.speed = 10);
        var (warning, flare) = (The<UIWarning>(), The<UIButtonFlare>());
        var enemy = level.Launcher(0, 200);
        level.World.RunUntil(() => IsSeen(warning.lockWarning));
        // The warning comes up early, at about a tenth of the lock, not when the lock is complete.
        Assert.Equal(0.1f, level.Player.LockingPercent, 0.04f);

        level.World.RunUntil(() => IsSeen(warning.missileWarning));
        // Without this a further missile could bring the warning back after the flare has ended
        // it.
        enemy.AI!.IsHoldingFire = true;
        // The player has no flares yet, so the button is not shown even with a missile on its way.
        Assert.False(IsSeen(warning.lockWarning) || IsSeen(flare));

        level.Player.FlareCount = 3;
        level.World.Step(2);
        Assert.True(IsSeen(flare.hintFrame));

        level.World.Tap(flare);
        level.World.Step(2);
        Assert.Equal("02", flare.textCount.Text);
        Assert.False(IsSeen(flare.hintFrame) || IsSeen(warning.missileWarning));
    }

    [Fact]
    public void Without_flares_the_vanished_button_still_takes_a_tap_and_its_key_and_says_no()
    {
        using var level = Open();
        // With no positive sound and a lasting negative one, the sources still playing at the end
        // count the refusals.
        var flare = The<UIButtonFlare>();
        (flare.audioPositive, flare.audioNegative) = (null, new AudioData { clips = [Recorder.Tone(1)] });
        int presses = 0;
        Bus.Subscribe(Events.UI_BUTTON_FLARE, flare, () => presses++);
        level.Player.FlareCount = 0;
        level.World.Step(2);
        Assert.False(IsSeen(flare));

        // The tap goes to the place of the unseen button, which must still react there just as it
        // does to its key.
        level.World.Tap(flare);
        level.World.Tap(Key.F);
        Assert.Equal(2, presses);
        // Counts whatever plays under AudioManager, so it holds only while nothing else is
        // sounding.
        Assert.Equal(2, AudioManager.Instance.GetAllInChildren<AudioSource>().Count(source => source.IsPlaying));
    }

    [Fact]
    public void The_missile_alarm_stops_at_death()
    {
        using var level = Open(change: game => game.Missile.speed = 10);
        var recorder = new Recorder(level.World);
        The<UIWarning>().audioMissileWarning = new AudioData { clips = [Recorder.Tone(1)], loop = true };
        // The fail page changes the mix at death. Taking it out means that silence can only come
        // from the alarm having stopped.
        Hud.fail = null;
        level.Launcher(0, 200);
        level.World.RunUntil(() => level.Player.LockedMissileCount > 0);
        Assert.True(recorder.SettledLevel().X > 0.1f);

        level.Player.HP = 0;
        Assert.Equal(0, recorder.SettledLevel().X, 0.001f);
    }

    /// <summary>
    /// -0.3 wraps round to 359.7 and then loses its fraction, giving 359 and neither 000 nor a
    /// negative number.
    /// </summary>
    [Theory]
    [InlineData(5.5f, "005")]
    [InlineData(-0.3f, "359")]
    public void The_compass_shows_the_heading_rounded_down(float yaw, string shown)
    {
        using var level = Open();
        level.Player.Body.EulerAngles = new Vector3(0, yaw, 0);
        // A step of no duration refreshes the read-out without letting the helicopter turn away
        // from the heading just set.
        level.World.Step(frameTime: 0);
        Assert.Equal([shown], TextsIn(The<UIHeadingIndicator>()));
    }

    [Fact]
    public void Each_kind_of_mission_shows_its_own_progress_and_a_completed_one_leaves()
    {
        using var level = Open();
        var group = level.Group();
        Unit[] tanks = [level.Tank(0, 100, group), level.Tank(20, 100, group), level.Tank(40, 100, group)];
        level.Add(new MissionKillUnits { desc = "Kill", unitGroups = [group] }).IsShowed = true;
        level.Add(new MissionProtectUnits { desc = "Guard", unitGroups = [group] }).IsShowed = true;
        // A tolerance of 3 is shown as [0/4], since it is the fourth escape that goes beyond it.
        level.Add(new MissionStopEscape { desc = "Stop", escapeAreas = [], maxTolerance = 3 }).IsShowed = true;
        level.World.Step();
        (tanks[0].HP, tanks[1].HP) = (0, 350);
        level.World.Run(1);
        // One tank of three is dead: 33.3 percent, shown rounded up as 34, with the damaged tank
        // adding nothing. Guard sums the hull instead: 0 + 350 + 1000 of 3000.
        Assert.Equal(["Kill", "[34%]", "Guard", "[1350/3000]", "Stop", "[0/4]"], TextsIn(Hud.missionArea!));

        // The same deaths complete the kill mission and empty the guarded total, so one line
        // leaves while the other stays at zero.
        tanks[1].HP = tanks[2].HP = 0;
        level.World.Run(1);
        var line = Hud.GetAllInChildren<UIMissionItem>()[0];
        Assert.Equal((line.iconCompleted, ""), (line.iconState.Picture, line.textPercent.Text));
        Assert.True(IsSeen(line.areaComplete));

        level.World.Run(line.completeStayTime);
        Assert.Equal(["Guard", "[0/3000]", "Stop", "[0/4]"], TextsIn(Hud.missionArea!));
    }

    [Fact]
    public void A_score_line_that_times_out_before_an_older_one_is_itself_retired()
    {
        using var level = Open();
        var tips = Hud.popTip!;
        // The last value is how long a step lasts. The newest line sits in the brief step, and
        // another line pushes it on into a lasting one. Older is therefore safe for 9 seconds,
        // while Younger, never pushed, runs out after 0.5.
        UIPopTip.StepInfo unseen = new(0, default, 0), brief = new(1, default, 0.5f), lasting = new(1, default, 9);
        tips.stepInfos = [unseen, brief, lasting, lasting, unseen];
        tips.AddPureText("Older");
        tips.AddPureText("Younger");
        level.World.Run(1.2f);
        Assert.Equal(["Older"], TextsIn(tips));

        tips.AddPureText("Third");
        // Less than the 0.5 seconds of the brief step, so Third must still be there. Adding it
        // must not disturb Older, though the line between them is gone.
        level.World.Run(0.4f);
        Assert.Equal(["Older", "Third"], TextsIn(tips));
    }

    [Fact]
    public void Hidden_controls_take_no_press_and_a_banner_lifts_the_shown_ones()
    {
        using var level = Open();
        var presses = level.Count(Events.UI_BUTTON_FIRE);
        (Hud.IsControlShowed, Hud.IsCinematicShowed) = (false, true);
        level.World.Tap(Key.Space);
        level.World.Run(0.6f);
        Assert.Equal((0, Snapshots.CINEMATIC), (presses(), AudioManager.Instance.SnapshotName));
        Assert.Equal(["Area a", "Level a1"], TextsIn(Hud));

        var fire = Hud.buttonFire!.Require<CanvasRect>();
        // Measured in the crosshair's own space, so the lift below is 200 canvas units whatever
        // the size of the screen.
        var before = Hud.crosshair.RectTransform.FromScreen(fire.ScreenPosition);
        (Hud.IsControlShowed, Hud.IsCinematicShowed, Hud.IsBannerShowed) = (true, false, true);
        level.World.Run(0.6f);
        level.World.Tap(fire);
        // One tap sends the fire event twice, once for the press and once for the release. The key
        // tapped while the controls were hidden added nothing.
        Assert.Equal(2, presses());
        Assert.Equal(before.Y + 200, Hud.crosshair.RectTransform.FromScreen(fire.ScreenPosition).Y, 0.1f);
    }

    [Fact]
    public void A_tutorial_step_ends_at_its_event_or_its_time_and_the_event_then_counts_no_more()
    {
        using var level = Open();
        Hud.ShowTutorial(Content.Tutorials.Zoom);
        var tutorial = The<UITutorial>();
        level.World.Run(1);
        Assert.Contains("Zoom", TextsIn(tutorial));

        level.World.Tap(Key.Shift);
        // The first tap ends step one by its event. The second must not end step two, which is
        // left to run out its continueTime.
        level.World.Tap(Key.Shift);
        level.World.Run(1);
        Assert.Equal([false, true], tutorial.itemInfos.Select(step => IsSeen(step.tweenAlpha)));

        level.World.Run(tutorial.itemInfos[1].continueTime);
        Assert.Empty(TextsIn(tutorial));
    }

    [Fact]
    public void A_press_ripples_beneath_the_controls_and_still_reaches_a_button_or_the_world()
    {
        using var level = Open();
        var (fires, touches) = (level.Count(Events.UI_BUTTON_FIRE), level.Count(Events.INPUT_TOUCH_DOWN));
        var fire = Hud.buttonFire!.Require<CanvasRect>().ScreenBounds.Center;
        level.World.Tap(fire);
        AssertRippleBeneath(Hud, Hud.buttonFire, fire);
        // The button keeps the touch to itself, so the world hears of none.
        Assert.Equal((2, 0), (fires(), touches()));

        // A spot clear of controls: the press falls through to the world, and the fire count stays
        // at 2.
        var ground = Screen.Size * new Vector2(0.3f, 0.6f);
        level.World.Tap(ground);
        AssertRippleBeneath(Hud, Hud.pageGame!, ground);
        Assert.Equal((2, 1), (fires(), touches()));
    }

    [Theory]
    [InlineData(640, 360, "They're awake now! Going round. Try that fuel tank.")]
    [InlineData(1600, 900, "They're awake now! Going round. Try that fuel tank.")]
    [InlineData(3440, 1440, "They're awake now! Going round. Try that fuel tank.")]
    [InlineData(1600, 900, "A line so long that it could never fit across the plate at its size, so it is set smaller.")]
    public void A_subtitle_and_its_speaker_sit_inside_the_plate_with_even_margins_from_their_first_frame(
        int width, int height, string words)
    {
        using var level = Open();
        Screen.Size = new Vector2(width, height);
        // A short line first gives the plate a small size to settle at. The next line must then
        // fit in its very first frame, without the plate still growing towards it.
        Hud.subtitle!.Add("Ground", "Short.", default);
        level.World.Run(1);

        Hud.subtitle.Add("Pilot", words, default);
        level.World.Step(1, frameTime: 0.1f);
        var painter = new PlateFinder(Hud.subtitle.text);
        Canvases.Paint(painter);

        // In pixels, and up to the height of the capitals, which is what the text is centred by.
        var (plate, ink) = (painter.Plate, painter.Ink);
        // The margins are set in canvas units, so the allowed 15 to 25 are scaled to pixels before
        // comparing.
        float scale = Hud.canvas!.Scale;
        Assert.Equal(ink.Min.X - plate.Min.X, plate.Max.X - ink.Max.X, tolerance: 1);
        Assert.Equal(ink.Min.Y - plate.Min.Y, plate.Max.Y - ink.Max.Y, tolerance: 1);
        Assert.InRange(ink.Min.X - plate.Min.X, 15 * scale, 25 * scale);
        Assert.InRange(painter.Speaker.Min.X, ink.Min.X, ink.Min.X + 1);
    }

    /// <summary>
    /// Finds the plate that is drawn last before a label, and where the label's letters go, and those of its speaker.
    /// </summary>
    private sealed class PlateFinder(Label label) : ICanvasPainter
    {
        public Rect Plate { get; private set; }

        public Rect Ink { get; private set; }

        public Rect Speaker { get; private set; }

        public void Paint(Graphic graphic, in PaintContext context)
        {
            var (area, toScreen) = context.Placement;
            // Ink stays empty until the label is reached, so images painted earlier overwrite one
            // another here and the last of them remains. Images painted after the label are
            // ignored.
            if (graphic is Image && Ink.Size == default)
                Plate = Rect.Between(Vector2.Transform(area.Min, toScreen), Vector2.Transform(area.Max, toScreen));
            if (graphic != label)
                return;

            var layout = label.Arrange(area.Size);
            // Both boxes come from the same layout. The speaker's glyphs are told apart by having
            // a colour of their own, while Ink takes in the whole line.
            var origin = label.Origin(area);
            (Ink, Speaker) = (Letters(_ => true), Letters(glyph => glyph.Color != null));

            Rect Letters(Func<Glyph, bool> which)
            {
                // Starting from inverted extremes lets the first glyph set both corners. With no
                // matching glyph the box would stay inverted, so the label needs text, and a
                // speaker in colour, to be measured.
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var glyph in layout.Glyphs.ToArray().Where(which))
                {
                    var start = origin + glyph.Position;
                    // Advances and cap height are in units of the font size: an advance of 0.5 at
                    // size 20 is 10 wide.
                    float advance = Typeface.Advance(glyph.Character, label.Style.Weight);
                    var end = start + new Vector2(advance, Typeface.CAP_HEIGHT) * layout.FontSize;
                    (min, max) = (Vector2.Min(min, start), Vector2.Max(max, end));
                }

                return Rect.Between(Vector2.Transform(min, toScreen), Vector2.Transform(max, toScreen));
            }
        }
    }
}
