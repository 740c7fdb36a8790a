/*
 * Cuts every ring of the ground grid into square blocks of cells and builds each block in parallel
 * into a mesh of coloured ground and a mesh of water bed. Facets that straddle the water's surface
 * go into both. Ground is split along the region's contours before it is coloured, so that colours
 * change at a height and not at a facet's edge. Either mesh may be empty, which the caller has to
 * check.
 */
namespace Downwash.Content;

/// <summary>A square of coloured ground that is culled as one, with the bed of whatever water lies on it.</summary>
internal sealed record GroundChunk(Mesh Ground, Mesh Bed, bool CastsShadow)
{
    private const int CELLS = 16;

    // Coarser ground lies beyond the reach of shadows.
    private const float COARSEST_SHADOWING_CELL = 14;

    public static GroundChunk[] Cut(Land land)
    {
        // Corners count in cells of the ring. An outer of 64 gives 8 by 8 blocks, whose first
        // cells run from -64 to 48. Twice the outer must be a multiple of 16, or the division
        // drops the last cells.
        var corners = (
            from ring in land.Grid.Rings
            let across = 2 * ring.Outer / CELLS
            from row in Enumerable.Range(0, across)
            from column in Enumerable.Range(0, across)
            select (Ring: ring, Cell: new Int2(column * CELLS - ring.Outer, row * CELLS - ring.Outer))).ToArray();

        var chunks = new GroundChunk[corners.Length];
        Parallel.For(0, chunks.Length, i => chunks[i] = Build(land, corners[i].Ring, corners[i].Cell, i));
        return chunks;
    }

    private static GroundChunk Build(Land land, GroundRing ring, Int2 first, int number)
    {
        // The block's number picks its random stream, so the result does not depend on the order
        // in which threads finish.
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
            if (facet.Normal == Vector3.Zero)
                return;

            if (facet.Lowest < 0)
                bed.Add(new Face(facet.A, facet.B, facet.C, Color.White));
            if (facet.Highest >= 0)
                AddBands(facet, land.SiteAt(facet.Center, facet.Normal.Normalized), random.Range(0.965f, 1.035f));
        }

        // Cuts at the first contour strictly inside the piece and repeats for the parts. A part
        // that only touches a contour is not cut there again, which ends the recursion.
        void AddBands(Triangle piece, Site site, float shade)
        {
            foreach (float contour in land.Region.Contours)
            {
                if (piece.Lowest < contour && contour < piece.Highest)
                {
                    var (tip, left, right) = piece.CutAt(contour);
                    foreach (var band in (ReadOnlySpan<Triangle>)[tip, left, right])
                        AddBands(band, site, shade);
                    return;
                }
            }

            // Only the height differs between bands; place, slope and shade remain those of the
            // whole facet, so its parts still look like one.
            var color = land.Region.GroundColor(site with { Point = site.Place.AtHeight(piece.Center.Y) }, noise);
            ground.Add(new Face(piece.A, piece.B, piece.C, color * shade));
        }
    }
}
