/*
 * Checks how a walker moves along navigation paths and how often it refreshes its destination.
 * Some tests place the walker straight on its target to examine the order of points alone, while
 * another lets it walk around a wall on a baked grid. Both depend on the refresh phase: a walker
 * acts on its target in the one frame out of ten that matches its updateSeed. Obstacles have to be
 * placed before Bake, or the grid will not contain them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pivora;
using Platform;
using static Pivora.NavigationPath;

namespace Critterholm.Tests.World;

[Collection("Host")]
public class CharacterNavigationTests
{
    static readonly Vector3[] Row = [new(-6, 0, 0), new(-2, 0, 0), new(2, 0, 0), new(6, 0, 0)];

    /// <summary>The index of each target the walker takes next when placed on its current target, one refresh period at a time.</summary>
    static List<int> TargetsAfterArrivals(WorldScene world, CharacterNavigation walker, int arrivals)
    {
        var points = walker.NavigationPath!.Points;
        var targets = new List<int>();
        for (int i = 0; i < arrivals; i++)
        {
            walker.Xform.Position = walker.CurrentNavigationPoint!.Xform.Position;
            // Ten frames hold exactly one frame of the walker's refresh phase.
            world.Host.StepFrames(10);
            targets.Add(points.IndexOf(walker.CurrentNavigationPoint!));
        }
        return targets;
    }

    /// <summary>
    /// Ping-pong turns round at both ends, and the circle wraps from 3 to 0 when ascending. A
    /// descending circle does not wrap to the last point: from 2 it gives 1, 0, then 0 once more,
    /// and goes on upwards with 1, 2. A one-time path repeats its final point, and a single-point
    /// path stays on 0 without running out of range.
    /// </summary>
    [Theory]
    [InlineData(PathType.LoopPingpong, 4, 0, true, new[] { 1, 2, 3, 2, 1, 0, 1 })]
    [InlineData(PathType.LoopPingpong, 4, 3, false, new[] { 2, 1, 0, 1, 2 })]
    [InlineData(PathType.LoopCyrcle, 4, 0, true, new[] { 1, 2, 3, 0, 1 })]
    [InlineData(PathType.LoopCyrcle, 4, 2, false, new[] { 1, 0, 0, 1, 2 })]
    [InlineData(PathType.OneTime, 4, 0, true, new[] { 1, 2, 3, 3, 3 })]
    [InlineData(PathType.OneTime, 4, 3, false, new[] { 2, 1, 0, 0 })]
    [InlineData(PathType.LoopPingpong, 1, 0, true, new[] { 0, 0, 0 })]
    [InlineData(PathType.OneTime, 1, 0, false, new[] { 0, 0 })]
    public void Each_arrival_takes_the_path_step_of_the_path_type(PathType type, int pointCount, int start, bool ascending, int[] expected)
    {
        using var world = new WorldScene();
        world.Bake();
        var path = WorldScene.Path(type, Row.Take(pointCount).ToArray());
        var walker = WorldScene.Walker(Row[start]);

        walker.FollowPath(path, ascending, start, 0);

        Assert.Equal(expected, TargetsAfterArrivals(world, walker, expected.Length));
    }

    [Fact]
    public void A_path_lists_its_own_points_once_in_hierarchy_order_and_so_does_its_clone()
    {
        using var world = new WorldScene();
        var path = WorldScene.Path(PathType.LoopCyrcle, Row);

        // Cloning must rebuild the list for the copy: four points, not eight, and each one under
        // the copy's own transform. Shared references would send a walker on the clone along the
        // original path.
        var copy = Scenes.Clone(path.Owner).Get<NavigationPath>()!;

        Assert.Equal(new[] { "Point0", "Point1", "Point2", "Point3" }, path.Points.Select(p => p.Owner.Name));
        Assert.Equal(4, copy.Points.Count);
        Assert.All(copy.Points, p => Assert.True(p.Xform.IsUnder(copy.Xform)));
    }

    [Fact]
    public void A_walker_follows_a_one_time_path_around_a_wall_on_the_baked_grid_and_rests_at_its_end()
    {
        using var world = new WorldScene();
        // The wall stands between points 0 and 1, so the straight line is closed and the walker
        // has to go round.
        world.Block("Wall", 0, 0, new Vector3(1, 2, 8));
        world.Bake();
        var path = WorldScene.Path(PathType.OneTime, new(-4, 0, 0), new(4, 0, 0), new(4, 0, 6));
        var walker = WorldScene.Walker(new Vector3(-6, 0, 0));
        var arrivals = new List<int>();
        // Where each arrival happened: the point nearest to the walker then.
        walker.OnTargetReached += () => arrivals.Add(path.Points.FindIndex(
            p => Vector3.Distance(p.Xform.Position, walker.Xform.Position) < 0.3f + 0.1f));

        walker.FollowPath(path, true, 0, 0.2f);
        bool rested = world.Host.RunUntil(() => arrivals.Count == 3, 30);
        // A further second proves the rest: no fourth arrival, and a velocity of exactly zero.
        world.Host.RunFor(1);

        Assert.True(rested, $"arrived at {string.Join(", ", arrivals)}");
        Assert.Equal(new[] { 0, 1, 2 }, arrivals);
        Assert.True(Vector3.Distance(walker.Xform.Position, new Vector3(4, 0, 6)) < 0.3f + 0.1f, $"rests at {walker.Xform.Position}");
        Assert.Equal(Vector3.Zero, walker.Velocity);
    }

    [Fact]
    public void Destinations_are_refreshed_only_on_the_frames_of_the_walkers_phase()
    {
        using var world = new WorldScene();
        world.Bake();
        // Forty walkers make it very likely that many different phases occur, which the last
        // assertion relies on.
        var walkers = Enumerable.Range(0, 40).Select(i => WorldScene.Walker(new Vector3(-8 + i * 0.4f, 0, -8))).ToList();
        var target = SceneObject.Create("Target").Xform;
        foreach (var walker in walkers) walker.NavmeshTarget = target;
        var refreshFrames = new HashSet<int>();

        for (int frame = 0; frame < 60; frame++)
        {
            // The target moves every frame, so an agent's destination equals it only in the frame
            // that copied it. With a still target the two would stay equal and the phase check
            // would fail.
            target.Position = new Vector3(-8 + frame * 0.1f, 0, 8);
            world.Host.Step();
            foreach (var walker in walkers)
                if (walker.agent!.Destination == target.Position)
                {
                    Assert.Equal(walker.updateSeed, Clock.FrameCount % 10);
                    refreshFrames.Add(Clock.FrameCount % 10);
                }
        }

        Assert.All(walkers, w => Assert.InRange(w.updateSeed, 0, 8));
        // Seeds run from 0 to 8, so no walker refreshes on the frame with remainder 9.
        Assert.DoesNotContain(9, refreshFrames);
        Assert.True(refreshFrames.Count > 5, "the phases are spread over the frames");
    }
}
