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
    private readonly Roster<Component>[] rosters = Array.ConvertAll(
        Enum.GetValues<FrameStep>(), step => new Roster<Component>(ref int (component) => ref component.SlotIn(step)));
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
}

/// <summary>A component's slot in the roster of each <see cref="FrameStep"/>.</summary>
[InlineArray(4)]
internal struct StepSlots
{
    private int first;
}
