namespace Downwash.Game;

/// <summary>Moves a rectangle's anchored position, or else the object's local or world position.</summary>
public sealed class TweenPosition() : ObjectTween<Vector3>(Vector3.Zero, Vector3.Zero, time: 0)
{
    public StartStateType startState;
    public bool x = true, y = true, z = true;
    public bool local = true;

    /// <summary>The value is measured from <see cref="OriginValue"/>.</summary>
    public bool relative;

    private Vector3? originValue;

    /// <summary>The position before the first frame, or when this was first asked if that came sooner.</summary>
    public Vector3 OriginValue => originValue ??= Position;

    protected override bool? StartState => StateOf(startState);

    private CanvasRect? RectTransform => field ??= Get<CanvasRect>();

    private Vector3 Position
    {
        get => RectTransform is { } rect ? new Vector3(rect.AnchoredPosition, 0)
            : local ? Transform.LocalPosition
            : Transform.Position;
        set
        {
            if (RectTransform is { } rect)
                rect.AnchoredPosition = value.XY;
            else if (local)
                Transform.LocalPosition = value;
            else
                Transform.Position = value;
        }
    }

    public void SetOriginValue() => originValue ??= Position;

    protected override void OnFirstFrame()
    {
        SetOriginValue();
        base.OnFirstFrame();
    }

    protected override void Apply(Vector3 value)
    {
        SetOriginValue();
        Position = Position.WithAxes(relative ? OriginValue + value : value, x, y, z);
    }
}

/// <summary>Turns the object's local Euler angles, in degrees.</summary>
public sealed class TweenRotation() : TimedTween<Vector3>(Vector3.Zero, Vector3.Zero, time: 0)
{
    public bool startState = true;
    public bool x = true, y = true, z = true;

    /// <summary>The value is measured from <see cref="OriginRot"/>.</summary>
    public bool relative;

    public ExternalTimeDelegate? externalTimeIn, externalTimeOut;

    private Vector3? originRot;

    public Vector3 OriginRot => originRot ??= Transform.LocalEulerAngles;

    protected override bool? StartState => startState;

    protected override bool ArrivalSetsState => false;

    protected override float Duration => (state ? externalTimeIn : externalTimeOut)?.Invoke() ?? base.Duration;

    protected override void Apply(Vector3 value) =>
        Transform.LocalEulerAngles = Transform.LocalEulerAngles.WithAxes(relative ? OriginRot + value : value, x, y, z);
}

/// <summary>Scales the object, and keeps the row or column that it stands in up with it.</summary>
public sealed class TweenScale()
    : ObjectTween<Vector3>(new Vector3(1, 1, 0), Vector3.Zero, time: 0, TweenHabits.ActivatesOnlyGoingIn)
{
    public StartStateType startState;
    public bool x = true, y = true, z = true;

    /// <summary>The value is added to <see cref="OriginScale"/>.</summary>
    public bool relative;

    private Vector3? originScale;
    private LineLayout? layoutGroup;

    public Vector3 OriginScale => originScale ??= Transform.LocalScale;

    protected override bool? StartState => StateOf(startState);

    protected override bool ArrivalSetsState => false;

    protected override void OnFirstFrame()
    {
        if (Get<CanvasRect>() != null)
            layoutGroup = SceneObject.Parent?.Get<LineLayout>();
        base.OnFirstFrame();
    }

    protected override void Apply(Vector3 value)
    {
        Transform.LocalScale = Transform.LocalScale.WithAxes(relative ? OriginScale + value : value, x, y, z);
        if (layoutGroup.Exists)
            layoutGroup.Rebuild();
    }
}

/// <summary>Resizes the object's rectangle.</summary>
public sealed class TweenSize() : ObjectTween<Vector2>(new Vector2(100), new Vector2(50), time: 0)
{
    public bool startState;
    public bool x = true, y = true;

    /// <summary>The value is added to <see cref="OriginValue"/>.</summary>
    public bool relative;

    private Vector2? originValue;

    public Vector2 OriginValue => originValue ??= RectTransform?.Size ?? default;

    protected override bool? StartState => HasBeenWritten ? null : startState;

    private CanvasRect? RectTransform => field ??= Get<CanvasRect>();

    protected override void Apply(Vector2 value) =>
        RectTransform?.Size = RectTransform.Size.WithAxes(relative ? OriginValue + value : value, x, y);
}
