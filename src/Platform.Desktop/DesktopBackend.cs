using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The window backend on raylib: one resizable window, input sampled y up, the UI draw list
/// rasterised each frame, queued screenshots served before the buffers swap. Main thread only:
/// the GL context belongs to the thread that opened the window.
/// </summary>
public sealed class DesktopBackend : IHostBackend
{
    readonly InputSampler input = new();
    readonly CanvasPainter painter = new();
    readonly CanvasPlanePainter canvases;
    readonly ScenePainter scene;
    readonly DesktopAudio audio = new();
    readonly Action<int> applyFrameRate = Raylib.SetTargetFPS;
    readonly Action<string, int> writeShot = ScreenshotWriter.Write;
    bool open;

    public DesktopBackend()
    {
        canvases = new CanvasPlanePainter(painter);
        scene = new ScenePainter(canvases);
    }

    /// <summary>World and camera canvas textures painted so far.</summary>
    internal int CanvasPaintCount => canvases.PaintCount;

    internal const TraceLogLevel RaylibLogLevel = TraceLogLevel.Warning;

    /// <summary>EndDrawing waits out the frame at the target rate.</summary>
    public bool PacesFrames => true;

    public void Open(HostOptions options)
    {
        if (open) return;
        using (var display = DisplayProbe.Connect(out var reason) ?? throw NoWindow(reason))
        {
            Raylib.SetTraceLogLevel(RaylibLogLevel);
            var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
            if (options.Msaa) flags |= ConfigFlags.Msaa4xHint;
            Raylib.SetConfigFlags(flags);
            Raylib.InitWindow(options.ScreenWidth, options.ScreenHeight, AppInfo.ProductName);
        }
        if (!Raylib.IsWindowReady()) throw NoWindow("raylib could not start it");
        open = true;
        // Escape is the back key, never a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        applyFrameRate(Clock.TargetFrameRate);
        Clock.TargetFrameRateChanged += applyFrameRate;
        UrlOpener.Launcher = DesktopUrlOpener.Open;
        ClipboardText.Backend = new RaylibClipboard();
        audio.Open(options);
    }

    static BackendUnavailableException NoWindow(string reason) =>
        new($"the window could not be opened: {reason}; --headless runs without one");

    /// <summary>Scripted input merged into what the window reports (scripted runs and window tests).</summary>
    public Platform.Testing.SimulatedInput Scripted { get; } = new();

    public void Poll(InputFrame into)
    {
        input.Poll(into);
        Scripted.ApplyTo(into);
    }

    public void Render()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(ViewCamera.ScreenClearColor.ToRaylib());
        canvases.Paint();
        scene.Draw();
        painter.Draw(CanvasDrawList.Current, Raylib.GetScreenHeight());
        ScreenCapture.ServeAll(writeShot);
        Raylib.EndDrawing();
        audio.Push();
    }

    public void Close()
    {
        if (!open) return;
        open = false;
        Clock.TargetFrameRateChanged -= applyFrameRate;
        painter.Dispose();
        scene.Dispose();
        canvases.Dispose();
        audio.Close();
        Raylib.CloseWindow();
    }
}
