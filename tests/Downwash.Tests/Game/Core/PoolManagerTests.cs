/*
 * Spawns copies of one template through PoolManager and checks when they are reused, returned late
 * or lost. Destroy switches an instance off and leaves it for a later Instantiate of the same
 * template, at once or after a delay in game time. The Witness on the template records the
 * position at which an instance woke, which shows whether it was placed before it was switched on.
 */
namespace Downwash.Tests;

public sealed class PoolManagerTests : IDisposable
{
    private readonly TestWorld world = new TestGame().Start();
    private readonly Template spark = new("Spark", root => root.Add(new Witness()));

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_despawned_instance_is_reused_once_and_is_in_place_before_it_wakes()
    {
        var first = PoolManager.Instantiate(spark);
        PoolManager.Destroy(first);
        // A second return must not enter the instance twice, or both calls of Instantiate below
        // would hand out the same object.
        PoolManager.Destroy(first);
        Assert.False(first.Active);

        var parent = new SceneObject("Parent");
        parent.Transform.Position = Vector3.One;
        // The parent stands at (1, 1, 1), so a position taken relative to it would come out as (5,
        // 6, 7).
        Assert.Same(first, PoolManager.Instantiate(spark, new Vector3(4, 5, 6), Quaternion.Identity, parent));
        Assert.Same(parent, first.Parent);
        Assert.Equal(new Vector3(4, 5, 6), first.Require<Witness>().WokeAt);
        Assert.NotSame(first, PoolManager.Instantiate(spark));
    }

    [Fact]
    public void A_delay_restarts_and_counts_game_time()
    {
        var spawned = PoolManager.Instantiate(spark);
        PoolManager.Destroy(spawned, 1);
        world.Run(0.8f);
        // Replaces the first delay, of which 0.2 seconds were left. The two seconds at scale 0 do
        // not count, so a full second remains when time moves again.
        PoolManager.Destroy(spawned, 1);
        Time.Scale = 0;
        world.Run(2);
        Time.Scale = 1;

        Assert.Equal(1, world.RunUntil(() => !spawned.Active), 0.01f);
    }

    [Fact]
    public void A_delay_ends_with_deactivation_and_never_reaches_into_the_next_life()
    {
        var spawned = PoolManager.Instantiate(spark);
        PoolManager.Destroy(spawned, 0.5f);
        // Switching the instance off by hand cancels its pending return, so it stays active
        // through the following second.
        spawned.Active = false;
        spawned.Active = true;
        world.Run(1);
        Assert.True(spawned.Active);

        PoolManager.Destroy(spawned);
        // The instance is already idle here, and the next Instantiate hands it out again. A delay
        // taken on now would end that new life after half a second.
        PoolManager.Destroy(spawned, 0.5f);
        PoolManager.Instantiate(spark);
        world.Run(1);
        Assert.True(spawned.Active);
    }

    [Fact]
    public void An_idle_instance_that_went_with_its_parent_is_not_handed_out()
    {
        var parent = new SceneObject("Parent");
        var lost = PoolManager.Instantiate(spark, parent);
        PoolManager.Destroy(lost);
        // The idle instance is still a child of the parent and is destroyed with it, so the pool
        // has to pass it over.
        parent.Destroy();
        world.Step();

        Assert.True(PoolManager.Instantiate(spark).Exists);
        // Returning a destroyed object is answered with one message instead of an exception.
        PoolManager.Destroy(lost);
        Assert.Equal(["Object is already destroyed"], world.Messages);
    }

    [Fact]
    public void With_the_manager_switched_off_instances_are_plain()
    {
        // Without an active manager nothing is kept for reuse: Destroy really removes the object,
        // which has happened by the next step.
        PoolManager.Instance.SceneObject.Active = false;
        var plain = PoolManager.Instantiate(spark);
        PoolManager.Destroy(plain);
        world.Step();

        Assert.False(plain.Exists);
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        SceneObject[] parents = [new("Left"), new("Right")];
        Churn();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Churn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Churn()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                // The delay brings the timed return into the measurement, and the alternating
                // parents bring in moving a reused instance to another parent.
                PoolManager.Destroy(PoolManager.Instantiate(spark, parents[frame % 2]), 0.1f);
                world.Step();
            }
        }
    }

    private sealed class Witness : Component
    {
        public Vector3 WokeAt { get; private set; }

        /// <summary>
        /// Runs at each activation, so a reused instance overwrites the position from its earlier
        /// life.
        /// </summary>
        protected override void OnEnable() => WokeAt = Transform.Position;
    }
}
