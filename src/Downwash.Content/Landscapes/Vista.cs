/*
 * Turns terrain into one flat picture without a depth buffer. Paint fills the sky straight away,
 * while ground, plants, roads and pads first become lit faces in strokes, each with a depth to
 * sort by. They are then hazed, projected and drawn from the farthest to the nearest. The view
 * runs level along +Z from eye, so depth is the distance in Z, not the length of the line of
 * sight. Both strokes and random carry over between calls, so an instance is good for one
 * painting.
 */
namespace Downwash.Content;

/// <summary>
/// Paints a landscape as it is seen on the flight in from the south, in flat facets from far to near.
/// </summary>
internal sealed class Vista(Region region, Survey survey, Cover cover, Noise noise, Atmosphere sky)
{
    public const float WIDTH = Theme.SPLASH_WIDTH;
    public const float HEIGHT = Theme.SPLASH_HEIGHT;

    // The ground is sampled on a fan that spreads from the eye, so that its facets come out about equally wide.
    private const int COLUMNS = 120;
    private const int ROWS = 130;
    private const float NEAREST = 70;
    private const float FARTHEST = 4200;
    private const float FARTHEST_TREE = 1300;
    private const float TALLEST_TREE = 16;

    // In canvas units.
    private const float FOCAL_LENGTH = 1050;
    private const float HORIZON = 215;

    /// <summary>The square metres that hold one plant at most.</summary>
    private const float PLOT = 60;

    /// <summary>
    /// At least 135 m up, and 115 m above the ground below when that is higher than 20 m.
    /// </summary>
    private readonly Vector3 eye = new(0, MathF.Max(survey.HeightAt(new(0, -480)), 20) + 115, -480);
    private readonly Vector3 toDisc = (sky.DiscDirection ?? sky.SunDirection).Normalized;
    /// <summary>
    /// The fixed seed gives the same plants each time, as long as pieces are added in the same
    /// order.
    /// </summary>
    private readonly RandomSource random = new(1);
    private readonly List<(float Depth, Face Face)> strokes = [];

    public void Paint(Drawing sheet)
    {
        PaintSky(sheet);
        AddGround();
        foreach (var road in survey.Roads.Values)
            AddRoad(road);
        foreach (var pad in survey.Pads.Values)
            AddPad(pad);

        // The sort is stable, so faces of equal depth are painted in the order they were added.
        foreach (var (_, face) in strokes.OrderByDescending(stroke => stroke.Depth))
            sheet.Facet(Hazed(face.Color, face.A), Project(face.A), Project(face.B), Project(face.C));
    }

    private void PaintSky(Drawing sheet)
    {
        const float GLARE = 700;

        var disc = Project(eye + toDisc * FARTHEST);
        sheet.Fill(
            Figure.Box(sheet.Area), Ink.Linear(new(0, HEIGHT / 2 + 60), new(0, HORIZON), sky.Zenith, sky.Horizon));
        // Checked before disc is used: behind the eye, Project would mirror the point, and near
        // the side it would fling it far off the canvas.
        if (toDisc.Z < 0.3f)
            return;

        sheet.Fill(Figure.Circle(GLARE, disc),
            Ink.Radial(disc, GLARE, [.. new[] { 1, 0.6f, 0.3f, 0.1f, 0 }.Select(sky.SunHaze.WithAlpha)]));
        sheet.Fill(Figure.Circle(34, disc), Color.Lerp(sky.SunHaze, Color.White, 0.8f));
    }

    private void AddGround()
    {
        var rows = new Vector3[ROWS + 1][];
        // Each row writes its own slot, so the sampling can run in parallel. Adding the facets
        // cannot, because strokes and random are shared.
        Parallel.For(0, rows.Length, row =>
            rows[row] = [.. Enumerable.Range(0, COLUMNS + 1).Select(column => Sample(row, column))]);
        for (int row = 0; row < ROWS; row++)
        {
            var (near, far) = (rows[row], rows[row + 1]);
            for (int column = 0; column < COLUMNS; column++)
            {
                AddFacet(new Triangle(near[column], far[column], far[column + 1]));
                AddFacet(new Triangle(near[column], far[column + 1], near[column + 1]));
            }
        }
    }

    private Vector3 Sample(int row, int column)
    {
        // Rows grow apart by a constant ratio: row 0 starts at 70 m, row 65 at about 542 m and row
        // 130 at 4200 m. Jitter stays under one row, so rows never cross.
        float depth = NEAREST * MathF.Pow(FARTHEST / NEAREST, (row + 0.6f * noise.At(row, column)) / ROWS);
        // Metres sideways for each metre ahead, so a column keeps its place on the canvas at any
        // depth. The extra 4% keeps the jittered left edge outside the picture.
        float across = ((column + 0.6f * noise.At(column, -row)) / COLUMNS - 0.5f) * 1.04f * WIDTH / FOCAL_LENGTH;
        var place = eye.XZ + new Vector2(across, 1) * depth;
        return place.AtHeight(survey.HeightAt(place));
    }

    private void AddFacet(Triangle facet)
    {
        // Dropped when even a tree on its highest corner would end below the canvas. Water counts
        // as height 0, where it is painted.
        if (Project(facet.Center with { Y = MathF.Max(facet.Highest, 0) + TALLEST_TREE }).Y < -HEIGHT / 2)
            return;

        // Cutting at the waterline makes each piece wholly land or wholly water. The pieces keep
        // the facet's normal, so the cut does not show in the light.
        if (facet.Lowest < 0 && facet.Highest > 0)
        {
            var (tip, left, right) = facet.CutAt(0);
            foreach (var piece in (ReadOnlySpan<Triangle>)[tip, left, right])
                AddPiece(piece, facet.Normal);
        }
        else
        {
            AddPiece(facet, facet.Normal);
        }
    }

    private void AddPiece(Triangle piece, Vector3 normal)
    {
        var (a, b, c) = piece;
        if (piece.Center.Y < 0)
        {
            // A centre 2 m under water lies 0.4 of the way from shallow to deep.
            var water = Color.Lerp(region.Water.Shallow, region.Water.Deep, -piece.Center.Y / 5);
            Add(new Face(a with { Y = 0 }, b with { Y = 0 }, c with { Y = 0 }, Lit(water, Vector3.Up)), piece.Center.Z);
            return;
        }

        var site = survey.SiteAt(piece.Center, normal.Normalized, cover);
        Add(new Face(a, b, c, Lit(region.GroundColor(site, noise.Layer(9)), normal)), piece.Center.Z);
        // Half the normal's length serves as the area, so 90 square metres make 1.5 plots. The cap
        // matters far off, where facets are huge but still get one plant at most.
        if (site.Clearance > 15 && site.Point.Z - eye.Z < FARTHEST_TREE)
            Plant(site, plots: MathF.Min(piece.Normal.Length() / 2 / PLOT, 2));
    }

    private void Plant(Site site, float plots)
    {
        float draw = random.Value();
        // Each chance is taken off the draw until it falls below zero. With a draw of 0.5 and
        // scaled chances of 0.3 and 0.4, the second species wins; if the draw outlasts them,
        // nothing grows. Low species are skipped without using up any of it.
        var species = region.Habitats.FirstOrDefault(each =>
            !each.Species.IsLow && (draw -= each.Chance(site) * plots) < 0)?.Species;
        if (species == null)
            return;

        float size = random.Range(species.Sizes.X, species.Sizes.Y);
        bool isNear = site.Point.Z - eye.Z < 450;
        foreach (var face in (isNear ? species.Mesh : species.Far ?? species.Mesh).Faces)
        {
            var placed = new Face(site.Point + face.A * size, site.Point + face.B * size, site.Point + face.C * size,
                Lit(face.Color, face.Normal));
            // Faces turned away from the eye are left out. The rest share the plant's depth, less
            // a trifle for height, so upper faces cover lower ones.
            if (Vector3.Dot(face.Normal, placed.A - eye) < 0)
                Add(placed, site.Point.Z - 0.001f * (face.A + face.B + face.C).Y, over: true);
        }
    }

    private void AddRoad(Road road)
    {
        const float STEP = 8;

        var surface = road.Kind == RoadKind.Paved ? region.Asphalt : region.Dirt;
        for (float along = 0; along + STEP < road.Course.Length; along += STEP)
        {
            Strip(road.Width / 2 + 2, region.Verge, lift: 0);
            // The lift sorts the surface a step nearer than its own verge, which would otherwise
            // tie with it.
            Strip(road.Width / 2, surface, lift: STEP);

            void Strip(float half, Color color, float lift) => AddPaving(
                color, lift, road.OnCourse(along, -half), road.OnCourse(along + STEP, -half),
                road.OnCourse(along + STEP, half), road.OnCourse(along, half));
        }
    }

    private void AddPad(Pad pad)
    {
        var (x, z) = (pad.Size.X / 2, pad.Size.Y / 2);
        var color = pad.Kind switch
        {
            PadKind.Dirt => region.Dirt,
            PadKind.Concrete => region.Concrete,
            _ => region.Asphalt,
        };
        // The corners must go round the edge in order, since AddPaving splits the shape from the
        // first to the third.
        AddPaving(color, 0, pad.PointAt(-x, -z), pad.PointAt(-x, z), pad.PointAt(x, z), pad.PointAt(x, -z));
    }

    private void AddPaving(Color color, float lift, Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        float nearest = MathF.Min(MathF.Min(a.Z, b.Z), MathF.Min(c.Z, d.Z));
        // Closer corners would make the division by depth in Project blow up or change sign.
        if (nearest - eye.Z < NEAREST)
            return;

        Add(new Face(a, b, c, Lit(color, Vector3.Up)), nearest - lift, over: true);
        Add(new Face(a, c, d, Lit(color, Vector3.Up)), nearest - lift, over: true);
    }

    /// <param name="over">It stands on the ground, and so is painted after the facets around its foot.</param>
    private void Add(Face face, float z, bool over = false) => strokes.Add(((z - eye.Z) * (over ? 0.95f : 1), face));

    private Vector2 Project(Vector3 point) =>
        (point - eye).XY * FOCAL_LENGTH / (point.Z - eye.Z) + new Vector2(0, HORIZON);

    private Color Lit(Color color, Vector3 normal)
    {
        // A face turned from the sun gets no sunlight, just the ambient share.
        float sun = sky.SunIntensity * MathF.Max(Vector3.Dot(normal.Normalized, sky.SunDirection.Normalized), 0);
        // Light is summed in linear space, and the root brings it roughly back to display values:
        // a sum of 0.25 halves the colour.
        var light = Vector3.SquareRoot(1.3f * sky.AmbientSky.ToLinear() + sky.SunColor.ToLinear() * sun);
        return color * new Color(light.X, light.Y, light.Z);
    }

    private Color Hazed(Color color, Vector3 point)
    {
        var away = point - eye;
        // The tenth power keeps the sun's tint close around the disc: a cosine of 0.9 gives 0.35,
        // and 0.5 gives 0.001.
        var haze =
            Color.Lerp(sky.Horizon, sky.SunHaze, MathF.Pow(MathF.Max(Vector3.Dot(away.Normalized, toDisc), 0), 10));
        // Nothing is hazed up to HazeStart; 1000 m beyond it, the haze takes about 34%.
        return Color.Lerp(color, haze, 1 - MathF.Exp(-0.00042f * MathF.Max(away.Length() - sky.HazeStart, 0)));
    }
}
