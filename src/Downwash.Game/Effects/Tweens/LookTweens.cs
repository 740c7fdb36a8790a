using static Downwash.Game.TweenHabits;

namespace Downwash.Game;

/// <summary>Fades a transparency group, or else an image, or else a label.</summary>
public sealed class TweenAlpha()
    : ObjectTween<float>(1, 0, time: 1, Eager | ActivatesOnlyGoingIn | LeavesBeforeListeners)
{
    /// <summary>The value multiplies the authored alpha.</summary>
    public bool multiplier;

    public StartStateType startState;

    private Fadeable? target;

    protected override bool? StartState => StateOf(startState);

    protected override void OnCreate() => target ??= new Fadeable(this);

    protected override void Apply(float value)
    {
        target ??= new Fadeable(this);
        target.SetAlpha(value, ofOrigin: multiplier);
    }
}

/// <summary>Colours a label, or else an image.</summary>
public sealed class TweenColor() : ObjectTween<Color>(
    Color.White, new Color(0.5f, 0.5f, 0.5f), time: 1, Eager | ActivatesOnlyGoingIn | LeavesBeforeListeners)
{
    public StartStateType startState;

    /// <summary>The alpha is left to whatever else fades it.</summary>
    public bool ignoreAlpha;

    private Graphic? target;

    protected override bool? StartState => StateOf(startState);

    protected override void Apply(Color value)
    {
        target ??= Get<Label>() ?? (Graphic?)Get<Image>();
        target?.Color = ignoreAlpha ? value.WithAlpha(target.Color.A) : value;
    }
}

/// <summary>Swaps at once between two materials: of a mesh, or of an image and a label.</summary>
public sealed class TweenMaterial() : TweenStates<IMaterial?>(null, null)
{
    public StartStateType startState;

    protected override bool? StartState => StateOf(startState);

    protected override bool Jumps => false;

    public override void SetValue(IMaterial? value)
    {
        if (value is null or Material)
            Get<MeshRenderer>()?.Material = (Material?)value ?? Material.Default;

        if (value is null or InterfaceMaterial)
        {
            Get<Image>()?.Material = (InterfaceMaterial?)value;
            Get<Label>()?.Material = (InterfaceMaterial?)value;
        }
    }

    protected override void StartTransition() => SetValue(EndValue);
}

/// <summary>Moves one named property of the object's renderer.</summary>
public sealed class TweenMPB() : ObjectTween<Vector4>(Vector4.Zero, Vector4.Zero, time: 0)
{
    public enum ValueType
    {
        /// <summary>Only the x of a value counts.</summary>
        Float,
        Color,
        Vector,
    }

    public ValueType valueType;
    public required string valueName;
    public StartStateType startState;
    public ExternalTimeDelegate? externalTimeIn, externalTimeOut;

    protected override bool? StartState => StateOf(startState);

    protected override float Duration => (state ? externalTimeIn : externalTimeOut)?.Invoke() ?? base.Duration;

    protected override void Apply(Vector4 value)
    {
        var mpb = Get<Renderer>()?.Properties;
        if (valueType == ValueType.Float)
            mpb?.SetFloat(valueName, value.X);
        else
            mpb?.SetColor(valueName, Color.From(value));
    }
}

/// <summary>Widens and narrows the object's outline. It always counts game time.</summary>
public sealed class TweenOutlineWidth() : TimedTween<float>(1, 0, time: 0)
{
    public bool startState;
    public bool enableWhenIn = true;
    public bool disableWhenOut = true;
    public bool disactiveWhenOut;
    public bool triggerOutWhenInComplete;

    private float? originValue;

    public float OriginValue => originValue ??= Outline?.Width ?? 0;

    protected override bool? StartState => HasBeenWritten ? null : startState;

    protected override bool CountsRealTime => false;

    private Outline? Outline => field ??= Get<Outline>();

    protected override void Apply(float value) => Outline?.Width = value;

    protected override bool Prepare()
    {
        if (enableWhenIn)
            Outline?.Enabled = true;
        return true;
    }

    protected override void ArriveIn()
    {
        if (triggerOutWhenInComplete)
            Out();
        onInComplete.Invoke();
    }

    protected override void ArriveOut()
    {
        onOutComplete.Invoke();
        if (disableWhenOut)
            Outline?.Enabled = false;
        if (disactiveWhenOut)
            SceneObject.Active = false;
    }
}

/// <summary>Switches the object itself on or off once the transition's time has passed.</summary>
public sealed class TweenActive() : TimedTween<float>(1, 0, time: 1)
{
    protected override bool? StartState => SceneObject.Active;

    protected override bool Jumps => false;

    public override void ForceSetState(bool value) => SceneObject.Active = state = value;

    // The value is only a timer.
    protected override void Apply(float value) { }

    protected override void ArriveIn()
    {
        onInComplete.Invoke();
        SceneObject.Active = true;
    }

    protected override void ArriveOut()
    {
        SceneObject.Active = false;
        onOutComplete.Invoke();
    }
}
