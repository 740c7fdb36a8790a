namespace Downwash.Game;

/// <summary>
/// A control of the HUD. The button beside it writes <see cref="IsDown"/>, and it passes that on as an event.
/// </summary>
public abstract class UICombatButton : Component
{
    public bool IsDown
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            OnPressChanged();
        }
    }

    protected abstract void OnPressChanged();
}

/// <summary>A combat button with one look for when it is idle and another for when it is at work.</summary>
public abstract class UILitButton : UICombatButton
{
    public required Transform normal, active;

    /// <summary>Shows the working look whenever an event says true, and then runs the rest.</summary>
    protected void Follow(string eventName, Action<bool>? then = null) => Bus.Subscribe(eventName, this, () =>
    {
        bool isActive = Bus.Data<bool>(eventName);
        normal.SetShown(!isActive);
        active.SetShown(isActive);
        then?.Invoke(isActive);
    });
}

/// <summary>Holds the trigger while it is down, and swells while the helicopter fires.</summary>
public sealed class UIButtonFire : UILitButton
{
    public required TweenScale tweenScale;

    protected override void OnCreate() => Follow(Events.FIRING_CHANGED, isFiring => tweenScale.State = isFiring);

    protected override void OnPressChanged() => Bus.Emit(Events.UI_BUTTON_FIRE, IsDown);
}

/// <summary>Switches auto-fire. It is hidden while the weapon in use has none.</summary>
public sealed class UIButtonAutoFire : UILitButton
{
    public required Image iconNormal, iconActive;
    public required Picture spriteOn, spriteOff;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;

            iconNormal.Picture = iconActive.Picture = value ? spriteOn : spriteOff;
            Bus.Emit(Events.UI_BUTTON_AUTO_FIRE, field = value);
        }
    }

    protected override void OnCreate()
    {
        Follow(Events.FIRING_CHANGED);
        Bus.Subscribe(Events.WEAPON_CHANGED, this, () =>
            SceneObject.Active = Bus.Data<WeaponData>(Events.WEAPON_CHANGED)?.enableAutoFire ?? SceneObject.Active);
    }

    protected override void OnPressChanged() => IsOn ^= IsDown;
}

/// <summary>Zooms the view while it is down, and shows the zoomed look while the camera is zoomed.</summary>
public sealed class UIButtonZoom : UILitButton
{
    public required TweenScale tweenScale;
    public required UIHintFrame hintFrame;

    /// <summary>For wiring the button as a toggle.</summary>
    public void Switch() => IsDown = !IsDown;

    protected override void OnCreate() => Follow(Events.ZOOM_CHANGED, _ => tweenScale.State = IsDown);

    protected override void OnPressChanged()
    {
        if (IsDown)
            hintFrame.IsShown = false;
        Bus.Emit(Events.UI_BUTTON_ZOOM, IsDown);
    }
}

/// <summary>Steps through the zoom levels, and shows the present one.</summary>
public sealed class UIButtonZoomLevel : UILitButton
{
    public required Label textNormal, textActive;
    public float zoomLevel = 4;

    protected override void OnCreate()
    {
        Follow(Events.ZOOM_CHANGED, OnZoomChanged);
        Bus.Subscribe(Events.ZOOM_LEVEL_CHANGED, this, OnZoomLevelChanged);
    }

    protected override void OnPressChanged()
    {
        if (IsDown)
            Bus.Emit(Events.UI_BUTTON_ZOOM_LEVEL);
    }

    // The camera announces only changes of its level, so the one that it starts with must be asked for.
    private void OnZoomChanged(bool isZooming)
    {
        zoomLevel = GameManager.PlayerArea?.HeliCamera?.DisplayZoomLevel ?? zoomLevel;
        Show(isZooming ? zoomLevel : null);
    }

    private void OnZoomLevelChanged() => Show(zoomLevel = Bus.Data<float>(Events.ZOOM_LEVEL_CHANGED));

    private void Show(float? level) => textNormal.Text = textActive.Text = level?.ToString("0.0") ?? "1.0";
}
