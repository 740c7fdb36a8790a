/*
 * Exercises the renderer with shapes and colours defined here, so that a changed picture points to
 * the renderer and not to game content. Surfaces arranges the basic scene of six cars, and the
 * night and glitch shots build on it. The effects shot has a scene of its own and hands over to
 * SampleEffects, which plays time forward to the blast. Apart from the glitch shot, the shots take
 * no picture themselves and so get one when their arranging returns.
 */
using Downwash.Content;

namespace Downwash.Tools;

/// <summary>Everything that the renderer can do, shown on plain shapes that no change of content touches.</summary>
internal sealed class RendererShots : IShotFamily
{
    private static readonly Color grass = Color.Hex(0x6F9A45), sand = Color.Hex(0xC9A66B), red = Color.Hex(0xFF483C);

    /// <summary>
    /// The lamp and the three wheels are built for one side and mirrored to the other. The mast is
    /// added outside the mirroring and stands at x = 1.8 alone, which makes a flipped car
    /// recognisable.
    /// </summary>
    public static readonly Mesh Car = new MeshBuilder()
        .BevelledBox(sand, new(0, 1.6f, 0), new(5, 2, 9), 0.4f)
        .Ellipsoid(Color.Hex(0x1C4F7C).Glossy, new(0, 2.8f, 0.5f), new(1.8f, 1.5f, 2.6f))
        .Cylinder(sand * 0.6f, new(1.8f, 2.6f, -3.5f), new(1.8f, 7, -3.5f), 0.08f)
        .Mirrored(side => side
            .Box(Color.Hex(0xFFE2A0).Glowing, new(1.5f, 1.7f, -4.5f), new(0.8f, 0.5f, 0.2f))
            .Row(3, new(0, 0, 3), axle => axle.Cylinder(Color.Hex(0x26282B), new(2, 1, -3), new(2.8f, 1, -3), 1)))
        .Build();

    private static readonly Atmosphere night = new()
    {
        SunDirection = new(-0.6f, 0.6f, 0.5f),
        DiscDirection = new(-0.3f, 0.12f, 1),
        SunColor = Color.Hex(0xA8C0FF),
        SunIntensity = 0.25f,
        AmbientSky = Color.Hex(0x2C3A5C),
        AmbientGround = Color.Hex(0x1C2030),
        Zenith = Color.Hex(0x101A36),
        Horizon = Color.Hex(0x2A3A5C),
        SunHazeIntensity = 0,
        CloudColor = Color.Hex(0x283048),
        HasMoon = true,
        Stars = 1,
        Darkness = 1,
    };

    public IEnumerable<Shot> Shots() =>
    [
        new("renderer-surfaces", Surfaces),
        new("renderer-effects", Effects),
        new("renderer-night", Night),
        new("renderer-glitch", stage =>
        {
            Surfaces(stage);
            foreach (float amount in (float[])[0.5f, 5, 20])
            {
                // The amount goes into the picture's name times ten, in three digits: 0.5 becomes
                // 005, 5 becomes 050 and 20 becomes 200.
                Visuals.Glitch = amount;
                stage.Capture($"{amount * 10:000}");
            }
        }),
    ];

    /// <summary>
    /// From the left: whole, outlined and mirrored, half burnt, burnt out, dissolving, and under a disc.
    /// </summary>
    private static void Surfaces(ShotStage stage)
    {
        stage.Floor(grass);
        stage.Look(new(0, 20, -52), new(0, 6, 0));
        // The cars stand 11 apart, at x = -27, -16, -5, 6, 17 and 28. The indices below follow
        // this order from the left.
        MeshRenderer[] cars =
        [
            .. Enumerable.Range(0, 6).Select(i => stage.Add(new MeshRenderer { Mesh = Car }, new(i * 11 - 27, 0, 0))),
        ];
        cars[1].SceneObject.Add(new Outline { Highlighted = true, Profile = new() { Color = red } });
        // A negative scale on one axis turns the triangles inside out, so this car shows whether
        // the renderer allows for that.
        cars[1].Transform.LocalScale = new Vector3(-1, 1, 1);
        cars[2].Properties.HpPercent = 0.5f;
        cars[3].Properties.HpPercent = 0;
        cars[4].Properties.Alpha = 0.5f;
        // The translucent disc hangs 8 above the sixth car, whose x is 5 * 11 - 27 = 28.
        stage.Add(
            new MeshRenderer
            {
                Mesh = new MeshBuilder().Cylinder(Color.Hex(0x202020), default, new(0, 0.05f, 0), 7, sides: 24).Build(),
                Material = new() { Translucent = true, Tint = Color.White.WithAlpha(0.2f) },
            },
            new(28, 8, 0));

        var ring = stage.Add(new LineRenderer { Color = red, Width = 0.4f, Loop = true, InWorldSpace = false });
        // The points are local, so moving the object moves the whole ring. The 36 points lie 10
        // degrees apart, and Loop closes the gap between 350 and 0.
        ring.Transform.Position = new Vector3(0, 0.3f, -14);
        ring.Points.AddRange(
            Enumerable.Range(0, 36).Select(i => Quaternion.Euler(0, i * 10, 0) * new Vector3(0, 0, 6)));
    }

    private static void Night(ShotStage stage)
    {
        Surfaces(stage);
        stage.Add(new Sky { Atmosphere = night });
        // The lamp hangs between the first two cars, on the camera's side of them. The spot light
        // shines from behind the row towards the cars on the right.
        stage.Add(new Light { Color = Color.Hex(0xFF8030), Intensity = 4, Range = 22 }, new(-21, 5, -7));
        stage.Add(new Light { Kind = LightKind.Spot, Intensity = 3, Range = 110, SpotAngle = 22 }, new(-30, 30, 30))
            .Transform.LookAt(new(14, 0, -2));
    }

    private static void Effects(ShotStage stage)
    {
        stage.Floor(grass);
        stage.Look(new(0, 55, -130), new(0, 22, 0), fieldOfView: 42);
        stage.Add(new MeshRenderer { Mesh = Car, Properties = new() { HpPercent = 0 } }, new(0, 0, -6));
        // This has to be the last step, because the picture shows the moment at which Play stops.
        SampleEffects.Play(stage, Vector3.Zero);
    }
}
