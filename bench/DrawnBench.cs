using System;
using Platform;
using Platform.Desktop;
using Platform.Testing;

namespace Bench;

/// <summary>
/// Frame cost of scenes stepped and drawn in a real window (run under <c>xvfb-run -a</c> where
/// there is no display), beside an empty frame measured in the same run. Frames are not paced:
/// the target frame rate is lifted, so a figure is the work of one frame.
/// </summary>
static class DrawnBench
{
    static readonly BenchScene[] Scenes =
        [BenchScenes.Empty, BenchScenes.StartSceneWithPopups, BenchScenes.MeshesAndParticles, BenchScenes.CrowdWithLabels];

    public static void Run()
    {
        var window = new DesktopBackend();
        try { window.Open(new HostOptions { Mute = true }); }
        catch (Exception e) when (e is BackendUnavailableException or InvalidOperationException)
        {
            Console.WriteLine($"drawn figures skipped: {e.Message}");
            return;
        }
        try
        {
            Console.WriteLine($"{"drawn scene (1280x720)",-48} {"median ms",10} {"x empty",8} {"bytes/frame",12}");
            double empty = 0;
            foreach (var scene in Scenes)
            {
                var figures = Measure(scene, window);
                if (scene == BenchScenes.Empty) empty = figures.MedianMs;
                Console.WriteLine($"{scene.Name,-48} {figures.MedianMs,10:F3} {figures.MedianMs / empty,8:F2} {figures.BytesPerFrame,12}");
            }
        }
        finally { window.Close(); }
    }

    static FrameTimer.Figures Measure(BenchScene scene, DesktopBackend window)
    {
        using var host = new HeadlessHost(seed: 1);
        host.Boot(scene.Plan?.Invoke(), scene.FirstScene);
        Clock.TargetFrameRate = 0;
        var perFrame = scene.Build();
        return FrameTimer.Measure(() =>
        {
            perFrame();
            host.Step();
            window.Render();
        });
    }
}
