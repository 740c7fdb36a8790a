/*
 * Checks the items that level scripts are built from: how many frames each takes, what it does to
 * units, groups and missions, and how it copes with a missing reference. Tests play items through
 * level.Play, which returns a running script, and either wait for its end with the Frames helper
 * or step the world and look at IsRunning. Scripts can run side by side, which is how one is made
 * to release another. The level is new for each test and closed by Dispose.
 */
using static Downwash.Game.Sequence;

namespace Downwash.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly TestLevel level = new();

    private TestWorld World => level.World;

    public void Dispose() => level.Dispose();

    [Fact]
    public void Items_take_the_frames_that_their_kind_does()
    {
        UnitGroup empty = level.Group(), pair = level.Group();
        var still = level.Tank(0, 100, pair);
        // At 60 frames a second, half a second is 30 frames. Zero means that the script goes on
        // within the same frame. Setting the speed takes a frame for each unit, so two for the
        // pair and none for the empty group.
        level.Tank(20, 100, pair);
        (Sequence.Item Item, int Frames)[] cases =
        [
            (new Comment(), 1),
            (new AddMission(), 1),
            (new WaitTime { time = 0.5f }, 30),
            (new SetCamera { time = 0.5f }, 30),
            (new WaitUnitsDead { units = [null] }, 60),
            (new WaitUnitLessen { faction = Faction.Hostile, count = 2 }, 60),
            (new WaitUnitStop { unit = still }, 0),
            (new WaitUnitStop(), 1),
            (new WaitUnitGroupDead { unitGroup = empty }, 0),
            (new WaitMissionFail { mission = level.Add(new Mission { IsFailed = true }) }, 1),
            (new SetUnitGroupSpeed { unitGroup = pair }, 2),
            (new SetUnitGroupSpeed { unitGroup = empty }, 0),
            (new SpawnUnitGroup { unitGroup = empty }, 61),
        ];
        // The names are compared along with the frames, so that a failure shows which kind of item
        // is off.
        Assert.Equal(
            cases.Select(each => (each.Item.Name, each.Frames)),
            cases.Select(each => (each.Item.Name, Frames(each.Item))));
    }

    [Fact]
    public void An_item_that_lacks_a_reference_logs_one_error_and_takes_a_frame()
    {
        // A bare unit has no AI, which is the missing reference for the items that give orders to
        // units.
        var mindless = level.Add(new Unit { maxHP = 1 });
        Sequence.Item[] items =
        [
            new WaitSector(), new WaitSectorShown(), new WaitMissionComplete(), new ShowMission(), new ShowSector(),
            new MoveUnitGroup(), new KillUnitGroup(), new SpawnUnitGroup(), new HideUnitGroup(),
            new SetUnitGroupSpeed(),
            new UnitLook(), new SetPlaneThrottle(), new PlayerMove(), new MoveUnit { unit = mindless },
            new MoveUnits { units = [mindless] }, new HoldUnitsFire { units = [mindless, mindless] },
        ];
        Assert.All(items, item =>
        {
            Assert.Equal(1, Frames(item));
            // Exactly one error is allowed for each item, even for the last one, which lists the
            // same unit twice. Taking the errors also clears them, so the next item starts with
            // none.
            Assert.Contains(item.Name, Assert.Single(World.TakeErrors()));
        });
    }

    [Fact]
    public void Waits_on_a_soldier_end_at_his_death_though_his_body_stays()
    {
        // The body of a soldier stays in the scene for a while after death, so a wait that only
        // asked whether the unit exists would hang on.
        var soldier = level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Gun), Vector3.Zero);
        // The goal is 500 away, too far to reach during the test, so arrival cannot be what ends
        // the wait.
        var move =
            level.Play(new MoveUnit { unit = soldier, waypoint = level.Waypoint(new Vector3(500, 0, 0)), wait = true });
        var stop = level.Play(new WaitUnitStop { unit = soldier });
        World.Run(2.5f);
        Assert.True(move.IsRunning && stop.IsRunning);

        soldier.HP = 0;
        World.Run(1);
        Assert.False(move.IsRunning || stop.IsRunning);
    }

    [Fact]
    public void A_group_comes_into_play_obeys_its_orders_and_leaves_again()
    {
        var group = level.Group(active: false);
        var tank = level.Tank(0, 100, group);
        var goal = level.Waypoint(new Vector3(30, 0, 100));
        // Units of an inactive group are not listed among the hostiles until the group is spawned.
        Assert.Empty(GameManager.HostileArea!.GetAll());

        Frames(new SpawnUnitGroup { unitGroup = group, waypoint = goal }, new WaitUnitStop { unit = tank });
        Assert.True(tank.IsSpotted && tank.Alpha == 1);
        Expect.Near(goal.Transform.Position, tank.Transform.Position, 2.5f);

        // The order matters here. The lock at half the hull comes before the kill, and the
        // immunity after it, so the 500 left can only be due to the lock. The null in the unit
        // list has to be passed over.
        Frames(
            new SetUnitsTargetPlayer { units = [tank, null] },
            new HoldUnitGroupFire { unitGroup = group },
            new LockUnitGroupHp { unitGroup = group, percent = 0.5f },
            new KillUnitGroup { unitGroup = group },
            new SetUnitGroupImmune { unitGroup = group, isImmune = true },
            new SetUnitGroupFaction { unitGroup = group, faction = Faction.Friendly },
            new SetDamageMul { damageMul = 0.5f },
            new HideUnitGroup { unitGroup = group });
        Assert.Equal((500, Layers["Friendly"]), (tank.HP, tank.SceneObject.Children[0].Layer));
        Assert.Equal((level.Player, 0.5f), (tank.AI!.Target, LevelDirector.instance!.hostileDamageMul));
        Assert.True(tank.IsImmune && tank.AI.IsHoldingFire && !tank.IsSpotted && !tank.IsInPlay);
    }

    [Fact]
    public void Listed_units_take_their_orders_and_no_dead_target()
    {
        Unit tank = level.Tank(0, 100), friend = level.Put(TestUnits.Tank(Faction.Friendly), Vector3.Zero);
        var fallen = level.Put(TestUnits.Soldier(Faction.Friendly, level.Game.Gun), Vector3.Zero);
        var goal = level.Waypoint(new Vector3(90, 0, 100));
        World.Step();
        fallen.HP = 0;

        List<Unit?> units = [null, tank];
        // The second and third items must both leave the first target in place: one offers only a
        // dead unit, the other no target at all.
        Frames(
            new SetUnitsTargets { units = units, targets = [friend] },
            new SetUnitsTargets { units = units, targets = [fallen] },
            new SetUnitsTargets { units = units },
            new SpotUnits { units = units },
            new HoldUnitsFire { units = units },
            new LockUnitsHp { units = units, percent = 0.4f },
            new MoveUnits { units = [fallen, tank], waypoints = [goal] },
            new UnitLook { unit = tank, target = goal.Transform });
        // The lock at 0.4 holds the hull at 400 even when it is set to zero directly.
        tank.HP = 0;

        Assert.Equal((friend, 400, goal.Transform), (tank.AI!.Target, tank.HP, tank.LookTarget));
        // The tank gets the only waypoint although the dead soldier is listed before it, and the
        // soldier does not move.
        Assert.True(tank.IsSpotted && tank.AI.IsHoldingFire && goal.Contains(tank.AI.NaviPos) && !fallen.AI!.IsMoving);
    }

    [Fact]
    public void A_wait_holds_until_another_script_meets_it()
    {
        var (mission, sector) = (level.Add(new Mission()), level.Add(new Sector()));
        // The sector has to start hidden, or the first wait would be over at once.
        sector.SceneObject.Active = false;
        (Sequence.Item Wait, Sequence.Item Cause)[] pairs =
        [
            (new WaitSectorShown { sector = sector }, new ShowSector { sector = sector }),
            (new WaitMissionComplete { mission = mission }, new SetMissionComplete { mission = mission }),
            (new WaitMissionFail { mission = mission }, new SetMissionFail { mission = mission }),
            (new WaitLevelComplete(), new LevelComplete()),
        ];
        Assert.All(pairs, pair =>
        {
            var waiting = level.Play(pair.Wait);
            // The waits look about every half second. After 1.5 seconds a look has just been made,
            // so the next one, which sees the cause, comes roughly half a second later.
            World.Run(1.5f);
            level.Play(pair.Cause);
            Assert.InRange(World.RunUntil(() => !waiting.IsRunning), 0.45f, 0.6f);
        });
    }

    [Fact]
    public void The_spotlight_follows_the_aim_until_it_is_switched_off()
    {
        level.Player.spotlightTemplate = new Template("Lamp", root => root.Add(new UnitSpotlight()));
        Frames(new PlayerSpotlight { isOn = true });
        level.LookAt(new Vector3(50, 0, 0));
        var lamp = level.Player.GetInChildren<UnitSpotlight>()!;
        // The helicopter hovers 50 above the ground and aims at a point 50 to its right, so the
        // beam has to slope down at 45 degrees.
        Expect.Near(new Vector3(1, -1, 0).Normalized, lamp.Transform.Forward, 0.01f);

        Frames(new PlayerSpotlight());
        Assert.False(lamp.IsRunning);
    }

    /// <summary>
    /// Plays the items as one script and returns how many frames it ran. RunUntil gives the time in
    /// seconds, and the division is rounded because a sum of float frame times is not exact. Some
    /// tests call it only to play items to their end.
    /// </summary>
    private int Frames(params List<Sequence.Item> items)
    {
        var run = level.Play(items);
        return Maths.RoundToInt(World.RunUntil(() => !run.IsRunning) / TestWorld.FRAME);
    }
}
