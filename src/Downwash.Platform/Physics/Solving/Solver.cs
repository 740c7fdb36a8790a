using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>
/// Tumbles, stacks and joins the free bodies. It mirrors only what is solid, and catches up with the game's changes at
/// the start of each step; whatever has changed in more than pose and motion is made anew.
/// </summary>
/// <param name="afterwards">What follows from each step, done before the solver's threads go back to sleep, so that it
/// too may share out work among them; the game must not be told of anything in the meantime.</param>
internal sealed class Solver(ContactQueue contacts, Action afterwards) : IDisposable
{
    // The solver may drop a contact and find it again while a body lands, which is still one landing.
    private const int STEPS_OF_ONE_CONTACT = 5;

    // Fewer are not worth a thread of their own.
    private const int BODIES_IN_A_BATCH = 8;

    private readonly List<Fixture> changedFixtures = [];
    private readonly List<Rigidbody> changedBodies = [];
    private readonly Roster<SolverBody> bodies = new();
    private readonly Roster<RagdollJoint> joints = new();
    private readonly List<GroundContacts> grounds = [];
    private readonly List<SolverBody> awake = [];
    private readonly List<Begun> begun = [];

    // By their places among the awake bodies, the poses that the threads settled, for the keeper to take in.
    private BodyPose?[] settled = [];
    private World? world;
    private bool jointsNeedTying;
    private long step;

    // Made on demand, so that a menu does without.
    private World World => world ??= CreateWorld();

    private Action<Parallel.Batch> SupportBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
            OverGround(awake[i], static (ground, shape) => ground.Support(shape));
    };

    // A body that is not sunk is settled at once, and marked moving. One that is waits until it has been dug out.
    private Action<Parallel.Batch> SettleBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            var body = awake[i];
            body.IsSunk = IsSunk(body);
            if (!body.IsSunk && body.Settle() is { } pose && pose.MarkMoving())
                settled[i] = pose;
        }
    };

    private Obstacles Obstacles => field ??= new Obstacles(World);

    private Action<Arbiter> ContactHandler => field ??= OnContactBegun;

    private World.WorldStep StepBegins => field ??= _ => Support();

    private World.WorldStep StepEnds => field ??= _ => Publish();

    /// <summary>Wakes whatever rests on a body that is about to vanish from under it.</summary>
    public static void WakeAround(RigidBody handle)
    {
        foreach (var arbiter in handle.Contacts)
            (arbiter.Body1 == handle ? arbiter.Body2 : arbiter.Body1).SetActivationState(true);
    }

    public void Note(Fixture fixture)
    {
        bool isOfConcern = fixture.Solved != null || fixture.Ground != null || IsObstacle(fixture);
        if (!isOfConcern || fixture.IsQueuedForSolver)
            return;

        fixture.IsQueuedForSolver = true;
        changedFixtures.Add(fixture);
    }

    public void Note(Rigidbody body, BodyChange change)
    {
        if (body.Changes == BodyChange.None)
            changedBodies.Add(body);
        body.Changes |= change;
    }

    public void Add(RagdollJoint joint)
    {
        joints.Add(joint);
        jointsNeedTying = true;
    }

    public void Remove(RagdollJoint joint)
    {
        joints.Remove(joint);
        joint.Get<Rigidbody>()?.Note(BodyChange.Structure);
    }

    /// <summary>Steps the free bodies and hands the outcome to the game's bodies.</summary>
    public void Step(Vector3 gravity)
    {
        CatchUp();
        if (world == null)
        {
            afterwards();
            return;
        }

        step++;
        awake.Clear();
        foreach (var body in bodies)
        {
            if (body.IsAwake)
                awake.Add(body);
        }

        world.Gravity = gravity;
        Workers.Step(world, Clock.PHYSICS_STEP);
    }

    public void Dispose()
    {
        // The solver's threads keep their last tasks, and through them the last world that stepped: emptied first and
        // cut off from the solver, it keeps none of the closed level alive.
        if (world == null)
            return;

        var shapes = world.RigidBodies.SelectMany(body => body.Shapes).ToList();
        world.PreStep -= StepBegins;
        world.PostStep -= StepEnds;
        world.Clear();
        world.Dispose();
        Forget(shapes);
    }

    private World CreateWorld()
    {
        var created = new World { SolveMode = SolveMode.Deterministic };
        created.DynamicTree.Filter = SolverShape.CanCollide;
        created.PreStep += StepBegins;
        created.PostStep += StepEnds;
        return created;
    }

    private void Publish()
    {
        ReportBegun();
        Scratch.Fit(ref settled, awake.Count);
        Workers.Share(awake.Count, BODIES_IN_A_BATCH, SettleBatch);

        // Digging a body out moves it in the solver's own lists, so it is done here, and rarely.
        foreach (var body in awake)
        {
            if (body.IsSunk)
                OverGround(body, static (ground, shape) => ground.Rescue(shape));
        }

        Obstacles.Halt();
        TellMoves();
        awake.Clear();
        afterwards();
    }

    // The awake bodies are in the order of all the bodies, which is the order in which their moves are told.
    private void TellMoves()
    {
        int next = 0;
        foreach (var body in bodies)
        {
            if (next == awake.Count || body != awake[next])
            {
                body.Publish();
                continue;
            }

            // One that was sunk has been dug out since, and is settled now.
            var pose = settled[next];
            settled[next++] = null;
            if (pose != null)
                Physics.Poses.TakeMoving(pose);
            else if (body.IsSunk)
                body.Publish();
        }
    }

    // The solver's threads are awake from the start of its step, so the ground's contacts are made there, among them.
    private void Support()
    {
        if (grounds.Count > 0)
            Workers.Share(awake.Count, BODIES_IN_A_BATCH, SupportBatch);
    }

    private static bool IsObstacle(Fixture fixture) =>
        fixture is { IsSolid: true, Ground: null, Body: null or { IsFree: false } };

    private void OverGround(SolverBody body, Action<GroundContacts, SolverShape> treat)
    {
        foreach (var ground in grounds)
        {
            foreach (var shape in body.Handle.Shapes)
                treat(ground, (SolverShape)shape);
        }
    }

    private bool IsSunk(SolverBody body)
    {
        foreach (var ground in grounds)
        {
            foreach (var shape in body.Handle.Shapes)
            {
                if (ground.IsUnder((SolverShape)shape, out _, out _))
                    return true;
            }
        }

        return false;
    }

    private void CatchUp()
    {
        foreach (var fixture in changedFixtures)
        {
            fixture.IsQueuedForSolver = false;
            if (fixture.Ground != null)
                UpdateGround(fixture);
            else
                Update(fixture);
        }

        foreach (var body in changedBodies)
        {
            if (body.Changes.HasFlag(BodyChange.Structure))
                Rebuild(body);
            else
                body.Solved?.Take(body.Changes);
            body.Changes = BodyChange.None;
        }

        changedFixtures.Clear();
        changedBodies.Clear();
        if (jointsNeedTying)
            TieJoints();
    }

    private void UpdateGround(Fixture terrain)
    {
        for (int i = grounds.Count - 1; i >= 0; i--)
        {
            if (grounds[i].Terrain == terrain)
                grounds.RemoveAt(i);
        }

        if (terrain.IsSolid)
            grounds.Add(new GroundContacts(terrain));
    }

    private void Update(Fixture fixture)
    {
        switch (fixture.Solved)
        {
            case { IsFree: true, IsOutdated: false } part:
                fixture.Body!.Solved!.Follow(part);
                return;
            case { IsFree: false, IsOutdated: false } obstacle when obstacle.Local.HasSizeOf(fixture.Shape):
                Obstacles.Follow(obstacle);
                return;
            case { IsFree: false } obstacle:
                Remove(obstacle.RigidBody);
                break;
        }

        // A part of a free body goes when that body is rebuilt.
        fixture.Solved = null;
        if (IsObstacle(fixture))
            Obstacles.Add(fixture);
    }

    private void Rebuild(Rigidbody body)
    {
        if (body.Solved is { } old)
        {
            Remove(old.Handle);
            bodies.Remove(old);
            body.Solved = null;
        }

        if (!body.IsFree || body.IsProjectile)
            return;

        body.Solved = new SolverBody(World, body);
        body.Solved.Handle.BeginCollide += ContactHandler;
        bodies.Add(body.Solved);
        jointsNeedTying = true;
    }

    private void Remove(RigidBody handle)
    {
        WakeAround(handle);
        World.Remove(handle);
        Forget(handle.Shapes);
    }

    private static void Forget(IEnumerable<RigidBodyShape> shapes)
    {
        foreach (var shape in shapes)
            (shape as SolverShape)?.Forget();
    }

    private void TieJoints()
    {
        jointsNeedTying = false;
        foreach (var joint in joints)
        {
            if (joint.ConnectedBody.Solved is { } connected
                && joint.Get<Rigidbody>()?.Solved is { } own
                && joint.Tied != (own, connected))
            {
                own.Tie(connected, joint);
                joint.Tied = (own, connected);
            }
        }
    }

    // The solver's threads find new contacts in no fixed order. When both bodies are free it calls twice, one after
    // the other.
    private void OnContactBegun(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (begun.Count > 0 && begun[^1].Key.Equals(data.Key))
            return;

        var point = arbiter.Body1.Position + data.Contact0.RelativePosition1;
        begun.Add(new Begun(data.Key, arbiter.Body1, arbiter.Body2, point, data.Contact0.Normal));
    }

    // In the order of the shapes' making, so that a replay hears of them in the same order.
    private void ReportBegun()
    {
        begun.Sort(static (a, b) => a.Key.Key1 != b.Key.Key1
            ? a.Key.Key1.CompareTo(b.Key.Key1)
            : a.Key.Key2.CompareTo(b.Key.Key2));
        foreach (var contact in begun)
            Report(contact);
        begun.Clear();
    }

    private void Report(in Begun contact)
    {
        SolverShape? first = ShapeOf(contact.First, contact.Key), second = ShapeOf(contact.Second, contact.Key)!;
        var firstFixture = first?.Fixture ?? TerrainOf(contact.Key);
        var (keeper, other) = second.IsFree ? (second, firstFixture) : (first!, second.Fixture);
        bool isNew = keeper.LastContact.Other != other || step - keeper.LastContact.Step > STEPS_OF_ONE_CONTACT;
        keeper.LastContact = (other, step);
        if (isNew)
            contacts.Add(second.Fixture, firstFixture, contact.Point, contact.Normal);
    }

    private static SolverShape? ShapeOf(RigidBody handle, ArbiterKey key)
    {
        foreach (var shape in handle.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return (SolverShape)shape;
        }

        return null;
    }

    private Fixture TerrainOf(ArbiterKey key)
    {
        int index = 0;
        while (grounds[index].Id != key.Key1)
            index++;
        return grounds[index].Terrain;
    }

    /// <summary>A contact as the solver first found it.</summary>
    private readonly record struct Begun(ArbiterKey Key, RigidBody First, RigidBody Second, Vector3 Point, Vector3 Normal);
}
