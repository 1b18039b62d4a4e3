/*
 * Drives one run of the app from boot to teardown. Boot starts the services, opens the backend and
 * runs the boot plan around the first scene; RunLoop then calls Frame until HasQuit is set. Frame
 * takes clocks, input, fixed steps, updates, routines, destruction and drawing through numbered
 * phases, published in Routines.Phase. A quit is a flag in AppLifecycle that Frame answers with
 * QuitSequence once its other work is done. Teardown has to end each run, because it clears
 * Current and the statics that the next host starts from.
 */
using System.Diagnostics;
using System.Globalization;
using Platform.Native;

namespace Platform;

/// <summary>
/// Owns the main loop: boots the plan, then runs the frame phases in their fixed order.
/// One host at a time; the static facades read its state.
/// </summary>
public sealed class PlatformHost
{
    /// <summary>
    /// Cap on the fixed steps of one frame, so that a long stall cannot pile up ever more work.
    /// </summary>
    const int MaxFixedSteps = 20;

    readonly IHostBackend backend;
    readonly InputFrame input = new();
    readonly Stopwatch realClock = new();
    readonly ErrorCounter errors = new();
    /// <summary>
    /// simulatedReal is the real time of runs with a set frame delta. fixedAccumulator is game time
    /// not yet used by fixed steps, carried from frame to frame.
    /// </summary>
    double simulatedReal, fixedAccumulator;
    bool focused = true, minimised;
    /// <summary>
    /// Set only when a frame delta or a start date was given and the wall clock is a
    /// ManualWallClock; AdvanceSteppedClocks then moves it on.
    /// </summary>
    ManualWallClock? steppedWall;
    readonly List<ILogSink> ownSinks = new();

    public static PlatformHost? Current { get; private set; }

    /// <summary>Raised when a host ends, so system statics (screen stack, registries) can clear themselves.</summary>
    public static event Action? Resetting;

    public HostOptions Options { get; }

    /// <summary>Errors and exceptions logged since boot.</summary>
    public int ErrorCount => errors.Count;

    public bool HasQuit { get; private set; }

    /// <summary>True while minimised: only window events are polled.</summary>
    public bool IsSuspended => minimised && !Options.RunInBackground && !Options.IgnoreWindowFocus;

    internal double SimulatedRealTime => simulatedReal;

    internal PlatformHost(HostOptions options, IHostBackend backend)
    {
        if (Current != null) throw new InvalidOperationException("a platform host is already running");
        Options = options;
        this.backend = backend;
        Current = this;
    }

    /// <summary>Boots and runs until quit; returns the process exit code.</summary>
    public static int Run(BootPlan plan, string firstScene, HostOptions options, IHostBackend backend)
    {
        // Made outside the try: if another host is running, the constructor throws, and Teardown
        // must not then clear the statics that host is using.
        var host = new PlatformHost(options, backend);
        try
        {
            host.Boot(plan, firstScene);
            host.RunLoop();
            // Worked out before the finally block runs, so errors logged during Teardown do not
            // change the exit code.
            return options.ExitOnError && host.ErrorCount > 0 ? 1 : 0;
        }
        catch (Exception e) when (e is not BackendUnavailableException)
        {
            // Logged while the sinks are still attached, so the crash reaches the log file.
            Log.Exception(e);
            throw;
        }
        finally { host.Teardown(); }
    }

    void RunLoop()
    {
        double last = realClock.Elapsed.TotalSeconds;
        while (!HasQuit)
        {
            double now = realClock.Elapsed.TotalSeconds;
            // The measured delta runs from frame start to frame start, so it includes the work and
            // the sleep of the frame before.
            Frame(Options.FrameDelta ?? now - last);
            last = now;
            if (!backend.PacesFrames && Options.FrameDelta == null) SleepRestOfFrame(now);
        }
    }

    void SleepRestOfFrame(double frameStart)
    {
        // At a target of 60 the budget is about 16.7 ms, so a frame that took 10 ms leaves about
        // 6.7 ms to sleep. A target of 0 or less counts as 1, and a rest of 1 ms or less is not
        // slept.
        double budget = 1.0 / Math.Max(1, Clock.TargetFrameRate);
        double left = budget - (realClock.Elapsed.TotalSeconds - frameStart);
        if (left > 0.001) Thread.Sleep(TimeSpan.FromSeconds(left));
    }

    internal void Boot(BootPlan plan, string firstScene)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        realClock.Start();
        // Comes before Open and the plan, so the log, folders, settings and clock are ready for
        // the backend and the boot actions.
        StartServices();
        backend.Open(Options);
        // Objects that boot actions create join the first scene.
        Scenes.Active = firstScene;
        plan.Run(BootPhase.CodeLoaded);
        plan.Run(BootPhase.BeforeSplash);
        plan.Run(BootPhase.BeforeFirstScene);
        Scenes.RunFirst(firstScene);
        plan.Run(BootPhase.AfterFirstScene);
    }

    void StartServices()
    {
        // Added first, so that errors from the rest of the start-up are counted.
        Log.AddSink(errors);
        var root = Options.FolderRoot ?? AppFolders.DefaultRoot(AppInfo.CompanyName, AppInfo.ProductName);
        var content = Options.ContentRoot ?? System.IO.Path.Combine(AppContext.BaseDirectory, "Content");
        // Must come before the file sink, which takes its folder from AppFolders.Logs.
        AppFolders.Configure(root, content);
        AddSink(new FileLogSink(AppFolders.Logs));
        if (Options.ConsoleLog) AddSink(new ConsoleLogSink(Options.LogLevel));
        SettingsStore.Load(root);
        Assets.Configure(content);
        // Either option calls for a manual wall clock, unless Options.WallClock supplies one. With
        // only a start date it begins there and moves by the measured frame time; with only a
        // frame delta it begins at the present time and moves by that delta.
        bool stepped = Options.FrameDelta != null || Options.WallClockStart != null;
        IWallClock wall = Options.WallClock ?? (stepped
            ? new ManualWallClock(Options.WallClockStart ?? DateTime.Now, TimeZoneInfo.Local)
            : new SystemWallClock());
        steppedWall = stepped ? wall as ManualWallClock : null;
        Clock.Start(() => Options.FrameDelta != null ? simulatedReal : realClock.Elapsed.TotalSeconds, wall);
        Clock.FixedStep = Options.FixedStep;
        Clock.MaxDelta = Options.MaxDelta;
        Clock.TargetFrameRate = Options.TargetFrameRate;
        Rng.Shared.Seed(Options.Seed);
        FontFace.Default = LoadDefaultFont();
        ScreenMetrics.Start(Options.ScreenWidth, Options.ScreenHeight);
        MainLoop.Install();
    }

    void AddSink(ILogSink sink)
    {
        ownSinks.Add(sink);
        Log.AddSink(sink);
    }

    /// <summary>
    /// Start-up goes on without a font. One that cannot be read is logged as an error and so counts
    /// for ExitOnError; one that is not found is only a warning.
    /// </summary>
    FontFace? LoadDefaultFont()
    {
        var path = FontFace.Locate(Options.FontPath);
        if (path == null)
        {
            Log.Warn(FontFace.MissingFontMessage);
            return null;
        }
        try { return FontFace.FromFiles(path); }
        catch (Exception e)
        {
            Log.Error($"font \"{path}\" could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>One frame; while suspended only window events are polled.</summary>
    internal void Frame(double delta)
    {
        if (HasQuit) return;
        // The clocks get no BeginFrame here, but RunLoop still moves its start time on, so time
        // spent minimised does not arrive later as one long delta.
        if (IsSuspended)
        {
            PollInput();
            if (AppLifecycle.QuitRequested) QuitSequence();
            return;
        }
        SetPhase(0);
        Clock.BeginFrame(delta);
        if (Options.FrameDelta != null || steppedWall != null) AdvanceSteppedClocks(delta);

        SetPhase(1);
        PollInput();
        // This poll may just have minimised the window. The rest of the frame is dropped, and a
        // quit request waits for the next Frame, which serves it right after polling.
        if (IsSuspended) return;
        ServiceFrame.Poll();
        NativeSdk.DeliverOutbox();

        SetPhase(2);
        RunFixedSteps();

        SetPhase(3);
        CanvasPhases.Pointer();

        SetPhase(4);
        TraitLists.FlushStarts();
        TraitLists.RunFrame();

        SetPhase(5);
        Routines.RunDue();
        MainLoop.Drain();
        NavigationPhases.Step();
        MotionPhases.Evaluate();

        SetPhase(6);
        TraitLists.FlushStarts();
        TraitLists.RunLateFrame();
        CameraRig.Step();
        ParticleSimulation.Step();
        AudioOut.LateUpdate();

        SetPhase(7);
        Routines.RunEndOfFrame();

        SetPhase(8);
        // Destruction, scene loading and compacting sit between the updates and the drawing, so
        // the frame is drawn from their result.
        DestroyQueue.Serve();
        Scenes.ServePendingLoad();
        SceneRegistry.Compact();

        SetPhase(9);
        CanvasPhases.PreRender();
        RenderPhases.PreRender();

        SetPhase(10);
        // Queued before Render, which serves the waiting shots.
        QueueCommandLineShots();
        backend.Render();
        SettingsStore.Tick(Clock.RealTime);
        Log.Flush();

        // Checked after the render, so the frame that reaches the limit is still drawn.
        if (LimitReached()) AppLifecycle.Quit();
        if (AppLifecycle.QuitRequested) QuitSequence();
    }

    static void SetPhase(int phase) => Routines.Phase = phase;

    // The unclamped delta: only game and unscaled time are clamped.
    void AdvanceSteppedClocks(double dt)
    {
        if (Options.FrameDelta != null) simulatedReal += dt;
        steppedWall?.Advance(dt);
    }

    /// <summary>Real time alone moves on, as in a stall.</summary>
    internal void AdvanceRealOnly(double seconds) => simulatedReal += seconds;

    void PollInput()
    {
        input.BeginSample();
        // Runs before Poll, so the events scripted for this frame are merged into the same sample.
        Options.Script?.Run(Clock.FrameCount, backend.Scripted);
        backend.Poll(input);
        Keyboard.Apply(input);
        Touches.Apply(input);
        PointerState.Apply(input);
        ScreenMetrics.Apply(input);
        ApplyWindowState();
        if (input.CloseRequested) AppLifecycle.Quit();
    }

    void ApplyWindowState()
    {
        if (Options.IgnoreWindowFocus) return;
        if (input.Minimised != minimised)
        {
            minimised = input.Minimised;
            if (minimised)
            {
                // Focus is lost before the pause and comes back after it ends. Focus changes while
                // minimised are not raised; the state on restore decides.
                if (focused) { focused = false; AppLifecycle.RaiseFocus(false); }
                AppLifecycle.RaisePause(true);
                // Saved here because suspended frames return before they reach SettingsStore.Tick.
                SettingsStore.Save();
            }
            else
            {
                AppLifecycle.RaisePause(false);
                if (input.Focused) { focused = true; AppLifecycle.RaiseFocus(true); }
            }
        }
        else if (!minimised && input.Focused != focused)
        {
            focused = input.Focused;
            AppLifecycle.RaiseFocus(focused);
        }
    }

    void RunFixedSteps()
    {
        TraitLists.FlushStarts();
        fixedAccumulator += Clock.Delta;
        int steps = 0;
        // With steps of 0.02 s and 0.05 s gathered, two steps run and about 0.01 s waits for the
        // next frame. A step of 0 or less runs none, where the loop would otherwise not end.
        while (fixedAccumulator >= Clock.FixedStep && Clock.FixedStep > 0)
        {
            // When a 21st step is due, the whole backlog is dropped, so fixed time falls behind
            // instead of loading the next frames too.
            if (steps == MaxFixedSteps) { fixedAccumulator = 0; break; }
            fixedAccumulator -= Clock.FixedStep;
            steps++;
            Clock.EnterFixedStep();
            TraitLists.RunFixedStep();
            PhysicsPhases.AfterFixedStep();
            Clock.ExitFixedStep();
            Routines.AfterFixedStep();
        }
    }

    void QueueCommandLineShots()
    {
        foreach (var (frame, path) in Options.ScreenshotsAt)
            if (frame == Clock.FrameCount) ScreenCapture.Request(path, Options.ShotScale);
        if (Options.Screenshot != null && IsLastFrame()) ScreenCapture.Request(Options.Screenshot, Options.ShotScale);
    }

    /// <summary>
    /// Makes the checks Frame repeats after the render, because the final shot has to be queued
    /// before it.
    /// </summary>
    bool IsLastFrame() => LimitReached() || AppLifecycle.QuitRequested;

    /// <summary>
    /// Seconds are counted in unscaled time, which is clamped, so after a stall a run can last
    /// longer than its limit by the real clock.
    /// </summary>
    bool LimitReached() =>
        (Options.FrameLimit is { } n && Clock.FrameCount >= n)
        || (Options.SecondsLimit is { } s && Clock.UnscaledTimePrecise >= s);

    void QuitSequence()
    {
        if (HasQuit) return;
        // Handlers run before the save, so settings they change are stored, and FinishWrites
        // follows both to wait for writes queued so far.
        AppLifecycle.RaiseQuitting();
        SettingsStore.Save();
        FinishWrites();
        Log.Flush();
        HasQuit = true;
        backend.Close();
    }

    /// <summary>Ends the host like a killed process: no quit callbacks, no saves (writes already queued still finish).</summary>
    internal void Abandon()
    {
        HasQuit = true;
        backend.Close();
    }

    // After an abandon too: a test host cannot kill its writer, so the next host must not race it.
    static void FinishWrites()
    {
        if (!WriteBehind.WaitForAll(WriteBehind.QuitWait))
            Log.Error($"files were still being written {WriteBehind.QuitWait.TotalSeconds:0} s after the quit began");
    }

    internal void Teardown()
    {
        // An exception in boot or in the loop leaves HasQuit false, so the quit sequence runs from
        // here. After Abandon it is true, and the callbacks and the save are skipped.
        if (!HasQuit) QuitSequence();
        FinishWrites();
        // Raised while the platform statics still hold their state. A throwing handler is logged,
        // so the resets below still run.
        try { Resetting?.Invoke(); }
        catch (Exception e) { Log.Exception(e); }
        ResetStatics();
        Log.RemoveSink(errors);
        // The host's own sinks go after the resets, so whatever is logged up to here still reaches
        // them.
        foreach (var sink in ownSinks)
        {
            Log.RemoveSink(sink);
            (sink as IDisposable)?.Dispose();
        }
        Current = null;
    }

    /// <summary>
    /// A new static that holds state of one run needs a reset here or a Resetting handler, or the
    /// next host in the process inherits it.
    /// </summary>
    static void ResetStatics()
    {
        DestroyQueue.Reset();
        Routines.Reset();
        TraitLists.Reset();
        SceneRegistry.Reset();
        Scenes.Reset();
        MainLoop.Reset();
        Keyboard.Reset();
        Touches.Reset();
        PointerState.Reset();
        ScreenCapture.Reset();
        AudioOut.Reset();
        AppLifecycle.Reset();
        ObjectLayers.Reset();
        Assets.Reset();
        SettingsStore.Reset();
        ServiceFrame.Reset();
        NativeSdk.Reset();
        RenderPhases.Reset();
        ParticleSimulation.Reset();
        PhysicsPhases.Reset();
        NavigationPhases.Reset();
        MotionPhases.Reset();
        Xform.PoseStamp = 0;
    }

    sealed class ErrorCounter : ILogSink
    {
        int count;
        public int Count => Volatile.Read(ref count);

        public void Write(string message, string stackTrace, LogKind kind)
        {
            // Interlocked here and Volatile in Count keep the number right when several threads
            // log.
            if (kind is LogKind.Error or LogKind.Exception or LogKind.Assert) Interlocked.Increment(ref count);
        }

        public void Flush() { }
    }
}
