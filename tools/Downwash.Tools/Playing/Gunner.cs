using Downwash.Game;

namespace Downwash.Tools;

/// <summary>
/// Fights as a fair player would. It may read the world, but it knows only spotted units, takes time to react, turns no
/// faster than a hand does and never aims quite true.
/// </summary>
/// <param name="isErratic">
/// It picks its targets at random, to try a level in orders that its author did not expect.
/// </param>
internal sealed class Gunner(Hands hands, int seed, bool isErratic)
{
    private const int STREAM = 7;
    private const float REACTION_TIME = 0.45f;
    private const float FASTEST_TURN = 90;
    private const float AIM_ERROR = 0.55f;
    private const float FURTHEST_SHOT = 560;
    private const float FLARE_DISTANCE = 110;

    private static readonly Key[] weaponKeys = [Key.Digit1, Key.Digit2, Key.Digit3];

    private readonly RandomSource random = new(seed, STREAM);
    private Unit? target;
    private Vector2 error;
    private double reactsAt, wandersAt, switchesAt, tendsAt;

    public int Repairs { get; private set; }

    private static Transform Eye => CameraManager.instance!.main.Transform;

    public void Fight(Vehicle helicopter)
    {
        Tend(helicopter);
        if (!IsTarget(target))
            (target, reactsAt) = (Choose(), Time.Now + REACTION_TIME * random.Range(0.7f, 1.4f));

        if (target == null || Time.Now < reactsAt)
        {
            hands.Hold(Key.Space, false);
            return;
        }

        ChooseWeapon(helicopter, target);
        var group = helicopter.ActiveWeaponGroup!;
        float miss = TurnTo(Lead(target, group.WeaponData!));
        hands.Hold(
            Key.Space,
            group.WeaponData!.enableLocking
                ? group.HasLockedTarget && target.LockedMissileCount < 2
                : miss < 1.2f && !group.IsOverheated);
    }

    private static bool IsTarget(Unit? unit) =>
        unit is { IsInPlay: true, IsSpotted: true, IsImmune: false, Faction: Faction.Hostile }
        && Vector3.Distance(unit.Transform.Position, Eye.Position) < FURTHEST_SHOT;

    private static Vector3 VelocityOf(Unit unit) =>
        (unit as Aircraft)?.MovingVel ?? unit.Agent?.Velocity ?? Vector3.Zero;

    private static Vector3 Lead(Unit unit, WeaponData weapon)
    {
        var middle = unit.collider?.Bounds.Center ?? unit.Transform.Position;
        bool isGuided = weapon.type == WeaponData.Type.Missile;
        return middle + VelocityOf(unit) * (isGuided ? 0 : Vector3.Distance(middle, Eye.Position) / weapon.speed);
    }

    /// <summary>What is near the crosshair and close by, and sooner what is getting away or firing missiles.</summary>
    private Unit? Choose() => GameManager.HostileArea!.GetAll().Where(IsTarget).MinBy(unit =>
    {
        var toUnit = unit.Transform.Position - Eye.Position;
        float urgency = (unit.IsLockingPlayer ? 25 : 0) + (unit is Vehicle ? 2 * VelocityOf(unit).Length() : 0);
        return isErratic ? random.Value() : Vector3.Angle(Eye.Forward, toUnit) + toUnit.Length() / 15 - urgency;
    });

    private void ChooseWeapon(Vehicle helicopter, Unit unit)
    {
        if (Time.Now < switchesAt)
            return;

        const int GUN = 0, ROCKETS = 1, MISSILES = 2;
        int[] liking = unit.type switch
        {
            Unit.Type.Infantry => [GUN, ROCKETS],
            Unit.Type.LightArmor => [ROCKETS, MISSILES, GUN],
            Unit.Type.Helicopter => [MISSILES, GUN, ROCKETS],
            _ => [MISSILES, ROCKETS, GUN],
        };
        int wanted = liking.FirstOrDefault(
            slot => helicopter.weaponGroups.ElementAtOrDefault(slot) is { Ammo: > 0, IsOverheated: false },
            helicopter.ActiveWeaponGroupIndex);

        // A weapon that has just been chosen gets its chance before the next is thought of.
        switchesAt = Time.Now + (wanted == helicopter.ActiveWeaponGroupIndex ? REACTION_TIME : 1.5f);
        if (wanted != helicopter.ActiveWeaponGroupIndex)
            hands.Tap(weaponKeys[wanted]);
    }

    /// <summary>Drags the view towards a point, and returns the degrees that are still to go.</summary>
    private float TurnTo(Vector3 point)
    {
        if (Time.Now >= wandersAt)
            (error, wandersAt) = (random.InCircle() * AIM_ERROR, Time.Now + random.Range(0.25f, 0.6f));

        var now = GameManager.PlayerArea!.HeliCamera!.Transform.EulerAngles;
        var wanted = Quaternion.Look(point - Eye.Position).EulerAngles;
        var toGo = new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), Maths.DeltaAngle(wanted.X, now.X)) + error;
        float step = MathF.Min(toGo.Length() * (1 - MathF.Exp(-9 * Time.Delta)), FASTEST_TURN * Time.Delta);
        float pixelsPerDegree = Screen.Size.Y / Canvas.ReferenceSize.Y / DataManager.GlobalData.playerAimSensitivity;
        hands.Drag(toGo.Normalized * step * pixelsPerDegree);
        return toGo.Length();
    }

    /// <summary>Repairs and throws flares, but only with what the helicopter has: it never asks for a video.</summary>
    private void Tend(Vehicle helicopter)
    {
        if (Time.Now < tendsAt)
            return;

        tendsAt = Time.Now + REACTION_TIME;
        if (helicopter is { RepairCount: > 0, CanStartRepair: true, HpPercent: < 0.4f })
        {
            hands.Tap(Key.R);
            Repairs++;
        }

        if (helicopter.FlareCount > 0 && helicopter.LockedMissiles.Exists(
            missile => Vector3.Distance(missile.Transform.Position, Eye.Position) < FLARE_DISTANCE))
        {
            hands.Tap(Key.F);
        }
    }
}
