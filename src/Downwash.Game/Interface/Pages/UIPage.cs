namespace Downwash.Game;

/// <summary>Shows and hides a page after delays of real time. It draws nothing: its listeners move the page.</summary>
public sealed class UIPage : Component
{
    /// <summary>The in listeners are called once before the first frame, with no change of state.</summary>
    public bool triggerInOnStart;

    public bool activeWhenIn;
    public bool disactiveWhenOut;
    public float delayDisactive = 1;
    public float delayIn, delayOut;
    public AudioData? audioIn, audioOut;
    public List<Action> onIn = [], onOut = [];

    private bool state;

    /// <summary>A write changes it at once; <see cref="In"/> and <see cref="Out"/> only after their delays.</summary>
    public bool State
    {
        get => state;
        set
        {
            if (value == state)
                return;

            state = value;
            if (value)
                In();
            else
                Out();
        }
    }

    public void In()
    {
        if (activeWhenIn)
            SceneObject.Active = true;
        Get<CanvasGroup>()?.IsShut = false;
        StopRoutines();
        StartRoutine(IEIn());
    }

    public void Out()
    {
        // The next page may already have changed what this one's controls stand for.
        Get<CanvasGroup>()?.IsShut = true;
        StopRoutines();
        StartRoutine(IEOut());
    }

    protected override void OnFirstFrame()
    {
        if (triggerInOnStart)
            onIn.Invoke();
    }

    private IEnumerator<Wait> IEIn()
    {
        yield return Wait.RealSeconds(delayIn);
        state = true;
        audioIn?.Play();
        onIn.Invoke();
    }

    private IEnumerator<Wait> IEOut()
    {
        yield return Wait.RealSeconds(delayOut);
        state = false;
        audioOut?.Play();
        onOut.Invoke();
        if (!disactiveWhenOut)
            yield break;

        yield return Wait.RealSeconds(delayDisactive);
        SceneObject.Active = false;
    }
}
