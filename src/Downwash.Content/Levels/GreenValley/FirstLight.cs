/*
 * Sets up a mission in which squads appear one after another and each is cleared before the next
 * arrives. Land describes the valley and names the road "Main" and the pad "Checkpoint"; Author
 * looks both up, places squads around the shared static positions and groups some of them into
 * three objectives. A small side script locks the player's hit points while the main chain runs.
 * The chain moves the helicopter north from one group to the next, with tutorials on the way.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;

namespace Downwash.Content;

/// <summary>Level 1: a checkpoint at dawn. It teaches the view, the gun and the zoom, and cannot be lost.</summary>
public static class FirstLight
{
    /// <summary>
    /// These anchors are used by both Land and Author, so a squad moves together with its clearing
    /// or pad. north is used by Author alone, as the starting point of two columns on "Main".
    /// </summary>
    private static readonly Vector2 sentries = new(12, -185), meadow = new(85, -150), ford = new(-20, 10);
    private static readonly Vector2 checkpoint = new(70, 60), north = new(55, 230);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.FirstLight, Land, Author);

    /// <summary>
    /// "Main" is listed from south to north. Vehicles with reversed: true therefore face south,
    /// towards the approaching helicopter.
    /// </summary>
    private static Landscape Land => new Landscape(Region.GreenValley, TimeOfDay.Dawn, seed: 11, sunBearing: -32)
        .Valley(width: 300, height: 80, new(0, -500), new(20, 0), new(-30, 500))
        .River(32, new(-130, -500), new(-75, -300), new(-70, -90), new(-95, 110), new(-130, 330), new(-230, 500))
        .Lake(new(-330, 780), radius: 260)
        .Road("Main", new(30, -500), new(25, -310), new(5, -140), new(25, -20), new(20, 70), new(55, 200), new(30, 500))
        .Pad("Checkpoint", PadKind.Dirt, checkpoint, new(76, 70))
        .Clearing(sentries, 50).Clearing(meadow, 45).Clearing(ford, 35).Clearing(new(70, -10), 45)
        .Forest(new(140, -80), radius: 40);

    private static void Author(LevelBuilder level)
    {
        var road = level.Terrain.Road("Main");
        // The hut is about 35 from the centre of the sentries' clearing, which has a radius of 50,
        // so it stands in the open.
        level.Build(Hut, sentries + new Vector2(30, 18), yaw: 20);
        // Offsets must stay within half of the 76 by 70 pad. The wall at x -37 is only 1 inside
        // the edge at -38.
        level.Build(
            level.Terrain.Pad("Checkpoint"),
            (Barracks, 18, 20, 90), (Hut, -14, 24, 0), (FuelTank, 26, -14, 0), (Watchtower, -32, -28, 0),
            (Wall, -37, -10, 0));

        // A garrison is in place from the opening, so no Bring step names it. The waves below stay
        // out until the script brings them.
        var guards = level.Garrison("Sentries").Around(Rifleman, 5, sentries, radius: 15).Asleep();
        var patrol = level.Wave("Patrol").Around(Rifleman, 6, meadow, radius: 16);
        // No Send follows for these trucks, or for any other squad in this level, so they stay put
        // as easy targets for the lesson on holding fire on one vehicle.
        var parked = level.Wave("Parked trucks").Column(road, new(8, -110), reversed: true, SupplyTruck, SupplyTruck);
        var pickets = level.Wave("Pickets").Around(Rifleman, 7, new(85, -5), radius: 18);
        var lookouts = level.Wave("Lookouts").Around(Rifleman, 5, ford, radius: 14);
        var watch = level.Wave("Next watch").Around(Rifleman, 6, new(0, 45), radius: 10)
            .Column(road, new(20, 40), reversed: true, SupplyTruck);
        var garrison = level.Wave("Garrison").Around(Rifleman, 8, checkpoint + new Vector2(-8, -8), radius: 18)
            .At(GunTruck, checkpoint + new Vector2(6, -30), yaw: 230).At(SupplyTruck, checkpoint + new Vector2(-26, 8));
        var relief = level.Wave("Relief")
            .Column(road, north, reversed: true, GunTruck, SupplyTruck, SupplyTruck, GunTruck)
            .Around(Rifleman, 6, new(40, 135), radius: 10);
        // This column starts at the same point as Relief. The script brings it only after
        // UntilDead(relief), which keeps the two from overlapping on the road.
        var stragglers = level.Wave("Stragglers").Column(road, north, reversed: true, SupplyTruck, GunTruck, GunTruck)
            .Around(Rifleman, 7, new(48, 170), radius: 10);

        // Pickets and Next watch belong to none of these three objectives, so each needs its own
        // UntilDead in the script. In turn, parked, garrison and stragglers have no such wait and
        // are covered by the Until on their objective.
        var outpost = level.Destroy("Clear the road", guards, patrol, parked);
        var clear = level.Destroy("Clear the checkpoint", lookouts, garrison);
        var finish = level.Destroy("Stop the reinforcements", relief, stragglers);

        // The lambda runs when this side script plays, not while the level is being built, so the
        // player's vehicle is looked up late. Both GameManager.instance and PlayerVehicle must
        // exist by then: the ! marks only silence the compiler and check nothing. Together with
        // the lack of any objective that can fail, the lock is what keeps the mission from being
        // lost.
        level.Meanwhile("Beginner's luck").Do(() => GameManager.instance!.PlayerVehicle!.enableHpLock = true);
        // Each Until or UntilDead is a gate: nothing after it happens before those units are gone.
        // Where Bring has a second argument, the squad gets a spot away from its starting place;
        // the patrol stands round (85, -150) and is given (60, -165). The flight to (20, -75) has
        // no wait: false, so the circle round the checkpoint starts from there. It goes on until
        // the checkpoint is clear, and the next Fly then leads north.
        level.Open(
                level.Air(0, -500), level.Air(0, -300, above: 48), sentries,
                Hq("Good morning, Downwash. The Red Column has closed the valley road. Open it."),
                Pilot("Sentries ahead. I fly, you shoot."),
                danger: 0.5f)
            .Show(outpost).Spot(guards).Teach(Tutorials.LookAndFire)
            .UntilDead(guards)
            .Call(Pilot("Good shooting! There's a patrol on the right."))
            .Bring(patrol, level.Spot(meadow + new Vector2(-25, -15), size: 26))
            .Fly(level.Air(25, -270, above: 48), speed: 5, wait: false)
            .UntilDead(patrol)
            .Call(Pilot("Two trucks on the road. Hold the gun on them until they burn."))
            .Bring(parked).Teach(Tutorials.Heat)
            .Until(outpost)
            .Fly(level.Air(5, -170, above: 55), wait: false)
            .Say(Hq("The road is clear. Their checkpoint is just beyond the bend."))
            .Bring(pickets, level.Spot(new(45, -40), size: 30))
            .Call(Pilot("Runners on the hill. Lead them a little."))
            .UntilDead(pickets)
            .Bring(lookouts).Show(clear).Teach(Tutorials.Zoom, Sequence.ShowUIHint.ZOOM)
            .Call(Pilot("Lookouts by the river. Zoom in for a better shot."))
            .UntilDead(lookouts)
            .Bring(watch, level.Spot(ford + new Vector2(10, -20), size: 20))
            .Call(Pilot("And their relief, right on time."))
            .UntilDead(watch)
            .Bring(garrison)
            .Call(Pilot("They're awake now! Going round. Try that fuel tank."))
            .Fly(level.Air(20, -75, above: 55))
            .Circle(level.Mark(checkpoint), speed: 2.5f)
            .Until(clear)
            .Fly(level.Air(60, -30, above: 55), speed: 14, wait: false)
            .Say(Hq("Downwash, a column is coming down from the north. Don't let it dig in."))
            .Bring(relief, level.Spot(new(22, 70), size: 44)).Show(finish)
            .UntilDead(relief)
            .Call(Pilot("One more truckload. Let them have it!"))
            .Bring(stragglers, level.Spot(new(25, 90), size: 30))
            .Until(finish)
            .Say(Pilot("That's the last of them."))
            .Win(Hq("The valley road is open. Not bad for a first morning."));
    }
}
