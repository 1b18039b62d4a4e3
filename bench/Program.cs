using System;
using System.Collections.Generic;
using System.Diagnostics;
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
