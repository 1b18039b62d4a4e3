using Platform.Testing;

namespace Platform.Tests.Core;

[Collection("Host")]
public sealed class WindowTests
{
    /// <summary>Records the app callbacks and, after them, the lifecycle events.</summary>
    sealed class AppWatcher : Trait
    {
        protected internal override void OnFrame() => Journal.Write("Frame");
        protected internal override void OnLateFrame() => Journal.Write("LateFrame");
        protected internal override void OnAppPaused(bool paused) => Journal.Write($"Paused({paused})");
        protected internal override void OnAppFocus(bool focused) => Journal.Write($"Focus({focused})");

        protected internal override void OnAppQuitting() =>
            Journal.Write($"Quitting(quitting={AppLifecycle.IsQuitting},hasQuit={PlatformHost.Current!.HasQuit})");
    }

    [RunOrder(-1)]
    sealed class EarlyWatcher : Trait
    {
        protected internal override void OnAppFocus(bool focused) => Journal.Write("early");
    }

    /// <summary>The journal without the per-frame lines.</summary>
    static string AppLines => string.Join(" ", Journal.Lines.Where(l => !l.Contains("Frame")));

    static HeadlessHost BootWatched()
    {
        var h = Journal.Boot();
        SceneObject.Create("App").Add<AppWatcher>();
        AppLifecycle.FocusChanged += f => Journal.Write($"event:Focus({f})");
        AppLifecycle.Paused += p => Journal.Write($"event:Paused({p})");
        AppLifecycle.Quitting += () => Journal.Write("event:Quitting");
        h.Step();
        Journal.Lines.Clear();
        return h;
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("unfocus", "Focus(False) event:Focus(False)")]
    [InlineData("unfocus focus", "Focus(False) event:Focus(False) Focus(True) event:Focus(True)")]
    [InlineData("minimise", "Focus(False) event:Focus(False) Paused(True) event:Paused(True)")]
    [InlineData("minimise restore",
        "Focus(False) event:Focus(False) Paused(True) event:Paused(True) " +
        "Paused(False) event:Paused(False) Focus(True) event:Focus(True)")]
    [InlineData("unfocus minimise restore focus",
        "Focus(False) event:Focus(False) Paused(True) event:Paused(True) " +
        "Paused(False) event:Paused(False) Focus(True) event:Focus(True)")]
    public void Focus_and_pause_callbacks_come_in_order_and_before_the_events(string script, string expected)
    {
        using var h = BootWatched();

        foreach (var action in script.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (action)
            {
                case "unfocus": h.Window.Focus(false); break;
                case "focus": h.Window.Focus(true); break;
                case "minimise": h.Window.Minimise(); break;
                case "restore": h.Window.Restore(); break;
            }
            h.Step();
        }

        Assert.Equal(expected, AppLines);
    }

    [Fact]
    public void App_callbacks_follow_run_order()
    {
        using var h = BootWatched();
        SceneObject.Create("Early").Add<EarlyWatcher>();
        h.Step();

        h.Window.Focus(false);
        h.Step();

        Assert.Equal("early Focus(False) event:Focus(False)", AppLines);
    }

    [Fact]
    public void App_callbacks_reach_live_traits_that_have_not_started_yet()
    {
        using var h = BootWatched();
        SceneObject.Create("Fresh").Add<Recorder>();

        h.Window.Focus(false);
        h.Step();

        Assert.Equal("Fresh.Focus(False)", Journal.Of("Fresh.Focus"));
        Assert.True(Journal.Lines.IndexOf("Fresh.Focus(False)") < Journal.Lines.IndexOf("Fresh.Started"));
    }

    [Fact]
    public void While_minimised_frames_stop_and_after_restoring_they_go_on()
    {
        using var h = BootWatched();
        int frame = Clock.FrameCount;

        h.Window.Focus(false);
        h.StepFrames(2);
        Assert.Equal(frame + 2, Clock.FrameCount);
        Assert.Equal(2, Journal.Lines.Count(l => l == "Frame"));

        h.Window.Minimise();
        h.StepFrames(5);
        int minimisedAt = Clock.FrameCount;
        h.StepFrames(5);
        Assert.Equal(minimisedAt, Clock.FrameCount);
        Assert.True(h.Host.IsSuspended);
        Assert.Equal(2, Journal.Lines.Count(l => l == "Frame"));

        h.Window.Restore();
        h.StepFrames(3);
        Assert.False(h.Host.IsSuspended);
        Assert.True(Clock.FrameCount > minimisedAt);
        Assert.True(Journal.Lines.Count(l => l == "Frame") > 2);
    }

    [Theory]
    [InlineData("close")]
    [InlineData("quit")]
    public void Quitting_finishes_the_frame_then_calls_OnAppQuitting_before_the_host_closes(string how)
    {
        using var h = BootWatched();

        if (how == "close") h.Window.Close();
        else AppLifecycle.Quit();
        h.Step();

        Assert.Equal("Frame LateFrame Quitting(quitting=True,hasQuit=False) event:Quitting", Journal.All);
        Assert.True(h.Host.HasQuit);
        int frame = Clock.FrameCount;
        h.StepFrames(2);
        Assert.Equal(frame, Clock.FrameCount);
    }

    [Fact]
    public void Escape_is_the_back_key_and_never_quits()
    {
        using var h = BootWatched();

        h.Input.Tap(Key.Escape);
        h.Step();
        bool back = Keyboard.BackPressed;
        h.StepFrames(3);

        Assert.True(back);
        Assert.False(h.Host.HasQuit);
        Assert.Empty(Journal.Of("Quitting"));
    }

    [Theory]
    [InlineData(false, "Quitting(quitting=True,hasQuit=False) event:Quitting")]
    [InlineData(true, "")]
    public void Disposing_runs_the_quit_sequence_and_abandoning_does_not(bool abandon, string expected)
    {
        var h = BootWatched();

        if (abandon) h.Abandon();
        else h.Dispose();

        Assert.Equal(expected, Journal.Of("Quitting"));
        Assert.Null(PlatformHost.Current);
    }
}
