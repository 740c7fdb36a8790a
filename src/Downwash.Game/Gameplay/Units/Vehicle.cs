namespace Downwash.Game;

/// <summary>
/// A unit with a hull: it burns when damaged, has an engine, flares, repairs and a spotlight, and leaves a wreck.
/// </summary>
public class Vehicle : Unit
{
    private const int CRITICAL_DAMAGE = 20;
    private const int LEAST_REPAIR = 10;

    public VehicleData? vehicleData;

    /// <summary>No rule reads it: a flare goes whenever one is left and the cooldown is over.</summary>
    public bool enableFlare;

    /// <summary>No rule reads it: flares come only as gifts and perks.</summary>
    public float flareReloadTime = 5;

    /// <summary>The least seconds between two flares.</summary>
    public float flareCooldownTime = 1;

    /// <summary>No rule reads it: a repair starts whenever <see cref="CanStartRepair"/> holds.</summary>
    public bool enableRepair;

    /// <summary>The hit points that one repair restores.</summary>
    public int repairAmount = 300;

    /// <summary>The seconds that one repair takes.</summary>
    public float repairTime = 2;

    /// <summary>Seconds from the start of one repair until the next may start.</summary>
    public float repairReloadTime = 20;

    public bool isEngineOnStart = true;
    /// <summary>No rule reads it: the spotlight is switched by <see cref="IsSpotlightOn"/>.</summary>
    public bool enableSpotlight;
    public VehicleFireArea? fireArea;

    /// <summary>The body that tilts and turns. The wreck takes its rotation.</summary>
    public Transform? movementRoot;

    public Transform? flareLaunchPos;
    public Transform? spotlightPos;
    public Template? debrisTemplate;
    public Template? flareFxTemplate;
    public Template? spotlightTemplate;
    public AudioData? audioEngineLoop;

    private float flareCooldownTimer;
    private float repairSpeed;
    private float repairTimer;
    private float repairedAmount;
    private float repairReloadTimer;
    private AudioUnit auEngineLoop;
    private UnitSpotlight? spotlight;

    public override int HP
    {
        set
        {
            base.HP = value;
            fireArea?.HpPercent = HpPercent;
            MPB.HpPercent = HpPercent;
        }
    }

    public virtual bool IsEngineOn
    {
        get;
        set
        {
            field = value;
            SoundEngine(value);
        }
    }

    public bool IsSpotlightOn
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            spotlight ??= spotlightTemplate?.Create<UnitSpotlight>(spotlightPos ?? Transform);
            spotlight?.SceneObject.Active = value;
        }
    }

    public int FlareCount { get; set; }

    /// <summary>The decoy launched last.</summary>
    public FlareDummy? FlareDummy { get; private set; }

    /// <summary>1 when a flare may go.</summary>
    public float FlareCooldownPercent => Readiness(flareCooldownTimer, flareCooldownTime);

    public int RepairCount
    {
        get;
        set => field = Math.Max(value, 0);
    }

    /// <summary>1 when a repair may start.</summary>
    public float RepairReloadPercent => Readiness(repairReloadTimer, repairReloadTime);

    /// <summary>Whether <see cref="StartRepair"/> would do anything.</summary>
    public bool CanStartRepair => repairReloadTimer <= 0 && maxHP - HP >= LEAST_REPAIR;

    public bool IsRepairing
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            (repairTimer, repairedAmount) = (0, 0);
            if (value)
            {
                repairSpeed = repairAmount / repairTime;
                repairReloadTimer = repairReloadTime;
                AudioManager.Instance.Play(SoundNames.VEHICLE_REPAIR);
            }
        }
    }

    /// <summary>The part that shows which way it faces.</summary>
    public Transform Body => movementRoot ?? Transform;

    public Vector3 BodyAimingPos => Transform.Position + Transform.Forward * 100;

    public override Vector3 ScreenPos => new(ScreenRect.Center, 0);

    public override void GetHit(Bullet? bullet, int damage, bool byPlayer)
    {
        if (IsImmune)
            return;

        // A hull loses each hit twice, and all tuning allows for it.
        base.GetHit(bullet, damage, byPlayer);
        HP -= damage;
        if (HP <= 0 && byPlayer)
            Markers.ShowKill(PopTipType.VehicleDestroyed, UIKillIndicatorItem.Type.VehicleDestroyed);
        if (damage > 0)
            SoundHit(bullet, damage, byPlayer);
    }

    /// <summary>
    /// Throws a decoy that draws off every missile locked on the vehicle, if a flare is left and ready.
    /// </summary>
    public void LaunchFlare()
    {
        if (FlareCount <= 0 || flareCooldownTimer > 0)
            return;

        FlareCount--;
        var launcher = flareLaunchPos ?? Transform;
        FlareDummy = DataManager.TemplateCategory.flareDummyTemplate?.Create<FlareDummy>(GameManager.DebrisArea);
        FlareDummy?.Transform.Position = launcher.Position;
        foreach (var missile in LockedMissiles)
            missile.SetFlare(FlareDummy);
        LockedMissiles.Clear();

        GameManager.SpawnEffect(flareFxTemplate, launcher.Position, launcher.Rotation);
        AudioManager.Instance.Play(SoundNames.FLARE_LAUNCH, launcher.Position);
        flareCooldownTimer = flareCooldownTime;
    }

    /// <summary>
    /// Starts a repair and spends a charge if there is one. The caller decides whether it is paid for.
    /// </summary>
    public void StartRepair()
    {
        if (!CanStartRepair)
            return;

        IsRepairing = true;
        RepairCount--;
    }

    public void CycleWeaponGroup() =>
        ActiveWeaponGroupIndex = ActiveWeaponGroupIndex + 1 < WeaponGroupCount ? ActiveWeaponGroupIndex + 1 : 0;

    public WeaponGroup? GetWeaponGroup(string groupName) =>
        weaponGroups.ElementAtOrDefault(GetWeaponGroupIndex(groupName));

    public int GetWeaponGroupIndex(string groupName) =>
        weaponGroups.FindIndex(group => group.SceneObject.Name == groupName);

    protected override void Destroy()
    {
        base.Destroy();
        debrisTemplate?.Create(GameManager.DebrisArea, Transform.Position, Body.Rotation);
        SoundEngine(false);
        SceneObject.Destroy();
    }

    // A vehicle that is hidden or escapes must not be heard any more.
    protected override void OnEnable()
    {
        base.OnEnable();
        SoundEngine(IsEngineOn);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SoundEngine(false);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        IsEngineOn = isEngineOnStart;
        ActiveWeaponGroupIndex = 0;
    }

    protected override void OnFrame()
    {
        if (IsDestroyed)
            return;

        base.OnFrame();
        ActiveWeaponGroup?.AimWeaponsAt(AimTargetPos);
        if (flareCooldownTimer > 0)
            flareCooldownTimer -= Time.Delta;
        if (IsRepairing)
            Repair();
        if (repairReloadTimer > 0)
            repairReloadTimer -= Time.Delta;
        spotlight?.AimTargetPos = AimTargetPos;
    }

    private static float Readiness(float timeLeft, float time) =>
        time > 0 ? Maths.Clamp01((time - timeLeft) / time) : 1;

    private void Repair()
    {
        int step = Maths.CeilToInt(repairSpeed * Time.Delta);
        repairedAmount += step;
        HP += step;
        repairTimer += Time.Delta;
        if (repairTimer > repairTime || repairedAmount > repairAmount)
            IsRepairing = false;
    }

    private void SoundEngine(bool isOn)
    {
        auEngineLoop.Stop();
        auEngineLoop = isOn && audioEngineLoop != null ? audioEngineLoop.Play(Transform.Position) : default;
        auEngineLoop.Target = Transform;
    }

    private void SoundHit(Bullet? bullet, int damage, bool byPlayer)
    {
        var sounds = AudioManager.Instance.category;
        if (IsPlayer)
        {
            sounds.damageMarker?.Play();
            sounds.playerVehicleDamaged?.Play();
            if (damage > CRITICAL_DAMAGE)
                sounds.playerVehicleDamagedCritical?.Play();
        }

        if (byPlayer && bullet != null)
        {
            sounds.hitMarker?.Play();
            sounds.hitMarkerVehicle?.Play();
        }

        if (byPlayer && IsDestroyed)
        {
            sounds.killMarker?.Play();
            sounds.killMarkerVehicle?.Play();
        }
    }
}
