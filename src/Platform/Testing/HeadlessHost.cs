using System.Numerics;

namespace Platform.Testing;

/// <summary>
/// A deterministic host for tests: frames step with a chosen delta, the wall clock is manual,
/// folders live in a fresh temporary root (deleted on dispose) unless one is given.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const double DefaultDelta = 1.0 / 64;

    readonly PlatformHost host;
    readonly NullBackend backend = new();
    readonly string? ownedRoot;
    bool disposed;

    public HeadlessHost(int seed = 1, string? folderRoot = null, DateTime? wallStart = null, int width = 1280, int height = 720,
        string? contentRoot = null)
    {
        if (folderRoot == null)
        {
            ownedRoot = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "critterholm-test-" + Guid.NewGuid().ToString("N"));
            folderRoot = ownedRoot;
        }
        FolderRoot = folderRoot;
        Wall = new ManualWallClock(wallStart ?? new DateTime(2025, 1, 5, 10, 0, 0));
        var options = new HostOptions
        {
            FolderRoot = folderRoot,
            ContentRoot = contentRoot,
            Seed = seed,
            WallClock = Wall,
            FrameDelta = DefaultDelta,
            ScreenWidth = width,
            ScreenHeight = height,
        };
        host = new PlatformHost(options, backend);
        // Only once the host exists: a refused second host leaves no capture behind.
        Log = LogCapture.Start();
    }

    public string FolderRoot { get; }
    public ManualWallClock Wall { get; }
    public LogCapture Log { get; }
    public SimulatedInput Input => backend.Input;
    public NullBackend Window => backend;
    public PlatformHost Host => host;

    /// <summary>Boots the plan and the first scene (a scene named "Test" with no objects by default).</summary>
    public HeadlessHost Boot(BootPlan? plan = null, string scene = "Test")
    {
        if (scene == "Test") Scenes.Register("Test", static () => { });
        try { host.Boot(plan ?? new BootPlan(), scene); }
        catch
        {
            // A boot that throws would otherwise leave this host current and refuse every later one.
            Dispose();
            throw;
        }
        return this;
    }

    public void Step(double dt = DefaultDelta)
    {
        host.Options.FrameDelta = dt;
        host.Frame(dt);
    }

    public void StepFrames(int n, double dt = DefaultDelta)
    {
        for (int i = 0; i < n; i++) Step(dt);
    }

    public void RunFor(double seconds, double dt = DefaultDelta)
    {
        int frames = (int)Math.Ceiling(seconds / dt - 1e-9);
        StepFrames(frames, dt);
    }

    /// <summary>Steps until the condition holds; false when it did not within the time.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds, double dt = DefaultDelta)
    {
        for (double t = 0; t <= maxSeconds; t += dt)
        {
            if (condition()) return true;
            Step(dt);
        }
        return condition();
    }

    /// <summary>Real time alone moves on, as in a stall.</summary>
    public void AdvanceRealOnly(double seconds) => host.AdvanceRealOnly(seconds);

    /// <summary>Clicks the centre of a live UI object's screen rectangle, as its canvas's camera shows it.</summary>
    public void ClickOn(SceneObject ui)
    {
        if (ui.Xform is not RectXform rect) throw new ArgumentException($"{ui.Name} is not a UI object");
        Input.Click(CanvasMath.ScreenRect(rect).Center);
    }

    public void Click(Vector2 position) => Input.Click(position);

    /// <summary>Ends like a killed process: no quit callbacks, no saves.</summary>
    public void Abandon()
    {
        host.Abandon();
        Dispose();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        host.Teardown();
        Log.Dispose();
        if (ownedRoot != null)
        {
            try { Directory.Delete(ownedRoot, recursive: true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
