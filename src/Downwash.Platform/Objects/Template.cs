namespace Downwash.Platform;

/// <summary>
/// A recipe for a tree of objects. The tree sleeps while the recipe fills it in, so no step sees it half built. A
/// recipe may create other templates under its root, and the caller's recipe may still change them.
/// </summary>
public sealed class Template(string name, Action<SceneObject> recipe)
{
    public string Name => name;

    /// <summary>Creates the tree at its authored pose in the parent's frame, and wakes it.</summary>
    public SceneObject Create(SceneElement? parent = null) => Wake(Build(parent));

    /// <summary>Creates the tree at a pose in the world, and wakes it.</summary>
    public SceneObject Create(SceneElement? parent, Vector3 position, Quaternion rotation)
    {
        var root = Build(parent);
        root.Transform.SetPose(position, rotation);
        return Wake(root);
    }

    /// <summary>Creates the tree and returns the component that its root must carry.</summary>
    public T Create<T>(SceneElement? parent = null) where T : class => Create(parent).Require<T>();

    /// <summary>Creates the tree switched off, so that none of its steps runs until it is activated.</summary>
    public SceneObject CreateInactive(SceneElement? parent = null)
    {
        var root = Build(parent);
        root.Active = false;
        return Wake(root);
    }

    public override string ToString() => name;

    private static SceneObject Wake(SceneObject root)
    {
        root.IsUnderConstruction = false;
        Activation.Refresh(root);
        return root;
    }

    private SceneObject Build(SceneElement? parent)
    {
        var root = new SceneObject(name, parent, active: true, isUnderConstruction: true);
        recipe(root);
        return root;
    }
}
