namespace Downwash.Game;

/// <summary>The two states that every tween kind has, each with its value.</summary>
public abstract class TweenStates<T>(T valueIn, T valueOut) : Tweenable
{
    public T valueIn = valueIn;
    public T valueOut = valueOut;

    protected bool state;

    public sealed override bool State
    {
        get => state;
        set
        {
            HasBeenWritten = true;
            if (value == state && !RestartsOnEveryWrite)
                return;

            state = value;
            StartTransition();
        }
    }

    /// <summary>Whether <see cref="State"/> has ever been written, even with the value that it had.</summary>
    protected bool HasBeenWritten { get; private set; }

    /// <summary>The state to take before the first frame, or null to leave everything as it is.</summary>
    protected abstract bool? StartState { get; }

    protected virtual bool RestartsOnEveryWrite => false;

    /// <summary>Whether <see cref="In"/> and <see cref="Out"/> first jump to the end that they start from.</summary>
    protected virtual bool Jumps => true;

    protected T EndValue => state ? valueIn : valueOut;

    /// <summary>Applies a value to the object, leaving the state alone.</summary>
    public abstract void SetValue(T value);

    public void SetValueIn() => SetValue(valueIn);

    public void SetValueOut() => SetValue(valueOut);

    public override void ForceSetState(bool value)
    {
        state = value;
        SetValue(EndValue);
    }

    public sealed override void In() => PlayTo(true);

    public sealed override void Out() => PlayTo(false);

    public void Switch() => PlayTo(!state);

    public sealed override void ForceIn()
    {
        ForceSetState(false);
        In();
    }

    public sealed override void ForceOut()
    {
        ForceSetState(true);
        Out();
    }

    protected static bool? StateOf(StartStateType start) =>
        start == StartStateType.None ? null : start == StartStateType.In;

    /// <summary>Sets out for the value of the state just written.</summary>
    protected abstract void StartTransition();

    protected override void OnFirstFrame()
    {
        if (StartState is { } start)
            ForceSetState(start);
    }

    private void PlayTo(bool next)
    {
        if (state == next)
            return;

        if (Jumps)
            SetValue(EndValue);
        State = next;
    }
}
