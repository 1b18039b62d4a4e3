using System;
using Platform;
using Platform.Desktop;
using Platform.Testing;

namespace Bench;

/// <summary>
/// One game scene beside an empty frame: headless always, and drawn in the window with `--drawn`.
/// The drawn empty frame wanders under Xvfb, so it is timed before and after the scene and the
/// lower of the two is the floor.
/// </summary>
static class SceneBench
{
    /// <summary>Measures one scene, drawn into the window when one is given.</summary>
    public delegate FrameTimer.Figures Measure(DesktopBackend? window);

    public static void Run(string name, int frames, Measure scene)
    {
        Console.WriteLine($"{"headless (1280x720)",-48} {"median ms",10} {"bytes/frame",12}");
        Row("empty frame", Empty(null, frames), null);
        Row(name, scene(null), null);
        if (Array.IndexOf(Environment.GetCommandLineArgs(), "--drawn") < 0) return;

        var window = new DesktopBackend();
        try { window.Open(new HostOptions { Mute = true }); }
        catch (Exception e) when (e is BackendUnavailableException or InvalidOperationException)
        {
            Console.WriteLine($"drawn {name} skipped: {e.Message}");
            return;
        }
        try
        {
            Console.WriteLine($"{"drawn (1280x720)",-48} {"median ms",10} {"bytes/frame",12} {"x empty",8}");
            var before = Empty(window, frames);
            var drawn = scene(window);
            var after = Empty(window, frames);
            var floor = before.MedianMs <= after.MedianMs ? before : after;
            Row("empty frame (lower of before and after)", floor, 1);
            Row(name, drawn, drawn.MedianMs / floor.MedianMs);
        }
        finally { window.Close(); }
    }

    /// <summary>Times frames of a booted host, each stepped then drawn when there is a window.</summary>
    public static FrameTimer.Figures Frames(HeadlessHost host, DesktopBackend? window, Action perFrame, int frames)
    {
        if (window != null) Clock.TargetFrameRate = 0;
        return FrameTimer.Measure(() =>
        {
            perFrame();
            host.Step();
            window?.Render();
        }, frames);
    }

    static FrameTimer.Figures Empty(DesktopBackend? window, int frames)
    {
        using var host = new HeadlessHost(seed: 1).Boot(null, "Test");
        return Frames(host, window, static () => { }, frames);
    }

    static void Row(string name, FrameTimer.Figures figures, double? ratio) =>
        Console.WriteLine($"{name,-48} {figures.MedianMs,10:F3} {figures.BytesPerFrame,12}" + (ratio is { } r ? $" {r,8:F2}" : ""));
}
