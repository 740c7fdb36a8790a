/*
 * Runs a mission on two kinds of script: a main chain in Author, and a Departure script started
 * for each of four transports. The main chain brings ground squads and decides when a plane
 * starts; Departure then brings it, opens the throttle and sends it down the runway and on to the
 * sky. Land supplies the runway, pads and "Gate" road that Author builds on. The mission is won
 * once all four planes are destroyed and the closing lines have played.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>
/// Level 7: an airfield at dawn, where one transport after another makes its run under a roof of flak.
/// </summary>
public static class ShortRunway
{
    /// <summary>
    /// threshold and end fix the runway in Land, and end is also where a departing plane is first
    /// sent. Moving either changes the take-off run, now 580 long, and the wait in Departure
    /// depends on that run.
    /// </summary>
    private static readonly Vector2 threshold = new(0, -260), end = new(0, 320), apron = new(82, -190);
    private static readonly Vector2 dump = new(90, 60);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.ShortRunway, Land, Author);

    /// <summary>
    /// The apron is centred at x 82 and is 116 wide, so its near edge lies at 82 - 58 = 24, exactly
    /// the edge of the 48-wide strip. "Gate" is listed from the field outwards, so a column coming
    /// in must be reversed.
    /// </summary>
    private static Landscape Land => new Landscape(Region.DustCoast, TimeOfDay.Dawn, seed: 17, sunBearing: 55)
        .Coast(new(-300, -500), new(-230, -200), new(-260, 100), new(-160, 420), new(-60, 500))
        .Mesa(new(340, 200), radius: 90, height: 65).Mesa(new(380, -260), radius: 60, height: 45)
        .Runway("Strip", threshold, end, width: 48)
        .Pad("Apron", PadKind.Concrete, apron, new(116, 150))
        .Pad("Dump", PadKind.Dirt, dump, new(70, 90))
        .Road("Gate", new(125, 60), new(200, 20), new(330, -40), new(500, -60))
        .Clearing(new(-55, -120), 45).Clearing(new(-55, 60), 45).Forest(new(-170, -40), radius: 45);

    private static void Author(LevelBuilder level)
    {
        level.Build(level.Terrain.Pad("Apron"), (Shed, 42, -44, 90), (Shed, 42, 0, 90), (Watchtower, 48, 56, 0));
        level.Build(level.Terrain.Pad("Dump"), (FuelTank, 20, 30, 0), (FuelTank, 2, 32, 0), (Barracks, 18, -28, 90));

        // Eleven units stand here. The first plane starts when three are left, and the later wait
        // on guard and planes[0] catches those three.
        var guard = level.Garrison("Guard").Around(Rifleman, 9, apron + new Vector2(-6, -44), radius: 18)
            .At(FlakVehicle, apron + new Vector2(-30, 10)).At(SupplyTruck, apron + new Vector2(6, 30), yaw: 40);
        // The strip reaches 24 to either side of x 0, so positions near x -52 and 50 flank the
        // runway without blocking it.
        var verge = level.Wave("Verge").Around(Rifleman, 7, new(-52, -120), radius: 16).At(FlakVehicle, new(50, -80));
        var stores = level.Wave("Stores").At(FlakVehicle, dump + new Vector2(-20, 0)).At(FlakVehicle, new(-50, 70))
            .Around(Rifleman, 8, dump + new Vector2(5, 0), radius: 14)
            .Around(RocketSoldier, 2, new(-48, 40), radius: 7);
        var relief = level.Wave("Relief")
            .Column(level.Terrain.Road("Gate"), new(210, 15), reversed: true, GunTruck, FlakVehicle, Tank, Carrier);
        var pilots = level.Wave("Air crews").Around(Rifleman, 9, apron + new Vector2(-14, 56), radius: 14);
        // The spread builds the array at once, so each wave is created a single time; a bare
        // Select would call level.Wave again on every enumeration. Index 0 is "Transport 1". Each
        // squad must hold one plane only, because Departure casts its Leader to VehiclePlane and
        // sets the throttle on nothing else. All four start at (0, -240), just inside the
        // threshold.
        Squad[] planes = [.. Enumerable.Range(1, 4)
            .Select(i => level.Wave($"Transport {i}").At(TransportPlane, new(0, -240), yaw: 0))];

        // A plane gets two targets in turn: the runway's far end, then a point 220 beyond it and
        // 90 up. The escape zone is centred on that second point, so it is the climb-out that
        // leads into it.
        var (liftOff, sky) = (level.Spot(end, size: 4), level.Air(0, 540, above: 90));
        var stop = level.Stop(
            "Keep the transports down", level.Zone(new EscapeArea(), sky.Transform.Position, size: 90), tolerance: 1,
            "The transports got away.");
        // Only the planes count here. Guard, verge, stores, relief and pilots hold up the script
        // through their own UntilDead waits.
        var ground = level.Destroy("Destroy the transports", planes);

        // Start runs a Departure beside this chain, so calls, flights and waits carry on while the
        // plane rolls. The first two planes must each be dead, along with a ground squad, before
        // the next stage. The last two start seven seconds apart from the same point, and that gap
        // lets the first roll clear. No UntilDead names them, so Until(ground) is what holds the
        // ending until they are destroyed.
        level.Open(
                level.Air(-140, -560), level.Air(-70, -340, above: 58), apron,
                Hq("Their staff is flying out with everything it can carry. Nothing takes off."),
                Pilot("Flak on the apron. It only has to get close, so kill it first."),
                danger: 1.4f)
            .Show(stop, ground).Spot(guard)
            .UntilLeft(3)
            .Start(Departure(planes[0])).Call(Pilot("First one's rolling! Stop it on the ground."))
            .Fly(level.Air(-95, -240, above: 60), speed: 10, wait: false)
            .Wait(4).UntilDead(guard, planes[0])
            .Bring(verge).Say(Hq("The next is loading. Clear the verges while you can."))
            .Wait(6).Start(Departure(planes[1])).Call(Pilot("There it goes!"))
            .Wait(4).UntilDead(verge, planes[1])
            .Call(Pilot("Moving up the runway. More flak by the fuel dump."))
            .Fly(level.Air(-90, -90, above: 62), speed: 18)
            .Bring(stores).UntilDead(stores)
            .Bring(relief, level.Spot(new(70, 10), size: 36)).Call(Hq("Armour at the east gate."))
            .UntilDead(relief)
            .Bring(pilots, level.Spot(new(10, -130), size: 30)).Call(Pilot("Air crews, running for the last planes!"))
            .UntilDead(pilots)
            .Say(Hq("The last two are going together. Their general is on one of them."))
            .Start(Departure(planes[2])).Wait(7).Start(Departure(planes[3]))
            .Until(ground)
            .Say(Pilot("All flights cancelled."))
            .Win(Hq("They have no way out by air. Now they will fight for the harbour."), stop);

        // It needs about eighteen seconds at full throttle to leave the ground.
        Script Departure(Squad transport) => level.OnCue("Departure")
            .Bring(transport).Then(new SetPlaneThrottle { plane = (VehiclePlane)transport.Leader })
            .Send(transport, liftOff)
            .Wait(18).Send(transport, sky);
    }
}
