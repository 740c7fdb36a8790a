/*
 * Moves a friendly convoy along a road in five stages, with enemy squads to clear at the halts
 * between them. Land names the road "Main" and the pads "Farm" and "Village"; Author places the
 * convoy at the western end and the ambushes further along. In the chain, Drive sends the convoy
 * to a Halt on the road, the next squads are brought, and UntilDead holds the following Drive
 * until they are gone. One objective, protecting the convoy, lasts for the whole mission.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;

namespace Downwash.Content;

/// <summary>Level 3: a relief convoy crosses open farmland, from one ambush to the next.</summary>
public static class Shepherd
{
    /// <summary>
    /// start and village are control points of the road, so columns placed there stand on it.
    /// copse, farm and bank lie beside the road and anchor the ambushes and their open ground.
    /// </summary>
    private static readonly Vector2 start = new(-400, -50), copse = new(-200, 60), farm = new(-20, 110);
    private static readonly Vector2 bank = new(190, -50), village = new(400, 40);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.Shepherd, Land, Author);

    /// <summary>
    /// The village pad is shifted 45 north of the village point because that point lies on the
    /// road. With a depth of 50, its near edge is at 40 + 45 - 25 = 60, which leaves 20 between
    /// road and pad.
    /// </summary>
    private static Landscape Land => new Landscape(Region.GreenValley, TimeOfDay.Noon, seed: 13, sunBearing: 60)
        .River(34, new(60, -500), new(110, -200), new(85, 40), new(130, 260), new(100, 500))
        .Hill(new(-230, 220), radius: 150, height: 34).Hill(new(270, 210), radius: 140, height: 40)
        .Lake(new(-210, -210), radius: 75)
        .Pad("Farm", PadKind.Dirt, farm, new(70, 50))
        .Pad("Village", PadKind.Dirt, village + new Vector2(0, 45), new(110, 50))
        .Road(
            "Main", new(-500, -70), start, new(-240, -10), new(-30, 45), new(90, 35), new(220, 5), village,
            new(500, 50))
        .Clearing(copse, 60).Clearing(new(-60, -25), 45).Clearing(bank, 55).Clearing(new(280, 70), 50)
        .Forest(new(-190, 150), radius: 45).Forest(new(240, -130), radius: 45);

    private static void Author(LevelBuilder level)
    {
        var road = level.Terrain.Road("Main");
        level.Build(level.Terrain.Pad("Farm"), (Barracks, -16, 14, 90), (Hut, 22, 14, 10), (FuelTank, 26, -10, 0));
        // These offsets count from the pad's centre at (400, 85), not from the village point on
        // the road.
        level.Build(
            level.Terrain.Pad("Village"),
            (Hut, -42, 4, 10), (Hut, -20, 12, 85), (Barracks, 10, 10, 90), (Hut, 42, 0, -15),
            (Watchtower, -48, -16, 0));

        // The road is listed from west to east, the way the convoy travels, so it uses reversed:
        // false. Enemy columns on the same road use true and face it head on.
        var convoy = level.Allies("Convoy")
            .Column(road, start, reversed: false, Friends.Carrier, Friends.Truck, Friends.Truck, Friends.Truck);
        // The centre of this squad is about 95 from the convoy's first halt at (-255, -18), so the
        // trucks stop short of the copse.
        var ambush = level.Wave("Copse").Around(Rifleman, 9, copse, radius: 24)
            .Around(RocketSoldier, 2, copse + new Vector2(30, 0), radius: 8);
        var raiders = level.Wave("Raiders").Column(road, new(-70, 35), reversed: true, GunTruck, GunTruck, GunTruck);
        var farmhands = level.Wave("Farm").Around(Rifleman, 7, farm + new Vector2(0, -10), radius: 14)
            .Around(RocketSoldier, 3, farm + new Vector2(-26, -14), radius: 7)
            .At(Carrier, farm + new Vector2(48, -30), yaw: 240);
        // Flankers start south of the road at y -40, while the farm is north of it at y 110. With
        // the convoy halted at (-95, 25), the second attack comes from the other side.
        var flankers = level.Wave("Flankers").Around(Rifleman, 6, new(-50, -40), radius: 16)
            .Around(RocketSoldier, 2, new(-30, -25), radius: 6);
        // The river passes near x 85 at this height. These units are east of it and the convoy's
        // halt at (45, 45) is west of it, so the trucks wait before the bridge until the bank is
        // cleared.
        var farBank = level.Wave("Far bank").Around(RocketSoldier, 4, bank, radius: 20)
            .Around(Rifleman, 7, bank + new Vector2(15, 10), radius: 24)
            .Column(road, new(230, 5), reversed: true, Carrier, GunTruck);
        var roadblock = level.Wave("Roadblock")
            .Column(road, village, reversed: true, Carrier, GunTruck, Carrier, GunTruck)
            .Around(Rifleman, 7, new(290, 70), radius: 20);

        // No enemy squad belongs to an objective here, so progress depends entirely on the
        // UntilDead waits in the script. Any new wave needs one too, or the convoy will drive on
        // while it is still alive.
        var escort = level.Protect("Protect the convoy", convoy, "The convoy was wiped out.");

        // The halts lie at x -255, -95, 45, 205 and 310, and each must stay short of the next
        // fight. Flankers arrive when three of the eleven at the farm are left, so the wait after
        // that names both squads. The last drive doubles the speed to 18, as the road is clear by
        // then. Only that drive is followed by WaitUnitStop, which keeps the closing lines back
        // until the convoy's leader has come to rest.
        level.Open(
                level.Air(-600, -190), level.Air(-470, -115, above: 55), start,
                Hq("Three trucks of medicine for the village. Stay with them all the way."),
                Ground("Good to see you, Downwash. Rolling out."),
                danger: 0.8f)
            .Show(escort).Drive(convoy, level.Halt(road, new(-255, -18)), speed: 9)
            .Fly(level.Air(-330, -60, above: 55), speed: 17, wait: false)
            .Say(Pilot("Quiet out here. I don't like it."))
            .Bring(ambush).Call(Ground("Ambush! In the field on our left!"))
            .UntilDead(ambush)
            .Bring(raiders, level.Spot(new(-170, 10), size: 24))
            .Call(Pilot("Gun trucks, straight up the road."))
            .UntilDead(raiders)
            .Drive(convoy, level.Halt(road, new(-95, 25)), speed: 9)
            .Call(Pilot("If we're hurt, patch us up. We carry the kits.")).Teach(Tutorials.Repair)
            .Fly(level.Air(-150, 0, above: 55), speed: 17)
            .Bring(farmhands).Call(Ground("The farm is full of them! Rockets!"))
            .UntilLeft(3)
            .Bring(flankers, level.Spot(new(-70, -10), size: 24)).Call(Pilot("They're coming round the other side!"))
            .UntilDead(farmhands, flankers)
            .Drive(convoy, level.Halt(road, new(45, 45)), speed: 9)
            .Call(Ground("Still in one piece. Making for the bridge."))
            .Fly(level.Air(30, -20, above: 58), speed: 20)
            .Bring(farBank).Call(Pilot("They're dug in on the far bank. Clear it before the trucks cross."))
            .UntilDead(farBank)
            .Drive(convoy, level.Halt(road, new(205, 12)), speed: 9)
            .Call(Hq("Armour is leaving the village. That is all they have left."))
            .Fly(level.Air(170, -35, above: 58), speed: 20)
            .Bring(roadblock, level.Spot(new(305, 35), size: 44))
            .UntilDead(roadblock)
            .Drive(convoy, level.Halt(road, new(310, 20)), speed: 18).Fly(level.Air(250, -40), speed: 10, wait: false)
            .Then(new Sequence.WaitUnitStop { unit = convoy.Leader })
            .Say(Ground("Village in sight. We owe you one, Downwash."))
            .Win(Hq("The medicine is through. Well flown."), escort);
    }
}
