using System.Runtime.InteropServices;

namespace Downwash.Platform;

/// <summary>A named node of the scene tree that has a pose and carries components.</summary>
public sealed class SceneObject : SceneElement
{
    private readonly ChildList children = new();
    private readonly List<Component> components = [];
    private bool active;
    private bool isGone;

    /// <summary>Creates an empty object at its parent's pose, or at the origin when it has none.</summary>
    public SceneObject(string name, SceneElement? parent = null, bool active = true)
        : this(name, parent, active, isUnderConstruction: false)
    {
    }

    internal SceneObject(string name, SceneElement? parent, bool active, bool isUnderConstruction)
    {
        (Owner, Name) = (this, name);
        OwnTransform = new Transform(this);
        this.active = active;
        IsUnderConstruction = isUnderConstruction;
        Attach(parent?.SceneObject);
        ActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public SceneObject? Parent { get; private set; }

    /// <summary>The direct children in order. Walk them by index in code that runs every frame.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It runs only while its ancestors are switched on too.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            Activation.Refresh(this);
        }
    }

    public bool ActiveInHierarchy { get; internal set; }

    /// <summary>The number of the object's layer in the game's <see cref="LayerTable"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            for (int i = 0; i < components.Count; i++)
                components[i].LayerChanged();
        }
    }

    /// <summary>The names from the root down to this object, for messages.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    internal override bool IsGone => isGone;

    internal Transform OwnTransform { get; }

    internal bool IsKept { get; private set; }

    /// <summary>Holds a tree asleep, whatever its switch says, while its template builds it.</summary>
    internal bool IsUnderConstruction { get; set; }

    /// <summary>How many running components have a trigger step.</summary>
    internal int TriggerListeners { get; set; }

    internal bool IsDying { get; set; }

    /// <summary>Where the object stands among its siblings, or -1 before it joins them.</summary>
    internal int Slot { get; set; } = -1;

    internal bool ShouldBeActive => active && !IsUnderConstruction && !IsDying && (Parent?.ActiveInHierarchy ?? true);

    // For the walks of every frame that change nothing on their way, where a call through the interface costs most.
    internal ReadOnlySpan<SceneObject> ChildSpan => children.Span;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>The roles of all the components on the object.</summary>
    internal ComponentRoles Roles { get; private set; }

    private ChildList Siblings => Parent?.children ?? Runtime.Current.Hierarchy.RootList;

    /// <summary>Adds a component. On a running object, its create and enable steps run before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Roles |= component.Role;
        component.Create();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Creates an empty child at a position in this object's frame.</summary>
    public SceneObject Child(string name, Vector3 localPosition = default, bool active = true)
    {
        var child = new SceneObject(name, this, active);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    /// <summary>The first direct child of that name, active or not, or null.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }

        return null;
    }

    /// <summary>Makes the object the last child of another, or a root.</summary>
    /// <param name="keepWorldPose">It stays where it is; otherwise it keeps its local pose.</param>
    public void SetParent(SceneElement? parent, bool keepWorldPose = true)
    {
        var next = parent?.SceneObject;
        if (isGone || next == Parent)
            return;
        if (next != null && next.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become a child of {next.Path}.");

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.WorldScale);
        Attach(next);
        Transform.Invalidate();
        if (keepWorldPose)
            Transform.SetWorld(position, rotation, scale);

        NotifyMoved();
        Activation.Refresh(this);
    }

    /// <summary>Puts the object after its siblings: last in a layout, and drawn on top of them.</summary>
    public void MoveLast()
    {
        if (Parent != null && Parent.children.Remove(this))
            Parent.children.Add(this);
    }

    /// <summary>Whether this is the given object or one of its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes the object a root that survives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsKept = true;
    }

    /// <summary>Destroys the object and its children at the end of the frame in which the delay runs out.</summary>
    /// <param name="delay">Seconds of game time.</param>
    public void Destroy(float delay = 0) => Runtime.Current.Hierarchy.Doom(this, delay);

    public override string ToString() => Path;

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(found, includeInactive);
        }
    }

    internal void Forget(Component component)
    {
        components.Remove(component);
        Roles = ComponentRoles.None;
        foreach (var remaining in components)
            Roles |= remaining.Role;
    }

    /// <summary>Takes the tree out of the scene for good.</summary>
    internal void Bury()
    {
        Siblings.Remove(this);
        OwnTransform.Unlink();
        MarkGone();
    }

    private void Attach(SceneObject? parent)
    {
        if (parent is { isGone: true })
            throw new InvalidOperationException($"{Name} cannot become a child of {parent.Path}, which is destroyed.");

        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        OwnTransform.Link(parent?.OwnTransform);
    }

    private void MarkGone()
    {
        isGone = true;
        foreach (var child in children)
            child.MarkGone();
    }

    private void NotifyMoved()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].AncestryChanged();
        for (int i = 0; i < children.Count; i++)
            children[i].NotifyMoved();
    }
}
