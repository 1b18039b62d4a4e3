/*
 * Checks the static queries: finding the nearest walkable point and planning routes that are
 * complete, partial or invalid. Tests build obstacles in a NavWorld, bake, then pass a NavRoute
 * that FindRoute fills with a status and corners. A blocked goal still gives a route, ending as
 * near as the search got, while a start with nothing walkable near it gives none.
 */
using System.Numerics;

namespace Platform.Tests.Navigation;

[Collection("Host")]
public class NavRouteTests
{
    static readonly Vector3 West = new(-3, 0, 0), East = new(3, 0, 0);

    /// <summary>Walls 0.4 m thick and 2 m high closing a 2 m square around (x, z).</summary>
    static void Pen(NavWorld world, float x, float z)
    {
        // Each wall's centre is 1.2 m out, so the faces lie at 1.0 and 1.4 m. A length of 2.4 m
        // makes neighbours overlap at the corners, which leaves no gap to slip through.
        var across = new Vector3(2.4f, 2, 0.4f);
        var along = new Vector3(0.4f, 2, 2.4f);
        world.Block("Pen south", x, z - 1.2f, across);
        world.Block("Pen north", x, z + 1.2f, across);
        world.Block("Pen west", x - 1.2f, z, along);
        world.Block("Pen east", x + 1.2f, z, along);
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 1.5f, true, 0f, 0f, 0f)] // above the floor
    [InlineData(0f, 1f, 0f, 0.5f, false, 0f, 0f, 0f)] // the floor lies beyond the distance
    [InlineData(1f, 0f, 2f, 0f, true, 1f, 0f, 2f)] // on the floor, no distance needed
    [InlineData(10f, 0f, 1f, 5f, true, 5.7f, 0f, 1f)] // off the grid, beside its walkable rim
    [InlineData(10f, 0f, 1f, 3f, false, 0f, 0f, 0f)]
    public void Sample_finds_the_nearest_walkable_point_within_the_distance(float x, float y, float z, float maxDistance,
        bool found, float ex, float ey, float ez)
    {
        using var world = new NavWorld();
        world.Bake();
        var point = new Vector3(x, y, z);

        // From (10, 0, 1) the walkable rim at x = 5.7 is 4.3 m away: within 5 m, but not within 3
        // m.
        Assert.Equal(found, NavQuery.Sample(point, maxDistance, out var sample));
        if (!found) return;
        Assert.Equal(ex, sample.Position.X, 2);
        Assert.Equal(ey, sample.Position.Y, 2);
        Assert.Equal(ez, sample.Position.Z, 2);
        Assert.Equal(Vector3.Distance(point, sample.Position), sample.Distance, 4);
    }

    [Fact]
    public void A_route_in_the_open_is_one_straight_leg()
    {
        using var world = new NavWorld();
        world.Bake();
        var route = new NavRoute();

        Assert.True(NavQuery.FindRoute(West, new Vector3(2, 0, 4), route));

        Assert.Equal(NavRouteStatus.Complete, route.Status);
        // Only the exact start and end may appear: no points from the cells in between, and no
        // snapping to cell centres.
        Assert.Equal([West, new Vector3(2, 0, 4)], route.Corners);
    }

    [Fact]
    public void A_route_turns_at_corners_around_an_obstacle_and_no_leg_crosses_it()
    {
        using var world = new NavWorld();
        world.Block("Wall", 0, 0, new Vector3(1, 2, 6));
        var grid = world.Bake();
        var route = new NavRoute();

        NavQuery.FindRoute(West, East, route);

        Assert.Equal(NavRouteStatus.Complete, route.Status);
        Assert.Equal(West, route.Corners[0]);
        Assert.Equal(East, route.Corners[^1]);
        // Start and end plus one to three turns, so a route that lists a corner for each cell on
        // its way fails. The best path turns near (-0.9, 3.4) and (0.9, 3.4): 4.0 + 1.8 + 4.0 =
        // 9.8 m.
        Assert.InRange(route.Corners.Count, 3, 5);
        for (int i = 1; i < route.Corners.Count; i++)
            Assert.True(NavLine.IsClear(grid, route.Corners[i - 1], route.Corners[i]), $"leg {i} crosses a blocked cell");
        // Around the wall's end (3 m out) and the agent radius: about 9.8 m at best.
        Assert.InRange(route.Length, 9.5f, 10.5f);
    }

    [Fact]
    public void An_unreachable_destination_gives_a_partial_route_that_the_agent_walks_to_its_end()
    {
        using var world = new NavWorld();
        Pen(world, 3, 3);
        world.Bake();
        var goal = new Vector3(3, 0, 3);
        var agent = NavWorld.Agent(new Vector3(-3, 0, -3));

        agent.SetDestination(goal);
        var route = new NavRoute();
        // Planned before the first step, from the same position as the agent's own route, so both
        // should end at the same point.
        NavQuery.FindRoute(agent.Xform.Position, goal, route);
        var end = route.Corners[^1];
        Assert.True(world.RunUntilStill(agent));
        var stopped = agent.Xform.Position;
        // A further second shows that the agent rests at the end of the partial route and does not
        // keep trying to get nearer.
        world.Host.RunFor(1);

        Assert.Equal(NavRouteStatus.Partial, route.Status);
        // Outside the pen's walls and the agent radius beyond them.
        Assert.InRange(Vector3.Distance(end, goal), 1.4f + 0.4f, 2.4f);
        Assert.True(Vector3.Distance(end, stopped) < 1e-3f, $"stopped at {stopped}, route ends at {end}");
        Assert.Equal(stopped, agent.Xform.Position);
        Assert.True(agent.HasRoute);
    }

    [Fact]
    public void The_search_stops_at_its_expansion_limit_with_a_partial_route()
    {
        // 200 x 200 cells, the goal sealed off in the far corner.
        using var world = new NavWorld(floorSize: 60f);
        Pen(world, 27, 27);
        world.Bake();
        var route = new NavRoute();

        // The sealed goal cannot end the search early, so it spreads over the floor until it meets
        // the limit. The test needs that limit to be reached before the reachable cells, fewer
        // than 40,000, run out.
        NavQuery.FindRoute(new Vector3(-28, 0, -28), new Vector3(27, 0, 27), route);

        Assert.Equal(NavRouteStatus.Partial, route.Status);
        Assert.Equal(NavSearch.MaxExpansions, NavQuery.LastExpansions);
        Assert.True(route.Corners.Count >= 2);
    }

    [Theory]
    [InlineData(false, 0f, 0f)] // nothing baked
    [InlineData(true, 0f, 9f)] // 3 m beyond the floor's walkable rim
    public void No_route_starts_where_nothing_walkable_lies_near(bool bake, float x, float z)
    {
        using var world = new NavWorld();
        if (bake) world.Bake();
        var route = new NavRoute();

        // In the second row the destination is walkable, so the start alone makes the route
        // invalid.
        Assert.False(NavQuery.FindRoute(new Vector3(x, 0, z), West, route));

        Assert.Equal(NavRouteStatus.Invalid, route.Status);
        Assert.Empty(route.Corners);
    }
}
