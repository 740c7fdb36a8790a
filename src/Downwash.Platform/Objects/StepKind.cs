/*
 * Reflects on a component's concrete type the first time one is seen and caches the result, so
 * StepScheduler can add components to just the rosters they need.
 */
using System.Reflection;

namespace Downwash.Platform;

/// <summary>What a kind of component overrides: the steps that it is due, and whether it hears triggers.</summary>
internal sealed class StepKind
{
    private static readonly FrameStep[] allSteps = Enum.GetValues<FrameStep>();
    private static readonly Dictionary<Type, StepKind> kinds = [];

    /// <summary>
    /// The first component of a type answers for all later ones.
    /// </summary>
    private StepKind(Component example) =>
        (Steps, HasTriggerStep) = (FindOverridden(example.GetType()), Audience.HasTriggerStep(example));

    public FrameStep[] Steps { get; }

    public bool HasTriggerStep { get; }

    public static StepKind Of(Component component)
    {
        var type = component.GetType();
        if (!kinds.TryGetValue(type, out var kind))
            kinds[type] = kind = new StepKind(component);
        return kind;
    }

    /// <summary>
    /// GetMethod finds the most derived version, so an override inherited from a class between
    /// counts too.
    /// </summary>
    private static FrameStep[] FindOverridden(Type kind) => Array.FindAll(allSteps, step =>
        kind.GetMethod(Component.MethodOf(step), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component));
}
