using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Numerics;
using Platform;
using Critterholm;
using Platform.Testing;
using Tessark;

namespace Bench;

/// <summary>
/// Frame cost of scenes built headless: median milliseconds and bytes allocated per frame.
/// Run with <c>dotnet run -c Release --project bench</c>.
/// </summary>
static class Program
{
    const int WarmUpFrames = 120;
    const int MeasuredFrames = 600;

    static int Main()
    {
        System.Console.WriteLine($"{"scene",-34} {"median ms",10} {"bytes/frame",12}");
        Measure("start scene, popups animating", StartSceneWithPopups);
        Measure("3D: 200 lit meshes, 4 particle fx", MeshesAndParticles);
        return 0;
    }

    /// <summary>The start scene with a stack of popups; one closes and another opens every second.</summary>
    static Action StartSceneWithPopups(HeadlessHost host)
    {
        host.Boot(StartScene.Plan(), StartScene.Name);
        for (int i = 0; i < 3; i++) GameManager.OpenPopup<Popup_Loading>();
        int frame = 0;
        return () =>
        {
            if (++frame % 64 != 0) return;
            GameManager.ClosePopup();
            GameManager.OpenPopup<Popup_Loading>();
        };
    }

    /// <summary>A camera over a field of meshes with looping particle effects: simulation and visibility cost.</summary>
    static Action MeshesAndParticles(HeadlessHost host)
    {
        host.Boot();
        var camera = SceneObject.Create("Main Camera");
        camera.Add<ViewCamera>().IsMain = true;
        camera.Xform.Position = new Vector3(0, 8, -20);
        camera.Xform.LookAt(Vector3.Zero);
        SceneObject.Create("Sun").Add<LightSource>();
        for (int i = 0; i < 200; i++)
        {
            var box = SceneObject.Create("Box " + i);
            box.Xform.Position = new Vector3(i % 20 - 10, 0, i / 20 - 5);
            box.Add<MeshVisual>().Mesh = Primitives.Box(0.8f);
        }
        for (int i = 0; i < 4; i++)
        {
            var fx = SceneObject.Create("Fx " + i).Add<ParticleFx>();
            fx.Xform.Position = new Vector3(i * 4 - 6, 1, 0);
            fx.RateOverTime = new RangedValue(50f);
            fx.StartLifetime = new RangedValue(2f);
        }
        return static () => { };
    }

    static void Measure(string name, Func<HeadlessHost, Action> build)
    {
        using var host = new HeadlessHost(seed: 1);
        var perFrame = build(host);
        for (int i = 0; i < WarmUpFrames; i++) Frame(host, perFrame);

        var millis = new List<double>(MeasuredFrames);
        long allocated = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            Frame(host, perFrame);
            millis.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        millis.Sort();
        System.Console.WriteLine($"{name,-34} {millis[MeasuredFrames / 2],10:F3} {allocated / MeasuredFrames,12}");
    }

    static void Frame(HeadlessHost host, Action perFrame)
    {
        perFrame();
        host.Step();
    }
}
