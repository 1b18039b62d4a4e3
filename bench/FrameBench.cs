/*
 * Prints one table row per shared bench scene: each boots on a host of its own, builds its
 * objects, and then has its per-frame action and the host step timed together by FrameTimer.
 */
using System;
using Platform.Testing;

namespace Bench;

/// <summary>Frame cost of scenes stepped headless: the logic, layout and visibility, nothing drawn.</summary>
static class FrameBench
{
    static readonly BenchScene[] Scenes =
        [BenchScenes.StartSceneWithPopups, BenchScenes.MeshesAndParticles, BenchScenes.CrowdWithLabels];

    public static void Run()
    {
        Console.WriteLine($"{"headless scene",-48} {"median ms",10} {"bytes/frame",12}");
        foreach (var scene in Scenes)
        {
            // Disposed at the end of each iteration, before the next scene creates its host.
            using var host = new HeadlessHost(seed: 1);
            host.Boot(scene.Plan?.Invoke(), scene.FirstScene);
            var perFrame = scene.Build();
            var figures = FrameTimer.Measure(() =>
            {
                perFrame();
                host.Step();
            });
            Console.WriteLine($"{scene.Name,-48} {figures.MedianMs,10:F3} {figures.BytesPerFrame,12}");
        }
    }
}
