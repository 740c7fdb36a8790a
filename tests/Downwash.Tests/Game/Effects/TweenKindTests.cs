/*
 * Pins down how the tween kinds differ in starting, interrupting, activating their object and
 * notifying listeners. Each test puts tweens on one shared target, orders them in or out, runs the
 * world and reads the driven component. Listen and Hear write completions into the heard list
 * together with the target's state at that moment, which makes the order of switching off and
 * notifying visible. A first Step matters in several tests, because a tween applies its start
 * state then.
 */
namespace Downwash.Tests;

public sealed class TweenKindTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject target = new("Target");
    private readonly List<string> heard = [];

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The light is at 0.5 when the order comes. State turns back from there over a full second,
    /// giving 0.25. Out gives 0.5, as a fresh fall from 1 would, and ForceIn gives 0.5 as a fresh
    /// rise from 0. In lets the rise go on to 1, and so does ForceSetState, which does not stop it.
    /// </summary>
    [Theory]
    [InlineData("State", 0.25f)]
    [InlineData("Out", 0.5f)]
    [InlineData("In", 1)]
    [InlineData("ForceIn", 0.5f)]
    [InlineData("ForceSetState", 1)]
    public void Each_order_treats_a_transition_under_way_in_its_own_way(string order, float halfASecondLater)
    {
        var light = target.Add(new Light());
        var tween = target.Add(new TweenIntensity { startState = false, easeIn = Ease.Linear, easeOut = Ease.Linear });
        world.Step();
        tween.In();
        world.Run(0.5f);

        Action give = order switch
        {
            "State" => () => tween.State = false,
            "Out" => tween.Out,
            "In" => tween.In,
            "ForceIn" => tween.ForceIn,
            _ => () => tween.ForceSetState(false),
        };
        give();
        world.Run(0.5f);
        Assert.Equal(halfASecondLater, light.Intensity, 0.01f);
    }

    [Fact]
    public void A_flash_plays_in_and_out_by_itself_on_a_paused_level()
    {
        var group = target.Add(new CanvasGroup());
        target.Active = false;
        var flash = target.Add(Listen(new TweenAlpha
        {
            activeWhenIn = true,
            triggerOutWhenInComplete = true,
            disactiveWhenOut = true,
        }));
        // The flash must run on unscaled time, since the scaled clock stands still here.
        Time.Scale = 0;

        flash.In();
        // One second in and one second out follow from the single In call, through
        // triggerOutWhenInComplete.
        Assert.Equal(2, world.RunUntil(() => heard.Count == 2), 0.05f);
        // This kind switches its object off before it tells listeners, so they find it inactive.
        Assert.Equal(["in, active", "out, inactive"], heard);
        Assert.Equal(0, group.Alpha);
    }

    [Fact]
    public void A_fade_on_a_hidden_object_jumps_to_its_end_and_tells_nobody()
    {
        var label = target.Child("Label").Add(new Label { Color = Color.White.WithAlpha(0.5f) });
        var fade = label.SceneObject.Add(Listen(new TweenAlpha { multiplier = true, valueIn = 0.5f }));
        target.Active = false;

        fade.State = true;
        // Read without a step, so the jump happens in the write itself. The multiplier takes the
        // label's own alpha: 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, label.Color.A);
        world.Run(2);
        Assert.Empty(heard);
    }

    [Fact]
    public void Kinds_differ_in_what_a_write_activates_and_whether_listeners_hear_before_the_object_leaves()
    {
        target.Add(new CanvasRect());
        var scale = target.Add(new TweenScale { activeWhenIn = true, startState = Tweenable.StartStateType.In });
        var size =
            target.Add(Listen(new TweenSize { activeWhenIn = true, disactiveWhenOut = true, startState = true }));
        world.Step();
        target.Active = false;

        // Writing State to the scale tween leaves a hidden object hidden, while the same write to
        // the size tween wakes it, even on the way out.
        scale.State = false;
        Assert.False(target.Active);
        size.State = false;
        Assert.True(target.Active);

        scale.ForceSetState(true);
        world.Step();
        // TweenSize notifies while the object is still active and then switches it off, the
        // reverse of TweenAlpha. A listener that depends on an active object relies on this order.
        Assert.Equal(["out, active"], heard);
        Assert.True(scale.State && !target.Active);
    }

    [Fact]
    public void A_start_state_yields_to_an_earlier_write_only_in_some_kinds()
    {
        var size = target.Add(new TweenSize { startState = true });
        var rotation = target.Add(new TweenRotation { startState = true });
        // Both writes come before the first step. The size keeps the written false, while the
        // rotation's start state overrides it with true.
        size.State = rotation.State = false;
        world.Step();
        Assert.Equal((false, true), (size.State, rotation.State));
    }

    [Fact]
    public void Every_kind_reaches_its_own_target()
    {
        target.Transform.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(10, 0, 0));
        var image = target.Add(new Image { Color = Color.White.WithAlpha(0.3f) });
        var source = target.Add(new AudioSource { Volume = 0.25f, Pitch = 0.75f });
        var volume = target.Add(new PostVolume { Weight = 0 });
        var emitter = target.Add(new ParticleEmitter { Style = new ParticleStyle() });
        var renderer = target.Add(new MeshRenderer { Mesh = new Content.MeshBuilder().Build() });
        var outline = target.Add(new Outline { Enabled = false });
        var alert = new InterfaceMaterial();
        // Several options are set to conflict on purpose: externalTimeIn replaces the 99 seconds,
        // relative wins over multiplier for the volume, and only the first number of the vector
        // may reach HpPercent.
        Tweenable[] tweens =
        [
            new TweenPosition { valueIn = new Vector3(5), relative = true, y = false, delayIn = 0.5f },
            new TweenRotation
            {
                valueIn = new Vector3(45),
                x = false,
                z = false,
                timeIn = 99,
                externalTimeIn = () => 1,
            },
            new TweenColor { valueIn = Color.Black, ignoreAlpha = true },
            new TweenMaterial { valueIn = alert },
            new TweenAudioVolume { valueIn = 0.5f, relative = true, multiplier = true },
            new TweenAudioPitch { multiplier = true },
            new TweenVolumeWeight { delayIn = 0.5f },
            new TweenParticleEmission { valueIn = 3 },
            new TweenMPB { valueName = "_HpPercent", valueIn = new Vector4(0.4f, 9, 9, 9) },
            new TweenOutlineWidth { valueIn = 4 },
        ];
        foreach (var tween in tweens)
            target.Add(tween);
        world.Step();

        foreach (var tween in tweens)
            tween.ForceIn();
        // At 0.4 s the 0.5 s delay still holds the weight at 0. The total of 1.6 s then covers
        // delay plus a one second transition.
        world.Run(0.4f);
        Assert.Equal(0, volume.Weight);
        world.Run(1.2f);

        // Position adds 5 on X and Z only. Volume is 0.25 + 0.5 = 0.75, pitch doubles from 0.75,
        // and the colour keeps its alpha of 0.3.
        Expect.Near(new Vector3(6, 2, 8), target.Transform.Position);
        Expect.Near(new Vector3(10, 45, 0), target.Transform.EulerAngles with { Z = 0 }, 0.01f);
        Assert.Equal((Color.Black.WithAlpha(0.3f), alert), (image.Color, image.Material));
        Assert.Equal((0.75f, 1.5f, 1f, 3f), (source.Volume, source.Pitch, volume.Weight, emitter.RateMultiplier));
        Assert.Equal((0.4f, 4f, true), (renderer.Properties.HpPercent, outline.Width, outline.Enabled));
    }

    [Fact]
    public void An_active_tween_switches_its_object_when_its_time_is_up()
    {
        var tween = target.Add(new TweenActive { timeOut = 0.5f, timeIn = 0 });
        world.Step();
        tween.Switch();
        Assert.Equal(0.5f, world.RunUntil(() => !target.Active), 0.02f);

        // The order goes to a tween whose own object is inactive, and it must still bring that
        // object back.
        tween.In();
        world.Step();
        Assert.True(target.Active);
    }

    [Fact]
    public void An_outline_is_on_only_from_its_way_in_to_the_end_of_its_way_out_and_waits_in_a_pause()
    {
        var outline = target.Add(new Outline { Enabled = false });
        var tween =
            target.Add(new TweenOutlineWidth { timeIn = 0.2f, timeOut = 0.3f, triggerOutWhenInComplete = true });
        tween.In();
        Time.Scale = 0;
        // Sixty paused steps exceed the 0.5 s of the whole tween, so the outline would be off by
        // now if it ran on unscaled time.
        world.Step(60);
        Assert.True(outline.Enabled);

        Time.Scale = 1;
        Assert.Equal(0.5f, world.RunUntil(() => !outline.Enabled), 0.05f);
    }

    /// <summary>
    /// Returns the same tween, so that it can be wrapped inside the call that adds it, with its
    /// listeners in place from the start.
    /// </summary>
    private TimedTween<T> Listen<T>(TimedTween<T> tween) where T : struct
    {
        tween.onInComplete.Add(() => Hear("in"));
        tween.onOutComplete.Add(() => Hear("out"));
        return tween;
    }

    private void Hear(string end) => heard.Add($"{end}, {(target.Active ? "active" : "inactive")}");
}
