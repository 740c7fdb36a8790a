namespace Downwash.Platform;

/// <summary>Answers casts and overlaps, nearest first.</summary>
internal sealed class ColliderSearch(FixtureSet fixtures)
{
    // Metres. Longer than any level is wide, so that a cast of infinite length ends.
    private const float LONGEST_CAST = 5000;
    private const float PIECE = 2 * FixtureGrid.CELL_SIZE;

    private readonly List<Standing> ranking = [];
    private Encounter[] encounters = new Encounter[16];

    public int Cast(in Ray ray, float radius, float distance, FixtureFilter filter, Span<RaycastHit> hits)
    {
        Finite.Checked(ray.Origin + ray.Direction);
        distance = Finite.Checked(MathF.Min(distance, LONGEST_CAST));
        var margin = new Vector3(Finite.Checked(radius));
        Begin();
        if (ray.Direction == Vector3.Zero || hits.IsEmpty)
            return 0;

        // Piece by piece, because the box around a long slanting ray would cover half the map.
        for (float gone = 0; gone < distance; gone += PIECE)
        {
            Vector3 from = ray.At(gone), to = ray.At(MathF.Min(gone + PIECE, distance));
            Vector3 min = Vector3.Min(from, to) - margin, max = Vector3.Max(from, to) + margin;
            var found = gone == 0 ? fixtures.Search(min, max, filter) : fixtures.Grid.SearchOn(min, max, filter);
            foreach (var fixture in found)
            {
                if (fixture.Cast(ray, radius, distance) is { Distance: > 0 } hit)
                    Rank(fixture, hit, hits.Length);
            }

            if (ranking.Count == hits.Length)
                distance = ranking[^1].Distance;
        }

        for (int i = 0; i < ranking.Count; i++)
        {
            var (fixture, hit) = encounters[ranking[i].Slot];
            hits[i] = new RaycastHit(fixture.Collider, hit.Point, hit.Normal, hit.Distance);
        }

        return ranking.Count;
    }

    public int Overlap(in RoundedBox region, FixtureFilter filter, Span<Collider> found)
    {
        Vector3 center = Finite.Checked(region.Center), extents = Finite.Checked(region.Extents);
        Begin();
        foreach (var fixture in fixtures.Search(center - extents, center + extents, filter))
        {
            if (fixture.Ground is { } ground)
            {
                float clearance = ground.Clearance(center, out var normal);
                if (clearance <= region.Radius + Vector3.Dot(region.Core, Vector3.Abs(normal)))
                    Rank(fixture, new SurfaceHit { Distance = MathF.Max(0, clearance) }, found.Length);
            }
            else if (region.Overlaps(fixture.Shape))
            {
                Rank(fixture, new SurfaceHit { Distance = fixture.Shape.DistanceTo(center) }, found.Length);
            }
        }

        for (int i = 0; i < ranking.Count; i++)
            found[i] = encounters[ranking[i].Slot].Fixture.Collider;
        return ranking.Count;
    }

    private void Begin()
    {
        fixtures.Refresh();
        // What was ranked before may since have been destroyed.
        Array.Clear(encounters, 0, ranking.Count);
        ranking.Clear();
    }

    // A full ranking makes room only for what beats its last, so that most candidates cost one comparison. The slots
    // of the ranked are always 0 up to their count: a newcomer to a full ranking takes the slot of the one it drops.
    private void Rank(Fixture fixture, SurfaceHit hit, int places)
    {
        var encounter = new Encounter(fixture, hit);
        var standing = encounter.StandingAt(ranking.Count);
        if (ranking.Count == places)
        {
            var last = ranking[^1];
            if (!standing.Precedes(last))
                return;
            ranking.RemoveAt(places - 1);
            standing = standing with { Slot = last.Slot };
        }
        else if (standing.Slot == encounters.Length)
        {
            Array.Resize(ref encounters, 2 * encounters.Length);
        }

        encounters[standing.Slot] = encounter;
        ranking.InsertInOrder(standing);
    }
}
