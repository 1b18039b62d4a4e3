/*
 * Builds two floors in one scene and prints three rows, each setting a measured median beside a
 * floor median from FrameTimer. A long route is set against a one-cell route, the bake of the
 * large field against that of a small one, and frames with walking agents against frames stepped
 * before the agents exist. The field must be baked before a route is asked for, and the stepping
 * floor must be timed before Agents is called.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;

namespace Bench;

/// <summary>
/// Navigation costs beside floors measured in the same run: a route and a bake on a 200 x 200
/// cell field of pillars, and 50 agents walking it with the system's staggered destination refresh.
/// </summary>
static class NavigationBench
{
    const float FieldSize = 60f; // 200 cells of 0.3 m
    const int AgentCount = 50;
    const int RefreshEvery = 10;

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1).Boot();
        var field = Field("Field", FieldSize, pillars: true);
        var small = Field("Small", 3f, pillars: false);
        // The field spans -30 to 30 on both axes, so this offset keeps the two floors apart.
        small.Owner.Xform.Position = new Vector3(100, 0, 100);

        System.Console.WriteLine($"{"navigation",-40} {"median ms",10} {"floor ms",10} {"bytes/op",10}");
        var route = new NavRoute();
        var across = (from: new Vector3(-29, 0, -29), to: new Vector3(29, 0, 29));
        field.Bake();
        // One 0.3 m cell from the start, which leaves the floor query with almost nothing to
        // search.
        var next = across.from + new Vector3(0.3f, 0, 0);
        Report("route across 200 x 200 cells",
            FrameTimer.Measure(() => NavQuery.FindRoute(across.from, across.to, route), 200),
            FrameTimer.Measure(() => NavQuery.FindRoute(across.from, next, route), 2000));
        Report("bake of 200 x 200 cells", FrameTimer.Measure(() => field.Bake(), 20), FrameTimer.Measure(() => small.Bake(), 200));

        // The row above baked the small floor last, so the field is baked again before agents walk
        // on it.
        field.Bake();
        var floor = FrameTimer.Measure(() => host.Step(), 600);
        var agents = Agents(out var targets);
        int frame = 0;
        Report($"{AgentCount} agents stepped per frame", FrameTimer.Measure(() =>
        {
            frame++;
            // With 50 agents and a period of 10, five refresh per frame: frame 11 picks agents 1,
            // 11, 21, 31 and 41.
            for (int i = 0; i < agents.Length; i++)
            {
                // Each agent refreshes on its own tenth frame, and turns back at either end.
                if (frame % RefreshEvery != i % RefreshEvery) continue;
                var agent = agents[i];
                // Swapping the pair keeps b as the current target, so SetDestination below needs
                // no direction flag. HasRoute is tested first, so the remaining distance counts
                // only for an agent that has a route.
                if (agent.HasRoute && agent.RemainingDistance < 0.5f) (targets[i].a, targets[i].b) = (targets[i].b, targets[i].a);
                agent.SetDestination(targets[i].b);
            }
            host.Step();
        }, 600), floor);
    }

    /// <summary>A floor with, for the large field, 1.5 m pillars every 4 m.</summary>
    static NavBaker Field(string name, float size, bool pillars)
    {
        var root = SceneObject.Create(name);
        var baker = root.Add<NavBaker>();
        var floor = SceneObject.Create("Floor", root.Xform).Add<BoxShape>();
        floor.Size = new Vector3(size, 0.2f, size);
        // Lowered by half its thickness, which puts the walking surface at y = 0, the height of
        // the route ends and agents.
        floor.Xform.LocalPosition = new Vector3(0, -0.1f, 0);
        if (!pillars) return baker;
        // For the 60 m field the centres run from -26 to 26, which is 14 per axis or 196 pillars
        // with 2.5 m gaps; the outer faces end at 26.75, leaving the route ends at 29 clear.
        for (float x = -size / 2 + 4; x < size / 2 - 2; x += 4)
        for (float z = -size / 2 + 4; z < size / 2 - 2; z += 4)
        {
            var pillar = SceneObject.Create("Pillar", root.Xform).Add<BoxShape>();
            pillar.Size = new Vector3(1.5f, 2, 1.5f);
            pillar.Xform.LocalPosition = new Vector3(x, 1, z);
        }
        return baker;
    }

    static NavAgent[] Agents(out (Vector3 a, Vector3 b)[] targets)
    {
        // The fixed seed gives the agents the same starts and targets in each run, so figures stay
        // comparable.
        var rng = new Rng(7);
        var agents = new NavAgent[AgentCount];
        targets = new (Vector3, Vector3)[AgentCount];
        float reach = FieldSize / 2 - 1;
        for (int i = 0; i < AgentCount; i++)
        {
            var a = new Vector3(rng.Range(-reach, reach), 0, rng.Range(-reach, reach));
            var b = new Vector3(rng.Range(-reach, reach), 0, rng.Range(-reach, reach));
            agents[i] = SceneObject.Create("Agent " + i).Add<NavAgent>();
            agents[i].Avoidance = NavAvoidance.High;
            agents[i].Warp(a);
            targets[i] = (a, b);
        }
        return agents;
    }

    static void Report(string name, FrameTimer.Figures measured, FrameTimer.Figures floor) =>
        System.Console.WriteLine($"{name,-40} {measured.MedianMs,10:F3} {floor.MedianMs,10:F3} {measured.BytesPerFrame,10}");
}
