namespace Downwash.Game;

/// <summary>
/// A tween kind whose value takes time to get from one state to the other, and that reports its arrival.
/// </summary>
public abstract class TimedTween<T> : TweenStates<T> where T : struct
{
    /// <summary>Seconds.</summary>
    public float timeIn, timeOut;

    public Ease easeIn = Ease.OutCubic, easeOut = Ease.OutCubic;

    /// <summary>Seconds.</summary>
    public float delayIn, delayOut;

    /// <summary>The tween counts real time, and so goes on while play is paused.</summary>
    public bool ignoreTimeScale = true;

    public List<Action> onInComplete = [], onOutComplete = [];

    private readonly Tween<T> tween;
    private readonly Action completeIn, completeOut;
    private T curValue;

    protected TimedTween(T valueIn, T valueOut, float time) : base(valueIn, valueOut)
    {
        timeIn = timeOut = time;
        tween = new Tween<T>(this, () => curValue, SetValue);
        (completeIn, completeOut) = (OnInComplete, OnOutComplete);
    }

    /// <summary>Gives a transition's duration in seconds at the moment it starts.</summary>
    public delegate float ExternalTimeDelegate();

    public float TimeIn
    {
        get => timeIn;
        set => timeIn = value;
    }

    public float TimeOut
    {
        get => timeOut;
        set => timeOut = value;
    }

    /// <summary>The duration of the transition to the present state.</summary>
    protected virtual float Duration => state ? timeIn : timeOut;

    protected virtual bool CountsRealTime => ignoreTimeScale;

    /// <summary>Whether an arrival sets the state again, undoing any that was forced on the way.</summary>
    protected virtual bool ArrivalSetsState => true;

    public sealed override void SetValue(T value)
    {
        curValue = value;
        Apply(value);
    }

    public void OnInComplete()
    {
        if (ArrivalSetsState)
            state = true;
        ArriveIn();
    }

    public void OnOutComplete()
    {
        if (ArrivalSetsState)
            state = false;
        ArriveOut();
    }

    /// <summary>Writes a value to the kind's target, if the object has one.</summary>
    protected abstract void Apply(T value);

    /// <summary>Readies the object for a transition, and says whether it is to take its time.</summary>
    protected virtual bool Prepare() => true;

    protected virtual void ArriveIn() => onInComplete.Invoke();

    protected virtual void ArriveOut() => onOutComplete.Invoke();

    protected sealed override void StartTransition()
    {
        tween.Kill();
        if (!Prepare())
            ForceSetState(state);
        else if (state)
            tween.Play(valueIn, new TweenTiming(Duration, easeIn, delayIn, CountsRealTime), completeIn);
        else
            tween.Play(valueOut, new TweenTiming(Duration, easeOut, delayOut, CountsRealTime), completeOut);
    }
}
