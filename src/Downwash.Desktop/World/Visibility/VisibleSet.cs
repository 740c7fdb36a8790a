namespace Downwash.Desktop;

/// <summary>Decides which meshes of one scene a frame shows, in what detail, and which cast shadows into it.</summary>
internal sealed class VisibleSet(Gpu gpu, Viewpoint view, ShadowPass shadows, QualityPreset quality) : IDisposable
{
    // A mesh at least this wide, which stands unturned, is taken for ground.
    private const float GROUND_WIDTH = 60;

    // The longest shadow in metres that is looked for beyond the edges of the view.
    private const float LONGEST_SHADOW = 350;

    // A mesh whose radius is fewer reference pixels than this is not drawn.
    private const float SMALLEST = 0.6f;

    // A thinned copy grows out of the ground while its size on screen rises by this share.
    private const float GROWING = 0.12f;

    private static readonly Mesh chip = Shard.Build();

    private readonly Dictionary<Scatter, ScatterCells> scatters = [];

    public MeshCache Meshes { get; } = new(gpu);
    public LightSet Lights { get; } = new();
    public DrawList Opaque { get; } = new(gpu);
    public DrawList Translucent { get; } = new(gpu);

    /// <summary>For each cascade of the shadow pass.</summary>
    public DrawList[] Casters { get; } = [.. shadows.Cascades.Select(_ => new DrawList(gpu))];

    public DrawList Outlined { get; } = new(gpu);

    public static bool IsMirrored(Transform transform) =>
        transform.WorldScale is var scale && scale.X * scale.Y * scale.Z < 0;

    public void Gather()
    {
        Opaque.Clear();
        Translucent.Clear();
        foreach (var list in Casters)
            list.Clear();

        Lights.Gather(view);
        foreach (var renderer in Visuals.Meshes)
            Add(renderer);
        foreach (var scatter in Visuals.Scatters)
            Add(scatter);
    }

    /// <summary>Adds a mesh without size for every way of shading.</summary>
    public void AddBlanks()
    {
        var blank = new MeshInstance(Matrix4x4.CreateScale(0), Color.Clear);
        foreach (var shading in Enum.GetValues<Shading>())
            (shading == Shading.Translucent ? Translucent : Opaque).Add(Meshes.Whole(chip), blank, shading);
    }

    /// <summary>Adds a solid particle, which shrinks away instead of fading.</summary>
    public void AddChip(in ParticleSprite sprite)
    {
        var axis = new Vector3(MathF.Sin(sprite.Seed * 40), MathF.Cos(sprite.Seed * 90), 0.6f).Normalized;
        var pose = Matrix4x4.CreateScale(sprite.Size * Maths.Clamp01(sprite.Color.A * 3))
            * Matrix4x4.CreateFromAxisAngle(axis, sprite.Degrees * Maths.DEG_TO_RAD);
        pose.Translation = sprite.Position;
        uint lights = Lights.Reaching(new Bounds(sprite.Position, Vector3.Zero));
        Opaque.Add(Meshes.Whole(chip), new MeshInstance(pose, sprite.Color), LitBy(lights), lights: lights);
    }

    public void Dispose()
    {
        Meshes.Dispose();
        foreach (var list in (DrawList[])[Opaque, Translucent, Outlined, .. Casters])
            list.Dispose();
    }

    private static bool IsGround(MeshRenderer renderer) =>
        renderer.Mesh.Bounds.Size is { X: >= GROUND_WIDTH, Z: >= GROUND_WIDTH }
        && renderer.Transform.Rotation.IsIdentity;

    private static Shading LitBy(uint lights) => lights == 0 ? Shading.Plain : Shading.Lit;

    private static Shading ShadingOf(MeshRenderer renderer, GpuMesh mesh, float distance, uint lights)
    {
        if (renderer.Material.Translucent)
            return Shading.Translucent;
        if (renderer.Properties.Alpha < 1)
            return Shading.Dissolving;

        // Haze that is worked out once a face shows its seams on a face that fills much of the view.
        bool hasHugeFaces = mesh.LongestEdge * renderer.Transform.WorldScale.X > MathF.Max(GROUND_WIDTH, distance / 4);
        return mesh.HasGloss || hasHugeFaces || renderer.Properties.HpPercent < 1 ? Shading.Detailed : LitBy(lights);
    }

    private void Add(MeshRenderer renderer)
    {
        // Even what is out of sight goes to the card now, so that turning round never stutters.
        var mesh = Meshes.Whole(renderer.Mesh);
        var bounds = renderer.Bounds;
        float distance = view.DistanceTo(bounds);
        if (renderer.Properties.Alpha <= 0 || bounds.Extents.Length() * view.Magnification < SMALLEST * distance)
            return;

        var instance = MeshInstance.Of(renderer);
        bool isMirrored = IsMirrored(renderer.Transform), isTranslucent = renderer.Material.Translucent;
        if (view.Frustum.Touches(bounds))
        {
            uint lights = Lights.Reaching(bounds);
            var shading = ShadingOf(renderer, mesh, distance, lights);

            // Solids go from the front, to hide what comes later; what is seen through must go from the back.
            float order = Vector3.Distance(view.Eye, bounds.Center) * (isTranslucent ? -1 : 1);
            (isTranslucent ? Translucent : Opaque).Add(mesh, instance, shading, isMirrored, lights, order);
        }

        if (Casters is [] || isTranslucent || !renderer.Material.CastsShadow || renderer.Properties.Alpha < 0.5f)
            return;

        if (IsGround(renderer))
            mesh = Meshes.FarSide(renderer.Mesh, shadows.ToSun);
        for (int i = 0; i < Casters.Length; i++)
        {
            if (shadows.Cascades[i].Slice.Touches(bounds, shadows.ToSun * -LONGEST_SHADOW))
                Casters[i].Add(mesh, instance, isMirrored: isMirrored);
        }
    }

    private void Add(Scatter scatter)
    {
        if (!scatters.TryGetValue(scatter, out var sorted))
            scatters[scatter] = sorted = new ScatterCells(scatter);

        // A shadow's way from the top of a copy of radius 1 to the ground, which may fall away a little.
        bool casts = scatter.CastsShadow && Casters is not [];
        var shadow = casts ? shadows.ToSun * (-2.5f / MathF.Max(shadows.ToSun.Y, 0.2f)) : Vector3.Zero;
        var kind = new ScatterKind(
            Meshes.Whole(scatter.Mesh), Meshes.Whole(scatter.FarMesh ?? scatter.Mesh), casts, shadow);
        foreach (var cell in sorted.Cells)
        {
            if (view.Frustum.Touches(cell.Bounds, shadow * cell.Bounds.Extents.Y))
                Add(cell, kind);
        }
    }

    private void Add(in ScatterCells.Cell cell, in ScatterKind kind)
    {
        float keptTo = view.Magnification / quality.ThinnerBelow, wholeTo = view.Magnification / quality.SimplerBelow;
        float nearest = view.DistanceTo(cell.Bounds);
        uint cellLights = Lights.Reaching(cell.Bounds);
        foreach (ref readonly var copy in cell.Copies.AsSpan())
        {
            if (copy.Prominence * keptTo < nearest)
                return;

            float distance = Vector3.Distance(view.Eye, copy.Center);
            float growth = (copy.Prominence * keptTo / distance - 1) / GROWING;
            if (growth <= 0)
                continue;

            var mesh = distance < copy.Radius * wholeTo ? kind.Near : kind.Far;
            var pose = growth < 1 ? Matrix4x4.CreateScale(growth) * copy.Pose : copy.Pose;
            var instance = new MeshInstance(pose, copy.Tint);
            if (view.Frustum.Touches(copy.Center, copy.Radius))
            {
                uint lights = cellLights == 0 ? 0 : Lights.Reaching(copy.Bounds, cellLights);
                Opaque.Add(mesh, instance, LitBy(lights), lights: lights, order: distance);
            }

            for (int i = 0; kind.CastsShadow && i < Casters.Length; i++)
            {
                if (shadows.Cascades[i].Slice.Touches(copy.Center, copy.Radius, kind.Shadow * copy.Radius))
                    Casters[i].Add(mesh, instance);
            }
        }
    }

    private readonly record struct ScatterKind(GpuMesh Near, GpuMesh Far, bool CastsShadow, Vector3 Shadow);
}
