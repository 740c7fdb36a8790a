/*
 * Builds the wheeled vehicles from a few shared chassis: a factory takes a livery, draws a lorry,
 * a pickup or an armoured hull through MeshBuilder, and adds a turret where there is one. Hull
 * shapes are in the vehicle's frame, mount shapes are relative to the pivot, and gun shapes are
 * relative to the trunnion, so a turret part can't be placed by hull coordinates. The two lorry
 * launchers share one mount and differ in their load and pitch. The barrel and wheel helpers also
 * serve the weapons and the planes.
 */
using static Downwash.Content.VehicleModel;

namespace Downwash.Content;

/// <summary>The vehicles that run on wheels.</summary>
public static class Trucks
{
    /// <summary>
    /// Height of the top of a lorry's bed. The bed is 0.2 thick and centred 0.1 lower, so cargo and
    /// racks that start at this height rest on it.
    /// </summary>
    private const float BED = 1.25f;

    /// <summary>
    /// The side boards rise 0.6 from the bed to 1.85, where the canvas begins. Its four sections
    /// make three bands, one of them in the marking colour.
    /// </summary>
    public static VehicleModel Supply(Livery paint) => new(Shape(model => model
        .Lorry(paint)
        .Box(paint.Shade, new(0, BED + 0.3f, -1.1f), new(2.4f, 0.6f, 4.3f))
        .Loft(
            (band, _) => band == 1 ? paint.Marking : Palette.Canvas,
            [.. new[] { -3.2f, -1.5f, -0.7f, 1 }
                .Select(z => Section.Trapezoid(z, BED + 1.25f, 2.4f, 1.3f, top: 0.78f))])));

    /// <summary>A pickup with a machine gun on its bed.</summary>
    public static VehicleModel Gun(Livery paint) => new(Shape(model => model.Pickup(paint)))
    {
        // The gunner's body and head belong to the mount, so they turn with the gun but don't
        // tilt. The muzzle is 0.1 beyond the barrel's end at 1.7. Pitch keeps the turret's default
        // range.
        Turret = new(
            Pivot: new(0, 1.15f, -1.4f),
            Shape(mount => mount
                .Cylinder(Palette.Gunmetal, default, new(0, 1.1f, 0), 0.12f)
                .Block(Palette.Charcoal, new(0, 0, -0.55f), new(0.55f, 1.15f, 0.35f))
                .Sphere(paint.Marking, new(0, 1.35f, -0.55f), 0.22f, sides: 6)),
            Trunnion: new(0, 1.2f, 0),
            Shape(gun => gun
                .Box(Palette.Gunmetal, default, new(0.25f, 0.25f, 0.9f))
                .Box(paint.Marking, new(0, 0.05f, 0.4f), new(1, 0.65f, 0.06f))
                .Cylinder(Palette.Soot, new(0, 0, 0.4f), new(0, 0, 1.7f), 0.07f, sides: 6)),
            new Vector3(0, 0, 1.8f)),
    };

    /// <summary>A pickup behind a ram, loaded with drums.</summary>
    public static VehicleModel Bomb(Livery paint) => new(Shape(model => model
        .Pickup(paint with { Body = Palette.Charcoal })
        .TopProfile(Palette.WarningYellow, 0.8f, 0.8f, (-1.15f, 2.5f), (0, 3.3f), (1.15f, 2.5f))
        .Box(Palette.RedLamp, new(0, 2.1f, 0.4f), new(0.5f, 0.25f, 0.3f))
        .Mirrored(side => side.Row(3, new(0, 0, -0.72f), row => row
            .Cylinder(paint.Marking, new(0.42f, 1.1f, -0.7f), new(0.42f, 2.15f, -0.7f), 0.35f)
            .Cylinder(Palette.WarningYellow, new(0.42f, 1.6f, -0.7f), new(0.42f, 1.8f, -0.7f), 0.37f)))));

    /// <summary>
    /// The side stripes must follow the hull's waist. For the middle sections Armour puts it 1.42 *
    /// 1 out and 0.55 + 0.55 * 1.6 = 1.43 up, hence stripes at 1.42 and 1.45. Four axles run from z
    /// -2.4 to 2.25.
    /// </summary>
    public static VehicleModel Carrier(Livery paint) => new(Shape(model => model
        .Loft(
            paint.Body,
            Armour(-3.5f, 0.8f, 2, 0.85f), Armour(-3, 0.55f, 2.15f, 1), Armour(1.8f, 0.55f, 2.15f, 1),
            Armour(3.7f, 1.2f, 1.5f, 0.8f))
        .Box(paint.Marking, new(0, 2.17f, -2), new(1.6f, 0.08f, 1.3f))
        .Mirrored(side => side
            .Box(Palette.Window, new(0.45f, 2.02f, 2.25f), new(0.6f, 0.18f, 0.4f))
            .Box(paint.Marking, new(1.42f, 1.45f, -0.5f), new(0.1f, 0.22f, 4))
            .Box(Palette.Headlamp, new(0.8f, 1.35f, 3.7f), new(0.3f, 0.16f, 0.08f))
            .Row(4, new(0, 0, 1.55f), axle => axle.Wheel(new(1.25f, 0.6f, -2.4f), 0.6f)))))
    {
        // The pivot is at the roof's height, 2.15. The trunnion lies inside the cone's slope,
        // which hides the breech end of the barrel.
        Turret = new(
            Pivot: new(0, 2.15f, 0.4f),
            Shape(mount => mount
                .Cone(paint.Shade, default, new(0, 0.65f, 0), 0.85f, 0.6f)
                .Cylinder(paint.Marking, new(0, 0.65f, 0), new(0, 0.72f, 0), 0.42f)),
            Trunnion: new(0, 0.38f, 0.55f),
            Shape(gun => gun.Barrel(length: 2.2f, radius: 0.08f)),
            new Vector3(0, 0, 2.3f)),
    };

    /// <summary>A lorry with a rack of four anti-aircraft missiles.</summary>
    public static VehicleModel MissileLauncher(Livery paint) => new(Shape(model => model.Lorry(paint)))
    {
        // The row puts rails at x 0.3 and 0.92, and mirroring makes them four. Positive pitch
        // points down, so this rack stays between 20 and 70 degrees above level.
        Turret = Rack(paint, rack => rack.Mirrored(side => side.Row(2, new(0.62f, 0, 0), rail => rail
            .Box(Palette.Gunmetal, new(0.3f, 0, 0.8f), new(0.14f, 0.14f, 2.6f))
            .Cylinder(Palette.OffWhite, new(0.3f, 0.3f, -0.7f), new(0.3f, 0.3f, 2.4f), 0.2f)
            .Cone(paint.Marking, new(0.3f, 0.3f, 2.4f), new(0.3f, 0.3f, 3.2f), 0.2f)
            .Box(paint.Marking, new(0.3f, 0.3f, -0.45f), new(0.05f, 0.9f, 0.5f)))),
            pitch: new(-70, -20)),
    };

    /// <summary>A lorry with a box of rocket tubes.</summary>
    public static VehicleModel Artillery(Livery paint) => new(Shape(model => model.Lorry(paint)))
    {
        // Two rows of four tubes, at x -0.75 to 0.75. They run from -1 to 2.85 while the box ends
        // at -0.9 and 2.7, so their dark ends show as openings. The narrow pitch range holds the
        // box within a degree of 45 upwards.
        Turret = Rack(paint, rack => rack
            .BevelledBox(paint.Shade, new(0, 0.5f, 0.9f), new(2.2f, 1.2f, 3.6f), 0.1f)
            .Box(paint.Marking, new(0, 0.5f, 1.7f), new(2.26f, 1.26f, 0.6f))
            .Row(2, new(0, 0.52f, 0), row => row.Row(4, new(0.5f, 0, 0), tube => tube
                .Cylinder(Palette.Soot, new(-0.75f, 0.24f, -1), new(-0.75f, 0.24f, 2.85f), 0.19f, sides: 6))),
            pitch: new(-46, -44)),
    };

    /// <summary>
    /// The load is drawn around the trunnion, which ends up 1.25 + 1.05 = 2.3 above the ground. The
    /// single muzzle serves the whole load, however many tubes it has. In the pitch, X is the least
    /// angle and so the steepest climb.
    /// </summary>
    private static Turret Rack(Livery paint, Action<MeshBuilder> load, Vector2 pitch) => new(
        Pivot: new(0, BED, -1.8f),
        Shape(mount => mount
            .Cylinder(Palette.Gunmetal, default, new(0, 0.3f, 0), 1)
            .Block(paint.Shade, new(0, 0.3f, 0), new(1.3f, 0.7f, 1.2f), topWidth: 0.8f, topLength: 0.5f)),
        Trunnion: new(0, 1.05f, 0),
        Shape(load),
        new Vector3(0, 0.4f, 3.2f))
    { Pitch = pitch };

    /// <summary>A hull that is widest at its waist.</summary>
    private static Vector3[] Armour(float z, float bottom, float top, float width) =>
        Section.Symmetric(z, (width, bottom), (1.42f * width, float.Lerp(bottom, top, 0.55f)), (0.95f * width, top));

    /// <summary>
    /// These read as MeshBuilder's own methods and return the builder, so they chain with its
    /// shapes.
    /// </summary>
    extension(MeshBuilder model)
    {
        // Starts 0.2 behind the origin, so that the breech reaches into its mount. Wider sleeves
        // cover the first 30% and the last 10%: a length of 2.2 has them end at 0.66 and start
        // again at 1.98.
        internal MeshBuilder Barrel(float length, float radius) => model
            .Cylinder(Palette.Gunmetal, new(0, 0, -0.2f), new(0, 0, length * 0.3f), radius * 1.6f, sides: 6)
            .Cylinder(Palette.Charcoal, default, new(0, 0, length), radius, sides: 6)
            .Cylinder(Palette.Soot, new(0, 0, length * 0.9f), new(0, 0, length), radius * 1.5f, sides: 6);

        /// <summary>A wheel on the right side.</summary>
        internal MeshBuilder Wheel(Vector3 hub, float radius) => model
            .Cylinder(Palette.Rubber, hub - Vector3.Right * radius * 0.4f, hub + Vector3.Right * radius * 0.4f, radius)
            .Cylinder(Palette.Steel, hub, hub + Vector3.Right * radius * 0.45f, radius * 0.45f, sides: 6);

        // Leaves the bed bare from z -3.25 to 1.05 for the caller's load; the cab begins at 1.15.
        // The hubs are as high as the wheels' radius, which puts the tyres on the ground.
        private MeshBuilder Lorry(Livery paint) => model
            .Box(Palette.Charcoal, new(0, 0.85f, 0), new(1.4f, 0.4f, 6.4f))
            .Box(paint.Body, new(0, BED - 0.1f, -1.1f), new(2.4f, 0.2f, 4.3f))
            .BevelledBox(paint.Body, new(0, 1.4f, 2.3f), new(2.3f, 0.95f, 2.3f), 0.12f)
            .Block(Palette.Window, new(0, 1.87f, 2), new(2.2f, 0.6f, 1.6f), topWidth: 0.9f, topLength: 0.8f)
            .Box(paint.Marking, new(0, 2.53f, 2), new(2.1f, 0.14f, 1.45f))
            .Box(Palette.Gunmetal, new(0, 0.9f, 3.5f), new(2.4f, 0.25f, 0.25f))
            .Mirrored(side => side
                .Box(Palette.Headlamp, new(0.8f, 1.4f, 3.46f), new(0.35f, 0.22f, 0.06f))
                .Wheel(new(1.05f, 0.55f, 2.3f), 0.55f)
                .Row(2, new(0, 0, 1.25f), axle => axle.Wheel(new(1.05f, 0.55f, -2.4f), 0.55f)));

        // The profile is listed as (z, y): the bed floor is at 1.1 behind z -0.3, and the body
        // steps up to 1.35 under the cab. Shade is worked out from Body, so a livery with another
        // Body darkens the bed's sides too.
        private MeshBuilder Pickup(Livery paint) => model
            .SideProfile(
                paint.Body, 0, 2, (-2.6f, 0.55f), (2.5f, 0.55f), (2.5f, 1.1f), (1.2f, 1.35f), (-0.3f, 1.35f),
                (-0.3f, 1.1f), (-2.6f, 1.1f))
            .Block(Palette.Window, new(0, 1.35f, 0.5f), new(1.9f, 0.55f, 1.6f), topWidth: 0.85f, topLength: 0.68f)
            .Box(paint.Marking, new(0, 1.94f, 0.5f), new(1.7f, 0.1f, 1.2f))
            .Mirrored(side => side
                .Box(paint.Shade, new(0.95f, 1.28f, -1.45f), new(0.1f, 0.36f, 2.3f))
                .Box(Palette.Headlamp, new(0.7f, 0.95f, 2.51f), new(0.35f, 0.16f, 0.06f))
                .Row(2, new(0, 0, 3.2f), axle => axle.Wheel(new(0.92f, 0.48f, -1.6f), 0.48f)));
    }
}
