namespace Downwash.Platform;

/// <summary>Flies the swept bodies, and stops each at the first solid thing on its way.</summary>
internal sealed class ProjectileFlight(FixtureSet fixtures, PoseKeeper poses, ContactQueue contacts)
{
    private readonly Roster<Rigidbody> projectiles = new();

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
        foreach (var body in projectiles)
        {
            var fall = body.UseGravity ? gravity * Clock.PHYSICS_STEP : Vector3.Zero;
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
            body.Pose.MoveTo(body.Pose.Position + (velocity - fall / 2) * Clock.PHYSICS_STEP, rotation);
        }
    }

    public void StopAtImpacts()
    {
        foreach (var body in projectiles)
        {
            if (FirstImpact(body) is not var (own, (other, hit)))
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
    }

    private (Fixture Own, Encounter Encounter)? FirstImpact(Rigidbody body)
    {
        (Fixture Own, Encounter Encounter)? first = null;
        foreach (var own in body.Fixtures)
        {
            if (own.IsTrigger)
                continue;

            foreach (var other in fixtures.Search(own.Min, own.Max, new(own.Meets, IgnoreTriggers: true)))
            {
                if (other.Family == own.Family || other.Sweep(own) is not { } hit)
                    continue;

                bool isLeaving = other == body.StuckIn && Vector3.Dot(hit.Normal, own.Travel) > 0;
                var encounter = new Encounter(other, hit);
                if (!isLeaving && (first == null || encounter.Precedes(first.Value.Encounter)))
                    first = (own, encounter);
            }
        }

        return first;
    }
}
