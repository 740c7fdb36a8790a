/*
 * Builds a sunset air battle in which gunships come in growing flights, broken up by fights
 * against ground troops. Author declares the flights, three sets of points for them to weave
 * between and two objectives, and the script then brings each enemy in after the one before is
 * dead. A wingman is there from the start, moves forward with the player and becomes the target of
 * one flight. The local functions Sky and Flight, at the end of Author, make the waypoints and the
 * gunship squads.
 */
using static Downwash.Content.Buildings;
using static Downwash.Content.Hostiles;
using static Downwash.Content.Radio;
using static Downwash.Game.Sequence;

namespace Downwash.Content;

/// <summary>Level 9: an air battle above a frozen lake, beside a wingman.</summary>
public static class ThinAir
{
    private static readonly Vector2 post = new(40, -170), helipad = new(70, 300);

    public static Scene Scene => LevelBuilder.Scene(CampaignCatalogue.ThinAir, Land, Author);

    /// <summary>
    /// The Shore track passes east of the lake, through the clearing where the ambush waits, and
    /// ends just inside the helipad's south edge, which lies at 300 - 38 = 262.
    /// </summary>
    private static Landscape Land => new Landscape(Region.WhitePass, TimeOfDay.Sunset, seed: 19, sunBearing: -28)
        .Valley(width: 380, height: 100, new(-20, -500), new(0, 0), new(30, 500))
        .Lake(new(-30, 40), radius: 135).River(28, new(-40, 0), new(-90, -200), new(-70, -500))
        .Pad("Post", PadKind.Dirt, post, new(56, 56))
        .Pad("Helipad", PadKind.Concrete, helipad, new(100, 76))
        .Track("Shore", new(40, -500), new(85, -250), new(150, -40), new(140, 160), new(95, 265))
        .Clearing(post, 50).Clearing(new(130, -100), 45).Clearing(helipad, 75);

    private static void Author(LevelBuilder level)
    {
        level.Build(level.Terrain.Pad("Post"), (Watchtower, -20, 20, 0), (Hut, 16, 18, 0));
        level.Build(level.Terrain.Pad("Helipad"), (Shed, -28, 20, 0), (Shed, 8, 20, 0), (FuelTank, 40, 22, 0));

        var wingman = level.Allies("Wingman").At(Friends.Wingman, new(30, -400), yaw: 0, above: 60);
        var lookouts = level.Garrison("Lookouts").Around(Rifleman, 8, post + new Vector2(0, -8), radius: 15)
            .At(FlakVehicle, post + new Vector2(30, -22));
        // Flights of one, two, three and four, ten gunships in all. The first position is that of
        // the leader, and the others trail off from it.
        var (scout, pair) = (Flight("Scout", new(-20, 0), 1), Flight("Pair", new(0, 200), 2));
        var (hunters, aces) = (Flight("Hunters", new(-60, 330), 3), Flight("Aces", new(40, 470), 4));
        // Belongs to neither objective, so the script has to wait for its death explicitly before
        // it moves on to the base.
        var ambush = level.Wave("Shore ambush")
            .Column(level.Terrain.Road("Shore"), new(145, -60), reversed: true, FlakVehicle, Carrier, FlakVehicle)
            .Around(Rifleman, 8, new(130, -110), radius: 14);
        var crews = level.Wave("Ground crews").Around(Rifleman, 9, helipad + new Vector2(0, -16), radius: 16)
            .At(FlakVehicle, helipad + new Vector2(-38, -22)).At(MissileLauncher, helipad + new Vector2(38, -18))
            .At(SupplyTruck, helipad + new Vector2(24, -44));

        // Each set suits one stage of the battle. The lake points all lie within its radius of
        // 135, and two flights can share them because the first is dead before the second arrives.
        Waypoint[] overPost = [Sky(-60, -150), Sky(70, -130), Sky(0, -90)];
        Waypoint[] overLake = [Sky(-110, 20), Sky(-20, 70), Sky(70, 30), Sky(-60, 110)];
        Waypoint[] overPad = [Sky(-50, 260), Sky(40, 300), Sky(120, 250), Sky(20, 230)];
        // Stays open from the scout to the last flight, as it covers all four squads. The script
        // waits for it only after the aces have been brought in.
        var sweep = level.Destroy("Shoot down the gunships", scout, pair, hunters, aces);
        var raid = level.Destroy("Destroy their base", crews);

        // Holds the wingman's fire from a sequence of its own, so that it applies during the
        // opening. The main script lifts it in its first steps.
        level.Meanwhile("Weapons tight").HoldFire(wingman);
        // The wingman's hit points are locked before the fighting starts, as the story needs it to
        // the last line. The hunters are the one flight without a Provoke step: they are given the
        // wingman's leader as their target instead, and the player's view is turned to them. Their
        // targets are set after Bring, when the squad is in play.
        level.Open(
                level.Air(-30, -560), level.Air(-10, -340, above: 62), post,
                Hq("Their gunships own this pass. Take it from them. Kestrel is flying your wing."),
                Pilot("Good to have company. Lookout post first."),
                danger: 1.25f)
            .Then(new SetDamageMul { faction = Faction.Friendly, damageMul = 0.3f }).HoldFire(wingman, hold: false)
            .Then(new LockUnitsHp { units = [wingman.Leader] }).Send(wingman, Sky(60, -270)).Spot(lookouts)
            .Provoke(lookouts)
            .UntilDead(lookouts)
            .Show(sweep).Bring(scout).Provoke(scout).Start(level.Weave(scout, overPost))
            .Call(Pilot("Gunship, twelve o'clock! Lead it with the gun, or lock it up."))
            .UntilDead(scout)
            .Call(Pilot("Splash one! Moving out over the lake."))
            .Then(new MoveUnit { unit = wingman.Leader, waypoint = Sky(50, -70) }).Fly(level.Air(-20, -130, above: 65))
            .Bring(pair).Provoke(pair).Start(level.Weave(pair, overLake)).Call(Hq("Two more, closing fast."))
            .UntilDead(pair)
            .Say(Pilot("Three behind them, and they're after Kestrel!"))
            .Bring(hunters).Start(level.Weave(hunters, overLake))
            .Then(new SetUnitsTargets { units = [.. hunters.Units], targets = [wingman.Leader] })
            .Then(new PlayerLook { target = hunters.Leader.Transform })
            .UntilDead(hunters)
            .Bring(ambush).Provoke(ambush).Call(Pilot("Flak on the east shore! They were waiting for us."))
            .UntilDead(ambush)
            .Call(Hq("Their base is at the head of the lake. Burn it."))
            .Send(wingman, Sky(-30, 150)).Fly(level.Air(30, 100, above: 68), speed: 24)
            .Show(raid).Bring(crews).Provoke(crews).Until(raid)
            .Say(Hq("Four contacts. That is their best squadron, coming home."))
            .Bring(aces).Provoke(aces).Start(level.Weave(aces, overPad)).Circle(level.Mark(new(30, 260)), speed: 1.5f)
            .Until(sweep)
            .Say(Pilot("Clear skies. Thanks, Kestrel."))
            .Win(Hq("The pass is open to anything of ours that flies."));

        // One height and size for all waypoints of the air battle, so that calls give only a place
        // on the map. The gunships start at 62 or more and come down to 58 to weave.
        Waypoint Sky(float x, float z) => level.Air(x, z, above: 58, size: 30);

        // Sets each gunship 34 to the east, 14 to the north and 6 above the one before. The three
        // hunters start at (-60, 330), (-26, 344) and (8, 358), at heights 62, 68 and 74, so no
        // two share a place or a height.
        Squad Flight(string name, Vector2 lead, int count) => Enumerable.Range(0, count).Aggregate(
            level.Wave(name), (flight, i) =>
                flight.At(AttackHelicopter, lead + new Vector2(i * 34, i * 14), above: 62 + i * 6));
    }
}
