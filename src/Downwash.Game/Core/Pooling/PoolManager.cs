using System.Diagnostics.CodeAnalysis;

namespace Downwash.Game;

/// <summary>The front through which short-lived objects are spawned and despawned. Each scene has its own.</summary>
public sealed class PoolManager : PoolHost
{
    public const string RESOURCE = "SYS Pool Manager";

    public static PoolManager? instance => Instances.Find<PoolManager>();

    public static PoolManager Instance => Instances.FindOrCreate<PoolManager>(RESOURCE, keep: false);

    public static bool IsAvailable => instance != null;

    public static TemplatePool GetPool(Template template) => Instance.PoolOf(template);

    /// <summary>Spawns at the world's origin or, when not in world space, at the parent's pose.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Instantiate(Template? template, SceneElement? parent = null, bool inWorldSpace = true) =>
        inWorldSpace || parent == null
            ? Instantiate(template, Vector3.Zero, Quaternion.Identity, parent)
            : Instantiate(template, parent.Transform.Position, parent.Transform.Rotation, parent);

    /// <summary>An active instance. It may be a reused one, in the state in which it was despawned.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? Instantiate(
        Template? template, Vector3 position, Quaternion rotation, SceneElement? parent = null)
    {
        if (template == null)
            return null;

        // Switching the manager's object off switches pooling off.
        return Instance.SceneObject.ActiveInHierarchy
            ? GetPool(template).Spawn(parent, position, rotation)
            : template.Create(parent, position, rotation);
    }

    /// <summary>Hands the target's object back to its pool, or destroys it when it came from none.</summary>
    public static void Destroy(SceneElement? target)
    {
        if (!target.Exists)
            Log.Info("Object is already destroyed");
        else if (target.Get<PoolTag>() is { } tag)
            tag.Despawn();
        else
            target.SceneObject.Destroy();
    }

    /// <summary>The same after seconds of game time. Deactivating a pooled object cancels the wait.</summary>
    public static void Destroy(SceneElement? target, float delay)
    {
        if (!target.Exists)
            return;

        if (target.Get<PoolTag>() is { } tag)
            tag.DespawnAfter(delay);
        else
            target.SceneObject.Destroy(delay);
    }

    protected override void OnCreate()
    {
        if (IsAvailable)
        {
            RemoveComponent();
            return;
        }

        Instances.Publish(this);
        base.OnCreate();
    }
}
