/*
 * Checks that what the HUD draws for units, sectors, missiles and attackers agrees with the state
 * of a running test level. Apart from the pure projection test, each test opens its own level,
 * places its units, advances the world and then reads the HUD, because the elements catch up as
 * the world runs. `Spotted` and `Crowd` hand back units after one step with `IsSpotted` set, so a
 * marker can be looked up straight away. Expected places mostly come from the unit's own
 * `ScreenPos` and not from fixed pixels, which keeps the tests independent of the camera set-up.
 */
using static Downwash.Tests.TestScreen;

namespace Downwash.Tests;

/// <summary>What the game's own HUD pins to things in the world.</summary>
public sealed class MarkerTests
{
    /// <summary>
    /// The last two numbers are the expected side as a unit direction. Dividing the marker's
    /// position by half the area's size gives -1 to 1 across the area, so a dot product of 1 with
    /// the side means exactly on that edge. For side (-1, 0) the marker's X must be minus half the
    /// width, while its Y is left free.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 1, 0)]
    [InlineData(100, -10, 1, 0)]
    [InlineData(-5, -200, -1, 0)]
    [InlineData(100, 0, 0, -1)]
    [InlineData(0, -200, 0, -1)]
    public void A_unit_out_of_view_is_pinned_to_the_edge_on_its_side(float x, float z, float sideX, float sideY)
    {
        using var level = Open();
        var tank = Spotted(level, x, z);
        // The bottom edge cases put the tank at height 0. The sideways ones use the hover height,
        // so that the direction has next to no vertical part and the arrow check below can hold
        // within 0.1.
        tank.Transform.Position = new Vector3(x, sideY < 0 ? 0 : TestLevel.Hover.Y, z);
        // `Spotted` has already stepped once with the tank at its first height, so a further step
        // is needed before the marker reflects the new one.
        level.World.Step();

        var (marker, side) = (The<UITargetMarker>(), new Vector2(sideX, sideY));
        var corner = Hud.areaTargetMarker!.Require<CanvasRect>().Size / 2;
        var reach = marker.Require<CanvasRect>().AnchoredPosition / corner;
        Assert.Equal(1, Vector2.Dot(reach, side), 0.001f);
        Assert.Equal((true, false), (IsSeen(marker.dirMarker), IsSeen(marker.marker)));
        // The arrow's up axis points away from the edge, towards the middle of the screen, hence
        // the minus sign.
        Expect.Near(new Vector3(side, 0), -marker.dirMarker.Transform.Up, 0.1f);
    }

    /// <summary>
    /// Compares the projection of a whole box with the minimum and maximum of its corners projected
    /// one at a time. In the last case the box is 24 high and its centre is only 8 ahead under a
    /// steep pitch, so some corners lie behind the viewpoint and must still give the same
    /// rectangle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 40, 3)]
    [InlineData(25, 30, 15, 1)]
    [InlineData(-60, 80, 8, 12)]
    public void A_box_takes_the_rectangle_of_its_eight_corners_each_shown_alone(
        float yaw, float pitch, float ahead, float size)
    {
        var turn = Quaternion.Euler(pitch, yaw, 0);
        var view = new CanvasProjection(
            new ViewportMapping(new Vector3(3, 20, -7), turn.Inverted, new Vector2(0.8f, 0.45f)),
            new Vector2(1280, 720));
        // The offset is turned with the view, so the centre stays 2 to the right, 1 below and
        // `ahead` in front whatever the angles are. The box itself stays aligned with the world's
        // axes.
        var box = new Bounds(new Vector3(3, 20, -7) + turn * new Vector3(2, -1, ahead), new Vector3(size, 2 * size, 3));

        var corners = Enumerable.Range(0, 8)
            .Select(corner => box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2))
            .Select(corner => view.ToCanvas(corner).XY)
            .ToArray();
        var rect = view.ToCanvas(box);
        Expect.Near(new Vector3(corners.Aggregate(Vector2.Min), 0), new Vector3(rect.Min, 0), 0.01f);
        Expect.Near(new Vector3(corners.Aggregate(Vector2.Max), 0), new Vector3(rect.Max, 0), 0.01f);
    }

    [Fact]
    public void A_marker_that_was_hidden_follows_its_unit_again_once_it_is_shown()
    {
        using var level = Open();
        var tank = Spotted(level, 20, 200);
        var marker = The<UITargetMarker>();
        marker.IsShowed = false;
        // The tank moves while its marker is hidden, so a marker that merely reappeared at its old
        // place would fail the comparison below.
        tank.Transform.Position += new Vector3(-40, 0, 0);
        level.World.Step();

        marker.IsShowed = true;
        level.World.Step();
        Expect.Near(tank.ScreenPos, new Vector3(marker.Require<CanvasRect>().AnchoredPosition, 0), 1);
    }

    [Fact]
    public void A_marker_keeps_up_with_the_camera_and_the_screen_from_one_frame_to_the_next()
    {
        using var level = Open();
        var tank = Spotted(level, 20, 200);
        var marker = The<UITargetMarker>().Require<CanvasRect>();
        // A copy of the position is kept here, because `marker` is read again after the camera has
        // turned.
        var first = marker.AnchoredPosition;
        Expect.Near(tank.ScreenPos, new Vector3(first, 0), 1);

        // The marker is read right after this call with no step in between, so the test depends on
        // `LookAt` leaving the HUD up to date.
        level.LookAt(new Vector3(-20, 0, 200));
        Assert.True(Vector2.Distance(first, marker.AnchoredPosition) > 20);
        Expect.Near(tank.ScreenPos, new Vector3(marker.AnchoredPosition, 0), 1);

        // The tank is now behind the camera and its marker sits on an edge. Doubling the screen's
        // width must move that edge: the marker is measured against the half-size read after the
        // change, and `corner` only proves that the area did grow.
        level.LookAt(new Vector3(0, 0, -200));
        var corner = Hud.areaTargetMarker!.Require<CanvasRect>().Size / 2;
        Screen.Size *= new Vector2(2, 1);
        level.World.Step();
        var widened = Hud.areaTargetMarker!.Require<CanvasRect>().Size / 2;
        Assert.True(widened.X > corner.X);
        Assert.Equal(1, MathF.Abs(marker.AnchoredPosition.Y / widened.Y), 0.001f);
    }

    [Fact]
    public void Hits_are_summed_on_the_marker_and_a_kill_is_scored()
    {
        using var level = Open();
        var tank = Spotted(level, 20, 200);
        var marker = The<UITargetMarker>();
        Assert.Equal((true, false), (IsSeen(marker.marker), IsSeen(marker.healthBar)));

        // Each row is the damage, the figure expected on the marker and the seconds to wait
        // afterwards. The second hit lands 0.4 s after the first and is added to it, 40 + 25 = 65.
        // The third lands 1.6 s after the second, when the sum has lapsed, so the figure starts
        // again at 5.
        foreach (var (damage, sum, pause) in new[] { (40, "40", 0.3f), (25, "65", 1.5f), (5, "5", 0) })
        {
            tank.GetHit(null, damage, byPlayer: true);
            level.World.Run(0.1f);
            Assert.Equal([sum], TextsIn(marker.damageNum));
            Assert.Equal((true, tank.HpPercent), (IsSeen(marker.healthBar), marker.healthBar.Value));
            level.World.Run(pause);
        }

        // Set before the killing hit, because the pop-up text must quote this value as the reward.
        tank.exp = 1200;
        tank.GetHit(null, TestUnits.HULL, byPlayer: true);
        level.World.Run(0.3f);
        Assert.True(IsSeen(marker.markerDestroyed) && IsSeen(The<UIKillIndicatorItem>().icon));
        Assert.Matches(@"^VEHICLE DESTROYED <color=#\w+>\+1200</color>$", Assert.Single(TextsIn(Hud.popTip!)));

        // Three seconds outlast both the kill icon and the pop-up text, which must be gone and not
        // just faint.
        level.World.Run(3);
        Assert.Empty(Hud.GetAllInChildren<UIKillIndicatorItem>());
        Assert.Empty(TextsIn(Hud.popTip!));
    }

    [Fact]
    public void A_marker_that_has_gone_back_to_the_pool_keeps_nothing_of_its_last_unit()
    {
        using var level = Open();
        var dead = Spotted(level, 20, 200);
        var marker = The<UITargetMarker>();
        dead.GetHit(null, TestUnits.HULL, byPlayer: true);
        // A killed enemy's marker hides only after a while, and the next unit must not be spotted
        // before that, or it could not be given the same marker.
        level.World.RunUntil(() => !marker.IsShowed);

        var next = Spotted(level, -20, 200);
        (dead.IsSpotted, dead.IsLockingPlayer) = (false, true);
        // The dead unit has just been changed in two ways that a marker still listening to it
        // would show. `Assert.Same` then proves that this is the reused marker, without which the
        // checks after it would mean nothing.
        level.World.Step();
        Assert.Same(next, marker.Unit);
        Assert.True(IsSeen(marker.marker));
        Assert.False(IsSeen(marker.markerDestroyed) || IsSeen(marker.lockSourceMarker) || IsSeen(marker.damageNum));
    }

    [Fact]
    public void An_unspotted_unit_that_is_killed_outright_is_marked_where_it_died()
    {
        using var level = Open();
        // The tank is created 80 units away from where it dies and is never marked as spotted, so
        // a marker placed by its starting point would be far off.
        var tank = level.Tank(-40, 200);
        tank.Transform.Position = new Vector3(40, 0, 200);
        level.World.Step();
        // Taken before the hit, so that the expected place does not depend on what a dead unit
        // reports.
        var place = tank.ScreenPos;
        tank.GetHit(null, TestUnits.HULL, byPlayer: true);
        level.World.Step();
        Expect.Near(place, new Vector3(The<UITargetMarker>().Require<CanvasRect>().AnchoredPosition, 0), 1);
    }

    [Fact]
    public void An_emphasis_shows_the_detail_for_a_while_and_the_mark_of_a_dead_friend_stays()
    {
        using var level = Open();
        var friend = Spotted(level, 20, 200);
        var marker = The<UITargetMarker>();
        friend.Faction = Faction.Friendly;
        friend.Emphase();
        level.World.Run(0.2f);
        Assert.True(IsSeen(marker.emphaseArea) && IsSeen(marker.detailArea));
        Assert.Same(DataManager.FactionCategory[Faction.Friendly].uiMat, marker.marker.Material);

        // Together with the 0.2 s already run, this goes just past the display time.
        level.World.Run(marker.detailShowTime);
        Assert.False(IsSeen(marker.emphaseArea) || IsSeen(marker.detailArea));

        // Three seconds after the death the mark must still be there, whereas the pool test waits
        // for an enemy's marker to hide.
        friend.HP = 0;
        level.World.Run(3);
        Assert.True(IsSeen(marker.markerDestroyed));
    }

    [Fact]
    public void A_sectors_label_shows_the_hold_and_flashes_when_friends_have_taken_it()
    {
        using var level = Open();
        // The sector starts 5% short of full, so a friendly tank at its centre completes it soon
        // and the test can see the label both before and after the flash.
        var sector = level.Add(new Sector { startFaction = Faction.Friendly, Percent = 0.95f }, new Vector3(0, 0, 200));
        sector.Transform.LocalScale = new Vector3(20);
        level.Put(TestUnits.Tank(Faction.Friendly), sector.Transform.Position);
        level.World.Run(0.2f);
        var label = The<UISector>();
        Assert.Equal((sector.Percent, false), (label.fill.FillAmount, label.highlight.State));
        Assert.Same(DataManager.FactionCategory[Faction.Friendly].uiMat, label.fill.Material);

        level.World.RunUntil(() => label.highlight.State);
        Assert.Equal(1, label.fill.FillAmount);
    }

    [Fact]
    public void A_lock_marker_closes_in_on_its_unit_and_goes_with_it()
    {
        using var level = Open();
        var tank = Spotted(level, 20, 300);
        level.World.Tap(Key.Digit3);
        level.World.RunUntil(() => tank.LockingPercent >= 0.5f);
        var marker = The<UILockMarker>();
        // The wait ends on the first step at or beyond half a lock, so the width can be slightly
        // past 170; the tolerance of 5 allows for that.
        Assert.Equal(170, marker.areaCorner.Width, 5f);
        Assert.False(marker.tweenMaterials[0].State);

        level.World.Run(1);
        Assert.Equal((40, true, true), (marker.areaCorner.Width, marker.tweenMaterials[0].State, IsSeen(marker)));
        Assert.Equal(tank.ScreenPos.XY, marker.Require<CanvasRect>().AnchoredPosition);

        tank.HP = 0;
        // The marker must be destroyed and not just hidden, which is why `Exists` is read here and
        // not `IsSeen`.
        level.World.Step(2);
        Assert.False(marker.Exists);
    }

    [Fact]
    public void The_markers_of_a_missile_and_a_sector_are_hidden_behind_the_camera()
    {
        // The low speed keeps the missile far from the player, near the launcher 200 units ahead,
        // while the markers are examined.
        using var level = Open(change: game => game.Missile.speed = 5);
        level.Add(new Sector(), new Vector3(0, 0, 200));
        level.Launcher(0, 200);
        level.World.RunUntil(() => level.Player.LockedMissileCount > 0);
        var (missile, sector) = (The<UIMissileMarker>(), The<UISector>());
        Assert.True(IsSeen(missile) && missile.dangerMarker.SceneObject.Active && !IsSeen(missile.marker));
        Assert.Equal(["Sector"], TextsIn(sector));

        level.LookAt(new Vector3(1, 50, -200));
        Assert.False(IsSeen(missile) || IsSeen(sector));
    }

    [Fact]
    public void An_arrow_points_at_an_enemy_for_as_long_as_it_locks_on_the_player()
    {
        using var level = Open();
        var enemy = level.Launcher(100, 0);
        // With fire held, the arrow can come only from the lock and not from a hit.
        enemy.AI!.IsHoldingFire = true;
        level.World.RunUntil(() => enemy.IsLockingPlayer);
        level.World.Run(3);
        var arrow = The<UIDirIndicator>();
        Assert.True(arrow.canvasGroup.Alpha > 0.9f);
        Expect.Near(Vector3.Right, arrow.Transform.Up, 0.01f);

        // The enemy stands at +X. Facing -X puts it directly behind, so the arrow swings from
        // right to down.
        level.LookAt(new Vector3(-100, 0, 0));
        Expect.Near(Vector3.Down, arrow.Transform.Up, 0.01f);

        enemy.HP = 0;
        level.World.Step(2);
        Assert.Empty(Hud.GetAllInChildren<UIDirIndicator>());
    }

    [Fact]
    public void Each_attacker_has_one_arrow_which_fades_even_when_the_attacker_is_gone()
    {
        using var level = Open();
        Unit first = level.Tank(100, 0), second = level.Tank(-100, 0);
        // Three hits come from two attackers. The first one strikes twice, so a third arrow would
        // show that arrows are made per hit.
        foreach (var attacker in new[] { first, second, first })
        {
            (level.Player.Attacker, level.Player.HP) = (attacker, level.Player.HP - 1);
            // In the assignment above `Attacker` is set before `HP`, as tuple targets are assigned
            // from left to right, so whatever reacts to the lost hit point already finds the right
            // attacker.
            level.World.Step();
        }

        first.HP = 0;
        // An arrow for damage must outlive its attacker here and fade in its own time, unlike the
        // arrow for a lock, which is gone two steps after the enemy's death.
        level.World.Step(2);
        Assert.Equal([first, second], Hud.GetAllInChildren<UIDirIndicator>().Select(arrow => arrow.Target));

        level.World.Run(1);
        Assert.Empty(Hud.GetAllInChildren<UIDirIndicator>());
    }

    /// <summary>
    /// The look points move the crowd from the middle of the view towards its borders, where labels
    /// have to be pushed both apart and inwards.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, -135)]
    [InlineData(-233, 0)]
    public void The_labels_of_a_crowd_neither_cover_one_another_nor_run_off_the_screen(float lookX, float lookY)
    {
        using var level = Open();
        var crowd = Crowd(level, (-6, 300), (-2, 300), (2, 304), (6, 300), (0, 310));
        level.LookAt(new Vector3(lookX, lookY, 300));
        foreach (var tank in crowd)
            tank.GetHit(null, 10, byPlayer: true);
        level.World.Step();

        var labels = Labels();
        // A name and a damage figure for each tank. `Labels` drops what is not seen, so without
        // this count hidden labels would pass the checks below unnoticed.
        Assert.Equal(2 * crowd.Length, labels.Length);
        for (int i = 0; i < labels.Length; i++)
        {
            Assert.True(Vector2.GreaterThanOrEqualAll(labels[i].Min, Vector2.Zero), $"{labels[i]} is off the screen");
            Assert.True(Vector2.LessThanOrEqualAll(labels[i].Max, Screen.Size), $"{labels[i]} is off the screen");
            // Starting at `i + 1` visits each pair once: 45 pairs for ten labels. Labels may
            // touch, since only the shared area has to be zero.
            for (int j = i + 1; j < labels.Length; j++)
                Assert.Equal(0, Area(labels[i].Overlap(labels[j])));
        }

        // With nothing moving, the layout has to settle and give exactly the same rectangles,
        // without jitter.
        level.World.Step(3);
        Assert.Equal(labels, Labels());

        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    [Fact]
    public void The_names_of_a_crowd_stack_in_the_order_of_their_units_and_keep_it_while_one_bobs()
    {
        using var level = Open();
        var crowd = Crowd(level, (-2, 300), (0, 300), (2, 300));
        foreach (var tank in crowd)
            tank.IsFocused = true;
        level.World.Step();
        Assert.Equal(crowd, StackedFromBelow());

        // The last is a little lower than the others, and then clearly lower.
        foreach (var (rise, order) in new[] { (-0.5f, new[] { 0, 1, 2 }), (-6, new[] { 2, 0, 1 }) })
        {
            crowd[2].Transform.Position = crowd[2].Transform.Position with { Y = rise };
            level.World.Step(2);
            Assert.Equal(order.Select(index => crowd[index]), StackedFromBelow());
        }

        static Unit[] StackedFromBelow() =>
        [
            .. Hud.GetAllInChildren<UITargetMarker>()
                .OrderBy(marker => marker.detailArea.Require<CanvasRect>().ScreenBounds.Min.Y)
                .Select(marker => marker.Unit!),
        ];
    }

    /// <summary>Tanks spotted so far ahead that their boxes nearly touch.</summary>
    private static Unit[] Crowd(TestLevel level, params (float X, float Z)[] places)
    {
        // `ToArray` makes the tanks once. Left as a lazy query, each later enumeration would
        // create another set.
        var crowd = places.Select(place => level.Tank(place.X, place.Z)).ToArray();
        foreach (var tank in crowd)
            tank.IsSpotted = true;
        // One step for the whole group, after all of them are spotted, so that their markers are
        // first laid out together.
        level.World.Step();
        return crowd;
    }

    /// <summary>Where the names and damage figures on the screen are.</summary>
    private static Rect[] Labels() =>
    [
        .. Hud.GetAllInChildren<UITargetMarker>()
            .SelectMany(marker => new SceneElement[] { marker.detailArea.Require<CanvasRect>(), marker.damageNum })
            .Where(IsSeen)
            .Select(label => label.Require<CanvasRect>().ScreenBounds),
    ];

    /// <summary>
    /// The step at the end lets the HUD create the marker, so callers can fetch it at once. A
    /// caller that moves the tank afterwards has to step again.
    /// </summary>
    private static Unit Spotted(TestLevel level, float x, float z)
    {
        var tank = level.Tank(x, z);
        tank.IsSpotted = true;
        level.World.Step();
        return tank;
    }
}
