namespace Downwash.Platform;

/// <summary>Finds the control that a point or a key acts on, and calls its components.</summary>
internal static class Controls
{
    /// <summary>The hit object, or its nearest ancestor, that has a running handler of that kind.</summary>
    public static SceneObject? Answering<T>(SceneObject? hit) where T : class
    {
        for (var each = hit; each != null; each = each.Parent)
        {
            for (int i = 0; i < each.Components.Count; i++)
            {
                if (each.Components[i] is { IsRunning: true } and T)
                    return each;
            }
        }

        return null;
    }

    public static SceneObject? PressedAt(Vector2 position) => Answering<IPressHandler>(Canvases.HitTest(position));

    /// <summary>The topmost control with that key which a finger on its middle would press, or null.</summary>
    public static SceneObject? Carrying(Key key)
    {
        foreach (var control in Canvases.FindAllFromTop<IKeyControl>())
        {
            if (control.AltKey == key
                && control is Component { IsRunning: true, SceneObject: var owner }
                && PressedAt(MiddleOf(owner)) == owner)
            {
                return owner;
            }
        }

        return null;
    }

    public static Vector2 MiddleOf(SceneObject control) => CanvasPlacement.Of(control).ScreenBounds.Center;

    /// <summary>Calls each enabled handler on the control, even a hidden one: what began on it must also end.</summary>
    public static void Send<T>(SceneObject? control, PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        for (int i = 0; control.Exists && i < control.Components.Count; i++)
        {
            if (control.Components[i] is not ({ Enabled: true } and T handler))
                continue;

            try
            {
                call(handler, pointer);
            }
            catch (Exception fault) when (Log.Survives(fault, handler))
            {
            }
        }
    }
}
