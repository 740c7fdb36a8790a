/*
 * Builds a night mission in which the player's side takes three sectors in turn, the bridgehead,
 * the works and the keep, and then beats off a last counterattack. Reading Scene hands the terrain
 * from Land and the Author method to LevelBuilder. Author puts up buildings, declares squads and
 * objectives as locals, and then writes the script, one long chain that decides when each of them
 * comes into play. Land and Author are tied together by pad and road names, which are looked up as
 * strings.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>
/// Level 12: the bridge, the works and the keep, one sector after another, against everything that is left.
/// </summary>
public static class Citadel
{
    /// <summary>
    /// Terrain, squads and objectives are placed from these centres, but road bends, flight points
    /// and several spots are plain map coordinates. Moving a centre therefore means moving those by
    /// hand.
    /// </summary>
    private static readonly Vector2 bridgehead = new(0, -170), works = new(90, 40), keep = new(-20, 290);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.Citadel, Land, Author);

    /// <summary>
    /// The roads are fitted to the keep's pad. It is 150 by 130 about (-20, 290), so Approach ends
    /// on its south edge at 290 - 65 = 225, and Postern starts on its east edge at -20 + 75 = 55.
    /// Resizing the pad means changing both ends.
    /// </summary>
    private static Landscape Land => new Landscape(Region.WhitePass, TimeOfDay.Night, seed: 22, sunBearing: -18)
        .Valley(width: 440, height: 120, new(0, -500), new(20, 0), new(-20, 500))
        .Hill(keep, radius: 230, height: 26)
        .River(34, new(-500, -300), new(-120, -255), new(110, -265), new(500, -200)).Lake(new(-140, 10), radius: 75)
        .Pad("Bridgehead", PadKind.Dirt, bridgehead, new(90, 64))
        .Pad("Works", PadKind.Concrete, works, new(110, 90))
        .Pad("Keep", PadKind.Concrete, keep, new(150, 130))
        .Road(
            "Approach", new(0, -500), new(0, -330), bridgehead, new(15, -60), new(15, 60), new(-20, 170), new(-20, 225))
        .Road("Postern", new(55, 290), new(130, 340), new(170, 500))
        .Clearing(bridgehead, 70).Clearing(works, 85).Clearing(new(-20, 180), 60);

    private static void Author(LevelBuilder level)
    {
        var (approach, yard) = (level.Terrain.Road("Approach"), level.Terrain.Pad("Keep"));
        // The numbers after each building are offsets on the pad, not map positions: 38 and 24
        // stay inside half of the 90 by 64 pad.
        level.Build(
            level.Terrain.Pad("Bridgehead"), (Watchtower, -38, -24, 0), (Watchtower, 38, -24, 0),
            (Barracks, -30, 20, 90), (Hut, 32, 20, 0));
        level.Build(
            level.Terrain.Pad("Works"), (Shed, 32, 26, 0), (FuelTank, -6, 34, 0), (FuelTank, -24, 34, 0),
            (FuelTank, 44, -30, 0));
        level.Enclose(yard);
        level.Build(
            yard, (Shed, -46, 38, 0), (Barracks, 0, 50, 90), (Barracks, 48, 40, 90), (FuelTank, -54, -40, 0),
            (FuelTank, 54, -40, 0));
        // Built apart from the yard's other buildings because the alarm needs a handle on its
        // siren component. It takes a map position, here (-44, 314), where the pad lists take
        // offsets.
        var siren = level.Build(Fixtures.Siren, keep + new Vector2(-24, 24)).Require<BuildingSiren>();

        var troops = level.Allies("Assault")
            .Column(approach, new(0, -310), reversed: false, Friends.Tank, Friends.Carrier, Friends.Carrier)
            .Around(Friends.Rifleman, 4, new(0, -290), radius: 4);
        // Absent at the start, like the wingman. Both enter through a Bring step once the works
        // are taken, and each is passed to Spare after that.
        var reserve = level.Allies("Reserve", present: false)
            .Column(approach, new(15, 60), reversed: false, Friends.Tank, Friends.Carrier);
        var wingman = level.Allies("Wingman", present: false).At(Friends.Wingman, new(-80, 40), yaw: 0, above: 75);
        // A garrison has no Bring step in the script, whereas each wave declared below has one.
        var gate = level.Garrison("Gate").Around(Rifleman, 9, bridgehead, radius: 16)
            .At(Tank, bridgehead + new Vector2(-22, -22))
            .At(FlakVehicle, bridgehead + new Vector2(24, -6));
        // Reversed runs against the order of the road's points, so this column heads south from
        // the works towards the bridgehead that was just attacked.
        var rush = level.Wave("Rush")
            .Column(approach, new(15, -10), reversed: true, GunTruck, Carrier, GunTruck, Carrier);
        var shift = level.Wave("Works guard").Around(Rifleman, 8, works + new Vector2(-8, -10), radius: 16)
            .Around(MissileSoldier, 2, works + new Vector2(22, -8), radius: 6)
            .At(FlakVehicle, works + new Vector2(-40, -28)).At(RocketArtillery, works + new Vector2(-36, 10))
            .At(Tank, works + new Vector2(16, -34));
        var patrol = level.Wave("Patrol").At(AttackHelicopter, new(-40, 240), above: 60)
            .At(AttackHelicopter, new(30, 260), above: 66);
        // The two tanks stand at x = -42 and x = 2, z = 248, on either side of the line on which
        // the Approach road reaches the keep.
        var guard = level.Wave("Guard").At(RadarStation, keep + new Vector2(26, 14))
            .At(MissileLauncher, keep + new Vector2(-48, 0))
            .At(FlakVehicle, keep + new Vector2(48, -12)).At(Tank, keep + new Vector2(-22, -42))
            .At(Tank, keep + new Vector2(22, -42))
            .Around(Rifleman, 8, keep + new Vector2(0, -12), radius: 15)
            .Around(RocketSoldier, 3, keep + new Vector2(0, 22), radius: 7);
        // Postern is laid outwards from the keep, so the reversed column drives in towards the
        // east side of the yard.
        var last = level.Wave("Last stand")
            .Column(level.Terrain.Road("Postern"), new(135, 350), reversed: true, Tank, FlakVehicle, Tank);
        var marshal = level.Wave("Marshal").At(AttackHelicopter, new(-60, 460), above: 60)
            .At(AttackHelicopter, new(-10, 470), above: 66)
            .At(AttackHelicopter, new(40, 460), above: 60);

        var (first, second) =
            (level.Take("Take the bridgehead", bridgehead, size: 36), level.Take("Take the works", works, size: 40));
        var third = level.Take("Take the keep", keep, size: 50);
        // Covers both squads, so the tanks from the postern count as well as the gunships,
        // although the title names only the marshal.
        var finish = level.Destroy("Defeat the marshal", last, marshal);
        // Places to send the assault troops. Each centre lies inside the sector it serves, so the
        // troops end up in the ground to be taken; the works spot is shifted by (-14, -10) and the
        // keep spot by 24 to the south.
        var (atBridge, atWorks) =
            (level.Spot(bridgehead, size: 30), level.Spot(works + new Vector2(-14, -10), size: 30));
        var atKeep = level.Spot(keep + new Vector2(0, -24), size: 34);

        level.FlyByNight();
        // Runs beside the main script and follows the keep's sector, not a script step. The siren
        // can thus fall silent while the last squads are still fighting, if the sector turns
        // friendly first.
        level.Meanwhile("Alarm").Then(new WaitSectorShown { sector = third.sector }).Do(() => siren.IsSirenOn = true)
            .Then(new WaitSector { sector = third.sector, faction = Faction.Friendly })
            .Do(() => siren.IsSirenOn = false);
        // Killing a sector's defenders does not end its step: troops are sent in and the script
        // also waits for the objective, as with UntilDead(rush) and then Until(first). The first
        // Fly does not wait, so the rush arrives after Wait(7), while a flight of about 110 at
        // speed 12 still has some way to go. The two waits before the ending may be met in either
        // order, since the keep can fall before or after the last squads.
        level.Open(
                level.Air(-90, -580), level.Air(-50, -340, above: 60), bridgehead,
                Hq("This is the last of the Red Column. The bridge, the works, then the keep. End it tonight."),
                Pilot("Everything we've learned, gunner. Here we go."),
                danger: 1.8f)
            .Spare(troops).Contest(first).Spot(gate)
            .UntilDead(gate)
            .Send(troops, atBridge, speed: 12).Call(Ground("Crossing now!"))
            .Fly(level.Air(-60, -230, above: 62), speed: 12, wait: false).Wait(7)
            .Bring(rush, level.Spot(new(12, -90), size: 30)).Call(Pilot("They want their bridge back."))
            .UntilDead(rush).Until(first)
            .Call(Hq("Bridgehead taken. On to the works."))
            .Fly(level.Air(10, -120, above: 66), speed: 24)
            .Contest(second).Bring(shift).Send(troops, level.Spot(new(15, -70), size: 26))
            .UntilDead(shift)
            .Send(troops, atWorks).Say(Ground("Moving in. Watch the sky, we hear rotors!"))
            .Bring(patrol).Provoke(patrol)
            .Start(
                level.Weave(
                    patrol, level.Air(-30, 50, size: 30), level.Air(70, 80, size: 30), level.Air(20, 20, size: 30)))
            .UntilDead(patrol).Until(second)
            .Bring(wingman, level.Air(-100, 180)).Spare(wingman)
            .Call(Hq("Only the keep is left. Kestrel is with you, and so is the reserve."))
            .Send(troops, level.Spot(new(-15, 160), size: 30))
            .Fly(level.Air(10, 105, above: 84), speed: 26)
            .Bring(reserve, level.Spot(new(-10, 140), size: 20)).Spare(reserve)
            .Contest(third).Bring(guard).Circle(level.Mark(keep), speed: 2)
            .UntilDead(guard)
            .Send(troops, atKeep).Send(reserve, atKeep).Say(Ground("We're through the gate!"))
            .Say(Hq("The marshal is airborne, and he is not running. Finish him."))
            .Show(finish).Bring(last, level.Spot(new(85, 305), size: 26)).Bring(marshal).Provoke(marshal)
            .Start(
                level.Weave(
                    marshal, level.Air(-80, 300, size: 30), level.Air(30, 330, size: 30),
                    level.Air(-20, 260, size: 30)))
            .Until(finish).Until(third)
            .Say(Ground("The flag is down. It's over. It's really over!"))
            .Say(Pilot("Nice shooting, gunner. Let's go home."))
            .Win(Hq("The Red Column is finished. Thank you, Downwash, from all of us."));
    }
}
