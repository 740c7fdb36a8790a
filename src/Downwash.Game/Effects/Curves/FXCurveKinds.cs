namespace Downwash.Game;

/// <summary>
/// A curve that plays from its start each time it is enabled, and whose value is by default a factor on what the
/// property was at creation.
/// </summary>
public abstract class FXCurveFactor : FXCurve
{
    public bool mutiplier = true;

    protected override void OnEnable() => Restart();
}

/// <summary>Plays a curve onto the alpha of a group, image or label.</summary>
public sealed class FXCurveAlpha : FXCurveFactor
{
    public bool ignoreTimeScale;
    public bool destroyWhenComplete;

    private Fadeable? target;

    protected override float Delta => ignoreTimeScale ? Time.RealDelta : Time.Delta;

    public void Play() => Restart();

    /// <summary>Leaves the object as the curve starts, which is how it rests while this is disabled.</summary>
    public void Reset() => Restart();

    protected override void OnCreate() => target ??= new Fadeable(this);

    protected override void OnHold()
    {
        if (destroyWhenComplete)
            SceneObject.Destroy();
    }

    protected override void UpdateValue(float curValue)
    {
        target ??= new Fadeable(this);
        target.SetAlpha(curValue, ofOrigin: mutiplier);
    }
}

/// <summary>Plays a curve onto a light's intensity.</summary>
public sealed class FXCurveIntensity : FXCurveFactor
{
    private Light? light;
    private float originValue;

    protected override void OnCreate()
    {
        light = Get<Light>();
        originValue = light?.Intensity ?? 0;
    }

    protected override void UpdateValue(float curValue) =>
        light?.Intensity = mutiplier ? curValue * originValue : curValue;
}

/// <summary>Plays a curve onto the local scale, evenly.</summary>
public sealed class FXCurveScale : FXCurveFactor
{
    private Vector3 originValue;

    protected override void OnCreate() => originValue = Transform.LocalScale;

    protected override void UpdateValue(float curValue) =>
        Transform.LocalScale = curValue * (mutiplier ? originValue : Vector3.One);
}

/// <summary>
/// Plays a curve onto axes of the local position, measured from where the object was when last enabled.
/// </summary>
public sealed class FXCurvePosition : FXCurve
{
    public bool relative = true;
    public bool x, y, z;
    public float valueMul = 1;

    private Vector3 originValue;

    protected override float Gain => valueMul;

    protected override void OnEnable() => originValue = Transform.LocalPosition;

    protected override void OnFirstFrame() => ShowStart();

    protected override void UpdateValue(float curValue)
    {
        var position = new Vector3(curValue) + (relative ? originValue : Vector3.Zero);
        Transform.LocalPosition = Transform.LocalPosition.WithAxes(position, x, y, z);
    }
}

/// <summary>Plays a curve of degrees onto local Euler angles, holding the others as they were created.</summary>
public sealed class FXCurveRotation : FXCurve
{
    public bool x, y, z;

    private Vector3 originValue;

    protected override void OnCreate() => originValue = Transform.LocalEulerAngles;

    protected override void OnFirstFrame() => ShowStart();

    protected override void UpdateValue(float curValue) =>
        Transform.LocalEulerAngles = originValue.WithAxes(new Vector3(curValue), x, y, z);
}

/// <summary>Plays a curve onto a rectangle's width or height, holding the other as it was created.</summary>
public sealed class FXCurveSize : FXCurve
{
    public bool multiplier;
    public bool x, y;

    private CanvasRect? rectTransform;
    private Vector2 originValue;

    protected override void OnCreate()
    {
        rectTransform = Get<CanvasRect>();
        originValue = rectTransform?.Size ?? default;
    }

    protected override void OnFirstFrame() => ShowStart();

    protected override void UpdateValue(float curValue) =>
        rectTransform?.Size = originValue.WithAxes(curValue * (multiplier ? originValue : Vector2.One), x, y);
}
