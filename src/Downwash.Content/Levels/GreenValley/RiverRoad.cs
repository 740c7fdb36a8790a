/*
 * Stages a chase in which two convoys drive up a river road towards an exit while the helicopter
 * keeps pace. Land lays out the river, the road "River" and the pad "Landing"; Author puts squads
 * on them and creates the escape spot, the escape zone and the destroy objective. The chain then
 * alternates infantry fights with convoy runs, each started by Bring followed by Send. The first
 * convoy must be destroyed before the bridge fight, and the second before the escort turns back.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;

namespace Downwash.Content;

/// <summary>Level 2: a chase along the river after two convoys, and the first use for rockets.</summary>
public static class RiverRoad
{
    /// <summary>
    /// exit is a control point of the road as well as the centre of the escape zone, so the convoys
    /// reach it simply by following the road.
    /// </summary>
    private static readonly Vector2 landing = new(45, -230), bridgehead = new(-30, 150), exit = new(-95, 480);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.RiverRoad, Land, Author);

    /// <summary>
    /// Road and river cross between y 90 and y 190: the road goes from x 20 to x -45, while the
    /// river bends the other way to x 50 at y 150. The bridgehead at (-30, 150) is therefore on the
    /// far side for a convoy coming from the south. Changing the points of one moves the crossing
    /// away from the guards.
    /// </summary>
    private static Landscape Land => new Landscape(Region.GreenValley, TimeOfDay.Morning, seed: 12)
        .Valley(width: 280, height: 85, new(0, -500), new(10, 0), new(-60, 500))
        .River(
            38, new(-70, -500), new(-45, -260), new(-55, -60), new(-30, 70), new(50, 150), new(60, 330), new(10, 500))
        .Lake(new(-60, 800), radius: 270)
        .Road(
            "River", new(40, -500), new(10, -300), new(15, -130), new(40, -10), new(20, 90), new(-45, 190),
            new(-55, 340), exit, new(-105, 500))
        .Pad("Landing", PadKind.Concrete, landing, new(56, 64))
        .Clearing(bridgehead, 40).Clearing(new(55, -60), 35).Clearing(new(50, -170), 40)
        .Forest(new(110, -120), radius: 40).Rocks(new(-110, -150), radius: 35);

    private static void Author(LevelBuilder level)
    {
        var road = level.Terrain.Road("River");
        level.Build(
            level.Terrain.Pad("Landing"), (Barracks, 20, 12, 0), (FuelTank, 18, -18, 0), (Watchtower, -8, 26, 0));
        level.Build(Watchtower, bridgehead + new Vector2(-32, -6));

        // The squad begins asleep. Three seconds after the opening the script rouses it, so the
        // fight starts even if the player holds fire.
        var rearguard = level.Garrison("Rearguard").Around(Rifleman, 7, landing + new Vector2(-8, -6), radius: 16)
            .At(GunTruck, landing + new Vector2(-4, -40), yaw: 200).Asleep();
        var loaders = level.Wave("Loaders").Around(Rifleman, 9, new(55, -150), radius: 18);
        // The road is listed from south to north and the exit is at its northern end, so both
        // convoys use reversed: false. The escort uses true because it comes back down the road.
        var trucks = level.Wave("First convoy")
            .Column(
                road, new(18, -90), reversed: false, GunTruck, SupplyTruck, SupplyTruck, SupplyTruck, SupplyTruck,
                GunTruck);
        var ambush = level.Wave("Bridge guard").Around(Rifleman, 7, bridgehead + new Vector2(-12, 0), radius: 16)
            .Around(RocketSoldier, 3, bridgehead + new Vector2(14, 30), radius: 9);
        // This convoy starts at y 20, well ahead of the first one's y -90, and so has a shorter
        // run to the exit. The script sends it at 6.5 instead of 8.
        var armour = level.Wave("Second convoy")
            .Column(
                road, new(38, 20), reversed: false, Carrier, SupplyTruck, GunTruck, Carrier, SupplyTruck, SupplyTruck,
                Carrier);
        var escort = level.Wave("Escort").Column(road, new(-62, 380), reversed: true, GunTruck, GunTruck, GunTruck)
            .Around(Rifleman, 7, new(-58, 350), radius: 10);
        var survivors = level.Wave("Survivors").Around(Rifleman, 6, new(-56, 300), radius: 12);

        // The spot is where trucks are sent and the zone in stop is what they enter there. Both
        // are built from exit and have to stay together, or convoys would halt outside the zone.
        var away = level.Spot(exit, size: 8);
        var stop = level.Stop(
            "Stop the trucks escaping", level.Zone(new EscapeArea(), level.Terrain.At(exit), size: 50), tolerance: 2,
            "The convoy got away.");
        // Thirteen vehicles count: six in the first convoy and seven in the second. Escort, ambush
        // and survivors are left out and have their own waits.
        var convoys = level.Destroy("Destroy both convoys", trucks, armour);

        // UntilLeft(2) starts the convoy once seven of the nine loaders are down, and no later
        // step waits for the last two. The slow flights with wait: false carry the helicopter
        // north while the trucks are being shot at, which makes it a chase. UntilDead(trucks) ends
        // the first run; the second has no such wait and ends with Until(convoys). The weapon
        // hints follow the targets: rockets for trucks, then the gun for infantry. stop is shown
        // from the start and handed to Win.
        level.Open(
                level.Air(-20, -520), level.Air(-10, -350, above: 55), landing,
                Hq("They are pulling their ammunition out along the river. None of it leaves this valley."),
                Pilot("Rearguard first. Then we run them down."))
            .Show(stop).Spot(rearguard)
            .Wait(3).Rouse(rearguard)
            .UntilDead(rearguard)
            .Bring(loaders, level.Spot(landing + new Vector2(-15, 30), size: 24))
            .Call(Pilot("More of them, coming out of the trees."))
            .UntilLeft(2)
            .Call(Pilot("There they go! Switch to rockets for the trucks."))
            .Bring(trucks).Send(trucks, away, speed: 8).Show(convoys)
            .Teach(Tutorials.Rockets, Sequence.ShowUIHint.SECOND_WEAPON)
            .Fly(level.Air(-25, -220, above: 58), speed: 16)
            .Fly(level.Air(-50, 300, above: 60), speed: 8, wait: false)
            .UntilDead(trucks)
            .Fly(level.Air(-45, 10, above: 58), wait: false)
            .Say(Hq("One convoy down. Watch the bridge, it is guarded."))
            .Bring(ambush).Then(new Sequence.ShowUIHint { name = Sequence.ShowUIHint.FIRST_WEAPON })
            .Call(Pilot("Rockets in the grass! Back to the gun."))
            .UntilDead(ambush)
            .Fly(level.Air(-60, -130, above: 60), speed: 26, wait: false)
            .Say(Hq("A second convoy is making a run for the bridge. This one has armour."))
            .Bring(armour).Send(armour, away, speed: 6.5f)
            .Call(Pilot("Carriers! The gun will only scratch those. Rockets!"))
            .Wait(8)
            .Fly(level.Air(20, 330, above: 62), speed: 7, wait: false)
            .Until(convoys)
            .Fly(level.Air(-30, 200, above: 58), wait: false)
            .Say(Hq("Their escort is turning back for you. Finish it."))
            .Bring(escort, level.Spot(new(-55, 320), size: 30))
            .UntilDead(escort)
            .Bring(survivors).Call(Pilot("Survivors in the ditch, and they still want a fight."))
            .UntilDead(survivors)
            .Say(Pilot("Nothing moving on the river road."))
            .Win(Hq("That was a month of their ammunition. Come home."), stop);
    }
}
