using System;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>
/// A platform host booted on the shared test window, stepped by a fixed frame delta; disposing it
/// tears the host down and leaves the window open. Use it on the window's thread.
/// </summary>
sealed class WindowHost : IDisposable
{
    public const double Dt = 1.0 / 64;

    readonly PlatformHost host;

    public WindowHost(string folderRoot, BootPlan plan, string firstScene)
    {
        var options = new HostOptions
        {
            FolderRoot = folderRoot,
            FrameDelta = Dt,
            ScreenWidth = TestWindow.Width,
            ScreenHeight = TestWindow.Height,
            IgnoreWindowFocus = true,
        };
        host = new PlatformHost(options, new BorrowedWindow(TestWindow.Shared.Backend));
        try
        {
            host.Boot(plan, firstScene);
        }
        catch
        {
            host.Teardown();
            throw;
        }
    }

    /// <summary>Keys and text for the window to report at its next poll.</summary>
    public SimulatedInput Input => TestWindow.Shared.Backend.Scripted;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) host.Frame(Dt);
    }

    public void Dispose() => host.Teardown();
}
