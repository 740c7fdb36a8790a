namespace Downwash.Platform;

/// <summary>Which colliders a search may see.</summary>
internal readonly record struct FixtureFilter(LayerMask Mask, bool IgnoreTriggers)
{
    public bool Admits(Fixture fixture) =>
        (Mask.Bits & fixture.Layer.Bits) != 0 && !(IgnoreTriggers && fixture.IsTrigger);
}

/// <summary>A block of cells of the map; empty by default.</summary>
internal readonly record struct CellRange(int X, int Z, int Width, int Depth);

/// <summary>
/// Finds colliders by their place on the map. A battlefield is flat and most of what is on it moves, which suits a grid
/// better than a tree: moving within a cell is free. The grid repeats, so the world has no edge.
/// </summary>
internal sealed class FixtureGrid
{
    public const float CELL_SIZE = 8;

    private const int SIDE = 128;
    private const int MOST_CELLS = 64;
    private const int END = 0;

    // What covers more cells than that is kept aside, and offered to every search.
    private readonly List<Fixture> oversized = [];

    // Each cell is a chain of links in one shared array, so that a first visit to a cell allocates nothing. The links
    // of one collider are chained too, so that it leaves its cells without a walk along them.
    private readonly int[] firstLinks = new int[SIDE * SIDE];
    private CellLink[] links = new CellLink[1024];
    private int linksUsed = END + 1;
    private int firstSpare = END;

    private readonly List<Fixture> found = [];
    private long search;

    public void Update(Fixture fixture)
    {
        if (Holds(fixture))
            return;

        var cells = CellsOf(fixture);

        Unlink(fixture);
        fixture.Cells = cells;
        Link(fixture);
    }

    /// <summary>Whether the collider is in the cells that its box covers. It changes nothing.</summary>
    public static bool Holds(Fixture fixture) => CellsOf(fixture) == fixture.Cells;

    /// <summary>The colliders whose boxes reach into a box. The list is good until the next search.</summary>
    public List<Fixture> Search(Vector3 min, Vector3 max, FixtureFilter filter)
    {
        search++;
        return SearchOn(min, max, filter);
    }

    /// <summary>Goes on with the last search in another box, leaving out what it has found already.</summary>
    public List<Fixture> SearchOn(Vector3 min, Vector3 max, FixtureFilter filter)
    {
        found.Clear();
        foreach (var fixture in oversized)
            Offer(fixture);

        var cells = CellsUnder(min, max);
        for (int z = 0; z < cells.Depth; z++)
        {
            for (int x = 0; x < cells.Width; x++)
            {
                for (int link = FirstLink(cells, x, z); link != END; link = links[link].Next)
                    Offer(links[link].Fixture);
            }
        }

        return found;

        void Offer(Fixture fixture)
        {
            if (filter.Admits(fixture)
                && Vector3.LessThanOrEqualAll(min, fixture.Max)
                && Vector3.LessThanOrEqualAll(fixture.Min, max)
                && fixture.SearchMark != search)
            {
                fixture.SearchMark = search;
                found.Add(fixture);
            }
        }
    }

    /// <summary>
    /// Adds the colliders whose boxes reach into a box to a list, in no particular order. It changes nothing, so that
    /// several threads may gather at once while nothing moves.
    /// </summary>
    public void Gather(Vector3 min, Vector3 max, FixtureFilter filter, List<Fixture> into)
    {
        foreach (var fixture in oversized)
        {
            if (Admits(fixture))
                into.Add(fixture);
        }

        var cells = CellsUnder(min, max);
        for (int z = 0; z < cells.Depth; z++)
        {
            for (int x = 0; x < cells.Width; x++)
            {
                for (int link = FirstLink(cells, x, z); link != END; link = links[link].Next)
                {
                    // One that covers several of these cells is taken in the first of them.
                    var fixture = links[link].Fixture;
                    var own = fixture.Cells;
                    bool isFirst = cells.X + x == Math.Max(own.X, cells.X) && cells.Z + z == Math.Max(own.Z, cells.Z);
                    if (isFirst && Admits(fixture))
                        into.Add(fixture);
                }
            }
        }

        bool Admits(Fixture fixture) =>
            filter.Admits(fixture)
            && Vector3.LessThanOrEqualAll(min, fixture.Max)
            && Vector3.LessThanOrEqualAll(fixture.Min, max);
    }

    private static CellRange CellsOf(Fixture fixture) =>
        fixture.IsPresent ? CellsUnder(fixture.Min, fixture.Max) : default;

    private static CellRange CellsUnder(Vector3 min, Vector3 max)
    {
        Vector3 first = Vector3.Round(min / CELL_SIZE), last = Vector3.Round(max / CELL_SIZE);
        var count = Vector3.MinNative(last - first + Vector3.One, new Vector3(SIDE));
        return new CellRange((int)first.X, (int)first.Z, (int)count.X, (int)count.Z);
    }

    private static bool IsOversized(CellRange cells) => cells.Width * cells.Depth > MOST_CELLS;

    private static int CellOf(CellRange cells, int x, int z) =>
        (cells.Z + z & SIDE - 1) * SIDE + (cells.X + x & SIDE - 1);

    private ref int FirstLink(CellRange cells, int x, int z) => ref firstLinks[CellOf(cells, x, z)];

    private void Link(Fixture fixture)
    {
        var cells = fixture.Cells;
        if (IsOversized(cells))
        {
            oversized.Add(fixture);
            return;
        }

        for (int i = 0; i < cells.Width * cells.Depth; i++)
        {
            int link = TakeLink(), cell = CellOf(cells, i % cells.Width, i / cells.Width);
            ref int first = ref firstLinks[cell];
            links[link] = new CellLink(fixture, first, HeadOf(cell), fixture.FirstLink);
            if (first != END)
                links[first].Previous = link;
            (first, fixture.FirstLink) = (link, link);
        }
    }

    private void Unlink(Fixture fixture)
    {
        if (IsOversized(fixture.Cells))
        {
            oversized.Remove(fixture);
            return;
        }

        for (int link = fixture.FirstLink, nextOfFixture; link != END; link = nextOfFixture)
        {
            var (next, previous) = (links[link].Next, links[link].Previous);
            (previous < 0 ? ref firstLinks[CellAtHead(previous)] : ref links[previous].Next) = next;
            if (next != END)
                links[next].Previous = previous;
            nextOfFixture = links[link].NextOfFixture;
            links[link] = new CellLink(null!, firstSpare, END, END);
            firstSpare = link;
        }

        fixture.FirstLink = END;
    }

    // A link that heads its cell points back at the cell, as a number below zero.
    private static int HeadOf(int cell) => -1 - cell;

    private static int CellAtHead(int previous) => -1 - previous;

    private int TakeLink()
    {
        if (firstSpare is var spare and not END)
        {
            firstSpare = links[spare].Next;
            return spare;
        }

        if (linksUsed == links.Length)
            Array.Resize(ref links, 2 * links.Length);
        return linksUsed++;
    }
}

/// <summary>A collider's place in one cell's chain, and the way to its own next cell.</summary>
internal struct CellLink(Fixture fixture, int next, int previous, int nextOfFixture)
{
    // Fields, so that a chain can be mended in place. A spare link holds no collider.
    public Fixture Fixture = fixture;
    public int Next = next;
    public int Previous = previous;
    public int NextOfFixture = nextOfFixture;
}
