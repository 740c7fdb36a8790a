/*
 * Stages an assault on a depot: clear the gate and yard from the air, then cover friendly troops
 * while they capture it. Land names the pad "Depot" and two roads, and Author looks up the pad and
 * "East" to place buildings and columns. The main chain opens the way, contests the sector, then
 * brings further squads against the troops. A second script watches the same sector and reports
 * its capture whenever that happens.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>Level 4: round and round a walled depot by the lake, while troops go in and take it.</summary>
public static class TheDepot
{
    /// <summary>
    /// depot is the centre of the pad, the circling flight and the capture sector alike. south and
    /// east are road points, clearings and squad anchors, so each of these moves several things at
    /// once.
    /// </summary>
    private static readonly Vector2 depot = new(0, 40), south = new(0, -70), east = new(150, 50);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.TheDepot, Land, Author);

    /// <summary>
    /// Both roads meet the pad exactly at its edge. It is 130 by 120 around (0, 40), so the south
    /// edge is at y 40 - 60 = -20 and the east edge at x 65, where the roads end. If the pad is
    /// resized, those two points must follow. "East" is listed outwards, so arriving columns are
    /// reversed.
    /// </summary>
    private static Landscape Land => new Landscape(Region.GreenValley, TimeOfDay.Sunset, seed: 14, sunBearing: -40)
        .Lake(new(-290, 150), radius: 170).Lake(new(-110, 330), radius: 150)
        .Ridge(width: 240, height: 70, new(330, 250), new(420, 420))
        .Pad("Depot", PadKind.Concrete, depot, new(130, 120))
        .Road("South", new(-60, -500), new(-30, -260), south, new(0, -20))
        .Road("East", new(65, 40), east, new(300, 0), new(500, -60))
        .Clearing(south, 60).Clearing(east, 50).Forest(new(130, -130), radius: 55);

    private static void Author(LevelBuilder level)
    {
        var (yard, road) = (level.Terrain.Pad("Depot"), level.Terrain.Road("East"));
        level.Enclose(yard);
        // Offsets count from the pad's centre and must stay inside 65 and 60, clear of the
        // enclosure round the yard.
        level.Build(
            yard,
            (Shed, -36, 34, 0), (Barracks, 36, 42, 90), (Hut, -44, -28, 0),
            (FuelTank, 44, -24, 0), (FuelTank, 44, -40, 0), (FuelTank, 28, -40, 0));

        var gate = level.Garrison("Gate").Around(Rifleman, 8, south + new Vector2(0, 15), radius: 20)
            .At(GunTruck, south + new Vector2(-30, 20)).At(GunTruck, south + new Vector2(30, 20));
        var guard = level.Wave("Yard").Around(Rifleman, 9, depot, radius: 20)
            .Around(RocketSoldier, 3, depot + new Vector2(14, -26), radius: 6)
            .At(SupplyTruck, depot + new Vector2(30, -8), yaw: 90)
            .At(SupplyTruck, depot + new Vector2(-26, -14), yaw: 10)
            .At(Carrier, depot + new Vector2(2, 32));
        // These ten stand around (28, 60), close to the barracks at (36, 82), so that they seem to
        // come out of it. The next squad is placed by the shed in the same way.
        var sleepers = level.Wave("Barracks").Around(Rifleman, 10, depot + new Vector2(28, 20), radius: 11);
        var workers = level.Wave("Shed").Around(Rifleman, 8, depot + new Vector2(-10, 30), radius: 9)
            .Around(RocketSoldier, 2, depot + new Vector2(-40, 2), radius: 6);
        var relief = level.Wave("Relief")
            .Column(road, new(230, 25), reversed: true, GunTruck, Carrier, SupplyTruck, Carrier)
            .Around(Rifleman, 6, east, radius: 16);
        // This squad shares its column start and its infantry anchor with Relief.
        // UntilDead(relief) comes before its Bring, so the two never stand on top of each other.
        var last = level.Wave("Last push").Column(road, new(230, 25), reversed: true, Carrier, GunTruck, Carrier)
            .Around(RocketSoldier, 4, east, radius: 16);
        // The troops start at y -185, south of the gate squad, and are moved in two steps: to
        // south once the gate is dead, then into the depot once the yard is clear.
        var troops = level.Allies("Troops").Around(Friends.Rifleman, 7, new(-16, -185), radius: 10)
            .At(Friends.Carrier, new(-12, -160), yaw: 10);

        // Barracks and Shed belong to neither destroy objective, so the script waits for them by
        // name. guard and last have no wait of their own and are covered by Until(soften) and
        // Until(hold).
        var soften = level.Destroy("Clear the way in", gate, guard);
        var take = level.Take("Take the depot", depot, size: 44);
        var hold = level.Destroy("Beat off the counter-attack", relief, last);

        // The capture can come at any moment in the later fights, so it is announced from a script
        // of its own instead of holding up the main chain. It reads take.sector, so take has to be
        // created first.
        level.Meanwhile("Progress").Then(new WaitSector { sector = take.sector, faction = Faction.Friendly })
            .Call(Ground("Depot secure! Our flag is up."));
        // Contest(take) comes only after soften, so the capture cannot begin while gate or yard
        // guards live. The troops' spot is 8 off the depot's centre with size 26, which keeps it
        // inside the sector of size 44. The circling flight starts before the yard squad is
        // brought, and no later Fly ends it. Winning needs both final waits: the counter-attack
        // beaten and the depot taken.
        level.Open(
                level.Air(-120, -420), level.Air(-60, -210, above: 58), depot,
                Hq("Their whole valley runs on this depot. Our troops will take it, if you open the door."),
                Pilot("Gate first. Then I'll circle, and you pick them off."),
                danger: 0.9f)
            .Spare(troops).Show(soften).Spot(gate).Provoke(gate)
            .UntilDead(gate)
            .Call(Pilot("Going round. The buildings break, so don't be polite."))
            .Fly(level.Air(-50, -105, above: 68)).Circle(level.Mark(depot), speed: 3)
            .Bring(guard).Provoke(guard).Send(troops, level.Spot(south, size: 24))
            .Until(soften)
            .Contest(take).Send(troops, level.Spot(depot + new Vector2(0, -8), size: 26))
            .Say(Ground("We're going in. Keep the yard clear while we take it!"))
            .Wait(3).Bring(sleepers).Call(Ground("They're pouring out of the barracks!"))
            .UntilDead(sleepers)
            .Wait(2).Bring(workers).Say(Ground("More in the shed, behind us!"))
            .UntilDead(workers)
            .Say(Hq("A column is coming in on the east road."))
            .Show(hold).Bring(relief, level.Spot(new(105, 45), size: 34))
            .UntilDead(relief)
            .Call(Pilot("Here comes the rest of it."))
            .Bring(last, level.Spot(new(110, 45), size: 34))
            .Until(hold).Until(take)
            .Say(Pilot("Nothing else on the road."))
            .Win(Hq("The valley is ours. They are falling back to the coast, and so are we."));
    }
}
