/*
 * Checks missions together with the zones, sectors, spawners and pickups that feed them. xUnit
 * creates the class anew for each test, so the level field is a fresh level every time and Dispose
 * closes it afterwards. A test adds its parts to that level, lets World run so that they can
 * react, and then reads the state of the mission.
 */
namespace Downwash.Tests;

public sealed class MissionTests : IDisposable
{
    private readonly TestLevel level = new();

    private TestWorld World => level.World;

    public void Dispose() => level.Dispose();

    [Fact]
    public void Escapes_count_once_a_unit_as_kills_and_fail_the_mission_past_its_tolerance()
    {
        var group = level.Group();
        Unit[] convoy = [.. Enumerable.Range(0, 4).Select(i => level.Tank(i * 20, 100, group))];
        var exit = level.AddZone(new EscapeArea(), new Vector3(0, 0, 200));
        var stop = level.Add(new MissionStopEscape { escapeAreas = [exit], maxTolerance = 1 });
        var kill = level.Add(new MissionKillUnits { unitGroups = [group] });
        var empty = level.Add(new MissionKillUnits { unitGroups = [] });
        // A friendly tank stands in the exit from the start and must not count as an escape.
        level.Put(TestUnits.Tank(Faction.Friendly), exit.Transform.Position);
        World.Step();

        foreach (int escaped in new[] { 1, 2 })
        {
            // The tank stays in the zone for a whole second of frames, yet the count may rise by
            // only one. With a tolerance of 1, the second escape fails the mission, when 2 of 4
            // units are gone and the kill mission stands at 0.5.
            convoy[escaped].Transform.Position = exit.Transform.Position;
            World.Run(1);
            Assert.Equal((escaped, escaped > 1, escaped / 4f), (exit.Count, stop.IsFailed, kill.CompletePercent));
        }

        // A kill mission without groups is complete from the outset, and units that escape earn no
        // experience.
        Assert.Equal((1, 0), (empty.CompletePercent, level.Manager.ExpEarned));
    }

    [Fact]
    public void A_bomb_truck_is_armed_once_and_its_blast_can_fail_a_protection()
    {
        var group = level.Group();
        var ward = level.Tank(0, 100, group);
        var protect = level.Add(new MissionProtectUnits { unitGroups = [group] });
        var zone = level.AddZone(
            new SuicideTriggerArea { delay = new(1), damage = new(600, 600), damageTarget = ward }, Vector3.Zero);

        // Each truck does 600 damage once: the hull of 1000 falls to 400, and then to 0 rather
        // than to -200.
        foreach (int left in new[] { 400, 0 })
        {
            var truck = level.Tank(zone.Transform.Position.X, 0);
            World.Run(2);
            Assert.Equal((false, left, left == 0), (truck.Exists, protect.Hp, protect.IsFailed));
        }
    }

    [Fact]
    public void A_sector_falls_in_twenty_seconds_to_more_units_within_twice_its_box()
    {
        var sector = level.Add(new Sector { startFaction = Faction.Hostile });
        // A scale of 20 reaches 10 to each side, and twice that reaches 20. The friends at 18
        // therefore count, and the hostile tank at 30 does not, which leaves two against one.
        sector.Transform.LocalScale = new Vector3(20);
        var mission = level.Add(new MissionTakeSector { sector = sector });
        level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(18, 0, 0));
        level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(-18, 0, 0));
        level.Tank(0, 0);
        level.Tank(0, 30);

        World.Run(9);
        Assert.Equal((2, 1, 0f), (sector.FriendlyCount, sector.HostileCount, mission.CompletePercent));
        var script = level.Play(new Sequence.WaitSector { sector = sector, faction = Faction.Friendly });
        // Nine seconds have already passed, so about eleven more make up the twenty. The rest of
        // the range leaves time for the waiting item to notice.
        Assert.InRange(World.RunUntil(() => !script.IsRunning, 20), 11, 12.1f);
    }

    [Fact]
    public void A_spawner_puts_a_set_of_units_on_the_ground_each_time()
    {
        var spawner = level.Add(new UnitSpawner
        {
            spawnAreas =
            [
                level.Add(new BoxCollider { Size = new Vector3(40, 2, 40), IsTrigger = true }, new Vector3(0, 5, 100)),
            ],
            units = [TestUnits.Tank(Faction.Hostile), TestUnits.Soldier(Faction.Hostile, level.Game.Gun)],
            unitGroup = level.Group(),
        });
        // Two triggers with two templates each give four units. The spawn area is centred at a
        // height of 5, so a height of 0 shows that the units were set down on the ground.
        level.Play(
            new Sequence.TriggerUnitSpawner { unitSpawner = spawner },
            new Sequence.TriggerUnitSpawner { unitSpawner = spawner });
        World.Step(2);

        Assert.Equal(4, spawner.unitGroup.Units.Count);
        Assert.All(spawner.unitGroup.Units, unit => Assert.Equal(0, unit.Transform.Position.Y, 0.01f));
    }

    [Fact]
    public void A_challenge_starts_with_the_controls_shown_and_a_pickup_spins()
    {
        // The controls are hidden first, so that finding them shown later must be the work of the
        // challenge.
        UIGame.instance!.IsControlShowed = false;
        level.Add(new ChallengeManager { playerStartLevel = level.Waypoint(new Vector3(9, 9, 9), size: 0) });
        var item = level.Add(new Item { meshArea = new SceneObject("Coin").Transform });
        World.Run(0.9f);

        Expect.Near(new Vector3(9, 9, 9), level.Player.Transform.Position);
        // A quarter turn in 0.9 seconds is 100 degrees a second.
        Expect.Near(Vector3.Right, item.meshArea.Forward);
        Assert.True(UIGame.instance.IsControlShowed && item.IsRejecting);
    }
}
