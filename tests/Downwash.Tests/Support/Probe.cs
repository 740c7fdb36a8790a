namespace Downwash.Tests;

/// <summary>
/// A component that writes each step it gets into a shared journal, and does what the test says in it.
/// </summary>
public sealed class Probe(string label, List<string> journal, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override int StartOrder => order;

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnFrame() => Note("frame");

    protected override void OnAfterFrame() => Note("after");

    protected override void OnBeforeDraw() => Note("draw");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnQuit() => Note("quit");

    private void Note(string step)
    {
        journal.Add($"{label} {step}");
        On.GetValueOrDefault(step)?.Invoke();
    }
}
