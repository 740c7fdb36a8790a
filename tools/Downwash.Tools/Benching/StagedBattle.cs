/*
 * Stages an endless battle whose load stays near fixed targets, so that its cost can be measured.
 * Opening the scene enlists both armies; after that the caller alternates Count and KeepUp. Count
 * also refills the list of loose bodies that KeepUp trims and blasts, so KeepUp needs a fresh
 * census. A unit's index in the list is its post, and whether it is even or odd decides its side.
 */
using Downwash.Content;
using Downwash.Game;

namespace Downwash.Tools;

/// <summary>Living units, projectiles in flight and loose fragments.</summary>
internal readonly record struct Census(int Units, int Projectiles, int Fragments);

/// <summary>
/// A level in which two armies face each other across a village, and neither ever wins. Units march and shoot, the
/// fallen are replaced, and blasts keep the rubble from coming to rest.
/// </summary>
internal sealed class StagedBattle(int scale)
{
    public const int LARGEST_SCALE = 8;

    /// <summary>
    /// Targets at scale 1, multiplied by the scale: at 8 they are 1600 units, 2400 projectiles and
    /// 3200 fragments.
    /// </summary>
    private const int UNITS = 200, PROJECTILES = 300, FRAGMENTS = 400;
    private const int SPENT_IN_A_FRAME = 10;

    // Frames from one to the next, at scale 1.
    private const int ORDER_INTERVAL = 4, BLAST_INTERVAL = 6, DEATH_INTERVAL = 120;

    private const float BLAST_RADIUS = 25;

    /// <summary>
    /// Repeats act as weights: eight of these twelve entries are riflemen.
    /// </summary>
    private static readonly Template[] hostiles =
    [
        Hostiles.Rifleman, Hostiles.Rifleman, Hostiles.Rifleman, Hostiles.GunTruck,
        Hostiles.Rifleman, Hostiles.Rifleman, Hostiles.Rifleman, Hostiles.Carrier,
        Hostiles.Rifleman, Hostiles.Rifleman, Hostiles.RocketSoldier, Hostiles.Tank,
    ];

    private static readonly Template[] friends =
    [
        Friends.Rifleman, Friends.Rifleman, Friends.Rifleman, Friends.Carrier,
        Friends.Rifleman, Friends.Rifleman, Friends.Rifleman, Friends.Tank,
    ];

    /// <summary>
    /// Both sides grow by the root of the scale, so the area grows with the number of units and the
    /// density holds. At scale 4 the front is 600 by 100.
    /// </summary>
    private readonly Vector2 front = new Vector2(300, 50) * MathF.Sqrt(scale);
    private readonly List<Unit> units = [];
    private readonly List<Rigidbody> rubble = [];
    private LevelBuilder level = null!;
    private UnitGroup[] sides = [];
    private int nextShooter, nextMarcher;

    /// <summary>It takes the place of the first level.</summary>
    public Scene Scene => LevelBuilder.Scene(
        CampaignCatalogue.FirstLight,
        new Landscape(Region.GreenValley, TimeOfDay.Morning, seed: 1).Clearing(Vector2.Zero, front.X * 0.6f),
        Author);

    public Census Count()
    {
        rubble.Clear();
        CollectRubble(GameManager.DebrisArea!);
        CollectRubble(GameManager.FragArea!);
        return new Census(
            units.Count(unit => unit.IsInPlay),
            GameManager.FxArea!.SceneObject.Children
                .Count(effect => effect.Active && effect.Get<Bullet>() is { HasEnded: false }),
            rubble.Count);
    }

    /// <summary>Makes up for what the last count lacked, and keeps everything on the move.</summary>
    public void KeepUp(Census count)
    {
        if (!UIGame.instance!.IsControlShowed)
            return;

        GameManager.instance!.PlayerVehicle!.enableHpLock = true;
        // Aims above the target to allow for shots that end before the next count. With 280 in
        // flight at scale 1, 30 turns are taken; a unit that cannot fire still uses its turn.
        for (int shots = count.Projectiles; shots < (PROJECTILES + SPENT_IN_A_FRAME) * scale; shots++)
            Shoot(units[nextShooter++ % units.Count]);
        // Corrects by one hut or one fragment a call. A surplus means that the list has entries,
        // so its last one exists.
        if (count.Fragments < FRAGMENTS * scale)
            Demolish();
        else if (count.Fragments > FRAGMENTS * scale)
            rubble[^1].SceneObject.Destroy();

        // Each frame covers as many beats as the scale, with no gap or overlap, so events come
        // that many times as often. Frame 3 at scale 4 covers beats 12 to 15, and beat 12 brings
        // both an order and a blast.
        for (long beat = (long)Time.FrameCount * scale; beat < (Time.FrameCount + 1L) * scale; beat++)
        {
            if (beat % ORDER_INTERVAL == 0)
                March(nextMarcher++ % units.Count);
            if (beat % BLAST_INTERVAL == 0)
                Blast();
            if (beat % DEATH_INTERVAL == 0)
                Replace(Rng.Index(units.Count));
        }
    }

    private void Author(LevelBuilder builder)
    {
        // The sides must exist before the first Enlist, which parents each unit to one of them.
        level = builder;
        sides = [level.Garrison("Hostiles").Group, level.Allies("Friends").Group];
        for (int post = 0; post < UNITS * scale; post++)
            units.Add(Enlist(post));

        level.Open(level.Air(0, -320), level.Air(0, -200), Vector2.Zero, Chatter.FriendlyDead, Chatter.FriendlyDead)
            .Circle(level.Mark(Vector2.Zero));
    }

    /// <summary>Even posts are hostile and lie north of the village, odd ones are friendly.</summary>
    private Vector3 PlaceOf(int post) =>
        level.Terrain.At(Rng.Range(-0.5f, 0.5f) * front.X, (post % 2 == 0 ? 1 : -1) * (25 + Rng.Value() * front.Y));

    // Only the battle decides who dies, or this much fire would replace the whole army every few seconds.
    private Unit Enlist(int post)
    {
        var kinds = post % 2 == 0 ? hostiles : friends;
        // Halving the post gives the rank within its side; without it, each side would reach only
        // every other entry. Post 7 is friendly with rank 3, a Carrier.
        var kind = kinds[post / 2 % kinds.Length];
        var unit = kind.Create(sides[post % 2], PlaceOf(post), Quaternion.Identity).Require<Unit>();
        unit.startSpotted = unit.enableHpLock = true;
        return unit;
    }

    private void Replace(int post)
    {
        // The lock that Enlist set is lifted before the health drops to zero. The newcomer takes
        // the same index, which keeps the sides balanced.
        units[post].enableHpLock = false;
        units[post].HP = 0;
        units[post] = Enlist(post);
    }

    /// <summary>
    /// Orders a move 30% of the way to a random place on the unit's own side, so a place 100 m off
    /// gives a march of 30 m.
    /// </summary>
    private void March(int post) =>
        units[post].AI!.NaviPos = Vector3.Lerp(units[post].Transform.Position, PlaceOf(post), 0.3f);

    private void Shoot(Unit unit)
    {
        if (unit.ActiveWeaponGroup?.Weapon is not { muzzles: [var muzzle, ..] } weapon)
            return;

        // Without a target, the weapon aims at a random place on the other side: post 1 stands for
        // friendly ground, 0 for hostile.
        if (unit.AI!.Target == null)
            weapon.TargetAimPos = PlaceOf(unit.Faction == Faction.Hostile ? 1 : 0);
        weapon.GenerateBullet(muzzle.Position);
    }

    private void Demolish()
    {
        // Stays within 15 of the middle line, inside the gap of 25 that PlaceOf leaves between the
        // armies.
        var hut = level.Build(Buildings.Hut, new Vector2(Rng.Range(-0.5f, 0.5f) * front.X, Rng.Range(-15f, 15f)));
        hut.GetInChildren<DestructProxy>()!.Load();
        foreach (var fragment in hut.GetAllInChildren<DestructFrag>())
            fragment.Break();
    }

    /// <summary>
    /// Picks a random loose body as the centre and replaces the velocity of those within the
    /// radius. The pull is inward, 1 m/s at 20 m, so repeated blasts gather the rubble instead of
    /// scattering it.
    /// </summary>
    private void Blast()
    {
        if (rubble.Random() is not { } struck)
            return;

        var center = struck.Transform.Position;
        foreach (var body in rubble)
        {
            if (Vector3.Distance(center, body.Transform.Position) < BLAST_RADIUS)
                body.Velocity = (center - body.Transform.Position).Flat * 0.05f + Vector3.Up * Rng.Range(2f, 5f);
        }
    }

    /// <summary>
    /// Takes direct children only and appends to the list, which is why Count clears it first.
    /// Units and kinematic bodies are left out.
    /// </summary>
    private void CollectRubble(Transform area)
    {
        foreach (var child in area.SceneObject.Children)
        {
            if (child.Active && child.Get<Unit>() == null && child.Get<Rigidbody>() is { IsKinematic: false } body)
                rubble.Add(body);
        }
    }
}
