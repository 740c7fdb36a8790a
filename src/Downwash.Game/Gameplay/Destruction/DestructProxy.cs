namespace Downwash.Game;

/// <summary>
/// A cheap stand-in for a building, which swaps itself for the one made of fragments when it is touched.
/// </summary>
public sealed class DestructProxy : Component
{
    public bool destructable = true;

    /// <summary>The building is made ready, switched off, as soon as the stand-in is created.</summary>
    public bool cacheAtAwake = true;

    public required Template target;

    private bool loaded;
    private SceneObject? cachedDestructObject;

    public void Cache()
    {
        cachedDestructObject = target.CreateInactive(SceneObject.Parent);
        cachedDestructObject.Transform.SetPose(Transform.Position, Transform.Rotation);
        cachedDestructObject.Transform.LocalScale = Transform.LocalScale;
    }

    public void Load()
    {
        if (!destructable || loaded)
            return;

        loaded = true;
        if (!cachedDestructObject.Exists)
            Cache();
        cachedDestructObject!.Active = true;
        SceneObject.Destroy();
    }

    protected override void OnCreate()
    {
        if (destructable && cacheAtAwake)
            Cache();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            LoadIfTouchedBy(other);
    }

    protected override void OnContact(Contact contact) => LoadIfTouchedBy(contact.Other);

    private void LoadIfTouchedBy(Collider other)
    {
        if (DestructManager.Instance.destructProxyTriggerMask.Contains(other.SceneObject.Layer))
            Load();
    }
}
