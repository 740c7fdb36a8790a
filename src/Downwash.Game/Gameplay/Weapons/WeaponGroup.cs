namespace Downwash.Game;

/// <summary>
/// One armament of a unit. Each direct child is a slot that holds a weapon of the same kind; the group turns them to
/// the unit's aim, starts them one after another, and locks targets for them.
/// </summary>
public sealed class WeaponGroup : Component
{
    private const float TURN_RATE = 3;

    /// <summary>A factor on the fire interval and the stagger of cannons.</summary>
    public float cannonFireIntervalMul = 1;

    public bool enableSlotVerticalRot, enableSlotHorizontalRot;
    public bool enableWeaponVerticalRot, enableWeaponHorizontalRot;

    /// <summary>The least and greatest angle in degrees. Positive pitch points down.</summary>
    public Vector2 slotVerticalRotRange, slotHorizontalRotRange, weaponVerticalRotRange, weaponHorizontalRotRange;

    private readonly TargetLocking locking;
    private readonly List<Weapon> firingOrder = [];
    private List<Weapon>? weapons;
    private WeaponData? weaponData;
    private float slotRotH, slotRotV;
    private float weaponRotH, weaponRotV;
    private Routine? startTurretFiringRoutine;

    // The last angles turned to, by their bits, and the turn that they make: angles mostly stay as they were, and a
    // turn costs three sines and cosines to work out.
    private ((int Pitch, int Yaw) Angles, Quaternion Turn) lastTurn = ((0, 0), Quaternion.Euler(Vector3.Zero));

    public WeaponGroup() => locking = new TargetLocking(this);

    public Unit Unit => field ??= GetInParents<Unit>(includeInactive: true)
        ?? throw new InvalidOperationException($"{this} belongs to no unit.");

    /// <summary>Only the player's groups have one.</summary>
    public UICrosshairWeapon? Crosshair { get; set; }

    public Faction Faction => Unit.Faction;

    public List<SceneObject> Slots => field ??= [.. SceneObject.Children];

    public List<Weapon> Weapons => weapons ??= [.. Slots.Select(slot => slot.GetInChildren<Weapon>()).OfType<Weapon>()];

    public Weapon? Weapon => Weapons is [var first, ..] ? first : null;

    /// <summary>The record of its weapons. Writing one puts a new weapon of that kind into every slot.</summary>
    public WeaponData? WeaponData
    {
        get => weaponData ??= Weapon?.weaponData;
        set
        {
            weaponData = value;
            if (value?.weaponTemplate is { } template)
                Refit(template);
        }
    }

    /// <summary>Whether it is the unit's group in use. Only that one aims, locks and fires.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            Crosshair?.IsShowed = value;
            if (Weapons.Count == 0)
                return;

            foreach (var weapon in Weapons)
                weapon.IsActive = value;

            IsFiring = value && Unit.IsFiring;
            if (value)
                locking.RefreshSoon();
            else
                ClearLocking();
        }
    }

    public bool IsFiring
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value)
                startTurretFiringRoutine = StartRoutine(IEStartTurretFiring());
            else
                CeaseFire();
        }
    }

    public float FireIntervalMul => WeaponData?.type == WeaponData.Type.Cannon ? cannonFireIntervalMul : 1;

    public int Ammo => Sum(static weapon => weapon.Ammo);

    public int AmmoPerClip => Sum(static weapon => weapon.AmmoPerClip);

    public bool IsReloading => Weapon?.IsReloading ?? false;

    public bool IsOverheated => Weapon?.IsOverheated ?? false;

    public float OverheatPercent => Weapon?.OverheatPercent ?? 0;

    /// <summary>The square of the canvas in which the player's targets are locked.</summary>
    public Rect LockingRect => Rect.Around(Vector2.Zero, new Vector2(WeaponData?.lockingRange ?? 0));

    public int LockingCountLimit => WeaponData?.lockingCountLimit ?? 0;

    public int LockingCount => locking.LockingCount;

    public int LockedCount => locking.LockedCount;

    public bool HasLockedTarget => locking.HasLockedTarget;

    /// <summary>The target of the next missile. The player's missiles take the locked targets in turn.</summary>
    public Unit? NextLockedTarget => Unit.IsPlayer ? locking.TakeNextLocked() : AITarget;

    /// <summary>The target of the unit's AI, while both are in play.</summary>
    public Unit? AITarget => !Unit.IsDestroyed && Unit.AI?.Target is { IsInPlay: true } target ? target : null;

    public void AimWeaponsAt(Vector3 point)
    {
        foreach (var weapon in Weapons)
            weapon.TargetAimPos = point;
    }

    public void ClearLocking() => locking.Clear();

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        Update_AimAtTarget();
        if (WeaponData is { enableLocking: true } data && GameManager.instance != null)
            locking.Update_Locking(data);
    }

    protected override void OnDisable() => ClearLocking();

    protected override void OnDestroy()
    {
        Crosshair?.SceneObject.Destroy();
        IsFiring = false;
    }

    private static float Turn(float angle, float target, Vector2 range) =>
        MathF.Min(MathF.Max(Maths.LerpAngle(angle, target, TURN_RATE * Time.Delta), range.X), range.Y);

    private void Update_AimAtTarget()
    {
        foreach (var slot in Slots)
        {
            TurnToAim(slot, ref slotRotV, ref slotRotH, enableSlotVerticalRot, enableSlotHorizontalRot,
                slotVerticalRotRange, slotHorizontalRotRange);
        }

        foreach (var weapon in Weapons)
        {
            TurnToAim(weapon.SceneObject, ref weaponRotV, ref weaponRotH, enableWeaponVerticalRot,
                enableWeaponHorizontalRot, weaponVerticalRotRange, weaponHorizontalRotRange);
        }
    }

    /// <summary>
    /// Turns a part towards the unit's aim about the axes that are switched on. The slots share one pitch and one yaw,
    /// and so do the weapons: each part turns them on from where the one before left them.
    /// </summary>
    private void TurnToAim(SceneObject part, ref float pitch, ref float yaw, bool pitches, bool yaws,
        Vector2 pitchRange, Vector2 yawRange)
    {
        var wanted = pitches || yaws ? AnglesToAim(part) : default;
        if (pitches)
            pitch = Turn(pitch, wanted.X, pitchRange);
        if (yaws)
            yaw = Turn(yaw, wanted.Y, yawRange);
        part.Transform.LocalRotation = TurnOf(pitch, yaw);
    }

    private Quaternion TurnOf(float pitch, float yaw)
    {
        var angles = (BitConverter.SingleToInt32Bits(pitch), BitConverter.SingleToInt32Bits(yaw));
        if (angles != lastTurn.Angles)
            lastTurn = (angles, Quaternion.Euler(new Vector3(pitch, yaw, 0)));
        return lastTurn.Turn;
    }

    /// <summary>The pitch and yaw, in its parent's frame, that would point a part at the unit's aim.</summary>
    private Vector2 AnglesToAim(SceneObject part)
    {
        // Peeked at: the part is turned at once, and what it hangs from is mostly moved again before anyone reads it.
        var toAim = part.Parent!.Transform.PeekRotation().Inverted
            * (Unit.AimTargetPos - part.Transform.PeekPosition());
        return new Vector2(MathF.Atan2(-toAim.Y, toAim.Flat.Length()) * Maths.RAD_TO_DEG, toAim.Yaw);
    }

    private IEnumerator<Wait> IEStartTurretFiring()
    {
        firingOrder.Clear();
        foreach (var weapon in Weapons)
            firingOrder.Insert(Rng.Index(firingOrder.Count + 1), weapon);

        var stagger = Wait.Seconds((Weapon?.weaponData.fireDelay ?? 0) * FireIntervalMul * 0.5f);
        for (int i = 0; i < firingOrder.Count; i++)
        {
            firingOrder[i].IsFiring = IsFiring;
            yield return stagger;
        }
    }

    private void CeaseFire()
    {
        startTurretFiringRoutine?.Stop();
        startTurretFiringRoutine = null;
        foreach (var weapon in Weapons)
            weapon.IsFiring = false;
    }

    private void Refit(Template template)
    {
        foreach (var weapon in Weapons)
            weapon.SceneObject.Destroy();

        Weapons.Clear();
        foreach (var slot in Slots)
        {
            var weapon = template.Create<Weapon>(slot);
            (weapon.Transform.LocalPosition, weapon.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            Weapons.Add(weapon);
        }
    }

    private int Sum(Func<Weapon, int> amount)
    {
        int sum = 0;
        foreach (var weapon in Weapons)
            sum += amount(weapon);
        return sum;
    }
}
