namespace Downwash.Game;

/// <summary>A button that flips its state and emits it as it is pressed, and emits it again as it is clicked.</summary>
public sealed class UIButtonSwitch : UIButton
{
    public List<Action> On = [], Off = [];

    public bool State
    {
        get;
        set
        {
            field = value;
            (value ? On : Off).Invoke();
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Announce(State = !State);
    }
}
