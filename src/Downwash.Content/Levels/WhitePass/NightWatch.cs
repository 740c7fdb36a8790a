/*
 * Builds a night raid that starts quietly and turns into a defence. Land sets out a picket, a
 * motor park and a walled camp from south to north, and Author fills them with sleeping squads.
 * The main script works through them in that order, sounds the siren at the camp, frees the
 * prisoners once the guards are dead and covers their walk out. Two side sequences run next to it:
 * one wakes the sentries if they live too long, and one silences the siren at the end.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>
/// Level 10: a raid by spotlight on a sleeping camp, until its siren goes and its prisoners break out.
/// </summary>
public static class NightWatch
{
    private static readonly Vector2 picket = new(-20, -210), park = new(70, -70), camp = new(0, 110);
    /// <summary>
    /// The pen is written as a map position but belongs to the camp, at an offset of (-36, 26),
    /// just west of the wall built at (-22, 26). It has to be moved along with the camp. The rescue
    /// point lies 40 outside the yard's south edge.
    /// </summary>
    private static readonly Vector2 pen = new(-36, 136), rescue = new(0, 10);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.NightWatch, Land, Author);

    /// <summary>
    /// The yard is 120 deep about z = 110, so the South track ends on its edge at 50 and the North
    /// track starts on the other edge at 170.
    /// </summary>
    private static Landscape Land => new Landscape(Region.WhitePass, TimeOfDay.Night, seed: 20, sunBearing: 20)
        .Valley(width: 400, height: 90, new(-40, -500), new(0, 0), new(90, 500))
        .Lake(new(-170, -40), radius: 70)
        .Pad("Camp", PadKind.Dirt, camp, new(130, 120))
        .Pad("Park", PadKind.Dirt, park, new(64, 56))
        .Track("South", new(-50, -500), picket, new(10, -80), new(0, 50))
        .Track("North", new(0, 170), new(30, 280), new(90, 500))
        .Clearing(picket, 50).Clearing(rescue, 50).Clearing(new(25, 240), 50)
        .Forest(new(-90, -150), radius: 45).Forest(new(140, 30), radius: 50);

    private static void Author(LevelBuilder level)
    {
        // North is laid with Track, yet it is found through Road like any other route.
        var (yard, north) = (level.Terrain.Pad("Camp"), level.Terrain.Road("North"));
        level.Enclose(yard);
        level.Build(
            yard, (Barracks, 42, 32, 0), (Barracks, 42, -28, 0), (Hut, -44, -34, 0), (Wall, -22, 26, 0),
            (FuelTank, -24, -38, 0));
        level.Build(level.Terrain.Pad("Park"), (FuelTank, 22, 18, 0), (Hut, -20, 18, 0));
        level.Build(Watchtower, picket + new Vector2(24, 10));
        var siren = level.Build(Fixtures.Siren, camp + new Vector2(18, 8)).Require<BuildingSiren>();

        var sentries = level.Garrison("Sentries").Around(Rifleman, 6, picket, radius: 20)
            .At(GunTruck, picket + new Vector2(-24, 14)).Asleep();
        var parked = level.Wave("Motor park").At(Tank, park + new Vector2(-18, -10))
            .At(Tank, park + new Vector2(0, -10))
            .At(FlakVehicle, park + new Vector2(18, -10)).Around(Rifleman, 5, park + new Vector2(0, 10), radius: 9)
            .Asleep();
        var guards = level.Wave("Guards").Around(Rifleman, 10, camp + new Vector2(0, -12), radius: 18)
            .At(FlakVehicle, camp + new Vector2(4, 34)).At(Carrier, camp + new Vector2(-34, -8)).Asleep();
        // Left empty here, because the spawner below fills it. The script must therefore reinforce
        // it before waiting for it to die.
        var turnout = level.Garrison("Turnout");
        var hunters = level.Wave("Pursuit")
            .Column(north, new(28, 270), reversed: true, Carrier, Tank, FlakVehicle, GunTruck, Carrier);
        var gunship = level.Wave("Gunship").At(AttackHelicopter, new(60, 380), above: 60)
            .At(AttackHelicopter, new(100, 400), above: 70);
        // Not brought in like other squads: the script spawns them while they are still captive,
        // and changes their side later.
        var prisoners = level.Allies("Prisoners", present: false).Around(Friends.Rifleman, 7, pen, radius: 8);

        var barracks = level.Spawner(turnout, camp + new Vector2(14, -4), Rifleman, Rifleman, Rifleman, RocketSoldier);
        // A bonus in effect: the side sequence can fail it, and unlike the protect objective it is
        // not handed to Win. The mission goes on either way.
        var unseen = level.Destroy("Silence the sentries in time", sentries);
        var quiet = level.Destroy("Wreck the motor park", parked);
        // Completed by killing the guards; nothing checks the prisoners themselves. They are
        // released by the steps that follow it.
        var free = level.Destroy("Free the prisoners", guards);
        var cover = level.Protect("Get the prisoners out", prisoners, "None of the prisoners made it.");

        level.FlyByNight();
        // Kept in a local so that the main script can stop it once the sentries are dead. Left
        // running, it would fail the objective and announce that the sentries had woken after they
        // were already beaten.
        var changeOfGuard = level.Meanwhile("Change of guard").Wait(35)
            .Then(new SetMissionFail { mission = unseen }).Rouse(sentries).Call(Pilot("The sentries have seen us!"));
        // The main script switches the siren on and has no step that switches it off, so this
        // waits for the level to be complete.
        level.Meanwhile("All clear").Then(new WaitLevelComplete()).Do(() => siren.IsSirenOn = false);
        // The prisoners appear neutral, immune and holding their fire, so that the fight around
        // the pen cannot end the mission. All three are undone after the guards die, and only then
        // is the objective to protect them shown. Their walk from the pen to the rescue point is
        // about 131, some 33 at speed 4, and the five reinforcements, 5 apart, fall within it.
        // They are hidden just before the win.
        level.Open(
                level.Air(-60, -570), level.Air(-40, -360, above: 52), picket,
                Hq("Seven of ours are held in that camp. Don't wake the guards too soon."),
                Pilot("The lamp follows your aim. They wake when a shot lands near them."),
                danger: 2)
            .Show(unseen).Spot(sentries)
            .UntilDead(sentries).Do(changeOfGuard.Sequence.StopRoutines)
            .Call(Pilot("No alarm yet. Their tanks are parked ahead, with cold engines."))
            .Fly(level.Air(10, -215, above: 56), speed: 18)
            .Show(quiet).Bring(parked).Until(quiet)
            .Then(
                new SpawnUnitGroup { unitGroup = prisoners.Group },
                new SetUnitGroupFaction { unitGroup = prisoners.Group, faction = Faction.Neutral })
            .Then(
                new SetUnitGroupImmune { unitGroup = prisoners.Group, isImmune = true },
                new HoldUnitsFire { units = [.. prisoners.Units] })
            .Call(Pilot("There's the camp. Our people are in the far left corner."))
            .Fly(level.Air(0, -55, above: 66), speed: 20)
            .Show(free).Bring(guards).Wait(3)
            .Do(() => siren.IsSirenOn = true).Rouse(guards).Call(Pilot("That's the siren. So much for quiet!"))
            .Circle(level.Mark(camp), speed: 2.5f)
            .Until(free)
            .Then(
                new SetUnitGroupFaction { unitGroup = prisoners.Group, faction = Faction.Friendly },
                new SetUnitGroupImmune { unitGroup = prisoners.Group })
            .HoldFire(prisoners, hold: false).Show(cover)
            .Call(Ground("We're out, and we have their rifles! Cover us to the gate!"))
            .Send(prisoners, level.Spot(rescue, size: 20), speed: 4)
            .Wait(4).Reinforce(barracks, level.Spot(camp + new Vector2(8, -14), size: 24), times: 5, every: 5)
            .UntilDead(turnout)
            .Call(Hq("A pursuit column is coming down from the north."))
            .Bring(hunters, level.Spot(new(10, 200), size: 30)).UntilDead(hunters)
            .Bring(gunship)
            .Start(
                level.Weave(
                    gunship, level.Air(-40, 150, size: 30), level.Air(60, 120, size: 30), level.Air(10, 200, size: 30)))
            .Call(Pilot("Gunships! They really want these people back."))
            .UntilDead(gunship)
            .Say(Ground("We're clear. Thank you, Downwash."))
            .Then(new HideUnitGroup { unitGroup = prisoners.Group })
            .Win(Hq("They are coming home, and they know the way into the citadel."), cover);
    }
}
