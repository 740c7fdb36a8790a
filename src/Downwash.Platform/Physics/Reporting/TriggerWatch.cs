namespace Downwash.Platform;

/// <summary>
/// Compares who is inside each trigger from one step to the next. A trigger that nobody listens to, such as a living
/// soldier's bone, is not looked at. A visitor that is switched off or destroyed inside has left.
/// </summary>
internal sealed class TriggerWatch(FixtureSet fixtures, PoseKeeper poses)
{
    private readonly List<Crossing> crossings = [];
    private readonly List<Encounter> arrivals = [];
    private long mark;

    public void Look()
    {
        foreach (var trigger in fixtures.Triggers)
        {
            if (Audience.HearsTriggers(trigger))
            {
                // A listener may have come since the trigger was last placed.
                fixtures.Settle(trigger);
                LookInto(trigger);
            }
        }
    }

    public void Report()
    {
        foreach (var (trigger, life, visitor, moment) in crossings)
        {
            if (trigger.Life != life)
                continue;

            var body = trigger.Body;
            if (moment is not { } fraction)
            {
                Audience.Tell(trigger.Collider, body, static (listener, other) => listener.Left(other), visitor);
                continue;
            }

            // A fuse must see the place where it was tripped, not where its shell would be at the end of the step.
            var flight = trigger.IsProjectile ? body!.Pose : null;
            if (flight != null)
                poses.Show(flight, fraction);
            Audience.Tell(trigger.Collider, body, static (listener, other) => listener.Entered(other), visitor);
            if (flight != null)
                poses.Show(flight, blend: 1);
        }

        crossings.Clear();
    }

    /// <summary>The fraction of this step at which the two first overlapped, if they did.</summary>
    private static float? Meeting(Fixture trigger, Fixture other)
    {
        if (trigger.IsProjectile || other.IsProjectile)
        {
            // Sweeping is exact for a ball, so a ball takes the moving part if there is one.
            bool triggerMoves = trigger.Shape.IsBall || (trigger.IsProjectile && !other.Shape.IsBall);
            var (mover, target) = triggerMoves ? (trigger, other) : (other, trigger);
            if (target.Sweep(mover) is { } hit)
                return hit.Distance;
        }

        return trigger.Shape.Overlaps(other.Shape) ? 1 : null;
    }

    private void LookInto(Fixture trigger)
    {
        var visitors = trigger.VisitorsAt(fixtures.StepNumber);
        long wasInside = ++mark, isInside = ++mark;
        foreach (var (visitor, life) in visitors)
        {
            if (visitor.Life == life)
                visitor.VisitMark = wasInside;
        }

        foreach (var other in fixtures.Search(trigger.Min, trigger.Max, new(trigger.Meets, IgnoreTriggers: false)))
        {
            bool isOwn = other == trigger || (other.Body != null && other.Body == trigger.Body);
            if (isOwn || other.Ground != null || Meeting(trigger, other) is not { } moment)
                continue;

            if (other.VisitMark == wasInside)
                other.VisitMark = isInside;
            else
                arrivals.InsertInOrder(new Encounter(other, new SurfaceHit { Distance = moment }));
        }

        int staying = 0;
        for (int i = 0; i < visitors.Count; i++)
        {
            if (visitors[i].Visitor.VisitMark == isInside)
                visitors[staying++] = visitors[i];
            else
                crossings.Add(new Crossing(trigger, trigger.Life, visitors[i].Visitor.Collider, Moment: null));
        }

        visitors.RemoveRange(staying, visitors.Count - staying);
        foreach (var (visitor, hit) in arrivals)
        {
            visitors.Add((visitor, visitor.Life));
            crossings.Add(new Crossing(trigger, trigger.Life, visitor.Collider, hit.Distance));
        }

        arrivals.Clear();
    }

    /// <param name="Moment">The fraction of the step at which the visitor came in; null when it left.</param>
    private readonly record struct Crossing(Fixture Trigger, int Life, Collider Visitor, float? Moment);
}
