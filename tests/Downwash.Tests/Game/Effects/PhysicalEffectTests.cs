/*
 * Checks explosions and ragdolls against real physics in the yard that the base class provides.
 * Explosion tests place tiny weightless bodies and read the velocity that a blast leaves on them.
 * Ragdoll tests build a figure of jointed bones, hand it to FXRagdoll and run the world until the
 * bones fall or sleep.
 */
namespace Downwash.Tests;

public sealed class PhysicalEffectTests : PhysicsYard
{
    /// <summary>
    /// A body is pushed once for each of its colliders, so at the same distance of 2 the twin gets
    /// 12 where the single gets 6. The body at 6 is out of reach, and the one at 1 is on a layer
    /// outside the mask.
    /// </summary>
    [Fact]
    public void An_explosion_pushes_by_distance_once_a_collider_and_only_its_layers()
    {
        Rigidbody single = Mote(Vector3.Right * 2), twin = Mote(Vector3.Forward * 2), far = Mote(Vector3.Up * 6);
        var masked = Mote(-Vector3.Right);
        masked.SceneObject.Layer = Layers[SHOT];
        twin.SceneObject.Add(new SphereCollider { Radius = 0.01f });
        // This collider is given no Rigidbody, so the blast must cope with having nothing to push.
        Put(Vector3.Down, new BoxCollider(), DEBRIS);

        World.Add(new FXExplosion { layerMask = Layers.Mask(DEBRIS), forceRange = new(500), upward = 0 }).Explode();

        AssertNear(Vector3.Right * 6, single.Velocity, 0.05f);
        AssertNear(Vector3.Forward * 12, twin.Velocity, 0.05f);
        Assert.Equal(default, far.Velocity);
        Assert.Equal(default, masked.Velocity);
    }

    [Fact]
    public void A_pooled_explosion_lifts_a_hundred_bodies_shortly_after_each_spawn()
    {
        var motes = Enumerable.Range(0, 120).Select(i => Mote(new Vector3(1, 0, i * 0.05f - 3))).ToList();
        var explosion = World.Add(new FXExplosion { explodeOnStart = true });
        for (int spawn = 0; spawn < 2; spawn++)
        {
            Assert.Equal(0.2f, World.RunUntil(() => motes.Exists(mote => mote.Velocity != default)), 0.02f);
            // Of the 120 bodies in reach, one blast moves no more than 100.
            Assert.Equal(100, motes.Count(mote => mote.Velocity.Y > 0));

            // Clearing the velocities makes the next pass measure only its own blast, which
            // switching the object off and on sets going again.
            motes.ForEach(mote => mote.Velocity = default);
            explosion.SceneObject.Active = false;
            explosion.SceneObject.Active = true;
        }
    }

    [Fact]
    public void A_soldier_goes_limp_is_thrown_in_one_piece_and_comes_to_rest()
    {
        Ground(Hills);
        var soldier = Put(Hills.PointAt(default), new CapsuleCollider { Center = Vector3.Up }).SceneObject;
        soldier.Add(new Rigidbody { IsKinematic = true });
        var bones = Figure(soldier.Child("Rig"));
        // Pivots are noted before the ragdoll starts, as the reference for how far the joints may
        // be pulled apart later.
        var joints = bones.Skip(1).Select(bone => (bone.Transform, Pivot: bone.Transform.LocalPosition)).ToList();
        var animator = soldier.Add(new Animator());
        var ragdoll = soldier.Add(new FXRagdoll { rigRoot = soldier.Find("Rig")!.Transform });
        ragdoll.FindObjects();
        // Until the ragdoll is enabled the bones must stay put and not sag under gravity.
        World.Run(0.5f);
        AssertNear(soldier.Transform.Position + Vector3.Up, bones[0].Transform.Position);

        ragdoll.EnableRagdoll = true;
        Assert.False(animator.Enabled);
        World.Run(0.2f);
        // The blast is one unit to the right, so the body must end up to the left, at negative X.
        var beside = soldier.Transform.Position + Vector3.Right;
        World.Add(new FXExplosion { offset = beside, forceRange = new(4000) }).Explode();
        World.RunUntil(() =>
        {
            // Checked inside the wait, so a joint that parts in mid-flight fails even if it closes
            // again by the end.
            Assert.All(joints, joint => AssertNear(joint.Pivot, joint.Transform.LocalPosition, 0.15f));
            return bones.TrueForAll(bone => bone.IsSleeping);
        });

        Assert.True(bones[0].Transform.Position.X < -1);
        Assert.All(bones, bone => Assert.InRange(OverHills(bone), -0.05f, 0.6f));
        Assert.All(joints, joint =>
            Assert.InRange(Vector3.Angle(joint.Transform.LocalRotation * Vector3.Up, Vector3.Up), 0, 50));

        // Switching the ragdoll off must work with a destroyed bone still among those it found.
        bones[^1].SceneObject.Destroy();
        World.Step();
        ragdoll.EnableRagdoll = false;
        World.Step(2);
        Assert.True(animator.Enabled);
        Assert.All(bones[..^1], bone => Assert.True(bone.IsKinematic && bone.Require<Collider>().IsTrigger));
    }

    [Fact]
    public void A_soldier_who_dies_standing_straight_on_level_ground_falls_at_once()
    {
        Ground();
        var soldier = new SceneObject("Soldier");
        var bones = Figure(soldier);
        soldier.Add(new FXRagdoll { rigidbodies = bones }).EnableRagdoll = true;

        // The limit is the check: a figure balanced on level ground has to topple within 1.2 s
        // with no outside push.
        World.RunUntil(() => bones[0].Transform.Position.Y < 0.4f, limitSeconds: 1.2f);
    }

    private static Rigidbody Mote(Vector3 position)
    {
        var mote = Loose(position, new SphereCollider { Radius = 0.01f });
        // Without gravity, any velocity on a mote comes from the blast.
        mote.UseGravity = false;
        return mote;
    }
}
