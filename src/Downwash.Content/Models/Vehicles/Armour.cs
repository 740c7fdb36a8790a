/*
 * Makes the ground vehicles and the radar station, each from a livery and as a new model per call.
 * Tank and Flak share the hull from Tracked and add a turret whose parts are nested: the pivot is
 * in the hull's frame, the trunnion in the turret's, and the muzzles in the gun's. The station has
 * no turret; its dish is a rotor on top of a fixed building.
 */
using static Downwash.Content.VehicleModel;

namespace Downwash.Content;

/// <summary>The vehicles that run on tracks, and the station that does not run at all.</summary>
public static class Armour
{
    /// <summary>
    /// The height of the hull's top. The grilles and both turret pivots use it, so they stay on the
    /// deck if it changes.
    /// </summary>
    private const float DECK = 1.6f;

    public static VehicleModel Tank(Livery paint) => new(Shape(model => model.Tracked(paint)))
    {
        // The muzzle is 0.2 past the end of the barrel of length 4. With the gun level it lies 1.6
        // + 0.42 = 2.02 up and -0.1 + 1.5 + 4.2 = 5.6 ahead of the origin.
        Turret = new(
            Pivot: new(0, DECK, -0.1f),
            Shape(mount => mount
                .Loft(
                    paint.Light,
                    Section.Trapezoid(-2, 0.55f, 1.9f, 0.6f, top: 0.85f),
                    Section.Trapezoid(-1, 0.45f, 2.7f, 0.9f, top: 0.75f),
                    Section.Trapezoid(0.7f, 0.45f, 2.7f, 0.9f, top: 0.72f),
                    Section.Trapezoid(1.7f, 0.35f, 1.1f, 0.5f, top: 0.8f))
                .Box(paint.Marking, new(0, 0.9f, -0.55f), new(2.05f, 0.08f, 0.8f))
                .Cylinder(paint.Shade, new(0.5f, 0.9f, 0.25f), new(0.5f, 1.15f, 0.25f), 0.36f)
                .Cylinder(Palette.Soot, new(-0.7f, 0.8f, -1.4f), new(-0.7f, 2.6f, -1.5f), 0.03f, sides: 4)),
            Trunnion: new(0, 0.42f, 1.5f),
            Shape(gun => gun.Barrel(length: 4, radius: 0.13f)),
            new Vector3(0, 0, 4.2f))
        { Pitch = new(-40, 8) },
    };

    /// <summary>Twin guns under a small radar.</summary>
    public static VehicleModel Flak(Livery paint) => new(
        Shape(model => model.Tracked(paint with { Body = paint.Body * 0.8f })))
    {
        // The guns are made on the right and mirrored, but the two muzzles are written out and
        // must keep the same 1.2 to each side. The pitch range stops at -10, so the guns do not
        // come down to level.
        Turret = new(
            Pivot: new(0, DECK, -0.2f),
            Shape(mount => mount
                .Block(paint.Body, default, new(1.9f, 1.4f, 2.6f), topWidth: 0.9f, topLength: 0.75f)
                .Box(paint.Marking, new(0, 1.43f, 0.1f), new(1.6f, 0.08f, 1.3f))
                .Cylinder(Palette.Gunmetal, new(0, 1.4f, -0.8f), new(0, 2.1f, -0.8f), 0.1f)
                .Cone(Palette.OffWhite, new(0, 2.2f, -0.95f), new(0, 2.35f, -0.6f), 0.15f, 0.75f)),
            Trunnion: new(0, 0.8f, 0.2f),
            Shape(gun => gun.Mirrored(side => side.At(new(1.2f, 0, 0), pod => pod
                .BevelledBox(paint.Marking, default, new(0.5f, 0.7f, 1.6f), 0.08f)
                .Barrel(length: 3.4f, radius: 0.09f)))),
            new(-1.2f, 0, 3.5f),
            new(1.2f, 0, 3.5f))
        { Pitch = new(-80, -10) },
    };

    /// <summary>
    /// The parts are stacked: the footing runs from -1 to 0.4, the walls to 3, and the mast from
    /// 3.2 to 5.6, where the dish turns. The footing goes 1 below the origin, so uneven ground does
    /// not show a gap. The walls lean in from 2.5 to 2.25, which puts them at about 2.36 where the
    /// windows are.
    /// </summary>
    public static VehicleModel RadarStation(Livery paint) => new(Shape(model => model
        .Block(Palette.Concrete, new(0, -1, 0), new(7, 1.4f, 7))
        .Block(Palette.Plaster, new(0, 0.4f, 0), new(5, 2.6f, 5), topWidth: 0.9f, topLength: 0.9f)
        .Box(paint.Marking, new(0, 3, 0), new(4.8f, 0.4f, 4.8f))
        .Around(Vector3.Up, 4, face => face.Box(Palette.LitWindow, new(0, 1.9f, 2.36f), new(2.4f, 0.5f, 0.1f)))
        .Cone(Palette.Steel, new(0, 3.2f, 0), new(0, 5.6f, 0), 1.2f, 0.6f)))
    {
        // Given by hand up to a height of 9, as the bowl sits at 5.6 + 1.6 = 7.2 in the rotor's
        // shape and not in the building's.
        Solid = Bounds.Between(new(-3, -0.5f, -3), new(3, 9, 3)),
        Rotors =
        [
            new(new(0, 5.6f, 0), Shape(dish => dish
                .Box(Palette.Gunmetal, new(0, 0.6f, -0.3f), new(1, 1.3f, 1))
                .At(new(0, 1.6f, 0), pitch: -25, parts: bowl => bowl
                    .Lathe(
                        Palette.OffWhite, default, Vector3.Forward,
                        [(0, 0.5f), (0.45f, 2.2f), (1.2f, 3.3f), (0.6f, 2.1f), (0.25f, 0)], sides: 12)
                    .Around(Vector3.Forward, 3, strut => strut
                        .Cylinder(Palette.Gunmetal, new(0, 3, 1.1f), new(0, 0, 3), 0.06f, sides: 4))
                    .Sphere(paint.Marking, new(0, 0, 3), 0.35f, sides: 6)))),
        ],
    };

    /// <summary>
    /// The tracks touch y = 0, so the origin is on the ground. Profile points are z and y, with the
    /// width centred on x: a track spans 1.075 to 1.825, and the wheels reach 1.87 so that they
    /// show. The five wheels run from z = -2.2 to 2.2.
    /// </summary>
    private static MeshBuilder Tracked(this MeshBuilder model, Livery paint) => model
        .SideProfile(paint.Body, 0, 2.6f, (-3.2f, 0.5f), (2.7f, 0.5f), (3.5f, 1.05f), (1.9f, DECK), (-3.3f, DECK))
        .Row(4, new(0, 0, 0.25f), grille => grille.Box(Palette.Soot, new(0, DECK, -3.05f), new(1.8f, 0.06f, 0.13f)))
        .Mirrored(side => side
            .SideProfile(
                Palette.Rubber, 1.45f, 0.75f, (-2.6f, 0), (2.5f, 0), (3.4f, 0.75f), (3.2f, 1.1f), (-3.2f, 1.1f),
                (-3.3f, 0.7f))
            .Box(paint.Shade, new(1.5f, 1.12f, 0), new(0.82f, 0.34f, 6.4f))
            .Box(paint.Marking, new(1.5f, 1.13f, 2.3f), new(0.86f, 0.38f, 0.7f))
            .Box(Palette.Headlamp, new(1.5f, 1.15f, 3.22f), new(0.3f, 0.16f, 0.06f))
            .Row(5, new(0, 0, 1.1f), wheel => wheel
                .Cylinder(paint.Shade, new(1.7f, 0.45f, -2.2f), new(1.87f, 0.45f, -2.2f), 0.4f, sides: 6)));
}
