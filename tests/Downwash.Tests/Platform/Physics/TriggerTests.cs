/*
 * Checks when a trigger reports that colliders enter and leave it. Most tests place colliders with
 * Put, attach a listener with Watch, advance the simulation with Tick and then read the Entries
 * and Exits that the listener has gathered. Those lists keep growing through a test, so a later
 * count includes what was reported earlier. The last test listens through a
 * ColliderTriggerEventReceiver instead and writes to a list of its own.
 */
namespace Downwash.Tests;

public sealed class TriggerTests : PhysicsYard
{
    [Theory]
    [InlineData("moves away")]
    [InlineData("is switched off")]
    [InlineData("is destroyed")]
    [InlineData("changes layer")]
    public void A_zone_reports_each_collider_of_a_unit_once_until_it(string leaves)
    {
        Ground();
        var zone = Watch(Put(default, new BoxCollider { Size = new Vector3(10), IsTrigger = true }));
        var hull = Put(new Vector3(20, 0, 0), new BoxCollider());
        var aerial = Put(Vector3.Up, new CapsuleCollider { IsTrigger = true }, parent: hull);
        hull.SceneObject.Add(new Rigidbody { IsKinematic = true });
        Tick();
        Assert.Empty(zone.Entries);

        // The zone reaches 5 units from its centre, so at 5.2 only the near side of the hull
        // overlaps it. The move to 5.6 below is just enough to part them.
        hull.Transform.Position = new Vector3(5.2f, 0, 0);
        Tick(3);
        // The child is reported beside its parent although it is itself a trigger, and three ticks
        // of contact yield one entry for each.
        Assert.Equal([hull, aerial], zone.Entries.Select(entry => entry.Other));
        Assert.Empty(zone.Exits);

        Action leave = leaves switch
        {
            "moves away" => () => hull.Transform.Position = new Vector3(5.6f, 0, 0),
            "is switched off" => () => hull.SceneObject.Active = false,
            "is destroyed" => () => hull.SceneObject.Destroy(),
            _ => () => hull.SetLayerAllChildren(Layers[WATER]),
        };
        leave();
        Tick(3);
        Assert.Equal([hull, aerial], zone.Exits);
        Assert.Equal(2, zone.Entries.Count);
    }

    [Fact]
    public void A_body_hears_its_child_sphere_sense_a_fast_shot_but_not_its_own_hull()
    {
        var unit = Put(default, new BoxCollider()).SceneObject.Add(new Rigidbody { IsKinematic = true });
        Put(default, new SphereCollider { Radius = 3, IsTrigger = true }, parent: unit);
        var witness = Watch(unit);
        // At x = 2 the path through the sphere is 2 * sqrt(9 - 4), about 4.5 units, which takes
        // under a hundredth of a second at 600 units a second. Entry and exit must both be
        // reported even if no step ends inside.
        var shot = Shot(new Vector3(2, 0, -18), Vector3.Forward * 600).Require<Collider>();
        Tick(5);

        Assert.Same(shot, Assert.Single(witness.Entries).Other);
        Assert.Same(shot, Assert.Single(witness.Exits));
    }

    [Theory]
    [InlineData("trigger")]
    [InlineData("visitor")]
    public void What_comes_back_from_a_pool_within_one_step_meets_anew(string pooled)
    {
        var zone = Watch(Put(default, new SphereCollider { IsTrigger = true }));
        var visitor = Put(default, new BoxCollider());
        Tick();

        var reused = pooled == "trigger" ? zone.SceneObject : visitor.SceneObject;
        // No Tick runs between these two lines, so the colliders overlap at the step before and at
        // the step after. The second entry shows that the switch alone ends the old contact.
        reused.Active = false;
        reused.Active = true;
        Tick(2);
        Assert.Equal(2, zone.Entries.Count);
    }

    [Fact]
    public void A_trigger_that_comes_to_be_heard_senses_from_where_it_has_gone_unheard()
    {
        var post = Put(new Vector3(30, 0, 0), new BoxCollider());
        var sensor = Put(default, new SphereCollider { IsTrigger = true });
        sensor.SceneObject.Add(new Rigidbody { IsKinematic = true });
        Tick();
        // The sensor ends at x = 30, on top of the post, while nobody listens. The first step with
        // a listener must use that place and not the one it started from.
        for (int step = 1; step <= 3; step++)
        {
            sensor.Transform.Position = new Vector3(10 * step, 0, 0);
            Tick();
        }

        var witness = Watch(sensor);
        Tick();
        Assert.Same(post, Assert.Single(witness.Entries).Other);
    }

    [Fact]
    public void The_relay_passes_on_only_its_layers()
    {
        List<string> heard = [];
        Put(default, new SphereCollider { IsTrigger = true }).SceneObject.Add(new ColliderTriggerEventReceiver
        {
            layerMask = Layers.Mask(DEBRIS),
            onTriggerEnter = [other => heard.Add($"in {other.SceneObject.Name}")],
            onTriggerExit = [other => heard.Add($"out {other.SceneObject.Name}")],
        });
        var visitors = new SceneObject("Visitors");
        // Both visitors hang on one parent and so enter and leave together. Only the layer can
        // explain why the capsule is missing from the list.
        Put(default, new BoxCollider(), DEBRIS, visitors);
        Put(default, new CapsuleCollider(), SHOT, visitors);
        Tick();
        visitors.Transform.Position = Vector3.Up * 9;
        Tick();

        Assert.Equal(["in BoxCollider", "out BoxCollider"], heard);
    }
}
