/*
 * Adds helicopter parts to a MeshBuilder as extension methods that return a builder, so that a
 * hull can be written as one chain. Most parts are modelled around their own foot, root or rear
 * and moved into place with At. Wing, Engine, Skid and the like make one side only, and the caller
 * wraps them in Mirrored for the other. What stands on the ground must reach down to
 * Helicopters.GROUND_CLEARANCE: Skid works this out itself, while for Leg the caller picks a hub
 * that is one wheel radius above it.
 */
namespace Downwash.Content;

/// <summary>The parts that helicopters have in common. Those that come in pairs are made on the right side.</summary>
internal static class HelicopterParts
{
    extension(MeshBuilder model)
    {
        /// <summary>The tail boom, with a band of the side's colour.</summary>
        public MeshBuilder Boom(Livery paint, Vector3 from, Vector3 to, float radius) => model
            .Cone(paint.Body, from, to, radius, radius * 0.5f)
            .Cone(
                paint.Marking, Vector3.Lerp(from, to, 0.45f), Vector3.Lerp(from, to, 0.62f), radius * 0.83f,
                radius * 0.75f);

        /// <summary>A swept fin with a beacon, and a tailplane.</summary>
        public MeshBuilder Tail(Livery paint, Vector3 foot, float height) => model.At(foot, tail => tail
            .SideProfile(
                paint.Marking, 0, 0.14f, (-0.6f, -0.55f), (-0.2f, -0.55f), (0.5f, 0.1f), (-0.55f, height),
                (-1.15f, height), (-0.6f, 0))
            .Sphere(Palette.RedLamp, new(0, height + 0.05f, -0.85f), 0.08f, sides: 5)
            .Mirrored(side => side
                .TopProfile(
                    paint.Shade, 0, 0.07f, (0, 1.3f), (height * 0.7f, 0.95f), (height * 0.7f, 0.5f), (0, 0.5f))));

        // The collar and the shaft both start at the foot, so height is the full length of the
        // shaft. A rotor hub should lie on it: the scout's foot at 1.2 and height of 0.6 lead to
        // its hub at 1.8.
        public MeshBuilder Mast(Vector3 foot, float height) => model
            .Cone(Palette.Gunmetal, foot, foot + Vector3.Up * 0.3f, 0.36f, 0.2f)
            .Cylinder(Palette.Steel, foot, foot + Vector3.Up * height, 0.11f, sides: 6);

        /// <summary>Flat panes in a frame.</summary>
        public MeshBuilder Cockpit(Livery paint, Vector3 foot, Vector3 size) => model.At(foot, cockpit => cockpit
            .Block(Palette.Canopy, default, size, topWidth: 0.7f, topLength: 0.5f, lean: -size.Z / 4)
            .Box(paint.Body, new(0, size.Y, -size.Z / 4), new(size.X * 0.74f, 0.06f, size.Z * 0.52f))
            .Mirrored(side => side
                .Beam(paint.Body, new(size.X / 2, 0, size.Z / 2), new(size.X * 0.35f, size.Y, 0), 0.07f, 0.07f)));

        // It is placed by its rear end and runs forwards. The intake ring adds 0.18 beyond the
        // length, and the nozzle sticks out 0.45 behind the rear.
        public MeshBuilder Engine(Livery paint, Vector3 rear, float length, float radius) => model.At(
            rear, engine => engine
            .Lathe(
                paint.Light, default, Vector3.Forward, [(0, radius * 0.7f), (length * 0.3f, radius), (length, radius)])
            .Pipe(paint.Marking, new(0, 0, length), new(0, 0, length + 0.18f), radius, radius * 0.75f)
            .Cone(Palette.Soot, new(0, 0, length), new(0, 0, length + 0.2f), radius * 0.75f, 0.08f)
            .Nozzle(default));

        // It runs from 0.2 ahead of the point to 0.45 behind it, so the front end is sunk in the
        // engine or hull. Exhaust places are chosen to match that rear end.
        public MeshBuilder Nozzle(Vector3 at) =>
            model.Pipe(Palette.Gunmetal, at + Vector3.Forward * 0.2f, at - Vector3.Forward * 0.45f, 0.24f, 0.18f);

        /// <summary>A stub wing with a light at its tip.</summary>
        public MeshBuilder Wing(Livery paint, Vector3 root, float span, float chord) => model.At(root, wing => wing
            .TopProfile(
                paint.Body, 0, 0.15f, (0, chord * 0.65f), (span, chord * 0.35f), (span, -chord * 0.45f),
                (0, -chord * 0.55f))
            .Box(paint.Marking, new(span, 0, 0), new(0.14f, 0.2f, chord))
            .Sphere(Palette.BlueLamp, new(span + 0.08f, 0, chord * 0.3f), 0.06f, sides: 5));

        // Made for the right side: the struts lean towards smaller x, which is inwards only when x
        // is positive.
        public MeshBuilder Skid(float x, float from, float to)
        {
            // The tube's radius is 0.06, so its centre at -1.59 puts its underside at -1.65, on
            // the ground.
            const float Y = 0.06f - Helicopters.GROUND_CLEARANCE;
            model.Tube(Palette.Gunmetal, 0.06f, [new(x, Y, from), new(x, Y, to), new(x, Y + 0.22f, to + 0.45f)]);
            // The struts are set in from the ends of the skid. For the scout, from -1.3 to 1.7,
            // they are at z = -0.7 and 1. A skid shorter than 1.3 would swap their order.
            foreach (float z in new[] { from + 0.6f, to - 0.7f })
            {
                model.Tube(
                    Palette.Gunmetal, 0.055f,
                    [new(x, Y, z), new(x - 0.12f, Y + 0.55f, z), new(x - 0.6f, Y + 0.85f, z)]);
            }

            return model;
        }

        /// <summary>A wheel on a strut.</summary>
        public MeshBuilder Leg(Vector3 top, Vector3 hub, float radius) =>
            model.Cylinder(Palette.Steel, top, hub, 0.08f, sides: 6).Wheel(hub, radius);
    }
}
