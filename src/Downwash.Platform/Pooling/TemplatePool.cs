namespace Downwash.Platform;

/// <summary>Makes the instances of one template, and keeps those handed back, switched off, for the next use.</summary>
public sealed class TemplatePool
{
    private readonly PoolHost host;
    private readonly Stack<PoolTag> idle = [];

    internal TemplatePool(PoolHost host, Template template) => (this.host, Template) = (host, template);

    public Template Template { get; }

    /// <summary>
    /// An active instance at a pose in the world, as the parent's last child. A reused one keeps the rest of its state.
    /// </summary>
    public SceneObject Spawn(SceneElement? parent, Vector3 position, Quaternion rotation)
    {
        var tag = TakeIdle() ?? Build(parent);
        var spawned = tag.SceneObject;
        spawned.SetParent(parent, keepWorldPose: false);
        spawned.MoveLast();
        spawned.Transform.SetPose(position, rotation);
        tag.BeginLife();
        spawned.Active = true;
        return spawned;
    }

    /// <summary>Builds instances ahead of need, so that the first burst costs no frame time.</summary>
    internal void Preload(int count)
    {
        for (int i = 0; i < count; i++)
            idle.Push(Build(host));
    }

    internal void TakeBack(PoolTag tag)
    {
        // The instance becomes available only once its disable steps have run, since those may spawn.
        tag.SceneObject.Active = false;
        if (host.Exists)
            idle.Push(tag);
        else
            tag.SceneObject.Destroy();
    }

    private PoolTag Build(SceneElement? parent) => Template.CreateInactive(parent).Add(new PoolTag(this));

    // An idle instance stays under its last parent, and may have been destroyed with it.
    private PoolTag? TakeIdle()
    {
        while (idle.TryPop(out var tag))
        {
            if (tag.Exists)
                return tag;
        }

        return null;
    }
}
