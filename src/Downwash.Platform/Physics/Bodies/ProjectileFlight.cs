using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>Flies the swept bodies, and stops each at the first solid thing on its way.</summary>
internal sealed class ProjectileFlight(FixtureSet fixtures, PoseKeeper poses, ContactQueue contacts)
{
    // Fewer are not worth a thread of their own. Each looks far around it, so that even a few are worth sharing.
    private const int PROJECTILES_IN_A_BATCH = 16;

    [ThreadStatic]
    private static List<Fixture>? candidatesOfThread;

    private readonly Roster<Rigidbody> projectiles = new();
    private readonly List<Rigidbody> flying = [];
    private (Fixture Own, Encounter Encounter)?[] impacts = [];
    private bool impactsAreFound;

    // Whether the last step's projectiles could stop one another, and the layers that this step's are on and meet, as
    // the threads gather them.
    private bool couldStopOneAnother;
    private int layerBits, meetBits;

    // A step's fall, for the threads that fly the projectiles, and by their places the poses that they marked moving.
    private Vector3 fall;
    private BodyPose?[] moved = [];

    private static List<Fixture> Candidates => candidatesOfThread ??= [];

    // Each flies touching nothing but its own body and pose.
    private Action<Parallel.Batch> FlyBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            var body = flying[i];
            var fall = body.UseGravity ? this.fall : Vector3.Zero;
            var velocity = (body.Velocity + fall) * Rigidbody.Kept(body.Drag);
            var spin = body.AngularVelocity * Rigidbody.Kept(body.AngularDrag);
            var rotation = body.Pose.Rotation;
            if (spin != Vector3.Zero)
            {
                var turn = Quaternion.CreateFromAxisAngle(spin.Normalized, spin.Length() * Clock.PHYSICS_STEP);
                rotation = Quaternion.Normalize(turn * rotation);
            }

            // Half the step's fall is taken back, which puts a lobbed rocket on the true parabola.
            body.SetMotion(velocity, spin);
            body.Pose.EndAt(body.Pose.Position + (velocity - fall / 2) * Clock.PHYSICS_STEP, rotation);
            moved[i] = body.Pose.MarkMoving() ? body.Pose : null;
        }
    };

    private Action<Parallel.Batch> FindBatch => field ??= batch =>
    {
        var (layers, meets) = (LayerMask.None, LayerMask.None);
        for (int i = batch.Start; i < batch.End; i++)
        {
            OnAndMet(flying[i], ref layers, ref meets);
            impacts[i] = FirstImpact(flying[i], Candidates);
        }

        Interlocked.Or(ref layerBits, layers.Bits);
        Interlocked.Or(ref meetBits, meets.Bits);
    };

    /// <summary>Takes a body in or lets it go, by whether it is a projectile now.</summary>
    public void Enlist(Rigidbody body)
    {
        body.StuckIn = null;
        if (body.IsProjectile)
            projectiles.Add(body);
        else
            projectiles.Remove(body);
    }

    /// <summary>Moves every projectile a whole step, as if nothing were in the way.</summary>
    public void Fly(Vector3 gravity)
    {
        flying.Clear();
        foreach (var body in projectiles)
            flying.Add(body);

        fall = gravity * Clock.PHYSICS_STEP;
        Scratch.Fit(ref moved, flying.Count);
        Workers.Share(flying.Count, PROJECTILES_IN_A_BATCH, FlyBatch);

        // Taken in in the order in which they were enlisted, on any number of threads.
        for (int i = 0; i < flying.Count; i++)
        {
            if (moved[i] is { } pose)
                poses.TakeMoving(pose);
        }

        Array.Clear(moved, 0, flying.Count);
        flying.Clear();
    }

    public void StopAtImpacts()
    {
        FindImpacts();
        for (int i = 0; i < flying.Count; i++)
        {
            var body = flying[i];
            var impact = impactsAreFound ? impacts[i] : FirstImpact(body, Candidates);
            if (impact is not var (own, (other, hit)))
            {
                body.StuckIn = null;
                continue;
            }

            // The target has moved on since the moment of the hit, and the projectile goes along with it.
            var offset = body.Pose.Position - own.Shape.Center;
            body.Pose.StopAt(hit.Point + hit.Normal * own.Shape.InnerRadius + offset);
            poses.Show(body.Pose, blend: 1);
            fixtures.Refresh();

            if (other == body.StuckIn)
                body.SetMotion(Vector3.Zero, Vector3.Zero);
            else
                contacts.Add(own, other, hit.Point, hit.Normal);
            body.StuckIn = other;
        }

        // Nothing of a closed level may be kept for the next step.
        Array.Clear(impacts, 0, flying.Count);
        flying.Clear();
    }

    // Each looks for its first impact by itself, on the solver's threads, when none of them can stop another: no
    // impact then changes what the others meet. Unless the last step's could, the threads find out while they look,
    // and what they found is dropped if this step's can.
    private void FindImpacts()
    {
        flying.Clear();
        foreach (var body in projectiles)
            flying.Add(body);

        Scratch.Fit(ref impacts, flying.Count);

        (layerBits, meetBits) = (0, 0);
        if (couldStopOneAnother)
        {
            var (layers, meets) = (LayerMask.None, LayerMask.None);
            foreach (var body in flying)
                OnAndMet(body, ref layers, ref meets);
            (layerBits, meetBits) = (layers.Bits, meets.Bits);
        }

        if (!couldStopOneAnother || (layerBits & meetBits) == 0)
            Workers.Share(flying.Count, PROJECTILES_IN_A_BATCH, FindBatch);
        impactsAreFound = (layerBits & meetBits) == 0;
        couldStopOneAnother = !impactsAreFound;
    }

    private static void OnAndMet(Rigidbody body, ref LayerMask layers, ref LayerMask meets)
    {
        foreach (var own in body.Fixtures)
            (layers, meets) = (layers | own.Layer, meets | own.Meets);
    }

    private (Fixture Own, Encounter Encounter)? FirstImpact(Rigidbody body, List<Fixture> candidates)
    {
        (Fixture Own, Encounter Encounter)? first = null;
        foreach (var own in body.Fixtures)
        {
            if (own.IsTrigger)
                continue;

            candidates.Clear();
            fixtures.Grid.Gather(own.Min, own.Max, new(own.Meets, IgnoreTriggers: true), candidates);
            foreach (var other in candidates)
            {
                if (other.Family == own.Family || other.Sweep(own) is not { } hit)
                    continue;

                bool isLeaving = other == body.StuckIn && Vector3.Dot(hit.Normal, own.Travel) > 0;
                var encounter = new Encounter(other, hit);
                if (!isLeaving && (first == null || encounter.Precedes(first.Value.Encounter)))
                    first = (own, encounter);
            }
        }

        candidates.Clear();
        return first;
    }
}
