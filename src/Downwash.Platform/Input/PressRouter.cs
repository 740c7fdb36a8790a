namespace Downwash.Platform;

/// <summary>What holds a control down: the finger with that id, or a key.</summary>
internal readonly record struct Presser(long FingerId = 0, Key Key = Key.None);

/// <summary>
/// Turns presses into the down, up and click events of controls. A control is down from its first presser to its last,
/// so a click on the fire button does not stop the fire that a held key keeps up.
/// </summary>
internal sealed class PressRouter
{
    private const float REPEAT_CLICK_SECONDS = 0.35f;

    private readonly List<Hold> holds = [];
    private (SceneObject? Control, double Moment, int Count) lastClick;

    public void Press(Presser presser, SceneObject? control, Vector2 position)
    {
        if (control == null || IndexOf(presser) >= 0)
            return;

        bool repeats = control == lastClick.Control && Time.RealNow - lastClick.Moment <= REPEAT_CLICK_SECONDS;
        var pointer = new PointerEvent(position, repeats ? lastClick.Count + 1 : 1);
        bool wasDown = IsDown(control);
        holds.Add(new Hold(presser, control, pointer, Time.FrameCount));
        if (!wasDown)
            Controls.Send<IPressHandler>(control, pointer, static (handler, with) => handler.OnPointerDown(with));
    }

    /// <summary>Whether the presser came down on a control in this very frame.</summary>
    public bool HasJustPressed(Presser presser) =>
        IndexOf(presser) is var index and >= 0 && holds[index].Frame == Time.FrameCount;

    /// <summary>Ends a press. It is a click when it ends on its control and nothing has come to cover that.</summary>
    /// <param name="position">Where the finger left the screen; null for a key, which stays on its control.</param>
    public void Release(Presser presser, Vector2? position)
    {
        if (IndexOf(presser) is not (var index and >= 0))
            return;

        var hold = holds[index];
        var pointer = hold.Pointer with { Position = position ?? Controls.MiddleOf(hold.Control) };
        bool isOnControl = Controls.PressedAt(pointer.Position) == hold.Control;
        End(index, pointer);
        if (!isOnControl || IsDown(hold.Control))
            return;

        lastClick = (hold.Control, Time.RealNow, pointer.ClickCount);
        Controls.Send<IPressHandler>(hold.Control, pointer, static (handler, with) => handler.OnPointerClick(with));
    }

    public void Cancel(Presser presser)
    {
        if (IndexOf(presser) is var index and >= 0)
            End(index, holds[index].Pointer);
    }

    public void CancelAll()
    {
        while (holds is [var first, ..])
            End(0, first.Pointer);
    }

    /// <summary>Lets go of the controls that have been switched off or destroyed.</summary>
    public void CancelVanished()
    {
        for (int i = holds.Count - 1; i >= 0; i--)
        {
            if (!holds[i].Control.ActiveInHierarchy)
                End(i, holds[i].Pointer);
        }

        // Nothing can be clicked again on a destroyed control, and it must not be kept alive to be compared with.
        if (!lastClick.Control.Exists)
            lastClick = default;
    }

    private void End(int index, PointerEvent pointer)
    {
        var control = holds[index].Control;
        holds.RemoveAt(index);
        if (!IsDown(control))
            Controls.Send<IPressHandler>(control, pointer, static (handler, with) => handler.OnPointerUp(with));
    }

    private int IndexOf(Presser presser) => holds.FindIndex(hold => hold.Presser == presser);

    private bool IsDown(SceneObject control) => holds.Exists(hold => hold.Control == control);

    private readonly record struct Hold(Presser Presser, SceneObject Control, PointerEvent Pointer, long Frame);
}
