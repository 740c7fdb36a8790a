namespace Downwash.Game;

/// <summary>
/// The player's side of a level. It creates the helicopter, turns the controls into its aim, fire, flares and repairs,
/// reports its state to the screen, and brings in another after a revive.
/// </summary>
public sealed class PlayerArea : Component
{
    /// <summary>
    /// The place in the campaign, counted from 0, of the last level that gives the helicopter repairs. The repair
    /// buttons of those levels open without the mark of a video.
    /// </summary>
    internal const int LAST_LEVEL_WITH_REPAIRS = 2;

    private const int LEVEL_WITH_FLARES = 5;
    private const int GIFT_COUNT = 5;

    /// <summary>The tone for each further target locked.</summary>
    public AudioData? audioLocked;

    /// <summary>
    /// The checkpoints: a revived helicopter starts in the previous one and flies to the current one.
    /// </summary>
    public Waypoint? playerPrevWaypoint, playerCurWaypoint;

    public Transform? playerCurLookTarget;

    private readonly PlayerAim aim = new();
    private readonly LockTones lockTones = new();
    private bool isPlayerCycling;
    private float playerCyclingSpeed;
    private bool isFireButtonDown;
    private bool isReviveOffered;
    private Routine? revival;

    /// <summary>The helicopter, or null between its death and a revive.</summary>
    public VehicleHelicopter? PlayerVehicle
    {
        get => field.Exists ? field : field = GetInChildren<VehicleHelicopter>();
        set;
    }

    public HelicopterAI? PlayerAI => PlayerVehicle?.AI as HelicopterAI;

    public HeliCamera? HeliCamera => field ??= SceneObject.Find(LevelAreas.HELI_CAMERA)?.Get<HeliCamera>();

    /// <summary>The heading of the view, in 0..360 degrees.</summary>
    public float TargetRotY => HeliCamera?.Transform.LocalEulerAngles.Y ?? 0;

    public bool EnableAutoFire { get; set; }

    public bool IsAimingAtHostile => aim.IsAimingAtHostile;

    public Unit? FocusUnit => aim.FocusUnit;

    /// <summary>The hull as last reported. While a change is announced, it still reads the old value.</summary>
    public int PlayerHp
    {
        get;
        private set
        {
            if (value == field)
                return;

            Bus.Emit(Events.PLAYER_HP_CHANGED, value - field);
            if (value < field)
                OnPlayerDamaged(field - value);

            field = value;
            if (value <= 0)
                GameManager.instance?.SetLevelFail(null);
        }
    }

    public int LockedMissileCount
    {
        get;
        private set
        {
            if (value != field)
                Bus.Emit(Events.LOCKED_MISSILE_COUNT_CHANGED, field = value);
        }
    }

    public bool IsFiring
    {
        get;
        private set
        {
            if (value == field)
                return;

            field = value;
            PlayerVehicle?.IsFiring = value;
            Bus.Emit(Events.FIRING_CHANGED, value);
        }
    }

    public bool IsZooming
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            HeliCamera?.IsZooming = value;
            if (GameManager.instance is not { IsLevelCompleted: true })
                AudioManager.Instance.SnapshotName = value ? Snapshots.ZOOM : Snapshots.NORMAL;
        }
    }

    // The helicopter must exist before the scripts that fly it and the displays that read it start.
    protected override int StartOrder => -1;

    private VehicleHelicopter? Living => PlayerVehicle is { IsDestroyed: false } helicopter ? helicopter : null;

    /// <summary>Creates the profile's helicopter with its equipped weapons, where the stand-in is.</summary>
    public void LoadPlayerVehicle()
    {
        var profile = DataManager.PlayerData;
        var record = profile.CurVehicleData;
        var template = record.vehicleTemplate ?? throw new InvalidOperationException($"{record.id} has no template.");
        var start = GetInChildren<HeliDummy>()?.Transform ?? Transform;

        var helicopter = template.Create(this, start.Position, start.Rotation).Require<VehicleHelicopter>();
        PlayerVehicle = helicopter;
        for (int slot = 0; slot < helicopter.WeaponGroupCount; slot++)
            Fit(helicopter.weaponGroups[slot], profile.GetEquipedWeaponData(record, slot));
    }

    /// <summary>Sets the helicopter circling a target, or else what it is looking at.</summary>
    /// <param name="speed">Degrees a second.</param>
    public void SetCycling(Transform? target, float speed)
    {
        if (target.Exists)
            PlayerVehicle?.LookTarget = playerCurLookTarget = target;

        (isPlayerCycling, playerCyclingSpeed) = (true, speed);
        PlayerAI?.IsCycling = true;
        PlayerAI?.CyclingSpeed = speed;
    }

    public void StopCycling()
    {
        isPlayerCycling = false;
        PlayerAI?.IsCycling = false;
    }

    protected override void OnCreate()
    {
        OnControl(Events.UI_BUTTON_WEAPON_SWITCHER, SwitchWeapon);
        OnControl(Events.UI_BUTTON_ZOOM, _ => IsZooming = Bus.Data<bool>(Events.UI_BUTTON_ZOOM));
        OnControl(Events.UI_BUTTON_FIRE, _ => isFireButtonDown = Bus.Data<bool>(Events.UI_BUTTON_FIRE));
        OnControl(Events.UI_BUTTON_FLARE, helicopter => helicopter.LaunchFlare());
        OnControl(Events.UI_BUTTON_REPAIR, Repair);
        Bus.Subscribe(Events.UI_BUTTON_AUTO_FIRE, this, SetAutoFire);
        Bus.Subscribe(Events.UI_BUTTON_REVIVE, this, AskForRevive);
        Bus.Subscribe(Events.LEVEL_FAIL, this, OnLevelFail);
    }

    protected override void OnFirstFrame()
    {
        LoadPlayerVehicle();
        int level = DataManager.LevelCategory.CurLevelTotalIndex;
        if (level <= LAST_LEVEL_WITH_REPAIRS)
            PlayerVehicle?.RepairCount = GIFT_COUNT;
        if (level == LEVEL_WITH_FLARES)
            PlayerVehicle?.FlareCount = GIFT_COUNT;

        playerPrevWaypoint = playerCurWaypoint = LevelDirector.instance?.playerStartCinematic;
    }

    protected override void OnFrame()
    {
        var glitch = CameraManager.instance?.glitch;
        if (Living is not { } helicopter)
        {
            PlayerHp = 0;
            glitch?.MinAmount = 0;
            LetGo();
            return;
        }

        PlayerHp = helicopter.HP;
        glitch?.MinAmount = Maths.Clamp01(0.5f - 2 * helicopter.HpPercent);
        LockedMissileCount = helicopter.LockedMissileCount;
        lockTones.Follow(helicopter.ActiveWeaponGroup, audioLocked);
        aim.Update(helicopter);
        Update_Fire(helicopter.ActiveWeaponGroup);
    }

    private static void Fit(WeaponGroup group, WeaponData weapon)
    {
        group.WeaponData = weapon;
        if (UIGame.instance?.areaCrosshair is { } area)
            group.Crosshair = weapon.crosshairTemplate?.Create<UICrosshairWeapon>(area);
        group.Crosshair?.WeaponGroup = group;
    }

    private void Update_Fire(WeaponGroup? group)
    {
        // An overheated gun waits for the trigger to be pulled anew, so auto fire lets go of it meanwhile, even
        // with the button held: otherwise a gun kept on a target would stay silent once it had cooled.
        if (EnableAutoFire && group is { WeaponData: { enableAutoFire: true } weapon })
        {
            bool wanted = weapon.enableLocking ? group.LockedCount > 0 : IsAimingAtHostile || isFireButtonDown;
            IsFiring = wanted && !group.IsOverheated;
        }
        else
        {
            IsFiring = isFireButtonDown;
        }
    }

    /// <summary>Ends whatever the lost helicopter was doing, so that the next one starts at rest.</summary>
    private void LetGo()
    {
        IsFiring = IsZooming = isFireButtonDown = false;

        // The zoom level button zooms the view in by itself.
        HeliCamera?.IsZooming = false;
        LockedMissileCount = 0;
        lockTones.Stop();
        aim.FocusUnit = null;
    }

    private void OnPlayerDamaged(int amount)
    {
        CameraManager.instance?.AddDamageGlitch(amount);
        CameraManager.instance?.AddDamageImpulse(amount);
        UIGame.instance?.areaDmgDirIndicator?.Add(Living?.Attacker, UIDirIndicator.Type.Damage);
    }

    /// <summary>Listens to a control that does nothing while there is no helicopter.</summary>
    private void OnControl(string eventName, Action<VehicleHelicopter> act) => Bus.Subscribe(eventName, this, () =>
    {
        if (Living is { } helicopter)
            act(helicopter);
    });

    private static void SwitchWeapon(VehicleHelicopter helicopter)
    {
        helicopter.ActiveWeaponGroupIndex = Bus.Data<int>(Events.UI_BUTTON_WEAPON_SWITCHER);
        Bus.Emit(Events.WEAPON_CHANGED, helicopter.ActiveWeaponGroup?.WeaponData);
    }

    private static void Repair(VehicleHelicopter helicopter)
    {
        if (helicopter.RepairCount > 0)
            helicopter.StartRepair();
        else if (helicopter.CanStartRepair)
            GameManager.ShowVideo("repair", helicopter.StartRepair);
    }

    private void SetAutoFire()
    {
        DataManager.PlayerData.enableAutoFire = EnableAutoFire = Bus.Data<bool>(Events.UI_BUTTON_AUTO_FIRE);
        DataManager.PlayerData.Save();
    }

    // A failure overtakes a revive that is still on its way in, and may offer one of its own.
    private void OnLevelFail()
    {
        revival?.Stop();
        isReviveOffered = Bus.Data<FailInfo>(Events.LEVEL_FAIL)?.canRevive ?? true;
    }

    private void AskForRevive()
    {
        if (!isReviveOffered)
            return;

        if (SDKManager.Instance.IsRewardVideoReady())
            GameManager.ShowVideo("revive", StartRevive);
        else
            UIGame.instance?.OnAdNotReady();
    }

    private void StartRevive()
    {
        if (!isReviveOffered)
            return;

        isReviveOffered = false;
        revival = StartRoutine(IERevive());
    }

    private IEnumerator<Wait> IERevive()
    {
        yield return WFS._1;

        if (Living == null)
            ReturnToCheckpoint();
        SDKManager.Instance.MissionStarted(GameManager.LevelNumber);

        // The circle takes its radius from where it starts, so the helicopter must get back there first.
        while (isPlayerCycling && PlayerAI is { IsCycling: false, IsMoving: true } pilot
            && playerCurWaypoint?.Contains(pilot.Transform.Position) == false)
        {
            yield return WFS._1;
        }

        if (isPlayerCycling)
            SetCycling(playerCurLookTarget, playerCyclingSpeed);
        Bus.Emit(Events.PLAYER_REVIVE);
    }

    private void ReturnToCheckpoint()
    {
        LoadPlayerVehicle();
        if (playerPrevWaypoint != null)
            PlayerAI?.Warp(playerPrevWaypoint.RandomPos);
        if (playerCurWaypoint != null)
            PlayerAI?.NaviPos = playerCurWaypoint.RandomPos;
        PlayerVehicle?.LookTarget = playerCurLookTarget;
    }
}
