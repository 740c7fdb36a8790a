/*
 * Turns a held trigger into timed shots and keeps count of the ammunition and heat that limit
 * them. The weapon group sets IsFiring and TargetAimPos; each frame then fires if the interval has
 * run out, advances the reload and, where the record enables it, the heat. Fire spawns the
 * projectiles and GenerateBullet aims each one and gives it its target. Property setters carry
 * side effects: Ammo shows or hides missiles, IsFiring plays sounds, and OverheatPercent enters
 * and leaves the lockout.
 */
namespace Downwash.Game;

/// <summary>
/// One gun or launcher in a slot of a weapon group: it fires, reloads and overheats as its record says.
/// </summary>
public sealed class Weapon : Component
{
    private const float OVERHEAT_LOCKOUT = 2;

    public required WeaponData weaponData;

    /// <summary>Where projectiles and flashes start. Without any, they start at the first missile on the pod.</summary>
    public List<Transform> muzzles = [];

    /// <summary>The missiles shown on a pod, as many as there are left.</summary>
    public List<SceneObject> missiles = [];

    public ParticleEmitter? caseEjector;

    /// <summary>No rule reads them: the weapon group turns the weapon.</summary>
    public Vector3 rotH, rotV;

    private ImpulseSource? impulseSource;
    private AudioUnit auWeaponFireLoop;
    private int firingCounter;
    private float fireIntervalTimer;
    private float reloadTimer;
    private float overheatedTimer;

    /// <summary>
    /// Looked up on first use and then kept, so a weapon moved to another group would still answer
    /// to the first.
    /// </summary>
    public WeaponGroup WeaponGroup => field ??= GetInParents<WeaponGroup>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} belongs to no weapon group.");

    public Unit Unit => WeaponGroup.Unit;

    public Faction Faction => Unit.Faction;

    public bool IsPlayer => Unit == GameManager.instance?.PlayerVehicle;

    public float VolumeMul => IsPlayer ? 1 : DataManager.GlobalData.npcAudioVolumeMul;

    /// <summary>The point in the world that projectiles are sent to.</summary>
    public Vector3 TargetAimPos { get; set; }

    /// <summary>The point in the world that a crosshair which follows the turret is drawn at.</summary>
    public Vector3 CurrentAimPos { get; private set; }

    public bool IsActive { get; set; }

    public bool IsFiring
    {
        get;
        set
        {
            // Repeated writes are ignored, or each would play the start or end sound again.
            if (value == field)
                return;

            field = value;
            Sound(value ? weaponData.audioFireStart : weaponData.audioFireEnd);
            if (!value)
                EndBurst();
        }
    }

    public int Ammo
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < missiles.Count; i++)
                missiles[i].Active = i < value;
        }
    }

    /// <summary>
    /// Rounded up, so a clip of 5 with a factor of 1.5 holds 8.
    /// </summary>
    public int AmmoPerClip => Maths.CeilToInt(weaponData.ammoPerClip * (LevelDirector.instance?.playerAmmoMul ?? 1));

    public float AmmoPercent => (float)Ammo / AmmoPerClip;

    public float FireInterval => weaponData.fireInterval * WeaponGroup.FireIntervalMul;

    /// <summary>
    /// The factor multiplies the time, so a value below 1 shortens the reload: 3 seconds at 0.5
    /// become 1.5.
    /// </summary>
    public float ReloadTime => weaponData.reloadTime * (LevelDirector.instance?.playerReloadSpeedMul ?? 1);

    public float ReloadPercent => reloadTimer / ReloadTime;

    public bool IsReloading
    {
        get;
        set
        {
            if (value == field)
                return;

            (value ? weaponData.audioReloadStart : weaponData.audioReloadEnd)?.Play();
            field = value && Ammo <= AmmoPerClip;
        }
    }

    /// <summary>The heat from 0 to 1. At 1 the weapon locks out until it has cooled to 0.</summary>
    public float OverheatPercent
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (value >= 1)
                IsOverheated = true;
            else if (value <= 0)
                (IsOverheated, overheatedTimer) = (false, 0);
        }
    }

    public bool IsOverheated
    {
        get;
        set
        {
            if (value && !field)
            {
                weaponData.audioOverheat?.Play(Transform.Position);
                // Firing does not resume by itself once the weapon has cooled: IsFiring has to be
                // set again.
                IsFiring = false;
            }

            field = value;
        }
    }

    public Transform? ActiveMissilePos => missiles.Find(static missile => missile.Active)?.Transform;

    /// <summary>Fires one shot, unless the weapon is empty, overheated or lacks the lock that it needs.</summary>
    public void Fire()
    {
        if (Ammo <= 0 || IsOverheated || (weaponData.enableLocking && !WeaponGroup.HasLockedTarget))
            return;

        if (IsPlayer)
            HapticManager.Instance.Trigger(weaponData.hapticFire);

        SoundShot();
        int outlets = Math.Max(muzzles.Count, 1);
        // Each outlet gets the full count: 2 bullets per shot from 3 muzzles make 6, spawned in
        // the order 0, 1, 2, 0, 1, 2. Together they cost one round.
        for (int i = 0; i < weaponData.bulletPerShot * outlets; i++)
            GenerateBullet(Outlet(i % outlets).Position);
        for (int i = 0; i < outlets; i++)
            GameManager.SpawnEffect(weaponData.muzzleFlashTemplate, Outlet(i).Position, Outlet(i).Rotation);

        // Taken only after the bullets and flashes are placed, because lowering Ammo hides a
        // missile and Outlet may need the last one for its position. Without a reload type nothing
        // is used up.
        if (weaponData.reloadType != WeaponData.ReloadType.None)
            Ammo--;

        impulseSource?.Generate(Transform.Forward);
        WeaponGroup.Crosshair?.Expand(weaponData.crosshairExpand);
        caseEjector?.Emit(1);
    }

    public void GenerateBullet(Vector3 bulletPos)
    {
        float spread = weaponData.maxOffset;
        var scatter = Quaternion.Euler(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0);
        // Multiplied on the right, the scatter turns about the aim's own axes: a maxOffset of 2
        // gives up to 2 degrees either way in pitch and in yaw.
        var aim = Quaternion.Look(TargetAimPos - bulletPos) * scatter;
        if (GameManager.SpawnEffect(weaponData.bulletTemplate, bulletPos, aim)?.Require<Bullet>() is not { } bullet)
            return;

        (bullet.weaponData, bullet.shooter, bullet.faction) = (weaponData, Unit, Faction);
        if (bullet is BulletMissile missile)
        {
            // For the player, each read moves on to the next locked target, so it is read once per
            // missile; a salvo spreads over the locks.
            missile.target = WeaponGroup.NextLockedTarget;
            missile.offset = missile.target?.LocalRandomPos * 0.5f ?? Vector3.Zero;
        }
        else if (bullet is BulletLongRangeRocket rocket)
        {
            rocket.target = WeaponGroup.AITarget;
        }

        // Comes last, so that the record, shooter, faction and target are already set when it
        // runs.
        bullet.Init();
    }

    protected override void OnCreate() => impulseSource = Get<ImpulseSource>();

    protected override void OnFirstFrame()
    {
        Ammo = AmmoPerClip;
        if (muzzles is [var muzzle, ..])
            TargetAimPos = CurrentAimPos = muzzle.Position + muzzle.Forward * 10;
    }

    protected override void OnFrame()
    {
        Update_FiringCheck();
        Update_Reload();
        if (weaponData.enableOverheat)
            Update_Overheat();
        if (Overlay.IsOn)
            DrawAim();
    }

    /// <summary>
    /// Stops the looping sound but leaves IsFiring as it is; the burst counter is back at 0, so the
    /// next shot starts the loop again.
    /// </summary>
    protected override void OnDisable() => EndBurst();

    private Transform Outlet(int index) => muzzles.Count > 0 ? muzzles[index] : ActiveMissilePos ?? Transform;

    // The interval runs down while the trigger is up too, so tapping it is no faster than holding it.
    private void Update_FiringCheck()
    {
        if (IsFiring && fireIntervalTimer <= 0)
        {
            Fire();
            // Time left over is not carried on, so shots fall on whole frames: an interval of 0.1
            // at 0.03 per frame fires every fourth frame, 0.12 apart. The wait also applies when
            // Fire refused to shoot.
            fireIntervalTimer = FireInterval;
        }

        if (fireIntervalTimer > 0)
            fireIntervalTimer -= Time.Delta;
    }

    private void Update_Reload()
    {
        // The guards are tested in order, and FinishesReload advances the timer when it is called,
        // so it must be reached at most once a frame. A magazine refills whole once empty; a
        // missile pod regains one missile per ReloadTime while it is short of any.
        switch (weaponData.reloadType)
        {
            case WeaponData.ReloadType.Mag when !IsReloading:
                IsReloading = Ammo <= 0;
                break;
            case WeaponData.ReloadType.Mag when FinishesReload():
                IsReloading = false;
                Ammo += AmmoPerClip;
                break;
            case WeaponData.ReloadType.Missile when Ammo < AmmoPerClip && FinishesReload():
                weaponData.audioReloadEnd?.Play();
                Ammo++;
                IsReloading = false;
                break;
        }
    }

    private bool FinishesReload()
    {
        reloadTimer += Time.Delta;
        if (reloadTimer <= ReloadTime)
            return false;

        reloadTimer = 0;
        return true;
    }

    private void Update_Overheat()
    {
        // Both rates are added, so cooling has to be negative to lower the heat. At -0.5, a locked
        // weapon waits 2 seconds at full heat and then takes 2 more to reach 0, where the
        // OverheatPercent setter unlocks it.
        var (heating, cooling) = (weaponData.overheatSpeed.X, weaponData.overheatSpeed.Y);
        if (!IsOverheated)
        {
            OverheatPercent += (IsFiring ? heating : cooling) * Time.Delta;
            return;
        }

        overheatedTimer += Time.Delta;
        if (overheatedTimer > OVERHEAT_LOCKOUT)
            OverheatPercent += cooling * Time.Delta;
    }

    private void SoundShot()
    {
        Sound(weaponData.audioFire);
        Sound(weaponData.audioFireBass);
        // The loop starts with the first shot that really leaves, not when the trigger is pulled.
        if (++firingCounter == 1)
        {
            auWeaponFireLoop = Sound(weaponData.audioFireLoop);
            auWeaponFireLoop.Target = Transform;
        }
    }

    private void EndBurst()
    {
        firingCounter = 0;
        auWeaponFireLoop.Stop();
        auWeaponFireLoop = default;
    }

    private AudioUnit Sound(AudioData? sound) => sound?.Play(Transform.Position, VolumeMul) ?? default;

    private void DrawAim()
    {
        Overlay.Color = new Color(1, 1, 0);
        Overlay.WireSphere(CurrentAimPos, 0.2f);
        Overlay.Line(Transform.Position, CurrentAimPos);
    }
}
