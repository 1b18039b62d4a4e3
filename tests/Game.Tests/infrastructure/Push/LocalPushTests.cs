/*
 * Pauses and resumes the app and reads from the log which notices LocalPush scheduled. Scheduled
 * cuts the fixed prefix off each matching line, leaving "delay:text" to compare. The place of each
 * line in its rotation is kept in SettingsStore under the line's number, so it carries over to
 * later launches. RemoteConfigFile.Use comes before each start, because it sets the shared options
 * that name the remote file.
 */
using System.Collections.Generic;
using System.Linq;
using Infrastructure;
using Infrastructure.Model;
using Platform;
using Platform.Testing;
using Tessark.Localization;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class LocalPushTests
{
    const string ScheduledPrefix = "[LocalPush] Scheduled notification delay ";

    static Notifications.Item Line(params string[] texts) => new() { delaySeconds = 600, texts = texts.ToList() };

    static string[] Scheduled(HeadlessHost h) =>
        h.Log.Lines.Where(l => l.Message.StartsWith(ScheduledPrefix)).Select(l => l.Message[ScheduledPrefix.Length..]).ToArray();

    /// <summary>
    /// A frame is stepped after each window change, so that the app sees the pause before the
    /// window is restored.
    /// </summary>
    static void PauseAndResume(HeadlessHost h)
    {
        h.Window.Minimise();
        h.Step();
        h.Window.Restore();
        h.Step();
    }

    [Fact]
    public void Each_pause_sends_every_line_its_next_text_and_a_line_without_texts_is_skipped()
    {
        using var root = new TempRoot();
        RemoteConfigFile.Use(root.Path, null);
        using var h = AppBoot.Start(root.Path);
        // Gives the key "push.reminder" a localised text, which must be sent in place of the key
        // when the fourth line's first text comes up.
        LocalKit.LoadFromJson("{\"push.reminder\":[\"Loc|localised\"]}");
        Config.Notifications = new Notifications
        {
            notifications = 4,
            items = [Line("A|a", "B|b"), Line(), Line("C|c"), Line("push.reminder", "not a notice")],
        };

        // Four pauses take a line of two texts through its rotation twice. On the second and
        // fourth, the last line's turn falls on "not a notice", which has no "|" and sends
        // nothing.
        for (int i = 0; i < 4; i++) PauseAndResume(h);

        Assert.Equal(
            ["600:A|a", "600:C|c", "600:Loc|localised", "600:B|b", "600:C|c", "600:A|a", "600:C|c", "600:Loc|localised", "600:B|b", "600:C|c"],
            Scheduled(h));
        // The index counts turns without wrapping, so it reads 4 even for a line with one text,
        // and a turn that sent nothing counts as well. The line without texts never gets an index.
        Assert.Equal([4, 4, 4], new[] { 0, 2, 3 }.Select(i => SettingsStore.GetInt("LocalPush.Notif." + i + ".Index")));
        Assert.False(SettingsStore.Has("LocalPush.Notif.1.Index"));
    }

    [Fact]
    public void The_rotation_goes_on_across_launches_quitting_included()
    {
        using var root = new TempRoot();
        RemoteConfigFile.Use(root.Path, null);
        string[] shipped;
        using (var h = AppBoot.Start(root.Path))
        {
            shipped = Config.Notifications.items[0].texts.ToArray();
            PauseAndResume(h);
        }

        // The pause and the quit each sent one.
        RemoteConfigFile.Use(root.Path, null);
        using (var h = AppBoot.Start(root.Path))
        {
            Assert.Equal(2, SettingsStore.GetInt("LocalPush.Notif.0.Index"));
            PauseAndResume(h);
            // Text 0 went out at the pause and text 1 at the quit, so index 2 is next. With three
            // texts that is the last one; with two the remainder is 0 and the rotation starts
            // again.
            Assert.Equal("86400:" + shipped[2 % shipped.Length], Scheduled(h).Single());
        }
    }

    /// <summary>
    /// In order: no entry, a text that is no record, a record whose count is 0 although it has an
    /// item, an unreadable record, and a usable one. Only the last replaces the configured lines.
    /// </summary>
    public static TheoryData<string, string?> RemoteLines => new()
    {
        { "{}", null },
        { "{\"notifications\":\"abcd\"}", null },
        { "{\"notifications\":{\"notifications\":0,\"items\":[{\"delaySeconds\":600,\"texts\":[\"R|r\"]}]}}", null },
        { "{\"notifications\":\"{not a record\"}", null },
        { "{\"notifications\":{\"notifications\":1,\"items\":[{\"delaySeconds\":600,\"texts\":[\"R|r\"]}]}}", "600:R|r" },
    };

    [Theory]
    [MemberData(nameof(RemoteLines))]
    public void Remote_lines_replace_the_configured_ones_only_as_a_readable_record_counting_above_0(string remote, string? remoteNotice)
    {
        using var root = new TempRoot();
        RemoteConfigFile.Use(root.Path, remote);
        using var h = AppBoot.Start(root.Path);

        PauseAndResume(h);

        string notice = Scheduled(h).Single();
        if (remoteNotice != null) Assert.Equal(remoteNotice, notice);
        else Assert.StartsWith("86400:Critterholm|", notice);
        Assert.True(h.Log.Contains("[LocalPush] Initialized Notifications."));
        // Only the text that opens like a record and then fails to parse is worth a warning; the
        // other rejected rows fall back silently.
        Assert.Equal(remote.Contains("{not a record"), h.Log.Lines.Any(l => l.Kind == LogKind.Warning && l.Message.StartsWith("[LocalPush] The remote notifications")));
    }
}
