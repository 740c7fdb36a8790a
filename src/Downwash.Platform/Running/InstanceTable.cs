namespace Downwash.Platform;

/// <summary>The one published instance of each class in a run: what a manager's static accessor stands on.</summary>
public sealed class InstanceTable
{
    private readonly Dictionary<Type, object> published = [];

    /// <summary>Makes this the instance of <typeparamref name="T"/>, in place of any other.</summary>
    public T Publish<T>(T instance) where T : class
    {
        published[typeof(T)] = instance;
        return instance;
    }

    /// <summary>The published instance, or null when there is none or it has been destroyed.</summary>
    public T? Find<T>() where T : class =>
        published.GetValueOrDefault(typeof(T)) is T found and not SceneElement { IsGone: true } ? found : null;

    /// <summary>Forgets the destroyed instances, which would otherwise keep all of their closed scene alive.</summary>
    internal void DropGone()
    {
        foreach (var (kind, instance) in published.ToArray())
        {
            if (instance is SceneElement { IsGone: true })
                published.Remove(kind);
        }
    }

    /// <summary>The published instance; when there is none, one is first created from the named resource.</summary>
    /// <param name="keep">A new instance survives scene changes.</param>
    public T FindOrCreate<T>(string resource, bool keep) where T : Component
    {
        if (Find<T>() is { } found)
            return found;

        var created = Resources[resource].Create<T>();
        if (keep)
            created.SceneObject.KeepAcrossScenes();
        return Publish(created);
    }
}
