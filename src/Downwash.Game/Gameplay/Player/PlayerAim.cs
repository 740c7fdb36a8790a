/*
 * Casts the crosshair's ray into the world once per Update and writes the resulting aim point
 * straight onto the helicopter. PlayerArea calls it while the helicopter lives, then reads
 * IsAimingAtHostile to decide on auto fire. The focused unit persists between calls, so PlayerArea
 * sets it to null when the helicopter is lost.
 */
namespace Downwash.Game;

/// <summary>
/// What lies under the player's crosshair: the point to aim at, the unit there, and whether to auto-fire.
/// </summary>
internal sealed class PlayerAim
{
    private const float AUTO_FIRE_DETECTION_RADIUS = 2;
    private const float IDLE_AIM_DISTANCE = 50;
    private const float SKY_DISTANCE = 9999999;

    /// <summary>Whether a hostile that can be hurt is under the crosshair, or very nearly.</summary>
    public bool IsAimingAtHostile { get; private set; }

    public Unit? FocusUnit
    {
        get;
        set
        {
            if (value == field)
                return;

            // The old unit may have been destroyed since it gained focus, so it is touched only if
            // it still exists.
            if (field.Exists)
                field.IsFocused = false;
            field = value;
            value?.IsFocused = true;
        }
    }

    private static GlobalData Tuning => DataManager.GlobalData;

    public void Update(Vehicle helicopter)
    {
        // Without a screen or camera, the aim point, focus and hostile flag keep their last
        // values.
        if (UIGame.instance is not { } screen || CameraManager.instance?.main is not { } camera)
            return;

        var sight = camera.ScreenPointToRay(screen.crosshair.ScreenPos.XY);
        if (screen.IsControlShowed)
            Update_Aim(helicopter, sight);
        else
            helicopter.AimTargetPos = helicopter.Transform.Position + helicopter.Body.Forward * IDLE_AIM_DISTANCE;

        Update_AimingAtHostile(sight);
    }

    private void Update_Aim(Vehicle helicopter, Ray sight)
    {
        var (near, far) = (Tuning.playerAimDistance.X, Tuning.playerAimDistance.Y);
        if (!Physics.Raycast(sight, out var hit, far, Tuning.playerAimLayerMask))
        {
            helicopter.AimTargetPos = sight.Direction * SKY_DISTANCE;
            return;
        }

        // Nearness is measured from the helicopter, but the substitute point lies that far along
        // the camera's ray.
        bool isTooNear = Vector3.Distance(hit.Point, helicopter.Transform.Position) < near;
        helicopter.AimTargetPos = isTooNear ? sight.At(near) : hit.Point;
        FocusUnit =
            Tuning.unitLayerMask.Contains(hit.Collider.SceneObject.Layer) ? hit.Collider.GetInParents<Unit>() : null;
    }

    /// <summary>
    /// The sphere's width lets a near miss count.
    /// </summary>
    private void Update_AimingAtHostile(Ray sight) => IsAimingAtHostile =
        Physics.SphereCast(
            sight, AUTO_FIRE_DETECTION_RADIUS, out var hit, Tuning.playerAimDistance.Y, Tuning.hostileLayerMask)
        && hit.Collider.GetInParents<Unit>() is { IsImmune: false };
}
