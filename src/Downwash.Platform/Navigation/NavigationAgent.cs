using System.Runtime.ExceptionServices;

namespace Downwash.Platform;

/// <summary>
/// Moves its object over the scene's walkable surface to a destination, or as near to it as it can get. Without a
/// surface it goes straight there at its own height. A disabled agent stands still, and the others go round it.
/// </summary>
public sealed class NavigationAgent : Component
{
    /// <summary>How close to an obstacle an agent's middle may come before it slides along it, in metres.</summary>
    internal const float LEAST_ROOM = 0.25f;

    // An agent holds its goal this long before it makes way for others, so that its owner sees it there.
    private const float SETTLE_SECONDS = 1.2f;
    private const float STUCK_SECONDS = 3;
    private const float ARRIVED = 0.05f;

    // Over the last stretch an agent may scrape an obstacle, and a vehicle may slip sideways onto its goal.
    private const float LAST_STRETCH = 1;

    private const float LEAD_SECONDS = 0.6f;
    private const float LEAD_PER_RADIUS = 2.5f;
    private const float LEAST_LEAD = 1.5f;
    private const float MAKE_WAY_SHARE = 0.6f;
    private const float JOSTLE_SHARE = 0.4f;
    private const float TILT_RATE = 8;

    /// <summary>The distance that it keeps from other agents, in metres: about 0.4 of a vehicle's length.</summary>
    public float radius = 1;

    /// <summary>Degrees a second.</summary>
    public float turnRate = 360;

    /// <summary>Metres a second gained or lost in a second.</summary>
    public float acceleration = 12;

    /// <summary>A vehicle rolls along its length, queues and tilts with the ground. Others stay upright.</summary>
    public bool isVehicle;

    public bool prefersRoads;

    private readonly Route route = new();
    private bool hasOrder;
    private int number;
    private float pace;
    private float settleLeft;
    private float bargeLeft;
    private (float Distance, float Seconds) progress;

    // What the plan for the step found for the move: where to stand next, if anywhere, and whether the agent has lost
    // its way.
    private (Vector3 Position, Quaternion Rotation)? nextPose;
    private bool isLost;

    // A fault in the plan is raised by the move, on the main thread, so that it costs this agent its step and no more.
    private ExceptionDispatchInfo? failedPlan;

    /// <summary>The top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>How it moved in the last frame, in metres a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Where it was last sent, at any height. It sets out as soon as its route has been found.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            if (!value.AllFinite)
                throw new ArgumentException($"{this} cannot go to {value}.", nameof(value));

            field = value;
            hasOrder = true;
            AskForRoute();
        }
    }

    internal bool NeedsRoute { get; private set; }

    /// <summary>Changes with each request for a route, so that a stale answer can be told apart.</summary>
    internal int OrderNumber { get; private set; }

    private static WalkableSurface? Surface => Navigation.Surface;

    /// <summary>Drops its order and puts the object on the surface at that place.</summary>
    public void Warp(Vector3 position)
    {
        Halt();
        hasOrder = false;
        settleLeft = SETTLE_SECONDS;
        Transform.Position = Surface?.PointAt(position.XZ) ?? position;
    }

    protected override void OnCreate() => number = Navigation.Join(this);

    protected override void OnEnable() => AskForRoute();

    protected override void OnDisable() => Halt();

    internal Crowd.Member AsMember()
    {
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        return new Crowd.Member(
            this,
            number,
            position.XZ,
            position.Y,
            SceneObject.ActiveInHierarchy ? radius : 0,
            rotation,
            Velocity.XZ,
            route.IsEmpty ? Destination.XZ : route.End,
            isVehicle,
            IsUnderWay: IsRunning && hasOrder && Speed > 0,
            CanMakeWay: IsRunning && Speed > 0);
    }

    internal void Follow(List<Vector2> corners)
    {
        NeedsRoute = false;
        route.Set(corners);
        progress = (float.PositiveInfinity, 0);
    }

    /// <summary>
    /// Works out the step that the agent is to take, which all agents do side by side: it reads nothing but the crowd
    /// as it stood, where the agent itself is one, and what belongs to the agent alone.
    /// </summary>
    internal void Plan(Crowd crowd, int index, float seconds)
    {
        (nextPose, isLost, failedPlan) = (null, false, null);
        try
        {
            settleLeft -= seconds;
            bargeLeft -= seconds;
            if (!route.IsEmpty)
                Travel(crowd, index, seconds);
            else if (!hasOrder && settleLeft <= 0)
                MakeWay(crowd[index], crowd.MakeWay(index), seconds);
        }
        catch (Exception fault)
        {
            failedPlan = ExceptionDispatchInfo.Capture(fault);
        }
    }

    /// <summary>Takes the step that was planned, which moves the object, and so goes one agent after another.</summary>
    internal void Move(float seconds)
    {
        failedPlan?.Throw();
        var before = Transform.Position;
        if (nextPose is var (position, rotation))
            Transform.MoveTo(position, rotation);
        if (isLost)
            AskForRoute();
        Velocity = (Transform.Position - before) / seconds;
    }

    private void AskForRoute()
    {
        if (!hasOrder || !IsRunning)
            return;

        NeedsRoute = true;
        OrderNumber++;
        Navigation.AskForRoute(this);
    }

    private void Halt()
    {
        route.Clear();
        (NeedsRoute, pace, Velocity) = (false, 0, Vector3.Zero);
    }

    private void Travel(Crowd crowd, int index, float seconds)
    {
        ref readonly var self = ref crowd[index];
        var place = self.Place;
        var toLead = route.Lead(place, self.Heading, LeadAt(place)) - place;
        float distance = toLead.Length() + route.Left;

        var advice = crowd.Advise(index, toLead.Normalized);
        var wanted = Deflect(place, toLead, bargeLeft > 0 ? 0 : advice.Swerve);
        float yaw = TurnTowards(self.Forward.Yaw, wanted, seconds);
        float limit = MathF.Min(advice.Speed, MathF.Sqrt(2 * acceleration * distance));
        if (isVehicle && distance > LAST_STRETCH)
        {
            limit = MathF.Min(limit, CorneringSpeed(Maths.DeltaAngle(yaw, wanted.Yaw), toLead.Length()));
            wanted = Vector2.Heading(yaw);
        }

        // Brakes are stronger than engines.
        pace = Maths.MoveTowards(pace, limit, acceleration * seconds * (limit < pace ? 3 : 1));
        if (distance <= MathF.Max(pace * seconds, ARRIVED))
        {
            Stand(self, route.End, yaw, seconds);
            Arrive();
            return;
        }

        var jostle = isVehicle ? Vector2.Zero : advice.Push * JOSTLE_SHARE;
        var next = place + (wanted + jostle).AtMost(1) * (pace * seconds);
        Stand(self, distance <= LAST_STRETCH || bargeLeft > 0 ? next : SlideAlongObstacles(place, next), yaw, seconds);
        WatchProgress(distance, seconds);
    }

    /// <summary>How far ahead on its route it looks: further at speed, and where there is room to curve.</summary>
    private float LeadAt(Vector2 place)
    {
        float room = Surface?.RoomAt(place) ?? float.PositiveInfinity;
        float wanted = MathF.Max(radius * LEAD_PER_RADIUS, pace * LEAD_SECONDS);
        return MathF.Max(MathF.Min(wanted, room * LEAD_PER_RADIUS), LEAST_LEAD);
    }

    private void Arrive()
    {
        route.Clear();
        (hasOrder, pace, settleLeft) = (NeedsRoute, 0, SETTLE_SECONDS);
    }

    /// <summary>The direction to go in: along the route, swerving as advised where there is room for it.</summary>
    private Vector2 Deflect(Vector2 place, Vector2 toLead, float swerve)
    {
        var ahead = toLead.Normalized;
        if (swerve != 0 && Surface is { } surface)
        {
            var probe = place + (ahead + ahead.Rightward * swerve).Normalized * toLead.Length();
            swerve *= Maths.InverseLerp(radius / 3, radius, surface.RoomAt(probe));
        }

        return (ahead + ahead.Rightward * swerve).Normalized;
    }

    private float TurnTowards(float yaw, Vector2 direction, float seconds)
    {
        // Closing only a share of the angle each frame eases out of a turn, and irons out the twitches of a crowd.
        const float EASING = 10;

        float turn = direction == Vector2.Zero ? 0 : Maths.DeltaAngle(yaw, direction.Yaw);
        return yaw + Math.Clamp(turn * Maths.Clamp01(EASING * seconds), -turnRate * seconds, turnRate * seconds);
    }

    /// <summary>The speed at which a vehicle still curves onto a point at that bearing without circling it.</summary>
    private float CorneringSpeed(float bearing, float distance)
    {
        const float MARGIN = 0.6f;

        float sine = MathF.Sin(MathF.Min(MathF.Abs(bearing), 90) * Maths.DEG_TO_RAD);
        return MARGIN * turnRate * Maths.DEG_TO_RAD * distance / MathF.Max(2 * sine, 0.01f);
    }

    private void MakeWay(in Crowd.Member self, Vector2 push, float seconds)
    {
        if (push == Vector2.Zero)
            return;

        // A vehicle can only roll forwards or back, and backs up only when that is clearly the shorter way out.
        var heading = self.Heading;
        if (isVehicle)
            push = heading * (Vector2.Dot(push.Normalized, heading) > -0.3f ? push.Length() : -push.Length());

        var place = self.Place;
        var next = place + push * (Speed * MAKE_WAY_SHARE * seconds);
        if (Surface is not { } surface || surface.RoomAt(next) >= MathF.Min(radius / 2, surface.RoomAt(place)))
            Stand(self, next, self.Forward.Yaw, seconds);
    }

    // One that starts inside an obstacle is left to walk out of it.
    private static Vector2 SlideAlongObstacles(Vector2 place, Vector2 next)
    {
        if (Surface is not { } surface || surface.RoomAt(next) is >= LEAST_ROOM || surface.RoomAt(place) <= 0)
            return next;

        var opening = surface.OpeningAt(place);
        var slid = next - opening * MathF.Min(Vector2.Dot(next - place, opening), 0);
        return surface.RoomAt(slid) > 0 ? slid : place;
    }

    // A crowd can press an agent off its route and behind an obstacle. It then gets a new route and keeps to it for a
    // while whatever it brushes, so that nothing holds it for good.
    private void WatchProgress(float distance, float seconds)
    {
        const float NOTICEABLE = 0.25f;

        progress.Seconds += seconds;
        if (distance < progress.Distance - NOTICEABLE)
            progress = (distance, 0);

        if (progress.Seconds > STUCK_SECONDS && !NeedsRoute && Speed > 0)
        {
            bargeLeft = STUCK_SECONDS;
            isLost = true;
        }
    }

    private void Stand(in Crowd.Member self, Vector2 place, float yaw, float seconds)
    {
        var heading = Vector2.Heading(yaw);
        var up = isVehicle && Surface is { } surface
            ? Vector3.Lerp(self.Up, SlopeUnder(surface, place, heading), Maths.Clamp01(TILT_RATE * seconds))
            : Vector3.Up;

        // Only the height of the nose changes with the slope, so that the heading reads back as it was set.
        var forward = heading.AtHeight(-Vector2.Dot(heading, up.XZ) / MathF.Max(up.Y, 0.1f));
        var position = Surface?.PointAt(place) ?? place.AtHeight(self.Height);
        nextPose = (position, Quaternion.Look(forward, up));
    }

    /// <summary>The normal of the ground between the wheels, which are drawn in so as to stay on a bridge.</summary>
    private Vector3 SlopeUnder(WalkableSurface surface, Vector2 place, Vector2 heading)
    {
        float reach = Math.Clamp(surface.RoomAt(place) - SurfaceGrid.SPACING / 2, 0.1f, MathF.Max(radius * 0.7f, 0.1f));
        Vector2 along = heading * reach, across = heading.Rightward * reach;
        return Vector3.Cross(
            surface.PointAt(place + along) - surface.PointAt(place - along),
            surface.PointAt(place + across) - surface.PointAt(place - across)).Normalized;
    }
}
