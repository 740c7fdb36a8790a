/*
 * Runs whole simulations twice from one seed and compares the resulting poses exactly, with no
 * tolerance. Crowd and Play each open a world with the given seed, set the scene up with draws
 * from Rng, step it and return positions and rotations. The order of the draws is therefore part
 * of the setup: one more or one fewer shifts every later draw.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void ASeedReplaysFallingBodiesAndMovingAgentsExactly()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        // A different seed must change the outcome, or the equality above could come from a scene
        // that ignores its seed.
        Assert.NotEqual(first, Play(seed: 8));
    }

    [Fact]
    public void ACrowdTooLargeForOneThreadMovesTheSameEveryTime()
    {
        var first = Crowd(seed: 3);

        Assert.Equal(first, Crowd(seed: 3));
    }

    /// <summary>The poses of soldiers and trucks that have crossed a field among one another, both ways.</summary>
    private static List<(Vector3, Quaternion)> Crowd(int seed)
    {
        using var world = new TestWorld(options: new RuntimeOptions { Strict = true, Seed = seed });
        TestValley.Lay();
        List<NavigationAgent> crowd = [];
        for (int i = 0; i < 300; i++)
        {
            var (west, east) = (new Vector2(-60, 80), new Vector2(-20, 110));
            // Even numbers go from west to east and odd ones the other way, so the two streams
            // meet. Every tenth agent is a truck, which makes 30 trucks among 300, and as their
            // numbers are even they start in the west.
            var (from, to) = i % 2 == 0 ? (west, east) : (east, west);
            var start = from + Rng.InCircle() * 15;
            crowd.Add(i % 10 == 0 ? TestValley.Truck(start) : TestValley.Soldier(start));
            crowd[i].Destination = (to + Rng.InCircle() * 15).AtHeight(0);
        }

        var starts = crowd.ConvertAll(agent => agent.Transform.Position);
        world.Step(120);
        // Agents that stood still would also compare equal, so each one must have left its start.
        Assert.All(crowd, (agent, i) => Assert.NotEqual(starts[i], agent.Transform.Position));
        return crowd.ConvertAll(agent => (agent.Transform.Position, agent.Transform.Rotation));
    }

    /// <summary>The last poses after crates have rained on a squad that runs for the bridge, losing men.</summary>
    private static List<(Vector3, Quaternion)> Play(int seed)
    {
        using var world = new TestWorld(options: new RuntimeOptions { Strict = true, Seed = seed });
        var camp = new Vector2(-40, 90);
        List<SoldierFigure> squad = [];
        world.Build(root =>
        {
            root.Add(new TerrainCollider { Ground = TestValley.Ground });
            root.Add(new NavigationGround { surface = TestValley.Surface });
            for (int i = 0; i < 30; i++)
            {
                var crate = root.Child("Crate", (camp + Rng.InCircle() * 5).AtHeight(Rng.Range(6, 30)));
                crate.Add(new BoxCollider());
                crate.Add(new Rigidbody { Mass = 20, AngularVelocity = Rng.InSphere() * 3 });
            }

            for (int i = 0; i < 12; i++)
            {
                var soldier = root.Child("Soldier", TestValley.Ground.PointAt(camp + Rng.InCircle() * 8));
                soldier.Add(new NavigationAgent { Speed = Rng.Range(4, 7), Destination = new Vector3(30, 0, 90) });
                squad.Add(SoldierModel.HostileRifleman.Build(soldier));
                squad[i].Animator.SetBool("IsMoving", true);
            }
        });
        TestValley.Truck(new Vector2(-70, 85)).Destination = new Vector3(100, 0, 70);

        for (int frame = 0; frame < 200; frame++)
        {
            // The frame length is drawn as well, so the replay also covers frames of uneven
            // length.
            world.Step(1, frameTime: Rng.Range(0.01f, 0.05f));
            // This holds at frames 20, 60, 100, 140 and 180, and the integer division below turns
            // them into soldiers 0 to 4. Five of the twelve fall, one at a time, while the rest
            // run on.
            if (frame % 40 == 20)
            {
                var fallen = squad[frame / 40];
                fallen.Ragdoll.EnableRagdoll = true;
                fallen.Animator.GetInParents<NavigationAgent>()!.Enabled = false;
            }
        }

        // An object appears once for each of its components, so a run that ends with a different
        // number of components fails too.
        return world.Runtime.Hierarchy.FindAll<Component>()
            .ConvertAll(each => (each.Transform.Position, each.Transform.Rotation));
    }
}
