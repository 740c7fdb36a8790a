/*
 * Defines the player's missiles, each from its own figures, then Missile for the shared ones and
 * Shaped for the model. Missile overwrites what it sets, including destruct and its radius, so
 * those can't be tuned in an initializer. The type given to Projectiles.Powered picks the class
 * that flies the missile, and the locking and turning figures have to suit it. The missiles are
 * made once and shared by all who read them.
 */
namespace Downwash.Content;

/// <summary>The missiles of the player's helicopters: for tanks and aircraft.</summary>
public static class PlayerMissiles
{
    /// <summary>
    /// The plain locking missile, and a measure for the others: 260 x 1.4 = 364 against heavy
    /// armour, with two in the clip and 1.6 between shots. It leaves the helicopter multiplier at
    /// its default.
    /// </summary>
    public static WeaponData Homing { get; } = Missile(new()
    {
        id = "lurcher",
        name = "Lurcher",
        nickName = "Homing missile",
        desc = "Hold a vehicle in the frame until it locks, then fire and move on.",
        unlockLevel = 3,
        priceCash = 1200,
        priceGold = 20,
        damage = 260,
        damageRadius = 7,
        damageMul_infantry = 0.3f,
        damageMul_lightArmor = 1.2f,
        damageMul_heavyArmor = 1.4f,
        speed = 170,
        fireInterval = 1.6f,
        turnSpeed = 200,
        ammoPerClip = 2,
        reloadTime = 4.5f,
        enableLocking = true,
        lockingRange = 340,
        lockingDistance = 650,
        lockingSpeed = 1.3f,
        bulletTemplate = Projectiles.Powered<BulletMissile>(1.3f, Warhead.Heavy),
        audioFire = WeaponSounds.HomingMissile,
        statis_firePower = 0.6f,
        statis_rateOfFire = 0.3f,
        statis_accuracy = 0.9f,
    }).Shaped(WeaponModels.Homing);

    /// <summary>
    /// The limit of four locks equals the clip of four, so one full clip can serve all the locks;
    /// change the two together. One hit is weaker than the Lurcher's, 185 x 1.3 = 240.5 against
    /// heavy armour, but the interval is 0.6 and a clip adds up to 740 before multipliers against
    /// 520.
    /// </summary>
    public static WeaponData MultiLock { get; } = Missile(new()
    {
        id = "rookery",
        name = "Rookery",
        nickName = "Multi-lock missile",
        desc = "Locks several targets at once and sends a missile after each.",
        unlockLevel = 6,
        priceCash = 2400,
        priceGold = 60,
        damage = 185,
        damageRadius = 6,
        damageMul_infantry = 0.3f,
        damageMul_lightArmor = 1.2f,
        damageMul_heavyArmor = 1.3f,
        damageMul_helicopter = 1.25f,
        speed = 190,
        fireInterval = 0.6f,
        turnSpeed = 260,
        ammoPerClip = 4,
        reloadTime = 2.8f,
        enableLocking = true,
        lockingCountLimit = 4,
        lockingRange = 520,
        lockingDistance = 650,
        lockingSpeed = 1.4f,
        bulletTemplate = Projectiles.Powered<BulletMissile>(1.1f, Warhead.Rocket),
        audioFire = WeaponSounds.MultiLockMissile,
        statis_firePower = 0.7f,
        statis_rateOfFire = 0.75f,
        statis_accuracy = 0.85f,
    }).Shaped(WeaponModels.MultiLock);

    /// <summary>
    /// Flies as a BulletMissileAG, where the other locking missiles use BulletMissile. Its
    /// multiplier of 1.8 for heavy armour is the highest here and gives 420 x 1.8 = 756, while 0.6
    /// leaves 252 against helicopters.
    /// </summary>
    public static WeaponData TopAttack { get; } = Missile(new()
    {
        id = "plummet",
        name = "Plummet",
        nickName = "Top-attack missile",
        desc = "Climbs over cover and dives on the roof, where armour is thinnest.",
        unlockLevel = 9,
        priceCash = 3200,
        priceGold = 80,
        damage = 420,
        damageRadius = 10,
        damageMul_infantry = 0.3f,
        damageMul_lightArmor = 1.1f,
        damageMul_heavyArmor = 1.8f,
        damageMul_helicopter = 0.6f,
        speed = 170,
        fireInterval = 1.8f,
        turnSpeed = 240,
        ammoPerClip = 2,
        reloadTime = 4.2f,
        enableLocking = true,
        lockingRange = 380,
        lockingDistance = 750,
        lockingSpeed = 1.3f,
        bulletTemplate = Projectiles.Powered<BulletMissileAG>(1.4f, Warhead.Heavy),
        audioFire = WeaponSounds.TopAttackMissile,
        statis_firePower = 0.9f,
        statis_rateOfFire = 0.25f,
        statis_accuracy = 0.9f,
    }).Shaped(WeaponModels.TopAttack);

    /// <summary>
    /// Sets none of the locking fields, since BulletTOW follows the crosshair and not a locked
    /// target; it still needs turnSpeed to steer. The multipliers for light armour and helicopters
    /// stay at their defaults. Against heavy armour it gives 620 x 1.3 = 806, the most of the four.
    /// </summary>
    public static WeaponData WireGuided { get; } = Missile(new()
    {
        id = "kitestring",
        name = "Kitestring",
        nickName = "Wire-guided missile",
        desc = "Follows your crosshair all the way in, with the heaviest warhead of all.",
        unlockLevel = 12,
        priceCash = 4000,
        priceGold = 120,
        damage = 620,
        damageRadius = 13,
        damageMul_infantry = 0.3f,
        damageMul_heavyArmor = 1.3f,
        speed = 150,
        fireInterval = 1.8f,
        turnSpeed = 170,
        ammoPerClip = 2,
        reloadTime = 4.2f,
        bulletTemplate = Projectiles.Powered<BulletTOW>(1.5f, Warhead.Heavy),
        audioFire = WeaponSounds.WireGuidedMissile,
        statis_firePower = 1,
        statis_rateOfFire = 0.2f,
        statis_accuracy = 0.75f,
    }).Shaped(WeaponModels.WireGuided);

    /// <summary>Fills in what all missiles share. Two racks take turns, and only the button fires them.</summary>
    private static WeaponData Missile(WeaponData rack)
    {
        (rack.type, rack.reloadType, rack.enableAutoFire) =
            (WeaponData.Type.Missile, WeaponData.ReloadType.Missile, false);
        (rack.bulletPerShot, rack.fireDelay, rack.lifetime, rack.hitForce) = (1, rack.fireInterval, 7, 400);
        (rack.destruct, rack.destructRadius, rack.crosshairExpand) = (250, 8, 30);
        (rack.muzzleFlashTemplate, rack.hapticFire) = (Blasts.NearLaunch, HapticPattern.HeavyImpact);
        (rack.audioFireBass, rack.audioReloadEnd) = (WeaponSounds.LaunchBass, WeaponSounds.PodReloadEnd);
        // By now fireDelay holds a copy of fireInterval, 1.6 for the Lurcher. That works because
        // the initializer runs before this method; a later change to fireInterval would leave the
        // delay behind.
        return rack;
    }
}
