/*
 * Checks in which frame routines start, wait and end. Steps notes the frame count when it first
 * runs and again after each wait, so the frames list is a timeline that the tests compare with
 * exact numbers. The owner is a Probe whose own journal is thrown away, and the test world counts
 * 60 frames to a second.
 */
namespace Downwash.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly Probe owner;
    private readonly List<long> frames = [];

    public RoutineTests() => owner = world.Add(new Probe("owner", []));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_routine_runs_at_once_and_nesting_costs_no_frame()
    {
        // The outer routine notes 0, the empty inner one 0, the outer again 0, and the second
        // inner one 0 and then 1 after its frame. The outer resumes in that same frame 1, and a
        // second later comes 61.
        owner.StartRoutine(Steps(Wait.For(Steps()), Wait.For(Steps(Wait.Frame)), Wait.Seconds(1)));
        world.Run(2);
        Assert.Equal([0, 0, 0, 0, 1, 1, 61], frames);
    }

    [Fact]
    public void A_frame_wait_started_in_a_frame_step_ends_in_the_next_frame()
    {
        owner.On["first"] = () => owner.StartRoutine(Steps(Wait.Frame));
        world.Step(3);
        Assert.Equal([1, 2], frames);
    }

    [Fact]
    public void A_pause_holds_only_waits_of_game_time()
    {
        Time.Scale = 0;
        // The frame wait ends at 1 and half a real second, 30 frames, at 31. The last wait counts
        // game time, which stands still, so the routine is still running.
        var routine = owner.StartRoutine(Steps(Wait.Frame, Wait.RealSeconds(0.5f), Wait.Seconds(0.1f)));
        world.Run(2);
        Assert.Equal([0, 1, 31], frames);
        Assert.True(routine.IsRunning);
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("deactivate", false)]
    [InlineData("destroy", false)]
    [InlineData("stop", false)]
    public void A_delayed_call_ends_with_its_object_but_not_with_its_switch(string what, bool isCalled)
    {
        bool called = false;
        var call = owner.CallAfter(0.5f, () => called = true);
        owner.Enabled = what != "disable";
        owner.SceneObject.Active = what != "deactivate";
        // Switching the object back on before the call is due shows that deactivation ended the
        // call for good and did not merely suspend it.
        owner.SceneObject.Active = true;
        if (what == "destroy")
            owner.SceneObject.Destroy();
        if (what == "stop")
            call.Stop();

        world.Run(1);
        Assert.Equal(isCalled, called);
    }

    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        frames.Add(Time.FrameCount);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Time.FrameCount);
        }
    }
}
