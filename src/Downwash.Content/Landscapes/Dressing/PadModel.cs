/*
 * Builds one mesh per pad in the pad's own frame, with the centre as origin and the length along
 * Z, and lets the builder move and turn it into place. The kind selects the surface: jittered
 * earth, jointed slabs with piles where there is water, or a marked and lit runway. Surfaces are
 * stacked by small lifts, so that overlapping layers have a definite order. Sizes are divided into
 * whole cells, which shrink to fit the pad exactly.
 */
namespace Downwash.Content;

/// <summary>Models the surface of a pad just above its levelled ground.</summary>
internal static class PadModel
{
    // Metres above the ground. Earth lies under the roads that cross it, and paving over them.
    private const float EARTH_LIFT = 0.08f;
    private const float SLAB_LIFT = 0.2f;
    /// <summary>
    /// Higher than slabs, so that a runway covers a concrete pad it overlaps, and lower than the
    /// lines painted on it.
    /// </summary>
    private const float RUNWAY_LIFT = 0.23f;
    private const float LINE_LIFT = 0.27f;

    // Deep enough to be the wall of a quay.
    private const float FOOTING_DEPTH = 20;

    public static Mesh Of(Pad pad, Land land) => new MeshBuilder().At(pad.Center, yaw: pad.Yaw, parts: model =>
    {
        // The same seed draws the same surface again. Adding or reordering draws changes the look
        // of everything drawn after them.
        var random = new RandomSource(land.Seed);
        switch (pad.Kind)
        {
            case PadKind.Dirt:
                Earth(model, pad.Size, land.Region, random);
                break;
            case PadKind.Concrete:
                Slabs(model, pad.Size, land.Region, random);
                Moorings(model, pad, land.Grid);
                break;
            case PadKind.Runway:
                Runway(model, pad.Size, land.Region, random);
                break;
        }
    }).Build();

    private static void Earth(MeshBuilder model, Vector2 size, Region region, RandomSource random)
    {
        const float FACET = 7;

        var cells = CellsOf(size, FACET);
        var corners = new Vector3[cells.X + 1, cells.Y + 1];
        for (int x = 0; x <= cells.X; x++)
        {
            for (int z = 0; z <= cells.Y; z++)
            {
                var place = new Vector2(x / (float)cells.X - 0.5f, z / (float)cells.Y - 0.5f) * size;
                // Each corner strays by up to 2.1 m, and is stored so that the facets around it
                // share it and leave no gaps. The corners of the rim stray too, which makes the
                // outline ragged.
                corners[x, z] = (place + random.InCircle() * FACET * 0.3f).AtHeight(EARTH_LIFT);
            }
        }

        for (int x = 0; x < cells.X; x++)
        {
            for (int z = 0; z < cells.Y; z++)
            {
                bool isRim = x == 0 || z == 0 || x == cells.X - 1 || z == cells.Y - 1;
                model.Triangle(Shade(isRim), corners[x, z], corners[x, z + 1], corners[x + 1, z + 1])
                    .Triangle(Shade(isRim), corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
            }
        }

        // Facets on the rim lean towards the verge colour and inner ones stay near dirt, so the
        // pad blends into its surroundings.
        Color Shade(bool isRim) =>
            Color.Lerp(region.Dirt, region.Verge, isRim ? random.Range(0.3f, 1) : random.Range(0, 0.35f));
    }

    private static void Slabs(MeshBuilder model, Vector2 size, Region region, RandomSource random)
    {
        const float SLAB = 10, JOINT = 0.3f;

        // The footing ends 0.04 below the slabs and is darker, so it shows through the gaps as
        // joints.
        Footing(model, region.Concrete * 0.86f, size + Vector2.One, SLAB_LIFT - 0.04f);
        var cells = CellsOf(size, SLAB);
        var slab = size / new Vector2(cells.X, cells.Y);
        for (int i = 0; i < cells.X * cells.Y; i++)
        {
            // Turns a running number into a column and a row, then into a centre. On a pad of 20
            // by 20 m, number 0 gives (0.5, 0.5) * 10 - 10, which is (-5, -5).
            var center = (new Vector2(i % cells.X, i / cells.X) + new Vector2(0.5f)) * slab - size / 2;
            Patch(model, region.Concrete * random.Range(0.96f, 1.03f), center, slab - new Vector2(JOINT), SLAB_LIFT);
        }
    }

    /// <summary>Piles along whichever of a pad's sides stand in water.</summary>
    private static void Moorings(MeshBuilder model, Pad pad, GroundGrid ground)
    {
        const float SPACING = 9;

        // The footing reaches 0.5 m beyond the pad, so piles centred at 0.6 m stand against its
        // wall.
        var half = pad.Size / 2 + new Vector2(0.6f);
        // The first corner is repeated at the end, so that pairing neighbours yields all four
        // sides.
        Vector2[] corners = [-half, new(-half.X, half.Y), half, new(half.X, -half.Y), -half];
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            int piles = Maths.CeilToInt(Vector2.Distance(from, to) / SPACING);
            for (int i = 0; i < piles; i++)
            {
                // The end of a side is left out, because the next side begins with a pile there.
                var place = Vector2.Lerp(from, to, i / (float)piles);
                // The grid wants a place on the map, so the local one is converted for the test
                // only. The pile itself stays local, as the builder moves it.
                if (ground.HeightAt(pad.PointAt(place.X, place.Y).XZ) < 0)
                    model.Cylinder(Palette.Planks, place.AtHeight(-FOOTING_DEPTH), place.AtHeight(1.4f), 0.7f, 6);
            }
        }
    }

    private static void Runway(MeshBuilder model, Vector2 size, Region region, RandomSource random)
    {
        const float BAY = 30;

        Footing(model, region.Verge, size + new Vector2(6), EARTH_LIFT);
        int bays = CellsOf(size, BAY).Y;
        // A length of 100 m gives 4 bays of 25 m.
        float bay = size.Y / bays, edge = size.X / 2;
        for (int i = 0; i < bays; i++)
        {
            float z = (i + 0.5f) * bay - size.Y / 2;
            bool isThreshold = i == 0 || i == bays - 1;
            Patch(model, region.Asphalt * random.Range(0.86f, 0.9f), new(0, z), new(size.X, bay), RUNWAY_LIFT);
            if (!isThreshold)
                Patch(model, Palette.OffWhite, new(0, z), new(1, bay / 2), LINE_LIFT);

            var lamp = isThreshold ? Palette.GreenLamp : Palette.Headlamp;
            model.Mirrored(side =>
            {
                Patch(side, Palette.OffWhite, new(edge - 1.5f, z), new(0.6f, bay), LINE_LIFT);
                side.Block(lamp, new(edge + 1.5f, 0, z), new(0.7f), 0.6f, 0.6f);
                // Bars are drawn in the first and last bay only. With a width of 44 they stand at
                // 2.5, 6.5, 10.5 and 14.5, and mirroring makes eight of them.
                for (float x = 2.5f; isThreshold && x < edge - 4; x += 4)
                    Patch(side, Palette.OffWhite, new(x, z), new(2, bay * 0.6f), LINE_LIFT);
            });
        }
    }

    private static Int2 CellsOf(Vector2 size, float cell) =>
        new(Maths.CeilToInt(size.X / cell), Maths.CeilToInt(size.Y / cell));

    /// <summary>
    /// The block stands on its base 20 m down, so adding the top to its height brings its upper
    /// face to that lift.
    /// </summary>
    private static void Footing(MeshBuilder model, Color color, Vector2 size, float top) =>
        model.Block(color, Vector3.Down * FOOTING_DEPTH, size.AtHeight(FOOTING_DEPTH + top));

    private static void Patch(MeshBuilder model, Color color, Vector2 center, Vector2 size, float lift)
    {
        Vector2 min = center - size / 2, max = center + size / 2;
        model.Quad(color, min.AtHeight(lift), new(min.X, lift, max.Y), max.AtHeight(lift), new(max.X, lift, min.Y));
    }
}
