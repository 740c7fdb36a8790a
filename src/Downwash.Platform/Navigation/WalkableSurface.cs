namespace Downwash.Platform;

/// <summary>
/// Where agents can go: how much room there is at each place, and where the roads run. It is plain data that needs no
/// run, so a scene bakes it while it is prepared and installs it with a <see cref="NavigationGround"/>.
/// </summary>
public sealed class WalkableSurface
{
    // No agent cares about more room than this, which keeps the reach of each obstacle small.
    private const float AMPLE_ROOM = 6;

    private readonly Heightfield ground;

    private WalkableSurface(Heightfield ground, SurfaceGrid grid, float[] room, float[] paving) =>
        (this.ground, Grid, Room, Paving) = (ground, grid, room, paving);

    internal SurfaceGrid Grid { get; }

    /// <summary>At each node, the metres to the nearest thing in the way; negative inside it and at the edge.</summary>
    internal float[] Room { get; }

    /// <summary>At each node, 1 in the middle of a road, less towards its verge and 0 off it.</summary>
    internal float[] Paving { get; }

    public static WalkableSurface Bake(SurfacePlan plan)
    {
        var grid = new SurfaceGrid(plan.Area);
        var surface = new WalkableSurface(plan.Ground, grid, new float[grid.Count], new float[grid.Count]);

        foreach (var road in plan.Roads)
        {
            for (int i = 1; i < road.Points.Count; i++)
                surface.Pave(road.Points[i - 1], road.Points[i], road.Width);
        }

        surface.MarkTerrain(plan);
        surface.MeasureRoom();
        return surface;
    }

    public Vector3 PointAt(Vector2 place) => ground.PointAt(place);

    /// <summary>The metres from a place to the nearest thing in the way, up to a few; negative inside it.</summary>
    public float RoomAt(Vector2 place) => Grid.Blend(Room, place);

    /// <summary>The direction in which there is more room, or zero in the open.</summary>
    internal Vector2 OpeningAt(Vector2 place)
    {
        Vector2 east = Vector2.East / 2, north = Vector2.North / 2;
        return new Vector2(RoomAt(place + east) - RoomAt(place - east), RoomAt(place + north) - RoomAt(place - north))
            .Normalized;
    }

    /// <summary>A surface that can take further obstacles and leave this one as it was baked.</summary>
    internal WalkableSurface Copy() => new(ground, Grid, [.. Room], Paving);

    /// <returns>The area outside which the room is as it was.</returns>
    internal Rect Block(Footprint obstacle)
    {
        Grid.Visit(obstacle, AMPLE_ROOM, (node, distance) => Room[node] = MathF.Min(Room[node], distance));
        return obstacle.Surroundings(AMPLE_ROOM);
    }

    private void Pave(Vector2 from, Vector2 to, float width) =>
        Grid.Visit(Footprint.Stroke(from, to, 0), width / 2, (node, offCenter) =>
            Paving[node] = MathF.Max(Paving[node], 1 - offCenter * offCenter * 2 / (width * width)));

    private void MarkTerrain(SurfacePlan plan)
    {
        float leastUpright = MathF.Cos(plan.MaxSlope * Maths.DEG_TO_RAD);
        Array.Fill(Room, -SurfaceGrid.SPACING / 2);
        Parallel.For(1, Grid.Rows - 1, row =>
        {
            for (int column = 1; column < Grid.Columns - 1; column++)
            {
                int node = Grid.NodeAt(column, row);
                var place = Grid.PlaceOf(column, row);
                bool isGentle = Paving[node] > 0 || ground.NormalAt(place).Y >= leastUpright;
                if (isGentle && ground.HeightAt(place) >= plan.WaterLevel)
                    Room[node] = AMPLE_ROOM;
            }
        });
    }

    // Two sweeps in opposite directions carry the distance from each closed node to all the open ones.
    private void MeasureRoom()
    {
        int margin = Grid.Columns + 1;
        for (int node = margin; node < Room.Length - margin; node++)
            Inherit(node, -1);
        for (int node = Room.Length - margin - 1; node >= margin; node--)
            Inherit(node, 1);

        void Inherit(int node, int back)
        {
            int behind = node + back * Grid.Columns;
            float straight = MathF.Min(Room[node + back], Room[behind]) + SurfaceGrid.SPACING;
            float diagonal = MathF.Min(Room[behind - 1], Room[behind + 1]) + SurfaceGrid.SPACING * MathF.Sqrt(2);
            Room[node] = MathF.Min(Room[node], MathF.Min(straight, diagonal));
        }
    }
}
