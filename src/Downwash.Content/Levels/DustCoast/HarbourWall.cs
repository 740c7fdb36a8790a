/*
 * Sets up a defence level: Land describes the ground, and Author fills it once LevelBuilder has
 * baked the terrain. Attackers come as columns, placed in advance and brought in whole, and from
 * spawners that refill two shared squads, the infantry and the bomb trucks. The main script
 * alternates between sending these and waiting for them to die, while a second script, made by
 * Protect, ends the level if the command tank is lost.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>
/// Level 8: the harbour is ours for one evening, against waves from two roads and trucks full of explosive.
/// </summary>
public static class HarbourWall
{
    /// <summary>
    /// The gate point lies 21 m outside the wall line, which Enclose sets 130 / 2 - 1 = 64 m from
    /// the harbour's middle, at x = -26, where the North road starts.
    /// </summary>
    private static readonly Vector2 harbour = new(-90, 0), gate = new(-5, 0), north = new(120, 150);
    private static readonly Vector2 south = new(150, -130);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.HarbourWall, Land, Author);

    private static Landscape Land => new Landscape(Region.DustCoast, TimeOfDay.Sunset, seed: 18, sunBearing: 25)
        .Coast(new(-240, -500), new(-150, -230), new(-135, 0), new(-90, 220), new(60, 420), new(120, 500))
        .Mesa(new(360, 20), radius: 70, height: 60)
        .Pad("Harbour", PadKind.Concrete, harbour, new(130, 110))
        .Pad("Quay", PadKind.Concrete, new(-200, 20), new(100, 26))
        .Road("North", new(-26, 0), new(40, 15), north, new(260, 290), new(420, 500))
        .Road("South", new(30, 10), new(80, -50), south, new(300, -260), new(500, -340))
        .Clearing(new(60, 0), 110).Clearing(north, 60).Clearing(south, 60).Forest(new(-50, -140), radius: 45);

    private static void Author(LevelBuilder level)
    {
        var (yard, upper, lower) =
            (level.Terrain.Pad("Harbour"), level.Terrain.Road("North"), level.Terrain.Road("South"));
        // Leaves at least 14 m free on either side of each wall's middle, so the road can enter.
        // Buildings on this pad must stay within 64 m and 54 m of its middle to be inside.
        level.Enclose(yard);
        level.Build(
            yard, (Shed, -24, 28, 90), (Barracks, 24, 36, 90), (FuelTank, -40, -34, 0), (FuelTank, -22, -36, 0),
            (Hut, 26, -32, 0));

        // The tank must stay the squad's first unit, since Leader is what the gate zone damages
        // and the script turns.
        var command = level.Allies("Command").At(Friends.Tank, new(-40, 0), yaw: 90);
        var defenders = level.Allies("Defenders").Around(Friends.Rifleman, 4, new(-14, 26), radius: 7)
            .Around(Friends.Rifleman, 4, new(-14, -26), radius: 7);
        // Starts empty and is filled by both infantry spawners, so waiting for it to die covers
        // the men from both roads.
        var infantry = level.Garrison("Infantry");
        var bombers = level.Garrison("Bomb trucks");
        var probe = level.Wave("Probe").Column(lower, south, reversed: true, GunTruck, Carrier, FlakVehicle, GunTruck);
        var armour = level.Wave("Armour")
            .Column(upper, new(170, 205), reversed: true, Tank, Carrier, FlakVehicle, Tank, FlakVehicle);
        // The bomb trucks start 20, 60 and 100 m behind the head, each between two other vehicles.
        var storm = level.Wave("Storm")
            .Column(
                lower, new(190, -170), reversed: true, Tank, BombTruck, Carrier, BombTruck, Tank, BombTruck,
                FlakVehicle);

        // Each trigger adds one of every entry, so a repeated template sets the number: two rounds
        // from here bring six riflemen and two rocket soldiers.
        var fromNorth = level.Spawner(infantry, new(100, 105), Rifleman, Rifleman, Rifleman, RocketSoldier);
        var fromSouth = level.Spawner(infantry, new(115, -85), Rifleman, Rifleman, Rifleman, Rifleman);
        var (upperBombs, lowerBombs) =
            (level.Spawner(bombers, new(170, 205), BombTruck), level.Spawner(bombers, new(190, -170), BombTruck));
        // The ram spot is only 8 m wide, so it lies wholly inside the 30 m trigger around the same
        // point. The field is wide because whole squads spread over it.
        var (field, ram) = (level.Spot(new(50, 5), size: 44), level.Spot(gate, size: 8));
        level.Zone(
            new SuicideTriggerArea
            {
                delay = new(0.4f, 1),
                damage = new(450, 600),
                damageTarget = command.Leader,
                explosionTemplate = Blasts.LargeExplosion,
                explosionAudio = WorldSounds.ExplosionLarge,
            },
            level.Terrain.At(gate),
            size: 30);

        // Kept for Win, which marks it complete, as surviving has no end of its own.
        var hold = level.Protect("Keep the command tank alive", command, "The harbour has fallen.");

        // Reinforce holds the script for 0.2 s plus its interval each round, so two rounds at 4 s
        // take 8.4 s and the south starts after the north. Each round also sends the whole shared
        // squad to the target again, earlier arrivals included. The flights do not wait, so
        // attacks go on while the helicopter moves. Hostile damage is 0 in the opening and 3.2
        // times normal after it.
        level.Open(
                level.Air(-330, -220), level.Air(-120, -50, above: 62), new(50, 20),
                Hq("Our ships dock at nightfall. Hold the harbour until then."),
                Ground("They're massing on both roads. If they get my tank, it's over."),
                danger: 3.2f)
            .Show(hold).Spot(command).Send(defenders, level.Spot(new(-12, 26), size: 14))
            .Then(new UnitLook { unit = command.Leader, target = level.Mark(north) })
            .Reinforce(fromNorth, field, times: 2, every: 4).Reinforce(fromSouth, field, times: 2, every: 4)
            .Bring(probe, field).Provoke(probe).Call(Ground("Trucks on the south road!"))
            .UntilDead(infantry, probe)
            .Call(Ground("That one's not slowing down. It's a bomb! Stop it before the gate!"))
            .Fly(level.Air(-20, 40, above: 62), speed: 9, wait: false)
            .Reinforce(upperBombs, ram, times: 2, every: 4).Reinforce(lowerBombs, ram, times: 2, every: 4)
            .UntilDead(bombers)
            .Say(Hq("The ships are in sight. So is their armour."))
            .Bring(armour, field).Provoke(armour).Wait(6).Reinforce(fromSouth, field, times: 3, every: 5)
            .UntilDead(armour, infantry)
            .Call(Ground("Here comes everything they have!"))
            .Fly(level.Air(-10, -50, above: 62), speed: 6, wait: false)
            .Bring(storm, ram).Provoke(storm).Wait(8).Reinforce(upperBombs, ram, times: 3, every: 5)
            .Reinforce(fromNorth, field, times: 2, every: 3)
            .UntilDead(storm, bombers, infantry)
            .Say(Ground("They're finished. And that's our ships' horn!"))
            .Win(Hq("The coast is ours. What is left of them has run for the mountains."), hold);
    }
}
