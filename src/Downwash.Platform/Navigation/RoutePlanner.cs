namespace Downwash.Platform;

/// <summary>Finds routes in the order asked, a little each frame, so that no order stalls the game.</summary>
internal sealed class RoutePlanner
{
    // Counted in work rather than in time, so that a run replays exactly. It comes to under a millisecond a frame.
    private const int EFFORT_PER_SECOND = 300_000;

    // Routes are planned for two sizes: those on foot, up to this radius, and everything larger.
    private const float LARGEST_WALKER = 1.5f;
    private const float WALKER_BERTH = 1;
    private const float VEHICLE_BERTH = 2.5f;

    private readonly Passages footpaths;
    private readonly Passages driveways;
    private readonly RouteSearch search;
    private (NavigationAgent? Agent, int Order) client;

    public RoutePlanner(WalkableSurface surface)
    {
        Surface = surface;
        footpaths = new Passages(surface, WALKER_BERTH);
        driveways = new Passages(surface, VEHICLE_BERTH);
        search = new RouteSearch(surface);
    }

    public WalkableSurface Surface { get; }

    private bool IsClientWaiting => client.Agent is { NeedsRoute: true } agent && agent.OrderNumber == client.Order;

    public Passages PassagesFor(float radius) => radius <= LARGEST_WALKER ? footpaths : driveways;

    public void Block(Footprint obstacle)
    {
        var changed = Surface.Block(obstacle);
        footpaths.Close(changed);
        driveways.Close(changed);
        if (IsClientWaiting)
            Begin(client.Agent!);
    }

    public void Serve(Queue<NavigationAgent> waiting, float seconds)
    {
        long limit = search.Effort + Maths.CeilToInt(EFFORT_PER_SECOND * seconds);
        while (search.Effort < limit)
        {
            if (IsClientWaiting)
            {
                search.Continue(limit);
                if (search.IsDone)
                    client.Agent!.Follow(search.Corners);
            }
            else if (!waiting.TryDequeue(out var next))
            {
                return;
            }
            else if (next.NeedsRoute)
            {
                Begin(next);
            }
        }
    }

    private void Begin(NavigationAgent agent)
    {
        client = (agent, agent.OrderNumber);
        search.Begin(PassagesFor(agent.radius), agent.Transform.Position.XZ, agent.Destination.XZ, agent.prefersRoads);
    }
}
