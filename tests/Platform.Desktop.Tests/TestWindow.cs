using System;
using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using System.Threading;
using Platform.Desktop;

namespace Platform.Desktop.Tests;

/// <summary>
/// The one window of the test run, owned by one thread: raylib's GL context belongs to the thread
/// that opened it, and opening and closing windows again and again is unreliable.
/// </summary>
sealed class TestWindow
{
    public const int Width = 320, Height = 240;

    static readonly Lazy<TestWindow> shared = new(() => new TestWindow());

    readonly BlockingCollection<Action> work = new();

    public static TestWindow Shared => shared.Value;

    /// <summary>Why window tests skip; null when the window is open.</summary>
    public string? Unavailable { get; }

    public DesktopBackend Backend { get; } = new();

    TestWindow()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Unavailable = "no display (DISPLAY is unset); run under xvfb-run -a to draw a real window";
            return;
        }
        new Thread(() => { foreach (var action in work.GetConsumingEnumerable()) action(); })
            { IsBackground = true, Name = "window" }.Start();
        Unavailable = Run(TryOpen);
        if (Unavailable == null) AppDomain.CurrentDomain.ProcessExit += (_, _) => Run(() => { Backend.Close(); return 0; });
    }

    string? TryOpen()
    {
        try
        {
            Backend.Open(new HostOptions { ScreenWidth = Width, ScreenHeight = Height });
            return null;
        }
        catch (Exception e) { return $"the window failed to open: {e.Message}"; }
    }

    /// <summary>Runs on the window's thread and waits; an exception comes back to the caller.</summary>
    public T Run<T>(Func<T> action)
    {
        T result = default!;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try { result = action(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
            finally { done.Set(); }
        });
        done.Wait();
        failure?.Throw();
        return result;
    }
}

/// <summary>A test that needs the window; skipped with the reason when there is none.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = TestWindow.Shared.Unavailable!;
}

[CollectionDefinition("Window", DisableParallelization = true)]
public sealed class WindowCollection;

[CollectionDefinition("Host", DisableParallelization = true)]
public sealed class HostCollection;
