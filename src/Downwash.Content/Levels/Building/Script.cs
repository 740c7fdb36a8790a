using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>Writes a sequence as a chain of plain verbs. <see cref="Then"/> takes any item that has no verb.</summary>
public sealed class Script(Sequence sequence)
{
    private const float BREATH = 0.4f;

    public Sequence Sequence => sequence;

    /// <summary>The seconds that a radio message takes, with a breath after it.</summary>
    public static float LengthOf(RadioData message) =>
        message.contentInfos.Max(line => line.audio!.clips[0].Length) + BREATH;

    public Script Then(params Sequence.Item[] items)
    {
        sequence.items.AddRange(items);
        return this;
    }

    public Script Wait(float seconds) => Then(new WaitTime { time = seconds });

    public Script Do(Action action) => Then(new TriggerEvent { unitEvent = { action } });

    public Script Start(Script other) => Do(other.Sequence.Play);

    /// <summary>Plays a radio message and goes straight on.</summary>
    public Script Call(RadioData message) => Then(new PlayRadio { data = message, speaker = "" });

    /// <summary>Plays a radio message to its end.</summary>
    public Script Say(RadioData message) => Call(message).Wait(LengthOf(message));

    /// <summary>Sends the helicopter to a place, breaking off any circle.</summary>
    /// <param name="speed">Metres a second.</param>
    public Script Fly(Waypoint to, float speed = 22, bool wait = true) =>
        Then(new PlayerCycle(), new SetPlayerSpeed { speed = speed }, new PlayerMove
        {
            waypoint = to,
            look = true,
            wait = wait,
        });

    /// <summary>Circles a mark from wherever the helicopter has arrived.</summary>
    /// <param name="speed">Degrees a second; positive is anticlockwise.</param>
    public Script Circle(Transform mark, float speed = 2) =>
        Then(new PlayerCycle { isCycling = true, target = mark, speed = speed });

    /// <summary>Points out a squad that is there already.</summary>
    public Script Spot(Squad squad) =>
        Then(new SpotUnitGroup { unitGroup = squad.Group }, new EmphaseUnitGroup { unitGroup = squad.Group });

    /// <summary>Brings a squad into play, which takes a second, and points it out.</summary>
    public Script Bring(Squad squad, Waypoint? to = null) =>
        Then(
            new SpawnUnitGroup { unitGroup = squad.Group, waypoint = to },
            new EmphaseUnitGroup { unitGroup = squad.Group });

    /// <summary>Sends a squad to a place, at a speed of its own unless one is given.</summary>
    public Script Send(Squad squad, Waypoint to, float? speed = null)
    {
        if (speed is { } pace)
            Then(new SetUnitGroupSpeed { unitGroup = squad.Group, speed = pace });
        return Then(new MoveUnitGroup { unitGroup = squad.Group, waypoint = to });
    }

    /// <summary>Drives a column on to its next halt, each unit to a place of its own.</summary>
    public Script Drive(Squad column, IEnumerable<Waypoint> halt, float speed) =>
        Then(new SetUnitGroupSpeed { unitGroup = column.Group, speed = speed })
            .Then([.. column.Units.Zip(halt, (unit, place) => new MoveUnit { unit = unit, waypoint = place })]);

    /// <summary>Has a spawner add to its squad so many times, and sends the whole squad to a place each time.</summary>
    /// <param name="every">Seconds.</param>
    public Script Reinforce(UnitSpawner spawner, Waypoint to, int times, float every)
    {
        var squad = spawner.unitGroup;
        for (int i = 0; i < times; i++)
        {
            Then(new TriggerUnitSpawner { unitSpawner = spawner }).Wait(0.2f);
            Then(new SpotUnitGroup { unitGroup = squad }, new MoveUnitGroup { unitGroup = squad, waypoint = to });
            Wait(every);
        }

        return this;
    }

    /// <summary>Wakes those of a squad that still sleep.</summary>
    public Script Rouse(Squad squad) => Do(() => squad.Units.ForEach(unit => unit.AI!.IsAlerted = true));

    /// <summary>Keeps alive a squad that the story needs, though it can be hurt.</summary>
    public Script Spare(Squad squad) => Then(new LockUnitGroupHp { unitGroup = squad.Group });

    /// <summary>Turns a squad on the player, whatever else there is to shoot at.</summary>
    public Script Provoke(Squad squad) => Then(new SetUnitsTargetPlayer { units = [.. squad.Units] });

    public Script HoldFire(Squad squad, bool hold = true) =>
        Then(new HoldUnitGroupFire { unitGroup = squad.Group, holdFire = hold });

    /// <summary>Brings the sector of a mission into play, and shows the mission.</summary>
    public Script Contest(MissionTakeSector mission) => Then(new ShowSector { sector = mission.sector }).Show(mission);

    public Script UntilDead(params Squad[] squads) =>
        Then([.. squads.Select(squad => new WaitUnitGroupDead { unitGroup = squad.Group })]);

    /// <summary>Waits until no more than so many hostiles are in play.</summary>
    public Script UntilLeft(int hostiles) => Then(new WaitUnitLessen { faction = Faction.Hostile, count = hostiles });

    /// <summary>Shows a tutorial, and frames the control of that name if one is given.</summary>
    public Script Teach(Template tutorial, string hint = "") =>
        Then(new ShowTutorial { tutorialTemplate = tutorial }, new ShowUIHint { name = hint });

    public Script Show(params Mission[] missions) =>
        Then([.. missions.Select(mission => new ShowMission { mission = mission })]);

    public Script Until(Mission mission) => Then(new WaitMissionComplete { mission = mission });

    /// <summary>
    /// Ends the level as won, after a last word and with the missions that only a script can complete.
    /// </summary>
    public Script Win(RadioData farewell, params Mission[] held) =>
        Then([.. held.Select(mission => new SetMissionComplete { mission = mission })]).Say(farewell)
            .Then(new SetControlUI(), new LevelComplete());
}
