using Parallel = Jitter2.Parallelization.Parallel;

namespace Downwash.Platform;

/// <summary>The walkable surface of the open scene, and the agents that move on it.</summary>
public sealed class NavigationWorld
{
    private const int AGENTS_IN_A_BATCH = 16;

    private readonly Crowd crowd = new();
    private readonly Queue<NavigationAgent> waiting = new(capacity: 256);
    private readonly List<Vector2> straightLine = [];
    private RoutePlanner? planner;
    private int agentsJoined;

    // An agent's plan reads only the crowd as it was surveyed, so that it comes out the same on any thread and in any
    // order. The moves that follow are made in the crowd's order.
    private Action<Parallel.Batch> PlanBatch => field ??= batch =>
    {
        for (int i = batch.Start; i < batch.End; i++)
        {
            var agent = crowd[i].Agent;
            if (agent.IsRunning)
                agent.Plan(crowd, i, Time.Delta);
        }
    };

    /// <summary>The surface with all the scene's obstacles on it, or null when the scene has none.</summary>
    public WalkableSurface? Surface => planner?.Surface;

    /// <summary>The walkable point nearest to a point, or null when there is none within the distance.</summary>
    public Vector3? Sample(Vector3 point, float maxDistance)
    {
        if (planner == null)
            return null;

        var (surface, place) = (planner.Surface, point.XZ);
        if (surface.RoomAt(place) < 0)
        {
            int node = planner.PassagesFor(radius: 0).NearestNode(place);
            if (node == Passages.NO_NODE)
                return null;
            place = EdgeBetween(surface, surface.Grid.PlaceOf(node), place);
        }

        var found = surface.PointAt(place);
        return Vector3.Distance(found, point) <= maxDistance ? found : null;
    }

    /// <summary>Whether an agent of that radius would get all the way from one point to another.</summary>
    public bool CanReach(Vector3 from, Vector3 goal, float radius)
    {
        if (planner?.PassagesFor(radius) is not { } passages)
            return true;

        int first = passages.NearestNode(from.XZ);
        return first != Passages.NO_NODE && passages.EndOfWay(passages.NearestNode(goal.XZ, first), goal.XZ) == goal.XZ;
    }

    internal WalkableSurface Install(WalkableSurface baked)
    {
        planner = new RoutePlanner(baked.Copy());
        return planner.Surface;
    }

    internal void Uninstall(WalkableSurface? installed)
    {
        if (Surface == installed)
            planner = null;
    }

    internal void Block(Footprint obstacle) => planner?.Block(obstacle);

    /// <summary>Takes an agent in until it is destroyed, and gives it a number that no other has.</summary>
    internal int Join(NavigationAgent agent)
    {
        crowd.Join(agent);
        return agentsJoined++;
    }

    internal void AskForRoute(NavigationAgent agent) => waiting.Enqueue(agent);

    internal void Advance()
    {
        if (Time.Delta <= 0)
            return;

        if (planner != null)
            planner.Serve(waiting, Time.Delta);
        else
            SendStraight();

        crowd.Survey();
        Workers.Share(crowd.Count, AGENTS_IN_A_BATCH, PlanBatch);
        for (int i = 0; i < crowd.Count; i++)
        {
            var agent = crowd[i].Agent;
            try
            {
                if (agent.IsRunning)
                    agent.Move(Time.Delta);
            }
            catch (Exception fault) when (Log.Survives(fault, agent))
            {
            }
        }
    }

    private static Vector2 EdgeBetween(WalkableSurface surface, Vector2 open, Vector2 closed)
    {
        const float PRECISION = 0.02f;

        while (Vector2.Distance(open, closed) > PRECISION)
        {
            var middle = (open + closed) / 2;
            (open, closed) = surface.RoomAt(middle) >= 0 ? (middle, closed) : (open, middle);
        }

        return open;
    }

    private void SendStraight()
    {
        while (waiting.TryDequeue(out var agent))
        {
            if (!agent.NeedsRoute)
                continue;

            straightLine.Clear();
            straightLine.AddRange([agent.Transform.Position.XZ, agent.Destination.XZ]);
            agent.Follow(straightLine);
        }
    }
}
