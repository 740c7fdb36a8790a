namespace Downwash.Game;

/// <summary>The habits in which the kinds of <see cref="ObjectTween{T}"/> differ.</summary>
[Flags]
public enum TweenHabits
{
    None = 0,

    /// <summary>Only a write of the in state activates the object; otherwise a write of either does.</summary>
    ActivatesOnlyGoingIn = 1,

    /// <summary>The object is destroyed or deactivated before the out listeners are told; otherwise after.</summary>
    LeavesBeforeListeners = 2,

    /// <summary>Every write restarts the transition, and on an inactive object it jumps to the end instead.</summary>
    Eager = 4,
}

/// <summary>
/// A tween kind that can also switch its object on as it sets out, and off or away when it has gone out.
/// </summary>
public abstract class ObjectTween<T>(T valueIn, T valueOut, float time, TweenHabits habits = TweenHabits.None)
    : TimedTween<T>(valueIn, valueOut, time) where T : struct
{
    public bool activeWhenIn;
    public bool disactiveWhenOut;
    public bool destroyWhenOut;
    public bool triggerOutWhenInComplete;

    protected sealed override bool RestartsOnEveryWrite => Has(TweenHabits.Eager);

    protected sealed override bool Prepare()
    {
        if (activeWhenIn && (state || !Has(TweenHabits.ActivatesOnlyGoingIn)))
            SceneObject.Active = true;
        return SceneObject.ActiveInHierarchy || !Has(TweenHabits.Eager);
    }

    protected sealed override void ArriveIn()
    {
        onInComplete.Invoke();
        if (triggerOutWhenInComplete)
            Out();
    }

    protected sealed override void ArriveOut()
    {
        if (Has(TweenHabits.LeavesBeforeListeners))
        {
            Leave();
            onOutComplete.Invoke();
        }
        else
        {
            onOutComplete.Invoke();
            Leave();
        }
    }

    private bool Has(TweenHabits habit) => (habits & habit) != 0;

    private void Leave()
    {
        if (destroyWhenOut)
            SceneObject.Destroy();
        if (disactiveWhenOut)
            SceneObject.Active = false;
    }
}
