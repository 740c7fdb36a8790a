namespace Downwash.Game;

/// <summary>
/// The behaviour beside a <see cref="Game.Unit"/>: its move order, target, aim, bursts of fire and alertness. This
/// holds the steps, and each kind of AI runs those that suit it.
/// </summary>
public class UnitAI : Component
{
    private const float NAVIGATION_UPDATE_TICK = 1;
    private const float NAVIGATION_THRESHOLD = 1;
    private const float FIND_TARGET_UPDATE_TICK = 0.5f;
    private const float ATTACKER_UPDATE_COOLDOWN = 1;
    private const float UNSUITED_WEAPON_TIME = 0.1f;

    /// <summary>The types that it attacks, the most wanted first.</summary>
    public List<Unit.Type> targetPriorities = [];

    /// <summary>One for each of the unit's weapon groups, in the same order.</summary>
    public List<WeaponGroupInfo> weaponInfos = [];

    /// <summary>How near an enemy or an enemy's shot must come to wake it.</summary>
    public float alertDis = 20;

    public bool startAlerted = true;

    /// <summary>How far it searches and sees.</summary>
    public float targetMaxDis = 100;

    /// <summary>The chance that a hostile unit's search takes the player.</summary>
    public float targetPlayerRate;

    /// <summary>The chance that it turns on whoever hits it.</summary>
    public float targetAttackerRate = 0.1f;

    private readonly List<Unit> targetCandidates = [];
    private SceneObject? alertSphere;
    private Vector3 naviPos;
    private Vector3 aimOffset;
    private float aimOffsetUpdateTime, aimOffsetUpdateTimer;
    private float fireTime, fireTimer;
    private float fireIntervalTime, fireIntervalTimer;
    private float navigationUpdateTimer;
    private float findTargetUpdateTimer;
    private float attackerUpdateTimer;
    private float changeWeaponTimer;
    private int targetIndex = -1;

    public Unit Unit => field ??= Require<Unit>();

    public NavigationAgent? Agent => Unit.Agent;

    public Rigidbody? Rigidbody => Unit.Rigidbody;

    public Faction Faction => Unit.Faction;

    /// <summary>Writing false stops the AI and its agent for good.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            if (value)
                return;

            Enabled = false;
            Agent?.Enabled = false;
        }
    } = true;

    public bool IsAlerted
    {
        get;
        set
        {
            field = value;
            RenewAlertSphere();
        }
    } = true;

    public Unit? Target
    {
        get => field.Exists ? field : null;
        set
        {
            if (value == field)
                return;

            field = value;
            Unit.IsFiring = false;
        }
    }

    /// <summary>The result of the last sight test.</summary>
    public bool IsTargetInSight { get; private set; } = true;

    /// <summary>It takes note of one attacker a second, and now and then turns on it.</summary>
    public Unit? Attacker
    {
        get;
        set
        {
            if (attackerUpdateTimer < ATTACKER_UPDATE_COOLDOWN)
                return;

            field = value;
            attackerUpdateTimer = 0;
            if (Rng.Value() < targetAttackerRate && value.Exists && Attacks(value.type))
                Target = value;
        }
    }

    /// <summary>It starts no burst, though it finishes one.</summary>
    public bool IsHoldingFire { get; set; }

    /// <summary>-1 for a unit without weapons.</summary>
    public int ActiveWeaponGroupIndex
    {
        get;
        set
        {
            int index = Math.Min(Math.Max(value, 0), Unit.WeaponGroupCount - 1);
            if (index == field)
                return;

            Unit.ActiveWeaponGroupIndex = field = index;
            Unit.IsFiring = false;
            RestartFireCycle(weaponInfos[index]);
        }
    } = -1;

    public WeaponGroupInfo? CurWeaponGroupInfo =>
        ActiveWeaponGroupIndex < 0 ? null : weaponInfos[ActiveWeaponGroupIndex];

    /// <summary>Where it has been sent. Writing it is the order to go.</summary>
    public virtual Vector3 NaviPos
    {
        get => naviPos;
        set
        {
            Rigidbody?.IsKinematic = true;
            SetOut(value, byAgent: true);
        }
    }

    public float NaviDistance => (naviPos - Transform.Position).Flat.Length();

    public virtual bool IsMoving { get; set; }

    /// <summary>Puts the unit at a position at once.</summary>
    public virtual void Warp(Vector3 position)
    {
        NaviPos = position;
        if (Agent != null)
            Agent.Warp(position);
        else
            Transform.Position = position;
    }

    public bool CheckTargetInSight() => IsTargetInSight = Unit.CheckTargetInSight(Target, targetMaxDis);

    /// <summary>
    /// Gives a sleeping unit a sphere that listens for its present enemies, and takes it from a woken one.
    /// </summary>
    internal void RenewAlertSphere()
    {
        alertSphere?.Destroy();
        alertSphere = null;
        if (IsAlerted)
            return;

        alertSphere = SceneObject.Child("Alert Sphere");
        alertSphere.Layer = Layers[GameLayers.SENSOR];
        alertSphere.Add(new SphereCollider { Radius = alertDis, IsTrigger = true });
        alertSphere.Add(new ColliderTriggerEventReceiver
        {
            layerMask = DataManager.FactionCategory[Faction].EnemyMask,
            onTriggerEnter = { _ => IsAlerted = true },
        });
    }

    protected override void OnCreate() => Agent?.Enabled = false;

    protected override void OnFirstFrame()
    {
        if (GameManager.instance == null || Unit.IsPlayer)
            return;

        IsAlerted = startAlerted;
        ActiveWeaponGroupIndex = 0;
        findTargetUpdateTimer = FIND_TARGET_UPDATE_TICK;
    }

    protected override void OnFrame()
    {
        if (attackerUpdateTimer < ATTACKER_UPDATE_COOLDOWN)
            attackerUpdateTimer += Time.Delta;
        if (Overlay.IsOn)
            DrawSenses();
    }

    protected void SetOut(Vector3 destination, bool byAgent)
    {
        naviPos = destination;
        if (byAgent && Agent != null)
        {
            Agent.Enabled = true;
            Agent.Destination = destination;
        }

        IsMoving = true;
    }

    protected void Update_FindTarget()
    {
        findTargetUpdateTimer += Time.Delta;
        if (findTargetUpdateTimer < FIND_TARGET_UPDATE_TICK)
            return;

        findTargetUpdateTimer = 0;
        bool isNew = Target == null;
        if (isNew)
            Target = PickPlayer() ?? PickCandidate();

        if (Target is { IsDestroyed: false } target && CheckTargetInSight())
        {
            if (isNew)
                Unit.LookTarget = target.Transform;
        }
        else
        {
            Target = null;
        }
    }

    protected void Update_Aim()
    {
        if (Target is not { } target || CurWeaponGroupInfo is not { } info)
            return;

        Unit.AimTargetPos = target.Transform.Position + aimOffset;
        aimOffsetUpdateTimer += Time.Delta;
        if (aimOffsetUpdateTimer > aimOffsetUpdateTime)
        {
            (aimOffsetUpdateTimer, aimOffsetUpdateTime) = (0, info.aimOffsetUpdateTime.Random());
            aimOffset = Rng.InSphere() * info.aimOffsetMax;
        }
    }

    protected void Update_Fire()
    {
        if (Target == null || !IsTargetInSight || CurWeaponGroupInfo is not { } info)
        {
            Unit.IsFiring = false;
        }
        else if (Unit.IsFiring)
        {
            fireTimer += Time.Delta;
            if (fireTimer > fireTime)
            {
                (fireTimer, fireIntervalTime) = (0, info.fireIntervalTime.Random());
                Unit.IsFiring = false;
            }
        }
        else
        {
            fireIntervalTimer += Time.Delta;
            if (fireIntervalTimer > fireIntervalTime && !IsHoldingFire)
            {
                (fireIntervalTimer, fireTime) = (0, info.fireTime.Random());
                Unit.IsFiring = true;
            }
        }
    }

    protected void Update_ChangeWeapon()
    {
        changeWeaponTimer -= Time.Delta;
        if (changeWeaponTimer > 0)
            return;

        ActiveWeaponGroupIndex = Rng.Index(Unit.WeaponGroupCount);
        if (Target is { } target && CurWeaponGroupInfo is { } info && (info.unitType & target.type) == 0)
            changeWeaponTimer = UNSUITED_WEAPON_TIME;
    }

    protected void Update_Navigation()
    {
        if (Agent is not { Enabled: true })
            return;

        // One that has arrived stays so until it is sent again, and need not measure its way any more.
        navigationUpdateTimer += Time.Delta;
        if (IsMoving && navigationUpdateTimer > NAVIGATION_UPDATE_TICK && NaviDistance < NAVIGATION_THRESHOLD)
            IsMoving = false;
    }

    private Vehicle? PickPlayer() =>
        Faction == Faction.Hostile && Rng.Value() < targetPlayerRate ? GameManager.instance?.PlayerVehicle : null;

    // One index serves every search, so that a unit walks through its candidates from a random start.
    private Unit? PickCandidate()
    {
        var enemies = Faction == Faction.Hostile ? GameManager.FriendlyArea : GameManager.HostileArea;
        foreach (var type in targetPriorities)
        {
            enemies?.Get(type, Transform.Position, targetMaxDis, targetCandidates);
            if (targetCandidates.Count == 0)
                continue;

            if (targetIndex < 0)
                targetIndex = Rng.Index(targetCandidates.Count);
            if (targetIndex >= targetCandidates.Count)
                targetIndex = 0;
            return targetCandidates[targetIndex++];
        }

        return null;
    }

    private bool Attacks(Unit.Type type)
    {
        foreach (var wanted in targetPriorities)
        {
            if ((wanted & type) != 0)
                return true;
        }

        return false;
    }

    private void RestartFireCycle(WeaponGroupInfo info)
    {
        fireIntervalTime = info.fireIntervalTime.Random();
        aimOffset = Rng.InSphere() * info.aimOffsetMax;
        fireTime = info.fireTime.Random();
        fireTimer = fireIntervalTimer = 0;
        changeWeaponTimer = info.changeWeaponTime.Random();
    }

    private void DrawSenses()
    {
        Overlay.Color = Color.White;
        Overlay.WireSphere(Unit.EyePosition, targetMaxDis);
        Overlay.Color = new Color(1, 0, 0);
        if (Target is { } target)
            Overlay.Line(Unit.EyePosition, target.EyePosition);
    }

    /// <summary>How the AI uses one weapon group. Each pair is a range of seconds to draw from.</summary>
    public sealed class WeaponGroupInfo
    {
        /// <summary>The types of target that the group suits.</summary>
        public Unit.Type unitType;

        /// <summary>How many metres the aim may wander from the target.</summary>
        public float aimOffsetMax;

        public Vector2 aimOffsetUpdateTime;

        /// <summary>A burst.</summary>
        public Vector2 fireTime;

        /// <summary>The pause between bursts.</summary>
        public Vector2 fireIntervalTime;

        public Vector2 changeWeaponTime = new(2, 4);
    }
}
