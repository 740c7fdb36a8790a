/*
 * Lofts a deck and two rails through points taken at each step of the road's course, then stands
 * piers under them, all in one mesh. As the points come from the road itself, the bridge follows
 * its curves, grade and width.
 */
namespace Downwash.Content;

/// <summary>Models a bridge: concrete under a paved road, and timber under a track.</summary>
internal static class BridgeModel
{
    private const int STEPS_BETWEEN_PIERS = 3;

    public static Mesh Of(Bridge bridge)
    {
        var road = bridge.Road;
        var (deck, rail) = road.Kind == RoadKind.Paved
            ? (Palette.Concrete * 0.85f, Palette.Concrete)
            : (Palette.Timber, Palette.Planks);
        // Stations keep the road's own step, so the last one falls on the bridge's end only if its
        // length is a whole number of steps.
        int steps = Maths.RoundToInt((bridge.To - bridge.From) / road.Course.Step);
        float[] stations = [.. Enumerable.Range(0, steps + 1).Select(i => bridge.From + i * road.Course.Step)];
        float outer = road.Width / 2 + Bridge.KERB, inner = outer - 1;

        var model = new MeshBuilder();
        Sweep(deck, -outer, outer, -1.1f, 0);
        Sweep(rail, -outer, -inner, 0, 1.1f);
        Sweep(rail, inner, outer, 0, 1.1f);
        for (int i = 0; i <= steps; i++)
        {
            // With 7 steps, piers stand at stations 0, 3, 6 and 7, so the far end has one even off
            // the rhythm.
            if (i % STEPS_BETWEEN_PIERS != 0 && i != steps)
                continue;

            float yaw = road.Course.DirectionAt(stations[i]).AtHeight(0).Yaw;
            var top = road.OnCourse(stations[i]);
            // Measured from the deck down to the bed, with the water's surface at height 0.
            float depth = top.Y + Relief.WATER_DEPTH;
            model.At(top, yaw: yaw, parts: pier => pier
                .Block(deck * 0.9f, Vector3.Down * depth, new(2 * outer + 3, depth - 1, 2.6f), 0.88f, 0.7f)
                .Mirrored(post => post
                    .Block(rail * 1.05f, new(outer - 0.4f, -1.1f, 0), new(1.6f, 3, 1.6f), 0.8f, 0.8f)));
        }

        return model.Build();

        void Sweep(Color color, float left, float right, float bottom, float top) => model.Loft(color,
        [
            .. stations.Select(along => new[]
            {
                road.OnCourse(along, left) + Vector3.Up * bottom, road.OnCourse(along, right) + Vector3.Up * bottom,
                road.OnCourse(along, right) + Vector3.Up * top, road.OnCourse(along, left) + Vector3.Up * top,
            }),
        ]);
    }
}
