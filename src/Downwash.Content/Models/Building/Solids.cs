namespace Downwash.Content;

/// <summary>The ready-made parts of a model. Boxes take their full size, and round things their radius.</summary>
public static class Solids
{
    private const int SIDES = 8;

    extension(MeshBuilder model)
    {
        /// <summary>A box about its centre.</summary>
        public MeshBuilder Box(Coat coat, Vector3 center, Vector3 size) =>
            model.Block(coat, center - Vector3.Up * size.Y / 2, size);

        /// <summary>A box that stands on the middle of its underside, and may taper and lean.</summary>
        /// <param name="topWidth">The top's size along x, as a fraction of the bottom's. 0 makes a ridge.</param>
        /// <param name="topLength">The same along z.</param>
        /// <param name="lean">How far the top is shifted along z.</param>
        public MeshBuilder Block(
            Coat coat, Vector3 foot, Vector3 size, float topWidth = 1, float topLength = 1, float lean = 0) =>
            model.Loft(
                coat,
                Rectangle(foot, size.X, size.Z),
                Rectangle(foot + new Vector3(0, size.Y, lean), size.X * topWidth, size.Z * topLength));

        /// <summary>A box about its centre, with every edge cut back by the bevel.</summary>
        public MeshBuilder BevelledBox(Coat coat, Vector3 center, Vector3 size, float bevel)
        {
            float end = size.Z / 2;
            return model.At(center, box => box.Loft(coat, End(-end), Waist(bevel - end), Waist(end - bevel), End(end)));

            Vector3[] Waist(float z) => Section.Chamfered(z, 0, size.X, size.Y, bevel);
            Vector3[] End(float z) => Section.Chamfered(z, 0, size.X - 2 * bevel, size.Y - 2 * bevel, 0);
        }

        /// <summary>A bar of rectangular section between two points: a strut, a plank, a limb.</summary>
        public MeshBuilder Beam(Coat coat, Vector3 from, Vector3 to, float width, float height)
        {
            var (section, along) = (Section.Trapezoid(0, 0, width, height), Quaternion.Look(to - from));
            return model.Loft(
                coat, [.. section.Select(p => from + along * p)], [.. section.Select(p => to + along * p)]);
        }

        public MeshBuilder Cylinder(Coat coat, Vector3 from, Vector3 to, float radius, int sides = SIDES) =>
            model.Cone(coat, from, to, radius, radius, sides);

        /// <summary>A cone that comes to a point, or is cut off at an end radius.</summary>
        public MeshBuilder Cone(
            Coat coat, Vector3 from, Vector3 to, float radius, float endRadius = 0, int sides = SIDES) =>
            model.Lathe(coat, from, to - from, [(0, radius), (Vector3.Distance(from, to), endRadius)], sides);

        /// <summary>A hollow cylinder: a muzzle, an intake, a tyre, a painted ring.</summary>
        public MeshBuilder Pipe(Coat coat, Vector3 from, Vector3 to, float radius, float bore, int sides = SIDES)
        {
            float length = Vector3.Distance(from, to);
            var along = Quaternion.Look(to - from);
            Vector3[] near = Ring(from, along, radius, sides), nearBore = Ring(from, along, bore, sides);
            var step = along * Vector3.Forward * length;
            for (int i = 0; i < sides; i++)
            {
                int next = (i + 1) % sides;
                model.Quad(coat, near[i], near[next], near[next] + step, near[i] + step)
                    .Quad(coat, nearBore[next], nearBore[i], nearBore[i] + step, nearBore[next] + step)
                    .Quad(coat, nearBore[i], nearBore[next], near[next], near[i])
                    .Quad(coat, near[i] + step, near[next] + step, nearBore[next] + step, nearBore[i] + step);
            }

            return model;
        }

        /// <summary>A round bar bent through points: a skid, a rail, a hose.</summary>
        public MeshBuilder Tube(Coat coat, float radius, Vector3[] path, int sides = 6)
        {
            var rings = new Vector3[path.Length][];
            var along = Quaternion.Look(path[1] - path[0]);
            for (int i = 0; i < path.Length; i++)
            {
                var arriving = (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
                var leaving = (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Normalized;

                // Turning each ring on from the last keeps the tube from twisting.
                along = Quaternion.FromTo(along * Vector3.Forward, arriving + leaving) * along;
                rings[i] = Ring(path[i], along, radius, sides);
            }

            return model.Loft(coat, rings);
        }

        /// <summary>A shape turned about an axis: a shell, a tank, a dish.</summary>
        /// <param name="profile">Distances from the origin along the axis, each with the radius there.</param>
        public MeshBuilder Lathe(
            Coat coat, Vector3 origin, Vector3 axis, (float Along, float Radius)[] profile, int sides = SIDES)
        {
            var along = Quaternion.Look(axis);
            return model.Loft(
                coat, [.. profile.Select(p => Ring(origin + axis.Normalized * p.Along, along, p.Radius, sides))]);
        }

        public MeshBuilder Sphere(Coat coat, Vector3 center, float radius, int sides = SIDES) =>
            model.Ellipsoid(coat, center, new Vector3(radius), sides);

        public MeshBuilder Ellipsoid(Coat coat, Vector3 center, Vector3 radii, int sides = SIDES)
        {
            // Half as many bands from pole to pole as there are sides, so that they are about as tall as wide.
            int bands = Math.Max(2, Maths.RoundToInt(sides / 2f));
            var profile = Enumerable.Range(0, bands + 1)
                .Select(band => float.SinCosPi(Maths.Lerp(-90, 90, band / (float)bands) / 180))
                .ToArray();
            return model.At(center, globe => globe.Scaled(
                radii, unit => unit.Lathe(coat, Vector3.Zero, Vector3.Up, profile, sides)));
        }

        /// <summary>An uneven ball of twenty faces: a rock, a tree's crown, a sack.</summary>
        /// <param name="lumpiness">How far a corner may stray, as a fraction of the radius.</param>
        public MeshBuilder Blob(Coat coat, Vector3 center, Vector3 radii, float lumpiness = 0.2f, int seed = 0)
        {
            const int BELT = 5;
            const float BELT_HEIGHT = 0.447f, BELT_RADIUS = 0.894f;

            var random = new RandomSource(seed, stream: model.TriangleCount);
            Vector3 top = Stray(Vector3.Up), bottom = Stray(Vector3.Down);
            var belt = Section.Circle(2 * BELT)
                .Select((p, i) => Stray((p * BELT_RADIUS).AtHeight(i % 2 == 0 ? BELT_HEIGHT : -BELT_HEIGHT)))
                .ToArray();
            for (int i = 0; i < belt.Length; i++)
            {
                var (a, between, b) = (belt[i], belt[(i + 1) % belt.Length], belt[(i + 2) % belt.Length]);
                if (i % 2 == 0)
                    model.Triangle(coat, a, top, b).Triangle(coat, a, b, between);
                else
                    model.Triangle(coat, b, bottom, a).Triangle(coat, b, a, between);
            }

            return model;

            Vector3 Stray(Vector3 direction) => center + direction * radii * (1 + random.Range(-lumpiness, lumpiness));
        }

        /// <summary>An outline seen from the side, given a width about x: a hull, a track, a fin.</summary>
        public MeshBuilder SideProfile(Coat coat, float x, float width, params (float Z, float Y)[] outline) =>
            model.Extrude(coat, outline.Select(p => new Vector3(x, p.Y, p.Z)), Vector3.Right * width);

        /// <summary>An outline seen from above, given a thickness about y: a wing, a deck.</summary>
        public MeshBuilder TopProfile(Coat coat, float y, float thickness, params (float X, float Z)[] outline) =>
            model.Extrude(coat, outline.Select(p => new Vector3(p.X, y, p.Z)), Vector3.Up * thickness);

        /// <summary>An outline seen from behind, given a length about z: a gabled house, a barrier.</summary>
        public MeshBuilder EndProfile(Coat coat, float z, float length, params (float X, float Y)[] outline) =>
            model.Extrude(coat, outline.Select(p => new Vector3(p.X, p.Y, z)), Vector3.Forward * length);

        private MeshBuilder Extrude(Coat coat, IEnumerable<Vector3> outline, Vector3 depth) =>
            model.Loft(coat, [.. outline.Select(p => p - depth / 2)], [.. outline.Select(p => p + depth / 2)]);
    }

    private static Vector3[] Rectangle(Vector3 center, float width, float length) =>
        [.. Section.Trapezoid(0, 0, width, length).Select(p => center + p.XY.AtHeight(0))];

    private static Vector3[] Ring(Vector3 center, Quaternion along, float radius, int sides) =>
        [.. Section.Circle(sides).Select(p => center + along * new Vector3(p * radius, 0))];
}
