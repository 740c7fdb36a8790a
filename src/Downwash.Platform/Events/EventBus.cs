namespace Downwash.Platform;

/// <summary>
/// Named events, each with its handlers and one data slot. An emitter sets the slot and then emits; the slot keeps its
/// value for the whole run.
/// </summary>
public sealed class EventBus
{
    // An array is replaced, never changed, so that an emission keeps the handlers that it began with.
    private readonly Dictionary<string, Subscription[]> subscriptions = [];
    private readonly Dictionary<string, object?> slots = [];

    internal int HandlerCount => subscriptions.Values.Sum(all => all.Count(each => each.IsLive));

    /// <summary>Appends a handler. It is called while its owner exists, active or not.</summary>
    public void Subscribe(string name, SceneElement owner, Action handler) =>
        subscriptions[name] = [.. Of(name).Where(each => each.IsLive), new Subscription(owner, handler)];

    public void Unsubscribe(string name, Action handler) =>
        Array.FindLast(Of(name), each => each.IsLive && each.Handler == handler)?.IsCancelled = true;

    /// <summary>
    /// Lets go of the handlers whose owners are gone. A closed scene's would otherwise keep it all alive until their
    /// events next took a handler.
    /// </summary>
    internal void DropDeadHandlers()
    {
        foreach (string name in subscriptions.Keys.ToArray())
            subscriptions[name] = [.. Of(name).Where(each => each.IsLive)];
    }

    /// <summary>Calls the handlers now, in the order in which they subscribed.</summary>
    public void Emit(string name)
    {
        foreach (var subscription in Of(name))
        {
            try
            {
                if (subscription.IsLive)
                    subscription.Handler();
            }
            catch (Exception fault) when (Log.Survives(fault, subscription.Owner))
            {
            }
        }
    }

    /// <summary>Sets the slot and emits.</summary>
    public void Emit(string name, object? data)
    {
        SetData(name, data);
        Emit(name);
    }

    public void SetData(string name, object? data) => slots[name] = data;

    /// <summary>The slot's value; null, false or 0 when it was never set or holds another type.</summary>
    public T? Data<T>(string name) => slots.GetValueOrDefault(name) is T data ? data : default;

    /// <summary>The slot's text; the empty text when it was never set or holds another type.</summary>
    public string? Text(string name) =>
        slots.TryGetValue(name, out object? data) && data is (null or string) ? (string?)data : "";

    private Subscription[] Of(string name) => subscriptions.GetValueOrDefault(name) ?? [];

    private sealed record Subscription(SceneElement Owner, Action Handler)
    {
        public bool IsCancelled { get; set; }

        public bool IsLive => !IsCancelled && Owner.Exists;
    }
}
