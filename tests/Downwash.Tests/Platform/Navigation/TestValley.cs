namespace Downwash.Tests;

/// <summary>
/// A map 400 m square. A river runs from south to north along x = 0 with one bridge at z = 100, and a road bends over
/// it from (-180, 0) to (180, 0). There is a hillside in the south-west, a wood in the south-east and a shut yard.
/// </summary>
public static class TestValley
{
    public const float LAND_HEIGHT = 2;
    public const float RIVER_HALF_WIDTH = 10;
    public const float HILL_RISE = 0.3f;

    public static readonly Vector2 Yard = new(-100, 150);

    public static readonly Vector2[] Road =
        [new(-180, 0), new(-120, 20), new(-80, 80), new(-30, 100), new(30, 100), new(100, 70), new(180, 0)];

    public static readonly Heightfield Ground = new(new Vector2(-200), cellSize: 4, new Int2(100, 100), place =>
        IsRiver(place) ? -6 : LAND_HEIGHT + HillHeight(place));

    public static readonly WalkableSurface Surface = WalkableSurface.Bake(new SurfacePlan(Ground)
    {
        WaterLevel = 0,
        Roads = [new RoadStrip(Road, Width: 10)],
    });

    /// <summary>Installs the surface. The yard and the wood are in the way from the next frame on.</summary>
    public static NavigationGround Lay()
    {
        var root = new SceneObject("Valley");
        var ground = root.Add(new NavigationGround { surface = Surface });
        for (int yaw = 0; yaw < 360; yaw += 90)
            Obstacle(Yard + (Quaternion.Euler(0, yaw, 0) * Vector3.Forward).XZ * 15, new Vector2(31, 0.5f), yaw);

        var random = new RandomSource(seed: 1);
        for (int tree = 0; tree < 60; tree++)
            Obstacle(new Vector2(100, -100) + random.InCircle() * 45, new Vector2(2), yaw: 0);
        return ground;

        void Obstacle(Vector2 place, Vector2 size, float yaw) => root.Child("Obstacle")
            .Add(new NavigationObstacle { size = size })
            .Transform.SetPose(place.AtHeight(0), Quaternion.Euler(0, yaw, 0));
    }

    public static NavigationAgent Soldier(Vector2 place) => Stand(new NavigationAgent { Speed = 6 }, place, yaw: 0);

    public static NavigationAgent Truck(Vector2 place, float yaw = 90, float speed = 10) => Stand(
        new NavigationAgent
        {
            radius = 4,
            turnRate = 70,
            acceleration = 6,
            isVehicle = true,
            prefersRoads = true,
            Speed = speed,
        },
        place,
        yaw);

    public static float DistanceToRoad(Vector2 place) =>
        Road.Zip(Road.Skip(1), (from, to) => Footprint.Stroke(from, to, radius: 0).DistanceTo(place)).Min();

    private static float HillHeight(Vector2 place) => place.X < -40 ? MathF.Max(-100 - place.Y, 0) * HILL_RISE : 0;

    private static bool IsRiver(Vector2 place) => MathF.Abs(place.X) < RIVER_HALF_WIDTH && MathF.Abs(place.Y - 100) > 5;

    private static NavigationAgent Stand(NavigationAgent agent, Vector2 place, float yaw)
    {
        var body = new SceneObject("Agent");
        body.Transform.SetPose(Ground.PointAt(place), Quaternion.Euler(0, yaw, 0));
        return body.Add(agent);
    }
}
