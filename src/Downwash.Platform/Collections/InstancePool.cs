namespace Downwash.Platform;

/// <summary>Keeps plain instances for reuse. The caller says how one is made, woken, put to rest and dropped.</summary>
/// <param name="mostIdle">An instance released beyond this many idle ones is dropped.</param>
public sealed class InstancePool<T>(
    Func<T> create, Action<T> take, Action<T> release, Action<T> drop, int capacity, int mostIdle) where T : class
{
    private readonly Stack<T> idle = new(capacity);

    public T Take()
    {
        var instance = idle.TryPop(out var rested) ? rested : create();
        take(instance);
        return instance;
    }

    public void Release(T instance)
    {
        release(instance);
        if (idle.Count < mostIdle)
            idle.Push(instance);
        else
            drop(instance);
    }
}
