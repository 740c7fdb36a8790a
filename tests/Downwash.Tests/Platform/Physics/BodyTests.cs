/*
 * Tests rigid bodies as a game meets them: falling, resting, sleeping, being reparented, moved by
 * their transforms, destroyed and replayed. Each test builds a small scene with the helpers of
 * PhysicsYard, lets time pass, and compares positions with values worked out from box sizes and
 * plain mechanics. Tick advances by whole physics steps where their count matters, while Run and
 * RunUntil play ordinary frames. Random scenes come from Hurl, which draws on the shared Rng.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Tests;

public sealed class BodyTests : PhysicsYard
{
    [Fact]
    public void Whatever_is_hurled_at_the_hills_stays_above_them_and_falls_asleep()
    {
        Ground(Hills);
        var bodies = Hurl(count: 90, speed: 300);
        // Stops early once all sleep. The limit of 750 steps of 0.02 s gives them 15 s, and the
        // bounds are checked after each step so that a body that dips through and comes back is
        // still caught.
        for (int step = 0; step < 750 && !bodies.TrueForAll(body => body.IsSleeping); step++)
        {
            Tick();
            // The lowest centre may dip a centimetre under the surface height but no more. The
            // upper bound of 20 catches a heap that is thrown away as a whole.
            Assert.InRange(bodies.Min(OverHills), -0.01f, 20);
        }

        Assert.All(bodies, body => Assert.True(body.IsSleeping, $"{body} moves at {body.Velocity}."));
        Assert.All(bodies, body => Assert.InRange(OverHills(body), 0, 1));
    }

    [Fact]
    public void A_figure_sleeps_on_a_tower_falls_when_it_goes_and_feels_one_landing_at_full_speed()
    {
        var ground = Ground();
        var tower = Put(new Vector3(0, 4.5f, 0), new BoxCollider());
        // The tower's top is at 4.5 + 0.5 = 5, so a figure 2 m tall rests with its centre at 6. It
        // stands 0.3 m off the middle and must still not tip.
        var figure = Loose(new Vector3(0.3f, 6, 0), new BoxCollider { Size = new Vector3(1, 2, 1) });
        World.RunUntil(() => figure.IsSleeping);
        AssertNear(new Vector3(0.3f, 6, 0), figure.Transform.Position, 0.03f);

        // Watched only from here, so the contact with the tower is not recorded and the landing is
        // the single one.
        var witness = Watch(figure);
        tower.SceneObject.Destroy();
        World.Run(3);

        var (contact, _, velocity) = Assert.Single(witness.Contacts);
        Assert.Same(ground, contact.Other);
        AssertNear(Vector3.Up, contact.Normal);
        // The feet fall 5 m, from the tower's top to the ground, so v = sqrt(2 * 9.81 * 5), about
        // 9.9 m/s. The contact has to be told with this speed, before the ground has taken it
        // away.
        AssertNear(Vector3.Down * MathF.Sqrt(2 * 9.81f * 5), velocity, 0.3f);
        AssertNear(new Vector3(0.3f, 1, 0), figure.Transform.Position, 0.03f);
    }

    [Fact]
    public void Debris_sinks_through_water_that_holds_up_another_layer()
    {
        Ground();
        // The water reaches from 0 to 4, so a box of 1 m held up by it rests at 4.5 and one on the
        // ground below it at 0.5.
        Put(Vector3.Up * 2, new BoxCollider { Size = new Vector3(900, 4, 900) }, WATER);
        var body = Loose(Vector3.Up * 6);
        body.SceneObject.Layer = Layers[SHOT];
        World.Run(3);
        Assert.Equal(4.5f, body.Transform.Position.Y, 0.03f);

        // The layer changes under a body that has come to rest, so the change itself must set it
        // moving again.
        body.SceneObject.Layer = Layers[DEBRIS];
        World.Run(3);
        Assert.Equal(0.5f, body.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_part_torn_off_a_wreck_and_shrunk_lands_by_itself()
    {
        Ground();
        var wreck = Loose(Vector3.Up * 3);
        // A collider without a body of its own belongs to the body above it. The keel's underside
        // is 1 + 0.5 below the wreck's centre, hence the rest at 1.5.
        var keel = Put(Vector3.Down, new BoxCollider { Size = new Vector3(3, 1, 3) }, parent: wreck);
        World.RunUntil(() => wreck.IsSleeping);
        Assert.Equal(1.5f, wreck.Transform.Position.Y, 0.03f);
        Assert.Same(wreck, keel.AttachedBody);

        // Giving the keel its own body takes it out of the wreck, which then has only its own box
        // and sinks from 1.5 to 0.5.
        var part = keel.SceneObject.Add(new Rigidbody { Velocity = new Vector3(8, 6, 0) });
        keel.SceneObject.SetParent(null);
        keel.Transform.Position += Vector3.Right * 4;
        World.Run(0.3f);
        // Scaled in mid-flight, so the collider has to follow while its body moves: a height of 1
        // * 0.4 rests at 0.2.
        keel.Transform.LocalScale = new Vector3(0.9f, 0.4f, 0.7f);
        World.Run(5);

        Assert.Same(part, keel.AttachedBody);
        AssertNear(Vector3.Up * 0.5f, wreck.Transform.Position, 0.1f);
        Assert.Equal(0.2f, part.Transform.Position.Y, 0.03f);
        Assert.True(part.Transform.Position.X > 10);
    }

    [Fact]
    public void A_part_moved_within_a_falling_body_holds_it_up_from_where_it_was_moved()
    {
        Ground();
        var wreck = Loose(Vector3.Up * 8);
        var keel = Put(Vector3.Down, new BoxCollider { Size = new Vector3(3, 1, 3) }, parent: wreck);
        World.Run(0.3f);
        Assert.False(wreck.IsSleeping);

        // Moved while the wreck is falling, so its compound shape must be rebuilt under way. The
        // underside is now 2 + 0.5 below the centre.
        keel.Transform.LocalPosition = Vector3.Down * 2;
        World.RunUntil(() => wreck.IsSleeping);
        Assert.Equal(2.5f, wreck.Transform.Position.Y, 0.03f);
    }

    [Fact]
    public void A_vehicle_moved_by_its_transform_shoves_sleeping_debris_and_drops_what_it_carried()
    {
        Ground();
        var crate = Loose(new Vector3(0, 0.5f, 5));
        var vehicle = Put(Vector3.Up, new BoxCollider { Size = new Vector3(3, 2, 3) });
        vehicle.SceneObject.Add(new Rigidbody { IsKinematic = true });
        // The cargo is a child with a kinematic body, so it rides along with the vehicle's
        // transform until it is set free.
        var cargo = Put(Vector3.Right * 4, new BoxCollider(), parent: vehicle).SceneObject
            .Add(new Rigidbody { IsKinematic = true });
        World.RunUntil(() => crate.IsSleeping);

        for (int frame = 0; frame < 200; frame++)
        {
            // 200 frames of 0.05 m move the vehicle 10 m, by its transform alone. Its front ends
            // at 10 + 1.5 = 11.5, so the crate's centre must be at 12 or a little beyond.
            vehicle.Transform.Position += Vector3.Forward * 0.05f;
            World.Step();
        }

        // Falls from where it was carried to, z = 10, and not from where it was made.
        cargo.IsKinematic = false;
        World.Run(3);
        Assert.InRange(crate.Transform.Position.Z, 11.9f, 13.2f);
        AssertNear(new Vector3(4, 0.5f, 10), cargo.Transform.Position, 0.03f);
        World.RunUntil(() => crate.IsSleeping);

        // Once free, it takes up where the game puts it.
        cargo.Transform.Position = new Vector3(-20, 0.5f, 10);
        World.Step();
        Assert.InRange(cargo.Transform.Position.X, -20.1f, -19.9f);
    }

    [Fact]
    public void Searches_find_a_body_where_its_last_step_left_it_while_the_eye_sees_it_between_steps()
    {
        var body = Loose(new Vector3(0, 50, 0), velocity: new Vector3(30, 0, 0));
        body.UseGravity = false;
        World.Step(3);

        // The blend tells how far the drawn place has come from the step before to the last one.
        // At 30 m/s a step is 0.6 m, so a blend of 0.5 draws the box 0.3 m behind.
        float shown = body.Transform.Position.X, stepped = shown + 30 * Clock.PHYSICS_STEP * (1 - Time.PhysicsBlend);
        // Guards the test itself: the two places must differ by at least 0.2 m, or the two probes
        // below could not tell them apart.
        Assert.InRange(stepped - shown, 0.2f, 0.4f);
        // The box reaches 0.5 m to each side. This probe is inside the stepped box and outside the
        // drawn one, and the next is the other way round.
        Assert.True(HitAt(stepped + 0.45f));
        Assert.False(HitAt(shown - 0.45f));

        // The game moving it counts at once.
        body.Transform.Position = new Vector3(80, 50, 0);
        Assert.True(HitAt(80));
        World.Step();
        Assert.False(HitAt(stepped));

        bool HitAt(float x) => Physics.Raycast(new Ray(new Vector3(x, 50, -10), Vector3.Forward), out _, 20, LayerMask.All);
    }

    [Fact]
    public void A_sleeping_body_stays_put_while_the_body_above_it_in_the_tree_falls()
    {
        Ground();
        var child = Loose(new Vector3(5, 0.5f, 0));
        var parent = Loose(Vector3.Up * 60);
        // The spin matters: a child that merely followed its parent's transform would be swung
        // around as well as pulled down.
        parent.AngularVelocity = Vector3.One;
        child.SceneObject.SetParent(parent);
        World.Run(3);

        Assert.True(child.IsSleeping);
        AssertNear(new Vector3(5, 0.5f, 0), child.Transform.Position, 0.03f);
    }

    [Fact]
    public void A_drifting_body_keeps_its_own_way_while_the_body_above_it_in_the_tree_falls()
    {
        var parent = Loose(Vector3.Up * 60);
        var child = Loose(new Vector3(5, 30, 0), velocity: Vector3.Right);
        (child.UseGravity, parent.AngularVelocity) = (false, Vector3.One);
        child.SceneObject.SetParent(parent);
        World.Run(2);

        // It drifts at 1 m/s for 2 s, from 5 to 7, and keeps its height because its own gravity is
        // off.
        AssertNear(new Vector3(7, 30, 0), child.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(CollisionDetectionMode.Discrete)]
    [InlineData(CollisionDetectionMode.Swept)]
    public void Impulse_and_drag_act_as_their_units_say(CollisionDetectionMode mode)
    {
        var body = Loose(default);
        (body.CollisionDetection, body.UseGravity, body.Mass) = (mode, false, 4);
        body.AddImpulse(Vector3.Right * 0.2f);
        Tick(150);
        // An impulse of 0.2 on a mass of 4 changes the velocity by 0.05. It must still be there
        // after 150 steps, so nothing may brake a body that has no drag set.
        AssertNear(Vector3.Right * 0.05f, body.Velocity, 1e-4f);

        (body.Velocity, body.Drag) = (Vector3.Right * 10, 1);
        Tick(50);
        // 50 steps make one second, in which a drag of 1 leaves 1/e of the speed, about 3.68.
        Assert.Equal(10 / MathF.E, body.Velocity.X, 0.05f);
    }

    [Fact]
    public void A_seed_replays_a_heap_exactly()
    {
        var first = Play();
        // A new world must also start the random numbers anew, since Play draws its heap from
        // them. The comparison allows no tolerance.
        StartOver();
        Assert.Equal(first, Play());

        Vector3[] Play()
        {
            Ground(Hills);
            var bodies = Hurl(count: 40, speed: 5, spread: 2);
            World.Run(2);
            bodies[0].SceneObject.Destroy();
            // The first body is destroyed but still in the list, so the push and the reading of
            // positions below reach it too.
            bodies.ForEach(body => body.AddExplosionForce(300, default, 10, upward: 1));
            World.Run(2);
            return [.. bodies.Select(body => body.Transform.Position)];
        }
    }

    [Fact]
    public void Bodies_that_land_in_one_step_are_heard_of_in_the_order_of_their_making()
    {
        Ground();
        var heard = new List<int>();
        for (int i = 0; i < 200; i++)
        {
            // A for loop has one variable for all its rounds, so without this copy each callback
            // would add 200.
            int index = i;
            // Rows of 20, set 3 m apart so that they never touch. All start 0.1 m above the ground
            // and so land in the same step.
            var body = Loose(new Vector3(i % 20 * 3, 0.6f, i / 20 * 3));
            Watch(body).AfterContact = () => heard.Add(index);
        }

        World.Run(1);
        Assert.Equal(200, heard.Count);
        Assert.Equal(Enumerable.Range(0, 200), heard);
    }

    [Fact]
    public void Bodies_and_obstacles_taken_out_of_the_solver_are_not_kept_by_it()
    {
        Ground();
        Expect.Collected(PutAndDestroy());

        // Kept out of line so that no local of this method lives on in the caller's frame and
        // holds an object the collector should take.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference[] PutAndDestroy()
        {
            var post = Put(new Vector3(0, 1, 0), new BoxCollider());
            var crates = Enumerable.Range(0, 40).Select(i => Loose(new Vector3(i % 8 * 2, 3 + i / 8 * 2, 0))).ToList();
            Tick(5);
            post.SceneObject.Destroy();
            crates.ForEach(crate => crate.SceneObject.Destroy());
            Tick(2);
            return [new WeakReference(post), .. crates.Select(crate => new WeakReference(crate))];
        }
    }

    /// <summary>
    /// Returns a finished list, because a lazy sequence would make new bodies each time it was
    /// walked. Boxes, balls and capsules take turns by index. Each starts 1 to 9 m over the hills
    /// and gets a random downward speed up to the one given, plus a small push any way.
    /// </summary>
    private static List<Rigidbody> Hurl(int count, float speed, float spread = 60) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            Collider shape = (i % 3) switch
            {
                0 => new BoxCollider { Size = Rng.In(Bounds.Between(new Vector3(0.1f), Vector3.One)) },
                1 => new SphereCollider { Radius = 0.2f },
                _ => new CapsuleCollider { Radius = 0.05f, Height = 0.9f },
            };
            var start = Hills.PointAt(Rng.InCircle() * spread) + Vector3.Up * Rng.Range(1, 9);
            var body = Loose(start, shape, Vector3.Down * Rng.Range(0, speed) + Rng.InSphere() * 3);
            body.AngularVelocity = Rng.InSphere() * 10;
            return body;
        }),
    ];
}
