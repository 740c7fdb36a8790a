/*
 * Defines the player's guns, each in three steps: an initializer sets its own figures, Cannon
 * writes the shared ones over them, and Shaped ties it to its model. A value that Cannon sets is
 * therefore lost if it is written in an initializer. The guns are made once and shared, so a
 * change to one at run time shows wherever it is used. Damage divided by fireInterval is close for
 * all four, between about 133 and 146, so the guns differ mainly in their multipliers, radius and
 * pauses.
 */
namespace Downwash.Content;

/// <summary>The guns of the player's helicopters: for soldiers, and whatever else is soft.</summary>
public static class PlayerCannons
{
    /// <summary>
    /// Limited by heat instead of a magazine, so it sets no reload type or time, and its clip is a
    /// large 999. Its sound is a start, a loop and an end, where the other guns have one sound for
    /// a shot. Its 7 damage every 0.048 comes to about 146 for each unit of time, but the
    /// multiplier of 0.14 leaves about 20 against heavy armour.
    /// </summary>
    public static WeaponData Rotary { get; } = Cannon(new()
    {
        id = "thresher",
        name = "Thresher",
        nickName = "Rotary gun",
        desc = "Six barrels and no magazine. Fire in bursts, or it overheats.",
        unlockLevel = 1,
        priceCash = 600,
        damage = 7,
        damageRadius = 2.4f,
        damageMul_infantry = 1.4f,
        damageMul_lightArmor = 0.42f,
        damageMul_heavyArmor = 0.14f,
        damageMul_helicopter = 0.5f,
        speed = 480,
        fireInterval = 0.048f,
        maxOffset = 0.45f,
        destruct = 6,
        ammoPerClip = 999,
        enableOverheat = true,
        overheatSpeed = new(0.17f, -0.5f),
        crosshairExpand = 7,
        bulletTemplate = Projectiles.Tracer(Projectiles.PlayerTracer, 0.32f, Warhead.Bullet),
        audioFireStart = WeaponSounds.RotaryStart,
        audioFireLoop = WeaponSounds.RotaryLoop,
        audioFireEnd = WeaponSounds.RotaryEnd,
        audioOverheat = WeaponSounds.Overheat,
        statis_firePower = 0.25f,
        statis_rateOfFire = 1,
        statis_accuracy = 0.55f,
    }).Shaped(WeaponModels.Rotary);

    /// <summary>
    /// A magazine of 36 at 0.145 a shot lasts about 5.2, followed by a reload of 1.8. The statis
    /// figures are written by hand, here and on the other weapons, so they must be changed along
    /// with the damage or the interval.
    /// </summary>
    public static WeaponData Autocannon { get; } = Cannon(new()
    {
        id = "stitcher",
        name = "Stitcher",
        nickName = "Autocannon",
        desc = "A magazine of explosive shells that tear through squads and trucks.",
        unlockLevel = 2,
        priceCash = 900,
        damage = 20,
        damageRadius = 4,
        damageMul_infantry = 1.5f,
        damageMul_lightArmor = 0.7f,
        damageMul_heavyArmor = 0.25f,
        damageMul_helicopter = 0.75f,
        speed = 460,
        fireInterval = 0.145f,
        maxOffset = 0.3f,
        destruct = 25,
        reloadType = WeaponData.ReloadType.Mag,
        ammoPerClip = 36,
        reloadTime = 1.8f,
        crosshairExpand = 14,
        bulletTemplate = Projectiles.Tracer(Projectiles.PlayerTracer, 0.45f, Warhead.Shell),
        audioFire = WeaponSounds.Autocannon,
        audioFireBass = WeaponSounds.CannonBass,
        statis_firePower = 0.45f,
        statis_rateOfFire = 0.7f,
        statis_accuracy = 0.7f,
    }).Shaped(WeaponModels.Autocannon);

    /// <summary>
    /// The multipliers for infantry and light armour are left at the defaults of WeaponData.
    /// Against heavy armour a shell keeps 80 x 0.6 = 48, where the Stitcher keeps 20 x 0.25 = 5.
    /// </summary>
    public static WeaponData Heavy { get; } = Cannon(new()
    {
        id = "gavel",
        name = "Gavel",
        nickName = "Heavy cannon",
        desc = "Slow and loud. One shell settles most arguments with armour.",
        unlockLevel = 5,
        priceCash = 2000,
        priceGold = 40,
        damage = 80,
        damageRadius = 6,
        damageMul_heavyArmor = 0.6f,
        damageMul_helicopter = 0.85f,
        speed = 520,
        fireInterval = 0.595f,
        maxOffset = 0.12f,
        destruct = 110,
        destructRadius = 4,
        reloadType = WeaponData.ReloadType.Mag,
        ammoPerClip = 10,
        reloadTime = 2.2f,
        crosshairExpand = 45,
        bulletTemplate = Projectiles.Tracer(Projectiles.PlayerTracer, 0.7f, Warhead.Rocket),
        audioFire = WeaponSounds.HeavyCannon,
        audioFireBass = WeaponSounds.HeavyBass,
        statis_firePower = 0.75f,
        statis_rateOfFire = 0.25f,
        statis_accuracy = 0.9f,
    }).Shaped(WeaponModels.HeavyCannon);

    /// <summary>
    /// The only gun here with a helicopter multiplier above 1: 26 x 1.4 = 36.4. Its shell has a
    /// builder of its own, which takes the tracer but no warhead.
    /// </summary>
    public static WeaponData Flak { get; } = Cannon(new()
    {
        id = "thistle",
        name = "Thistle",
        nickName = "Flak gun",
        desc = "Its shells burst beside aircraft and missiles, so close is good enough.",
        unlockLevel = 7,
        priceCash = 2200,
        priceGold = 40,
        damage = 26,
        damageRadius = 8,
        damageMul_infantry = 0.7f,
        damageMul_lightArmor = 0.6f,
        damageMul_heavyArmor = 0.15f,
        damageMul_helicopter = 1.4f,
        speed = 440,
        fireInterval = 0.195f,
        maxOffset = 0.5f,
        destruct = 15,
        reloadType = WeaponData.ReloadType.Mag,
        ammoPerClip = 28,
        reloadTime = 2,
        crosshairExpand = 18,
        bulletTemplate = Projectiles.FlakShell(Projectiles.PlayerTracer),
        audioFire = WeaponSounds.FlakGun,
        audioFireBass = WeaponSounds.CannonBass,
        statis_firePower = 0.55f,
        statis_rateOfFire = 0.6f,
        statis_accuracy = 0.6f,
    }).Shaped(WeaponModels.FlakGun);

    /// <summary>Fills in what all guns share.</summary>
    private static WeaponData Cannon(WeaponData gun)
    {
        (gun.type, gun.bulletPerShot, gun.lifetime, gun.hitForce) = (WeaponData.Type.Cannon, 1, 2, 20);
        (gun.muzzleFlashTemplate, gun.hapticFire) = (Blasts.NearMuzzle, HapticPattern.LightImpact);
        (gun.audioReloadStart, gun.audioReloadEnd) = (WeaponSounds.GunReloadStart, WeaponSounds.GunReloadEnd);
        // The same object that came in, now filled in, so that Shaped can follow in the chain.
        return gun;
    }
}
