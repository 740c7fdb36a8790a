/*
 * Offers two shots for each sample landscape: one looks round it at its own time of day, the other
 * repeats a single view at each time of day. Both go through Show, which describes the landscape
 * for a given time, bakes it and puts it into the scene. The baked terrain then supplies the
 * heights for the camera.
 */
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>A sample of each region from the air: all round, at full zoom, from high up and through the day.</summary>
internal sealed class LandscapeShots : IShotFamily
{
    /// <summary>
    /// Height of the eye above the ground, passed to Terrain.At.
    /// </summary>
    private const float ALTITUDE = 70;
    private const float WIDE = 45;
    private const float ZOOMED = 15;

    private static readonly (string Name, float Yaw)[] Directions =
        [("north", 0), ("east", 90), ("south", 180), ("west", 270)];

    /// <summary>
    /// Eye and Target are ground positions, and their heights come from the baked terrain. Time is
    /// used by LookRound only, as PassTheDay goes through all times.
    /// </summary>
    private static readonly Sample[] Samples =
    [
        new("valley", Valley, TimeOfDay.Morning, Eye: new(0, -200), Target: new(20, 60)),
        new("coast", Coast, TimeOfDay.Sunset, Eye: new(-40, -150), Target: new(60, 60)),
        new("pass", Pass, TimeOfDay.Night, Eye: new(0, -180), Target: new(60, 40)),
    ];

    /// <summary>
    /// Three samples give six shots, such as landscape-valley and daylight-valley. No terrain is
    /// built until a shot's delegate runs.
    /// </summary>
    public IEnumerable<Shot> Shots() => Samples.SelectMany(sample => new Shot[]
    {
        new($"landscape-{sample.Name}", stage => LookRound(stage, sample)),
        new($"daylight-{sample.Name}", stage => PassTheDay(stage, sample)),
    });

    /// <summary>
    /// The lane begins at (15, -230), beside the main road, and ends at the camp, so moving either
    /// means moving the lane too.
    /// </summary>
    private static Landscape Valley(TimeOfDay time) => new Landscape(Region.GreenValley, time, seed: 1)
        .Valley(width: 260, height: 85, new(0, -500), new(10, 0), new(-60, 500))
        .River(36, new(40, -500), new(-50, -330), new(-60, -90), new(-50, -20), new(-90, 110),
            new(-130, 330), new(-230, 500))
        .Lake(new(-330, 780), radius: 260)
        .Road("Main", new(-160, -500), new(-100, -400), new(20, -310), new(5, -110), new(35, -20),
            new(30, 70), new(60, 200), new(30, 500))
        .Pad("Depot", PadKind.Concrete, new(105, 70), new(84, 68))
        .Track("Lane", new(15, -230), new(90, -205), new(170, -230))
        .Pad("Camp", PadKind.Dirt, new(190, -230), new(60, 50), yaw: 15)
        .Forest(new(90, -100), radius: 35)
        .Clearing(new(-10, -10), radius: 30)
        .Rocks(new(-130, -200), radius: 30);

    /// <summary>
    /// The apron's yaw of 9 follows the runway, which runs 60 across and 380 along: atan(60 / 380)
    /// is about 9 degrees. The first mesa shares its centre with the island, and its radius of 30
    /// fits within the island's 85.
    /// </summary>
    private static Landscape Coast(TimeOfDay time) => new Landscape(Region.DustCoast, time, seed: 2, sunBearing: -22)
        .Coast(new(-260, -500), new(-170, -250), new(-130, -20), new(-110, 150), new(-200, 330), new(-160, 500))
        .Island(new(-620, -40), radius: 85)
        .Mesa(new(-620, -40), radius: 30, height: 40)
        .Road("Shore", new(-120, -500), new(-60, -250), new(-10, -50), new(10, 160), new(-50, 340), new(0, 500))
        .Runway("Strip", new(110, -120), new(170, 260))
        .Pad("Apron", PadKind.Concrete, new(85, 70), new(70, 110), yaw: 9)
        .Pad("Quay", PadKind.Concrete, new(-125, 60), new(110, 40))
        .Mesa(new(330, 320), radius: 80, height: 60)
        .Mesa(new(300, -200), radius: 55, height: 45)
        .Mesa(new(90, -420), radius: 30, height: 50)
        .Forest(new(40, -230), radius: 45)
        .Rocks(new(60, 260), radius: 40);

    /// <summary>
    /// The river starts at the centre of the lake, (-95, 60), so the two join. The track named Ford
    /// crosses it near (-95, -200).
    /// </summary>
    private static Landscape Pass(TimeOfDay time) => new Landscape(Region.WhitePass, time, seed: 3)
        .Valley(width: 300, height: 85, new(-80, -500), new(20, 0), new(-40, 500))
        .Lake(new(-95, 60), radius: 75)
        .River(26, new(-95, 60), new(-70, -130), new(-130, -300), new(-110, -500))
        .Road("Pass", new(-20, -500), new(40, -300), new(0, -100), new(30, 80), new(-10, 260), new(-40, 500))
        .Track("Ford", new(12, -190), new(-90, -200), new(-190, -170))
        .Pad("Camp", PadKind.Dirt, new(90, 40), new(80, 90))
        .Ridge(width: 220, height: 60, new(170, 200), new(280, 380))
        .Hill(new(150, -330), radius: 110, height: 30);

    /// <summary>
    /// Makes seven captures from one terrain: four directions, zoom, skyline and edge.
    /// </summary>
    private static void LookRound(ShotStage stage, Sample sample)
    {
        var terrain = Show(sample, sample.Time);
        var eye = terrain.At(sample.Eye, ALTITUDE);
        foreach (var (name, yaw) in Directions)
        {
            stage.Look(eye, eye + Heading(pitch: 13, yaw), WIDE);
            stage.Capture(name);
        }

        stage.Look(eye, terrain.At(sample.Target), ZOOMED);
        stage.Capture("zoom");
        stage.Look(eye, eye + Heading(pitch: 2, yaw: 12), ZOOMED);
        stage.Capture("skyline");

        // The worst place from which to look for the edge of the world.
        var corner = terrain.At(new Vector2(-Landscape.REACH), above: 150);
        // The single argument sets both coordinates to -REACH, which gives a corner. A yaw of 200
        // points a little west of south, as south is 180 and west 270.
        stage.Look(corner, corner + Heading(pitch: 12, yaw: 200), WIDE);
        stage.Capture("edge");
    }

    /// <summary>
    /// Builds the landscape anew for each time of day, since the time is fixed when it is
    /// described. The eye and heading stay the same, so the captures differ by time alone.
    /// </summary>
    private static void PassTheDay(ShotStage stage, Sample sample)
    {
        foreach (var time in Enum.GetValues<TimeOfDay>())
        {
            var eye = Show(sample, time).At(sample.Eye, ALTITUDE);
            stage.Look(eye, eye + Heading(pitch: 13, yaw: 0), WIDE);
            stage.Capture(time.ToString().ToLowerInvariant());
            // The old sky's object goes before the next pass adds another landscape. The index
            // needs at least one sky in the scene, which Show has to have put there.
            Runtime.Current.Hierarchy.FindAll<Sky>()[0].SceneObject.Destroy();
            stage.Run(0.02f);
        }
    }

    /// <summary>
    /// Adds to the scene without clearing it, so a caller that shows several landscapes in turn has
    /// to remove things itself.
    /// </summary>
    private static Terrain Show(Sample sample, TimeOfDay time)
    {
        var terrain = sample.Describe(time).Bake();
        new Template(sample.Name, root => terrain.AddTo(root)).Create();
        return terrain;
    }

    /// <summary>
    /// A direction, not a place: callers add it to the eye to get a point to look at. The roll is
    /// 0, which keeps the view level.
    /// </summary>
    private static Vector3 Heading(float pitch, float yaw) => Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;

    private sealed record Sample(
        string Name, Func<TimeOfDay, Landscape> Describe, TimeOfDay Time, Vector2 Eye, Vector2 Target);
}
