/*
 * Bakes one landscape that has a river, hill, forest, roads and pads crossing each other, and
 * checks its shape. Some tests query the baked Terrain directly; the others put it into a world
 * through Show and inspect the meshes, scattered objects, colliders and navigation surface made
 * from it. Ground is baked once and shared, so no test may change it.
 */
using Downwash.Content;

namespace Downwash.Tests;

public sealed class LandscapeTests
{
    /// <summary>
    /// Static fields are set in the order they are written. Glade and Junction must stay above
    /// Crossing, which would otherwise be laid out with (0, 0) for both, and Crossing must stay
    /// above Ground, which bakes it.
    /// </summary>
    private static readonly Vector2 Glade = new(250, -250);
    private static readonly Vector2 Junction = new(60, -10);

    // The road crosses the river, climbs the hill's flank, runs through the forest and meets a track and a pad.
    private static readonly Landscape Crossing = new Landscape(Region.GreenValley, TimeOfDay.Morning, seed: 5)
        .River(36, new(-120, -500), new(-80, 0), new(-140, 500))
        .Hill(new(150, 90), radius: 170, height: 35)
        .Forest(new(200, -120), radius: 220)
        .Clearing(Glade, radius: 50)
        .Road("Main", new(-500, -40), new(-200, 10), Junction, new(300, 40), new(500, -30))
        .Track("Lane", Junction, new(90, -150), new(200, -190))
        .Track("Ford", new(-220, -340), new(0, -260))
        .Pad("Yard", PadKind.Concrete, new(300, 80), new(90, 70), yaw: 20)
        .Pad("Quay", PadKind.Concrete, new(-75, 200), new(90, 30));

    private static readonly Terrain Ground = Crossing.Bake();

    [Theory]
    [InlineData("Main")]
    [InlineData("Lane")]
    public void A_road_lies_on_solid_ground_that_is_level_across_it_and_gentle_along_it(string name)
    {
        var road = Ground.Road(name);

        for (float along = 0; along < road.Length; along += 3)
        {
            // At the junction, each road takes some of the other's slope.
            float tolerance = Vector2.Distance(road.PointAt(along).XZ, Junction) < 25 ? 1 : 0.2f;
            // Samples the centre line and a third of the width to either side, so the outer sixth
            // of each side is left unchecked.
            foreach (float right in new[] { -road.Width / 3, 0, road.Width / 3 })
                Assert.Equal(road.PointAt(along).Y, Ground.At(road.PointAt(along, right).XZ).Y, tolerance);

            // Over one unit the road may rise or fall 0.2 at most, a slope of one in five. The
            // last sample can reach past the road's end, which works because a road runs on.
            var step = road.PointAt(along + 1) - road.PointAt(along);
            Assert.InRange(step.Y, -0.2f, 0.2f);
            Assert.InRange(Maths.DeltaAngle(step.Yaw, road.HeadingAt(along)), -4, 4);
        }
    }

    [Fact]
    public void Distances_along_a_road_count_from_its_first_place_although_it_runs_on()
    {
        var road = Ground.Road("Main");

        Assert.InRange(Vector2.Distance(new(-500, -40), road.PointAt(0).XZ), 0, 0.5f);
        Assert.InRange(Vector2.Distance(new(500, -30), road.PointAt(road.Length).XZ), 0, 0.5f);
        // Along and PointAt must undo each other: the place found for the junction has to lead
        // back to it.
        Assert.InRange(Vector2.Distance(Junction, road.PointAt(road.Along(Junction)).XZ), 0, 0.5f);
        // The road starts at X -500 and heads mostly east, so 50 back along a straight line is
        // near X -549; -530 leaves room for a bend.
        Assert.True(road.PointAt(-50).X < -530);
    }

    [Theory]
    [InlineData("Yard")]
    [InlineData("Quay")]
    public void A_pad_is_level(string name)
    {
        var pad = Ground.Pad(name);

        // Walks a 9 by 9 grid, with the remainder as column and the whole quotient as row. Each
        // runs from -4 to 4 tenths of the size, so on a pad of 90 by 70 the first offset is (-36,
        // -28) and the outermost tenth is not sampled.
        for (int i = 0; i < 81; i++)
        {
            var offset = new Vector2(i % 9 - 4, i / 9 - 4) * pad.Size / 10;
            Assert.Equal(pad.Center.Y, Ground.At(pad.PointAt(offset.X, offset.Y).XZ).Y, 0.1f);
        }
    }

    [Fact]
    public void Nothing_tall_stands_on_a_road_a_pad_or_a_clearing()
    {
        using var world = Show(Ground);
        var road = Ground.Road("Main");

        var tall = world.Runtime.Hierarchy.FindAll<Scatter>()
            .Where(scatter => scatter.Mesh.Bounds.Max.Y > 3)
            .SelectMany(scatter => scatter.Placements, (_, placement) => placement.Position.XZ)
            .ToList();

        // Proves that the clearing really lies among trees; without them the next check would pass
        // on an empty list.
        Assert.True(tall.Count(place => Vector2.Distance(place, Glade) < 110) > 50);
        // The distances follow the description: 50 is the clearing's radius, and 55 falls just
        // short of the yard's corners, which are 57 from its centre.
        Assert.DoesNotContain(tall, place => Vector2.Distance(place, Glade) < 50
            || Vector2.Distance(place, Ground.Pad("Yard").Center.XZ) < 55
            || Vector2.Distance(place, road.PointAt(road.Along(place)).XZ) < 25);
    }

    [Fact]
    public void The_ground_that_is_drawn_has_no_cracks_and_agrees_with_the_solid_ground()
    {
        using var world = Show(Ground);
        var faces = world.Runtime.Hierarchy.FindAll<MeshRenderer>()
            .Where(renderer => renderer.SceneObject.Name == "Ground")
            .SelectMany(renderer => renderer.Mesh.Faces.ToArray())
            .ToList();

        // Edges keep their direction. Two neighbouring faces wound the same way run along their
        // shared edge in opposite directions, so an edge whose reverse is absent borders a gap.
        // Points are compared exactly, so seams between meshes must share identical corners.
        var edges = faces.SelectMany(f => new (Vector3 From, Vector3 To)[] { (f.A, f.B), (f.B, f.C), (f.C, f.A) })
            .ToHashSet();
        var open = edges.Where(edge => !edges.Contains((edge.To, edge.From)));
        // Open edges are allowed at or below height 0 and at the far rim.
        Assert.DoesNotContain(open, edge => edge.From.Y > 0 && edge.From.XZ.Length() < 7000);

        // West of the middle, the river runs under bridges and the quay.
        var walkable = faces.Where(f => f.A.X > 0 && f.A.XZ.Length() < Landscape.REACH && f.Normal.Y > 0.95f);
        // Only faces within about 18 degrees of level are compared, and only by their first
        // corner.
        Assert.All(walkable, f => Assert.Equal(f.A.Y, Ground.At(f.A.XZ).Y, 0.6f));
    }

    /// <summary>
    /// The first point lies in the river, the second where Main crosses it, so that the bridge is
    /// hit before the water, and the third on the hill's centre.
    /// </summary>
    [Theory]
    [InlineData(-90, -150, WorldLayers.WATER)]
    [InlineData(-80, 2, WorldLayers.SCENE)]
    [InlineData(150, 90, WorldLayers.SCENE)]
    public void A_shot_from_above_hits_the_river_the_bridge_or_the_hill(float x, float z, string layer)
    {
        using var world = Show(Ground);

        Assert.True(Physics.Raycast(new Ray(new(x, 200, z), Vector3.Down), out var hit, 300, LayerMask.All));

        Assert.Equal(Layers[layer], hit.Collider.SceneObject.Layer);
    }

    [Theory]
    [InlineData("Main")]
    [InlineData("Ford")]
    public void A_vehicle_has_room_all_along_a_road_and_its_bridge_but_none_in_the_river(string name)
    {
        using var world = Show(Ground);
        var surface = world.Runtime.Hierarchy.FindAll<NavigationGround>()[0].surface;
        var road = Ground.Road(name);

        var points = road.Waypoints(0, road.Length, spacing: 4);
        // Both named roads cross the river, so the waypoints include a bridge. Negative room, as
        // in the river below, means there is no place to stand.
        Assert.All(points, point => Assert.InRange(surface.RoomAt(point.XZ), 3, 99));
        Assert.True(surface.RoomAt(new(-90, -150)) < 0);
    }

    [Fact]
    public void The_same_description_bakes_the_same_ground_and_trees()
    {
        // Compares every placement in order, height included, so both the scattering and the
        // ground beneath it have to repeat.
        Assert.Equal(Fingerprint(Ground), Fingerprint(Crossing.Bake()));

        static Vector3[] Fingerprint(Terrain terrain)
        {
            using var world = Show(terrain);
            var scatters = world.Runtime.Hierarchy.FindAll<Scatter>();
            return [.. scatters.SelectMany(scatter => scatter.Placements, (_, placement) => placement.Position)];
        }
    }

    /// <summary>
    /// The caller owns the world and must dispose of it. The layer table is passed in so that
    /// layers can be looked up by name.
    /// </summary>
    private static TestWorld Show(Terrain terrain)
    {
        var world = new TestWorld(new GameDefinition { Layers = WorldLayers.Table }, new() { Strict = true });
        world.Build(root => terrain.AddTo(root));
        return world;
    }
}
