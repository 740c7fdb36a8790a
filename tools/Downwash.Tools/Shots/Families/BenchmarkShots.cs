/*
 * Stages one scene from fixed numbers and captures it twice from the same eye point, wide and
 * zoomed. The terrain is baked first, since the vehicles, the effects and the camera all take
 * their positions from it.
 */
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>Fixed views for timing the renderer: a wooded valley, a column of vehicles and a blast.</summary>
internal sealed class BenchmarkShots : IShotFamily
{
    public IEnumerable<Shot> Shots() => [new("benchmark", Valley)];

    private static void Valley(ShotStage stage)
    {
        var terrain = new Landscape(Region.GreenValley, TimeOfDay.Morning, seed: 1)
            .Valley(width: 260, height: 85, new(0, -500), new(10, 0), new(-60, 500))
            .River(36, new(40, -500), new(-50, -330), new(-60, -90), new(-90, 110), new(-230, 500))
            .Road("Main", new(100, -500), new(5, -110), new(35, -20), new(60, 200), new(30, 500))
            .Bake();
        new Template("Valley", root => terrain.AddTo(root)).Create();

        var road = terrain.Road("Main");
        for (int i = 0; i < 16; i++)
        {
            // The cars stand 18 apart along the road, so the sixteenth is 15 * 18 = 270 beyond the
            // first.
            float along = road.Along(new Vector2(5, -90)) + 18 * i;
            var vehicle = stage.Add(new MeshRenderer { Mesh = RendererShots.Car }, road.PointAt(along));
            vehicle.Transform.EulerAngles = new Vector3(0, road.HeadingAt(along), 0);
        }

        SampleEffects.Play(stage, terrain.At(-15, -25));
        stage.Look(terrain.At(0, -200, above: 70), terrain.At(10, 110), fieldOfView: 42);
        stage.Capture("wide");
        // Only the target and the field of view change, from 42 down to 15 degrees.
        stage.Look(terrain.At(0, -200, above: 70), terrain.At(35, 20), fieldOfView: 15);
        stage.Capture("zoom");
    }
}
