namespace Downwash.Game;

/// <summary>
/// A foot soldier: an animated body that turns to its aim, carries one weapon and falls as a ragdoll.
/// </summary>
public sealed class Infantry : Unit
{
    private const float TURN_RATE = 5;
    private const float WALKING_SPEED = 0.1f;
    private const float BODY_STAY_TIME = 10;

    public FXRagdoll? ragdoll;

    /// <summary>Its object is the part of the soldier that turns.</summary>
    public Animator? animator;

    /// <summary>Its bounds are the soldier's.</summary>
    public Renderer? skinnedMeshRenderer;

    public WeaponGroup? weaponGroup;

    /// <summary>A corpse that takes the soldier's place at once, if it is not to lie where it fell.</summary>
    public Template? debrisTemplate;

    private float curAimRotY;
    private float destroyTimer;

    public bool IsAiming
    {
        get;
        set => field = Animate("IsAiming", field, value);
    }

    public bool IsMoving
    {
        get;
        set => field = Animate("IsMoving", field, value);
    }

    public Weapon? Weapon => weaponGroup?.Weapon;

    public override Bounds WorldBounds => skinnedMeshRenderer?.Bounds ?? base.WorldBounds;

    public override Vector3 ScreenPos => new(GameScreen.WorldToCanvas(WorldBounds).Center, 0);

    public override Rect FocusRect => ScreenRect with { Size = ScreenRect.Size * 3 };

    protected override WeaponGroup? FiringGroup => weaponGroup;

    public override void GetHit(Bullet? bullet, int damage, bool byPlayer)
    {
        if (IsDestroyed)
            return;

        base.GetHit(bullet, damage, byPlayer);
        if (!byPlayer)
            return;

        var sounds = AudioManager.Instance.category;
        if (HP <= 0)
        {
            Markers.ShowKill(PopTipType.EnemyKilled, UIKillIndicatorItem.Type.EnemyKilled);
            sounds.killMarker?.Play();
            sounds.killMarkerInfantry?.Play();
        }

        if (bullet != null)
        {
            sounds.hitMarker?.Play();
            sounds.hitMarkerInfantry?.Play();
            if (IsDestroyed)
                GameManager.SpawnEffect(DataManager.TemplateCategory.infantryBloodFxTemplate, WorldRandomPos);
        }
    }

    protected override void Destroy()
    {
        base.Destroy();
        if (ragdoll != null)
        {
            // The upright shape that took the shots would throw the falling bones out of itself.
            collider?.Enabled = false;
            ragdoll.EnableRagdoll = true;
        }

        if (debrisTemplate != null)
        {
            debrisTemplate.Create(GameManager.DebrisArea, Transform.Position, Transform.Rotation);
            SceneObject.Destroy();
        }

        // A dropped weapon must not go on turning to the aim.
        weaponGroup?.IsActive = false;
        Weapon?.Get<Rigidbody>()?.IsKinematic = false;
        Weapon?.SceneObject.SetParent(GameManager.DebrisArea);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        animator?.SetFloat("CycleOffset", Rng.Value());
        weaponGroup?.IsActive = true;
        curAimRotY = Transform.LocalEulerAngles.Y;
    }

    protected override void OnFrame()
    {
        if (IsDestroyed)
        {
            LieDead();
            return;
        }

        base.OnFrame();
        var velocity = Agent?.Velocity ?? Vector3.Zero;
        float targetAimRotY = (IsMoving && velocity.Length() > WALKING_SPEED ? velocity : AimTargetDir).Yaw;
        if (IsAiming)
            Weapon?.TargetAimPos = AimTargetPos;

        curAimRotY = Maths.LerpAngle(curAimRotY, targetAimRotY, TURN_RATE * Time.Delta);
        animator?.Transform.Rotation = Quaternion.Euler(0, curAimRotY, 0);
    }

    /// <summary>Passes a change of a flag on to the animator's parameter of that name, and returns the flag.</summary>
    private bool Animate(string parameter, bool was, bool value)
    {
        if (value != was)
            animator?.SetBool(parameter, value);
        return value;
    }

    private void LieDead()
    {
        destroyTimer += Time.Delta;
        if (destroyTimer <= BODY_STAY_TIME)
            return;

        SceneObject.Destroy();
        Weapon?.SceneObject.Destroy();
    }
}
