namespace Downwash.Game;

/// <summary>What all controls share: a press is felt, heard and told to its listeners.</summary>
public abstract class UIControl : Component, IKeyControl
{
    public List<Action> PointerDown = [];

    /// <summary>The event that the control emits; empty for none.</summary>
    public string eventName = "";

    public AudioData? audioClick;
    public HapticPattern hapticType = HapticPattern.None;

    /// <summary>The key that acts as a finger on it.</summary>
    public Key altKey;

    Key IKeyControl.AltKey => altKey;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        HapticManager.Instance.Trigger(hapticType);
        audioClick?.Play();
        PointerDown.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected void Announce(object data)
    {
        if (eventName.Length > 0)
            Bus.Emit(eventName, data);
    }
}
