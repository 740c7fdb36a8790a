using System.Reflection;
using System.Runtime.CompilerServices;

namespace Downwash.Platform;

/// <summary>The steps that a running component gets again and again.</summary>
internal enum FrameStep
{
    Physics,
    Frame,
    AfterFrame,
    BeforeDraw,
}

/// <summary>
/// Knows which components are due which step. A component costs nothing in a step it does not override.
/// </summary>
internal sealed class StepScheduler
{
    private static readonly FrameStep[] allSteps = Enum.GetValues<FrameStep>();

    private readonly Roster<Component>[] rosters = Array.ConvertAll(
        allSteps, step => new Roster<Component>(ref int (component) => ref component.SlotIn(step)));
    private List<Component> pending = [];
    private List<Component> starting = [];

    public void Join(Component component)
    {
        if (!component.HasStarted)
        {
            pending.Add(component);
            return;
        }

        foreach (var step in component.Overrides.Steps)
            rosters[(int)step].Add(component);
    }

    public void Leave(Component component)
    {
        foreach (var step in component.Overrides.Steps)
            rosters[(int)step].Remove(component);
    }

    /// <summary>Runs the pending first-frame steps, and then those of whatever they created.</summary>
    public void RunFirstFrames()
    {
        while (pending.Count > 0)
        {
            starting.Clear();
            (starting, pending) = (pending, starting);
            Component.SortByOrder(starting);
            foreach (var component in starting)
                component.Start();
        }

        starting.Clear();
    }

    public void Run(FrameStep step)
    {
        RunFirstFrames();
        foreach (var component in rosters[(int)step])
            component.Run(step);
    }

    internal static FrameStep[] FindOverridden(Type kind) => Array.FindAll(allSteps, step =>
        kind.GetMethod(Component.MethodOf(step), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component));
}

/// <summary>What a kind of component overrides: the steps that it is due, and whether it hears triggers.</summary>
internal sealed class StepKind
{
    private static readonly Dictionary<Type, StepKind> kinds = [];

    private StepKind(Component example) =>
        (Steps, HasTriggerStep) = (StepScheduler.FindOverridden(example.GetType()), Audience.HasTriggerStep(example));

    public FrameStep[] Steps { get; }

    public bool HasTriggerStep { get; }

    public static StepKind Of(Component component)
    {
        var type = component.GetType();
        if (!kinds.TryGetValue(type, out var kind))
            kinds[type] = kind = new StepKind(component);
        return kind;
    }
}

/// <summary>A component's slot in the roster of each <see cref="FrameStep"/>.</summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int first;
}
