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
        Assert.Equal(cases.Select(each => (each.Item.Name, each.Frames)), cases.Select(each => (each.Item.Name, Frames(each.Item))));
    }

    [Fact]
    public void An_item_that_lacks_a_reference_logs_one_error_and_takes_a_frame()
    {
        var mindless = level.Add(new Unit { maxHP = 1 });
        Sequence.Item[] items =
        [
            new WaitSector(), new WaitSectorShown(), new WaitMissionComplete(), new ShowMission(), new ShowSector(),
            new MoveUnitGroup(), new KillUnitGroup(), new SpawnUnitGroup(), new HideUnitGroup(), new SetUnitGroupSpeed(),
            new UnitLook(), new SetPlaneThrottle(), new PlayerMove(), new MoveUnit { unit = mindless },
            new MoveUnits { units = [mindless] }, new HoldUnitsFire { units = [mindless, mindless] },
        ];
        Assert.All(items, item =>
        {
            Assert.Equal(1, Frames(item));
            Assert.Contains(item.Name, Assert.Single(World.TakeErrors()));
        });
    }

    [Fact]
    public void Waits_on_a_soldier_end_at_his_death_though_his_body_stays()
    {
        var soldier = level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Gun), Vector3.Zero);
        var move = level.Play(new MoveUnit { unit = soldier, waypoint = level.Waypoint(new Vector3(500, 0, 0)), wait = true });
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
        Assert.Empty(GameManager.HostileArea!.GetAll());

        Frames(new SpawnUnitGroup { unitGroup = group, waypoint = goal }, new WaitUnitStop { unit = tank });
        Assert.True(tank.IsSpotted && tank.Alpha == 1);
        Expect.Near(goal.Transform.Position, tank.Transform.Position, 2.5f);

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

    private int Frames(params List<Sequence.Item> items)
    {
        var run = level.Play(items);
        return Maths.RoundToInt(World.RunUntil(() => !run.IsRunning) / TestWorld.FRAME);
    }
}
