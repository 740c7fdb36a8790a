namespace Downwash.Game;

/// <summary>All the tuning of one weapon. Distances are metres, times seconds and angles degrees.</summary>
public sealed class WeaponData : PurchasableItemData
{
    public Type type = Type.Cannon;

    // What one projectile does to units. With decay, it does less towards the edge of its radius.
    public int damage;
    public float damageRadius;
    public bool enableDamageDecay;
    public float damageMul_infantry = 1;
    public float damageMul_lightArmor = 1;
    public float damageMul_heavyArmor = 1;
    public float damageMul_helicopter = 1;

    // What it does to the fragments of buildings.
    public int destruct;
    public float destructRadius;
    public bool enableDestructDecay;

    public float speed;

    /// <summary>Degrees a second that a homing projectile can turn.</summary>
    public float turnSpeed;

    public int bulletHp = 1;

    /// <summary>The impulse that a struck body takes.</summary>
    public float hitForce;

    /// <summary>The share of its damage by which a projectile may do more or less.</summary>
    public float damageVariant;

    /// <summary>How far a shot may stray, in pitch and in yaw.</summary>
    public float maxOffset;

    public float gravityScale;
    public float lifetime;

    public ReloadType reloadType = ReloadType.None;
    public int ammoPerClip = 10;
    public int bulletPerShot;
    public bool enableOverheat;

    /// <summary>The change of heat in a second, where 1 overheats: X while firing, and Y at rest.</summary>
    public Vector2 overheatSpeed;

    public float reloadTime = 1;
    public float fireInterval;

    /// <summary>Staggers the weapons of a group as they open fire.</summary>
    public float fireDelay;

    /// <summary>Canvas units by which each shot widens the crosshair.</summary>
    public float crosshairExpand = 50;

    public bool enableAutoFire = true;

    public bool enableLocking;
    public int lockingCountLimit = 1;

    /// <summary>The side of the square within which targets lock, in canvas units.</summary>
    public float lockingRange;

    public float lockingDistance;

    /// <summary>The share of a lock that a second gains.</summary>
    public float lockingSpeed;

    // The hangar's bars.
    public float statis_firePower;
    public float statis_rateOfFire;
    public float statis_accuracy;

    public Template? weaponTemplate;
    public Template? bulletTemplate;
    public Template? muzzleFlashTemplate;
    public Template? crosshairTemplate;

    public HapticPattern hapticFire = HapticPattern.Selection;
    public AudioData? audioFire;
    public AudioData? audioFireBass;
    public AudioData? audioOverheat;
    public AudioData? audioReloadStart;
    public AudioData? audioReloadEnd;

    // The sound of continuous fire.
    public AudioData? audioFireStart;
    public AudioData? audioFireLoop;
    public AudioData? audioFireEnd;

    public enum Type
    {
        Cannon,
        Rocket,
        Missile,
    }

    public enum ReloadType
    {
        None,
        Mag,
        Missile,
    }
}
