namespace Downwash.Platform;

/// <summary>
/// A surface as agents of one size see it: the nodes that have room for them, sorted into regions that no way connects.
/// Knowing the regions spares a search of the whole map for a goal that cannot be reached.
/// </summary>
/// <param name="berth">The room that such an agent needs, in metres.</param>
internal sealed class Passages(WalkableSurface surface, float berth)
{
    public const int NO_NODE = -1;

    private const int CLOSED = 0;

    // A region of fewer nodes is a mere gap between obstacles, which would trap an agent that started near it.
    private const int SMALLEST_REGION = 12;

    // The nodes beyond the changed area through which a region may still be found to hold together.
    private const int DETOUR = 4;

    private readonly SurfaceGrid grid = surface.Grid;
    private readonly int[] regionOf = new int[surface.Grid.Count];
    private readonly List<int> regionSizes = [];
    private readonly Stack<int> seeds = [];
    private readonly List<int> borders = [];
    private readonly int[] checkOf = new int[surface.Grid.Count];
    private int check;

    public float Berth => berth;

    public bool IsOpen(int node) => surface.Room[node] >= berth;

    /// <summary>Takes in an obstacle that the surface has just gained, and that changed the room only in an area.</summary>
    public void Close(Rect area)
    {
        if (regionSizes.Count > 0 && !TryShrink(area))
            regionSizes.Clear();
    }

    /// <summary>The open node nearest to a place, or <see cref="NO_NODE"/> when there is none.</summary>
    /// <param name="reachedFrom">Only the nodes that a way connects with this one count.</param>
    public int NearestNode(Vector2 place, int reachedFrom = NO_NODE)
    {
        if (regionSizes.Count == 0)
            FindRegions();

        var middle = grid.Nearest(place);
        var nearest = (Node: NO_NODE, Distance: float.PositiveInfinity);
        int lastRing = Math.Max(grid.Columns, grid.Rows);
        for (int ring = 0; ring <= lastRing && (ring - 1) * SurfaceGrid.SPACING < nearest.Distance; ring++)
        {
            for (int along = -ring; along <= ring; along++)
            {
                Consider(middle.X + along, middle.Y - ring);
                Consider(middle.X + along, middle.Y + ring);
                Consider(middle.X - ring, middle.Y + along);
                Consider(middle.X + ring, middle.Y + along);
            }
        }

        return nearest.Node;

        void Consider(int column, int row)
        {
            if (column < 0 || row < 0 || column >= grid.Columns || row >= grid.Rows)
                return;

            int node = grid.NodeAt(column, row), region = regionOf[node];
            if (reachedFrom == NO_NODE ? regionSizes[region] < SMALLEST_REGION : region != regionOf[reachedFrom])
                return;
            if (Vector2.Distance(place, grid.PlaceOf(column, row)) is var distance && distance < nearest.Distance)
                nearest = (node, distance);
        }
    }

    /// <summary>
    /// Where a way to the goal ends, given its last node. An agent squeezes up to a goal that lies close to an obstacle
    /// or just inside one, and otherwise stops at the node.
    /// </summary>
    public Vector2 EndOfWay(int lastNode, Vector2 goal)
    {
        const float GRAZE = -0.5f, LONGEST_SQUEEZE = 12, STRIDE = 0.5f;

        var last = grid.PlaceOf(lastNode);
        float length = Vector2.Distance(last, goal);
        if (length > LONGEST_SQUEEZE || surface.RoomAt(goal) < GRAZE)
            return last;

        for (float back = SurfaceGrid.SPACING / 2; back < length; back += STRIDE)
        {
            if (surface.RoomAt(Vector2.Lerp(goal, last, back / length)) < NavigationAgent.LEAST_ROOM)
                return last;
        }

        return goal;
    }

    // Closing nodes can only shrink a region or split it. It has held together if the open nodes around those that
    // closed still reach one another near them, for every way through the closed ones can then go round instead.
    private bool TryShrink(Rect area)
    {
        Int2 first = grid.Nearest(area.Min), last = grid.Nearest(area.Max);
        int region = CLOSED, closed = 0;
        borders.Clear();
        for (int row = first.Y; row <= last.Y; row++)
        {
            for (int column = first.X; column <= last.X; column++)
            {
                int node = grid.NodeAt(column, row);
                if (regionOf[node] == CLOSED || IsOpen(node))
                    continue;
                if (region != CLOSED && regionOf[node] != region)
                    return false;

                (region, regionOf[node]) = (regionOf[node], CLOSED);
                closed++;
                borders.Add(node - 1);
                borders.Add(node + 1);
                borders.Add(node - grid.Columns);
                borders.Add(node + grid.Columns);
            }
        }

        if (closed > 0 && !HoldsTogether(region, first, last))
            return false;

        regionSizes[region] -= closed;
        return true;
    }

    // Whether the region's nodes next to those that closed reach one another close to the area between two corners.
    private bool HoldsTogether(int region, Int2 first, Int2 last)
    {
        (first, last) = (new Int2(first.X - DETOUR, first.Y - DETOUR), new Int2(last.X + DETOUR, last.Y + DETOUR));
        check++;
        foreach (int border in borders)
        {
            if (regionOf[border] == region)
            {
                Visit(border);
                break;
            }
        }

        while (seeds.TryPop(out int node))
        {
            var (column, row) = (node % grid.Columns, node / grid.Columns);
            if (column > first.X)
                Visit(node - 1);
            if (column < last.X)
                Visit(node + 1);
            if (row > first.Y)
                Visit(node - grid.Columns);
            if (row < last.Y)
                Visit(node + grid.Columns);
        }

        foreach (int border in borders)
        {
            if (regionOf[border] == region && checkOf[border] != check)
                return false;
        }

        return true;

        void Visit(int node)
        {
            if (checkOf[node] != check && regionOf[node] == region)
            {
                checkOf[node] = check;
                seeds.Push(node);
            }
        }
    }

    private void FindRegions()
    {
        Array.Clear(regionOf);
        regionSizes.Add(0);
        for (int node = 0; node < regionOf.Length; node++)
        {
            if (IsUnclaimed(node))
                regionSizes.Add(Flood(node, region: regionSizes.Count));
        }
    }

    // Fills a stretch of a row at a time. The grid's edge is closed, so every open node has all its neighbours.
    private int Flood(int firstSeed, int region)
    {
        int size = 0;
        seeds.Push(firstSeed);
        while (seeds.TryPop(out int node))
        {
            if (!IsUnclaimed(node))
                continue;

            while (IsUnclaimed(node - 1))
                node--;
            for (bool below = false, above = false; IsUnclaimed(node); node++, size++)
            {
                regionOf[node] = region;
                below = Seed(node - grid.Columns, below);
                above = Seed(node + grid.Columns, above);
            }
        }

        return size;
    }

    private bool Seed(int node, bool isStretchSeeded)
    {
        bool isUnclaimed = IsUnclaimed(node);
        if (isUnclaimed && !isStretchSeeded)
            seeds.Push(node);
        return isUnclaimed;
    }

    private bool IsUnclaimed(int node) => regionOf[node] == CLOSED && IsOpen(node);
}
