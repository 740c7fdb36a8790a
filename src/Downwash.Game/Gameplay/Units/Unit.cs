namespace Downwash.Game;

/// <summary>
/// A combatant: its hit points and death, its side, what it aims at and how the player sees it. What it does is decided
/// by the <see cref="UnitAI"/> beside it.
/// </summary>
public class Unit : Component
{
    private const int PLAYER_HP_FLOOR = 100;
    private const float SAFE_FALL_SPEED = 2;
    // Metres above its origin.
    private const float EYE_HEIGHT = 2;
    private const float FAR_AHEAD = 100;
    // Metres past a target's origin where a sight test first ends: the eye's height and the reach of most units.
    private const float SIGHT_MARGIN = 10;
    // Metres, far more than rounding moves a hit.
    private const float SIGHT_TOLERANCE = 0.01f;

    private static readonly RaycastHit[] raycastHits = new RaycastHit[10];
    private static readonly Color aimLineColor = new(1, 0.92156863f, 0.015686275f);

    [Flags]
    public enum Type
    {
        None = 0,
        Infantry = 1,
        LightArmor = 2,
        HeavyArmor = 4,
        Helicopter = 8,
    }

    public string name = "";
    public Type type;
    public int maxHP;

    /// <summary>The experience that its death gives, and the score of its kill tip.</summary>
    public int exp = 100;

    /// <summary>The edge of the box that its marker frames, in metres.</summary>
    public int markerSize;

    public Vector3 markerOffset;
    public List<WeaponGroup> weaponGroups = [];

    /// <summary>The authored side, which the authored layer must match. <see cref="Faction"/> changes both.</summary>
    public Faction faction;

    public bool startSpotted;
    public bool spottedOnHit = true;
    public bool enableHpLock;

    /// <summary>The share of <see cref="maxHP"/> below which it cannot fall while the lock is on.</summary>
    public float hpLockPercent = 0.25f;

    /// <summary>It sees whatever is near enough.</summary>
    public bool ignoreSightCheck;

    /// <summary>What fades in with it and darkens as it is damaged.</summary>
    public List<Renderer> renderers = [];

    /// <summary>The surface on which random points of it are found.</summary>
    public Collider? collider;

    private int hp = 1;
    private bool isDestroyed;
    private bool isFiring;
    private bool isFadingIn;
    private bool? isPlayer;

    public virtual int HP
    {
        get => hp;
        set
        {
            if (value == hp)
                return;

            hp = Math.Min(Math.Max(value, HpFloor), maxHP);
            Markers.Target?.healthBar.Value = HpPercent;
            if (hp <= 0)
                IsDestroyed = true;
        }
    }

    public float HpPercent => maxHP > 0 ? (float)HP / maxHP : 0;

    public virtual bool IsDestroyed
    {
        get => isDestroyed;
        set
        {
            if (value == isDestroyed)
                return;

            isDestroyed = value;
            if (value)
                Destroy();
        }
    }

    /// <summary>Whether it is alive and in play: neither dead, escaped nor in a hidden group.</summary>
    public bool IsInPlay => !IsDestroyed && SceneObject.ActiveInHierarchy;

    public bool IsImmune { get; set; }

    /// <summary>Whether it is the player's vehicle. The answer outlasts the move among the debris at death.</summary>
    public bool IsPlayer => isPlayer ??= SceneObject.Parent?.Get<PlayerArea>() != null;

    public string RefName => SceneObject.Name;

    public Faction Faction
    {
        get => faction;
        set
        {
            if (value == faction)
                return;

            faction = value;
            this.SetLayerAllChildren(Layers[value.ToString()]);
            AI?.RenewAlertSphere();
            Markers.Target?.Faction = value;
            if (DataManager.FactionCategory[value].outlineProfile is { } profile)
                Highlight?.Profile = profile;
        }
    }

    /// <summary>Whoever fired the last projectile that hit it.</summary>
    public Unit? Attacker
    {
        get;
        set
        {
            field = value;
            AI?.Attacker = value;
        }
    }

    /// <summary>Metres a second on the ground.</summary>
    public virtual float Speed
    {
        get;
        set
        {
            field = value;
            Agent?.Speed = value;
        }
    }

    public UnitAI? AI => field ??= Get<UnitAI>();

    public NavigationAgent? Agent => field ??= Get<NavigationAgent>();

    public Rigidbody? Rigidbody => field ??= Get<Rigidbody>();

    public Outline? Highlight => field ??= Get<Outline>();

    public virtual bool IsFiring
    {
        get => isFiring;
        set
        {
            if (value == isFiring)
                return;

            isFiring = value;
            FiringGroup?.IsFiring = value;
        }
    }

    public int WeaponGroupCount => weaponGroups.Count;

    public WeaponGroup? ActiveWeaponGroup => weaponGroups.Count == 0 ? null : weaponGroups[ActiveWeaponGroupIndex];

    public int ActiveWeaponGroupIndex
    {
        get;
        set
        {
            ActiveWeaponGroup?.IsActive = false;
            field = Math.Max(Math.Min(value, weaponGroups.Count - 1), 0);
            ActiveWeaponGroup?.IsActive = true;
        }
    }

    /// <summary>The point in the world that its weapons aim at.</summary>
    public Vector3 AimTargetPos { get; set; }

    public Vector3 AimTargetDir => AimTargetPos - Transform.Position;

    /// <summary>What a helicopter faces as it moves, and circles.</summary>
    public Transform? LookTarget { get; set; }

    public Vector3 LookTargetDir => LookTarget.Exists ? LookTarget.Position - Transform.Position : Transform.Forward;

    public bool CanBeLocked => type is Type.LightArmor or Type.HeavyArmor or Type.Helicopter;

    /// <summary>How far a weapon has come in locking on it. Above 0.99 it is locked.</summary>
    public float LockingPercent
    {
        get;
        set
        {
            field = value;
            Markers.ShowLock();
        }
    }

    public bool IsLockingPlayer
    {
        get;
        set
        {
            field = value;
            Markers.Target?.IsLockingPlayer = value;
        }
    }

    /// <summary>The missiles in flight that are after it.</summary>
    public List<BulletMissile> LockedMissiles { get; } = [];

    public int LockedMissileCount => LockedMissiles.Count;

    /// <summary>Whether the player knows of it.</summary>
    public bool IsSpotted
    {
        get;
        set
        {
            field = value;
            Markers.Target?.IsShowed = value;
        }
    } = true;

    /// <summary>Whether it is under the player's crosshair.</summary>
    public bool IsFocused
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            IsHighlighted = value;
            if (value && IsSpotted)
                Markers.Target?.ShowDetail();
        }
    }

    public bool IsHighlighted
    {
        get;
        set
        {
            field = value;
            Highlight?.Highlighted = value;
        }
    }

    public float Alpha
    {
        get => MPB.Alpha;
        set => MPB.Alpha = value;
    }

    public virtual Bounds WorldBounds => new(Transform.Position, Vector3.One);

    public Bounds MarkerBounds => new(Transform.Position, new Vector3(markerSize));

    public virtual Vector3 ScreenPos => GameScreen.WorldToCanvas(Transform.Position);

    public virtual float CrosshairDis => GameScreen.CrossHairDis(Transform.Position);

    public virtual Rect ScreenRect => GameScreen.WorldToCanvas(MarkerBounds);

    public virtual Rect FocusRect => ScreenRect with { Size = ScreenRect.Size * 2 };

    /// <summary>A random point of its surface.</summary>
    public Vector3 WorldRandomPos =>
        collider?.ClosestPoint(Transform.Position + Rng.OnSphere() * 50) ?? Transform.Position;

    public Vector3 LocalRandomPos => Transform.InverseTransformPoint(WorldRandomPos);

    /// <summary>Where it looks from, in sight tests.</summary>
    internal Vector3 EyePosition => Transform.Position + Vector3.Up * EYE_HEIGHT;

    protected static UIGame GameScreen =>
        UIGame.instance ?? throw new InvalidOperationException("Only a level has a screen to place units on.");

    /// <summary>The values that all its renderers share.</summary>
    protected PropertyBlock MPB => field ??= ShareProperties();

    /// <summary>The group that <see cref="IsFiring"/> drives.</summary>
    protected virtual WeaponGroup? FiringGroup => ActiveWeaponGroup;

    private protected UnitMarkers Markers => field ??= new UnitMarkers(this);

    private int HpFloor => Math.Max(
        enableHpLock ? Maths.CeilToInt(hpLockPercent * maxHP) : 0,
        IsPlayer && DataManager.GlobalData.enablePlayerHpLock ? PLAYER_HP_FLOOR : 0);

    /// <summary>Takes one hit. A negative damage heals.</summary>
    public virtual void GetHit(Bullet? bullet, int damage, bool byPlayer)
    {
        if (IsImmune)
            return;

        HP -= damage;
        if (damage > 0 && byPlayer)
        {
            IsSpotted |= spottedOnHit;
            Markers.ShowPlayerHit(damage);
        }

        if (bullet != null)
            Attacker = bullet.shooter;
    }

    /// <summary>Leaves the level without dying: nothing is counted and no experience is given.</summary>
    public void Escape()
    {
        Markers.Remove();
        SceneObject.Destroy();
    }

    /// <summary>Draws the player's eye to it.</summary>
    public void Emphase() => Markers.Target?.Emphase();

    public void FadeIn()
    {
        Alpha = 0;
        isFadingIn = true;
    }

    /// <summary>Whether a ray of that length reaches the target. What stands in between does not hide it.</summary>
    public bool CheckTargetInSight(Unit? target, float distance)
    {
        if (!target.Exists)
            return false;

        var toTarget = target.Transform.Position - Transform.Position;
        if (ignoreSightCheck)
            return toTarget.Length() <= distance;

        var ray = new Ray(EyePosition, toTarget);
        var mask = DataManager.FactionCategory[faction].EnemyUnitMask | DataManager.GlobalData.sceneLayerMask;

        // What lies beyond the target cannot crowd it out of the nearest hits, so a ray that ends a little past it
        // answers as the whole one would, and costs less. The ground met near the end of a ray comes out a hair
        // different with the ray's length, so a target met about as far as the ground, or the end, needs the whole ray.
        float reach = toTarget.Length() + SIGHT_MARGIN;
        bool isSeenNear = reach < distance
            && FirstMeeting(target, ray, reach, mask, out bool isByGround) is { } met
            && met < reach - SIGHT_TOLERANCE && !isByGround;
        return isSeenNear || FirstMeeting(target, ray, distance, mask, out _) != null;
    }

    /// <summary>Runs once, when it dies.</summary>
    protected virtual void Destroy()
    {
        IsFiring = false;
        Markers.ShowDeath();
        AI?.IsActive = false;
        if (faction == Faction.Friendly)
            RadioManager.instance?.Play(RadioKeys.FRIENDLY_DEAD);

        SceneObject.SetParent(GameManager.DebrisArea);
        UnitArea.NoteChange();
        this.SetLayerAllChildren(Layers[GameLayers.DEBRIS]);
        GameManager.instance?.CountDeath(this);
    }

    // Coming into play or going out of it changes what the sides' searches find.
    protected override void OnEnable() => UnitArea.NoteChange();

    protected override void OnDisable() => UnitArea.NoteChange();

    protected override void OnFirstFrame()
    {
        HP = maxHP;
        IsSpotted = startSpotted;
        AimTargetPos = Transform.Position + Transform.Forward * FAR_AHEAD;
        Markers.AddTarget();
    }

    protected override void OnFrame()
    {
        if (isFadingIn)
        {
            isFadingIn = Alpha + Time.Delta < 0.99f;
            Alpha = isFadingIn ? Alpha + Time.Delta : 1;
        }

        if (Overlay.IsOn)
            DrawAim();
    }

    protected override void OnContact(Contact contact)
    {
        if (Rigidbody is { IsKinematic: false, Velocity.Y: < -SAFE_FALL_SPEED and var fall })
            GetHit(null, Maths.RoundToInt(-fall), byPlayer: true);
    }

    /// <summary>How far along the ray the nearest hits first meet the target, or null when they miss it.</summary>
    /// <param name="isByGround">Whether the ground is met about as far.</param>
    private static float? FirstMeeting(Unit target, in Ray ray, float length, LayerMask mask, out bool isByGround)
    {
        var hits = raycastHits.AsSpan(0, Physics.RaycastAll(ray, raycastHits, length, mask));
        float? met = null;
        for (int i = 0; i < hits.Length && met == null; i++)
        {
            if (hits[i].Collider.GetInParents<Unit>() == target)
                met = hits[i].Distance;
        }

        isByGround = false;
        for (int i = 0; i < hits.Length && met is { } at; i++)
            isByGround |= hits[i].Collider is TerrainCollider && MathF.Abs(hits[i].Distance - at) < SIGHT_TOLERANCE;

        // The buffer outlives the level, and must not keep its colliders alive.
        hits.Clear();
        return met;
    }

    private PropertyBlock ShareProperties()
    {
        var block = new PropertyBlock();
        foreach (var renderer in renderers)
            renderer.Properties = block;
        return block;
    }

    private void DrawAim()
    {
        Overlay.Color = aimLineColor;
        Overlay.Line(Transform.Position, AimTargetPos);
    }
}
