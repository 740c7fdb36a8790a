/*
 * Tests the searches of the physics world: rays, cast balls and overlaps, against simple shapes,
 * triggers and terrain. Most tests put colliders at known places and compare distances, order and
 * identity of what is found with values worked out by hand. Others change, move or destroy objects
 * between searches to see that the results keep up and that nothing destroyed stays referenced.
 * The terrain tests check hits against the height field itself.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Tests;

public sealed class QueryTests : PhysicsYard
{
    /// <summary>
    /// Looks along +Z from the origin, so a hit's distance is the Z of the surface it meets.
    /// </summary>
    private static readonly Ray ahead = new(Vector3.Zero, Vector3.Forward);

    [Theory]
    [InlineData("box", 0, 19)]
    [InlineData("box", 2, 17)]
    [InlineData("ball", 0, 18)]
    [InlineData("ball", 2, 16)]
    [InlineData("capsule", 0, 18)]
    [InlineData("capsule", 2, 16)]
    public void Casts_meet_scaled_and_turned_shapes_at_their_surface(string kind, float ballRadius, float distance)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "ball" => new SphereCollider(),
            _ => new CapsuleCollider { Radius = 0.1f },
        };
        var transform = Put(new Vector3(0, 0, 20), collider).Transform;
        (transform.LocalScale, transform.EulerAngles) = (new Vector3(3, 2, 4), new Vector3(90, 0, 0));

        // Turned by 90 degrees about X, a shape's own Y axis lies along the ray. The box is then 2
        // deep and met at 19, the ball takes the largest scale, 0.5 * 4 = 2, and is met at 18, and
        // the capsule reaches 2 from its middle.
        Assert.True(Physics.SphereCast(ahead, ballRadius, out var hit, 100, LayerMask.All));
        Assert.Equal(distance, hit.Distance, 0.01f);
        // The distance is how far the ball's centre travels, so the point touched lies one radius
        // further on.
        AssertNear(ahead.At(distance + ballRadius), hit.Point);
        AssertNear(-Vector3.Forward, hit.Normal);
        AssertNear(hit.Point, collider.ClosestPoint(Vector3.Zero));
        Assert.False(Physics.SphereCast(ahead, ballRadius, out _, distance - 0.1f, LayerMask.All));
    }

    [Theory]
    [InlineData(0, 1, 10.5f, true)]
    [InlineData(1, 0, 10.5f, true)]
    [InlineData(0, 1, 11.2f, false)]
    [InlineData(1, 0, 30, false)]
    public void A_ball_cast_low_over_a_lone_peak_meets_it_and_one_above_it_does_not(
        float alongX, float alongZ, float height, bool hits)
    {
        // The cone is 10 high, falls by 2 a metre, and so is only 5 m wide to each side on
        // otherwise flat ground. A ball of radius 1 at 10.5 has its underside at 9.5 and must meet
        // it, while at 11.2 it clears it by 0.2.
        var peak = new Vector2(60, -100);
        Ground(new Heightfield(new Vector2(-200), 2, new Int2(200, 200), place =>
            MathF.Max(0, 10 - 2 * Vector2.Distance(place, peak))));
        var direction = new Vector3(alongX, 0, alongZ);
        var start = (peak - direction.XZ * 50).AtHeight(height);

        Assert.Equal(hits, Physics.SphereCast(new Ray(start, direction), 1, out _, 100, LayerMask.All));
    }

    [Theory]
    [InlineData(0, -1, 0)]
    [InlineData(0.001f, -1, 0)]
    [InlineData(0, -0.1f, 1)]
    public void A_ray_without_end_finds_the_ground_below_it(float x, float y, float z)
    {
        // An infinite range must not upset the walk over the map. The rays go straight down,
        // almost straight down, and so flat that they drop 1 m in 10.
        Ground(Hills);
        var ray = new Ray(new Vector3(0, 30, -150), new Vector3(x, y, z).Normalized);

        Assert.True(Physics.Raycast(ray, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Equal(Hills.HeightAt(hit.Point.XZ), hit.Point.Y, 0.01f);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(1.95f, false)]
    public void A_cast_ball_passes_the_edge_of_a_box_as_a_ball_does(float aside, bool hits)
    {
        // The box's nearest edge is aside - 0.5 away on both axes. For 1.9 that is 1.4 * √2 =
        // 1.98, inside the ball's radius of 2, and for 1.95 it is 2.05, outside. A box merely
        // grown by the radius would be hit both times.
        Put(new Vector3(aside, aside, 20), new BoxCollider());
        Assert.Equal(hits, Physics.SphereCast(ahead, 2, out _, 100, LayerMask.All));
    }

    [Fact]
    public void Queries_honour_masks_and_the_trigger_switch_and_keep_the_nearest()
    {
        var far = Put(new Vector3(0, 0, 1500), new BoxCollider());
        var wall = Put(new Vector3(0, 0, 30), new BoxCollider { Size = new Vector3(400, 9, 1) });
        var water = Put(new Vector3(0, 0, 20), new BoxCollider(), WATER);
        var trigger = Put(new Vector3(0, 0, 10), new SphereCollider { IsTrigger = true });
        var around = Put(default, new BoxCollider());
        var hits = new RaycastHit[3];
        var found = new Collider[3];

        // Four colliders lie ahead but there are three places, so the furthest is dropped. The box
        // around the origin is missing because the ray starts inside it.
        Assert.Equal([trigger, water, wall], Along(LayerMask.All, ignoreTriggers: false));
        Assert.Equal([wall, far], Along(Layers.Mask("Default"), ignoreTriggers: true));
        Assert.Equal([around, trigger, water], found[..Physics.OverlapSphere(default, 50, found, LayerMask.All)]);
        // The trigger's surface begins at 9.5, just out of reach.
        Assert.Equal([around], found[..Physics.OverlapSphere(default, 9.4f, found, LayerMask.All)]);
        // The box is given by its middle and half its size, so it spans 0 to 22 along Z. Order
        // goes by distance from the middle at 11: the water is 8.5 away and the box at the origin
        // 10.5.
        Assert.Equal(
            [water, around], found[..Physics.OverlapBox(new(0, 0, 11), new(1, 1, 11), found, LayerMask.All, true)]);

        Collider[] Along(LayerMask mask, bool ignoreTriggers) =>
        [
            .. hits[..Physics.RaycastAll(ahead, hits, float.PositiveInfinity, mask, ignoreTriggers)]
                .Select(hit => hit.Collider),
        ];
    }

    /// <summary>
    /// The step of 7 shares no factor with 12, 40 or 60, so each place in the row is filled exactly
    /// once: with 12 boxes the order is 0, 7, 2, 9 and so on. The cases cover a short ranking, one
    /// that just fits and one that overflows.
    /// </summary>
    [Theory]
    [InlineData(12, 3)]
    [InlineData(40, 40)]
    [InlineData(60, 37)]
    public void A_ranking_keeps_each_hit_with_its_collider_whatever_the_order_met(int boxes, int places)
    {
        // Made out of order close together along the ray, so that they are met out of order and the full ranking keeps
        // dropping its last.
        for (int i = 0; i < boxes; i++)
            Put(new Vector3(0, 0, 10 + 0.1f * (i * 7 % boxes)), new BoxCollider());
        var hits = new RaycastHit[places];

        int count = Physics.RaycastAll(ahead, hits, float.PositiveInfinity, LayerMask.All);

        Assert.Equal(Math.Min(boxes, places), count);
        for (int i = 0; i < count; i++)
        {
            Assert.Equal(9.5f + 0.1f * i, hits[i].Distance, 0.01f);
            // A box's centre is 0.5 behind its face, so this fails if a distance is sorted without
            // the collider it belongs to.
            Assert.Equal(hits[i].Distance + 0.5f, hits[i].Collider.Transform.Position.Z, 0.01f);
        }
    }

    /// <summary>
    /// Each change builds on the state the last one left, and a search follows directly with no
    /// step between. Only the destroyed parent is given a step first.
    /// </summary>
    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var parent = new SceneObject("Parent");
        var box = Put(new Vector3(50, 0, 10), new BoxCollider(), parent: parent);
        (Action Change, bool IsHit)[] story =
        [
            (() => { }, false),
            (() => parent.Transform.Position = new Vector3(-50, 0, 0), true),
            (() => parent.Active = false, false),
            (() => parent.Active = true, true),
            (() => box.SceneObject.Layer = Layers[WATER], false),
            (() => box.SceneObject.Layer = 0, true),
            (() => box.Center = Vector3.Up, false),
            (() => box.Size = new Vector3(3), true),
            (() => { parent.Destroy(); Tick(); }, false),
        ];

        // The box starts at x = 50 and is moved into the ray with its parent. Raising its centre
        // by 1 lifts it to 0.5 over the ray, and growing it to 3 brings its underside down to
        // -0.5.
        foreach (var (change, isHit) in story)
        {
            change();
            Assert.Equal(isHit, Physics.Raycast(ahead, out _, 20, Layers.Mask("Default")));
        }
    }

    [Fact]
    public void A_trigger_that_nobody_hears_is_found_where_it_has_gone_by_searches_that_take_triggers()
    {
        var soldier = new SceneObject("Soldier");
        var bones = Figure(soldier);
        Tick();

        var mask = Layers.Mask("Default");
        // At 1.5 high the ray meets the second bone, which spans 1.1 to 1.6.
        var across = new Ray(new Vector3(-5, 1.5f, 30), Vector3.Right);
        foreach (var place in new[] { new Vector3(10, 0, 30), new Vector3(20, 0, 30) })
        {
            // Moved for a few steps while no search looked, and once more just before one.
            for (int step = 1; step <= 3; step++)
            {
                // The last of these steps leaves the figure 10 m beyond the ray, at z = 40. A
                // search that used the place of the last step would miss.
                soldier.Transform.Position = Vector3.Lerp(default, place, step / 3f) + Vector3.Forward * 10;
                Tick();
            }

            soldier.Transform.Position = place;
            Assert.True(Physics.Raycast(across, out var hit, 100, mask));
            Assert.Contains(hit.Collider.SceneObject, bones.Select(bone => bone.SceneObject));
            // The figure crossed the ray's line during the steps at about two thirds of the way,
            // so a stale place would show here as a wrong X.
            Assert.InRange(hit.Point.X, place.X - 0.5f, place.X);
            Assert.False(Physics.Raycast(across, out _, 100, mask, ignoreTriggers: true));
        }
    }

    [Fact]
    public void A_figure_destroyed_while_its_bones_wait_unseen_is_not_kept()
    {
        Expect.Collected(MoveAndDestroy());

        // Runs in a frame of its own, so that its locals are gone when the caller checks what was
        // collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference[] MoveAndDestroy()
        {
            var soldier = new SceneObject("Soldier");
            var figure = Figure(soldier);
            Tick();
            // Moved with a step but no search after it, then destroyed, so whatever remembers
            // bones as moved has to let go of them too.
            soldier.Transform.Position = new Vector3(5, 0, 5);
            Tick();
            soldier.Destroy();
            Tick(2);
            return [.. figure.Select(bone => new WeakReference(bone))];
        }
    }

    // Rays that start low and end on the ground cross blocks of the map high over them, near them and into them.
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void Rays_and_balls_meet_the_terrain_where_they_first_reach_it(float ballRadius)
    {
        // A ball meets only the triangle under its centre, so by a fold between two it may stand a little off.
        float crease = ballRadius == 0 ? 0.01f : 0.2f;
        Ground(Hills);
        for (int i = 0; i < 200; i++)
        {
            var from = Hills.PointAt(Rng.InCircle() * 150) + Vector3.Up * Rng.Range(1 + ballRadius, 40);
            // Every tenth ray goes straight down, where it stays within one cell of the map. The
            // others run between points within 150 m of the middle, well inside the map's 200.
            var to = i % 10 == 0 ? Hills.PointAt(from.XZ) : Hills.PointAt(Rng.InCircle() * 150);
            var ray = new Ray(from, to - from);

            Assert.True(Physics.SphereCast(ray, ballRadius, out var hit, 1000, LayerMask.All));
            // At the hit, the ball's centre must be one radius off the slope. Clearance turns the
            // upright gap into that distance: on a slope of 45 degrees a gap of 1 counts as 0.71.
            Assert.InRange(Clearance(ray.At(hit.Distance)), ballRadius - crease, ballRadius + crease);
            // Walks the path up to the hit in steps of half a metre, so that a hit on a later
            // hill, past one already touched, is caught.
            for (float gone = 0; gone < hit.Distance; gone += 0.5f)
                Assert.True(Clearance(ray.At(gone)) > ballRadius - crease);
        }

        // As the ground measures it: square to the slope under the point.
        static float Clearance(Vector3 point) => (point.Y - Hills.HeightAt(point.XZ)) * Hills.NormalAt(point.XZ).Y;
    }

    [Fact]
    public void Numbers_that_are_not_finite_are_refused()
    {
        var body = Loose(default);
        var bad = new Vector3(0, float.NaN, 0);
        // Setters, pushes and searches alike must refuse. The overlap has no room for results, so
        // its check cannot wait until something is found.
        Action[] attempts =
        [
            () => body.Velocity = bad,
            () => body.AngularVelocity = bad,
            () => body.Mass = float.PositiveInfinity,
            () => body.Drag = float.NaN,
            () => body.AddImpulse(bad),
            () => body.AddExplosionForce(1, bad, 1),
            () => body.Require<BoxCollider>().Size = bad,
            () => Physics.OverlapSphere(bad, 1, [], LayerMask.All),
            () => Physics.Raycast(new Ray(bad, Vector3.Up), out _, 1, LayerMask.All),
        ];

        // Throws accepts this very exception type and none derived from it.
        Assert.All(attempts, attempt => Assert.Throws<ArgumentException>(attempt));
        // Two steps show that no refused value was stored before the exception was raised.
        Tick(2);
        Assert.True(body.Velocity.AllFinite);
    }
}
