namespace Downwash.Content;

/// <summary>A square of coloured ground that is culled as one, with the bed of whatever water lies on it.</summary>
internal sealed record GroundChunk(Mesh Ground, Mesh Bed, bool CastsShadow)
{
    private const int CELLS = 16;

    // Coarser ground lies beyond the reach of shadows.
    private const float COARSEST_SHADOWING_CELL = 14;

    public static GroundChunk[] Cut(Land land)
    {
        var corners = (
            from ring in land.Grid.Rings
            let across = 2 * ring.Outer / CELLS
            from row in Enumerable.Range(0, across)
            from column in Enumerable.Range(0, across)
            select (Ring: ring, Cell: new Int2(column * CELLS - ring.Outer, row * CELLS - ring.Outer))).ToArray();

        var chunks = new GroundChunk[corners.Length];
        Parallel.For(0, chunks.Length, i => chunks[i] = Paint(land, corners[i].Ring, corners[i].Cell, i));
        return chunks;
    }

    private static GroundChunk Paint(Land land, GroundRing ring, Int2 first, int number)
    {
        var (noise, random) = (new Noise(land.Seed).Layer(9), new RandomSource(land.Seed, number));
        List<Face> ground = [], bed = [];
        for (int z = first.Y; z < first.Y + CELLS; z++)
        {
            for (int x = first.X; x < first.X + CELLS; x++)
            {
                if (!ring.Has(x, z))
                    continue;

                var (one, other) = ring.FacetsOf(x, z);
                Add(one);
                Add(other);
            }
        }

        return new GroundChunk(new Mesh(ground), new Mesh(bed), ring.CellSize <= COARSEST_SHADOWING_CELL);

        void Add(Triangle facet)
        {
            var (a, b, c) = facet;
            if (facet.Normal == Vector3.Zero)
                return;

            if (MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) < 0)
                bed.Add(new Face(a, b, c, Color.White));
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) >= 0)
            {
                var color = land.Region.GroundColor(land.SiteAt(facet.Center, facet.Normal.Normalized), noise);
                ground.Add(new Face(a, b, c, color * random.Range(0.975f, 1.025f)));
            }
        }
    }
}
