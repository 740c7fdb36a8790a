namespace Downwash.Game;

/// <summary>A button. A click emits its event, with the event's data left as it is.</summary>
public class UIButton : UIControl, IHoverHandler
{
    public List<Action> PointerEnter = [], PointerExit = [], PointerMove = [];
    public List<Action> PointerUp = [], PointerClick = [], PointerClickDouble = [];

    /// <summary>The first click disables it.</summary>
    public bool isOneTime;

    public void OnPointerEnter(PointerEvent pointer) => PointerEnter.Invoke();

    public void OnPointerMove(PointerEvent pointer) => PointerMove.Invoke();

    public void OnPointerExit(PointerEvent pointer) => PointerExit.Invoke();

    public override void OnPointerUp(PointerEvent pointer) => PointerUp.Invoke();

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (isOneTime)
            Enabled = false;

        PointerClick.Invoke();
        if (eventName.Length > 0)
            Bus.Emit(eventName);
        if (pointer.ClickCount == 2)
            PointerClickDouble.Invoke();
    }
}
