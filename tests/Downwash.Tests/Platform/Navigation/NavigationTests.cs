/*
 * Sends soldiers and trucks across the map of TestValley and checks the way they take, where they
 * stop and how they treat each other. The constructor lays the valley in a new world and steps
 * once, so that its obstacles count before a test places agents. A test then sets Destination and
 * runs the world for a time or until a condition holds. The baked Surface and Ground are static
 * and shared by the tests, while agents and obstacles belong to one world.
 */
using static Downwash.Tests.TestValley;

namespace Downwash.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>
    /// One centimetre where it bounds a distance; also the slack for heights and speeds.
    /// </summary>
    private const float EXACTLY = 0.01f;

    private readonly TestWorld world = new();
    private readonly NavigationGround ground;

    public NavigationTests()
    {
        ground = Lay();
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(false, -40, 60, 40, 60)] // over the bridge
    [InlineData(true, -40, 60, 40, 60)]
    [InlineData(false, -125, 150, -75, 150)] // round the yard
    [InlineData(true, -130, 150, -70, 150)]
    [InlineData(false, 50, -130, 150, -70)] // through the wood
    [InlineData(true, -60, -20, -63, -18)] // close behind, well inside its turning circle
    [InlineData(true, -60, 150, -83.5f, 150)] // nearer to a wall than any route runs
    public void AnAgentReachesItsGoalExactlyAndCrossesNothing(bool isTruck, float x, float z, float toX, float toZ)
    {
        var agent = isTruck ? Truck(new(x, z)) : Soldier(new(x, z));
        // The goal hangs far above the land on purpose: only its place on the map may count, and
        // DistanceLeft ignores height too.
        agent.Destination = new Vector3(toX, 50, toZ);

        // The condition also carries the checks, so an agent that cuts through a wall on its way
        // fails even if it arrives.
        world.RunUntil(limitSeconds: 40, condition: () =>
        {
            var position = agent.Transform.Position;
            Assert.True(Navigation.Surface!.RoomAt(position.XZ) > 0, $"{position} is inside something.");
            Assert.InRange(position.Y, 0, LAND_HEIGHT + EXACTLY);
            Assert.InRange(agent.Velocity.Flat.Length(), 0, agent.Speed + EXACTLY);
            // A truck may not slide sideways: it moves within one degree of where its nose points.
            // The last metre and speeds up to 1 are exempt.
            if (isTruck && DistanceLeft(agent) > 1 && agent.Velocity.Length() > 1)
                Assert.InRange(Vector3.Angle(agent.Velocity.Flat, agent.Transform.Forward.Flat), 0, 1);
            return DistanceLeft(agent) < EXACTLY;
        });

        // On the frame of arrival the agent may still carry the velocity that brought it there, so
        // it gets one more to come to rest.
        world.Step();
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Theory]
    [InlineData(-4, 0, -13, 0)] // in the river
    [InlineData(-90, 150, -82, 150)] // in the shut yard
    [InlineData(-500, 20, -198, 20)] // off the map
    public void AnAgentStopsAtTheNearestPointToAGoalOutOfReach(float goalX, float goalZ, float x, float z)
    {
        // Starts on the same side as the expected stop, within 40 m of it: x = -82 gives (-50,
        // 160), east of the yard, and x = -198 gives (-170, 30). At speed 6, the 10 seconds below
        // are enough.
        var soldier = Soldier(new(x > -100 ? -50 : -170, z + 10));
        soldier.Destination = new Vector3(goalX, 0, goalZ);
        Assert.False(Navigation.CanReach(soldier.Transform.Position, soldier.Destination, soldier.radius));

        world.Run(10);

        Assert.InRange(Vector2.Distance(soldier.Transform.Position.XZ, new(x, z)), 0, 2.1f);
        Assert.Equal(Vector3.Zero, soldier.Velocity);
    }

    /// <summary>
    /// A reach of 0 sends everyone to one identical point, and a frame time of 0.1 tests the same
    /// crowding with coarse steps.
    /// </summary>
    [Theory]
    [InlineData(false, 30, 5, TestWorld.FRAME)]
    [InlineData(false, 30, 0, 0.1f)]
    [InlineData(true, 6, 8, TestWorld.FRAME)]
    [InlineData(true, 6, 0, 0.1f)]
    public void EveryoneSentToOneSmallBoxArrivesAndThenSpreadsOut(bool trucks, int count, float reach, float frameTime)
    {
        // ToList matters: the query creates agents and draws random places, so running it again
        // would add a second crowd. Trucks queue 12 m apart, where 8 m would be touching.
        var agents = Enumerable.Range(0, count)
            .Select(i => trucks ? Truck(new(-50 - 12 * i, 100)) : Soldier(new Vector2(-30, 85) + Rng.InCircle() * 10))
            .ToList();
        foreach (var agent in agents)
            agent.Destination = (new Vector2(50, 120) + Rng.InCircle() * reach).AtHeight(0);

        List<NavigationAgent> underWay = [.. agents];
        for (float time = 0; time < 60 && underWay.Count > 0; time += frameTime)
        {
            world.Step(1, frameTime);
            // An agent is struck off the first time it touches its goal, since agents that share
            // one point cannot all stand on it together.
            underWay.RemoveAll(agent => DistanceLeft(agent) < EXACTLY);
        }

        Assert.Empty(underWay);
        world.Run(10, frameTime);
        // Trucks, with a radius of 4 each, must end at least 0.9 * 8 = 7.2 m apart, but the
        // closest pair may not be more than 24 m apart either.
        Assert.InRange(TightestGap(agents), 0.9f, 3);
    }

    [Fact]
    public void AConvoyKeepsToTheRoadInFileAndPassesWhatIsParkedOnItAtSpeed()
    {
        // (65, 85) is the middle of the road's stretch from (30, 100) to (100, 70). Although
        // disabled, the truck must still be driven round.
        var parked = Truck(new(65, 85));
        parked.Enabled = false;
        // Each truck stands 14 m east and 4.7 m north of the one before, along the first stretch
        // of road, which climbs 20 m in 60. The speeds fall from 13 at the back to 10 in front, so
        // the rear ones keep closing up.
        var convoy = Enumerable.Range(0, 4)
            .Select(i => Truck(new(-180 + 14 * i, 4.7f * i), yaw: 70, speed: 13 - i))
            .ToList();
        foreach (var truck in convoy)
            truck.Destination = Road[^1].AtHeight(0);

        // The slowest is in front, and needs 37 s for the way.
        world.RunUntil(limitSeconds: 42, condition: () =>
        {
            Assert.InRange(TightestGap([.. convoy, parked]), 0.95f, 3);
            // Five metres is half the road's width. Between x = 35 and 95 the trucks may leave it
            // to get round the parked one.
            foreach (var place in convoy.Select(truck => truck.Transform.Position.XZ))
                Assert.True(DistanceToRoad(place) < 5 || place.X is > 35 and < 95, $"{place} is off the road.");
            // Truck 0 starts last in the file.
            return convoy[0].Transform.Position.X > 130;
        });

        Assert.Equal(new Vector2(65, 85), parked.Transform.Position.XZ);
    }

    [Fact]
    public void OnAHillsideAVehicleTiltsAndASoldierStaysUpright()
    {
        NavigationAgent truck = Truck(new(-120, -110)), soldier = Soldier(new(-90, -110));
        (truck.Destination, soldier.Destination) = (new Vector3(-140, 0, -140), new Vector3(-70, 0, -140));

        world.Run(10);

        Assert.InRange(Vector3.Angle(truck.Transform.Up, Ground.NormalAt(new(-140, -140))), 0, 1);
        // The direction has no height in it, so a soldier who leaned with the slope would fail.
        Assert.InRange(Vector3.Angle(soldier.Transform.Forward, new Vector3(20, 0, -30)), 0, 1);
        // The goal is 40 m up a slope that begins at z = -100: 2 + 40 * 0.3 = 14.
        Assert.Equal(LAND_HEIGHT + 40 * HILL_RISE, soldier.Transform.Position.Y, EXACTLY);
    }

    [Fact]
    public void ABuildingIsWalkedRoundAndLeavesTheBakedSurfaceAlone()
    {
        var hut = world.Add(new NavigationObstacle { size = new Vector2(30, 6) });
        // The turn lays the 30 m side along z, so the hut spans z = -55 to -25, right across the
        // straight way.
        hut.Transform.SetPose(new Vector3(-60, 0, -40), Quaternion.Euler(0, 90, 0));
        var soldier = Soldier(new(-70, -40));
        soldier.Destination = new Vector3(-50, 0, -40);

        world.RunUntil(() => soldier.Transform.Position.X > -60);

        // Measured as the soldier passes the hut's middle: outside its half length of 15, but with
        // no more than 4 m of detour.
        Assert.InRange(MathF.Abs(soldier.Transform.Position.Z + 40), 15, 19);
        // The obstacle may affect only the live navigation; the shared bake still has room where
        // the hut stands.
        Assert.True(Surface.RoomAt(new(-60, -40)) > 0);
    }

    [Theory]
    [InlineData(1, true, true, false)] // on foot, the half that is left of the bridge is still a way over the river
    [InlineData(4, true, false, false)]
    public void ClosingTheBridgeAPieceAtATimeCutsTheWayOnlyWhenNothingIsLeft(float radius, params bool[] isOpen)
    {
        for (int piece = 0; piece < isOpen.Length; piece++)
        {
            if (piece > 0)
            {
                var half = world.Add(new NavigationObstacle { size = new Vector2(2, 6) });
                // The bridge spans z = 95 to 105. The first piece covers 94 to 100 and leaves 5 m,
                // enough for a radius of 1 but not for the 8 m that a radius of 4 needs. The
                // second covers 100 to 106 and shuts the rest.
                half.Transform.Position = new Vector3(0, 0, 91 + 6 * piece);
                world.Step();
            }

            Assert.Equal(isOpen[piece], Navigation.CanReach(new(-40, 0, 60), new(40, 0, 60), radius));
        }
    }

    [Fact]
    public void DisablingHoldsAnOrderAndWarpingDropsIt()
    {
        var soldier = Soldier(new(-60, 0));
        soldier.Destination = new Vector3(-60, 0, -60);
        world.Run(1);
        soldier.Enabled = false;
        var stopped = soldier.Transform.Position;
        world.Run(1);
        Assert.Equal((stopped, Vector3.Zero), (soldier.Transform.Position, soldier.Velocity));

        soldier.Enabled = true;
        world.Run(1);
        // No new order was given, so full speed towards -Z shows that the old one was kept.
        Assert.Equal(soldier.Speed, -soldier.Velocity.Z, EXACTLY);

        soldier.Warp(new Vector3(0, 40, 100));
        world.Run(1);
        // The warp lands on the bridge, at ground height instead of 40, and a second later the
        // soldier has not set off for the old goal.
        Assert.Equal(new Vector3(0, LAND_HEIGHT, 100), soldier.Transform.Position);
    }

    [Fact]
    public void WithoutASurfaceAnAgentGoesStraightAtItsOwnHeight()
    {
        ground.SceneObject.Destroy();
        // Destruction takes effect at the end of a frame, so the surface is gone only after this
        // step.
        world.Step();
        var soldier = Soldier(new(-20, 0));
        soldier.Destination = new Vector3(20, 9, 0);

        float seconds = world.RunUntil(() => DistanceLeft(soldier) < EXACTLY);

        Assert.Equal(new Vector3(20, LAND_HEIGHT, 0), soldier.Transform.Position);
        // The straight line crosses the river: 40 m at speed 6 take 6.7 s, with 0.6 s allowed for
        // gaining speed.
        Assert.InRange(seconds, 40 / soldier.Speed, 40 / soldier.Speed + 0.6f);
    }

    [Fact]
    public void ManyOrdersAtOnceAreSpreadOverFramesAndTravelAllocatesNothing()
    {
        var trucks = Enumerable.Range(0, 20).Select(i => Truck(new(-190 + i % 10 * 15, -90 + i / 10 * 15))).ToList();
        foreach (var truck in trucks)
            truck.Destination = new Vector3(160, 0, -160);

        world.Step(2);
        // Velocity tells which trucks have a route already: at most five of the twenty after two
        // frames, and all of them three seconds later.
        Assert.InRange(trucks.Count(truck => truck.Velocity != Vector3.Zero), 0, 5);
        world.Run(3);
        Assert.All(trucks, truck => Assert.NotEqual(Vector3.Zero, truck.Velocity));

        // The count is exact and covers this thread, so nothing that allocates may come between
        // the two readings, not even a LINQ query.
        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Step(30);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Height counts in the range: from 20 up, the land at 2 is 18 away, out of reach of 10. From
    /// the middle of the river, the banks are 10 away, beyond the 5 allowed.
    /// </summary>
    [Theory]
    [InlineData(-60, 2, 0, 10, true)]
    [InlineData(-11, 2, 0, 4, true)] // on the bank
    [InlineData(0, 0, 0, 5, false)] // in the river
    [InlineData(-60, 20, 0, 10, false)] // in the air
    public void ARandomPointIsWalkableOrZero(float x, float y, float z, float range, bool isFound)
    {
        var center = new Vector3(x, y, z);

        Assert.Equal(isFound, NavMeshUtils.RandomPoint(center, range, out var point));

        Assert.Equal(isFound ? Ground.PointAt(point.XZ) : Vector3.Zero, point);
        Assert.True(!isFound || (Surface.RoomAt(point.XZ) >= 0 && Vector3.Distance(point, center) <= range + 1));
    }

    private static float DistanceLeft(NavigationAgent agent) =>
        Vector2.Distance(agent.Transform.Position.XZ, agent.Destination.XZ);

    /// <summary>The least distance between two of the agents, where 1 means that they just touch.</summary>
    private static float TightestGap(List<NavigationAgent> agents) => agents
        .SelectMany((one, i) => agents.Take(i).Select(other =>
            Vector3.Distance(one.Transform.Position, other.Transform.Position) / (one.radius + other.radius)))
        .Min();
}
