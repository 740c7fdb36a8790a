/*
 * Checks single units in a live level: damage, death and repair, the movement of helicopters,
 * planes and falling tanks, and how the AI finds, sees and fights its targets. Units are put into
 * the level from TestUnits templates, and most results appear only after World has been stepped.
 * Hits, deaths and area searches are the exception and are read at once. The level is new for each
 * test and closed by Dispose.
 */
namespace Downwash.Tests;

public sealed class UnitTests : IDisposable
{
    private readonly TestLevel level = new();

    private TestWorld World => level.World;

    public void Dispose() => level.Dispose();

    /// <summary>
    /// A hit of 50 costs 100, so 900 is left. A negative hit must not heal, and it does not reveal
    /// the tank either. The lock stops a deadly hit at a quarter of the hull, and immunity leaves
    /// the hull whole and the tank unspotted.
    /// </summary>
    [Theory]
    [InlineData(50, false, false, 900)]
    [InlineData(-50, false, false, 1000)]
    [InlineData(2000, true, false, 250)]
    [InlineData(2000, false, true, 1000)]
    public void A_vehicle_takes_each_hit_twice_within_its_limits(int damage, bool locked, bool immune, int left)
    {
        var tank = level.Tank(0, 100);
        (tank.enableHpLock, tank.IsImmune) = (locked, immune);
        tank.GetHit(null, damage, byPlayer: true);
        Assert.Equal((left, damage > 0 && !immune), (tank.HP, tank.IsSpotted));
    }

    [Fact]
    public void Every_death_gives_experience_once_and_only_hostiles_count_as_kills()
    {
        Unit[] units =
        [
            level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Gun), new Vector3(0, 0, 900)),
            level.Put(TestUnits.Tank(Faction.Friendly), Vector3.Zero),
            level.Tank(0, 100),
        ];
        // Each unit is hit twice with deadly force, and the second hit must not pay again. Three
        // deaths at 100 make 300, the friendly tank included, although it is left out of both kill
        // counts.
        foreach (var unit in units.Concat(units))
            unit.GetHit(null, 5000, byPlayer: false);

        Assert.Equal(
            (1, 1, 300),
            (level.Manager.EnemiesKilledCount, level.Manager.VehicleDestroyedCount, level.Manager.ExpEarned));
        Assert.Empty(GameManager.HostileArea!.GetAll());
        World.Step();
        // Tanks are gone after one frame, while the body of the soldier lies for ten seconds and
        // then leaves nothing in the debris area.
        Assert.Equal([true, false, false], units.Select(unit => unit.Exists));
        Assert.Equal(10, World.RunUntil(() => !units[0].Exists, 11), 0.1f);
        Assert.Empty(GameManager.DebrisArea!.SceneObject.Children);
    }

    [Fact]
    public void A_repair_needs_damage_restores_its_amount_and_then_reloads()
    {
        var player = level.Player;
        // Nine points of damage are too few for a repair, so the call has no effect.
        player.HP -= 9;
        player.StartRepair();
        Assert.False(player.IsRepairing);

        player.HP = 100;
        player.StartRepair();
        World.Run(3);
        // The first repair is over but the weapon of repair is still reloading, so this call must
        // not spend a second charge. The hull went from 100 to 403, which is 303 restored.
        player.StartRepair();
        Assert.Equal((403, 4, false), (player.HP, player.RepairCount, player.IsRepairing));
    }

    [Fact]
    public void A_fire_burns_while_the_hull_is_low_and_can_break_out_again()
    {
        var tank = (Vehicle)level.Tank(0, 100);
        var point = tank.SceneObject.Child("Fires").Child("Point");
        var fire = new Template("Fire", root => root.Add(new FXUtils()));
        tank.fireArea =
            point.Parent!.Add(new VehicleFireArea { fireThresholdRange = new(0.5f), fireFxTemplate = fire });

        // With the threshold at half of 1000, the fire starts at 400, is not doubled at 300, goes
        // out at 600 and starts again at 400.
        foreach (var (hp, fires) in new[] { (900, 0), (400, 1), (300, 1), (600, 0), (400, 1) })
        {
            World.Step();
            tank.HP = hp;
            World.Step();
            Assert.Equal(fires, point.Children.Count);
        }
    }

    [Fact]
    public void Neither_a_warp_nor_a_pause_throws_a_helicopter_about_and_it_turns_the_short_way()
    {
        var player = level.Player;
        player.AI!.Warp(new Vector3(500, 50, 0));
        // A frame of no length stands for a pause. A speed worked out as distance over time would
        // divide by zero here, and in the next frame the warp would look like a flight of hundreds
        // of units.
        World.Step(frameTime: 0);
        World.Step();
        Assert.Equal(0, player.MovingSpeed, 0.01f);

        // The aim is 10 degrees to one side of north, and the course 10 to the other.
        level.LookAt(player.Transform.Position + Quaternion.Euler(10, 350, 0) * Vector3.Forward);
        var goal = level.Waypoint(player.Transform.Position + Quaternion.Euler(0, 10, 0) * Vector3.Forward * 900);
        level.Play(new Sequence.PlayerMove { waypoint = goal, look = true });
        World.Run(5);
        // The body must face the aim at 350 and not the course at 10. DeltaAngle compares across
        // the step from 360 to 0, where a plain subtraction could be off by a full turn.
        Assert.InRange(Maths.DeltaAngle(350, player.Body.EulerAngles.Y), -2, 2);
        Assert.InRange(player.Body.EulerAngles.X, 3, 15);
    }

    [Fact]
    public void A_plane_takes_off_at_its_air_speed_and_climbs_to_its_goal()
    {
        var plane = (VehiclePlane)level.Put(TestUnits.Plane, Vector3.Zero);
        World.Step();
        // The move does not wait for arrival, so the throttle is set while the plane is still on
        // the ground.
        level.Play(
            new Sequence.MoveUnit { unit = plane, waypoint = level.Waypoint(new Vector3(0, 100, 300)) },
            new Sequence.SetPlaneThrottle { plane = plane });

        Assert.Equal(4, World.RunUntil(() => plane.IsInAir), 0.1f);
        World.Run(20);
        Expect.Near(new Vector3(0, 100, 300), plane.Transform.Position, 2);
    }

    [Fact]
    public void A_sleeping_unit_wakes_to_an_enemy_shot_and_then_fights_in_bursts_unless_held()
    {
        var friend = level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(60, 5, 100));
        var sleeper = level.Put(TestUnits.Tank(Faction.Hostile, level.Game.Gun), new Vector3(0, 0, 100));
        sleeper.AI!.startAlerted = false;
        World.Run(3);
        // The aim passes 10 beside the sleeper, so the shot can wake it without hitting it. The
        // full hull at the end confirms that.
        level.LookAt(new Vector3(-10, 0, 100));
        Assert.False(sleeper.AI.IsAlerted || sleeper.IsFocused || level.PlayerArea.IsAimingAtHostile);

        level.Player.ActiveWeaponGroup!.Weapon!.Fire();
        World.RunUntil(() => sleeper.IsFiring);
        // The order to hold comes in the middle of a burst. The burst is still finished, a second
        // after it began, and no other follows.
        sleeper.AI.IsHoldingFire = true;
        Assert.Equal(1, World.RunUntil(() => !sleeper.IsFiring), 0.05f);
        World.Run(5);

        Assert.False(sleeper.IsFiring);
        // Each round costs 20, so a single burst has to land between 8 and 11 of them.
        Assert.InRange(TestUnits.HULL - friend.HP, 8 * 20, 11 * 20);
        Assert.Equal(TestUnits.HULL, sleeper.HP);
    }

    [Fact]
    public void Searches_take_the_wanted_type_in_turn_and_leave_out_what_is_far()
    {
        // Heavy armour comes first in the priorities, so the soldier is passed over although he is
        // as near as the tanks. The hunter holds its fire so that no target dies between searches.
        var hunter = level.Put(TestUnits.Tank(Faction.Friendly, level.Game.Gun), Vector3.Zero).AI!;
        (hunter.IsHoldingFire, hunter.targetPriorities) = (true, [Unit.Type.HeavyArmor, Unit.Type.Infantry]);
        level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Gun), new Vector3(-50, 0, 0)).AI!.IsHoldingFire = true;
        Unit[] near = [level.Tank(50, 0), level.Tank(0, 50), level.Tank(0, -50)];
        level.Tank(300, 0);

        HashSet<Unit?> taken = [];
        // Three searches have to bring three different tanks, so each must move on from the one
        // before. The tank at 300 is out of reach and would spoil the set.
        for (int search = 0; search < near.Length; search++)
        {
            hunter.Target = null;
            World.RunUntil(() => hunter.Target != null);
            taken.Add(hunter.Target);
        }

        Assert.True(taken.SetEquals(near));
    }

    [Fact]
    public void A_search_sees_at_once_who_came_went_or_died_earlier_in_the_same_frame()
    {
        var (first, second) = (level.Tank(0, 10), level.Tank(0, 20));
        var group = level.Group(active: false);
        Unit[] tanks = [first, second, level.Tank(0, 30, group)];
        // No frame is stepped between the changes and the calls, so a list refreshed once a frame
        // would give stale results. The comparisons also fix the order, in which later arrivals
        // come last.
        List<Unit> Found() => GameManager.HostileArea!.Get(Unit.Type.HeavyArmor, Vector3.Zero, 100);
        Assert.Equal(tanks[..2], Found());

        group.Spawn();
        Assert.Equal(tanks, Found());
        tanks[0].HP = 0;
        Assert.Equal(tanks[1..], Found());
        tanks[1].SceneObject.Active = false;
        Assert.Equal(tanks[2..], Found());
        var late = level.Put(TestUnits.Tank(Faction.Hostile), new Vector3(0, 0, 40));
        Assert.Equal([tanks[2], late], Found());
    }

    /// <summary>
    /// The target stands at 50 and its shape is moved ahead of it. At 60 the shape is 110 away and
    /// within the reach of 300, while at 260 its near face is at 307. Walls do not block the line
    /// by themselves, but ten nearer hits leave no place for the target, where nine still do.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(60, 0, true)]
    [InlineData(260, 0, false)]
    [InlineData(0, 9, true)]
    [InlineData(0, 10, false)]
    [InlineData(60, 10, false)]
    public void A_sight_line_meets_any_shape_of_its_target_within_reach_unless_ten_nearer_hits_crowd_it_out(
        float shapeAhead, int walls, bool isSeen)
    {
        var looker = level.Put(TestUnits.Tank(Faction.Friendly), Vector3.Zero);
        var target = level.Put(new Template("Far", root =>
        {
            root.Add(new Unit { faction = Faction.Hostile, type = Unit.Type.HeavyArmor, maxHP = TestUnits.HULL });
            root.Child("Shape", new Vector3(0, 0, shapeAhead)).Add(new BoxCollider { Size = new Vector3(6) });
            root.SetLayerAllChildren(Layers[nameof(Faction.Hostile)]);
        }), new Vector3(0, 0, 50));
        for (int i = 0; i < walls; i++)
        {
            var wall = level.Add(new BoxCollider { Size = new Vector3(4, 4, 0.1f) }, new Vector3(0, 2, 10 + i));
            wall.SceneObject.Layer = Layers[Content.WorldLayers.SCENE];
        }

        World.Step();
        Assert.Equal(isSeen, looker.CheckTargetInSight(target, 300));
    }

    /// <summary>
    /// A fall of 5 ends at about 9.9 units a second, and twice that rounds to 20. A fall of 0.1
    /// ends at about 1.4, which counts as a gentle landing and costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(5, 20)]
    public void A_vehicle_that_falls_loses_twice_its_speed_unless_it_lands_gently(float height, int lost)
    {
        var tank = level.Put(TestUnits.Tank(Faction.Hostile), new Vector3(0, 1 + height, 100));
        // A kinematic body ignores gravity, so the tank would hang in the air without this.
        tank.Rigidbody!.IsKinematic = false;
        World.Run(2);
        Assert.Equal(lost, TestUnits.HULL - tank.HP);
    }

    [Fact]
    public void A_helicopter_gives_up_a_weapon_that_does_not_suit_its_target_at_once()
    {
        var pilot = level.Put(
            TestUnits.Helicopter(Faction.Hostile, level.Game.Gun, level.Game.Pod), new Vector3(0, 50, 100)).AI!;
        (pilot.targetPlayerRate, pilot.IsHoldingFire, pilot.weaponInfos[1].unitType) = (1, true, Unit.Type.Infantry);
        for (int change = 0; change < 3; change++)
        {
            World.RunUntil(() => pilot.ActiveWeaponGroupIndex == 1);
            // The unsuitable weapon has to be dropped within a second, and the loop repeats this
            // to show that it happens on each change.
            Assert.InRange(World.RunUntil(() => pilot.ActiveWeaponGroupIndex == 0), 0.1f, 1);
        }
    }
}
