namespace Downwash.Content;

/// <summary>A square ring of the ground's cells, which are numbered from the middle of the map.</summary>
internal sealed class GroundRing
{
    // As a fraction of a cell. Any more could fold a facet over.
    private const float JITTER = 0.28f;

    // A place lies in its own square's cell most often, and otherwise in a neighbour's.
    private static readonly Int2[] SearchOrder =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    private readonly int inner;
    private readonly Vector3[,] corners;

    /// <param name="inner">The cells from the middle of the map to the ring's inner edge.</param>
    /// <param name="outer">The same to its outer edge.</param>
    public GroundRing(float cellSize, int inner, int outer, Noise noise, Func<Vector2, float> heightAt)
    {
        (CellSize, this.inner, Outer) = (cellSize, inner, outer);
        corners = new Vector3[2 * outer + 1, 2 * outer + 1];
        Parallel.For(-outer, outer + 1, z =>
        {
            for (int x = -outer; x <= outer; x++)
            {
                if (Math.Max(Math.Abs(x), Math.Abs(z)) < inner)
                    continue;

                var place = PlaceOf(x, z, noise) * cellSize;
                corners[z + outer, x + outer] = place.AtHeight(heightAt(place));
            }
        });
    }

    public float CellSize { get; }

    public int Outer { get; }

    public bool Has(int x, int z) =>
        Math.Max(x < 0 ? ~x : x, z < 0 ? ~z : z) is var cellsOut && cellsOut >= inner && cellsOut < Outer;

    /// <summary>A cell's halves, split along its shorter diagonal. On the outer edge one may have no area.</summary>
    public (Triangle, Triangle) FacetsOf(int x, int z)
    {
        (x, z) = (x + Outer, z + Outer);
        Vector3 a = corners[z, x], b = corners[z + 1, x], c = corners[z + 1, x + 1], d = corners[z, x + 1];
        return Vector2.DistanceSquared(a.XZ, c.XZ) < Vector2.DistanceSquared(b.XZ, d.XZ)
            ? (new Triangle(a, b, c), new Triangle(a, c, d))
            : (new Triangle(a, b, d), new Triangle(d, b, c));
    }

    public Triangle FacetAt(Vector2 place)
    {
        int column = Maths.FloorToInt(place.X / CellSize), row = Maths.FloorToInt(place.Y / CellSize);
        foreach (var (x, z) in SearchOrder)
        {
            if (!Has(column + x, row + z))
                continue;

            var (first, second) = FacetsOf(column + x, row + z);
            if (Covers(first, place))
                return first;
            if (Covers(second, place))
                return second;
        }

        throw new ArgumentOutOfRangeException(nameof(place), place, "There is no ground there.");
    }

    private static bool Covers(in Triangle facet, Vector2 place)
    {
        // Square metres of slack, so that rounding lets no place slip between two facets.
        const float SLACK = 0.01f;

        Vector2 a = facet.A.XZ - place, b = facet.B.XZ - place, c = facet.C.XZ - place;
        float ab = Vector2.Cross(b, a), bc = Vector2.Cross(c, b), ca = Vector2.Cross(a, c);
        return ab > -SLACK && bc > -SLACK && ca > -SLACK && ab + bc + ca > 1;
    }

    private Vector2 PlaceOf(int x, int z, Noise noise)
    {
        int cellsOut = Math.Max(Math.Abs(x), Math.Abs(z));

        // The outer edge has only the corners that the next ring has, so no crack opens between them.
        if (cellsOut == Outer)
            return new Vector2(x & ~1, z & ~1);
        if (cellsOut == inner)
            return new Vector2(x, z);

        var stray = new Vector2(noise.At(x, z), noise.Layer(1).At(x, z)) * 2 - Vector2.One;
        return new Vector2(x, z) + stray * JITTER;
    }
}
