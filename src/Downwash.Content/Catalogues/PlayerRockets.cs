/*
 * Defines the player's rockets, each from its own figures, then Rocket for the shared ones and
 * Shaped for the model. Unlike the missiles, each rocket sets its own destruct and destructRadius,
 * and Rocket leaves them alone. What Rocket does set replaces any value from the initializer. None
 * of them uses locking, and only the smart rocket has a turn speed.
 */
namespace Downwash.Content;

/// <summary>The rockets of the player's helicopters: for light armour and buildings.</summary>
public static class PlayerRockets
{
    /// <summary>
    /// Seven rockets at 0.695 apart take about 4.9 to fire and carry 7 x 85 = 595 damage before
    /// multipliers, followed by a reload of 3.5. An unlockLevel of 1 meets the rule in
    /// StartingProfile for what a new player may buy.
    /// </summary>
    public static WeaponData LightPod { get; } = Rocket(new()
    {
        id = "burr",
        name = "Burr",
        nickName = "Light rocket pod",
        desc = "Plain rockets that go where you point them. Lead anything that moves.",
        unlockLevel = 1,
        priceCash = 700,
        damage = 85,
        damageRadius = 9,
        damageMul_infantry = 0.8f,
        damageMul_lightArmor = 1.25f,
        damageMul_heavyArmor = 0.6f,
        speed = 230,
        fireInterval = 0.695f,
        maxOffset = 0.3f,
        destruct = 130,
        destructRadius = 7,
        ammoPerClip = 7,
        reloadTime = 3.5f,
        bulletTemplate = Projectiles.Powered<Bullet>(1, Warhead.Rocket),
        audioFire = WeaponSounds.LightRocket,
        statis_firePower = 0.4f,
        statis_rateOfFire = 0.45f,
        statis_accuracy = 0.55f,
    }).Shaped(WeaponModels.LightPod);

    /// <summary>
    /// Twelve rockets at 0.245 apart are gone in about 2.9 and carry 12 x 62 = 744 damage, more
    /// than the Burr in less time. The price is the widest maxOffset of the four, 1.1, and the
    /// longest reload, 4.5.
    /// </summary>
    public static WeaponData RipplePod { get; } = Rocket(new()
    {
        id = "downpour",
        name = "Downpour",
        nickName = "Ripple pod",
        desc = "Empties itself in one breath and blankets a whole convoy.",
        unlockLevel = 4,
        priceCash = 1500,
        priceGold = 20,
        damage = 62,
        damageRadius = 9,
        damageMul_infantry = 0.9f,
        damageMul_lightArmor = 1.25f,
        damageMul_heavyArmor = 0.6f,
        speed = 250,
        fireInterval = 0.245f,
        maxOffset = 1.1f,
        destruct = 100,
        destructRadius = 7,
        ammoPerClip = 12,
        reloadTime = 4.5f,
        bulletTemplate = Projectiles.Powered<Bullet>(0.9f, Warhead.Rocket),
        audioFire = WeaponSounds.RippleRocket,
        statis_firePower = 0.6f,
        statis_rateOfFire = 0.95f,
        statis_accuracy = 0.3f,
    }).Shaped(WeaponModels.RipplePod);

    /// <summary>
    /// Three rockets of 260 make 780 for a clip, close to the Downpour's 744, but in far fewer
    /// hits. Its destruct of 400 and radius of 13 are the largest of the player's weapons, which
    /// suits it to buildings.
    /// </summary>
    public static WeaponData Heavy { get; } = Rocket(new()
    {
        id = "millstone",
        name = "Millstone",
        nickName = "Heavy rocket",
        desc = "A few huge warheads that flatten buildings and all who stand near.",
        unlockLevel = 8,
        priceCash = 2800,
        priceGold = 60,
        damage = 260,
        damageRadius = 15,
        damageMul_infantry = 0.5f,
        damageMul_lightArmor = 1.2f,
        damageMul_heavyArmor = 0.8f,
        speed = 200,
        fireInterval = 1.095f,
        maxOffset = 0.25f,
        destruct = 400,
        destructRadius = 13,
        ammoPerClip = 3,
        reloadTime = 3.8f,
        bulletTemplate = Projectiles.Powered<Bullet>(1.5f, Warhead.Heavy),
        audioFire = WeaponSounds.HeavyRocket,
        statis_firePower = 0.9f,
        statis_rateOfFire = 0.2f,
        statis_accuracy = 0.6f,
    }).Shaped(WeaponModels.HeavyRocket);

    /// <summary>
    /// Has a builder of its own that takes only the warhead, and a turnSpeed of 520, twice that of
    /// the quickest missile. It finds its target in flight, so no locking field is set. A clip
    /// carries 6 x 150 = 900 damage before multipliers.
    /// </summary>
    public static WeaponData Smart { get; } = Rocket(new()
    {
        id = "truffler",
        name = "Truffler",
        nickName = "Smart rocket",
        desc = "Noses out the nearest target on its way in. No lock needed.",
        unlockLevel = 11,
        priceCash = 3400,
        priceGold = 90,
        damage = 150,
        damageRadius = 9,
        damageMul_infantry = 0.6f,
        damageMul_lightArmor = 1.25f,
        damageMul_heavyArmor = 0.95f,
        damageMul_helicopter = 0.8f,
        speed = 170,
        fireInterval = 0.695f,
        maxOffset = 0.6f,
        turnSpeed = 520,
        destruct = 160,
        destructRadius = 7,
        ammoPerClip = 6,
        reloadTime = 3.8f,
        bulletTemplate = Projectiles.SmartRocket(Warhead.Rocket),
        audioFire = WeaponSounds.SmartRocket,
        statis_firePower = 0.7f,
        statis_rateOfFire = 0.45f,
        statis_accuracy = 0.95f,
    }).Shaped(WeaponModels.SmartRocket);

    /// <summary>Fills in what all rockets share. Two pods take turns, and only the button fires them.</summary>
    private static WeaponData Rocket(WeaponData pod)
    {
        (pod.type, pod.reloadType, pod.enableAutoFire) = (WeaponData.Type.Rocket, WeaponData.ReloadType.Mag, false);
        (pod.bulletPerShot, pod.fireDelay, pod.lifetime, pod.hitForce) = (1, pod.fireInterval, 4.5f, 200);
        (pod.enableDamageDecay, pod.damageVariant, pod.crosshairExpand) = (true, 0.1f, 30);
        (pod.muzzleFlashTemplate, pod.hapticFire) = (Blasts.NearLaunch, HapticPattern.MediumImpact);
        (pod.audioReloadStart, pod.audioReloadEnd) = (WeaponSounds.PodReloadStart, WeaponSounds.PodReloadEnd);
        // The same bass as the missiles have, so a change to LaunchBass is heard on both.
        pod.audioFireBass = WeaponSounds.LaunchBass;
        // The same object that came in. Its fireDelay was copied from fireInterval above, so a pod
        // must have its interval before it gets here.
        return pod;
    }
}
