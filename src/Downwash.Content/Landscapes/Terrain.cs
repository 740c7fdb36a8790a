namespace Downwash.Content;

/// <summary>A baked <see cref="Landscape"/>, which tells a level where things stand and adds itself to it.</summary>
public sealed class Terrain
{
    private const float FOOTING_CELL = 2.5f;

    // Metres from the origin. Units may come and go a little outside the play area, and stray shots land far outside.
    private const float WALKABLE_REACH = Landscape.REACH + 60;
    private const float SOLID_REACH = 900;

    private readonly Land land;
    private readonly WalkableSurface? surface;
    private readonly Lazy<Scenery> scenery;

    internal Terrain(Land land, Atmosphere atmosphere, bool isWalked, IProgress<float>? progress)
    {
        (this.land, Atmosphere) = (land, atmosphere);
        float reach = isWalked ? SOLID_REACH : Landscape.REACH;
        int cells = (int)(2 * reach / FOOTING_CELL);
        Heights = new Heightfield(new Vector2(-reach), FOOTING_CELL, new Int2(cells, cells), land.FootingAt);
        progress?.Report(0.55f);
        surface = !isWalked ? null : WalkableSurface.Bake(new SurfacePlan(Heights)
        {
            Area = Rect.Around(Vector2.Zero, new Vector2(2 * WALKABLE_REACH)),
            WaterLevel = 0.3f,
            Roads = [.. land.Survey.Roads.Values.Select(road => new RoadStrip(road.Course.Stations, road.Width))],
        });
        progress?.Report(0.7f);
        scenery = Runtime.IsHeadless ? new(() => new Scenery(land)) : new(new Scenery(land));
        progress?.Report(1);
    }

    public Atmosphere Atmosphere { get; }

    /// <summary>What bodies and agents stand on: the ground, wet or dry, and the decks of bridges and quays.</summary>
    public Heightfield Heights { get; }

    /// <summary>The point on the ground at a place, or some metres above it.</summary>
    public Vector3 At(Vector2 place, float above = 0) => place.AtHeight(Heights.HeightAt(place) + above);

    /// <inheritdoc cref="At(Vector2, float)"/>
    public Vector3 At(float x, float z, float above = 0) => At(new Vector2(x, z), above);

    /// <summary>The road or track of that name.</summary>
    public Road Road(string name) => land.Survey.Roads[name];

    /// <summary>The pad or runway of that name.</summary>
    public Pad Pad(string name) => land.Survey.Pads[name];

    /// <summary>Adds the sky, the scenery, solid ground and water, and the surface that agents walk on.</summary>
    /// <param name="parent">It must stand at the origin, unturned.</param>
    public SceneObject AddTo(SceneObject parent)
    {
        var root = parent.Child("Landscape");
        root.Layer = Layers[WorldLayers.SCENE];
        root.Add(new Sky { Atmosphere = Atmosphere });
        root.Add(new TerrainCollider { Ground = Heights });
        if (surface != null)
            root.Add(new NavigationGround { surface = surface });

        var water = root.Child("Water", Vector3.Down * Relief.WATER_DEPTH / 2);
        water.Layer = Layers[WorldLayers.WATER];
        water.Add(new BoxCollider { Size = new Vector2(2 * SOLID_REACH).AtHeight(Relief.WATER_DEPTH) });

        if (!Runtime.IsHeadless)
            scenery.Value.AddTo(root.Child("Scenery"));
        return root;
    }
}
