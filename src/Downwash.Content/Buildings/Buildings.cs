/*
 * Cuts buildings into slices, quarters or panels, each modelled about its own middle, and hands
 * them to Breakable.Of with a strength and, but for the wall, an effect for the breach. Bays and
 * Quarters place one shared mesh several times, while Pitched, Vault and Quadrant work out
 * outlines that meet once placed, so the offsets in a mesh and its placement must change together.
 * Static fields are set in the order of the text, so fuelBlast and rumble must stay above the
 * buildings that take them.
 */
using static Downwash.Content.VehicleModel;

namespace Downwash.Content;

/// <summary>
/// The buildings that break. Most are cut into upright slices, so that nothing is left hanging in the air, and all
/// reach a little into the ground, so that they can stand on a slope.
/// </summary>
public static class Buildings
{
    /// <summary>The length of a <see cref="Wall"/> along z.</summary>
    public const float WALL_LENGTH = 16;

    private const float BAY = 4;

    private static readonly Template fuelBlast = new("Fuel Blast", root =>
    {
        Blasts.LargeExplosion.Create(root);
        Burning.WreckFire.Create<FXUtils>(root).autoDestroyTime = 25;
        root.Add(new AudioPlayer { audioData = WorldSounds.ExplosionLarge });
    });

    /// <summary>
    /// Below Hut this would still be null when Hut is made, and Breakable.Of would take that as no
    /// effect, without an error.
    /// </summary>
    private static readonly Template rumble =
        new("Rumble", root => root.Add(new AudioPlayer { audioData = WorldSounds.Collapse }));

    public static Template Hut { get; } =
        Breakable.Of(
            "Hut", strength: 50, Pitched(Palette.Planks, Palette.Slate, bays: 3, halfWidth: 4, eaves: 4.6f), rumble);

    public static Template Barracks { get; } =
        Breakable.Of(
            "Barracks", strength: 80, Pitched(Palette.Plaster, Palette.RoofTile, bays: 6, halfWidth: 5.5f, eaves: 5.5f),
            rumble);

    /// <summary>
    /// Placed at x 5.5 and y 4, the vault's centre of (-5.5, -4) falls on the ground in the middle
    /// of the shed. The olive skin is 0.4 shorter than its bay, so a strip of the sage one shows
    /// between the ribs.
    /// </summary>
    public static Template Shed { get; } = Breakable.Of("Shed", strength: 110, Bays(6, x: 5.5f, y: 4, Shape(rib => rib
        .EndProfile(Palette.Olive, 0, BAY - 0.4f, Vault(11, 10.2f))
        .EndProfile(Palette.Sage, 0, BAY, Vault(10.7f, 10.1f))
        .Box(Palette.Concrete, new(5, -4, 0), new(1.6f, 2.4f, BAY)))), rumble);

    /// <summary>
    /// The legs run from -6 to 5 about a middle at 5, so they start 1 below the ground and end at
    /// 10, where the cabin, 2 high about 11, begins.
    /// </summary>
    public static Template Watchtower { get; } = Breakable.Of("Watchtower", strength: 0,
    [
        .. Quarters(y: 5, offset: 1.8f, Shape(leg => leg
            .Beam(Palette.Timber, new(0.7f, -6, 0.7f), new(0, 5, 0), 0.55f, 0.55f)
            .Beam(Palette.Planks, new(0.55f, -4, 0.55f), new(-3.7f, 4, 0.1f), 0.25f, 0.25f))),
        new(Shape(cabin => cabin
            .Box(Palette.Planks, default, new(5.4f, 2, 5.4f))
            .Around(Vector3.Up, 4, post => post.Box(Palette.Timber, new(2.4f, 2, 2.4f), new(0.35f, 2.2f, 0.35f)))
            .Box(Palette.LitWindow, new(0, 1.6f, 0), new(0.9f, 0.9f, 0.9f))), new(0, 11, 0)),
        new(
            Shape(roof => roof.Block(Palette.RoofTile, default, new(7, 2, 7), topWidth: 0.1f, topLength: 0.1f)),
            new(0, 14, 0)),
    ], rumble);

    /// <summary>
    /// The offset of 2.2 undoes the corner of -2.2 in Quadrant, so the four quarters meet on the
    /// axis of the tank.
    /// </summary>
    public static Template FuelTank { get; } = Breakable.Of("Fuel Tank", strength: 0,
        Quarters(y: 3.5f, offset: 2.2f, Shape(quarter => quarter
        .TopProfile(Palette.OffWhite, -0.5f, 8, Quadrant(5))
        .TopProfile(Palette.HostileRed, 1.2f, 1.5f, Quadrant(5.08f))
        .TopProfile(Palette.Steel, 3.7f, 0.5f, Quadrant(4.2f)))), fuelBlast);

    /// <summary>
    /// Four panels at z -6, -2, 2 and 6 fill WALL_LENGTH, so the count times BAY must stay equal to
    /// it.
    /// </summary>
    public static Template Wall { get; } = Breakable.Of("Wall", strength: 60,
    [
        .. Enumerable.Range(0, 4).Select(i => new Fragment(WallPanel, new(0, 1.5f, (i - 1.5f) * BAY))),
    ]);

    /// <summary>
    /// Made at first use and then kept. An initializer here, below Wall, would run only after Wall
    /// had read the mesh.
    /// </summary>
    private static Mesh WallPanel => field ??= Shape(panel => panel
        .Block(Palette.Concrete, new(0, -2.5f, 0), new(1.5f, 4.6f, BAY - 0.08f), topWidth: 0.5f)
        .Box(Palette.Concrete * 0.8f, new(0, 2.15f, 0), new(0.9f, 0.25f, BAY - 0.08f)));

    /// <summary>A house with a ridge along z, in bays of half its width.</summary>
    private static Fragment[] Pitched(Color wall, Color roof, int bays, float halfWidth, float eaves)
    {
        // For the hut, with a half width of 4 and eaves at 4.6, side is 2, top 2.3 and ridge 4.3.
        // Bays lifts the slice by top, so the wall runs from -1 to 4.6 and the ridge is at 6.6.
        float side = halfWidth / 2, top = eaves / 2, ridge = top + halfWidth * 0.5f;
        return Bays(bays, x: side, y: top, Shape(bay => bay
            .EndProfile(wall, 0, BAY, (-side, -top - 1), (side, -top - 1), (side, top), (-side, ridge))
            .EndProfile(
                roof, 0, BAY + 0.5f, (side + 0.7f, top - 0.35f), (side + 0.7f, top + 0.05f), (-side, ridge + 0.4f),
                (-side, ridge))
            .Box(Palette.LitWindow, new(side, 0.4f, 0), new(0.15f, 1.3f, 1.5f))
            .Box(Palette.Concrete, new(side, -top, 0), new(0.25f, 1.6f, BAY))));
    }

    /// <summary>Two rows of one slice along z, the left turned to face the right.</summary>
    private static Fragment[] Bays(int count, float x, float y, Mesh slice) =>
    [
        .. Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * BAY)
            .SelectMany(z => new Fragment[] { new(slice, new(x, y, z)), new(slice, new(-x, y, z), Yaw: 180) }),
    ];

    /// <summary>
    /// Turns the place and the mesh by the same angle, so the corner of the quarter at +x and +z
    /// points outwards in all four places.
    /// </summary>
    private static Fragment[] Quarters(float y, float offset, Mesh quarter) =>
    [
        .. Enumerable.Range(0, 4)
        .Select(i => new Fragment(quarter, Quaternion.Euler(0, i * 90, 0) * new Vector3(offset, y, offset), i * 90)),
    ];

    /// <summary>Half an arch, about the middle of its slice.</summary>
    private static (float, float)[] Vault(float outer, float inner) =>
        [.. Arc(outer, new(-5.5f, -4)), .. Arc(inner, new(-5.5f, -4)).Reverse()];

    /// <summary>A quarter of a disc, about the middle of its slice.</summary>
    private static (float, float)[] Quadrant(float radius) => [(-2.2f, -2.2f), .. Arc(radius, new(-2.2f))];

    /// <summary>
    /// Five points from 0 to 90 degrees in steps of 22.5, both ends included. Vault reverses its
    /// inner arc to come back down and close the outline; otherwise its edges would cross.
    /// </summary>
    private static IEnumerable<(float, float)> Arc(float radius, Vector2 center) => Enumerable.Range(0, 5)
        .Select(i => MathF.SinCos(i * MathF.PI / 8))
        .Select(turn => (center.X + radius * turn.Cos, center.Y + radius * turn.Sin));
}
