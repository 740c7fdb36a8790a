using static Downwash.Content.Sound;

namespace Downwash.Content;

/// <summary>What the player's twelve weapons sound like from the cabin, and everyone else's from afar.</summary>
public static class WeaponSounds
{
    // The rotary gun is one sustained roar, and needs no sound for each shot.
    public static readonly AudioData RotaryStart = Flat(Mix.Guns, 0.3f);
    public static readonly AudioData RotaryLoop = Flat(Mix.Guns, 0.42f).Looped(fadeOut: 0.05f).StartingAnywhere();
    public static readonly AudioData RotaryEnd = Flat(Mix.Guns, 0.4f, vary: 0.03f);
    public static readonly AudioData Autocannon = Flat(Mix.Guns, 0.45f, vary: 0.04f);
    public static readonly AudioData HeavyCannon = Flat(Mix.Guns, 0.6f, vary: 0.04f);
    public static readonly AudioData FlakGun = Flat(Mix.Guns, 0.48f, vary: 0.04f);

    public static readonly AudioData LightRocket = Flat(Mix.Guns, 0.48f, vary: 0.06f);
    public static readonly AudioData RippleRocket = Flat(Mix.Guns, 0.38f, vary: 0.09f);
    public static readonly AudioData HeavyRocket = Flat(Mix.Guns, 0.58f, vary: 0.04f);
    public static readonly AudioData SmartRocket = Flat(Mix.Guns, 0.48f, vary: 0.04f);

    public static readonly AudioData HomingMissile = Flat(Mix.Guns, 0.52f, vary: 0.04f);
    public static readonly AudioData MultiLockMissile = Flat(Mix.Guns, 0.42f, vary: 0.07f);
    public static readonly AudioData TopAttackMissile = Flat(Mix.Guns, 0.55f, vary: 0.03f);
    public static readonly AudioData WireGuidedMissile = Flat(Mix.Guns, 0.52f, vary: 0.03f);

    // Low layers, to go under a shot.
    public static readonly AudioData CannonBass = Flat(Mix.Guns, 0.25f, vary: 0.04f);
    public static readonly AudioData HeavyBass = Flat(Mix.Guns, 0.4f, vary: 0.04f);
    public static readonly AudioData LaunchBass = Flat(Mix.Guns, 0.28f, vary: 0.06f);

    // Only for the player's weapons: these are heard in the cabin wherever the weapon is.
    public static readonly AudioData Overheat = Flat(Mix.Guns, 0.4f);
    public static readonly AudioData GunReloadStart = Flat(Mix.Guns, 0.3f, vary: 0.02f);
    public static readonly AudioData GunReloadEnd = Flat(Mix.Guns, 0.35f, vary: 0.02f);
    public static readonly AudioData PodReloadStart = Flat(Mix.Guns, 0.2f, vary: 0.02f);
    public static readonly AudioData PodReloadEnd = Flat(Mix.Guns, 0.28f, vary: 0.02f);

    // For hostile and friendly units, whose weapons play at half of these volumes.
    public static readonly AudioData Rifle = Placed(0.45f, range: 90);
    public static readonly AudioData MachineGun = Placed(0.55f, range: 110);
    public static readonly AudioData VehicleCannon = Placed(0.65f, range: 130);
    public static readonly AudioData TankGun = Placed(0.9f, range: 220);
    public static readonly AudioData AntiAirGun = Placed(0.7f, range: 160);
    public static readonly AudioData RocketLaunch = Placed(0.75f, range: 150);
    public static readonly AudioData MissileLaunch = Placed(0.9f, range: 220);
    public static readonly AudioData ArtilleryLaunch = Placed(0.9f, range: 260);
}
