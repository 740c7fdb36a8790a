namespace Downwash.Game;

/// <summary>
/// A projectile from the pool. It flies as a body, and at its first solid contact damages every enemy or neutral unit
/// around the point of impact, once each.
/// </summary>
public class Bullet : Component
{
    private const float LINGER_TIME = 0.2f;

    // Blasts run one at a time, so all share these.
    private static readonly Collider[] hitColliders = new Collider[30];
    private static readonly List<Unit> damagedList = [];

    /// <summary>What is seen of it in flight.</summary>
    public Transform? main;

    public FXUtils? fx;
    public TrailRenderer? trail;

    /// <summary>Further seconds after its end before the pool takes it back.</summary>
    public float destroyDelay;

    /// <summary>Seconds after the launch in which it passes through everything.</summary>
    public float safeTime = 0.2f;

    public Template? hitTemplate;
    public AudioData? audioHit;
    public float drag;

    /// <summary>No rule reads it: buildings take the weapon's <see cref="WeaponData.destruct"/> as it is.</summary>
    public float damageMul_building = 1;

    // The weapon sets these three before each launch.
    public WeaponData weaponData = null!;
    public Unit? shooter;
    public Faction faction;

    private float timer;
    private Vector3 hitPos;
    private UIMissileMarker? uiMissileMarker;

    /// <summary>The record's damage, varied for this projectile.</summary>
    public int Damage { get; private set; }

    public int HP { get; private set; } = 1;

    public bool HasEnded { get; private set; }

    public bool ByPlayer => shooter != null && shooter == GameManager.instance?.PlayerVehicle;

    public float VolumeMul => ByPlayer ? 1 : DataManager.GlobalData.npcAudioVolumeMul;

    protected Rigidbody Rigidbody => field ??= Require<Rigidbody>();

    private Collider Collider => field ??= GetInChildren<Collider>()
        ?? throw new InvalidOperationException($"{this} has no collider.");

    /// <summary>Launches it along its forward direction.</summary>
    public virtual void Init()
    {
        trail?.Enabled = true;
        trail?.Clear();
        main?.SceneObject.Active = true;
        fx?.IsPlaying = true;

        HP = weaponData.bulletHp;
        Damage = weaponData.damage
            + Maths.RoundToInt(weaponData.damageVariant * weaponData.damage * (Rng.Value() - 0.5f) * 2);

        Rigidbody.IsKinematic = false;
        Rigidbody.Velocity = Transform.Forward * weaponData.speed;
        Rigidbody.AngularVelocity = Vector3.Zero;
        Rigidbody.Drag = drag;
        Collider.IsTrigger = true;

        (HasEnded, timer) = (false, 0);
        SceneObject.Layer = Collider.SceneObject.Layer =
            Layers[faction == Faction.Friendly ? GameLayers.FRIENDLY_BULLET : GameLayers.HOSTILE_BULLET];
    }

    /// <summary>Bursts at a point, on an object or in the air.</summary>
    public virtual void OnHit(Vector3 hitPos, Vector3 hitNormal, SceneObject? hitObject)
    {
        this.hitPos = hitPos;
        hitObject?.Get<Rigidbody>()?.AddImpulse(Transform.Forward * weaponData.hitForce);
        hitObject?.Get<DestructFrag>()?.HP -= weaponData.destruct;
        ProcessDamage(hitPos);

        var global = DataManager.GlobalData;
        Explode(
            hitUnit: hitObject != null && global.unitLayerMask.Contains(hitObject.Layer),
            hitWater: hitObject != null && global.waterLayerMask.Contains(hitObject.Layer));
    }

    public void ProcessDamage(Vector3 hitPos)
    {
        if (weaponData.destructRadius > 0)
        {
            DestructManager.ProcessDestruction(
                hitPos, weaponData.destructRadius, weaponData.destruct, weaponData.enableDestructDecay);
        }

        var sides = DataManager.FactionCategory;
        var mask = sides[faction].EnemyUnitMask | sides.neutral.layerMask;
        int count = Physics.OverlapSphere(hitPos, weaponData.damageRadius, hitColliders, mask);
        foreach (var struck in hitColliders.AsSpan(0, count))
        {
            if (struck.GetInParents<Unit>() is not { } unit || damagedList.Contains(unit))
                continue;

            float factor = TypeFactor(unit.type) * ShooterFactor();
            unit.GetHit(this, Maths.CeilToInt(Decay(struck, hitPos) * (factor * Damage)), ByPlayer);
            damagedList.Add(unit);
        }

        // Both outlive the level, and must not keep its units alive.
        hitColliders.AsSpan(0, count).Clear();
        damagedList.Clear();
    }

    public virtual void Explode(bool hitUnit, bool hitWater)
    {
        audioHit?.Play(Transform.Position);
        var effect = GameManager.SpawnEffect(hitTemplate, hitPos, Quaternion.Look(Transform.Forward));
        effect?.Transform.LocalScale = Vector3.One;
        if (effect?.Get<FXBulletHit>() is { } impact)
        {
            (impact.enableDust, impact.hitWater) = (!hitUnit, hitWater);
            impact.Init();
        }

        Destroy();
    }

    /// <summary>Ends it. It flies on unseen and harmless until the pool takes it back.</summary>
    public virtual void Destroy()
    {
        if (HasEnded)
            return;

        DropMarker();
        main?.SceneObject.Active = false;
        trail?.Enabled = false;
        fx?.IsPlaying = false;
        Collider.IsTrigger = true;
        PoolManager.Destroy(SceneObject, destroyDelay + LINGER_TIME);
        HasEnded = true;
    }

    protected override void OnPhysicsStep() =>
        Rigidbody.Velocity += Clock.PHYSICS_STEP * weaponData.gravityScale * Physics.Gravity;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer > safeTime && Collider.IsTrigger && !HasEnded)
            Collider.IsTrigger = false;
        if (timer > weaponData.lifetime)
            Destroy();
    }

    protected override void OnContact(Contact contact)
    {
        if (!HasEnded)
            OnHit(contact.Point, contact.Normal, contact.Other.SceneObject);
    }

    /// <summary>Marks a guided projectile on the HUD until it ends.</summary>
    protected void ShowMarker(bool isTargetingPlayer) =>
        uiMissileMarker = UIGame.instance?.areaMissileMarker?.Add(this, isTargetingPlayer);

    protected void DropMarker()
    {
        uiMissileMarker?.Destroy();
        uiMissileMarker = null;
    }

    /// <summary>
    /// One physics step of guidance: turns towards a point as far as it can, and flies on at full speed.
    /// </summary>
    /// <param name="turnSpeed">Degrees a second.</param>
    protected void SteerTowards(Vector3 point, float turnSpeed)
    {
        var wanted = Quaternion.Look(point - Transform.Position);
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, wanted, turnSpeed * Clock.PHYSICS_STEP);
        Rigidbody.Velocity = Transform.Forward * weaponData.speed;
    }

    private float TypeFactor(Unit.Type type) => type switch
    {
        Unit.Type.Infantry => weaponData.damageMul_infantry,
        Unit.Type.LightArmor => weaponData.damageMul_lightArmor,
        Unit.Type.HeavyArmor => weaponData.damageMul_heavyArmor,
        Unit.Type.Helicopter => weaponData.damageMul_helicopter,
        _ => 1,
    };

    private float ShooterFactor()
    {
        var director = LevelDirector.instance;
        return ByPlayer ? DataManager.GlobalData.playerDamageMul * (director?.playerDamageMul ?? 1)
            : faction == Faction.Hostile ? director?.hostileDamageMul ?? 1
            : faction == Faction.Friendly ? director?.friendlyDamageMul ?? 1
            : 1;
    }

    private float Decay(Collider struck, Vector3 center) => weaponData is { enableDamageDecay: true, damageRadius: > 0 }
        ? Maths.Clamp01(1 - Vector3.Distance(center, struck.ClosestPoint(center)) / weaponData.damageRadius)
        : 1;
}
