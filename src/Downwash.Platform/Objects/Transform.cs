namespace Downwash.Platform;

/// <summary>
/// An object's position, rotation and scale, in its parent's frame and in the world. The setters refuse NaN and
/// infinity, so that a bad number is reported where it is made rather than where it does harm.
/// </summary>
public sealed class Transform : SceneElement
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // The tree once more, as links of its own: going by way of the objects costs four reads from memory for each.
    private Transform? firstChild, lastChild, previous, next;

    private bool isStale = true;
    private Matrix4x4 localToWorld;
    private Quaternion rotation;
    private Vector3 worldScale;
    private uint version;

    // Told when the world pose changes, but only once until it has been read again. An array is replaced, never
    // changed, so that a change of watchers while they are told waits for the next move.
    private MoveWatcher[] watchers = [];

    // The last pass of threads that bring stale trees up to date in which one of them took the tree under this one.
    private int claimedIn;

    internal Transform(SceneObject owner) => Owner = owner;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value, value.AllFinite);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value, value.AllFinite);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value, value.AllFinite);
    }

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh.localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.rotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Pitch, yaw and roll in degrees, read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales down to here. Exact unless an uneven scale has a turned child.</summary>
    public Vector3 WorldScale => Fresh.worldScale;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;

    /// <summary>Changes whenever the world pose does, so that a cache can tell that it is out of date.</summary>
    public uint Version => Fresh.version;

    internal override bool IsGone => SceneObject.IsGone;

    /// <summary>Whether the pose in the world can be read without working it out, and so without writing.</summary>
    internal bool IsFresh => !isStale;

    internal bool HasChildren => firstChild != null;

    /// <summary>
    /// The highest of this transform and those above it that are stale, or null if it is fresh. Everything below a
    /// stale transform is stale too, so two transforms that give different ones have no stale transform in common.
    /// </summary>
    internal Transform? StaleTop
    {
        get
        {
            if (!isStale)
                return null;

            var top = this;
            while (top.Parent is { isStale: true } parent)
                top = parent;
            return top;
        }
    }

    private Transform? Parent { get; set; }

    private Transform Fresh
    {
        get
        {
            if (isStale)
                Recompute();
            return this;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns the object by degrees about one of its own axes.</summary>
    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.About(localAxis, degrees));

    public void LookAt(Vector3 point) => Rotation = Quaternion.Look(point - Position);

    /// <summary>
    /// The position in the world, worked out without being kept, for a look just before the object or one above it is
    /// moved again: a kept pose would be thrown away at once, and would make that move tell everything below it.
    /// </summary>
    public Vector3 PeekPosition() => PeekMatrix().Translation;

    /// <summary>The rotation in the world, worked out without being kept, as <see cref="PeekPosition"/> is.</summary>
    /// <remarks>The same sums as a read, so that it is the rotation that a read would keep.</remarks>
    public Quaternion PeekRotation() => !isStale ? rotation
        : Parent == null ? localRotation
        : Parent.PeekRotation() * localRotation;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent?.InverseTransformPoint(world) ?? world;
        return Unscale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    /// <summary>A point of the object's frame in the world, with the rotation and the scale, for one look.</summary>
    internal (Vector3 Point, Quaternion Rotation, Vector3 Scale) InWorld(Vector3 local)
    {
        var fresh = Fresh;
        return (Vector3.Transform(local, fresh.localToWorld), fresh.rotation, fresh.worldScale);
    }

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>
    /// Takes the stale tree under this transform for one thread of a pass, so that it alone reads anything in it and
    /// works it out. True for the first thread to ask in the pass.
    /// </summary>
    internal bool Claim(int pass) => Interlocked.Exchange(ref claimedIn, pass) != pass;

    /// <summary>Works out the pose in the world, and whatever above it is needed for that, if it is stale.</summary>
    internal void Freshen() => _ = Fresh;

    /// <summary>
    /// Puts the object at a place in the world, and turns it too if given a turn, as one move: for a pose that is
    /// shown every frame, where each move tells the watchers once and remakes the frame once.
    /// </summary>
    /// <returns>Whether the watchers were told.</returns>
    internal bool MoveTo(Vector3 position, Quaternion? rotation)
    {
        var local = Parent?.InverseTransformPoint(position) ?? position;
        var turn = rotation is not { } world ? localRotation
            : Quaternion.Normalize(Parent == null ? world : Parent.Rotation.Inverted * world);
        if (!local.AllFinite || !turn.AllFinite)
            throw new ArgumentException($"{SceneObject.Path} cannot take the pose {position}, {rotation}.");
        if (local.Equals(localPosition) && turn.Equals(localRotation))
            return false;

        bool tells = !isStale;
        (localPosition, localRotation) = (local, turn);
        Invalidate();
        return tells;
    }

    internal void SetWorld(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent == null ? scale : Unscale(scale, Parent.WorldScale);
    }

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;

        isStale = true;
        foreach (var watcher in watchers)
            watcher.NoteMove();
        for (var child = firstChild; child != null; child = child.next)
            child.Invalidate();
    }

    internal ReadOnlySpan<MoveWatcher> Watchers => watchers;

    internal void Watch(MoveWatcher watcher) => watchers = [.. watchers, watcher];

    internal void Unwatch(MoveWatcher watcher)
    {
        int last = Array.LastIndexOf(watchers, watcher);
        if (last >= 0)
            watchers = [.. watchers[..last], .. watchers[(last + 1)..]];
    }

    internal void Link(Transform? parent)
    {
        Unlink();
        Parent = parent;
        if (parent == null)
            return;

        (previous, parent.lastChild) = (parent.lastChild, this);
        (previous == null ? ref parent.firstChild : ref previous.next) = this;
    }

    /// <summary>Leaves the parent's children, but still stands in its frame, as a destroyed object does.</summary>
    internal void Unlink()
    {
        if (Parent == null || (previous == null && Parent.firstChild != this))
            return;

        (previous == null ? ref Parent.firstChild : ref previous.next) = next;
        (next == null ? ref Parent.lastChild : ref next.previous) = previous;
        previous = next = null;
    }

    // An axis scaled to nothing cannot be undone, so it is left as it is.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void Change<T>(ref T stored, T value, bool isFinite) where T : IEquatable<T>
    {
        if (!isFinite)
            throw new ArgumentException($"{SceneObject.Path} cannot take the pose {value}.", nameof(value));
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private Matrix4x4 LocalMatrix()
    {
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        return local;
    }

    // The same sums as Recompute, so that a pose peeked at is the pose that would have been kept.
    private Matrix4x4 PeekMatrix() => !isStale ? localToWorld
        : Parent == null ? LocalMatrix()
        : LocalMatrix() * Parent.PeekMatrix();

    private void Recompute()
    {
        var local = LocalMatrix();
        (localToWorld, rotation, worldScale) = Parent?.Fresh is { } parent
            ? (local * parent.localToWorld, parent.rotation * localRotation, parent.worldScale * localScale)
            : (local, localRotation, localScale);
        version++;
        isStale = false;
    }
}
