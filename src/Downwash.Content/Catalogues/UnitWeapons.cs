/*
 * Builds two complete sets of weapon data and keeps both. A property makes its projectile and
 * sound into a weapon through Gun, Launcher or Missile, and Tune then writes the numbers into that
 * same object and returns it. Callers pick a set with Of. The tracer colour reaches the weapons
 * that fire a streak, while rockets and missiles are built alike in both sets. A set's weapons are
 * made once, so whoever reads a property shares the object, and a change to it reaches them all.
 */
namespace Downwash.Content;

/// <summary>
/// The weapons of everyone but the player, once for each side, whose tracers differ in colour. They are tuned against
/// ground units, and do only a share of that to helicopters. A shot along the ground lands a little short, which
/// their damage radii allow for.
/// </summary>
public sealed class UnitWeapons(Color tracer)
{
    public static UnitWeapons Hostile { get; } = new(Projectiles.HostileTracer);

    public static UnitWeapons Friendly { get; } = new(Projectiles.FriendlyTracer);

    public WeaponData Rifle { get; } = Tune(
        Gun(Projectiles.Tracer(tracer, 0.3f, Warhead.Bullet), WeaponSounds.Rifle),
        damage: 4, radius: 2.5f, speed: 260, interval: 0.245f, versusArmor: 0.25f, versusAir: 0.25f);

    public WeaponData MachineGun { get; } = Tune(
        Gun(Projectiles.Tracer(tracer, 0.4f, Warhead.Bullet), WeaponSounds.MachineGun),
        damage: 6, radius: 3, speed: 320, interval: 0.145f, versusArmor: 0.3f, versusAir: 0.15f);

    /// <summary>The gun of a personnel carrier.</summary>
    public WeaponData Autocannon { get; } = Tune(
        Gun(Projectiles.Tracer(tracer, 0.55f, Warhead.Shell), WeaponSounds.VehicleCannon),
        damage: 12, radius: 4.5f, speed: 340, interval: 0.395f, versusArmor: 0.6f, versusAir: 0.25f);

    /// <summary>
    /// Drawn as a streak, yet made by Launcher for the large, smoky flash and the cannon type.
    /// </summary>
    public WeaponData TankGun { get; } = Tune(
        Launcher(Projectiles.Tracer(tracer, 0.9f, Warhead.Rocket), WeaponSounds.TankGun, WeaponData.Type.Cannon),
        damage: 50, radius: 7, speed: 340, interval: 3.5f, versusArmor: 1, versusAir: 0.3f);

    /// <summary>
    /// The damage radius of 7 is wider than the 5 metres at which the shell's sensor trips, so what
    /// sets it off lies within the burst. Keep it above FLAK_FUSE.
    /// </summary>
    public WeaponData FlakGun { get; } = Tune(
        Gun(Projectiles.FlakShell(tracer), WeaponSounds.AntiAirGun),
        damage: 6, radius: 7, speed: 360, interval: 0.345f, versusArmor: 0.5f, versusAir: 0.33f);

    public WeaponData ShoulderRocket { get; } = Tune(
        Launcher(Projectiles.Powered<Bullet>(1.2f, Warhead.Rocket), WeaponSounds.RocketLaunch, WeaponData.Type.Rocket),
        damage: 35, radius: 7, speed: 130, interval: 4, versusArmor: 1, versusAir: 0.35f);

    public WeaponData ShoulderMissile { get; } = Tune(
        Missile(size: 1.3f), damage: 30, radius: 5, speed: 80, interval: 6, versusArmor: 1, versusAir: 0.5f);

    /// <summary>The missile of a launcher vehicle.</summary>
    public WeaponData AirDefenceMissile { get; } = Tune(
        Missile(size: 1.9f), damage: 40, radius: 6, speed: 85, interval: 6, versusArmor: 1, versusAir: 0.7f);

    /// <summary>Its spread is the metres by which a rocket may miss.</summary>
    public WeaponData ArtilleryRocket { get; } = Tune(
        Launcher(
            Projectiles.Powered<BulletLongRangeRocket>(2, Warhead.Heavy), WeaponSounds.ArtilleryLaunch,
            WeaponData.Type.Rocket),
        damage: 25, radius: 14, speed: 60, interval: 0.7f, versusArmor: 1, versusAir: 0.5f, spread: 16, lifetime: 25);

    public WeaponData HelicopterGun { get; } = Tune(
        Gun(Projectiles.Tracer(tracer, 0.5f, Warhead.Bullet), WeaponSounds.MachineGun),
        damage: 8, radius: 3, speed: 380, interval: 0.145f, versusArmor: 0.5f, versusAir: 0.25f);

    public WeaponData HelicopterRocket { get; } = Tune(
        Launcher(Projectiles.Powered<Bullet>(1.2f, Warhead.Rocket), WeaponSounds.RocketLaunch, WeaponData.Type.Rocket),
        damage: 30, radius: 7, speed: 170, interval: 0.9f, versusArmor: 1, versusAir: 0.3f);

    /// <summary>
    /// A side other than Friendly gets the hostile set, and so would a new faction until it is
    /// given a case here.
    /// </summary>
    public static UnitWeapons Of(Faction side) => side == Faction.Friendly ? Friendly : Hostile;

    /// <summary>
    /// Leaves the type at WeaponData's default, and takes the muzzle flash that has no smoke.
    /// </summary>
    private static WeaponData Gun(Template projectile, AudioData sound) => new()
    {
        bulletTemplate = projectile,
        muzzleFlashTemplate = Blasts.SmallMuzzle,
        audioFire = sound,
    };

    private static WeaponData Launcher(Template projectile, AudioData sound, WeaponData.Type type) => new()
    {
        type = type,
        bulletTemplate = projectile,
        muzzleFlashTemplate = Blasts.LargeMuzzle,
        audioFire = sound,
    };

    /// <summary>Slow to lock and slow to fly, which leaves the player time to answer it.</summary>
    private static WeaponData Missile(float size)
    {
        var missile = Launcher(
            Projectiles.Powered<BulletMissile>(size, Warhead.Rocket), WeaponSounds.MissileLaunch,
            WeaponData.Type.Missile);
        (missile.enableLocking, missile.lockingSpeed, missile.turnSpeed) = (true, 0.4f, 110);
        return missile;
    }

    /// <summary>
    /// Changes the weapon it is given, so it needs a freshly made one. Heavy armour gets the square
    /// of the light armour multiplier, which widens the gap between weak and strong weapons: 0.6
    /// gives 0.36 and 0.25 gives about 0.06, while 1 stays 1.
    /// </summary>
    private static WeaponData Tune(
        WeaponData weapon, int damage, float radius, float speed, float interval, float versusArmor, float versusAir,
        float spread = 0.6f, float? lifetime = null)
    {
        // The metres of flight from which a lifetime is worked out when none is given: 620 / 260
        // is about 2.4 seconds for the rifle. A change of speed thus keeps the reach. The
        // artillery rocket passes 25 seconds instead, as 620 / 60 would end it after about 10.
        const float REACH = 620;

        (weapon.damage, weapon.damageRadius, weapon.speed, weapon.lifetime) =
            (damage, radius, speed, lifetime ?? REACH / speed);
        (weapon.bulletPerShot, weapon.fireInterval, weapon.fireDelay, weapon.maxOffset) =
            (1, interval, interval, spread);
        (weapon.damageMul_lightArmor, weapon.damageMul_heavyArmor) = (versusArmor, versusArmor * versusArmor);
        weapon.damageMul_helicopter = versusAir;
        return weapon;
    }
}
