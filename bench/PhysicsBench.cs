/*
 * Times physics queries against a scene that grows during the run. The ray is first measured with
 * the floor box alone, then BuildField adds the shapes and the same ray is measured again,
 * followed by a collecting ray and a sphere overlap. That order matters, because the floor rate
 * can only be taken while the field does not exist. Measure warms a query up, runs it for a fixed
 * time, then prints and returns its rate, and Run divides the two ray rates at the end.
 */
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Numerics;
using System.Threading;
using Platform;
using Platform.Testing;

namespace Bench;

/// <summary>
/// Raycasts per second against 2,000 shapes beside the floor alone (the same ray against one
/// shape), measured in one run after a warm-up past the JIT tiers, and bytes allocated per query.
/// </summary>
static class PhysicsBench
{
    const int FieldShapes = 2000;
    const float FieldHalf = 30f;
    const double WarmUpSeconds = 0.5, MeasureSeconds = 1.0;

    static readonly Vector3 RayOrigin = new(-FieldHalf, 4f, -FieldHalf + 1.3f);
    /// <summary>
    /// The ray descends slowly across the field: from height 4 it meets the floor near x = 10, z =
    /// 11.3 after about 56.7 units, well within RayLength, unless a shape stops it earlier.
    /// </summary>
    static readonly Vector3 RayDirection = Vector3.Normalize(new Vector3(1f, -0.1f, 1f));
    const float RayLength = 100f;

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1).Boot();
        var floor = SceneObject.Create("Floor").Add<BoxShape>();
        floor.Size = new Vector3(2 * FieldHalf + 20, 1, 2 * FieldHalf + 20);
        floor.Xform.Position = new Vector3(0, -0.5f, 0);
        // Both lists are reused by every call, so no query is charged for creating one.
        var hits = new List<RayHit>();
        var found = new List<PhysicsShape>();

        System.Console.WriteLine($"{"physics query",-34} {"per second",12} {"bytes/query",12}");
        double floorRate = Measure("raycast, floor alone", Raycast);
        BuildField();
        double fieldRate = Measure($"raycast, floor + {FieldShapes:N0} shapes", Raycast);
        Measure($"raycast all, floor + {FieldShapes:N0}", () => PhysicsWorld.RaycastAll(RayOrigin, RayDirection, RayLength, LayerSet.All, hits));
        Measure($"overlap sphere r2, floor + {FieldShapes:N0}", () => PhysicsWorld.OverlapSphere(Vector3.Zero, 2f, LayerSet.All, found));
        System.Console.WriteLine($"{"field / floor alone",-34} {fieldRate / floorRate,12:P0}");
    }

    static void Raycast() => PhysicsWorld.Raycast(RayOrigin, RayDirection, RayLength, LayerSet.All, out _);

    /// <summary>Boxes, spheres and capsules at random on the floor, turned and sized at random.</summary>
    static void BuildField()
    {
        // The seed and the order of draws fix the layout, so adding or moving a Next call changes
        // the shapes that follow and makes rates incomparable with earlier runs.
        var random = new Random(1);
        float Next(float min, float max) => min + (float)random.NextDouble() * (max - min);
        for (int i = 0; i < FieldShapes; i++)
        {
            var o = SceneObject.Create("Shape " + i);
            o.Xform.Position = new Vector3(Next(-FieldHalf, FieldHalf), Next(0.3f, 2f), Next(-FieldHalf, FieldHalf));
            o.Xform.LocalEuler = new Vector3(0, Next(0, 360), 0);
            switch (i % 3)
            {
                case 0: o.Add<BoxShape>().Size = new Vector3(Next(0.3f, 1.2f), Next(0.3f, 1.2f), Next(0.3f, 1.2f)); break;
                case 1: o.Add<SphereShape>().Radius = Next(0.2f, 0.6f); break;
                default: o.Add<CapsuleShape>().Radius = Next(0.2f, 0.4f); break;
            }
        }
    }

    static double Measure(string name, Action query)
    {
        RunFor(query, WarmUpSeconds);
        // Tier-1 code is compiled in the background after the first calls: give it time, then warm again.
        Thread.Sleep(200);
        RunFor(query, WarmUpSeconds);

        // This counter covers the calling thread alone, so allocations made on other threads are
        // not in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var (calls, seconds) = RunFor(query, MeasureSeconds);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        double rate = calls / seconds;
        System.Console.WriteLine($"{name,-34} {rate,12:N0} {(double)bytes / calls,12:F1}");
        return rate;
    }

    /// <summary>
    /// Reads the clock once per batch, which keeps timer cost out of the rate. At least one batch
    /// runs, so calls is never zero when Measure divides by it, and the returned time is the real
    /// one, which may exceed the requested seconds.
    /// </summary>
    static (long Calls, double Seconds) RunFor(Action query, double seconds)
    {
        const int Batch = 1000;
        long calls = 0;
        long start = Stopwatch.GetTimestamp();
        double elapsed;
        do
        {
            for (int i = 0; i < Batch; i++) query();
            calls += Batch;
            elapsed = Stopwatch.GetElapsedTime(start).TotalSeconds;
        }
        while (elapsed < seconds);
        return (calls, elapsed);
    }
}
