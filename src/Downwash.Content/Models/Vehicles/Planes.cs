/*
 * Builds a runway aircraft as a VehicleModel, with the fuselage on the centre line and wings,
 * engines and wheels drawn at positive x and mirrored. The hull, the hit box and the exhaust
 * points share one frame but are typed in separately, so a part that moves needs its points moved
 * too.
 */
namespace Downwash.Content;

/// <summary>The aircraft that need a runway. They stand on their origin.</summary>
public static class Planes
{
    /// <summary>
    /// Height of the wing. The engines hang 0.8 below it, at 3.1, and the exhausts use the same
    /// sum.
    /// </summary>
    private const float WING = 3.9f;

    /// <summary>
    /// The band number picks the fuselage colour, so a section added near the tail shifts the
    /// marking stripe.
    /// </summary>
    public static VehicleModel Transport(Livery paint) => new(VehicleModel.Shape(model => model
        .Loft(
            (band, _) => band == 1 ? paint.Marking : band == 5 ? Palette.Charcoal : Palette.AircraftGrey,
            Section.Oval(-10, 3.6f, 0.6f, 0.6f),
            Section.Oval(-6.5f, 3, 2.2f, 2),
            Section.Oval(-5, 2.7f, 2.8f, 2.6f),
            Section.Oval(-3, 2.3f, 3.2f, 3.3f),
            Section.Oval(6, 2.3f, 3.2f, 3.3f),
            Section.Oval(8.2f, 1.9f, 2.1f, 2),
            Section.Oval(9.4f, 1.7f, 0.6f, 0.6f))
        .Ellipsoid(Palette.Canopy, new(0, 3, 6.7f), new(1.1f, 0.75f, 1.3f))
        .SideProfile(paint.Marking, 0, 0.25f, (-9.9f, 3.6f), (-6.4f, 3.6f), (-9.2f, 7.4f), (-10.8f, 7.4f))
        .Mirrored(side => side
            .TopProfile(Palette.AircraftGrey * 0.9f, WING, 0.35f, (0, 3), (9, 0.7f), (9, -1), (0, -1))
            .TopProfile(paint.Marking, WING, 0.3f, (9, 0.7f), (11, 0.1f), (11, -1.1f), (9, -1))
            .TopProfile(Palette.AircraftGrey, 7.4f, 0.2f, (0, -8.8f), (3.8f, -10.2f), (3.8f, -11.2f), (0, -10.9f))
            .Row(2, new(3, 0, -0.7f), engine => engine
                .Pipe(Palette.Gunmetal, new(3.6f, WING - 0.8f, 0), new(3.6f, WING - 0.8f, 3.2f), 0.65f, 0.5f)
                .Cylinder(Palette.Soot, new(3.6f, WING - 0.8f, 0.2f), new(3.6f, WING - 0.8f, 2.8f), 0.52f))
            .Ellipsoid(Palette.AircraftGrey * 0.8f, new(1.4f, 1.1f, 0), new(0.7f, 0.7f, 2.6f), sides: 6)
            .Row(2, new(0, 0, 1.3f), axle => axle.Wheel(new(1.5f, 0.5f, -0.7f), 0.5f))
            .Wheel(new(0.25f, 0.45f, 6.5f), 0.45f))))
    {
        // Replaces the default box, which would take in the whole hull: wings out to 11 and a fin
        // up to 7.4. Shots at the outer wings and the fin therefore miss. The floor at -0.1 keeps
        // the origin inside.
        Solid = Bounds.Between(new(-4.5f, -0.1f, -8), new(4.5f, 4.3f, 8.5f)),
        Exhausts = [new(-3.6f, WING - 0.8f, -0.2f), new(3.6f, WING - 0.8f, -0.2f)],
    };
}
