using System.Runtime.InteropServices;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>
/// All agents as they stood when the frame began, and how each keeps clear of the others. Nobody is ever held up
/// altogether: an agent swerves and slows only so far, and whoever stands on its goal has to make way.
/// </summary>
internal sealed class Crowd
{
    // How far off another agent can matter, in metres between centres, for each metre of one's own radius and at least.
    private const float SIGHT_PER_RADIUS = 7;
    private const float LEAST_SIGHT = 16;

    // Those who are further above or below pass each other by, as a plane does after take-off.
    private const float HEADROOM = 8;

    // The tangent of the sharpest swerve. Being finite, it leaves every step some progress.
    private const float WIDEST_SWERVE = 1.7f;
    private const float FORESIGHT_SECONDS = 2.5f;
    private const float BERTH_FACTOR = 1.15f;

    // The share of its speed that an agent keeps however tight the queue.
    private const float CREEP = 0.06f;
    private const float QUEUE_GAP_PER_RADIUS = 1.2f;
    private const float SAME_WAY = 0.3f;

    private const int MEMBERS_IN_A_BATCH = 32;

    private readonly List<Member> members = [];

    // What the survey saw of each member, side by side, in the order in which they stood before.
    private Member[] looks = [];

    public int Count => members.Count;

    public ref readonly Member this[int index] => ref CollectionsMarshal.AsSpan(members)[index];

    public void Join(NavigationAgent agent) => members.Add(agent.AsMember());

    /// <summary>Notes where everybody is, from west to east, so that neighbours are near in the list.</summary>
    public void Survey()
    {
        if (looks.Length < members.Count)
            looks = new Member[members.Capacity];
        Workers.Share(members.Count, MEMBERS_IN_A_BATCH, LookBatch);

        // Hardly anybody changes places from one frame to the next, which is where an insertion sort is fastest. The
        // same pass drops those that are gone.
        var all = CollectionsMarshal.AsSpan(members);
        int count = 0;
        for (int i = 0; i < all.Length; i++)
        {
            var agent = all[i].Agent;
            if (looks[i].Agent == null && !agent.Exists)
                continue;

            all[count] = looks[i].Agent == null ? agent.AsMember() : looks[i];
            for (int j = count++; j > 0 && all[j].Place.X < all[j - 1].Place.X; j--)
                (all[j], all[j - 1]) = (all[j - 1], all[j]);
        }

        CollectionsMarshal.SetCount(members, count);

        // Nor should the looks hold on to anybody who has gone.
        Array.Clear(looks, 0, all.Length);
    }

    // Looking at the agents reads from all over memory, and so is shared among the threads, but only where a transform
    // can be read without working it out. The others are left to the survey itself.
    private Action<Parallel.Batch> LookBatch => field ??= batch =>
    {
        var all = CollectionsMarshal.AsSpan(members);
        for (int i = batch.Start; i < batch.End; i++)
        {
            var agent = all[i].Agent;
            looks[i] = agent.Exists && agent.Transform.IsFresh ? agent.AsMember() : default;
        }
    };

    /// <summary>How an agent that wants to go in a direction should get past the others.</summary>
    public Advice Advise(int index, Vector2 direction)
    {
        ref readonly var self = ref CollectionsMarshal.AsSpan(members)[index];
        float cruise = self.Agent.Speed, toGoal = Vector2.Distance(self.Place, self.Goal);
        float speed = cruise, left = 0, right = 0;
        var push = Vector2.Zero;
        foreach (ref readonly var other in Near(index))
        {
            if (!Concerns(self, other))
                continue;

            var offset = other.Place - self.Place;
            float touching = self.Radius + other.Radius;
            push += Overlap(offset, touching, self, other);

            bool isOnGoal = !other.IsUnderWay && Vector2.Distance(other.Place, self.Goal) < touching;
            if (IsQueuedBehind(self, other, direction) || (isOnGoal && other.CanMakeWay && self.Steers))
            {
                float gap = offset.Length() - touching - (isOnGoal ? 0 : self.Radius * QUEUE_GAP_PER_RADIUS);
                speed = MathF.Min(speed, MathF.Max(Vector2.Dot(other.Velocity, direction), 0) + gap);
            }
            else if (!isOnGoal && cruise > 0 && offset.Length() - touching < toGoal)
            {
                float swerve = Swerve(self, other, direction, cruise);
                (left, right) = (MathF.Min(left, swerve), MathF.Max(right, swerve));
            }
        }

        float freedom = Maths.InverseLerp(0.5f, 2 * self.Radius, toGoal);
        return new Advice((left + right) * freedom, MathF.Max(speed, cruise * CREEP), push.AtMost(1) * freedom);
    }

    /// <summary>Where an agent without an order should go to make way, at a length of up to 1; mostly zero.</summary>
    public Vector2 MakeWay(int index)
    {
        ref readonly var self = ref CollectionsMarshal.AsSpan(members)[index];
        var push = Vector2.Zero;
        foreach (ref readonly var other in Near(index))
        {
            if (!Concerns(self, other))
                continue;

            float touching = self.Radius + other.Radius;
            push += Overlap(other.Place - self.Place, touching, self, other);
            if (!other.IsUnderWay || Vector2.Distance(other.Place, other.Goal) > 3 * touching)
                continue;

            // Clearing a spot just short of the goal sends one who stands on it onwards, away from the newcomer.
            var spot = other.Goal - other.Heading * touching / 4;
            push += Overlap(spot - self.Place, touching * 1.25f, self, other);
        }

        return push.AtMost(1);
    }

    // A vehicle leaves it to those on foot to get out of its way, provided that they can.
    private static bool Concerns(in Member self, in Member other) =>
        other.Agent != self.Agent
        && other.Radius > 0
        && MathF.Abs(other.Place.Y - self.Place.Y) < self.Sight
        && MathF.Abs(other.Height - self.Height) < HEADROOM
        && !(self.Steers && !other.Steers && other.CanMakeWay);

    // Of two that drive abreast, the test against both headings puts exactly one behind the other.
    private static bool IsQueuedBehind(in Member self, in Member other, Vector2 direction)
    {
        var offset = other.Place - self.Place;
        return self.Steers && other.Steers && other.IsUnderWay
            && Vector2.Dot(other.Heading, direction) > SAME_WAY
            && Vector2.Dot(offset, self.Heading + other.Heading) > 0
            && MathF.Abs(Vector2.Dot(offset, direction.Rightward)) < (self.Radius + other.Radius) * BERTH_FACTOR;
    }

    /// <summary>The push away from something at an offset: zero until it touches, and soon 1 after that.</summary>
    private static Vector2 Overlap(Vector2 offset, float touching, in Member self, in Member other)
    {
        const float FULL_PUSH_DEPTH = 0.7f, SLACK = 0.98f;

        if (offset.LengthSquared() >= touching * touching * SLACK)
            return Vector2.Zero;

        var away = offset == Vector2.Zero ? Vector2.North * (self.Number < other.Number ? 1 : -1) : -offset.Normalized;
        return away * Maths.InverseLerp(touching, touching * FULL_PUSH_DEPTH, offset.Length());
    }

    /// <summary>The tangent of the turn, positive to the right, that takes one agent past another.</summary>
    private static float Swerve(in Member self, in Member other, Vector2 direction, float cruise)
    {
        float passing = (self.Radius + other.Radius) * BERTH_FACTOR;
        Vector2 offset = other.Place - self.Place, closing = direction * cruise - other.Velocity;
        float ahead = Vector2.Dot(offset, closing.Normalized), horizon = closing.Length() * FORESIGHT_SECONDS + passing;
        float miss = Vector2.Dot(offset, closing.Normalized.Rightward);
        if (ahead <= 0 || ahead >= horizon || MathF.Abs(miss) >= passing)
            return 0;

        // Judging the side by the present heading keeps a swerve from changing its mind. Head-on, both keep right.
        var sideways = (self.Heading * cruise - other.Velocity).Normalized.Rightward;
        float side = Vector2.Dot(offset, sideways) > passing / 20 ? -1 : 1;
        float needed = (passing + side * miss) / MathF.Max(ahead - passing, passing / 2);

        // The more slowly two close in, the less of a turn it takes to pass.
        float urgency = Maths.InverseLerp(horizon, horizon * 0.7f, ahead)
            * Math.Clamp(Vector2.Dot(closing, direction) / cruise, -1, 1);
        return side * Math.Clamp(needed * urgency, -WIDEST_SWERVE, WIDEST_SWERVE);
    }

    private ReadOnlySpan<Member> Near(int index)
    {
        var all = CollectionsMarshal.AsSpan(members);
        float x = all[index].Place.X, sight = all[index].Sight;
        int first = index, end = index + 1;
        while (first > 0 && all[first - 1].Place.X > x - sight)
            first--;
        while (end < all.Length && all[end].Place.X < x + sight)
            end++;
        return all[first..end];
    }

    /// <param name="Swerve">The tangent of the angle to turn off the route by, positive to the right.</param>
    /// <param name="Push">Away from those it touches, at a length of up to 1.</param>
    public readonly record struct Advice(float Swerve, float Speed, Vector2 Push);

    /// <summary>An agent as the others see it. One that is not there to be seen has no radius.</summary>
    public readonly record struct Member(
        NavigationAgent Agent,
        int Number,
        Vector2 Place,
        float Height,
        float Radius,
        Quaternion Rotation,
        Vector2 Velocity,
        Vector2 Goal,
        bool Steers,
        bool IsUnderWay,
        bool CanMakeWay)
    {
        public float Sight => MathF.Max(Radius * SIGHT_PER_RADIUS, LEAST_SIGHT);

        public Vector2 Heading { get; } = (Rotation * Vector3.Forward).XZ.Normalized;

        public Vector3 Forward => Rotation * Vector3.Forward;

        public Vector3 Up => Rotation * Vector3.Up;
    }
}
