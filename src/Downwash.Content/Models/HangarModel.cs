/*
 * Builds two fixed meshes, Shell and Stores, once, when the class is first used. Private methods
 * add faces to a MeshBuilder in hall coordinates: the origin is the middle of the floor, y points
 * up and the doors lie at the two ends of z. SideWall and EndWall model one side, at +x and +z,
 * and Around repeats it by a half turn. Stores repeats its racks and crates in the same way, then
 * places three vehicles once, beyond the doors. Props such as Rack are modelled about their own
 * foot, and At moves and turns them into place.
 */
namespace Downwash.Content;

/// <summary>
/// The menu's hangar from within: a hall with a door at each end, a stand in the middle and stores along the walls. It
/// is to the vehicles' scale, and leaves room for a camera to circle the stand.
/// </summary>
internal static class HangarModel
{
    /// <summary>
    /// The top of the stand's cone. The plate and rings on it rise 0.02 and 0.04 higher.
    /// </summary>
    public const float STAND_HEIGHT = 0.4f;

    private const float STAND_RADIUS = 12;
    /// <summary>
    /// The hall is 88 square, which is eight bays of 11. The loops and rows below repeat that as
    /// literal counts (44 sheets of 2, 8 bays, 11 webs of 8), so a change here or to BAY means
    /// changing them too.
    /// </summary>
    private const float HALF = 44;
    private const float HEIGHT = 24;
    private const float HALF_DOOR = 23;
    private const float DOOR_HEIGHT = 16;
    private const float BAY = 11;

    /// <summary>
    /// These must stay above Shell and Stores. Static initialisers run in textual order, so a
    /// colour declared below the meshes would still be at its default when they are built.
    /// </summary>
    private static readonly Color slab = Color.Hex(0x4C525C);
    private static readonly Color cladding = Color.Hex(0x5A6A7A);
    private static readonly Color dado = Color.Hex(0x2C4A5C);
    private static readonly Color girder = Color.Hex(0x343C46);
    private static readonly Coat strip = Color.Hex(0xD8ECFF).Glowing;

    /// <summary>The building and the country round it.</summary>
    public static Mesh Shell { get; } = new MeshBuilder()
        .With(Floor).With(Stand).With(Roof).With(Outdoors)
        .Around(Vector3.Up, 2, half => half.With(SideWall).With(EndWall))
        .Build();

    /// <summary>What stands about on the floor.</summary>
    public static Mesh Stores { get; } = new MeshBuilder()
        .Around(Vector3.Up, 2, side => side
            .At(new(-40, 0, -27), Rack, yaw: 90).At(new(-40, 0, -16), Rack, yaw: 90).At(new(-40, 0, 27), Rack, yaw: 90)
            .At(new(-33, 0, -38), Crates, yaw: 12).At(new(-37, 0, 6), Crates, yaw: 80)
            .At(new(28, 0, -37), Crates, yaw: -20)
            .At(new(-38, 0, -5), Drums).At(new(36, 0, -38), Drums, yaw: 70).At(new(-26, 0, -40), Drums, yaw: 30)
            .At(new(-39, 0, 16), Bench, yaw: 90)
            .At(new(-19, 0, -13), Trolley, yaw: 50))
        .At(new(-20, 0, -62), Parked(Trucks.Supply(Livery.Friendly)), yaw: 70, scale: VehicleModel.SCALE)
        .At(new(-6, 2.8f, -105), Parked(Helicopters.Utility(Livery.Friendly).Airframe), yaw: 110,
            scale: VehicleModel.SCALE)
        .At(new(12, 0, 66), Parked(Trucks.Carrier(Livery.Friendly)), yaw: 240, scale: VehicleModel.SCALE)
        .Build();

    private static void Floor(MeshBuilder model)
    {
        // The seed is fixed, so the slabs get the same shades on each run.
        var wear = new Noise(7);
        for (int x = -4; x < 4; x++)
        {
            for (int z = -4; z < 4; z++)
            {
                // Each slab is 0.14 short of its bay, and the darker sheet laid 0.05 lower shows
                // through the gaps as joints.
                model.Patch(slab * (0.92f + 0.14f * wear.At(x, z)), new Vector3(x + 0.5f, 0, z + 0.5f) * BAY,
                    BAY - 0.14f, BAY - 0.14f);
            }
        }

        // Markings lie at 0.04, above the slabs at 0, so that the faces do not share a plane and
        // flicker. The centre dashes start at z = 17, clear of the stand, and run to 108, well
        // past the door at 44.
        model.Patch(slab * 0.5f, Vector3.Down * 0.05f, 2 * HALF, 2 * HALF).Around(Vector3.Up, 2, half => half
            .Row(14, Vector3.Forward * 7, line => line.Patch(Palette.WarningYellow, new(0, 0.04f, 17), 0.5f, 4.5f))
            .Patch(Palette.WarningYellow, new(31, 0.04f, 0), 0.4f, 2 * HALF)
            .Patch(Palette.OffWhite * 0.7f, new(32, 0.04f, 0), 0.2f, 2 * HALF));
    }

    /// <summary>
    /// Each layer ends a little higher than the one beneath, at 0.4, 0.42 and 0.44, to keep their
    /// tops from coinciding. The 40 floor marks stand 9 degrees apart at radius 13.5, just outside
    /// the cone's foot at 12.5.
    /// </summary>
    private static void Stand(MeshBuilder model) => model
        .Cone(girder, Vector3.Zero, Vector3.Up * STAND_HEIGHT, STAND_RADIUS + 0.5f, STAND_RADIUS, sides: 48)
        .Cylinder(slab * 1.1f, Vector3.Zero, Vector3.Up * (STAND_HEIGHT + 0.02f), STAND_RADIUS - 1.1f, sides: 48)
        .Pipe(Palette.OffWhite * 0.75f, Vector3.Zero, Vector3.Up * (STAND_HEIGHT + 0.04f), 8, 7.6f, sides: 48)
        .Pipe(Theme.Amber.Glowing, Vector3.Zero, Vector3.Up * (STAND_HEIGHT + 0.04f), STAND_RADIUS - 0.5f,
            STAND_RADIUS - 0.66f, sides: 48)
        .Around(Vector3.Up, 40, rim => rim
            .At(new(0, 0.04f, STAND_RADIUS + 1.5f), mark =>
                mark.Patch(Palette.WarningYellow * 0.9f, default, 0.6f, 1.3f), yaw: 35));

    /// <summary>
    /// Two blocks make one 2-wide step of ribbed sheet. The first covers 0 to 1.2 with its face at
    /// x = 44; the second covers 1.1 to 2.1 with its face at 44.3. The overlaps leave no slit
    /// between steps. The railing takes 33 posts because 32 gaps of 2.75 span the 88, with a post
    /// at both ends.
    /// </summary>
    private static void SideWall(MeshBuilder model) => model
        .Row(44, Vector3.Forward * 2, sheet => sheet
            .Block(cladding, new(HALF + 0.5f, 0, 0.6f - HALF), new(1, HEIGHT, 1.2f))
            .Block(cladding * 0.8f, new(HALF + 0.8f, 0, 1.6f - HALF), new(1, HEIGHT, 1)))
        .Block(dado, new(HALF, 0, 0), new(0.4f, 4.5f, 2 * HALF))
        .Box(Palette.WarningYellow, new(HALF, 4.7f, 0), new(0.5f, 0.35f, 2 * HALF))
        .Box(girder, new(HALF - 2, 10, 0), new(4, 0.5f, 2 * HALF))
        .Box(Palette.WarningYellow, new(HALF - 4, 12, 0), new(0.16f, 0.16f, 2 * HALF))
        .Row(33, Vector3.Forward * BAY / 4, post =>
            post.Block(Palette.WarningYellow, new(HALF - 4, 10, -HALF), new(0.14f, 2, 0.14f)))
        .Row(8, Vector3.Forward * BAY, bay => bay
            .Block(girder, new(HALF - 0.8f, 0, -HALF), new(1.6f, HEIGHT, 1.1f))
            .Box(strip, new(HALF - 0.6f, 8.8f, BAY / 2 - HALF), new(0.3f, 0.25f, 5))
            .Row(3, Vector3.Forward * 2.6f, pane =>
                pane.Box(Color.Hex(0xC08058).Glowing, new(HALF, 15.5f, 2.9f - HALF), new(0.3f, 3, 2.3f))));

    /// <summary>
    /// Seven door leaves of 3 fill the 21 between HALF_DOOR and HALF, so those two constants and
    /// the count belong together. The block over the opening closes the wall from DOOR_HEIGHT up to
    /// HEIGHT.
    /// </summary>
    private static void EndWall(MeshBuilder model) => model
        .Block(cladding * 0.8f, new(0, DOOR_HEIGHT, HALF + 0.5f), new(2 * HALF_DOOR, HEIGHT - DOOR_HEIGHT, 1))
        .Box(girder, new(0, DOOR_HEIGHT, HALF - 0.5f), new(2 * HALF, 1.4f, 1.4f))
        .Mirrored(side => side
            .Row(7, Vector3.Right * 3, leaf => leaf
                .Block(cladding, new(HALF_DOOR + 1.1f, 0, HALF + 0.5f), new(2.2f, HEIGHT, 1))
                .Block(cladding * 0.75f, new(HALF_DOOR + 2.6f, 0, HALF + 0.8f), new(1, HEIGHT, 1)))
            .Block(dado, new((HALF + HALF_DOOR) / 2, 0, HALF), new(HALF - HALF_DOOR, 4.5f, 0.4f))
            .Block(girder, new(HALF_DOOR, 0, HALF - 0.3f), new(1.4f, DOOR_HEIGHT, 1.6f))
            .Row(4, Vector3.Up * 1.6f, band =>
                band.Block(Palette.WarningYellow, new(HALF_DOOR, 0.4f, HALF - 0.3f), new(1.5f, 0.8f, 1.7f)))
            .Box(strip, new(33.5f, 8.8f, HALF - 0.3f), new(9, 0.25f, 0.3f))
            .Box(Palette.RedLamp, new(HALF_DOOR, 9, HALF - 1.3f), new(0.6f, 0.6f, 0.4f)));

    /// <summary>
    /// Trusses stand at z = -33 to 33, one per inner bay line; at the ends EndWall has its own
    /// girder. Each web rises 4 and falls 4 over a step of 8, so eleven of them zigzag across the
    /// full 88.
    /// </summary>
    private static void Roof(MeshBuilder model) => model
        .Block(girder * 0.7f, new(0, HEIGHT, 0), new(2 * HALF + 4, 1, 2 * HALF + 4))
        .Row(7, Vector3.Forward * BAY, truss => truss
            .Box(girder, new(0, HEIGHT - 4, BAY - HALF), new(2 * HALF, 0.6f, 0.6f))
            .Row(11, Vector3.Right * 8, web => web
                .Beam(girder, new(-HALF, HEIGHT - 4, BAY - HALF), new(4 - HALF, HEIGHT, BAY - HALF), 0.35f, 0.35f)
                .Beam(girder, new(8 - HALF, HEIGHT - 4, BAY - HALF), new(4 - HALF, HEIGHT, BAY - HALF), 0.35f, 0.35f))
            .Row(4, Vector3.Right * 20, lamp =>
                lamp.Box(strip, new(-30, HEIGHT - 4.5f, BAY - HALF), new(6, 0.3f, 0.7f))));

    /// <summary>
    /// The ground lies below the hall's floor in two layers, at -0.5 and -0.15, so that neither
    /// cuts through the slabs.
    /// </summary>
    private static void Outdoors(MeshBuilder model)
    {
        // The second argument to At picks a separate row of noise for each property, so that
        // distance, angle and height vary independently.
        var chance = new Noise(3);
        model.Patch(Color.Hex(0x56644A), Vector3.Down * 0.5f, 6000, 6000)
            .Patch(Color.Hex(0x8C7C74), Vector3.Down * 0.15f, 190, 300);
        for (int i = 0; i < 40; i++)
        {
            // Forty hills, 9 degrees apart, close the full circle. Height grows with distance, so
            // that far hills are not lost behind near ones. Blob also seeds itself from the
            // triangle count, so adding faces before this loop can reshape them.
            var foot = Figure.Polar(900 + 900 * chance.At(i, 0), i * 9).AtHeight(0);
            model.Blob(
                Color.Hex(0x5C6478), foot, new(260, 30 + foot.Length() * 0.06f * chance.At(i, 1), 260), 0.3f, seed: i);
        }

        for (int i = 0; i < 260; i++)
        {
            // The paved patch's corners lie about 178 from the middle, so a start of 230 keeps
            // trees off it while the noise is not negative. Feet at -1 are sunk below the ground
            // at -0.5.
            var foot = Figure.Polar(230 + 160 * chance.At(i, 2), 360 * chance.At(i, 3)).AtHeight(-1);
            model.Cone(Color.Hex(0x2E4E42), foot, foot + Vector3.Up * (9 + 8 * chance.At(i, 4)), 3.6f, sides: 5);
        }

        // Lamps run from z = 54 to 145, within the paving's edge at 150.
        model.Around(Vector3.Up, 2, end => end.Mirrored(side => side
            .Row(8, Vector3.Forward * 13, lamp =>
                lamp.Block(Palette.BlueLamp, new(15, -0.1f, 54), new(0.35f, 0.5f, 0.35f)))));
    }

    /// <summary>
    /// Shelves are 2.5 apart. The tallest load reaches 0.75 + 1.8 = 2.55, under the next shelf at
    /// 3.
    /// </summary>
    private static void Rack(MeshBuilder model) => model
        .Mirrored(end => end.Row(2, Vector3.Forward * 3, post =>
            post.Block(Palette.SafetyOrange, new(4.5f, 0, -1.5f), new(0.3f, 7.5f, 0.3f))))
        .Row(3, Vector3.Up * 2.5f, shelf => shelf
            .Block(girder, new(0, 0.5f, 0), new(9.2f, 0.25f, 3.2f))
            .Block(Palette.Olive, new(-2.6f, 0.75f, 0), new(2.8f, 1.5f, 2.6f))
            .Block(Palette.Planks, new(0.3f, 0.75f, 0), new(2, 1.8f, 2.4f))
            .Block(Palette.Sage, new(2.9f, 0.75f, 0), new(2.2f, 1.1f, 2.6f)));

    /// <summary>
    /// The third crate's foot is at 2.6, the height of the two below it.
    /// </summary>
    private static void Crates(MeshBuilder model) => model
        .At(new(-2, 0, 0), Crate(Palette.Olive)).At(new(2, 0, 0.4f), Crate(Palette.Planks), yaw: 8)
        .At(new(-0.3f, 2.6f, 0), Crate(Palette.Sage), yaw: -14, scale: 0.85f);

    /// <summary>
    /// Straps and label are slightly larger than the box, by 0.05 and 0.02 a side along z, so that
    /// they show on its surface instead of coinciding with it.
    /// </summary>
    private static Action<MeshBuilder> Crate(Color paint) => model => model
        .Block(paint, default, new(3.6f, 2.6f, 2.8f))
        .Mirrored(side => side.Block(paint * 0.65f, new(1.2f, 0, 0), new(0.3f, 2.66f, 2.9f)))
        .Box(Palette.OffWhite * 0.8f, new(0, 1.6f, 0), new(1, 0.4f, 2.84f));

    private static void Drums(MeshBuilder model)
    {
        Color[] paints = [Palette.HostileRed, Palette.FriendlyBlue, Palette.HostileRed, Palette.Olive];
        foreach (var (i, paint) in paints.Index())
        {
            // At radius 1.3, neighbouring drums are 1.84 apart, which clears two hoops of radius
            // 0.85.
            var foot = Figure.Polar(1.3f, i * 90).AtHeight(0);
            model.Cylinder(paint * 0.8f, foot, foot + Vector3.Up * 2.3f, 0.8f, sides: 10)
                .Row(2, Vector3.Up * 0.8f, hoop => hoop.Cylinder(
                    paint * 0.55f, foot + Vector3.Up * 0.7f, foot + Vector3.Up * 0.82f, 0.85f, sides: 10));
        }
    }

    /// <summary>
    /// The screen stands just in front of the back panel, whose face is at z = -1.
    /// </summary>
    private static void Bench(MeshBuilder model) => model
        .Mirrored(side => side.Block(Palette.HostileRed * 0.8f, new(2.6f, 0, 0), new(2.4f, 2, 2.2f)))
        .Block(Palette.Steel, new(0, 2, 0), new(8, 0.25f, 2.5f))
        .Block(girder, new(0, 2, -1.1f), new(8, 3.2f, 0.2f))
        .Box(Color.Hex(0x58C8D8).Glowing, new(-1.5f, 3.6f, -0.9f), new(2.2f, 1.3f, 0.1f));

    /// <summary>
    /// Wheels have their centre at their own radius, so they touch the floor. The rounds'
    /// undersides, at 1.2 - 0.28 = 0.92, just clear the deck's top at 0.9.
    /// </summary>
    private static void Trolley(MeshBuilder model) => model
        .Block(Palette.WarningYellow * 0.85f, new(0, 0.6f, 0), new(2.4f, 0.3f, 4.4f))
        .Mirrored(side => side.Row(2, Vector3.Forward * 3, wheel =>
            wheel.Cylinder(Palette.Rubber, new(1, 0.45f, -1.5f), new(1.4f, 0.45f, -1.5f), 0.45f)))
        .Row(3, Vector3.Right * 0.75f, round => round
            .Cylinder(Palette.OffWhite, new(-0.75f, 1.2f, -2.1f), new(-0.75f, 1.2f, 1.6f), 0.28f)
            .Cone(Palette.HostileRed, new(-0.75f, 1.2f, 1.6f), new(-0.75f, 1.2f, 2.5f), 0.28f));

    /// <summary>
    /// Copies a vehicle's faces into the builder, each part shifted by its own offset, so the parts
    /// become one still mesh with the stores. At then turns and scales the whole.
    /// </summary>
    private static Action<MeshBuilder> Parked(VehicleModel vehicle) => model =>
    {
        foreach (var (mesh, at) in vehicle.Parts)
        {
            // The finish is carried over with the colour; the colour alone would turn glass and
            // lamps matte.
            foreach (var face in mesh.Faces)
                model.Triangle(new Coat(face.Color, face.Finish), face.A + at, face.B + at, face.C + at);
        }
    };

    /// <summary>A level rectangle that faces up.</summary>
    private static MeshBuilder Patch(this MeshBuilder model, Coat coat, Vector3 center, float width, float length)
    {
        Vector3 across = Vector3.Right * width / 2, along = Vector3.Forward * length / 2;
        // The corners run clockwise seen from above, which makes the front face up. Another order
        // could turn the patch face down.
        return model.Quad(
            coat, center - across - along, center - across + along, center + across + along, center + across - along);
    }
}
