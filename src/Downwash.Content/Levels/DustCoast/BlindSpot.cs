/*
 * Sets up one campaign level: Land describes the ground, Author fills it, and Scene hands both to
 * LevelBuilder, which bakes the terrain before Author runs. Author makes buildings, squads and
 * missions first, because the script at its end refers to them. Pads and roads pass from Land to
 * Author by name, so a name changed in one must change in the other.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>Level 6: from island to island, after three radars under missile fire. It teaches the flares.</summary>
public static class BlindSpot
{
    /// <summary>
    /// Land shapes the ground around these centres and Author places units by offsets from them, so
    /// moving one moves both. The flight waypoints are absolute and do not follow.
    /// </summary>
    private static readonly Vector2 first = new(-40, -220), second = new(-190, 60), third = new(90, 280);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.BlindSpot, Land, Author);

    /// <summary>
    /// The third centre gets no island: its pad lies on the mainland, and the Shore road starts at
    /// its edge, x = 90 + 100 / 2 = 140.
    /// </summary>
    private static Landscape Land => new Landscape(Region.DustCoast, TimeOfDay.Morning, seed: 16, sunBearing: -50)
        .Coast(new(200, -500), new(230, -200), new(180, 20), new(-20, 230), new(-40, 380), new(20, 500))
        .Island(first, radius: 120).Island(second, radius: 125).Island(new(-400, -170), radius: 60)
        .Mesa(new(-400, -170), radius: 22, height: 34).Mesa(new(290, 380), radius: 70, height: 70)
        .Pad("First", PadKind.Concrete, first, new(64, 64))
        .Pad("Second", PadKind.Concrete, second, new(76, 70))
        .Pad("Third", PadKind.Concrete, third, new(100, 84))
        .Road("Shore", new(140, 280), new(230, 200), new(320, 0), new(500, -100))
        .Clearing(first, 70).Clearing(second, 75).Clearing(third, 85).Forest(new(-250, 125), radius: 30);

    private static void Author(LevelBuilder level)
    {
        level.Build(level.Terrain.Pad("First"), (Hut, 22, 20, 0), (Watchtower, -26, 26, 0));
        level.Build(
            level.Terrain.Pad("Second"), (Barracks, -26, 16, 0), (FuelTank, 26, 24, 0), (Watchtower, 32, -28, 0));
        level.Build(level.Terrain.Pad("Third"), (Shed, -28, 22, 0), (FuelTank, 38, 30, 0), (Watchtower, -44, -36, 0));

        // Units keep the order of these calls and are picked by index below, so reordering the
        // chain would change which radar each stage waits for.
        var radars = level.Garrison("Radars").At(RadarStation, first + new Vector2(0, 8))
            .At(RadarStation, second + new Vector2(0, 12)).At(RadarStation, third + new Vector2(12, 18));
        var (near, middle, far) = (radars.Units[0], radars.Units[1], radars.Units[2]);
        var crew = level.Garrison("Crew").Around(Rifleman, 8, first + new Vector2(0, -20), radius: 16)
            .At(GunTruck, first + new Vector2(-30, -14));
        var gunner = level.Wave("Gunner").Around(MissileSoldier, 2, first + new Vector2(36, -10), radius: 8);
        var battery = level.Wave("Battery").At(MissileLauncher, second + new Vector2(24, -8))
            .At(Carrier, second + new Vector2(-24, -26))
            .Around(Rifleman, 8, second + new Vector2(0, -22), radius: 13);
        // Around turns each unit by 137.5 degrees times the squad's size so far, so the first
        // rifleman, after two missile soldiers, stands at 275 degrees.
        var beach = level.Wave("Beach").Around(MissileSoldier, 2, second + new Vector2(54, 0), radius: 7)
            .Around(Rifleman, 7, second + new Vector2(20, -52), radius: 12);
        var ring = level.Wave("Ring").At(MissileLauncher, third + new Vector2(-22, -22))
            .At(MissileLauncher, third + new Vector2(36, -6))
            .Around(Rifleman, 9, third + new Vector2(8, -22), radius: 15).At(GunTruck, third + new Vector2(40, -34));
        // The road runs away from the third pad, so a reversed column drives towards it. Each
        // vehicle starts 20 m behind the one before, the fifth 80 m behind the head.
        var mobile = level.Wave("Mobile battery")
            .Column(
                level.Terrain.Road("Shore"), new(240, 185), reversed: true, Carrier, MissileLauncher, GunTruck, Tank,
                MissileLauncher);

        var blind = level.Destroy("Destroy the three radars", radars);
        var finish = level.Destroy("Destroy the mobile battery", mobile);

        // Open returns the main script, so these steps wait out the opening, during which hostiles
        // deal no damage. A radar has to fall as well as its guards before the story moves on; for
        // the last one, Until(blind) sees to that. Circle needs the Fly before it to wait for
        // arrival, and the next Fly breaks the circle off. The final Fly does not wait, so the
        // script is already watching the battery while the helicopter drifts in.
        level.Open(
                level.Air(40, -600), level.Air(0, -390, above: 58), first,
                Hq("Three radars watch this coast, and missiles guard them. You have flares today."),
                Pilot("When the alarm screams, wait for the missile, then throw them."),
                danger: 0.9f)
            .Show(blind).Spot(crew).Then(new SpotUnits { units = [near] })
            .Wait(7).Bring(gunner).Provoke(gunner)
            .Call(Pilot("They're locking us! Ready on the flares!")).Teach(Tutorials.Flares)
            .UntilDead(crew, gunner).Then(new WaitUnitsDead { units = [near] })
            .Call(Hq("One radar dark. The next is on the island to the north west."))
            .Fly(level.Air(-110, -110, above: 55), speed: 30)
            .Then(new SpotUnits { units = [middle] }).Bring(battery).Circle(level.Mark(second), speed: 2)
            .Call(Pilot("Launcher on the pad. Kill it before it fires twice."))
            .UntilDead(battery)
            .Bring(beach).Call(Pilot("More on the beach!"))
            .UntilDead(beach).Then(new WaitUnitsDead { units = [middle] })
            .Call(Hq("Two down. The last one is on the mainland, and they know you are coming."))
            .Fly(level.Air(10, 100, above: 62), speed: 26)
            .Then(new SpotUnits { units = [far] }).Bring(ring)
            .UntilDead(ring).Until(blind)
            .Say(Hq("They are blind. But a mobile battery is racing up the shore road."))
            .Show(finish).Bring(mobile, level.Spot(new(160, 260), size: 36))
            .Fly(level.Air(70, 110, above: 62), speed: 8, wait: false)
            .Until(finish)
            .Say(Pilot("The alarm has stopped. I could get used to that."))
            .Win(Hq("The sky over the coast is open. Good work."));
    }
}
