/*
 * Plays whole levels headlessly and checks what the player would notice: pay, perks, failure and
 * revive, repairs, zoom, the opening cinematic and the director's lookups by name. Each test opens
 * its own TestLevel, sends input through Bus or scripted Sequence items, moves time on with
 * World.Step, Run or RunUntil, and then reads the result from event counters, the player area or
 * the singletons. Those singletons, such as UIGame.instance and LevelDirector.instance, are
 * reached statically, so a level has to be open before they are read and is disposed when its test
 * ends.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Tests;

public sealed class LevelTests
{
    /// <summary>
    /// A first win pays the full 1600 cash and 100 gold. A replay pays 480, which is 1600 * 0.3,
    /// and no gold. The dead tank is worth 100 experience both times, so the level itself adds 1000
    /// on the first win only.
    /// </summary>
    [Theory]
    [InlineData(false, 1600, 100, 1100)]
    [InlineData(true, 480, 0, 100)]
    public void A_level_pays_once_and_less_on_a_replay(bool isReplay, int cash, int gold, int exp)
    {
        // The profile has to be changed before the level starts, so it goes in through the
        // callback. Listing "a1" as completed is what turns this run into a replay.
        using var level = new TestLevel(change: game => game.Profile.levelCompleted = isReplay ? ["a1"] : []);
        DataManager.LevelCategory.CurLevel.rewardCash = 1600;
        var completions = level.Count(Events.LEVEL_COMPLETE);
        var failures = level.Count(Events.LEVEL_FAIL);
        level.Tank(0, 100).HP = 0;
        // The second completion and the failure after it must change nothing, since the level has
        // already been decided by the first item.
        level.Play(new Sequence.LevelComplete(), new Sequence.LevelComplete(), new Sequence.LevelFail());
        level.World.Step(5);

        // A fresh PlayerData is loaded so that the check covers what was saved, not just the live
        // profile in memory.
        var saved = new PlayerData();
        saved.Load();
        Assert.Equal(
            (cash, gold, exp, "a2", "a2"), (saved.cash, saved.gold, saved.exp, saved.nextLevel, saved.pendingLevel));
        Assert.Equal((1, 0), (completions(), failures()));
    }

    [Fact]
    public void A_closed_level_is_not_kept_alive_by_what_its_blasts_and_sight_lines_found()
    {
        // The search runs in a method of its own, because a local here that still held a unit
        // would keep it reachable during the collection check.
        Expect.Collected(SearchAndClose());

        // Inlining would move the locals of this method into the caller's frame, where they could
        // outlive the call and make the check fail for no good reason.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] SearchAndClose()
        {
            using var level = new TestLevel();
            var gun = level.Game.Gun;
            (gun.damage, gun.damageRadius) = (10, 10);
            var seen = level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(0, 0, 120));
            var seer = level.Tank(0, 100);
            level.World.Step();
            // The check has to succeed, so that the sight line really has found the other tank
            // before the level closes.
            Assert.True(seer.CheckTargetInSight(seen, 50));
            var shell = GameManager.SpawnEffect(gun.bulletTemplate, TestLevel.Hover, Quaternion.Identity)!;
            var bullet = shell.Require<Bullet>();
            (bullet.weaponData, bullet.shooter, bullet.faction) = (gun, level.Player, Faction.Friendly);
            bullet.Init();
            bullet.ProcessDamage(seer.Transform.Position);
            // Lost hull proves that the blast found the tank. Without a find there would be no
            // reference to let go of, and the test would pass without testing anything.
            Assert.True(seer.HP < seer.maxHP);
            return [new WeakReference(seer), new WeakReference(seen)];
        }
    }

    /// <summary>
    /// The price is 100. With exactly 100 cash the perk is bought and nothing is left, with 99 the
    /// purchase is refused and the cash stays, and an ad gives the same four flares for no cash.
    /// </summary>
    [Theory]
    [InlineData(PerkData.PriceType.Cash, 100, 0, 4)]
    [InlineData(PerkData.PriceType.Cash, 99, 99, 0)]
    [InlineData(PerkData.PriceType.Ad, 0, 0, 4)]
    public void A_perk_is_applied_when_it_has_been_paid_for(PerkData.PriceType payment, int cash, int left, int flares)
    {
        using var level = new TestLevel(change: game => game.Profile.cash = cash);
        Bus.Emit(Events.UI_PERK_SELECT, new PerkData { type = PerkData.Type.Flare, priceType = payment, price = 100 });
        // Only the ad pauses the game. The later check of Time.Scale against 1 shows that the
        // pause has ended by itself once the ad is over.
        Assert.Equal(payment == PerkData.PriceType.Ad, level.Manager.IsPaused);
        level.World.Run(6);
        Assert.Equal((left, flares, 1f), (AppManager.Instance.Cash, level.Player.FlareCount, Time.Scale));
    }

    [Fact]
    public void One_failure_gives_one_revive_and_a_helicopter_at_rest_on_its_course()
    {
        using var level = new TestLevel();
        var (failures, revives) = (level.Count(Events.LEVEL_FAIL), level.Count(Events.PLAYER_REVIVE));
        level.Play(new Sequence.PlayerMove { waypoint = level.Waypoint(new Vector3(0, 50, 100)) });
        // The fire button is pressed and not released, so the new helicopter would come back
        // firing if the press outlived the old one.
        Bus.Emit(Events.UI_BUTTON_FIRE, true);
        level.World.Run(2);
        level.Player.HP = 0;
        level.World.Step(2);

        // These controls arrive while there is no helicopter to obey them, and must pass without
        // an exception.
        foreach (string control in
            new[] { Events.UI_BUTTON_FLARE, Events.UI_BUTTON_REPAIR, Events.UI_BUTTON_WEAPON_SWITCHER })
        {
            Bus.Emit(control);
        }

        // The first press revives. The second finds a living helicopter and must neither raise
        // another event nor add a second vehicle.
        for (int press = 0; press < 2; press++)
        {
            Bus.Emit(Events.UI_BUTTON_REVIVE);
            level.World.Run(5.5f);
        }

        Assert.Equal((1, 1), (failures(), revives()));
        Assert.Single(level.PlayerArea.GetAllInChildren<Vehicle>());
        Assert.False(level.PlayerArea.IsFiring || level.Player.IsFiring);
        // The waypoint lies at 100 on this axis, so the new helicopter has to be near the goal of
        // the old one's move and not back at the start.
        Assert.InRange(level.Player.Transform.Position.Z, 80, 110);
    }

    /// <summary>
    /// The box is the size of the waypoint flown to before the circle, and the revive must work for
    /// a bare point as well as for an area. The last case kills the new helicopter before its
    /// revive is complete.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(20, false, 1)]
    [InlineData(20, true, 0)]
    public void A_revive_takes_up_the_circle_again_unless_the_helicopter_dies_on_the_way(
        float box, bool dies, int revived)
    {
        using var level = new TestLevel();
        var revives = level.Count(Events.PLAYER_REVIVE);
        var centre = level.Waypoint(new Vector3(100, 0, 100)).Transform;
        var script = level.Play(
            new Sequence.PlayerMove { waypoint = level.Waypoint(new Vector3(0, 50, 100), box), wait = true },
            new Sequence.PlayerCycle { isCycling = true, target = centre, speed = 10 });
        // The move waits for arrival, so the script ends only after the circle has been ordered.
        // Killing the helicopter earlier would test the move instead.
        level.World.RunUntil(() => !script.IsRunning);
        level.Player.HP = 0;
        level.World.Step(2);

        Bus.Emit(Events.UI_BUTTON_REVIVE);
        // The new vehicle exists before PLAYER_REVIVE is raised. That gap is where the last case
        // kills it, and why it then counts no revive.
        level.World.RunUntil(() => level.PlayerArea.PlayerVehicle != null);
        level.World.Step();
        level.Player.HP = dies ? 0 : TestUnits.HULL;
        level.World.Run(10);

        Assert.Equal(revived, revives());
        // A null here means that there is no player AI left to ask, which is the expected end when
        // the new helicopter dies.
        Assert.Equal(dies ? null : true, level.PlayerArea.PlayerAI?.IsCycling);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_scripted_failure_a_revive_keeps_the_helicopter_or_is_not_offered_even_on_death(bool canRevive)
    {
        using var level = new TestLevel();
        var helicopter = level.Player;
        level.Play(new Sequence.LevelFail { reason = "Too late.", canRevive = canRevive });
        // With a revive allowed the helicopter stays alive but damaged. Without one it is killed
        // after the scripted failure, to show that its death does not open the offer again.
        helicopter.HP = canRevive ? 500 : 0;
        level.World.Step(2);
        // The reason is still the scripted one after two more frames, so the death has not
        // replaced it with a failure of its own.
        Assert.Equal("Too late.", Bus.Data<FailInfo>(Events.LEVEL_FAIL)!.reason);

        var revives = level.Count(Events.PLAYER_REVIVE);
        Bus.Emit(Events.UI_BUTTON_REVIVE);
        level.World.Run(7);
        // The same object is expected after the revive: a helicopter that outlived the failure is
        // kept, not replaced.
        Assert.Equal(canRevive ? (1, helicopter) : (0, null), (revives(), level.PlayerArea.PlayerVehicle));
    }

    /// <summary>
    /// Half a hull leaves room for a repair, so the video is offered and pauses the game. At 995
    /// too little is missing for a repair to start, so no video is shown and the hull stays as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(500, true)]
    [InlineData(995, false)]
    public void Without_a_charge_a_repair_is_offered_for_a_video_only_if_it_would_work(int hull, bool showsVideo)
    {
        using var level = new TestLevel();
        (level.Player.HP, level.Player.RepairCount) = (hull, 0);
        Bus.Emit(Events.UI_BUTTON_REPAIR);
        Assert.Equal(showsVideo, level.Manager.IsPaused);
        level.World.Run(8);
        Assert.Equal(showsVideo, level.Player.HP > hull);
    }

    [Fact]
    public void The_zoom_button_steps_through_every_level_and_a_pinch_works_only_in_zoom()
    {
        using var level = new TestLevel();
        var view = level.PlayerArea.HeliCamera!;
        // This pinch comes outside zoom and must be ignored. If it counted, the first level read
        // below would not be 6.8.
        Bus.Emit(Events.INPUT_GESTURE_PINCH, 1.5f);
        // The first press enters zoom at 6.8, which lies between two steps. The next goes up to 8,
        // and from there the button wraps round to 2 and climbs by 2 again.
        foreach (float expected in new[] { 6.8f, 8, 2, 4, 6, 8 })
        {
            Bus.Emit(Events.UI_BUTTON_ZOOM_LEVEL);
            Assert.Equal(expected, view.DisplayZoomLevel, 0.01f);
        }

        Bus.Emit(Events.INPUT_GESTURE_PINCH, 0.5f);
        level.World.Run(3);
        Assert.Equal(30, CameraManager.instance!.main.FieldOfView, 0.01f);
    }

    [Fact]
    public void The_view_keeps_the_middle_of_a_circle_ahead()
    {
        using var level = new TestLevel();
        var centre = level.Waypoint(new Vector3(0, 50, 100)).Transform;
        level.Play(new Sequence.PlayerCycle { isCycling = true, target = centre, speed = 10 });
        level.World.Run(9);
        // This point is 100 to the side of the centre, a quarter of the circle from the start.
        // Covering 90 degrees in 9 seconds means that the speed of 10 is in degrees a second.
        Expect.Near(new Vector3(100, 50, 100), level.Player.Transform.Position, 6);
        Assert.InRange(UIGame.instance!.CrossHairDis(centre.Position), 0, 60);

        // An item with its defaults has isCycling off, so playing it ends the circle. The time
        // allowed lets the helicopter lose its speed.
        level.Play(new Sequence.PlayerCycle());
        level.World.Run(10);
        Assert.False(level.Player.IsMoving);
    }

    [Theory]
    [InlineData(Events.UI_BUTTON_ZOOM)]
    [InlineData(Events.UI_BUTTON_ZOOM_LEVEL)]
    public void A_zoom_ends_with_the_helicopter_and_does_not_come_in_without_one(string button)
    {
        using var level = new TestLevel();
        var view = level.PlayerArea.HeliCamera!;
        Bus.Emit(button, true);
        Assert.True(view.IsZooming);

        level.Player.HP = 0;
        level.World.Step(2);
        // The helicopter is gone by now, so the same button that opened the zoom must have no
        // effect.
        Bus.Emit(button, true);
        Assert.False(view.IsZooming);
    }

    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(4, 0, 0)]
    [InlineData(6, 0, 5)]
    public void The_first_three_levels_give_repairs_and_the_sixth_gives_flares(int number, int repairs, int flares)
    {
        // The campaign is replaced with six levels, so that the number in the test data is also
        // the level's position in its area.
        var campaign = TestGame.Area("a", "1", "2", "3", "4", "5", "6");
        using var level = new TestLevel($"{number}", game => game.Data.levelCategory.areas = [campaign]);
        Assert.Equal((repairs, flares), (level.Player.RepairCount, level.Player.FlareCount));
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void Only_an_authoring_run_skips_the_cinematic_and_then_starts_at_the_level_with_the_controls_shown(
        bool authoring, bool skip, bool skips)
    {
        var (cinematic, script) = (new Tally(), new Tally());
        var levelStart = new Vector3(200, 60, 0);
        // The director is set up in the callback, because by the time the constructor returns the
        // level has already chosen its start and its script.
        using var level = new TestLevel(change: game => game.Authoring = authoring, direct: director =>
        {
            director.skipCinematic = skip;
            var start = director.SceneObject.Child("Level Start", levelStart);
            // A scale of zero leaves the waypoint no extent, so the start position can be compared
            // with a single point.
            start.Transform.LocalScale = Vector3.Zero;
            director.playerStartLevel = start.Add(new Waypoint());
            director.cinematic.items = [cinematic];
            director.SceneObject.Child("Script").Add(new Sequence { items = [script] });
        });

        var hud = UIGame.instance!;
        Expect.Near(skips ? levelStart : TestLevel.Hover, level.Player.Transform.Position, 0.5f);
        Assert.Equal(
            (skips, !skips, skips ? Snapshots.NORMAL : Snapshots.CINEMATIC),
            (hud.IsControlShowed, hud.IsCinematicShowed, AudioManager.Instance.SnapshotName));
        // The level script plays once in every case. Only the cinematic depends on the two flags,
        // and it is skipped when both are set.
        Assert.Equal((skips ? 0 : 1, 1), (cinematic.Count, script.Count));
    }

    [Fact]
    public void The_director_finds_by_name_what_is_there_and_nothing_else()
    {
        using var level = new TestLevel();
        var director = LevelDirector.instance!;
        var wave = level.Group(active: false);
        var tank = level.Tank(0, 100, wave);
        var ridge = level.Manager.SceneObject.Child(LevelAreas.WAYPOINT).Child("Ridge", new Vector3(0, 50, 30))
            .Add(new Waypoint());
        // A group is found even while it is inactive, but its tank is not a hostile until it has
        // spawned. "Ridge" exists as a waypoint, so asking for a sector of that name gives null.
        Assert.Equal(
            (wave, null, null),
            (director.GetHostileGroup("Group"), director.GetHostile("Tank"), director.GetSector("Ridge")));

        wave.Spawn();
        director.Player_GoToWaypoint("Ridge");
        director.Player_LookAtWaypoint("Ridge");
        // An unknown name must leave the look target as it was, which is why this call comes after
        // the valid one.
        director.Player_LookAtWaypoint("Nowhere");
        Assert.Equal((tank, ridge.Transform), (director.GetHostile("Tank"), level.Player.LookTarget));
        Assert.True(ridge.Contains(level.Player.AI!.NaviPos));
    }

    /// <summary>A script item that counts the times that it is played.</summary>
    private sealed class Tally : Sequence.Item
    {
        public int Count { get; private set; }

        protected override void Act() => Count++;
    }
}
