/*
 * Calls listeners synchronously in list order; one that throws stops the rest.
 */
namespace Downwash.Platform;

/// <summary>Calls an authored list of listeners, in order.</summary>
public static class ListenerLists
{
    public static void Invoke(this List<Action> listeners)
    {
        // Count is reread, so listeners appended meanwhile run too, where foreach would throw.
        for (int i = 0; i < listeners.Count; i++)
            listeners[i]();
    }

    public static void Invoke<T>(this List<Action<T>> listeners, T argument)
    {
        for (int i = 0; i < listeners.Count; i++)
            listeners[i](argument);
    }
}
