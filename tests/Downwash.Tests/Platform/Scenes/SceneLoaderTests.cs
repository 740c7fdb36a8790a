/*
 * Checks how one scene gives way to another: what is destroyed, what survives, what delays the
 * change and what is released. Open starts a game at an empty scene "First" with the test's own
 * scene as the second. Scenes.Load only asks for the change and returns an object that shows
 * progress; the change itself happens while the world is stepped, so the tests step before they
 * look at the result.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Tests;

public sealed class SceneLoaderTests
{
    [Fact]
    public void A_load_destroys_all_but_what_is_kept_whose_routines_go_on()
    {
        List<string> journal = [];
        using var world = Open(Scene.Of("Second", root => root.Add(new Probe("new", journal))));
        var kept = world.Add(new Probe("kept", []));
        kept.SceneObject.KeepAcrossScenes();
        var call = kept.CallAfter(1, () => { });
        // An object made during the teardown has no scene to belong to. The list of roots below
        // shows that it goes too and does not leak into the new scene.
        world.Add(new Probe("old", journal)).On["destroy"] = () => _ = new SceneObject("Left behind");
        // Drops the notes from creating the old probe, so the journal starts with the change of
        // scene.
        journal.Clear();

        var load = Scenes.Load("Second");
        Assert.Equal((false, "First"), (load.IsDone, Scenes.ActivePath));
        world.Step();

        Assert.Equal((true, 1f, 1), (load.IsDone, load.Progress, Scenes.ActiveIndex));
        Assert.Equal(["old disable", "old destroy", "new create"], journal.Take(3));
        Assert.Equal(["Probe", "Second"], world.Runtime.Hierarchy.Roots.Select(root => root.Name));
        Assert.True(call.IsRunning);
        Assert.Throws<KeyNotFoundException>(() => Scenes.Load("Third"));
    }

    [Fact]
    public void A_video_that_starts_during_a_load_ends_in_the_scene_that_asked_for_it()
    {
        using var world = Open(Scene.Of("Second", _ => { }));
        string? rewardedIn = null;

        var load = Scenes.Load("Second");
        // The video is asked for after the load, yet its callback must still find "First" active,
        // so the change has to wait for it.
        Videos.Show("reward", _ => rewardedIn = Scenes.ActivePath);
        world.RunUntil(() => load.IsDone);

        Assert.Equal("First", rewardedIn);
    }

    [Fact]
    public void Frames_go_on_and_show_progress_while_a_scene_is_prepared_in_the_background()
    {
        using SemaphoreSlim halfWay = new(0), mayFinish = new(0);
        // The two semaphores pin the background work at its half-way report. Without loading in
        // the background, mayFinish.Wait would block the very thread that has to release it.
        using var world = Open(inBackground: true, second: new Scene("Second", progress =>
        {
            progress.Report(0.5f);
            halfWay.Release();
            mayFinish.Wait();
            return new Template("Second", _ => { });
        }));

        var load = Scenes.Load("Second");
        halfWay.Wait();
        world.Step(5);
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Assert.Equal("First", Scenes.ActivePath);

        mayFinish.Release();
        // How many frames the rest takes depends on the other thread, so no fixed count would do.
        while (!load.IsDone)
            world.Step();
        Assert.Equal("Second", Scenes.ActivePath);
    }

    [Fact]
    public void A_closed_scene_is_let_go_by_the_events_the_instances_and_the_pointer_that_knew_it()
    {
        using var world = Open(Scene.Of("Second", _ => { }));
        // The canvas is made in a method that is never inlined, so no local or temporary of this
        // frame can keep it alive during the collection.
        var closed = PlayAndLeave(world);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers survive the first collection and can be freed only after those
        // have run, hence the second pass.
        GC.Collect();
        Assert.False(closed.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayAndLeave(TestWorld world)
        {
            var canvas = world.Add(new Canvas());
            var button = new SceneObject("Button", canvas);
            button.Add(new CanvasRect());
            button.Add(new HitArea());
            int clicks = 0;
            button.Add(new ClickHandler(() => clicks++));
            button.Add(new PointerFeedback { Light = button.Add(new Image()) });
            Bus.Subscribe("news", canvas, () => { });
            world.Runtime.Instances.Publish(canvas);

            world.Tap(button);
            // A second finger stays down on the button through the change of scene, so the pointer
            // still knows the button when its scene closes.
            Touch.Press(2, CanvasPlacement.Of(button).ScreenBounds.Center);
            world.Step();
            Assert.Equal(1, clicks);

            Scenes.Load("Second");
            world.Step(2);
            Assert.Equal("Second", Scenes.ActivePath);
            return new WeakReference(canvas.SceneObject);
        }
    }

    private static TestWorld Open(Scene second, bool inBackground = false)
    {
        var game = new GameDefinition { Scenes = [Scene.Of("First", _ => { }), second] };
        var world = new TestWorld(game, new RuntimeOptions { Strict = true, LoadInBackground = inBackground });
        world.Runtime.Start();
        return world;
    }
}
