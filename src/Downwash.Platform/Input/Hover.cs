namespace Downwash.Platform;

/// <summary>Tells the controls that one finger, or the mouse, enters, crosses and leaves.</summary>
internal sealed class Hover
{
    private SceneObject? control;
    private Vector2? position;

    public void MoveTo(Vector2 next)
    {
        bool hasMoved = next != position;
        position = next;
        var pointer = new PointerEvent(next);
        Enter(Controls.Answering<IHoverHandler>(Canvases.HitTest(next)), pointer);
        if (hasMoved)
            Controls.Send<IHoverHandler>(control, pointer, static (handler, with) => handler.OnPointerMove(with));
    }

    /// <summary>Looks again, as controls come and go under a pointer that is at rest.</summary>
    public void Refresh()
    {
        if (position is { } here)
            MoveTo(here);
    }

    /// <summary>Lets go of a control that has been destroyed, as a finger at rest finds no other.</summary>
    public void DropGone()
    {
        if (!control.Exists)
            control = null;
    }

    public void End()
    {
        Enter(null, new PointerEvent(position.GetValueOrDefault()));
        position = null;
    }

    private void Enter(SceneObject? next, PointerEvent pointer)
    {
        if (next == control)
            return;

        Controls.Send<IHoverHandler>(control, pointer, static (handler, with) => handler.OnPointerExit(with));
        control = next;
        Controls.Send<IHoverHandler>(control, pointer, static (handler, with) => handler.OnPointerEnter(with));
    }
}
