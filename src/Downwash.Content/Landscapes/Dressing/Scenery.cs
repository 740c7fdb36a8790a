/*
 * Works out all meshes and placements while it is constructed, which is the costly part, and only
 * wraps them in scene objects when they are added to a root. The land must therefore be complete
 * beforehand. Ground, paving and bridges become mesh renderers, water beds become water in the
 * region's colours, and each species becomes one scatter.
 */
namespace Downwash.Content;

/// <summary>All of a landscape that is only seen: the coloured ground, water, roads, pads, plants and rocks.</summary>
internal sealed class Scenery(Land land)
{
    private static readonly Material Shadowless = new() { CastsShadow = false };

    private readonly GroundChunk[] chunks = GroundChunk.Cut(land);
    private readonly (Species Species, Placement[] Placements)[] plantings = [.. Planting.Plant(land)];
    private readonly Mesh[] bridges = [.. land.Bridges.Select(BridgeModel.Of)];

    private readonly Mesh[] paving =
    [
        .. land.Survey.Roads.Values.SelectMany(road => new RoadModel(land, road).Meshes()),
        .. land.Survey.Pads.Values.Select(pad => PadModel.Of(pad, land)),
    ];

    public void AddTo(SceneObject root)
    {
        var (shallow, deep, foam, ripple) = land.Region.Water;
        foreach (var (ground, bed, castsShadow) in chunks)
        {
            // A block may be wholly under water, wholly dry or outside its ring, so either mesh
            // can be empty and is then skipped.
            if (!ground.Faces.IsEmpty)
                Show("Ground", ground, castsShadow ? Material.Default : Shadowless);
            if (!bed.Faces.IsEmpty)
                root.Add(new Water { Bed = bed, Shallow = shallow, Deep = deep, Foam = foam, Ripple = ripple });
        }

        // Paving lies almost flat on the ground. Roadside posts are part of these meshes, so they
        // cast no shadow either.
        foreach (var mesh in paving)
            Show("Paving", mesh, Shadowless);
        foreach (var mesh in bridges)
            Show("Bridge", mesh, Material.Default);
        foreach (var (species, placements) in plantings)
        {
            root.Child(species.Name).Add(new Scatter
            {
                Mesh = species.Mesh,
                FarMesh = species.Far,
                Placements = placements,
                CastsShadow = !species.IsLow,
            });
        }

        void Show(string name, Mesh mesh, Material material) =>
            root.Child(name).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }
}
