/*
 * Builds a dusk mission in which three rocket batteries, one after another, must be destroyed
 * while a friendly column waits south of the river. Land lays a hill, a pad and a clearing at each
 * battery's centre, and Author places the squads on them. The script brings in the next battery
 * when the last one is dead, then lets the column drive and sends tanks and gunships against it.
 * Losing the column is guarded by an objective that stays open until the win.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>
/// Level 11: a dash from battery to battery, while their rockets fall on a column that is stuck in the pass.
/// </summary>
public static class IronRain
{
    /// <summary>
    /// The column's position is also a bend of the Pass road, so the vehicles start on the road.
    /// The battery centres lie left, right and then left again, each farther north.
    /// </summary>
    private static readonly Vector2 column = new(0, -330), west = new(-130, -70), east = new(140, 110);
    private static readonly Vector2 top = new(-40, 330);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.IronRain, Land, Author);

    /// <summary>
    /// Each pad is wide enough for its row of launchers, which stand 22 apart: the four at the top
    /// span 66 on a pad 104 wide. Adding launchers means checking the pad as well.
    /// </summary>
    private static Landscape Land => new Landscape(Region.WhitePass, TimeOfDay.Dusk, seed: 21, sunBearing: -10)
        .Valley(width: 440, height: 110, new(0, -500), new(0, 0), new(-20, 500))
        .Hill(west, radius: 120, height: 18).Hill(east, radius: 130, height: 24).Hill(top, radius: 150, height: 28)
        .River(24, new(-500, -240), new(-150, -215), new(60, -235), new(500, -150))
        .Pad("West", PadKind.Dirt, west, new(76, 56)).Pad("East", PadKind.Dirt, east, new(80, 60))
        .Pad("Top", PadKind.Dirt, top, new(104, 70))
        .Road("Pass", new(10, -500), column, new(5, -150), new(10, 40), new(50, 230), new(90, 500))
        .Clearing(west, 60).Clearing(east, 65).Clearing(top, 80).Clearing(new(45, -170), 45);

    private static void Author(LevelBuilder level)
    {
        var road = level.Terrain.Road("Pass");
        level.Build(level.Terrain.Pad("West"), (FuelTank, -28, 18, 0), (Watchtower, 32, 22, 0));
        level.Build(level.Terrain.Pad("East"), (Hut, 28, 20, 0), (FuelTank, -30, 20, 0));
        level.Build(level.Terrain.Pad("Top"), (Barracks, -30, 24, 90), (FuelTank, 36, 24, 0), (Watchtower, 0, 28, 0));

        // Only these six vehicles count for the objective that keeps the column alive.
        var friends = level.Allies("Column")
            .Column(
                road, column, reversed: false, Friends.Tank, Friends.Carrier, Friends.Truck, Friends.Tank,
                Friends.Truck, Friends.Carrier);
        // A squad of its own because the script destroys it on purpose, five after the first
        // battery appears. As part of the column it would count against the objective to protect
        // it.
        var scoutCar = level.Allies("Scout car")
            .Column(road, column + new Vector2(0, 45), reversed: false, Friends.Truck);
        var spotters = level.Garrison("Spotters").Around(Rifleman, 7, new(45, -170), radius: 18)
            .Around(RocketSoldier, 2, new(20, -180), radius: 6);
        // Two, three and four launchers, so nine have to be destroyed. The guards are separate
        // squads, which lets a battery be finished while its guards still fight.
        var (first, second, third) =
            (Battery("West battery", west, 2), Battery("East battery", east, 3), Battery("Top battery", top, 4));
        var westGuard = level.Wave("West guard").At(FlakVehicle, west + new Vector2(34, -22))
            .Around(Rifleman, 7, west + new Vector2(0, -24), radius: 12);
        var eastGuard = level.Wave("East guard").At(FlakVehicle, east + new Vector2(-38, -24))
            .At(Tank, east + new Vector2(34, -30))
            .Around(Rifleman, 6, east + new Vector2(0, -26), radius: 11)
            .Around(MissileSoldier, 1, east + new Vector2(0, 22), radius: 2);
        var topGuard = level.Wave("Top guard").At(FlakVehicle, top + new Vector2(-44, -30))
            .At(MissileLauncher, top + new Vector2(48, -28))
            .Around(Rifleman, 9, top + new Vector2(0, -32), radius: 14);
        // Comes down the Pass from the north, against the order of the road's points, towards the
        // column's halt at (10, 40).
        var sortie = level.Wave("Sortie")
            .Column(road, new(70, 370), reversed: true, Tank, Carrier, Tank, FlakVehicle, Tank);
        var strafers = level.Wave("Strafers").At(AttackHelicopter, new(120, 420), above: 55)
            .At(AttackHelicopter, new(160, 440), above: 55);

        var shield = level.Protect("Keep the column alive", friends, "The column was destroyed.");
        // Spans three squads that arrive at different times, so it is shown at the start but can
        // be completed only after the third has come and died.
        var silence = level.Destroy("Silence the batteries", first, second, third);

        // A new battery is brought in before the script waits for the previous guards, so the
        // column is under threat again while the player is still busy with them. After the third
        // battery the column drives off even if the top guard is alive, but the sortie waits until
        // that guard is dead. The shield objective is handed to Win at the end, since nothing
        // earlier in the chain completes it.
        level.Open(
                level.Air(60, -600), level.Air(40, -370, above: 58), column + new Vector2(0, 20),
                Hq("Our column is stuck at the bridge, and three rocket batteries have its range."),
                Ground("Their spotters are just across the river. Hurry, Downwash!"),
                danger: 2.1f)
            .Show(shield, silence).Spot(spotters).Bring(first).Wait(5)
            .Then(new KillUnitGroup { unitGroup = scoutCar.Group })
            .UntilDead(spotters)
            .Call(Pilot("Follow the smoke trails back. First battery, on the left."))
            .Fly(level.Air(-50, -210, above: 62), speed: 28).Bring(westGuard)
            .UntilDead(first)
            .Bring(second).Call(Ground("A second battery has opened up! East side!"))
            .UntilDead(westGuard)
            .Fly(level.Air(60, -50, above: 72), speed: 28).Bring(eastGuard)
            .UntilDead(second)
            .Bring(third).Call(Hq("The big one is firing now, from the top of the pass."))
            .UntilDead(eastGuard)
            .Fly(level.Air(10, 150, above: 78), speed: 28).Bring(topGuard)
            .Until(silence)
            .Call(Ground("It's stopped. It's stopped! We're moving!"))
            .Drive(friends, level.Halt(road, new(10, 40)), speed: 9)
            .UntilDead(topGuard)
            .Say(Hq("The citadel is sending its tanks out to meet the column. Get there first."))
            .Bring(sortie, level.Spot(new(45, 220), size: 36))
            .Fly(level.Air(-40, 110, above: 70), speed: 8, wait: false)
            .UntilDead(sortie)
            .Say(Ground("Two gunships, low over the ridge! They're coming for us!"))
            .Bring(strafers).Start(level.Weave(strafers, level.Air(-30, 230, size: 30), level.Air(70, 220, size: 30)))
            .UntilDead(strafers)
            .Say(Ground("The sky is clear. We can see the citadel from here."))
            .Win(Hq("The road to the citadel is open. One more, Downwash."), shield);

        // Lines the launchers up along x, centred on the place: three get offsets of -22, 0 and
        // 22, two get -11 and 11. Dividing by 2f matters, because whole-number division would turn
        // the half step for two or four launchers into a shifted row. The wave is the seed and
        // each At passes the squad on to the next turn.
        Squad Battery(string name, Vector2 place, int launchers) => Enumerable.Range(0, launchers).Aggregate(
            level.Wave(name), (battery, i) =>
                battery.At(RocketArtillery, place + new Vector2((i - (launchers - 1) / 2f) * 22, 0)));
    }
}
