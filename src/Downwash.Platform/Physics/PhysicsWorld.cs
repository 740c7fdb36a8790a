namespace Downwash.Platform;

/// <summary>
/// The bodies and colliders of a run. A query sees every collider where its transform is at that moment, triggers too
/// unless told otherwise, and fills its buffer nearest first, so that a full buffer drops the farthest. The exception is
/// a moving body shown between two steps for the eye: its own colliders stay where the last step left them.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    private readonly ContactQueue contacts = new();
    private readonly ColliderSearch search;

    internal PhysicsWorld(CollisionMatrix matrix)
    {
        Solver = new Solver(contacts, AfterSolving);
        Fixtures = new FixtureSet(matrix, Solver);
        Poses = new PoseKeeper(Fixtures);
        Projectiles = new ProjectileFlight(Fixtures, Poses, contacts);
        search = new ColliderSearch(Fixtures);
        Triggers = new TriggerWatch(Fixtures, Poses);
    }

    /// <summary>Metres a second squared.</summary>
    public Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal PoseKeeper Poses { get; }
    internal Solver Solver { get; }
    internal FixtureSet Fixtures { get; }
    internal ProjectileFlight Projectiles { get; }
    private TriggerWatch Triggers { get; }

    /// <summary>Finds the first collider along a ray. One that the ray starts in does not count.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float distance, LayerMask mask, bool ignoreTriggers = false) =>
        SphereCast(ray, radius: 0, out hit, distance, mask, ignoreTriggers);

    /// <summary>Gathers the colliders along a ray and returns how many it stored.</summary>
    public int RaycastAll(
        Ray ray, Span<RaycastHit> hits, float distance, LayerMask mask, bool ignoreTriggers = false) =>
        search.Cast(ray, radius: 0, distance, new FixtureFilter(mask, ignoreTriggers), hits);

    /// <summary>Finds the first collider that a ball meets along a ray. One that it starts in does not count.</summary>
    public bool SphereCast(
        Ray ray, float radius, out RaycastHit hit, float distance, LayerMask mask, bool ignoreTriggers = false)
    {
        hit = default;
        return search.Cast(ray, radius, distance, new FixtureFilter(mask, ignoreTriggers), new(ref hit)) > 0;
    }

    /// <summary>Gathers the colliders that reach into a ball and returns how many it stored.</summary>
    public int OverlapSphere(
        Vector3 center, float radius, Span<Collider> found, LayerMask mask, bool ignoreTriggers = false) =>
        search.Overlap(RoundedBox.Ball(center, radius), new FixtureFilter(mask, ignoreTriggers), found);

    /// <summary>Gathers the colliders that reach into a box along the axes and returns how many it stored.</summary>
    public int OverlapBox(
        Vector3 center, Vector3 halfExtents, Span<Collider> found, LayerMask mask, bool ignoreTriggers = false)
    {
        var box = new RoundedBox(center, Quaternion.Identity, Vector3.Abs(halfExtents), Radius: 0);
        return search.Overlap(box, new FixtureFilter(mask, ignoreTriggers), found);
    }

    public void Dispose() => Solver.Dispose();

    /// <summary>Puts the moving bodies where the last step left them, for the rules to see.</summary>
    internal void ShowTruePoses() => Poses.ShowTrue();

    /// <summary>Puts the moving bodies between their last two steps, for the eye to see.</summary>
    internal void ShowBlendedPoses() => Poses.ShowToTheEye(Time.PhysicsBlend);

    /// <summary>Takes back what the eye was shown, before the rules look again.</summary>
    internal void RestoreTruePoses() => Poses.ShowToTheEye(blend: 1);

    internal void Step()
    {
        Poses.BeginStep();
        Fixtures.Refresh();
        Solver.Step(Gravity);

        // A projectile senses only as far as it flew, so what it sensed came before what it hit.
        Triggers.Report();
        contacts.Report();
    }

    private void AfterSolving()
    {
        Projectiles.Fly(Gravity);
        ShowTruePoses();
        Fixtures.Refresh();
        Projectiles.StopAtImpacts();
        Triggers.Look();
        Fixtures.EndStep();
    }
}
