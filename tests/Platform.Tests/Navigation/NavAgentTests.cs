/*
 * Checks how a NavAgent moves over a baked grid: arriving, braking, climbing, sliding along walls,
 * warping, replanning, turning and parting from other agents. A test builds geometry in a
 * NavWorld, bakes it, places an agent and steps the host, then compares position and velocity. The
 * grid must be baked before a destination is set. The expected numbers count on a step of 1/64 s,
 * and loops that wait for a standstill must take one step first, because an agent that has not
 * moved yet also has zero velocity.
 */
using System.Numerics;

namespace Platform.Tests.Navigation;

[Collection("Host")]
public class NavAgentTests
{
    static readonly Vector3 Start = new(-3, 0, 0), Goal = new(3, 0, 0);

    /// <summary>A baked floor and an agent that has been walking from Start toward Goal for the given time.</summary>
    static NavAgent Walking(NavWorld world, double seconds = 0)
    {
        // With the default of 0 seconds no step is taken, so a caller can still change the agent's
        // settings and then observe its very first step.
        world.Bake();
        var agent = NavWorld.Agent(Start);
        agent.SetDestination(Goal);
        world.Host.RunFor(seconds);
        return agent;
    }

    /// <summary>
    /// Leaves out Y, so a difference in height does not count as distance from the goal.
    /// </summary>
    static float FlatDistance(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z));

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    [InlineData(1f, false)]
    public void An_agent_arrives_within_the_stopping_distance_braking_on_the_last_leg_only_when_asked(float stoppingDistance, bool autoBraking)
    {
        using var world = new NavWorld();
        var agent = Walking(world);
        agent.StoppingDistance = stoppingDistance;
        agent.AutoBraking = autoBraking;

        // The final zero is not stored, so the last entry is the last step in motion. The limit of
        // 1000 steps, about 15.6 s, ends the loop if the agent never stops.
        var speeds = new List<float>();
        for (int frame = 0; frame < 1000; frame++)
        {
            world.Host.Step();
            float speed = agent.Velocity.Length();
            if (speed == 0f) break;
            speeds.Add(speed);
            // The cap a braking agent keeps, from the distance it had left before this step.
            float cap = MathF.Sqrt(2f * agent.Acceleration * (agent.RemainingDistance + speed / 64f));
            if (autoBraking) Assert.True(speed <= cap + 1e-3f, $"{speed} m/s above the braking cap {cap}");
        }

        Assert.Equal(stoppingDistance, FlatDistance(agent.Xform.Position, Goal), 2);
        // The highest speed must equal the agent's Speed, which shows both that the 6 m walk is
        // long enough to reach it and that it is not exceeded.
        Assert.Equal(agent.Speed, speeds.Max(), 3);
        // Braking brings a stop at the destination down to a crawl; otherwise it comes at full speed.
        bool crawls = speeds[^2] < 1f;
        // A crawl is expected only when a braking agent goes all the way. With a stopping distance
        // of 1 it halts with 1 m left, where the cap is still sqrt(2 * Acceleration), so it stops
        // from a higher speed.
        Assert.Equal(autoBraking && stoppingDistance == 0f, crawls);
    }

    [Fact]
    public void An_agent_keeps_to_the_grid_height_up_a_ramp_onto_a_platform()
    {
        using var world = new NavWorld();
        // The ramp runs from z = -3 to -0.4 and rises 1.5 m, about 30 degrees. The platform is 4 m
        // deep around z = 1.6, so it starts at -0.4 with its top at 1.5, and the two meet without
        // a gap or a step.
        world.Ramp(-1.5f, -3f, 3f, 2.6f, 1.5f);
        world.Block("Platform", 0, 1.6f, new Vector3(3, 1.5f, 4));
        var grid = world.Bake();
        var agent = NavWorld.Agent(new Vector3(0, 0, -5));
        var goal = new Vector3(0, 1.5f, 2);

        agent.SetDestination(goal);
        // Makes sure the goal can be reached at all, so that a failure further down is about the
        // walking and not about the route.
        Assert.Equal(NavRouteStatus.Complete, Route(agent.Xform.Position, goal).Status);
        for (int frame = 0; frame < 640 && (frame == 0 || agent.Velocity != Vector3.Zero); frame++)
        {
            world.Host.Step();
            var at = agent.Xform.Position;
            Assert.True(grid.TryGetCell(at, out int x, out int z));
            // Compared without tolerance: the agent's height is the height of the cell it is in,
            // not a value blended between cells.
            Assert.Equal(grid.HeightAt(x, z), at.Y);
        }

        Assert.Equal(0f, Vector3.Distance(agent.Xform.Position, goal), 4);
    }

    /// <summary>
    /// Ignores the returned bool, since the route's status tells the outcome.
    /// </summary>
    static NavRoute Route(Vector3 from, Vector3 to)
    {
        var route = new NavRoute();
        NavQuery.FindRoute(from, to, route);
        return route;
    }

    [Fact]
    public void A_halted_agent_stays_until_a_new_destination_sets_it_moving()
    {
        using var world = new NavWorld();
        var agent = Walking(world, 0.5);

        agent.Halt();
        // Taken before any further step, so that even a short glide after the halt would show as a
        // difference.
        var halted = agent.Xform.Position;
        world.Host.RunFor(0.5);
        Assert.True(agent.IsStopped);
        Assert.Equal(Vector3.Zero, agent.Velocity);
        Assert.Equal(halted, agent.Xform.Position);

        agent.SetDestination(Goal);
        Assert.False(agent.IsStopped);
        Assert.True(world.RunUntilStill(agent));
        Assert.Equal(0f, FlatDistance(agent.Xform.Position, Goal), 4);
    }

    [Fact]
    public void Moving_into_a_wall_slides_along_it_and_leaves_the_route_alone()
    {
        using var world = new NavWorld();
        world.Block("Wall", 1.5f, 0, new Vector3(1, 2, 10));
        world.Bake();
        var agent = NavWorld.Agent(new Vector3(0, 0, -2));
        var destination = new Vector3(-3, 0, -2);
        agent.SetDestination(destination);
        // Halted, so that only the Move calls shift the agent, while the route stays for later.
        agent.Halt();

        // The moves add up to (3, 0, 3). In the open the agent would end at (3, 0, 1); the wall
        // holds X back, yet Z must still get to about 1, which shows that only the blocked part of
        // a move is lost.
        for (int i = 0; i < 30; i++) agent.Move(new Vector3(0.1f, 0, 0.1f));

        var at = agent.Xform.Position;
        // The wall's face is at x = 1; the agent's centre keeps its radius from it.
        Assert.InRange(at.X, 0.3f, 0.61f);
        Assert.InRange(at.Z, 0.9f, 1.01f);
        Assert.Equal(0f, at.Y);
        Assert.True(agent.HasRoute);
        // Clearing the flag is enough to walk on to the old destination; SetDestination is not
        // called again.
        agent.IsStopped = false;
        Assert.True(world.RunUntilStill(agent));
        Assert.Equal(0f, FlatDistance(agent.Xform.Position, destination), 3);
    }

    [Theory]
    [InlineData(0f, 3f, 0f)] // 3 m above the floor
    [InlineData(20f, 0f, 0f)] // beside the grid
    [InlineData(1.5f, 0f, 3f)] // inside an obstacle
    public void An_agent_off_the_grid_does_not_move_and_says_so(float x, float y, float z)
    {
        using var world = new NavWorld();
        world.Block("Block", 1.5f, 3, new Vector3(1, 2, 1));
        world.Bake();
        var at = new Vector3(x, y, z);
        var agent = NavWorld.Agent(at);

        // The destination itself is walkable, so only the agent's own place keeps it from moving.
        agent.SetDestination(Start);
        world.Host.RunFor(1);

        Assert.False(agent.IsOnGrid);
        Assert.Equal(at, agent.Xform.Position);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    /// <summary>
    /// The first point hangs 1.5 m above the floor and drops straight down to it. The second is
    /// refused, so its expected position is Start, where the agent already stood.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.5f, 2f, true, 1f, 0f, 2f)]
    [InlineData(0f, 0f, 8.5f, false, -3f, 0f, 0f)] // 2.8 m beyond the walkable rim
    public void Warp_places_the_agent_on_the_nearest_walkable_point_within_two_metres(float x, float y, float z, bool placed,
        float ex, float ey, float ez)
    {
        using var world = new NavWorld();
        world.Bake();
        var agent = NavWorld.Agent(Start);

        Assert.Equal(placed, agent.Warp(new Vector3(x, y, z)));

        Assert.Equal(new Vector3(ex, ey, ez), agent.Xform.Position);
        Assert.True(agent.IsOnGrid);
    }

    [Fact]
    public void A_route_made_stale_by_a_bake_is_planned_again_on_the_next_step()
    {
        using var world = new NavWorld();
        var agent = Walking(world, 0.25);

        // The wall covers z = -3 to 3 at x = 0, right across the straight line the agent is
        // already walking.
        world.Block("Wall", 0, 0, new Vector3(1, 2, 6));
        world.Bake();
        float nearestPass = float.MaxValue;
        for (int frame = 0; frame < 640 && (frame == 0 || agent.Velocity != Vector3.Zero); frame++)
        {
            world.Host.Step();
            var at = agent.Xform.Position;
            // The band is half the wall's thickness plus an agent radius of 0.4 m: 0.5 + 0.4 =
            // 0.9. Keeping to the old route would give a value near 0, and never passing the wall
            // leaves MaxValue; both fall outside the range checked below.
            if (MathF.Abs(at.X) < 0.9f) nearestPass = MathF.Min(nearestPass, MathF.Abs(at.Z));
        }

        Assert.Equal(0f, FlatDistance(agent.Xform.Position, Goal), 4);
        // Round the wall's end at z = 3, keeping the agent radius.
        Assert.InRange(nearestPass, 3.3f, 4f);
    }

    [Fact]
    public void A_position_set_by_code_is_kept_and_walked_on_from()
    {
        using var world = new NavWorld();
        var agent = Walking(world, 0.25);

        // This lies 4 m off the straight line to the goal, so a snap back to the old path would be
        // noticed. The 0.1 m allowed below leaves room for one step of walking.
        var placed = new Vector3(0, 0, 4);
        agent.Xform.Position = placed;
        world.Host.Step();

        Assert.True(FlatDistance(agent.Xform.Position, placed) < 0.1f);
        Assert.True(world.RunUntilStill(agent));
        Assert.Equal(0f, FlatDistance(agent.Xform.Position, Goal), 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_agent_turns_toward_its_velocity_at_its_angular_speed_only_when_asked(bool updateRotation)
    {
        using var world = new NavWorld();
        var agent = Walking(world);
        agent.UpdateRotation = updateRotation;

        world.Host.Step();
        float firstTurn = agent.Xform.Euler.Y;
        world.RunUntilStill(agent);

        // At 120 degrees per second one step turns 120 / 64 = 1.875 degrees, so the angle has to
        // be read after exactly one step. The goal lies along +X, which is a yaw of 90.
        Assert.Equal(updateRotation ? 120f / 64f : 0f, firstTurn, 3);
        Assert.Equal(updateRotation ? 90f : 0f, agent.Xform.Euler.Y, 1);
    }

    [Theory]
    [InlineData(NavAvoidance.High, 0.8f)]
    [InlineData(NavAvoidance.None, 0f)]
    public void Agents_with_avoidance_part_from_each_other(NavAvoidance avoidance, float apart)
    {
        using var world = new NavWorld();
        world.Bake();
        // Both agents stand on the very same point, so their positions give no direction to part
        // in, and neither has a destination that could separate them.
        var first = NavWorld.Agent(Vector3.Zero);
        var second = NavWorld.Agent(Vector3.Zero);
        first.Avoidance = second.Avoidance = avoidance;

        world.Host.RunFor(1);

        Assert.Equal(apart, FlatDistance(first.Xform.Position, second.Xform.Position), 2);
    }
}
