/*
 * Fires each kind of bullet in a test level and checks whom it hits, for how much and along what
 * path. A test first arms the shared weapon data with a bullet template, then Launch spawns and
 * initialises a bullet from it, and Fly or a timed run carries it to its end. Hits turns a unit's
 * lost HP back into the damage dealt. The order matters, because Launch reads the template and
 * weapon data when it is called.
 */
namespace Downwash.Tests;

public sealed class BulletTests : IDisposable
{
    private readonly TestLevel level = new();
    private readonly WeaponData data = new();

    public void Dispose() => level.Dispose();

    /// <summary>
    /// Heavy armour halves 41 to 20.5, which is rounded to 21, and a perk of 2 brings it back to
    /// 41. With decay the neighbour 8 away takes 9. At radius 0 the tank that was struck is still
    /// hit, but its neighbour is not.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 1, 21, 21)]
    [InlineData(true, 10, 1, 21, 9)]
    [InlineData(true, 0, 1, 21, 0)]
    [InlineData(false, 10, 2, 41, 41)]
    public void A_blast_hits_each_enemy_once_by_type_distance_and_perk(
        bool decay, float radius, float perk, int direct, int beside)
    {
        var friend = level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(-4, 0, 100));
        Unit struck = level.Tank(0, 100), neighbour = level.Tank(8, 100);
        TestUnits.Arm(data, _ => new Bullet());
        (data.damage, data.damageMul_heavyArmor, data.enableDamageDecay, data.damageRadius) = (41, 0.5f, decay, radius);
        level.Manager.SetPerk(new PerkData { type = PerkData.Type.Damage, value = perk });

        // The shell is aimed upwards and its damage is called directly, so no flight or collision
        // takes part.
        Launch(Vector3.Up).ProcessDamage(new Vector3(0, 0.5f, 100));
        Assert.Equal((direct, beside, 0), (Hits(struck), Hits(neighbour), Hits(friend)));
    }

    /// <summary>
    /// The second case is still within its safe time when it meets the tank, and the third falls
    /// short under stronger gravity.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0, 10)]
    [InlineData(1, 0, 0)]
    [InlineData(0.05f, 5, 0)]
    public void A_shell_hits_unless_it_is_still_safe_or_drops_short(float safeTime, float gravityScale, int damage)
    {
        var tank = level.Tank(0, 100);
        TestUnits.Arm(data, _ => new Bullet()).gravityScale = gravityScale;
        // Aims from the launch point at a spot one unit above the tank's origin.
        var shell = Launch(tank.Transform.Position + Vector3.Up - TestLevel.Hover);
        shell.safeTime = safeTime;
        level.World.Run(1);
        Assert.Equal(damage, Hits(tank));
    }

    [Fact]
    public void Flak_bursts_beside_an_enemy_that_it_would_have_missed()
    {
        var enemy = level.Put(TestUnits.Helicopter(Faction.Hostile), new Vector3(6, 50, 150));
        TestUnits.Arm(
            data,
            root =>
                new BulletFlak { senseArea = TestUnits.Sensor(root, 6, _ => root.Require<BulletFlak>().OnSense()) });
        data.damageRadius = 8;
        // The second shot checks that bursting works again after the first shell has ended.
        for (int shot = 1; shot <= 2; shot++)
        {
            Launch(Vector3.Forward);
            level.World.Run(2);
            Assert.Equal(10 * shot, Hits(enemy));
        }
    }

    [Fact]
    public void An_artillery_rocket_is_lobbed_onto_its_target()
    {
        var tank = level.Tank(100, 300);
        TestUnits.Arm(data, _ => new BulletLongRangeRocket { target = tank }).damageRadius = 4;
        // Fired level, the rocket still has to climb above 100 on its way, which shows that it is
        // lobbed.
        Assert.InRange(Fly(Launch(Vector3.Forward)).Max(point => point.Y), 100, 140);
        Assert.Equal(10, Hits(tank));
    }

    [Theory]
    [InlineData(false, 0, 10)]
    [InlineData(true, 20, 35)]
    public void A_missile_runs_down_a_moving_target_straight_or_from_above(bool topAttack, float lowest, float highest)
    {
        var tank = level.Tank(0, 300);
        (tank.Speed, tank.AI!.NaviPos) = (3, new Vector3(100, 0, 300));
        TestUnits.Arm(
            data,
            _ => topAttack ? new BulletMissileAG { target = tank } : new BulletMissile { target = tank }).speed = 100;
        var missile = Launch(Vector3.Forward);
        // The target counts the missile as soon as it is launched, and must stop counting it once
        // it has ended.
        Assert.Equal(1, tank.LockedMissileCount);

        // Height is taken shortly before the tank at Z 300: a direct missile is below 10 there,
        // while a top attack still has 20 or more to dive.
        float height = Fly(missile).First(point => point.Z > 270).Y;
        Assert.InRange(height, lowest, highest);
        Assert.Equal((10, 0), (Hits(tank), tank.LockedMissileCount));
    }

    [Fact]
    public void A_flare_draws_off_the_missiles_and_one_without_a_target_flies_straight()
    {
        var enemy = level.Put(TestUnits.Tank(Faction.Hostile, level.Game.Missile), new Vector3(0, 0, 280));
        enemy.AI!.targetPlayerRate = 1;
        level.Player.FlareCount = 2;
        level.World.RunUntil(() => level.PlayerArea.LockedMissileCount >= 2);
        // Copied first, because the flare empties the player's own list.
        BulletMissile[] incoming = [.. level.Player.LockedMissiles];

        Bus.Emit(Events.UI_BUTTON_FLARE);
        Bus.Emit(Events.UI_BUTTON_FLARE);
        // Two orders in the same frame cost only one flare.
        Assert.Equal((1, 0), (level.Player.FlareCount, level.Player.LockedMissileCount));
        Assert.All(incoming, missile => Assert.Same(level.Player.FlareDummy, missile.target));

        TestUnits.Arm(data, _ => new BulletMissileAG()).lifetime = 1;
        // With no target, Y and Z must keep their launch values along the whole path.
        Assert.All(Fly(Launch(Vector3.Right)), point => Expect.Near(TestLevel.Hover, point with { X = 0 }));
    }

    [Fact]
    public void A_smart_rocket_passes_soldiers_and_friends_and_takes_the_first_enemy_vehicle()
    {
        // The soldier and the friendly tank come within the sensor's radius of 40 before the enemy
        // does, so a rocket taking the first unit sensed would go wrong.
        level.Put(TestUnits.Soldier(Faction.Hostile, level.Game.Gun), new Vector3(10, 50, 60)).AI!.Enabled = false;
        level.Put(TestUnits.Tank(Faction.Friendly), new Vector3(10, 50, 90));
        var tank = level.Put(TestUnits.Tank(Faction.Hostile), new Vector3(15, 45, 200));
        TestUnits.Arm(data, root => new BulletSmartRocket
        {
            senseArea = TestUnits.Sensor(root, 40, other => root.Require<BulletSmartRocket>().OnSenseUnit(other)),
        }).speed = 60;

        Fly(Launch(Vector3.Forward));
        Assert.Equal(10, Hits(tank));
    }

    [Fact]
    public void A_wire_guided_missile_follows_the_crosshair_as_it_moves()
    {
        Unit first = level.Tank(0, 300), second = level.Tank(100, 300);
        TestUnits.Arm(data, _ => new BulletTOW()).speed = 80;
        level.LookAt(first.Transform.Position + Vector3.Up);
        var missile = Launch(Vector3.Forward);
        // At speed 80 the missile is well short of the tanks at 300, so there is room to steer to
        // the second one.
        level.World.Run(1);
        level.LookAt(second.Transform.Position + Vector3.Up);
        Fly(missile);
        Assert.Equal((0, 10), (Hits(first), Hits(second)));
    }

    [Fact]
    public void A_reused_impact_splashes_only_on_water_and_raises_no_dust_from_a_unit()
    {
        TestUnits.Arm(data, _ => new Bullet { hitTemplate = Content.Blasts.ShellImpact });
        var surface = new SceneObject("Surface");
        // Water comes first so that a splash left on by reuse would show up in the next two
        // impacts.
        foreach (var (layer, isDusty, isWet) in
            new[] { ("Water", true, true), ("Scene", true, false), ("Hostile", false, false) })
        {
            surface.Layer = Layers[layer];
            Launch(Vector3.Down).OnHit(Vector3.Zero, Vector3.Up, surface);
            var impact = GameManager.FxArea!.GetInChildren<FXBulletHit>()!;
            Assert.Equal(
                (isDusty, !isWet, isWet),
                (impact.dust!.Emitting, impact.light!.Enabled, impact.GetInChildren<FXUtils>() != null));
            level.World.Run(1);
        }
    }

    /// <summary>The damage that a vehicle has been dealt, which is half of what it has lost.</summary>
    private static int Hits(Unit vehicle) => (TestUnits.HULL - vehicle.HP) / 2;

    /// <summary>
    /// Needs data to be armed already. Weapon, shooter and faction are set before Init.
    /// </summary>
    private Bullet Launch(Vector3 direction)
    {
        var bullet = GameManager.SpawnEffect(
            data.bulletTemplate, TestLevel.Hover, Quaternion.Look(direction))!.Require<Bullet>();
        (bullet.weaponData, bullet.shooter, bullet.faction) = (data, level.Player, Faction.Friendly);
        bullet.Init();
        return bullet;
    }

    /// <summary>
    /// Records the position before each step, so the path begins at the launch point and leaves out
    /// where the bullet ended. It needs a bullet that does end, as the loop has no time limit.
    /// </summary>
    private List<Vector3> Fly(Bullet bullet)
    {
        List<Vector3> path = [];
        for (; !bullet.HasEnded; level.World.Step())
            path.Add(bullet.Transform.Position);
        return path;
    }
}
