namespace Downwash.Game;

/// <summary>The player's view. It rides with the helicopter, turns with a drag, and zooms by button or pinch.</summary>
public sealed class HeliCamera : Component
{
    private const float ZOOM_RATE = 5;
    private const float ZOOM_LEVEL_STEP = 2;

    // A level turned into a field of view and back comes out a hair off, which must not count as the level below.
    private const float ZOOM_LEVEL_ROUNDING = 0.001f;

    public float viewRotSpeed = 100;

    /// <summary>The zoom's narrowest and widest field of view, in degrees.</summary>
    public Vector2 zoomFovRange = new(15, 40);

    /// <summary>The levels shown for the widest and the narrowest field of view.</summary>
    public Vector2 displayZoomLevelRange = new(2, 8);

    public required VirtualCamera vcamNormal;
    public required VirtualCamera vcamZoom;

    private Vector3 cameraRot;
    private float zoomFov = 20;
    private float curZoomFov;

    public bool IsZooming
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            (vcamZoom.Enabled, vcamNormal.Enabled) = (value, !value);
            Bus.Emit(Events.ZOOM_CHANGED, value);
        }
    }

    /// <summary>The field of view that the zoom is heading for. It is kept while the zoom is off.</summary>
    public float ZoomFov
    {
        get => zoomFov;
        set
        {
            zoomFov = Math.Clamp(value, zoomFovRange.X, zoomFovRange.Y);
            Bus.Emit(Events.ZOOM_LEVEL_CHANGED, DisplayZoomLevel);
        }
    }

    public float DisplayZoomLevel
    {
        get => displayZoomLevelRange.PercentBy(1 - zoomFovRange.PercentOf(zoomFov));
        set => ZoomFov = zoomFovRange.PercentBy(1 - displayZoomLevelRange.PercentOf(value));
    }

    private static Vehicle? Helicopter => GameManager.instance?.PlayerVehicle;

    /// <summary>Steps up to the next of 2, 4, 6 and 8, and from the highest back to the lowest.</summary>
    public void CycleZoomLevel()
    {
        float next = (MathF.Floor((DisplayZoomLevel + ZOOM_LEVEL_ROUNDING) / ZOOM_LEVEL_STEP) + 1) * ZOOM_LEVEL_STEP;
        DisplayZoomLevel = next <= displayZoomLevelRange.Y ? next : displayZoomLevelRange.X;
    }

    protected override void OnCreate()
    {
        curZoomFov = zoomFov;
        cameraRot = Transform.LocalEulerAngles;
        Bus.Subscribe(Events.INPUT_TOUCH_UPDATE, this, OnDrag);
        Bus.Subscribe(Events.INPUT_GESTURE_PINCH, this, OnPinch);
        Bus.Subscribe(Events.UI_BUTTON_ZOOM_LEVEL, this, OnZoomLevelButton);
    }

    protected override void OnFrame()
    {
        if (Helicopter is not { IsDestroyed: false } helicopter)
            return;

        // Turning with the circle keeps its middle in view.
        if (helicopter.AI is HelicopterAI { IsCycling: true } pilot)
            cameraRot.Y -= pilot.CyclingSpeed * Time.Delta;

        vcamZoom.FieldOfView = curZoomFov = Maths.Lerp(curZoomFov, zoomFov, ZOOM_RATE * Time.Delta);
        Transform.LocalEulerAngles = cameraRot;
    }

    protected override void OnAfterFrame()
    {
        if (Helicopter is { } helicopter)
            Transform.Position = helicopter.Transform.Position;
    }

    private void OnDrag()
    {
        var tuning = DataManager.GlobalData;
        float degrees =
            0.01f * tuning.playerAimSensitivity * (IsZooming ? tuning.aimSensitivityZoomMul : 1) * viewRotSpeed;
        var drag = Bus.Data<Finger>(Events.INPUT_TOUCH_UPDATE)?.ScaledDelta ?? Vector2.Zero;
        cameraRot += new Vector3(-drag.Y, drag.X, 0) * degrees;
        Transform.LocalEulerAngles = cameraRot;
    }

    private void OnPinch()
    {
        if (IsZooming)
            ZoomFov /= Bus.Data<float>(Events.INPUT_GESTURE_PINCH);
    }

    private void OnZoomLevelButton()
    {
        if (Helicopter is not { IsDestroyed: false })
            return;

        if (IsZooming)
            CycleZoomLevel();
        else
            IsZooming = true;
    }
}
