/*
 * Builds each species as a detailed mesh, mostly with a cruder one for far away, and sets the
 * sizes, berth, clump and reach that planting obeys. The factories compose their shapes from
 * shared helpers: an open cone, a trimmed blob for bushes and rocks, and a small cone that stands
 * in for either. Models have the ground at height 0 and their foot below it. Every copy of a
 * species shares its meshes, so variety comes only from placement.
 */
namespace Downwash.Content;

/// <summary>
/// The plants and rocks of all regions. They are drawn by the thousand, so none has a face that cannot be seen from
/// the air, and each reaches into the ground to stand on a slope.
/// </summary>
internal static class Flora
{
    private const float TREE_BERTH = 22;
    /// <summary>
    /// Planting sizes its grid by the greatest reach among a region's habitats, so a higher value
    /// here can add plots to try for every species.
    /// </summary>
    private const float TREE_REACH = 950;

    private static readonly Color Bark = Color.Hex(0x6A4E38);

    /// <param name="snow">What lies on each tier, if anything.</param>
    public static Species Conifer(string name, Color lowest, Color highest, Color? snow = null)
    {
        var tree = new MeshBuilder().Spire(Bark, -1, 7, 0.5f, sides: 3);
        for (int tier = 0; tier < 3; tier++)
        {
            // The tiers span heights 1.5 to 6, 3.7 to 8.1 and 5.9 to 10.2. Each starts below the
            // tip of the one before, which hides its open underside and leaves no gap.
            float foot = 1.5f + tier * 2.2f, tip = 6 + tier * 2.1f, radius = 2.9f - tier * 0.7f;
            var needles = Color.Lerp(lowest, highest, tier / 2f);
            // The turn keeps the corners of one six-sided tier from lining up with those of the
            // next.
            tree.At(Vector3.Zero, yaw: tier * 25, parts: boughs =>
            {
                boughs.Spire(needles, foot, tip, radius, sides: 6);
                // At 0.27 of its height a tier has narrowed to 0.73 of its radius. Snow that
                // starts there at 0.8, with a slightly higher tip, therefore lies just outside the
                // needles instead of inside them.
                if (snow is { } white)
                    boughs.Spire(white, Maths.Lerp(foot, tip, 0.27f), tip + 0.15f, radius * 0.8f, sides: 6);
            });
        }

        var blend = Color.Lerp(lowest, highest, 0.5f);
        // Without snow the blend is mixed with itself and stays as it is. The tip matches that of
        // the top tier, so both meshes are equally tall.
        var far = new MeshBuilder().Spire(Color.Lerp(blend, snow ?? blend, 0.35f), 0.8f, 10.2f, 3, sides: 5);
        return new Species(name, tree.Build(), far.Build(), new(0.75f, 1.4f), TREE_BERTH) { Reach = TREE_REACH };
    }

    public static Species Broadleaf(string name, Color leaves)
    {
        var tree = new MeshBuilder()
            .Spire(Bark, -1, 7, 0.65f, sides: 4)
            .Blob(leaves, new(0, 5.2f, 0), new(3, 2.7f, 3), 0.15f)
            .Blob(leaves * 0.9f, new(1.9f, 3.9f, 0.6f), new(2), 0.15f)
            .Blob(leaves * 0.93f, new(-1.5f, 4, -1.2f), new(1.9f), 0.15f);
        var far = new MeshBuilder()
            .Spire(Bark, -1, 5, 0.7f, sides: 3)
            .Blob(leaves * 0.96f, new(0, 4.8f, 0), new(3.4f, 3, 3.4f));
        return new Species(name, tree.Build(), far.Build(), new(0.8f, 1.35f), TREE_BERTH) { Reach = 450 };
    }

    public static Species Palm(Color fronds)
    {
        Vector3 crown = new(1.4f, 9.5f, 0);
        var trunk = Color.Hex(0x9A7650);
        var tree = new MeshBuilder()
            .Tube(trunk, 0.38f, [Vector3.Down, new(0.3f, 4.5f, 0), crown], sides: 3)
            .At(crown, top => top
                .Around(Vector3.Up, 5, frond => Frond(frond, fronds * 0.85f, droop: 1.9f))
                .At(Vector3.Zero, yaw: 36, scale: 0.85f, parts: young =>
                    young.Around(Vector3.Up, 4, frond => Frond(frond, fronds, droop: -0.3f))));
        // The distant trunk is a straight spire, so its crown moves to X = 0 instead of leaning
        // with the curved one.
        var far = new MeshBuilder()
            .Spire(trunk, -1, 12, 0.6f, sides: 3)
            .At(crown with { X = 0 }, top => top.Around(Vector3.Up, 6, frond =>
                frond.Triangle(fronds * 0.9f, new(-1.2f, 0.7f, 0), new(0, -1.3f, 4.8f), new(1.2f, 0.7f, 0))));
        return new Species("Palms", tree.Build(), far.Build(), new(0.8f, 1.3f), TREE_BERTH) { Reach = 600 };

        static void Frond(MeshBuilder model, Color leaf, float droop)
        {
            // Droop lowers the tip fully and the shoulders by a fifth of it. At 1.9 the shoulders
            // are at 0.62 and the tip at -1.9, measured from the crown; at -0.3 the tip rises to
            // 0.3, as young fronds do.
            Vector3 left = new(-0.85f, 1 - droop * 0.2f, 2.3f), right = left with { X = 0.85f };
            model.Triangle(leaf, Vector3.Zero, left, right).Sheet(leaf, left, new(0, -droop, 4.9f), right);
        }
    }

    public static Species Cactus(Color skin)
    {
        // Both arms start on the axis of the trunk, which is thicker than they are and so hides
        // their open beginnings.
        var plant = new MeshBuilder()
            .Lathe(skin, Vector3.Down, Vector3.Up, [(0, 0.55f), (5.6f, 0.55f), (6.1f, 0)], sides: 5)
            .Tube(skin * 0.92f, 0.4f, [new(0, 1.8f, 0), new(1.35f, 2, 0), new(1.4f, 4, 0)], sides: 4)
            .Tube(skin * 0.92f, 0.36f, [new(0, 2.6f, 0), new(-1.2f, 2.8f, 0), new(-1.25f, 4.3f, 0)], sides: 4);
        var far = new MeshBuilder().Spire(skin, -1, 6, 1, sides: 3);
        return new Species("Cacti", plant.Build(), far.Build(), new(0.8f, 1.35f), Berth: 12) { Reach = 200 };
    }

    /// <summary>
    /// Sides and top share one colour, so the recolouring in Lump changes nothing here.
    /// </summary>
    public static Species Bush(string name, Color leaves) =>
        new(name, Lump(leaves, leaves, seed: 1), Pebble(leaves), new(1.1f, 1.9f), Berth: 7) { Clump = 3 };

    /// <param name="top">The colour of its upper faces: moss, snow or more stone.</param>
    public static Species Rock(string name, Color stone, Color top, Vector2 sizes) =>
        new(name, Lump(stone, top, seed: 2), Pebble(Color.Lerp(stone, top, 0.4f)), sizes, Berth: 4 + 2.5f * sizes.Y)
        {
            // Berth and reach both follow the greatest scale: at 2 a rock keeps 9 m from roads and
            // is planted up to 120 m out.
            Clump = 3,
            Reach = 60 * sizes.Y,
        };

    /// <summary>A few blades, which give the ground its scale at full zoom.</summary>
    public static Species Tuft(string name, Color blades, Color? blossom = null)
    {
        var tuft = new MeshBuilder().Around(Vector3.Up, 3, blade =>
        {
            blade.Sheet(blades, new(-0.3f, -0.1f, 0.1f), new(0.15f, 0.85f, 0.6f), new(0.3f, -0.1f, 0.1f));
            if (blossom is { } petals)
                blade.Triangle(petals, new(-0.1f, 0.8f, 0.45f), new(0.15f, 0.85f, 0.9f), new(0.4f, 0.8f, 0.45f));
        });
        // A reach of 0 keeps tufts inside the play area, so they need no far mesh.
        return new Species(name, tuft.Build(), Far: null, new(0.9f, 1.4f), Berth: 6)
        {
            Clump = 3,
            IsLow = true,
            Reach = 0,
        };
    }

    private static Mesh Lump(Color sides, Color top, int seed)
    {
        var whole = new MeshBuilder().Blob(sides, new(0, 0.2f, 0), new(1.3f, 0.9f, 1), 0.25f, seed).Build();
        // Faces that look mostly downwards are dropped, as they cannot be seen from the air, and
        // those that look mostly upwards take the top colour.
        return new Mesh(whole.Faces.ToArray()
            .Where(face => face.Normal.Y > -0.7f)
            .Select(face => face.Normal.Y > 0.75f ? face with { Color = top } : face));
    }

    private static Mesh Pebble(Color color) => new MeshBuilder().Spire(color, -0.2f, 1.1f, 1.5f, sides: 4).Build();

    /// <summary>An upright cone without an underside.</summary>
    private static MeshBuilder Spire(
        this MeshBuilder model, Color color, float foot, float tip, float radius, int sides)
    {
        var rim = Section.Circle(sides).Select(corner => (corner * radius).AtHeight(foot)).ToArray();
        // The remainder joins the last corner to the first. The order of corners decides which
        // side is the outside, so keep it.
        for (int i = 0; i < sides; i++)
            model.Triangle(color, rim[i], Vector3.Up * tip, rim[(i + 1) % sides]);
        return model;
    }
}
