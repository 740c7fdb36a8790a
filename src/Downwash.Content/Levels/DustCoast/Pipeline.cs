/*
 * Defines a mission by passing LevelBuilder a terrain, Land, and a script, Author. Author looks up
 * the road and pad that Land names "Line" and "Station", places squads on them, sets two
 * objectives and then chains every step from Open to Win. Both methods read the same static
 * positions, so moving one shifts terrain and units together. Each armoured squad is brought, sent
 * towards the exit and destroyed before the script goes on to the next stage.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>Level 5: head on into an armoured column, down a canyon of mesas. It teaches the missile.</summary>
public static class Pipeline
{
    /// <summary>
    /// The exit is also a control point of the road "Line", which keeps the escape zone on the
    /// route the column drives. The junction is both a clearing in Land and the anchor for the
    /// Screen squad.
    /// </summary>
    private static readonly Vector2 station = new(55, -170), junction = new(-40, 130), exit = new(-10, -470);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.Pipeline, Land, Author);

    /// <summary>
    /// The road's points run from y -500 up to y 500. The column drives towards the exit at y -470,
    /// against that order, which is why every Column call in Author passes reversed: true.
    /// </summary>
    private static Landscape Land => new Landscape(Region.DustCoast, TimeOfDay.Noon, seed: 15)
        .Mesa(new(-210, -220), radius: 70, height: 60).Mesa(new(240, -40), radius: 85, height: 75)
        .Mesa(new(-240, 130), radius: 80, height: 85).Mesa(new(190, 330), radius: 65, height: 55)
        .Lake(new(110, 110), radius: 38).Forest(new(120, 150), radius: 55)
        .Pad("Station", PadKind.Concrete, station, new(64, 80))
        .Road(
            "Line", new(-10, -500), exit, new(-5, -300), new(-10, -150), new(20, -10), new(5, 140), new(-30, 300),
            new(0, 500))
        .Clearing(junction, 45).Rocks(new(-110, -40), radius: 45);

    private static void Author(LevelBuilder level)
    {
        var road = level.Terrain.Road("Line");
        level.LayPipe(road, right: -17);
        // Offsets are kept within half the pad's 64 by 80, that is 32 and 40. A tank at 18, 26
        // still stands on the concrete.
        level.Build(
            level.Terrain.Pad("Station"), (FuelTank, 18, 26, 0), (FuelTank, 18, 8, 0), (FuelTank, 0, 28, 0),
            (Hut, 20, -24, 0));

        var scouts = level.Garrison("Scouts").Around(Rifleman, 7, station + new Vector2(-10, -14), radius: 15)
            .Column(road, new(-8, -215), reversed: true, GunTruck, GunTruck);
        // This squad is a single tank, so the script's emphasis and death wait on point.Leader
        // cover all of it. With a second vehicle, that wait would no longer stand for the whole
        // squad.
        var point = level.Wave("Point").Column(road, new(0, -100), reversed: true, Tank);
        var van = level.Wave("Vanguard")
            .Column(road, new(20, 10), reversed: true, Tank, Carrier, GunTruck, Tank, SupplyTruck);
        var screen = level.Wave("Screen").Around(Rifleman, 9, junction + new Vector2(-10, 0), radius: 18)
            .Around(RocketSoldier, 3, new(35, 70), radius: 9);
        // Start points climb the road wave by wave, from y -100 to 10, 210 and 380, so later waves
        // have further to drive before they reach the exit.
        var body = level.Wave("Main body")
            .Column(road, new(-10, 210), reversed: true, Carrier, Tank, SupplyTruck, SupplyTruck, Tank, Carrier);
        var command = level.Wave("Command")
            .Column(road, new(-25, 380), reversed: true, Tank, Tank, GunTruck, Tank, Carrier);

        var away = level.Spot(exit, size: 8);
        // The zone is centred on the same exit as the spot the columns are sent to, so a vehicle
        // that completes its drive ends up inside it.
        var stop = level.Stop(
            "Hold the pipeline road", level.Zone(new EscapeArea(), level.Terrain.At(exit), size: 50), tolerance: 1,
            "The column broke through.");
        // Scouts and Screen are not part of this objective, so the script waits for each of them
        // by name. Command has no wait of its own: the closing Until(armour) covers it.
        var armour = level.Destroy("Break the column", point, van, body, command);

        // UntilLeft(3) lets the main body in while a few of the twelve in Screen may still live,
        // so the next wait names both screen and body. Flights with wait: false let the following
        // step begin while the helicopter is still moving. No step waits on stop; it is shown at
        // the start and handed to Win.
        level.Open(
                level.Air(60, -560), level.Air(25, -340, above: 55), station,
                Hq("Welcome to the coast. A tank column is following the pipeline towards our fuel."),
                Pilot("Scouts at the pumping station. The tanks won't be far behind."),
                danger: 0.75f)
            .Show(stop).Spot(scouts)
            .UntilDead(scouts)
            .Bring(point).Send(point, away).Show(armour).Then(new EmphaseUnits { units = [point.Leader] })
            .Call(Pilot("Tank! Bullets won't do. Lock a missile on it, or give it every rocket we have."))
            .Teach(Tutorials.Missiles).Fly(level.Air(35, -270, above: 58), speed: 8, wait: false)
            .Then(new WaitUnitsDead { units = [point.Leader] })
            .Call(Hq("That was only their point. The vanguard is in the canyon."))
            .Fly(level.Air(50, -190, above: 62), speed: 16)
            .Bring(van).Send(van, away, speed: 4.5f)
            .UntilDead(van)
            .Call(Pilot("Pushing up. Infantry by the oasis."))
            .Fly(level.Air(-30, -40, above: 60))
            .Bring(screen).UntilLeft(3)
            .Bring(body).Send(body, away, speed: 4.5f).Call(Pilot("And there's the main body. Front to back!"))
            .UntilDead(screen, body)
            .Call(Hq("Their commander is bringing up the rear with three tanks."))
            .Fly(level.Air(50, 150, above: 62), speed: 26)
            .Bring(command).Send(command, away, speed: 4.5f)
            .Until(armour)
            .Say(Pilot("That's a lot of scrap."))
            .Win(Hq("The fuel keeps flowing. They won't try that road again."), stop);
    }
}
