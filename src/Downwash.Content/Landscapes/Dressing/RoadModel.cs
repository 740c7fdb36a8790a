namespace Downwash.Content;

/// <summary>Models a road as ribbons just above the ground, with its edges and markings.</summary>
internal sealed class RoadModel(Land land, Road road)
{
    // Metres above the ground. Each layer covers those below it where roads and pads meet.
    private const float VERGE_LIFT = 0.06f;
    private const float TRACK_LIFT = 0.1f;
    private const float ASPHALT_LIFT = 0.14f;
    private const float LINE_LIFT = 0.18f;

    private const float VERGE_WIDTH = 1.7f;
    private const int STEPS_IN_A_MESH = 48;
    private const int STEPS_BETWEEN_POSTS = 6;

    private static readonly Color RoadPaint = Color.Hex(0xE0D8BC);

    private readonly Noise noise = new(land.Seed);

    private float Step => road.Course.Step;

    private float Edge => road.Width / 2;

    public IEnumerable<Mesh> Meshes() => Enumerable.Range(0, road.Course.Stations.Count - 1)
        .Chunk(STEPS_IN_A_MESH)
        .Select(stations => stations.Aggregate(new MeshBuilder(), AddStep).Build());

    /// <summary>A marker whose reflector shows the road's line by night.</summary>
    private static void Post(MeshBuilder model, Vector3 foot) => model
        .Cylinder(Palette.OffWhite, foot + Vector3.Down, foot + Vector3.Up * 1.2f, 0.2f, sides: 3)
        .Cone(Palette.WarningYellow.Glowing, foot + Vector3.Up * 1.2f, foot + Vector3.Up * 1.6f, 0.22f, sides: 3);

    private MeshBuilder AddStep(MeshBuilder model, int station)
    {
        var region = land.Region;
        float from = station * Step, wear = 0.985f + 0.03f * noise.At(station, 0);
        var middle = road.Course.PlaceAt(from + Step / 2);
        bool isMarked = Outskirts.Beyond(middle) < 250 && land.Survey.Clearance(middle, ignored: road) > Step / 2;

        Ribbon(region.Verge, -Edge - VERGE_WIDTH, -Edge, VERGE_LIFT);
        Ribbon(region.Verge, Edge, Edge + VERGE_WIDTH, VERGE_LIFT);
        if (road.Kind == RoadKind.Paved)
        {
            Ribbon(region.Asphalt * wear, -Edge, Edge, ASPHALT_LIFT);
            if (isMarked && station % 2 == 0)
                Ribbon(RoadPaint, -0.2f, 0.2f, LINE_LIFT);
            if (isMarked && station % STEPS_BETWEEN_POSTS == 0 && !IsBridged(from))
            {
                Post(model, Above(from, -Edge - VERGE_WIDTH, lift: 0));
                Post(model, Above(from, Edge + VERGE_WIDTH, lift: 0));
            }
        }
        else
        {
            Ribbon(region.Dirt * wear, -Edge, Edge, TRACK_LIFT);
            if (isMarked)
            {
                Ribbon(region.Dirt * wear * 0.87f, -2.5f, -1.3f, ASPHALT_LIFT);
                Ribbon(region.Dirt * wear * 0.87f, 1.3f, 2.5f, ASPHALT_LIFT);
            }
        }

        return model;

        void Ribbon(Color color, float left, float right, float lift) => model.Quad(
            color, Above(from, left, lift), Above(from + Step, left, lift),
            Above(from + Step, right, lift), Above(from, right, lift));
    }

    private Vector3 Above(float along, float right, float lift)
    {
        // A road that runs off into the distance dwindles away instead of stopping short.
        var middle = road.OnCourse(along);
        if (Outskirts.Beyond(middle.XZ) > 300)
            right *= Maths.InverseLerp(0, 200, MathF.Min(along, road.Course.Length - along));

        // Coarser ground strays further from the road's grade.
        lift *= GroundGrid.CellSizeAt(middle.XZ) / GroundGrid.CellSizeAt(Vector2.Zero);

        // Where roads meet on a slope the ground tilts, and the ribbons tilt with it.
        float leftEdge = BedAt(-Edge), rightEdge = BedAt(Edge);
        float crown = MathF.Max(BedAt(0), (leftEdge + rightEdge) / 2);
        return road.Course.PlaceAt(along, right).AtHeight(crown + (rightEdge - leftEdge) * right / road.Width + lift);

        float BedAt(float offset) =>
            IsBridged(along) ? middle.Y : land.Grid.HeightAt(road.Course.PlaceAt(along, offset));
    }

    private bool IsBridged(float along) => land.Bridges.Any(bridge => bridge.Road == road && bridge.Spans(along));
}
