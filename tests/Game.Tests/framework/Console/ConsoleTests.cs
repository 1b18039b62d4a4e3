/*
 * Drives the developer console as a user would, through its enabled switch, typed keys, buttons
 * and scroll position, on a headless host. Boot registers the console's template, Open enables the
 * console and steps once so that it exists, and Drain runs enough frames for queued lines to reach
 * the view. Lines travel from the log or AddLog into a bounded queue and from there into
 * DevConsole.Entries, which the tests read. The entries are static, so tests look for their own
 * lines among those the host logs while booting.
 */
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Platform;
using Platform.Testing;
using Tessark;
using DevConsole = Tessark.Console;

namespace Critterholm.Tests.Framework.ConsoleCommandLine;

[Collection("Host")]
public class ConsoleTests
{
    /// <summary>
    /// The template must be registered before the first scene; enabling the console later depends
    /// on it.
    /// </summary>
    static HeadlessHost Boot()
    {
        var h = new HeadlessHost().Boot(new BootPlan()
            .At(BootPhase.BeforeFirstScene, "console", ConsoleTemplates.Register));
        return h;
    }

    /// <summary>
    /// The console is looked up only after a step, so callers may use the returned object straight
    /// away.
    /// </summary>
    static DevConsole Open(HeadlessHost h)
    {
        DevConsole.Enabled = true;
        h.Step();
        return Scenes.FindFirst<DevConsole>()!;
    }

    /// <summary>Lines enter the view one per third frame.</summary>
    static void Drain(HeadlessHost h, int lines = 20) => h.StepFrames(3 * lines + 3);

    [Fact]
    public void Enabling_opens_the_console_over_the_screen_and_disabling_destroys_it_at_once()
    {
        using var h = Boot();
        DevConsole.Enabled = true;
        h.Step();
        var console = Scenes.FindFirst<DevConsole>()!;
        Assert.True(DevConsole.Enabled);
        Assert.True(console.Owner.Get<CanvasRoot>()!.SortOrder > 0);

        // No step follows the switch, so closing has to take effect inside the setter, unlike
        // opening, which is given a frame.
        DevConsole.Enabled = false;
        Assert.False(DevConsole.Enabled);
        Assert.Null(Scenes.FindFirst<DevConsole>());
    }

    [Fact]
    public void Lines_logged_on_other_threads_reach_the_view_in_order_coloured_by_kind()
    {
        using var h = Boot();
        Open(h);
        var worker = new Thread(() =>
        {
            Log.Info("worker info");
            Log.Warn("worker warning");
            Log.Error("worker error");
        });
        worker.Start();
        // Joining first guarantees that all three lines have been logged before the frames that
        // move them into the view begin.
        worker.Join();
        Drain(h);

        var entries = DevConsole.Entries.Where(e => e.text.StartsWith("worker")).ToList();
        // Only the first line of each entry is compared, because the warning's entry carries
        // further lines after its message while the info entry is the bare text.
        Assert.Equal(new[] { "worker info", "worker warning", "worker error" }, entries.Select(e => e.text.Split('\n')[0]));
        Assert.Equal(new[] { Rgba.White, Rgba.Yellow, Rgba.Red }, entries.Select(e => e.color));
        Assert.Equal("worker info", entries[0].text);
        Assert.Contains("\n", entries[1].text);
    }

    [Fact]
    public void Equal_lines_in_a_row_fold_into_one_entry_with_a_count()
    {
        using var h = Boot();
        Open(h);
        for (int i = 0; i < 3; i++) Log.Warn("low on coins");
        Drain(h);

        var entry = Assert.Single(DevConsole.Entries, e => e.text.StartsWith("low on coins"));
        // The count appears only in the displayed text; the entry's own text still begins with the
        // message, which is how it was found above.
        Assert.StartsWith("(3) low on coins", entry.VisualText);
        Assert.Equal(Rgba.Yellow, entry.color);
    }

    [Fact]
    public void A_line_of_twice_the_limit_and_more_becomes_the_rest_then_two_full_entries()
    {
        using var h = Boot();
        Open(h);
        // The text is 2 * limit + 17 characters long, so it splits into pieces of 17, limit and
        // limit: the short remainder comes first, and joining the pieces in order gives the text
        // back.
        int limit = DevConsole.MaxTextLength, k = 17;
        var text = new StringBuilder();
        for (int i = 0; i < 2 * limit + k; i++) text.Append((char)('a' + i % 7));
        DevConsole.AddLog(text.ToString(), Rgba.White);
        Drain(h);

        var all = DevConsole.Entries.ToList();
        int first = all.FindIndex(e => e.text == text.ToString(0, k));
        var pieces = all.GetRange(first, 3);
        Assert.Equal(new[] { k, limit, limit }, pieces.Select(e => e.text.Length));
        Assert.Equal(text.ToString(), string.Concat(pieces.Select(e => e.text)));
    }

    [Fact]
    public void Help_typed_with_enter_lists_each_command_once_also_after_reopening()
    {
        using var h = Boot();
        Open(h);
        // Closing and opening again would show a list of commands or a log subscription that grows
        // with each opening.
        DevConsole.Enabled = false;
        Open(h);
        h.Input.Type("HELP");
        h.Step();
        h.Input.Tap(Key.Enter);
        h.Step();

        var help = h.Log.Lines.Single(l => l.Message.StartsWith("List of commands:\n")).Message;
        // The built-in command has no help text, so its line ends in a space; a second
        // registration would make the count 2.
        Assert.Equal(1, help.Split('\n').Count(line => line == "save log "));
        Log.Info("after reopening");
        Drain(h, 40);
        // Equal lines fold, so a log handler attached twice would show here as one entry with a
        // repeat count of 2.
        Assert.Single(DevConsole.Entries, e => e.text == "after reopening" && e.repeated == 1);
        Assert.Contains(DevConsole.Entries, e => e.text == help);
    }

    [Fact]
    public void An_edit_ended_by_escape_runs_nothing_and_the_run_button_runs_the_line_once()
    {
        using var h = Boot();
        var console = Open(h);
        h.Input.Type("path data");
        h.Step();
        // Escape ends the edit without running it but leaves the typed line in the field, which is
        // why the button below can still run it.
        h.Input.Tap(Key.Escape);
        h.Step();
        Assert.False(h.Log.Contains("Execute:"));

        console.runButton!.Press();

        Assert.Single(h.Log.Lines, l => l.Message == "Execute: path data");
        Assert.True(h.Log.Contains(AppFolders.Data));
    }

    /// <summary>
    /// One rate for each colour; the exact thresholds between them are not pinned down here.
    /// </summary>
    public static TheoryData<int, string, Rgba> FrameRates => new()
    {
        { 60, "FPS:\n60.0", Rgba.Green },
        { 20, "FPS:\n20.0", Rgba.Yellow },
        { 5, "FPS:\n5.0", Rgba.Red },
    };

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void The_frame_rate_label_shows_the_rate_coloured_by_how_good_it_is(int fps, string label, Rgba colour)
    {
        using var h = Boot();
        var console = Open(h);

        // Steps of 1/fps set the measured rate: 1.2 seconds are 72 frames at 60 per second but
        // only 6 at 5 per second, still long enough for the label to refresh.
        h.RunFor(1.2, 1.0 / fps);

        Assert.Equal((label, colour), (console.fpsLabel!.Text, console.fpsLabel.Color));
    }

    [Fact]
    public void The_info_label_shows_the_version_and_the_grouped_device_id_as_the_hook_rewrites_them()
    {
        using var h = Boot();
        // The hook gets the finished text and its return value is what the label shows, so the
        // added line must come last.
        DevConsole.OnDisplayInfo = text => text + "\nBuild: test";
        var console = Open(h);
        h.RunFor(0.6);

        Assert.Equal("Ver: " + AppInfo.Version + "\nId: " + DevConsole.DisplayDeviceID + "\nBuild: test", console.infoLabel!.Text);
        var groups = DevConsole.DisplayDeviceID.Split(' ');
        // The id is shown in groups of exactly four characters; joined without the spaces they
        // must give Core.DeviceId unchanged.
        Assert.All(groups, g => Assert.Equal(4, g.Length));
        Assert.Equal(Core.DeviceId, string.Concat(groups));
        Assert.StartsWith("GPU Memory: ", console.systemInfo!.Text);
        Assert.Contains("\nTotalUnusedReservedMemory:", console.systemInfo.Text);
    }

    [Fact]
    public void The_saved_log_holds_every_entry_with_windows_line_ends()
    {
        using var h = Boot();
        Open(h);
        Log.Info("first\nsecond");
        Drain(h);

        DevConsole.SaveLog();

        // The path is known only from the log message, so the test cuts it out after the "Saved to
        // " prefix.
        var saved = h.Log.Lines.Last(l => l.Message.StartsWith("Saved to ")).Message["Saved to ".Length..];
        Assert.StartsWith(Path.Combine(AppFolders.Cache, "log"), saved);
        // Both the break inside the entry and the one that ends it must be written as "\r\n".
        Assert.Contains("first\r\nsecond\r\n", File.ReadAllText(saved));
    }

    [Fact]
    public void A_view_at_the_bottom_follows_new_lines_and_one_scrolled_up_stays()
    {
        using var h = Boot();
        var console = Open(h);
        for (int i = 0; i < 40; i++) DevConsole.AddLog("line " + i, Rgba.White);
        // Room for 45 lines, 138 frames, covers the 40 added here and a few that the host logged
        // itself.
        Drain(h, 45);
        var scroll = console.scrollbox!;
        Assert.Equal(0f, scroll.VerticalPosition, 3);
        int shown = DevConsole.Entries.Count(e => e.visual != null);
        // Only entries in or near the visible area own a visual; at least ten of them must have
        // none.
        Assert.InRange(shown, 1, DevConsole.Entries.Count - 10);

        // Position 1 is the top and 0 the bottom. A line arriving now must leave the position
        // alone, so the first entry keeps a visual and the new last one gets none.
        scroll.VerticalPosition = 1;
        DevConsole.AddLog("one more", Rgba.White);
        Drain(h, 2);

        Assert.Equal(1f, scroll.VerticalPosition, 3);
        Assert.NotNull(DevConsole.Entries[0].visual);
        Assert.Null(DevConsole.Entries[^1].visual);
    }

    [Fact]
    public void Clearing_empties_the_view_but_keeps_queued_lines()
    {
        using var h = Boot();
        var console = Open(h);
        // Empties the queue of boot lines first, so that the line added next is the one still
        // waiting when the view is cleared.
        Drain(h);
        DevConsole.AddLog("still queued", Rgba.White);

        console.clearButton!.Press();
        Assert.Empty(DevConsole.Entries);
        Drain(h, 2);

        Assert.Equal("still queued", DevConsole.Entries[0].text);
        Assert.DoesNotContain(DevConsole.Entries, e => e.text.StartsWith("Start Version"));
    }

    [Fact]
    public void The_incoming_queue_is_bounded_and_counts_what_it_dropped()
    {
        var queue = new ConsoleLogQueue();
        for (int i = 0; i < ConsoleLogQueue.Capacity + 3; i++) queue.Add("line " + i, Rgba.White);

        Assert.True(queue.TryTake(out var first, out int dropped));
        Assert.Equal(("line 3", 3), (first.Text, dropped));
        Assert.True(queue.TryTake(out _, out dropped));
        Assert.Equal(0, dropped);
    }

    [Fact]
    public void Lines_queued_while_no_console_exists_show_in_the_next_one_with_a_note_of_any_dropped()
    {
        using var h = Boot();
        // More lines than the queue holds push out whatever was queued earlier, so the entry after
        // the note must be one of these.
        for (int i = 0; i < ConsoleLogQueue.Capacity + 5; i++) DevConsole.AddLog("early " + i, Rgba.White);

        Open(h);
        Drain(h, 2);

        Assert.Contains("log lines were dropped", DevConsole.Entries[0].text);
        Assert.StartsWith("early ", DevConsole.Entries[1].text);
    }
}
