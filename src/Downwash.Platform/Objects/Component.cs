namespace Downwash.Platform;

/// <summary>
/// A piece of state or behaviour on a scene object. The platform calls the steps that a kind overrides; an exception
/// in one is logged with the object's path, and play goes on.
/// </summary>
public abstract class Component : SceneElement
{
    private List<Routine>? routines;
    private bool isCreated;
    private bool isDestroyed;
    private bool isRemoved;

    // Where the scheduler keeps the component, and what its kind overrides, so that joining and leaving its steps
    // look nothing up.
    private StepSlots stepSlots;
    private StepKind? overrides;

    /// <summary>The component's own switch. A disabled component is still created, but gets no further steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal sealed override bool IsGone => isRemoved || Owner is { IsGone: true };

    internal bool HasStarted { get; private set; }

    /// <summary>Lower goes first among the create steps of one tree, and among pending first-frame steps.</summary>
    protected virtual int StartOrder => 0;

    private bool IsAwake => Owner is { ActiveInHierarchy: true } && !isDestroyed;

    /// <summary>
    /// Runs the steps up to their first wait now, and the rest as the waits end. The routine ends with the component
    /// or when its object is deactivated, and does not start on an inactive object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsAwake)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        routine.Start();
        return routine;
    }

    /// <summary>Calls the action after seconds of game time. It is a routine, and ends early as routines do.</summary>
    public Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void RemoveComponent() => Runtime.Current.Hierarchy.Doom(this, delay: 0);

    /// <summary>Takes the component off its object at once.</summary>
    public void RemoveComponentNow()
    {
        if (IsGone)
            return;

        End();
        SceneObject.Forget(this);
        isRemoved = true;
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Runs once, when the object is first active, with its parent and authored values in place.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs each time the component starts running, after all create steps of its tree.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Runs once, after the call that created the object has returned and before any repeating step.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs before each step of the physics, every <see cref="Clock.PHYSICS_STEP"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    /// <summary>Runs when a solid collider of this object, or of its body, begins to touch another.</summary>
    protected virtual void OnContact(Contact contact) { }

    /// <summary>Runs when a collider comes into a trigger of this object or of its body, once for each pair.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Runs when the collider has left again, or has been switched off or destroyed inside.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnFrame() { }

    /// <summary>Runs when everything but the camera has moved.</summary>
    protected virtual void OnAfterFrame() { }

    /// <summary>Runs when the camera has moved too: the place to pin something on screen to the world.</summary>
    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once for a created component, while all that is destroyed with it still exists.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnQuit() { }

    /// <summary>A stable sort, so that equal orders stay in hierarchy order. Nearly all orders are equal.</summary>
    internal static void SortByOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            for (int j = i; j > 0 && components[j].StartOrder < components[j - 1].StartOrder; j--)
                (components[j], components[j - 1]) = (components[j - 1], components[j]);
        }
    }

    /// <summary>Which of the kinds that the interface's walks look for this component is.</summary>
    internal virtual ComponentRoles Role => ComponentRoles.None;

    /// <summary>Tells a platform component that its object has moved to another layer.</summary>
    internal virtual void LayerChanged() { }

    /// <summary>Tells a platform component that its object, or an ancestor, has a new parent.</summary>
    internal virtual void AncestryChanged() { }

    internal void AttachTo(SceneObject target)
    {
        if (Owner != null)
            throw new InvalidOperationException($"{this} cannot be added a second time.");
        Owner = target;
    }

    internal void Create()
    {
        if (isCreated || !IsAwake)
            return;

        isCreated = true;
        Guard(static self => self.OnCreate());
    }

    internal void RefreshRunning()
    {
        bool shouldRun = isCreated && Enabled && IsAwake;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (Overrides.HasTriggerStep)
            SceneObject.TriggerListeners += shouldRun ? 1 : -1;

        if (shouldRun)
        {
            Runtime.Current.Steps.Join(this);
            Guard(static self => self.OnEnable());
        }
        else
        {
            Runtime.Current.Steps.Leave(this);
            Guard(static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (HasStarted || !IsRunning)
            return;

        HasStarted = true;
        Runtime.Current.Steps.Join(this);
        Guard(static self => self.OnFirstFrame());
    }

    /// <summary>Calls the step itself rather than through a delegate, as it runs for every component.</summary>
    internal void Run(FrameStep step)
    {
        try
        {
            switch (step)
            {
                case FrameStep.Physics:
                    OnPhysicsStep();
                    break;
                case FrameStep.Frame:
                    OnFrame();
                    break;
                case FrameStep.AfterFrame:
                    OnAfterFrame();
                    break;
                default:
                    OnBeforeDraw();
                    break;
            }
        }
        catch (Exception fault) when (Log.Survives(fault, this))
        {
        }
    }

    internal static string MethodOf(FrameStep step) => step switch
    {
        FrameStep.Physics => nameof(OnPhysicsStep),
        FrameStep.Frame => nameof(OnFrame),
        FrameStep.AfterFrame => nameof(OnAfterFrame),
        _ => nameof(OnBeforeDraw),
    };

    internal static string[] TriggerMethods => [nameof(OnTriggerEnter), nameof(OnTriggerExit)];

    internal StepKind Overrides => overrides ??= StepKind.Of(this);

    internal ref int SlotIn(FrameStep step) => ref stepSlots[(int)step];

    internal void Touched(Contact contact) => OnContact(contact);

    internal void Entered(Collider other) => OnTriggerEnter(other);

    internal void Left(Collider other) => OnTriggerExit(other);

    internal void Quit()
    {
        if (isCreated && !isDestroyed)
            Guard(static self => self.OnQuit());
    }

    internal void End()
    {
        if (isDestroyed)
            return;

        isDestroyed = true;
        StopRoutines();
        RefreshRunning();
        if (isCreated)
            Guard(static self => self.OnDestroy());
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    private void Guard(Action<Component> step)
    {
        try
        {
            step(this);
        }
        catch (Exception fault) when (Log.Survives(fault, this))
        {
        }
    }
}
