/*
 * Designs the four player-sized shapes of helicopter: each method takes a livery and returns an
 * airframe with its weapon mounts. The hull is lofted through sections listed from tail to nose,
 * and then the shared parts are added, with paired ones inside Mirrored. Airframe joins this to
 * the rotors, the exhausts and the common solid box. Mounts, hubs and exhausts are plain numbers
 * that nothing ties to the mesh, so when a wing, mast or engine moves, they must be moved by hand.
 * The utility's wing, for example, spans x = 1 to 2.9 and carries mounts at 1.75 and 2.6.
 */
using static Downwash.Content.VehicleModel;

namespace Downwash.Content;

/// <summary>The four shapes of helicopter.</summary>
public static class Helicopters
{
    /// <summary>How far below its origin every helicopter touches the ground, at life size.</summary>
    public const float GROUND_CLEARANCE = 1.65f;

    /// <summary>
    /// One box serves all four shapes, whatever their size. It takes in the middle of the hull and
    /// leaves out the rotors, most of the boom and the wing tips; the heavy hull alone runs from z
    /// = -6.6 to 5.2. Its underside at -1 is 0.65 above the point where skids and wheels touch the
    /// ground, so the landing gear hangs below it.
    /// </summary>
    private static readonly Bounds solid = Bounds.Between(new(-1.4f, -1, -4), new(1.4f, 1.7f, 3.6f));

    /// <summary>A glass egg on skids, with a thin boom.</summary>
    public static HelicopterModel Scout(Livery paint) => new(
        Airframe(
            model => model
                .Loft(
                    (band, corner) =>
                        band >= 3 && corner is >= 2 and <= 8 ? Palette.Canopy : Belly(paint, corner, sides: 10),
                    Ring(-2.1f, 0.5f, 0.6f, 0.7f), Ring(-1.2f, 0.2f, 1.5f, 1.7f), Ring(-0.2f, 0.1f, 1.85f, 2.1f),
                    Ring(0.7f, 0.08f, 1.85f, 2.05f), Ring(1.6f, -0.05f, 1.55f, 1.65f), Ring(2.3f, -0.25f, 0.7f, 0.8f))
                .Loft(paint.Marking, Ring(0.6f, 0.08f, 1.9f, 2.1f), Ring(0.76f, 0.08f, 1.9f, 2.1f))
                .Tube(paint.Body, 0.04f, [new(0, 1.12f, 0.7f), new(0, 0.79f, 1.62f), new(0, 0.16f, 2.32f)])
                .Ellipsoid(paint.Shade, new(0, 1.05f, -0.6f), new(0.5f, 0.4f, 1.2f))
                .Boom(paint, from: new(0, 0.5f, -1.8f), to: new(0, 0.8f, -5.4f), radius: 0.3f)
                .Tail(paint, new(0, 0.8f, -5.3f), height: 1.2f)
                .Mast(new(0, 1.2f, -0.2f), height: 0.6f)
                .Mirrored(side => side
                    .Nozzle(new(0.3f, 0.2f, -1.9f))
                    .Box(Palette.Canopy, new(0.88f, 0.3f, 0), new(0.1f, 0.6f, 0.85f))
                    .Wing(paint, root: new(0.6f, -0.35f, -0.2f), span: 1.35f, chord: 0.6f)
                    .Skid(x: 1, from: -1.3f, to: 1.7f)),
            rotors: [MainRotor(new(0, 1.8f, -0.2f), blades: 5, radius: 4.2f)],
            tailRotors: [TailRotor(new(-0.25f, 0.9f, -5.4f), radius: 0.75f)],
            exhaust: new(0.3f, 0.2f, -2.3f)),
        GunMount: new(0, -1.15f, 1.3f),
        RocketMount: new(1.65f, -0.75f, -0.1f));

    /// <summary>A broad cabin with sliding doors under twin engines.</summary>
    public static HelicopterModel Utility(Livery paint) => new(
        Airframe(
            model => model
                .Loft(
                    (band, corner) =>
                        band == 3 && corner is >= 2 and <= 6 ? Palette.Canopy : Belly(paint, corner, sides: 8),
                    Cabin(-3.2f, 0.45f, 0.9f, 0.9f), Cabin(-1.8f, 0.05f, 2.2f, 1.9f), Cabin(0.2f, 0, 2.3f, 2),
                    Cabin(2, 0, 2.3f, 2), Cabin(3.1f, -0.4f, 1.9f, 1.15f), Cabin(4, -0.55f, 1, 0.6f))
                .Tube(paint.Body, 0.05f, [new(0, 1, 2), new(0, 0.19f, 3.1f)])
                .Loft(
                    paint.Shade, Cabin(-2.4f, 1, 0.6f, 0.4f), Cabin(-1.2f, 1.25f, 1.1f, 0.7f),
                    Cabin(0.9f, 1.25f, 1.1f, 0.7f), Cabin(1.7f, 1, 0.7f, 0.2f))
                .Boom(paint, from: new(0, 0.45f, -3), to: new(0, 0.7f, -7.2f), radius: 0.45f)
                .Tail(paint, new(0, 0.7f, -7), height: 1.8f)
                .Mast(new(0, 1.5f, 0), height: 0.65f)
                .Mirrored(side => side
                    .Engine(paint, new(0.75f, 1.25f, -1.4f), length: 2, radius: 0.34f)
                    .Box(paint.Shade, new(1.15f, -0.05f, 0.2f), new(0.06f, 1.25f, 1.7f))
                    .Row(3, new(0, 0, 0.82f), window => window
                        .Box(Palette.Canopy, new(1.16f, 0.25f, -0.2f), new(0.08f, 0.45f, 0.6f)))
                    .Box(paint.Marking, new(1.16f, -0.35f, 0.1f), new(0.09f, 0.16f, 3.6f))
                    .Wing(paint, root: new(1, -0.25f, -1.1f), span: 1.9f, chord: 0.85f)
                    .Skid(x: 1.25f, from: -1.8f, to: 2.5f)),
            rotors: [MainRotor(new(0, 2.15f, 0), blades: 2, radius: 5.8f, chord: 0.5f)],
            tailRotors: [TailRotor(new(-0.25f, 2, -7.8f), radius: 1)],
            exhaust: new(0.75f, 1.25f, -1.9f)),
        GunMount: new(0, -1.2f, 2.8f),
        RocketMount: new(1.75f, -0.68f, -1),
        MissileMount: new(2.6f, -0.68f, -1));

    /// <summary>Narrow and angular, with two seats in steps and a radar over the rotor.</summary>
    public static HelicopterModel Attack(Livery paint) => new(
        Airframe(
            model => model
                .Loft(
                    (_, corner) => Belly(paint, corner, sides: 8),
                    Cabin(-3, 0.25f, 0.8f, 0.95f), Cabin(-1.4f, 0.2f, 1.4f, 2), Cabin(0.7f, 0.2f, 1.4f, 2.05f),
                    Cabin(1, -0.2f, 1.35f, 1.3f), Cabin(3.5f, -0.4f, 1.1f, 0.9f), Cabin(4.6f, -0.55f, 0.45f, 0.4f))
                .Cockpit(paint, foot: new(0, 0.35f, 1.45f), size: new(1.1f, 0.85f, 1.6f))
                .Cockpit(paint, foot: new(0, 0.05f, 2.85f), size: new(1, 0.7f, 1.6f))
                .Sphere(Palette.Canopy, new(0, -0.6f, 4.55f), 0.3f)
                .Boom(paint, from: new(0, 0.25f, -2.8f), to: new(0, 0.35f, -7.2f), radius: 0.42f)
                .Tail(paint, new(0, 0.35f, -7), height: 2.1f)
                .Mast(new(0, 1.2f, -0.2f), height: 1.1f)
                .Ellipsoid(paint.Shade, new(0, 2.45f, -0.2f), new(0.55f, 0.25f, 0.55f))
                .Leg(new(0, 0, -6.4f), new(0, -1.45f, -6.7f), radius: 0.2f)
                .Mirrored(side => side
                    .Engine(paint, new(0.95f, 0.65f, -2), length: 2.3f, radius: 0.42f)
                    .BevelledBox(paint.Shade, new(0.72f, -0.5f, 1.8f), new(0.45f, 0.55f, 2.6f), 0.14f)
                    .Box(paint.Marking, new(0.95f, -0.48f, 1.9f), new(0.04f, 0.14f, 1.9f))
                    .Wing(paint, root: new(0.6f, -0.1f, -0.3f), span: 2.2f, chord: 1.1f)
                    .Leg(new(0.6f, -0.6f, 1.2f), new(1.05f, -1.32f, 0.9f), radius: 0.33f)),
            rotors: [MainRotor(new(0, 1.95f, -0.2f), blades: 4, radius: 5.8f)],
            tailRotors: [TailRotor(new(-0.25f, 1.9f, -7.9f), radius: 1.05f)],
            exhaust: new(0.95f, 0.65f, -2.5f)),
        GunMount: new(0, -1.15f, 3),
        RocketMount: new(1.55f, -0.55f, -0.2f),
        MissileMount: new(2.45f, -0.55f, -0.2f));

    /// <summary>A deep hull under two rotors on one mast, with twin fins and no tail rotor.</summary>
    public static HelicopterModel Heavy(Livery paint) => new(
        Airframe(
            model => model
                .Loft(
                    (band, corner) => band == 0 ? paint.Marking : Belly(paint, corner, sides: 8),
                    Cabin(-6.6f, 0.6f, 0.7f, 0.55f), Cabin(-5.6f, 0.55f, 1, 0.8f), Cabin(-2.4f, 0.25f, 2.2f, 2.1f),
                    Cabin(1.2f, 0.2f, 2.4f, 2.4f),
                    Cabin(1.6f, -0.2f, 2.3f, 1.6f), Cabin(3.9f, -0.4f, 1.8f, 1.1f), Cabin(5.2f, -0.55f, 0.7f, 0.45f))
                .Cockpit(paint, foot: new(0, 0.3f, 2.45f), size: new(1.85f, 0.95f, 2.6f))
                .Cone(Palette.Charcoal, new(0, -0.55f, 5.1f), new(0, -0.58f, 6), 0.26f, 0.03f)
                .Block(paint.Shade, new(0, 1.35f, -0.5f), new(1.3f, 0.45f, 3), topWidth: 0.6f, topLength: 0.6f)
                .Mast(new(0, 1.7f, -0.3f), height: 1.5f)
                .Leg(new(0, -0.8f, 2.2f), new(0, -1.37f, 2), radius: 0.28f)
                .Mirrored(side => side
                    .Engine(paint, new(1.35f, 0.95f, -2.2f), length: 3, radius: 0.55f)
                    .TopProfile(paint.Body, 0.65f, 0.12f, (0, -5), (1.9f, -5.6f), (1.9f, -6.5f), (0, -6.5f))
                    .SideProfile(
                        paint.Marking, 1.9f, 0.1f, (-6.7f, 0), (-5.7f, 0), (-5.4f, 0.7f), (-6.3f, 2.1f), (-7, 2.1f))
                    .Box(paint.Marking, new(1.19f, -0.1f, -0.4f), new(0.06f, 0.2f, 3.2f))
                    .Wing(paint, root: new(1, -0.05f, -0.4f), span: 2.6f, chord: 1.5f)
                    .Leg(new(0.9f, -0.7f, -1.4f), new(1.4f, -1.27f, -1.7f), radius: 0.38f)),
            rotors: [MainRotor(new(0, 2.3f, -0.3f), blades: 3, radius: 6.2f, chord: 0.45f),
                     MainRotor(new(0, 3.2f, -0.3f), blades: 3, radius: 6.2f, chord: 0.45f)],
            tailRotors: [],
            exhaust: new(1.35f, 0.95f, -2.7f)),
        GunMount: new(0, -1.22f, 3.7f),
        RocketMount: new(2.1f, -0.5f, -0.3f),
        MissileMount: new(3.15f, -0.5f, -0.3f));

    /// <summary>
    /// The exhaust is given for the right side, and its mirror image is added here: the utility's
    /// (0.75, 1.25, -1.9) also yields (-0.75, 1.25, -1.9). The rotors are passed on as they are,
    /// and an empty list stands for a helicopter without a tail rotor, as with the heavy one.
    /// </summary>
    private static VehicleModel Airframe(
        Action<MeshBuilder> hull, Rotor[] rotors, Rotor[] tailRotors, Vector3 exhaust) => new(Shape(hull))
        {
            Solid = solid,
            Rotors = rotors,
            TailRotors = tailRotors,
            Exhausts = [exhaust, exhaust with { X = -exhaust.X }],
        };

    /// <summary>
    /// A rounded section for the scout, centred on y and given by its full width and height. Its
    /// ten corners must agree with the sides passed to Belly and with the canopy's corner range of
    /// 2 to 8. Six rings make five bands, numbered from the tail, so the scout's test for band 3
    /// and up glazes the hull from z = 0.7 to the nose.
    /// </summary>
    private static Vector3[] Ring(float z, float y, float width, float height) =>
        Section.Oval(z, y, width, height, sides: 10);

    /// <summary>
    /// An angular section with eight corners, centred on y. The cut follows the smaller side, so it
    /// stays well under half of it and flat faces remain at any size. A cabin of 2.3 by 2 loses
    /// 0.52 at each corner, which leaves flats of 1.26 and 0.96. The utility's windscreen is band
    /// 3, between its fourth and fifth sections, from z = 2 to 3.1.
    /// </summary>
    private static Vector3[] Cabin(float z, float y, float width, float height) =>
        Section.Chamfered(z, y, width, height, cut: MathF.Min(width, height) * 0.26f);

    /// <summary>
    /// Paints the three lowest faces in the shade colour and the rest in the body colour. The
    /// numbering goes round the section, so those faces are 0, 1 and the last: 7 of eight, or 9 of
    /// ten. The sides must therefore equal the corners of the lofted sections, or one lower face
    /// gets the wrong colour. The canopy ranges, 2 to 6 and 2 to 8, are exactly the faces that are
    /// left.
    /// </summary>
    private static Coat Belly(Livery paint, int corner, int sides) =>
        corner <= 1 || corner == sides - 1 ? paint.Shade : paint.Body;

    /// <summary>
    /// Both shapes are modelled around the origin and placed by the hub. A blade starts 0.1 inside
    /// its steel root, droops slightly, and has its last 0.4 in yellow: with a radius of 4.2 the
    /// tip runs from 3.8 to 4.2. The radius must be above 1.2, or the dark part would have no
    /// length. The second shape is a flat disc as wide as the blades, with 24 corners at steps of
    /// 15 degrees, which close the full circle.
    /// </summary>
    private static Rotor MainRotor(Vector3 hub, int blades, float radius, float chord = 0.34f) => new(
        hub,
        Shape(rotor => rotor
            .Cone(Palette.Steel, Vector3.Down * 0.1f, Vector3.Up * 0.14f, 0.34f, 0.2f)
            .Around(Vector3.Up, blades, blade => blade
                .Cylinder(Palette.Steel, default, new(0, 0, 0.9f), 0.07f, sides: 5)
                .Beam(Palette.Charcoal, new(0, 0, 0.8f), new(0, -0.06f, radius - 0.4f), chord, 0.05f)
                .Beam(Palette.WarningYellow, new(0, -0.06f, radius - 0.4f), new(0, -0.07f, radius), chord, 0.05f))),
        Shape(disc => disc.Sheet(Palette.Charcoal,
            [.. Enumerable.Range(0, 24).Select(i => Quaternion.Euler(0, i * 15, 0) * Vector3.Forward * radius)])));

    /// <summary>
    /// It turns about x, and has four blades and no disc shape. Each blade is a box centred at half
    /// the radius and as long as the radius, so it reaches from the axis to the tip. The shaft
    /// extends 0.25 to the right, and the callers put the hub at x = -0.25, so it ends at x = 0, in
    /// the middle of the fin. Another offset would need another shaft length.
    /// </summary>
    private static Rotor TailRotor(Vector3 hub, float radius) => new(hub, Shape(rotor => rotor
        .Cylinder(Palette.Steel, new(-0.08f, 0, 0), new(0.25f, 0, 0), 0.09f, sides: 6)
        .Around(Vector3.Right, 4, blade => blade
            .Box(Palette.Charcoal, new(0, radius / 2, 0), new(0.04f, radius, 0.18f)))));
}
