/*
 * Times the same frame body on the same host twice, first while the controller list is empty and
 * then with the figures added, so the difference is the controllers' share. The drive action
 * captures that list, so filling it between the two runs is enough to change the load. FigureGraph
 * builds a single graph that all figures share, and Figure builds the object tree that carries
 * each controller.
 */
using System;
using System.Collections.Generic;
using Platform;
using Platform.Testing;

namespace Bench;

/// <summary>
/// Cost of 50 primitive figures whose motion controllers blend two layers and keep cross-fading,
/// beside an empty frame of the same host measured in the same run: median milliseconds and bytes
/// allocated per frame (the goal is 0).
/// </summary>
static class MotionBench
{
    const int Figures = 50;
    const int MeasuredFrames = 600;
    // Every figure changes its walk and starts an attack this often, so fades are always running somewhere.
    const int TogglePeriod = 20;

    /// <summary>
    /// The names looked up here must match those FigureGraph passes to AddParam, or drive would set
    /// parameters the graph does not use.
    /// </summary>
    static readonly int Walking = MotionController.ParamId("Walking");
    static readonly int Speed = MotionController.ParamId("Speed");
    static readonly int Attack = MotionController.ParamId("Attack");

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1);
        host.Boot();
        var controllers = new List<MotionController>();
        int frame = 0;
        Action drive = () =>
        {
            frame++;
            for (int i = 0; i < controllers.Count; i++)
            {
                // Adding the index spreads the toggles over the period: frame 20 picks figures 0,
                // 20 and 40, frame 21 picks 19 and 39, so two or three figures change per frame
                // instead of all 50 at once.
                if ((frame + i) % TogglePeriod != 0) continue;
                var c = controllers[i];
                bool walk = !c.GetBool(Walking);
                c.SetBool(Walking, walk);
                c.SetFloat(Speed, walk ? 1.5f : 0f);
                c.SetTrigger(Attack);
            }
        };

        // Has to come before the figures are added, since this run is the floor that the later one
        // is compared with.
        var (emptyMs, emptyBytes) = Measure(host, drive);
        var graph = FigureGraph();
        for (int i = 0; i < Figures; i++) controllers.Add(Figure(i, graph));
        var (motionMs, motionBytes) = Measure(host, drive);

        System.Console.WriteLine($"{"motion: " + Figures + " figures, 2 layers",-34} {"median ms",10} {"bytes/frame",12}");
        System.Console.WriteLine($"{"  empty frame",-34} {emptyMs,10:F3} {emptyBytes,12}");
        System.Console.WriteLine($"{"  with controllers",-34} {motionMs,10:F3} {motionBytes,12}");
        // A difference of two separate medians, so timing noise can push a small result below
        // zero.
        System.Console.WriteLine($"{"  controllers alone",-34} {motionMs - emptyMs,10:F3} {motionBytes - emptyBytes,12}");
    }

    /// <summary>Idle and walk cross-fading on the base layer; an attack over them that returns to rest.</summary>
    static MotionGraph FigureGraph()
    {
        var graph = new MotionGraph();
        graph.AddParam("Walking", MotionParamKind.Bool);
        graph.AddParam("Speed", MotionParamKind.Float);
        graph.AddParam("Attack", MotionParamKind.Trigger);
        var move = graph.AddLayer("Movement");
        move.AddState(new MotionState("Idle", PoseKit.IdleBob(), length: 2f));
        move.AddState(new MotionState("Walk", PoseKit.Locomotion(), length: 1f) { SpeedParam = "Speed" });
        move.AddTransition("Idle", "Walk", crossFade: 0.25f).When("Walking", MotionTest.IsTrue);
        move.AddTransition("Walk", "Idle", crossFade: 0.25f).When("Walking", MotionTest.IsFalse);
        var act = graph.AddLayer("Action", defaultWeight: 0.8f);
        act.AddState(new MotionState("Rest", PoseKit.IdleBob(0f), length: 1f));
        act.AddState(new MotionState("Lunge", PoseKit.Lunge(), length: 0.5f, loop: false));
        act.AddTransition("Rest", "Lunge", crossFade: 0.1f).When("Attack", MotionTest.IsSet);
        // No parameter is tested here: Lunge does not loop and leaves on its exit time, so the
        // layer gets back to Rest without drive doing anything.
        act.AddTransition("Lunge", "Rest", crossFade: 0.1f).AtExitTime(1f);
        return graph;
    }

    static MotionController Figure(int index, MotionGraph graph)
    {
        var root = SceneObject.Create("Figure " + index);
        var body = SceneObject.Create(PoseKit.Body, root.Xform);
        // Head and arms hang under the body and follow its movement; the legs hang under the root
        // and do not.
        foreach (var part in new[] { PoseKit.Head, PoseKit.ArmL, PoseKit.ArmR }) SceneObject.Create(part, body.Xform);
        foreach (var part in new[] { PoseKit.LegL, PoseKit.LegR }) SceneObject.Create(part, root.Xform);
        var controller = root.Add<MotionController>();
        controller.Graph = graph;
        return controller;
    }

    static (double MedianMs, long BytesPerFrame) Measure(HeadlessHost host, Action drive)
    {
        var figures = FrameTimer.Measure(() => Frame(host, drive), MeasuredFrames);
        return (figures.MedianMs, figures.BytesPerFrame);
    }

    static void Frame(HeadlessHost host, Action drive)
    {
        drive();
        host.Step();
    }
}
