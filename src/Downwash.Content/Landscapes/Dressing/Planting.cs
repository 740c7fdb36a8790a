/*
 * Walks a square grid of plots row by row in parallel, and lets each plot draw a place, a species
 * and a few smaller companions, or nothing. Each row has its own list and random stream, so a seed
 * gives the same plants however the threads run. The rows are then joined in order and grouped by
 * species.
 */
namespace Downwash.Content;

/// <summary>Scatters a region's plants and rocks over plots of ground that each hold one clump at most.</summary>
internal static class Planting
{
    private const float PLOT = 8;
    private const float CLUMP_RADIUS = 3.5f;

    public static IEnumerable<(Species Species, Placement[] Placements)> Plant(Land land)
    {
        var habitats = land.Region.Habitats;
        // The region needs at least one habitat, as Max throws on none. A greatest reach of 950
        // gives 181 plots to each side of the origin.
        int plots = (int)((Landscape.REACH + habitats.Max(habitat => habitat.Species.Reach)) / PLOT);
        var rows = new List<(Species Species, Placement Placement)>[2 * plots];
        Parallel.For(0, rows.Length, row =>
        {
            var random = new RandomSource(land.Seed, stream: row);
            rows[row] = [];
            for (int column = -plots; column < plots; column++)
            {
                // The shift stays below half a plot, so places of neighbouring plots cannot
                // coincide.
                var place = (new Vector2(column, row - plots) + random.InCircle() * 0.45f) * PLOT;
                PlantPlot(land, place, random, rows[row]);
            }
        });

        return rows.SelectMany(row => row)
            .GroupBy(each => each.Species, each => each.Placement)
            .Select(copies => (copies.Key, copies.ToArray()));
    }

    private static void PlantPlot(Land land, Vector2 place, RandomSource random, List<(Species, Placement)> planted)
    {
        // Away from the play area, fewer and larger copies give the same impression.
        float beyond = Outskirts.Beyond(place), remoteness = Maths.InverseLerp(0, 600, beyond);
        // Every plot within the play area passes, 22% do at 300 m beyond it, and one in eight from
        // 600 m on.
        if (random.Value() > 1 / (1 + 7 * remoteness))
            return;

        var (point, normal) = land.Grid.SurfaceAt(place);
        var site = land.SiteAt(point, normal);
        if (Choose(land.Region.Habitats, site, random.Value()) is not { } species
            || beyond > species.Reach * random.Range(0.6f, 1)
            || site.Clearance < species.Berth
            || (!species.IsLow && land.Cover.FromClearings(place) < CLUMP_RADIUS))
        {
            return;
        }

        float size = random.Range(species.Sizes) * (1 + 0.45f * remoteness);
        planted.Add((species, Copy(point, size)));
        // A clump of 3 adds none, one or two companions. They stand within the radius that was
        // kept free of clearings above.
        for (int more = random.Index(species.Clump); more > 0; more--)
        {
            var beside = land.Grid.PointAt(place + random.OnCircle() * random.Range(0.6f, 1) * CLUMP_RADIUS);
            planted.Add((species, Copy(beside, size * random.Range(0.35f, 0.7f))));
        }

        Placement Copy(Vector3 foot, float scale)
        {
            var tint = new Color(random.Range(0.9f, 1), random.Range(0.96f, 1), random.Range(0.93f, 1));
            return new Placement(foot, random.Range(0, 360), scale, tint * random.Range(0.86f, 1));
        }
    }

    /// <summary>
    /// Takes one draw for all habitats: with chances of 0.3 and 0.2, a draw of 0.4 picks the second
    /// and 0.6 leaves the plot bare. Earlier habitats win if the chances exceed 1 in total.
    /// </summary>
    private static Species? Choose(IReadOnlyList<Habitat> habitats, Site site, float draw)
    {
        for (int i = 0; i < habitats.Count; i++)
        {
            draw -= habitats[i].Chance(site);
            if (draw < 0)
                return habitats[i].Species;
        }

        return null;
    }
}
