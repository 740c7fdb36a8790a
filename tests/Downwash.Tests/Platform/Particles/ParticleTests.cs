/*
 * Tests particle emitters and trails by stepping a test world by hand and reading back the
 * particles and trail points it holds. A test adds a component, moves its transform, and then
 * advances time with Step, which plays frames, or Run, which plays seconds. Emission is only seen
 * after such an advance, so the order of moving, playing and stepping matters.
 */
namespace Downwash.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestWorld world = new();

    /// <summary>
    /// Copied afresh on each read, so an assertion sees the particles alive at that moment.
    /// </summary>
    private Particle[] Particles => world.Runtime.Particles.Particles.ToArray();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_burst_starts_where_the_emitter_is_put_and_outlasts_it_unless_attached(bool attached, int left)
    {
        var emitter = world.Add(new ParticleEmitter { Style = new ParticleStyle { Attached = attached }, Burst = 3 });
        emitter.Transform.Position = new Vector3(5, 0, 0);
        // The burst leaves on this step and not in Add, so the particles start at the place set in
        // between, x = 5.
        world.Step();
        Assert.All(Particles, particle => Expect.Near(new Vector3(5, 0, 0), particle.At(Time.Now)!.Value.Position));

        // Unattached particles must outlive their emitter by 0.5 s and be gone at 1.1 s, which
        // ties this test to the default lifetime. Attached ones vanish with it.
        emitter.SceneObject.Active = false;
        world.Run(0.5f);
        Assert.Equal(left, Particles.Length);
        world.Run(0.6f);
        Assert.Empty(Particles);
    }

    [Fact]
    public void An_emitter_that_only_bursts_bursts_again_each_time_it_is_played_or_enabled_and_never_while_off()
    {
        // A lifetime of 9 s outlasts the test, so the count is the sum of all bursts so far: 2 on
        // being added and 2 on Play make 4.
        var emitter = world.Add(new ParticleEmitter { Style = new ParticleStyle { Lifetime = new(9) }, Burst = 2 });
        world.Run(0.2f);
        emitter.Play();
        world.Run(0.2f);
        Assert.Equal(4, Particles.Length);

        emitter.Enabled = false;
        emitter.Play();
        world.Run(0.2f);
        Assert.Equal(4, Particles.Length);

        // Enabling bursts once on the next step and Play once more, so 4 + 2 + 2 = 8. The Play
        // made while disabled must not be caught up on here.
        emitter.Enabled = true;
        world.Step();
        emitter.Play();
        world.Step();
        Assert.Equal(8, Particles.Length);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(100)]
    public void Smoke_and_ribbon_behind_a_rocket_are_the_same_at_any_frame_rate(int rate)
    {
        var emitter =
            world.Add(new ParticleEmitter { Style = new ParticleStyle { Lifetime = new(9) }, RatePerMetre = 0.5f });
        var trail = emitter.SceneObject.Add(new TrailRenderer { Duration = 0.25f });
        for (int frame = 0; frame <= rate; frame++)
        {
            // The object covers 100 m in one second. At 10 frames a second each frame spans 10 m
            // and owes 5 puffs, while at 100 it spans 1 m and owes half a puff, so the emitter has
            // to carry the remainder over.
            emitter.Transform.Position = Vector3.Forward * 100 * frame / rate;
            world.Step(frameTime: 1f / rate);
        }

        float[] puffs = [.. Particles.Select(particle => particle.Origin.Z).Order()];
        Assert.Equal(50, puffs.Length);
        Assert.All(puffs.Zip(puffs.Skip(1)), pair => Assert.Equal(2, pair.Second - pair.First, 0.01f));
        // The tail is 0.25 s old, which at 100 m/s is 25 m behind the end.
        Assert.Equal(75, trail.Points[0].Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0.1f, 60, 0)]
    [InlineData(0.1f, 60, 37)]
    [InlineData(1, 30, 90)]
    [InlineData(0.25f, 100, 150)]
    public void A_trail_runs_in_order_from_its_tail_to_where_its_object_is(float duration, int rate, int clearedAt)
    {
        var trail = world.Add(new TrailRenderer { Duration = duration });
        for (int frame = 0; frame < 200; frame++)
        {
            trail.Transform.Position = Vector3.Forward * frame;
            // Every clearing comes more than one duration before the end, so the trail has regrown
            // to full length. With 0.25 s at 100 frames a second it needs 25 frames and has 49.
            if (frame == clearedAt)
                trail.Clear();
            world.Step(frameTime: 1f / rate);
        }

        var points = trail.Points.ToArray();
        Assert.All(points.Zip(points.Skip(1)), pair =>
        {
            Assert.True(pair.First.Moment < pair.Second.Moment);
            Assert.True(pair.First.Position.Z <= pair.Second.Position.Z);
        });
        Assert.Equal(Time.Now - duration, points[0].Moment, 1e-6);
        // One metre a frame makes the length duration * rate: 0.1 s at 60 frames is 6 m, so the
        // tail lies at 193.
        Assert.Equal(199 - duration * rate, points[0].Position.Z, 0.01f);
        Assert.Equal(199, points[^1].Position.Z);
    }
}
