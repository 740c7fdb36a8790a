using static Downwash.Platform.Maths;

namespace Downwash.Content;

/// <summary>
/// The description of a level's ground. Places are (x, z) in metres, and play happens within <see cref="REACH"/> of
/// the origin. Left alone, that is rolling lowland 3 to 12 m above the water, with woods, and ringed by hills and
/// mountains. A road, river or coast that ends on or beyond the edge runs on into the distance by itself.
/// </summary>
/// <param name="seed">Decides everything that is not described.</param>
/// <param name="sunBearing">The compass bearing of the sun or moon. Its light falls from further to the left.</param>
public sealed class Landscape(Region region, TimeOfDay time, int seed, float sunBearing = -15)
{
    /// <summary>Metres from the origin to each side of the square play area.</summary>
    public const float REACH = 500;

    private const float COARSE_STEP = 20;

    private readonly Noise noise = new(seed);
    private readonly List<Func<Vector2, float>> rises = [];
    private readonly List<Func<Vector2, float>> shores = [];
    private readonly List<PadPlan> pads = [];
    private readonly List<RoadPlan> roads = [];
    private readonly Cover cover = new(region, new Noise(seed).Layer(3));

    /// <summary>A rounded hill. One that is four times as wide in radius as it is high can be driven over.</summary>
    public Landscape Hill(Vector2 center, float radius, float height) =>
        Rise(place => height * SmoothStep(radius, 0, Ragged(place, center, radius)));

    /// <summary>A flat top of the given radius, above cliffs and a skirt of rubble.</summary>
    public Landscape Mesa(Vector2 center, float radius, float height) => Rise(place =>
    {
        float beyond = Ragged(place, center, radius) - radius;
        float cliff = SmoothStep(5 + height * 0.2f, 0, beyond), skirt = SmoothStep(height * 1.3f, 0, beyond);
        return height * (0.68f * cliff + 0.32f * skirt);
    });

    /// <summary>A craggy chain of hills along a line.</summary>
    /// <param name="width">From the foot on one side to the foot on the other.</param>
    public Landscape Ridge(float width, float height, params Vector2[] crest)
    {
        var course = new Course(crest, COARSE_STEP);
        return Rise(place => Crags(place, height * SmoothStep(width / 2, 0, course.Nearest(place).Distance)));
    }

    /// <summary>Raises craggy hills everywhere but along a line, to their full height 300 m from the floor.</summary>
    /// <param name="width">The width of the floor.</param>
    public Landscape Valley(float width, float height, params Vector2[] floor)
    {
        var course = new Course(Outskirts.Extend(floor, 2000, Meander), COARSE_STEP);
        return Rise(place => Crags(place, height * SmoothStep(0, 300, course.Nearest(place).Distance - width / 2)));
    }

    public Landscape River(float width, params Vector2[] places)
    {
        var course = new Course(Outskirts.Extend(places, 1900, Meander), COARSE_STEP / 2);
        return Shore(place =>
        {
            // Far out it broadens, or it would slip between the corners of the coarser ground.
            float widening = MathF.Max(Outskirts.Beyond(place), 0) * 0.035f;
            return course.Nearest(place).Distance - width / 2 - widening + Wobble(place, 30, 4);
        });
    }

    /// <summary>A roundish lake. Several that overlap make one of any shape.</summary>
    public Landscape Lake(Vector2 center, float radius) =>
        Shore(place => (Ragged(place, center, radius) - radius) * 0.7f);

    /// <summary>Dry land in water that was described before it. A hill or mesa gives it height.</summary>
    public Landscape Island(Vector2 center, float radius)
    {
        for (int i = 0; i < shores.Count; i++)
        {
            var inland = shores[i];
            shores[i] = place => MathF.Max(inland(place), (radius - Ragged(place, center, radius)) * 0.7f);
        }

        return this;
    }

    /// <summary>A beach with the open sea on its left. Both ends must lie on or beyond the edge.</summary>
    public Landscape Coast(params Vector2[] shoreline)
    {
        if (Outskirts.Beyond(shoreline[0]) < 0 || Outskirts.Beyond(shoreline[^1]) < 0)
            throw new ArgumentException("A coast cannot end inside the play area.", nameof(shoreline));

        var course = new Course(Outskirts.Extend(shoreline, 1.5f * GroundGrid.REACH, Meander), 3 * COARSE_STEP);
        return Shore(place => (course.RightOf(place) + Wobble(place, 70, 12)) * 0.4f);
    }

    /// <summary>A paved road. It bridges any water, and meets pads and earlier roads at their level.</summary>
    public Landscape Road(string name, params Vector2[] places) => Add(roads, new(name, RoadKind.Paved, places));

    /// <summary>An unpaved road.</summary>
    public Landscape Track(string name, params Vector2[] places) => Add(roads, new(name, RoadKind.Track, places));

    /// <summary>Level ground, which may reach into the water as a quay. Pads that adjoin share one height.</summary>
    /// <param name="size">The width, and the length along the yaw.</param>
    public Landscape Pad(string name, PadKind kind, Vector2 center, Vector2 size, float yaw = 0) =>
        Add(pads, new(name, kind, center, size, yaw));

    /// <summary>A pad that heads from one end to the other.</summary>
    public Landscape Runway(string name, Vector2 from, Vector2 to, float width = 44) => Pad(
        name, PadKind.Runway, (from + to) / 2, new(width, Vector2.Distance(from, to)), (to - from).AtHeight(0).Yaw);

    /// <summary>Trees, in addition to the woods that grow by themselves. In the desert, a grove of palms.</summary>
    public Landscape Forest(Vector2 center, float radius) => Add(cover.Forests, new(center, radius));

    /// <summary>A field of boulders. They are scenery, and stop neither units nor shots.</summary>
    public Landscape Rocks(Vector2 center, float radius) => Add(cover.RockFields, new(center, radius));

    /// <summary>Open ground, on which nothing hides a soldier. Roads and pads have their own.</summary>
    public Landscape Clearing(Vector2 center, float radius) => Add(cover.Clearings, new(center, radius));

    /// <summary>Works the description out. It touches no run, so it belongs in <see cref="Scene.Prepare"/>.</summary>
    /// <param name="isWalked">Ground that is only looked at bakes faster, and agents find no way over it.</param>
    public Terrain Bake(IProgress<float>? progress = null, bool isWalked = true)
    {
        var survey = Surveyed();
        progress?.Report(0.1f);
        var grid = new GroundGrid(noise.Layer(5), survey.HeightAt);
        progress?.Report(0.4f);
        var bridges = survey.Roads.Values.SelectMany(road => Bridge.Along(road, survey.Relief, grid)).ToList();
        var land = new Land(region, seed, survey, grid, cover, bridges);
        return new Terrain(land, Sky, isWalked, progress);
    }

    /// <summary>A painting of it from the air, which needs no baking and so can be shown while that goes on.</summary>
    public Picture Painted() =>
        new(Vista.WIDTH, Vista.HEIGHT, sheet => new Vista(region, Surveyed(), cover, noise, Sky).Paint(sheet));

    private Atmosphere Sky => region.SkyAt(time).Turned(sunBearing);

    private Survey Surveyed() => new(new Relief(region, noise, rises, shores), noise.Layer(4), pads, roads);

    private Landscape Rise(Func<Vector2, float> height) => Add(rises, height);

    private Landscape Shore(Func<Vector2, float> inland) => Add(shores, inland);

    private Landscape Add<T>(List<T> features, T feature)
    {
        features.Add(feature);
        return this;
    }

    private float Meander(Vector2 place) => noise.Layer(6).Smooth(place, 110);

    private float Wobble(Vector2 place, float size, float most) => (noise.Layer(7).Smooth(place, size) * 2 - 1) * most;

    /// <summary>The distance from the centre of something round, made uneven so that it looks natural.</summary>
    private float Ragged(Vector2 place, Vector2 center, float radius) => Vector2.Distance(place, center)
        * (1 + Wobble(place, radius * 0.8f, 0.2f) + Wobble(place, radius * 0.3f, 0.07f));

    private float Crags(Vector2 place, float height) =>
        height > 0 ? height * (0.2f + 0.95f * noise.Layer(8).Ridged(place, 260)) : 0;
}
