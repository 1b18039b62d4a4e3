/*
 * Checks how notices, sharing, the clipboard, vibration and address opening behave on a headless
 * host, where their effects end up in readable state, the log or a JSON file. The services are
 * static, so a test boots a host before using them, and the end of that host must wipe what they
 * hold. Time-based cases move the clock by running the host.
 */
using Platform.Testing;

namespace Platform.Tests.Services;

[Collection("Host")]
public sealed class DeviceStandInTests
{
    /// <summary>
    /// Worked out at each use, since the data folder belongs to the host that is booted at the
    /// time.
    /// </summary>
    static string NoticesFile => Path.Combine(AppFolders.Data, "stand-in", "notices.json");

    [Fact]
    public void A_scheduled_notice_is_kept_on_file_and_shown_in_the_log_when_its_time_comes()
    {
        using var h = new HeadlessHost().Boot();
        LocalNotices.Schedule(new Notice { Title = "Eggs", Text = "ready to hatch", FireTime = Clock.Now.AddSeconds(1), Data = "{\"k\":1}" });

        Assert.Contains("ready to hatch", File.ReadAllText(NoticesFile));
        h.RunFor(0.5);
        Assert.False(h.Log.Contains("Notice \"Eggs\""));
        // That makes 1.1 s in all, past the notice's 1 s. Once shown, it must leave both the
        // pending list and the file, or it could fire again after a restart.
        h.RunFor(0.6);

        Assert.True(h.Log.Contains("Notice \"Eggs\": ready to hatch"));
        Assert.Empty(LocalNotices.Pending);
        Assert.DoesNotContain("ready to hatch", File.ReadAllText(NoticesFile));
    }

    [Fact]
    public void Cancel_all_empties_the_schedule_so_nothing_fires()
    {
        using var h = new HeadlessHost().Boot();
        LocalNotices.Schedule(new Notice { Title = "A", Text = "a", FireTime = Clock.Now.AddSeconds(1) });
        LocalNotices.Schedule(new Notice { Title = "B", Text = "b", FireTime = Clock.Now.AddSeconds(2) });

        LocalNotices.CancelAll();
        // Three seconds passes both fire times, 1 s and 2 s, so silence in the log shows the
        // cancel worked.
        h.RunFor(3);

        Assert.Empty(LocalNotices.Pending);
        Assert.False(h.Log.Contains("Notice \""));
        // The quotes match the title as a JSON string, not a letter inside another word.
        Assert.DoesNotContain("\"A\"", File.ReadAllText(NoticesFile));
    }

    [Fact]
    public void Registering_a_channel_again_updates_it()
    {
        using var h = new HeadlessHost().Boot();
        LocalNotices.RegisterChannel("main", "Main", "old", NoticeImportance.Low);
        // The same id replaces the entry instead of adding one, and the list is compared by value
        // with the new description and importance.
        LocalNotices.RegisterChannel("main", "Main", "Generic", NoticeImportance.High);

        Assert.Equal([new NoticeChannel("main", "Main", "Generic", NoticeImportance.High)], LocalNotices.Channels);
    }

    [Fact]
    public void Sharing_copies_the_text_or_the_path_and_never_opens_the_file()
    {
        using var h = new HeadlessHost().Boot();
        // No file is made at this path, so sharing has to work from the path text alone.
        string path = Path.Combine(h.FolderRoot, "shot.png");

        ShareSheet.ShareText("Invite", "come and play");
        Assert.Equal("come and play", ClipboardText.Get());
        ShareSheet.ShareFile(path, "my monster");

        Assert.Equal(path, ClipboardText.Get());
        Assert.False(File.Exists(path));
        Assert.Empty(UrlOpener.History);
    }

    [Fact]
    public void The_stand_ins_forget_everything_when_the_host_ends()
    {
        using (var h = new HeadlessHost().Boot())
        {
            // Each value is moved off its default first, so the check under the next host cannot
            // pass on state that was never touched.
            Haptics.Vibrate(50, 200);
            Haptics.HasAmplitudeControl = false;
            ClipboardText.Set("left over");
            UrlOpener.Open("https://example.test/");
        }
        using var next = new HeadlessHost().Boot();

        Assert.Equal((null, true, "", 0), (Haptics.Last, Haptics.HasAmplitudeControl, ClipboardText.Get(), UrlOpener.History.Count));
    }
}
