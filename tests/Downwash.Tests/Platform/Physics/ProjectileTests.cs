/*
 * Tests small, fast shots, which cover many times their own size in one physics step and so have
 * to be swept along their path. Shots are made by PhysicsYard and watched by a Witness, and most
 * tests place their targets so that the meeting falls in the middle of a step. They check what was
 * hit, where, how often, and what was rightly missed. The last ones look at how flight is drawn
 * and whether it follows the parabola.
 */
namespace Downwash.Tests;

public sealed class ProjectileTests : PhysicsYard
{
    /// <summary>
    /// At 0.02 s a step this is 12 m a step, while a shot is only 0.1 m across.
    /// </summary>
    private const float SPEED = 600;

    [Fact]
    public void A_volley_at_a_long_wall_hits_it_all_along()
    {
        var wall = Put(default, new BoxCollider { Size = new Vector3(60, 4, 0.5f) });
        var witnesses = Enumerable.Range(0, 200).Select(i =>
        {
            // Spread from -29.5 to 29.2 along a wall that ends at 30. Neighbours are 0.295 m
            // apart, wider than a shot, so they do not touch each other.
            var from = new Vector3(-29.5f + i * 0.295f, 1, -20);
            return Watch(Shot(from, Vector3.Forward * SPEED));
        }).ToList();

        Tick(3);
        Assert.All(witnesses, witness => Assert.Same(wall, Assert.Single(witness.Contacts).Contact.Other));
    }

    [Fact]
    public void A_shot_that_another_has_stopped_short_is_not_met_where_it_would_have_been()
    {
        var shot = Watch(Shot(default, Vector3.Right * SPEED));
        var stopper = Shot(new Vector3(3, 0, 0), default).Require<Collider>();
        // Both would reach (9, 0, 0) after 9 m, at the same moment of the first step. The first is
        // stopped at x = 3, so the meeting must not be reported although their full paths cross.
        var crossing = Watch(Shot(new Vector3(9, 0, -9), Vector3.Forward * SPEED));
        Tick(3);

        Assert.Same(stopper, shot.Contacts[0].Contact.Other);
        Assert.Empty(crossing.Contacts);
    }

    [Theory]
    [InlineData("soldier")]
    [InlineData("wall")]
    [InlineData("water")]
    [InlineData("ground")]
    public void One_relaunched_shot_never_passes_through(string kind)
    {
        Collider target = kind switch
        {
            "soldier" => Put(default, new CapsuleCollider { Radius = 0.25f, Height = 1.8f }),
            "wall" => Put(default, new BoxCollider { Size = new Vector3(4, 4, 0.02f) }),
            "water" => Put(Vector3.Down * 5, new BoxCollider { Size = new Vector3(2000, 10, 2000) }, WATER),
            _ => Ground(Hills),
        };
        var shot = Shot(default, default);
        var collider = shot.Require<Collider>();
        var witness = Watch(shot);
        // Turned into a trigger at its first contact, the shot flies on and can touch nothing
        // more, which keeps the count at one for each launch.
        witness.AfterContact = () => collider.IsTrigger = true;

        for (int i = 1; i <= 300; i++)
        {
            var from = (Rng.OnCircle() * Rng.Range(30, 90)).AtHeight(Rng.Range(20, 70));
            // Odd launches are switched off and on again, even ones are only moved, so both ways
            // of reusing a shot are tried.
            shot.SceneObject.Active = i % 2 == 0;
            shot.SceneObject.Active = true;
            (shot.Transform.Position, shot.Velocity, collider.IsTrigger) = (from, -from.Normalized * SPEED, false);
            World.Step(16);

            Assert.Equal(i, witness.Contacts.Count);
            var (contact, position, velocity) = witness.Contacts[^1];
            Assert.Same(target, contact.Other);
            // A point lifted 1 cm along the normal must fall back onto the contact point, which
            // shows that the point lies on the surface and the normal faces outwards.
            AssertNear(target.ClosestPoint(contact.Point + contact.Normal * 0.01f), contact.Point, 0.02f);
            // The centre is one radius, 0.05, from the surface, with a centimetre to spare.
            AssertNear(contact.Point, position, 0.06f);
            // The velocity still points into the surface at full speed, so the contact is told
            // before any bounce.
            Assert.True(Vector3.Dot(contact.Normal, velocity) < 0);
            Assert.Equal(SPEED, velocity.Length(), 0.1f);
            Assert.True(Vector3.Distance(shot.Transform.Position, position) > 10, "A spent shot flies on.");
        }
    }

    [Fact]
    public void A_thin_target_that_rushes_at_a_shot_cannot_jump_over_it()
    {
        var plate = Put(default, new BoxCollider { Size = new Vector3(2, 2, 0.1f) });
        var witness = Watch(plate);
        for (int i = 1; i <= 50; i++)
        {
            // The plate jumps 3 m between steps while the shot covers 12, so the gap closes by 15
            // m a step. Fifty starts 0.3 m apart shift the meeting through that whole distance,
            // and with it through each phase of a step.
            plate.Transform.Position = new Vector3(0, 0, 30 + i * 0.3f);
            var shot = Shot(default, Vector3.Forward * SPEED);
            for (int step = 0; step < 6; step++)
            {
                Tick();
                plate.Transform.Position -= Vector3.Forward * (witness.Contacts.Count < i ? 3 : 0);
            }

            Assert.Equal(i, witness.Contacts.Count);
            shot.SceneObject.Active = false;
        }
    }

    [Fact]
    public void A_shot_passes_triggers_and_passes_everything_while_it_is_one()
    {
        Put(new Vector3(0, 0, 5), new BoxCollider());
        Put(new Vector3(0, 0, 30), new BoxCollider { IsTrigger = true });
        var wall = Put(new Vector3(0, 0, 50), new BoxCollider());
        var shot = Shot(default, Vector3.Forward * SPEED);
        var witness = Watch(shot);

        shot.Require<Collider>().IsTrigger = true;
        // The first step takes the shot 12 m, past the box at 5, while it is a trigger itself.
        Tick();
        shot.Require<Collider>().IsTrigger = false;
        Tick(10);

        Assert.Same(wall, Assert.Single(witness.Contacts).Contact.Other);
        // The wall's face is at 49.5 and the shot's radius is 0.05, so it comes to rest at 49.45.
        AssertNear(new Vector3(0, 0, 49.45f), shot.Transform.Position);
    }

    [Fact]
    public void A_fuse_senses_a_passing_missile_from_where_it_passed_and_nothing_behind_a_wall()
    {
        var shell = Shot(default, Vector3.Forward * SPEED);
        var fuse = Watch(Put(default, new SphereCollider { Radius = 2, IsTrigger = true }, parent: shell));
        // The fuse senses a shot whose centre comes within 2 + 0.05. This one passes 1.2 m aside,
        // the next at 2.2 m and is not sensed.
        var missile = Shot(new Vector3(1.2f, 0, 61), -Vector3.Forward * SPEED);
        Shot(new Vector3(2.2f, 0, 61), -Vector3.Forward * SPEED);
        // The shell is stopped with its centre at 73.45, in the middle of a step that would have
        // taken it to 84. The box at 80 lies on that unflown rest, so the fuse must not report it.
        var wall = Put(new Vector3(0, 0, 74), new BoxCollider());
        Put(new Vector3(0, 0, 80), new BoxCollider());
        Tick(10);

        Assert.Equal([missile.Require<Collider>(), wall], fuse.Entries.Select(entry => entry.Other));
        // Contact comes when the two are sqrt(2.05² - 1.2²) = 1.66 apart along the path. Both fly
        // equally fast, so the shell has covered half of 61 - 1.66, which is 29.67.
        AssertNear(new Vector3(0, 0, 29.67f), fuse.Entries[0].Position);
    }

    /// <summary>
    /// A frame at 30 a second holds one or two physics steps and one at 144 often none. The drawn
    /// shot must still advance by the same length each frame, even though its transform is turned
    /// during the steps.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_shot_that_is_steered_every_step_is_drawn_evenly(int framesASecond)
    {
        var shot = Shot(default, Vector3.Forward * 100);
        shot.SceneObject.Add(new Roller());
        World.Step(10, 1f / framesASecond);
        for (int frame = 0; frame < 30; frame++)
        {
            var before = shot.Transform.Position;
            World.Step(1, 1f / framesASecond);
            AssertNear(Vector3.Forward * 100 / framesASecond, shot.Transform.Position - before);
        }

        // One degree a step, so the turn shown counts the steps: none may be lost or blended away.
        Assert.Equal(shot.Require<Roller>().Steps, shot.Transform.EulerAngles.Z, 0.01f);
    }

    [Fact]
    public void A_lobbed_shot_lands_where_the_parabola_says()
    {
        Ground();
        // At 45 degrees the range is v² / g, so v² = 100 * g gives 100 m. The flight takes about
        // 4.5 s of the 6 played, and the start is 1 cm clear of the ground.
        var shot = Shot(Vector3.Up * 0.06f, new Vector3(0, 1, 1).Normalized * MathF.Sqrt(100 * -Physics.Gravity.Y));
        shot.UseGravity = true;
        var witness = Watch(shot);
        World.Run(6);

        AssertNear(new Vector3(0, 0, 100), Assert.Single(witness.Contacts).Contact.Point, 0.05f);
    }

    /// <summary>
    /// Stands for game code that steers in the physics step, and counts the steps so that the turn
    /// can be checked.
    /// </summary>
    private sealed class Roller : Component
    {
        public int Steps { get; private set; }

        protected override void OnPhysicsStep()
        {
            Steps++;
            Transform.Rotate(Vector3.Forward, 1);
        }
    }
}
