/*
 * Runs the effect components inside a started game and checks what they do to lights, transforms,
 * particles and the screen glitch over time. Each test adds components to the shared world,
 * advances it with Run, Step or RunUntil, then reads the targets. RunUntil gives back the seconds
 * that it waited, which is how the timings are checked. Time.Scale and Visuals.Glitch are static,
 * so those tests work on state outside their own objects.
 */
namespace Downwash.Tests;

public sealed class EffectTests : IDisposable
{
    /// <summary>
    /// Rises from 0 to 2 over one second, so a value at time t is 2t until it ends.
    /// </summary>
    private static readonly Curve ramp = Curve.Linear((0, 0), (1, 2));

    private readonly TestWorld world = new TestGame().Start();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The glow goes out after 0.5 s and the root follows 1 s later, since the second wait starts
    /// where the first ended. The second pass would show timers or a hidden child left over from
    /// the first life.
    /// </summary>
    [Fact]
    public void A_pooled_effect_lives_its_whole_life_each_time_and_leaves_once()
    {
        var template = new Template("Puff", root => root.Add(new FXUtils
        {
            effectObjects = [root.Child("Glow")],
            enableAutoDestroy = true,
            autoDestroyTime = 0.5f,
            autoDestroyDelay = 1,
            enablePooling = true,
        }));

        for (int life = 0; life < 2; life++)
        {
            var effect = PoolManager.Instantiate(template)!;
            effect.Require<FXUtils>().IsPlaying = true;
            Assert.Equal(0.5f, world.RunUntil(() => !effect.Children[0].Active), 0.04f);
            Assert.Equal(1, world.RunUntil(() => !effect.Active), 0.04f);
        }
    }

    [Fact]
    public void An_effect_switches_itself_on_once()
    {
        var emitter = world.Add(new ParticleEmitter { Style = new ParticleStyle(), Emitting = false });
        var effect =
            world.Add(new FXUtils { particleSystems = [emitter], enableAutoEnable = true, autoEnableTime = 0.5f });
        Assert.Equal(0.5f, world.RunUntil(() => emitter.Emitting), 0.02f);

        // Waiting 1 s, twice the 0.5 s delay, would reveal a timer that started again.
        effect.IsPlaying = false;
        world.Run(1);
        Assert.False(emitter.Emitting);
    }

    [Fact]
    public void Curves_drive_their_targets_and_only_some_replay_when_enabled_again()
    {
        // The object starts inactive so that the curves are in place before they first run
        // together.
        var target = new SceneObject("Target", active: false);
        var (rect, light) =
            (target.Add(new CanvasRect { Size = new(10, 20) }), target.Add(new Light { Intensity = 4 }));
        target.Transform.LocalPosition = new Vector3(1, 1, 1);
        target.Add(new FXCurveIntensity { curve = ramp });
        target.Add(new FXCurveScale { curve = ramp, mutiplier = false });
        target.Add(new FXCurvePosition { curve = ramp, y = true, valueMul = 3 });
        target.Add(new FXCurveRotation { curve = ramp, z = true });
        target.Add(new FXCurveSize { curve = ramp, x = true, multiplier = true });
        target.Active = true;
        // This goes past the ramp's end, so the final value of 2 must be held. Intensity is 4 × 2
        // = 8, scale is plainly 2, height is 1 + 2 × 3 = 7, and only the width of the size is
        // multiplied, 10 × 2 = 20.
        world.Run(1.5f);

        Assert.Equal(
            (8f, new Vector3(2), new Vector2(20, 20)), (light.Intensity, target.Transform.LocalScale, rect.Size));
        Expect.Near(new Vector3(1, 7, 1), target.Transform.LocalPosition);
        Assert.Equal(2, target.Transform.LocalEulerAngles.Z, 0.01f);

        (target.Active, target.Active) = (false, true);
        // A quarter second in, the ramp gives 0.5. The light replays from its first intensity, 4 ×
        // 0.5 = 2, while the width keeps its final 20 instead of replaying to 5.
        world.Run(0.25f);
        Assert.Equal((2f, 20f), (MathF.Round(light.Intensity, 2), rect.Width));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_real_time_blink_runs_in_a_pause_and_destroys_its_object_unless_it_loops(bool loop, bool survives)
    {
        Time.Scale = 0;
        var group = world.Add(new CanvasGroup { Alpha = 0.5f });
        group.SceneObject.Add(new FXCurveAlpha
        {
            curve = ramp,
            loop = loop,
            ignoreTimeScale = true,
            destroyWhenComplete = true,
        });
        // Halfway along the ramp the factor is 1, so alpha is back at its starting 0.5. The next
        // second passes the end, where only the looping object survives.
        world.Run(0.5f);
        Assert.Equal(0.5f, group.Alpha, 0.01f);

        world.Run(1);
        Assert.Equal(survives, group.Exists);
    }

    [Fact]
    public void The_glitch_takes_the_heaviest_hit_falls_to_its_floor_and_ends_with_its_scene()
    {
        var cameras = TestCamera.AddTo(new SceneObject("Camera"));
        cameras.glitch.MinAmount = 0.3f;
        // The floor of 0.3 must not raise a glitch on a camera that has not been hit.
        world.Run(0.2f);
        Assert.Equal(0, Visuals.Glitch);

        cameras.AddDamageGlitch(100);
        cameras.AddDamageGlitch(10);
        // Read before any step, so no decay has set in: the lighter second hit neither adds to the
        // first nor replaces it.
        Assert.Equal(20, cameras.glitch.Amount);
        world.Run(10);
        Assert.Equal(0.3f, Visuals.Glitch, 0.001f);

        // Visuals.Glitch is static and would outlive the camera if its end did not clear it.
        cameras.SceneObject.Destroy();
        world.Step();
        Assert.Equal(0, Visuals.Glitch);
    }

    /// <summary>
    /// The zero distance case checks that a flight with nowhere to go still reports its arrival.
    /// Only the Bezier path leaves the straight line, rising by 0.5.
    /// </summary>
    [Theory]
    [InlineData(FXMoveTo.MoveType.Linear, 2, 0)]
    [InlineData(FXMoveTo.MoveType.Lerp, 2, 0)]
    [InlineData(FXMoveTo.MoveType.Bezier, 2, 0.5f)]
    [InlineData(FXMoveTo.MoveType.Linear, 0, 0)]
    public void A_flight_arrives_once_having_shrunk_on_the_way(FXMoveTo.MoveType type, float distance, float peak)
    {
        int arrivals = 0;
        var flight = world.Add(new FXMoveTo
        {
            moveType = type,
            targetPos = Vector3.Right * distance,
            enableScaleCurve = true,
            scaleCurve = Curve.Linear((0, 1), (1, 0)),
            onReachTarget = { () => arrivals++ },
        });

        float highest = 0;
        // The loop carries on after the arrival, so a repeated callback would be counted.
        for (int frame = 0; frame < 300; frame++, world.Step())
            highest = MathF.Max(highest, flight.Transform.Position.Y);

        Assert.Equal(1, arrivals);
        Assert.Equal(peak, highest, 0.01f);
        Assert.InRange(flight.Transform.LocalScale.X, 0, 0.05f);
    }

    [Fact]
    public void Followers_keep_to_the_axes_that_are_switched_on()
    {
        var camera = TestCamera.AddTo(new SceneObject("Camera")).main.Transform;
        camera.SetPose(new Vector3(5, 80, 0), Quaternion.Euler(60, 0, 0));
        var ahead = world.Add(new FXFollowCamera { x = true, z = true });
        var trailing = world.Add(new FXSecondOrderFollow { Target = camera, x = false });
        var turned = world.Add(new FXRandomRotation { x = false, z = false });
        // One step lets the followers take in the first camera pose before it moves.
        world.Step();
        camera.Position += Vector3.Up * 10;
        world.Run(5);

        // Axes that are off keep their own value: height 0 for the first follower and X 0 for the
        // second, which rises to 80 + 10 = 90. Turning only about Y leaves Up unchanged.
        Expect.Near(new Vector3(5, 0, 25), ahead.Transform.Position);
        Expect.Near(new Vector3(0, 90, 0), trailing.Transform.Position, 0.01f);
        Expect.Near(Vector3.Up, turned.Transform.Up);
        Assert.NotEqual(Quaternion.Identity, turned.Transform.Rotation);
    }

    [Fact]
    public void A_circle_is_redrawn_when_it_changes()
    {
        var line = world.Add(new LineRenderer());
        line.SceneObject.Add(new FXLineRendererCircle()).VertexCount = 4;

        // No step comes between the write and this read, so setting VertexCount must redraw at
        // once. With four points the second lies a quarter turn round.
        Assert.True(line.Loop && !line.InWorldSpace && line.Points.Count == 4);
        Expect.Near(new Vector3(0, 0, 2), line.Points[1]);
    }
}
