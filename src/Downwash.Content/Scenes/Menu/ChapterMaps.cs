/*
 * Makes the chapter maps in two stages: slow baking, whose charts are kept for the whole run, and
 * quick placing of their objects in a menu scene. A chapter method describes a landscape and its
 * landmarks, Survey bakes them and draws the route, and a Lazy holds the result. Bakers lets
 * charts be made ahead; Bake collects them and makes those still missing. AddTo then needs the
 * charts and adds a camera and a map for each. The order of landmarks is the order of levels
 * throughout.
 */
namespace Downwash.Content;

/// <summary>The campaign's maps: each chapter's country seen from high above, with a landmark for each level.</summary>
internal static class ChapterMaps
{
    /// <summary>
    /// With CAMERA_BACK this sets the view. The camera looks along (0, -440, 410), about 47 degrees
    /// down, and meets ground level at z 10.
    /// </summary>
    private const float CAMERA_HEIGHT = 440;
    private const float CAMERA_BACK = 400;
    /// <summary>
    /// The aimed length of one dash with its gap.
    /// </summary>
    private const float DASH_PITCH = 11;

    /// <summary>
    /// Survey compares against this very array, not its contents, to choose a dirt pad. A copy with
    /// the same buildings would get concrete.
    /// </summary>
    private static readonly Template[] camp = [Buildings.Hut, Buildings.Watchtower, Buildings.Hut];
    private static readonly Template[] depot = [Buildings.Barracks, Buildings.FuelTank, Buildings.Watchtower];
    private static readonly Template[] airfield = [Buildings.Shed, Buildings.Watchtower, Buildings.FuelTank];
    private static readonly Template[] tankFarm = [Buildings.FuelTank, Buildings.FuelTank, Buildings.FuelTank];
    /// <summary>
    /// Offsets from a landmark's place, paired with its buildings in order. A fourth building would
    /// be left out until a fourth plot is added.
    /// </summary>
    private static readonly Vector2[] plots = [new(-13, 4), new(14, 11), new(13, -10)];

    // Baking takes a moment, and the menu opens many times in a run.
    private static readonly Lazy<Chart>[] chapters = [new(GreenValley), new(DustCoast), new(WhitePass)];

    /// <summary>Each bakes one chart, which <see cref="Bake"/> then finds ready.</summary>
    public static IEnumerable<Func<Chart>> Bakers => chapters.Select(chapter => (Func<Chart>)(() => chapter.Value));

    /// <summary>The charts, in the order of the chapters.</summary>
    public static Chart[] Bake(IProgress<float> progress) =>
    [
        .. chapters.Select((chapter, index) =>
        {
            // Reported before the chart is asked for, since that may block. With three chapters
            // the values are about 0.17, 0.5 and 0.83, so 1 is never reported here.
            progress.Report((index + 0.5f) / chapters.Length);
            // Returns at once if a baker has finished this chart. If one is still at work on
            // another thread, Lazy waits for it instead of baking twice.
            return chapter.Value;
        }),
    ];

    /// <summary>
    /// The maps come out in the order of the charts, so pass them as Bake returns them.
    /// </summary>
    public static MapInspector AddTo(SceneObject root, Chart[] charts)
    {
        var table = root.Child("Map Inspector");
        var camera = table.Child("VCam Map", new(0, CAMERA_HEIGHT, -CAMERA_BACK));
        // The extra 10 aims the view slightly beyond the point that lies CAMERA_BACK ahead. The
        // focus offset and the position limits below use the same distance, and the limits allow
        // 18 either way.
        camera.Transform.LocalRotation = Quaternion.Look(new Vector3(0, -CAMERA_HEIGHT, CAMERA_BACK + 10));
        return table.Add(new MapInspector
        {
            // It outranks the hangar's views so that going to and from it is a cut.
            vcam = camera.Add(new VirtualCamera { FieldOfView = 36, Priority = 1, BlendIn = 0, BlendOut = 0 }),
            maps = [.. charts.Select(chart => AddMap(table, chart))],
            focusOffset = new(0, -CAMERA_BACK),
            camPosLimit = new(-28, 28, -CAMERA_BACK - 18, -CAMERA_BACK + 18),
            camMoveSpeed = -430,
            camMoveLerp = 6,
            camClampLerp = 2.5f,
        });
    }

    /// <summary>
    /// The four landmarks are the chapter's levels, in order from west to east. Roads, hills and
    /// water only dress the country and don't affect the route's order.
    /// </summary>
    private static Chart GreenValley() => Survey(
        new Landscape(Region.GreenValley, TimeOfDay.Morning, seed: 11)
            .Ridge(190, 80, new(-520, 60), new(-300, 210), new(-120, 290))
            .Hill(new(350, -110), radius: 130, height: 60)
            .Hill(new(-40, 150), radius: 70, height: 32)
            .Hill(new(380, 250), radius: 150, height: 85)
            .River(32, new(110, 500), new(70, 230), new(20, 80), new(-15, -20), new(-10, -130), new(-110, -260),
                new(-130, -500))
            .Lake(new(-330, -130), radius: 65)
            .Road("Valley", new(-500, -10), new(-260, -20), new(-170, -30), new(-80, 10), new(10, -5), new(90, -15),
                new(150, 40), new(260, 60), new(500, 70))
            .Forest(new(-150, 90), radius: 50)
            .Forest(new(150, -120), radius: 55),
        new(new(-160, -72), camp), new(new(-72, 52), camp), new(new(62, -58), camp), new(new(165, 88), depot));

    /// <summary>
    /// Only the second landmark is a camp, so it alone gets a dirt pad in this chapter.
    /// </summary>
    private static Chart DustCoast() => Survey(
        new Landscape(Region.DustCoast, TimeOfDay.Sunset, seed: 12)
            .Coast(new(500, -20), new(300, -40), new(170, -85), new(40, -125), new(-120, -135), new(-280, -90),
                new(-500, -130))
            .Island(new(290, -150), radius: 40)
            .Mesa(new(-270, 150), radius: 70, height: 55)
            .Mesa(new(-20, 215), radius: 50, height: 45)
            .Mesa(new(330, 170), radius: 75, height: 60)
            .Road("Shore", new(-500, -30), new(-260, 0), new(-160, -10), new(-60, -35), new(60, -25), new(160, -5),
                new(300, 35), new(500, 50))
            .Runway("Strip", new(20, 105), new(215, 125), width: 26)
            .Forest(new(-40, -85), radius: 35)
            .Rocks(new(-170, 70), radius: 35),
        new(new(-165, -55), tankFarm), new(new(-72, 62), camp), new(new(70, 58), airfield), new(new(160, -68), depot));

    /// <summary>
    /// The first two landmarks get dirt pads and the last two concrete.
    /// </summary>
    private static Chart WhitePass() => Survey(
        new Landscape(Region.WhitePass, TimeOfDay.Dusk, seed: 13)
            .Ridge(200, 120, new(-520, 150), new(-250, 200), new(-40, 250), new(60, 300))
            .Ridge(170, 95, new(220, -170), new(360, -70), new(520, -60))
            .Hill(new(330, 250), radius: 150, height: 120)
            .Hill(new(-360, -110), radius: 120, height: 75)
            .Lake(new(-45, -105), radius: 58)
            .Road("Pass", new(-260, -500), new(-215, -130), new(-195, -35), new(-110, -5), new(0, 5), new(90, 15),
                new(125, 130), new(160, 500))
            .Forest(new(10, 85), radius: 45),
        new(new(-155, -70), camp), new(new(-78, 48), camp), new(new(68, -45), depot), new(new(172, 85), airfield));

    /// <summary>
    /// Runs inside a Lazy, so once per chapter. An exception thrown here is kept by the Lazy and
    /// thrown again at each later request.
    /// </summary>
    private static Chart Survey(Landscape country, params Landmark[] landmarks)
    {
        foreach (var (index, landmark) in landmarks.Index())
        {
            // The pads must be added before the bake, as the terrain is made from what the
            // landscape holds by then. The index keeps their names distinct.
            country.Pad($"Level {index}", landmark.Buildings == camp ? PadKind.Dirt : PadKind.Concrete, landmark.Place,
                new(56, 44));
        }

        var terrain = country.Bake(isWalked: false);
        // The route comes last because it reads its end points from the baked terrain.
        return new Chart(terrain, landmarks, Route(terrain, landmarks));
    }

    /// <summary>A dashed line that hops from each landmark to the next.</summary>
    private static Mesh Route(Terrain terrain, Landmark[] landmarks)
    {
        var line = new MeshBuilder();
        // Pairing the list with itself shifted by one gives a hop fewer than there are landmarks:
        // four make three. A single landmark gives an empty line, but an empty list would throw at
        // the slice.
        foreach (var (from, to) in landmarks.Zip(landmarks[1..], (a, b) =>
            (terrain.At(a.Place, 6), terrain.At(b.Place, 6))))
        {
            // Rounded down, so dashes stretch a little to fill the hop: a distance of 152 gives
            // 13, each about 11.7 long with its gap.
            int dashes = (int)(Vector3.Distance(from, to) / DASH_PITCH);
            // The first and last dashes are skipped to keep the line clear of the landmarks, so 13
            // leaves 11 and fewer than 3 draws nothing. A dash fills the middle 60% of its share.
            for (int i = 1; i < dashes - 1; i++)
                line.Beam(Theme.Amber.Glowing, Flown((i + 0.2f) / dashes), Flown((i + 0.8f) / dashes), 1.5f, 0.6f);

            // A straight line lifted by half a sine wave: nothing at either end and 26 at the
            // middle.
            Vector3 Flown(float share) => Vector3.Lerp(from, to, share) + Vector3.Up * 26 * MathF.Sin(share * MathF.PI);
        }

        return line.Build();
    }

    private static Map AddMap(SceneObject table, Chart chart)
    {
        // Starts inactive, so that the chapters' maps, which share the same space, don't all show
        // at once.
        var map = table.Child("Map", active: false);
        var sky = chart.Terrain.AddTo(map).Require<Sky>();
        // The camera is about 600 from the ground it looks at, so haze and shadows get distances
        // on that scale. The rest of the region's atmosphere is kept.
        sky.Atmosphere = sky.Atmosphere with { HazeStart = 520, HazeDensity = 0.001f, ShadowDistance = 1000 };
        map.Child("Route").Add(new MeshRenderer { Mesh = chart.Route });

        foreach (var landmark in chart.Landmarks)
        {
            // The height is read at the building's own plot, not at the landmark's centre.
            foreach (var (building, plot) in landmark.Buildings.Zip(plots))
                building.Create(map, chart.Terrain.At(landmark.Place + plot), Quaternion.Identity);
        }

        // One empty child per landmark, in the same order, so an index into levels is also the
        // level's place in its chapter.
        return map.Add(new Map
        {
            levels = [.. chart.Landmarks.Select(each => map.Child("Level", chart.Terrain.At(each.Place)).Transform)],
        });
    }

    /// <summary>Where a level lies on its map, and what stands there.</summary>
    internal sealed record Landmark(Vector2 Place, Template[] Buildings);

    /// <summary>What a chapter's map is made from: its ground, its levels' places and the route between them.</summary>
    internal sealed record Chart(Terrain Terrain, Landmark[] Landmarks, Mesh Route);
}
