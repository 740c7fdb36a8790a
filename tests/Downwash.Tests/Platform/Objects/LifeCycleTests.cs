/*
 * Checks when components are created, enabled, stepped and destroyed, mostly through Probe, which
 * writes its name and the step to the journal it is given. Code put in a probe's On runs during
 * that step, which lets a test act or assert in the middle of a frame. Take returns the entries
 * and empties the journal, so each assertion sees only what happened since the last one. The order
 * of entries is the thing under test.
 */
namespace Downwash.Tests;

public sealed class LifeCycleTests
{
    private readonly List<string> journal = [];

    [Fact]
    public void A_tree_wakes_whole_and_in_order_and_starts_before_its_first_frame_step()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent");
        // The lower order puts this probe ahead of the root's, although it is added later and
        // deeper in the tree.
        var early = new Probe("early", journal, order: -1);
        // The path is already complete here, so the tree must be attached to its parent before the
        // first create runs.
        early.On["create"] = () => Assert.Equal("Parent/Tree/Child", early.SceneObject.Path);

        new Template("Tree", root =>
        {
            root.Add(new Probe("root", journal));
            root.Child("Child").Add(early);
        }).Create(parent);
        Assert.Equal(["early create", "root create", "early enable", "root enable"], Take());

        // A frame as long as one physics step makes exactly one physics step fall due.
        world.Step(frameTime: Clock.PHYSICS_STEP);
        string[] steps = ["first", "physics", "frame", "after", "draw"];
        // Each step runs for both probes before the next step begins, with early in front.
        Assert.Equal(steps.SelectMany(step => new[] { $"early {step}", $"root {step}" }), Take());
    }

    [Fact]
    public void An_inactive_object_is_not_created_until_it_is_active_in_the_hierarchy()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent", active: false);
        var probe = parent.Child("Child").Add(new Probe("a", journal));
        world.Step();
        // The child's own flag is on; it is the parent's that holds creation back.
        Assert.True(probe.SceneObject.Active);
        Assert.Empty(Take());

        parent.Active = true;
        // Activating the parent creates and enables the probe at once. Disabled again before the
        // frame, it journals no "first" in that step; this comes with the first frame it is
        // enabled for.
        probe.Enabled = false;
        world.Step();
        probe.Enabled = true;
        // No time passes, so no physics step falls due and none is in the list.
        world.Step(frameTime: 0);
        Assert.Equal(
            ["a create", "a enable", "a disable", "a enable", "a first", "a frame", "a after", "a draw"], Take());
    }

    [Fact]
    public void What_is_created_during_a_frame_has_started_before_it_is_drawn()
    {
        using var world = new TestWorld();
        // The maker writes to a list of its own, so only the entries of the new probe are checked.
        // Born during the draw step, it still gets its "first" in that same frame, but no draw.
        world.Add(new Probe("maker", [])).On["draw"] = () => world.Add(new Probe("made", journal));
        world.Step();
        Assert.Equal(["made create", "made enable", "made first"], Take());
    }

    [Fact]
    public void Searches_skip_what_is_switched_off_unless_asked_but_names_do_not()
    {
        using var world = new TestWorld();
        var root = new SceneObject("Root");
        var hidden = root.Child("Hidden", active: false).Add(new Probe("hidden", journal));
        var shown = root.Child("Shown").Add(new Probe("shown", journal));

        Assert.Same(shown, root.GetInChildren<Probe>());
        Assert.Equal([hidden, shown], root.GetAllInChildren<Probe>(includeInactive: true));
        Assert.Same(hidden.SceneObject, root.Find("Hidden"));
        // The search goes upwards past "Below" and meets a probe on a switched-off object, which
        // does not count.
        Assert.Null(hidden.SceneObject.Child("Below").GetInParents<Probe>());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_the_tree_is_missing_everywhere()
    {
        using var world = new TestWorld();
        var root = new SceneObject("Root");
        var probe = Instances.Publish(root.Child("Child").Add(new Probe("a", journal)));
        probe.On["frame"] = () => root.Destroy();
        // While the destroy step runs, the root can still be used; it goes missing only
        // afterwards.
        probe.On["destroy"] = () => Assert.True(root.Exists);
        // Throws away the create and enable entries.
        Take();

        world.Step(frameTime: 0);
        Assert.Equal(["a first", "a frame", "a after", "a draw", "a disable", "a destroy"], Take());
        Assert.False(root.Exists || probe.Exists || probe.Transform.Exists);
        Assert.Null(Instances.Find<Probe>());
        // The name stays readable after destruction, unlike the links that searches and Exists go
        // by.
        Assert.Equal("Child", probe.SceneObject.Name);
        Assert.Empty(world.Runtime.Hierarchy.Roots);
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time_and_outlives_deactivation()
    {
        using var world = new TestWorld();
        var doomed = new SceneObject("Doomed");
        doomed.Destroy(delay: 1);
        doomed.Active = false;

        Time.Scale = 0;
        // At scale 0 these two seconds are no game time, so the full delay of 1 is still left when
        // the clock runs again.
        world.Run(2);
        Time.Scale = 1;
        Assert.Equal(1, world.RunUntil(() => !doomed.Exists), 0.001f);
    }

    [Fact]
    public void A_fault_is_logged_with_its_path_and_play_goes_on_unless_the_run_is_strict()
    {
        // Passing plain options makes this world lenient, whereas the TestWorld further down, made
        // without any, is strict.
        using (var lenient = new TestWorld(options: new RuntimeOptions()))
        {
            AddFaulty(lenient);
            lenient.Add(new Probe("next", journal));
            lenient.Step();
            // The fault ends only the faulty probe's step; the next one still gets its turn in the
            // same frame.
            Assert.Contains("next frame", journal);
            Assert.Contains("Root/Faulty", Assert.Single(lenient.TakeErrors()));
        }

        using var strict = new TestWorld();
        AddFaulty(strict);
        Assert.Throws<InvalidOperationException>(() => strict.Step());
        // A strict run throws out of Step and logs the fault as well.
        Assert.Single(strict.TakeErrors());

        static void AddFaulty(TestWorld world) => new SceneObject("Root").Child("Faulty").Add(new Probe("faulty", []))
            .On["frame"] = () => throw new InvalidOperationException();
    }

    [Fact]
    public void A_pause_stops_physics_steps_but_not_frame_steps()
    {
        using var world = new TestWorld();
        world.Add(new Probe("a", journal));
        world.Run(1);
        // Fifty physics steps to the second, whatever the frame rate.
        Assert.Equal(50, Take().Count(entry => entry == "a physics"));

        Time.Scale = 0;
        world.Step();
        Assert.Equal(["a frame", "a after", "a draw"], Take());
        // Game time stands still while real time goes on by a full frame.
        Assert.Equal((0, TestWorld.FRAME), (Time.Delta, Time.RealDelta));
    }

    private string[] Take()
    {
        string[] taken = [.. journal];
        journal.Clear();
        return taken;
    }
}
