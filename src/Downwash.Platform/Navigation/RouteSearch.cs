namespace Downwash.Platform;

/// <summary>An A* search that can be spread over frames, and the straightening of what it finds.</summary>
internal sealed class RouteSearch(WalkableSurface surface)
{
    // What a metre of open country costs one who prefers roads, on top of the 1 that a metre of road costs.
    private const float OFF_ROAD_TOLL = 1.5f;

    // Overrating the way that is left shrinks the search many times over, for a slightly longer route.
    private const float EAGERNESS = 1.25f;

    // The extra cost that straightening may add to a leg: enough to iron out the grid, too little to cut a bend.
    private const float SHORTCUT_SLACK = 1.5f;

    // The room between two open nodes dips a little below theirs.
    private const float BERTH_TOLERANCE = 0.9f;

    private const int SAMPLES_PER_EFFORT = 8;

    private static readonly Int2[] moves =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private readonly SurfaceGrid grid = surface.Grid;
    private readonly Visit[] visits = new Visit[surface.Grid.Count];
    private readonly PriorityQueue<int, float> frontier = new(initialCapacity: 8192);
    private readonly List<TrailPoint> trail = new(capacity: 1024);
    private Passages passages = null!;
    private float toll;
    private Vector2 from;
    private Vector2 end;
    private int firstNode;
    private int lastNode;
    private int searchNumber;

    /// <summary>The work done so far by all searches, in nodes expanded or as much time otherwise spent.</summary>
    public long Effort { get; private set; }

    /// <summary>The corners of the route, from its start to its end, once it has been found.</summary>
    public List<Vector2> Corners { get; } = new(capacity: 64);

    public bool IsDone => Corners.Count > 0;

    public void Begin(Passages passages, Vector2 from, Vector2 goal, bool prefersRoads)
    {
        (this.passages, this.from, toll) = (passages, from, prefersRoads ? OFF_ROAD_TOLL : 0);
        Corners.Clear();
        frontier.Clear();
        searchNumber++;

        firstNode = passages.NearestNode(from);
        if (firstNode == Passages.NO_NODE)
        {
            Corners.Add(from);
            return;
        }

        lastNode = passages.NearestNode(goal, reachedFrom: firstNode);
        end = passages.EndOfWay(lastNode, goal);
        Effort += (long)(Vector2.DistanceSquared(end, goal) / SAMPLES_PER_EFFORT);

        if (!prefersRoads && float.IsFinite(TollAlong(from, end)))
            Corners.AddRange([from, end]);
        else
            Reach(firstNode, cameFrom: firstNode, cost: 0, at: default, target: default);
    }

    /// <summary>Goes on until the route is found or <see cref="Effort"/> has come to the limit.</summary>
    public void Continue(long effortLimit)
    {
        var target = grid.Nearest(grid.PlaceOf(lastNode));
        while (!IsDone && Effort < effortLimit)
        {
            // Both ends lie in one region, so the frontier cannot run out first.
            int node = frontier.Dequeue();
            if (node == lastNode)
                Straighten();
            else if (!visits[node].IsExpanded)
                Expand(node, target);
        }
    }

    private void Expand(int node, Int2 target)
    {
        Effort++;
        visits[node].IsExpanded = true;
        var (row, column) = Math.DivRem(node, grid.Columns);
        foreach (var (across, up) in moves)
        {
            int beside = node + across, beyond = node + up * grid.Columns, next = beyond + across;
            if (!passages.IsOpen(next) || !passages.IsOpen(beside) || !passages.IsOpen(beyond))
                continue;

            float length = across * up == 0 ? 1 : MathF.Sqrt(2);
            float cost = visits[node].Cost + length * (1 + toll * (1 - surface.Paving[next]));
            ref var known = ref visits[next];
            if (known.SearchNumber != searchNumber || (!known.IsExpanded && cost < known.Cost))
                Reach(next, node, cost, new Int2(column + across, row + up), target);
        }
    }

    private void Reach(int node, int cameFrom, float cost, Int2 at, Int2 target)
    {
        visits[node] = new Visit(searchNumber, cameFrom, cost);
        frontier.Enqueue(node, cost + EAGERNESS * new Vector2(target.X - at.X, target.Y - at.Y).Length());
    }

    private void Straighten()
    {
        TraceTrail();
        Corners.Add(from);
        for (int corner = 0; corner < trail.Count - 1;)
        {
            // Gallops ahead while the straight line will do, then closes in on where it stops doing so.
            int reached = corner + 1;
            for (int stride = 1; stride > 0 && reached < trail.Count - 1;)
            {
                int tried = Math.Min(reached + stride, trail.Count - 1);
                bool willDo = IsShortcut(trail[corner], trail[tried]);
                (reached, stride) = willDo ? (tried, stride * 2) : (reached, stride / 2);
            }

            Corners.Add(trail[reached].Place);
            corner = reached;
        }
    }

    private void TraceTrail()
    {
        trail.Clear();
        trail.Add(new TrailPoint(end));
        for (int node = lastNode; node != firstNode; node = visits[node].CameFrom)
            trail.Add(new TrailPoint(grid.PlaceOf(node)));
        trail.Add(new TrailPoint(grid.PlaceOf(firstNode)));
        trail.Add(new TrailPoint(from));
        trail.Reverse();

        for (int i = 1; i < trail.Count; i++)
        {
            var (last, place) = (trail[i - 1], trail[i].Place);
            float length = Vector2.Distance(last.Place, place);
            trail[i] = new TrailPoint(place, last.Length + length, last.Toll + length * TollAt(place));
        }
    }

    // Compares the toll per metre, since the trail's zigzag would otherwise pay for leaving the road.
    private bool IsShortcut(TrailPoint start, TrailPoint finish)
    {
        float tollPerMetre = (finish.Toll - start.Toll) / MathF.Max(finish.Length - start.Length, SurfaceGrid.SPACING);
        float allowed = tollPerMetre * Vector2.Distance(start.Place, finish.Place) + SHORTCUT_SLACK;
        return TollAlong(start.Place, finish.Place) <= allowed;
    }

    /// <summary>The toll on a straight line, or infinity when something is in the way between its ends.</summary>
    private float TollAlong(Vector2 start, Vector2 finish)
    {
        float length = Vector2.Distance(start, finish), sum = 0;
        int samples = Math.Max(Maths.CeilToInt(length * 2 / SurfaceGrid.SPACING), 1);
        Effort += 1 + samples / SAMPLES_PER_EFFORT;
        for (int i = 0; i < samples; i++)
        {
            var place = Vector2.Lerp(start, finish, (i + 0.5f) / samples);
            if (surface.RoomAt(place) < passages.Berth * BERTH_TOLERANCE)
                return float.PositiveInfinity;
            sum += TollAt(place);
        }

        return sum * length / samples;
    }

    private float TollAt(Vector2 place) => toll == 0 ? 0 : toll * (1 - grid.Blend(surface.Paving, place));

    /// <summary>What a search knows of a node. Its number spares clearing the whole grid for the next search.</summary>
    private record struct Visit(int SearchNumber, int CameFrom, float Cost, bool IsExpanded = false);

    /// <summary>A place on the way over the nodes, with the length and the toll of the way up to it.</summary>
    private readonly record struct TrailPoint(Vector2 Place, float Length = 0, float Toll = 0);
}
