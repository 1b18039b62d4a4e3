/*
 * Checks how log lines become vel_error analytics events: which kinds are reported, how a stack is
 * split into members, the limit per run, a failing send and the rewriting of the home folder. A
 * test boots a headless host that runs Analytics.Initialize, and Boot then puts a
 * RecordingAnalytics in place of the native service. The test logs through Log or calls
 * Analytics.Crash directly, then reads the recorded events back as JSON. The recorder is installed
 * after the boot, and the host must be disposed before another run begins.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using System.Threading;
using Infrastructure;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

/// <summary>
/// Tests of one xunit collection run one after another, which these need because the host, the log
/// and the analytics service are static state.
/// </summary>
[Collection("Host")]
public class ErrorReporterTests
{
    // Tests outside the host collection may log at the same time; every check picks its own lines by a fresh tag.
    static readonly string Tag = Guid.NewGuid().ToString("N");

    /// <summary>
    /// The caller owns the returned host and has to dispose it; the recorder needs no disposal.
    /// </summary>
    static (HeadlessHost Host, RecordingAnalytics Sent) Boot()
    {
        var h = new HeadlessHost().Boot(new BootPlan().At(BootPhase.BeforeFirstScene, "analytics", Analytics.Initialize));
        return (h, RecordingAnalytics.Install());
    }

    /// <summary>
    /// The description must match in full, so a report with other text around the wanted one is not
    /// found.
    /// </summary>
    static JsonElement[] Reports(RecordingAnalytics sent, string description) =>
        sent.Named("vel_error").Select(e => e.Params).Where(p => p.GetProperty("description").GetString() == description).ToArray();

    /// <summary>
    /// Join returns after the action has ended, and the callers do not step the host afterwards, so
    /// a report has to be sent while the line is being logged, not in a later frame.
    /// </summary>
    static void OnWorker(Action log)
    {
        var worker = new Thread(() => log());
        worker.Start();
        worker.Join();
    }

    [Fact]
    public void Warnings_errors_and_exceptions_logged_on_another_thread_become_reports_and_plain_lines_do_not()
    {
        var (h, sent) = Boot();
        using var _ = h;

        OnWorker(() =>
        {
            Log.Info("info " + Tag);
            Log.Warn("warn " + Tag);
            Log.Error("error " + Tag);
            Log.Exception(new InvalidOperationException("thrown " + Tag));
        });

        Assert.Empty(Reports(sent, "info " + Tag));
        var warning = Assert.Single(Reports(sent, "warn " + Tag));
        Assert.Equal("warning", warning.GetProperty("type").GetString());
        var members = warning.EnumerateObject().Select(p => p.Name).ToArray();
        // Member order is part of the check: type, description, then the stack.
        Assert.Equal(["type", "description"], members[..2]);
        Assert.True(members.Length > 2, "a warning carries its stack");
        // Stack members are numbered from 0 without gaps; five members in all would mean stack0,
        // stack1 and stack2.
        Assert.Equal(Enumerable.Range(0, members.Length - 2).Select(i => "stack" + i), members[2..]);
        Assert.All(warning.EnumerateObject().Skip(2), p => Assert.False(string.IsNullOrWhiteSpace(p.Value.GetString())));
        // An error line is sent with the type "exception"; the type "warning" belongs to Log.Warn.
        Assert.Equal("exception", Reports(sent, "error " + Tag).Single().GetProperty("type").GetString());
        // An exception that was never thrown has no stack: only the two members.
        var exception = Reports(sent, "InvalidOperationException: thrown " + Tag).Single();
        Assert.Equal(["type", "description"], exception.EnumerateObject().Select(p => p.Name));
        Assert.Equal("firebase", sent.Named("vel_error").First().Providers);
    }

    [Fact]
    public void The_stack_is_cut_at_line_feeds_and_empty_lines_are_dropped()
    {
        var (h, sent) = Boot();
        using var _ = h;

        // Cutting at line feeds gives "  at One()" with a carriage return, an empty piece, a blank
        // piece, "  at Two()" and another empty piece. The blank ones go, the carriage return is
        // trimmed, the leading spaces stay, and numbering counts the kept lines, so Two becomes
        // stack1.
        Analytics.Crash.Listener("cut " + Tag, "  at One()\r\n\n   \n  at Two()\n", LogKind.Warning);

        Assert.Equal("{\"type\":\"warning\",\"description\":\"cut " + Tag + "\",\"stack0\":\"  at One()\",\"stack1\":\"  at Two()\"}",
            sent.Named("vel_error").Single(e => e.Json.Contains("cut " + Tag)).Json);
    }

    [Fact]
    public void Reports_from_other_threads_never_mix_into_the_events_the_main_loop_composes_meanwhile()
    {
        var (h, sent) = Boot();
        using var _ = h;
        const int Threads = 4, WarningsEach = 150, MainEvents = 600;
        // Holds the workers back until they are all started, so that their warnings overlap with
        // the main loop's events.
        using var go = new ManualResetEventSlim();
        var workers = Enumerable.Range(0, Threads).Select(t => new Thread(() =>
        {
            go.Wait();
            for (int i = 0; i < WarningsEach; i++) Log.Warn("mixed " + Tag + " " + t + " " + i);
        })).ToArray();
        foreach (var worker in workers) worker.Start();

        go.Set();
        // Composes events with members k0 to k3 while the workers compose reports; a builder
        // shared without protection would let members of one leak into the other.
        for (int i = 0; i < MainEvents; i++)
            Analytics.Design.NewEvent(Analytics.Provider.Default, "main_" + Tag, false, "k0", i, "k1", "v", "k2", 0.5f, "k3", (long)i);
        foreach (var worker in workers) worker.Join();

        var main = sent.Named("main_" + Tag);
        Assert.Equal(MainEvents, main.Length);
        // The recorder keeps arrival order, so event i must carry i in k0 and k3; the event at 0
        // is exactly {"k0":0,"k1":"v","k2":0.5,"k3":0}.
        Assert.All(main.Select((e, i) => (e, i)), pair =>
            Assert.Equal($"{{\"k0\":{pair.i},\"k1\":\"v\",\"k2\":0.5,\"k3\":{pair.i}}}", pair.e.Json));
        // Far more warnings than the limit: exactly the limit leaves, whichever threads raced for it.
        Assert.Equal(Analytics.Crash.MaxReportsPerRun, sent.Named("vel_error").Length);
        // The workers log 4 * 150 = 600 warnings. The check is "at least" because tests outside
        // the collection may log too and use up places under the limit.
        Assert.True(Analytics.Crash.Dropped >= Threads * WarningsEach - Analytics.Crash.MaxReportsPerRun);
        var reports = sent.Named("vel_error").Select(e => e.Params).Where(p => p.GetProperty("description").GetString()!.StartsWith("mixed " + Tag)).ToArray();
        // Names that begin with k belong to the main loop's events; a report has type, description
        // and stack members.
        Assert.All(reports, p => Assert.DoesNotContain(p.EnumerateObject(), m => m.Name.StartsWith('k')));
    }

    [Fact]
    public void A_report_whose_sending_fails_is_logged_once_and_never_reported_again()
    {
        var (h, sent) = Boot();
        using var _ = h;
        string failure = "native analytics down " + Tag;
        // The recorder stores an event before it throws, so failed attempts can still be counted
        // below.
        sent.FailWith = failure;

        Analytics.Crash.Report("exception", "direct " + Tag, new List<string>());
        OnWorker(() => Log.Error("worker " + Tag));

        // The failure text contains the tag as well, so a report about the failure itself would be
        // caught by this filter and raise the count above two.
        var attempts = sent.Named("vel_error").Where(e => e.Json.Contains(Tag)).ToArray();
        Assert.Equal(2, attempts.Length);
        Assert.DoesNotContain(attempts, e => e.Json.Contains(failure));
        // Each of the two failed sends leaves one exception line in the log. Such a line would
        // normally be reported in turn, which would fail again and never end.
        Assert.Equal(2, h.Log.Lines.Count(l => l.Kind == LogKind.Exception && l.Message.Contains(failure)));
    }

    [Fact]
    public void No_more_than_the_limit_of_reports_leaves_in_a_run_and_the_quit_notes_how_many_were_held_back()
    {
        var (h, sent) = Boot();
        // A block instead of a using declaration, because the first host must end before the
        // second Boot further down.
        using (h)
        {
            // Seven warnings more than may leave, so seven or more are held back.
            for (int i = 0; i < Analytics.Crash.MaxReportsPerRun + 7; i++) Log.Warn("flood " + Tag + " " + i);
            // The note about held-back reports is written on quitting, which has taken effect once
            // the next step is over.
            AppLifecycle.Quit();
            h.Step();

            Assert.Equal(Analytics.Crash.MaxReportsPerRun, sent.Named("vel_error").Length);
            // Reaching the limit is announced once, not for each report held back, and the
            // announcement does not become a report itself.
            Assert.Equal(1, h.Log.Lines.Count(l => l.Message.Contains("error reports in this run; the rest are counted, not sent")));
            Assert.Contains(h.Log.Lines, l => l.Message.EndsWith($"error reports were not sent in this run (limit {Analytics.Crash.MaxReportsPerRun})"));
        }

        // A new boot starts the count afresh; if the used-up limit carried over, this warning
        // would not be sent.
        var (next, sentNext) = Boot();
        using var _ = next;
        Log.Warn("next run " + Tag);
        Assert.Single(Reports(sentNext, "next run " + Tag));
    }

    [Fact]
    public void The_home_folder_in_a_report_is_written_as_a_tilde()
    {
        var (h, sent) = Boot();
        using var _ = h;
        // Without its closing slash the folder can be followed by "/" or by another letter in the
        // texts below, which is the difference under test.
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile).TrimEnd('/');
        Assert.False(string.IsNullOrEmpty(home), "the test needs a home folder");

        // The home folder stands in the description and in both stack lines, so the rewrite is
        // checked in each place. With a home of /home/a, "/home/a/src" becomes "~/src" while
        // "/home/ax" stays.
        Analytics.Crash.Listener($"home {Tag} {home}/.local/share/x.tessark", $"  at A() in {home}/src/A.cs:line 3\n  at B() in {home}x/B.cs", LogKind.Error);

        var report = sent.Named("vel_error").Single(e => e.Json.Contains("home " + Tag)).Params;
        Assert.Equal($"home {Tag} ~/.local/share/x.tessark", report.GetProperty("description").GetString());
        Assert.Equal("  at A() in ~/src/A.cs:line 3", report.GetProperty("stack0").GetString());
        // Another folder that only starts with the same letters is left alone.
        Assert.Equal($"  at B() in {home}x/B.cs", report.GetProperty("stack1").GetString());
    }
}
