/*
 * Drives the frame-rate monitor through simulated time at chosen frame lengths and checks the
 * analytics events it sends. Boot runs MonitoringFPS.OnLoad after the first scene and then
 * installs the recorder; a test advances the clock with RunFor and looks the events up by name.
 * The last test follows the threshold instead, starting the app three times on one folder so that
 * each launch finds what the one before it stored.
 */
using System.Linq;
using Infrastructure;
using Platform;
using Platform.Testing;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class FrameRateMonitorTests
{
    /// <summary>
    /// The caller receives the host undisposed and has to dispose it, which the tests do through a
    /// using on the tuple's first part.
    /// </summary>
    static (HeadlessHost Host, RecordingAnalytics Sent) Boot()
    {
        var h = new HeadlessHost().Boot(new BootPlan().At(BootPhase.AfterFirstScene, "monitor", MonitoringFPS.OnLoad));
        return (h, RecordingAnalytics.Install());
    }

    static string Value(RecordingAnalytics.Sent e) => e.Params.GetProperty("value").GetString()!;

    [Theory]
    [InlineData(60, "60", null)]
    [InlineData(45, "45", null)]
    // At the default threshold of 30 every 2 s window counts as critical: 15 of them before the report.
    [InlineData(30, "30", "15")]
    public void A_steady_rate_is_reported_every_31_s_with_the_critical_windows_of_that_period(int fps, string average, string? critical)
    {
        var (h, sent) = Boot();
        using var _ = h;

        // The two runs bracket the report: 30.5 s is still short of 31 s, and 1.5 s more makes 32
        // s, well before a second report could be due at 62 s.
        h.RunFor(30.5, 1.0 / fps);
        Assert.Empty(sent.Named("fps_average"));
        // Each tick resumes at the first frame after its second, so ticks may drift by a frame each.
        h.RunFor(1.5, 1.0 / fps);

        var report = Assert.Single(sent.Named("fps_average"));
        Assert.Equal(average, Value(report));
        Assert.Equal("firebase", report.Providers);
        Assert.True(report.Params.TryGetProperty("session_number", out var __), "the report carries the default parameters");
        // SingleOrDefault gives null when no critical event was sent, which matches the null rows,
        // and throws if there were more than one.
        Assert.Equal(critical, sent.Named("fps_critical").Select(Value).SingleOrDefault());
    }

    [Fact]
    public void Three_slow_windows_give_one_critical_count_after_the_average_and_the_count_starts_again()
    {
        var (h, sent) = Boot();
        using var _ = h;

        // Six seconds at 20 fps fill three 2 s windows below the threshold of 30; 26 s at 60 fps
        // then bring the total to 32 s, just past the first report.
        h.RunFor(6, 1.0 / 20);
        h.RunFor(26, 1.0 / 60);

        Assert.Equal(["fps_average", "fps_critical"], sent.Events.Select(e => e.Name).Where(n => n.StartsWith("fps_")));
        Assert.Equal("3", Value(sent.Named("fps_critical").Single()));

        // The clock now stands at 63 s, past the second report. That period had no slow window, so
        // the critical event from the first one must remain the only one.
        h.RunFor(31, 1.0 / 60);
        Assert.Equal(2, sent.Named("fps_average").Length);
        Assert.Equal("60", Value(sent.Named("fps_average")[1]));
        Assert.Single(sent.Named("fps_critical"));
    }

    [Fact]
    public void A_remote_threshold_is_stored_for_later_launches_and_a_malformed_one_leaves_it_with_a_warning()
    {
        using var root = new TempRoot();

        RemoteConfigFile.Use(root.Path, "{\"fps_critical_threshold\":20}");
        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(20, MonitoringFPS.FpsCriticalThreshold);
            Assert.NotNull(Scenes.FindByName(MonitoringFPS.HostName));
        }

        // With the remote file gone, 20 can only come from what the previous launch stored. It is
        // checked at boot and again after five frames, so start-up work in those frames may not
        // put the default back.
        RemoteConfigFile.Use(root.Path, null);
        using (var h = AppBoot.Booted(root.Path))
        {
            Assert.Equal(20, MonitoringFPS.FpsCriticalThreshold);
            h.StepFrames(5);
            Assert.Equal(20, MonitoringFPS.FpsCriticalThreshold);
        }

        // The value is valid JSON but a text. The stored 20 has to survive, not the default of 30.
        RemoteConfigFile.Use(root.Path, "{\"fps_critical_threshold\":\"fast\"}");
        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(20, MonitoringFPS.FpsCriticalThreshold);
            Assert.Contains(h.Log.Lines, l => l.Kind == LogKind.Warning && l.Message.Contains("fps_critical_threshold is not an integer: \"fast\""));
        }
    }
}
