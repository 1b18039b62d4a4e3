/*
 * Checks local notifications from the moment one is requested to its place in the platform's
 * pending list. BootWithHost registers MobileNotification's initialiser as a boot step and runs
 * one frame, so that its start, which cancels pending notices, is over before a test schedules
 * anything. Pausing and resuming are driven through the window, and the component sees them only
 * when the host steps.
 */
using System;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework.Device;

[Collection("Host")]
public sealed class MobileNotificationTests
{
    static HeadlessHost BootWithHost()
    {
        var h = new HeadlessHost().Boot(new BootPlan().At(BootPhase.AfterFirstScene, "notifications", MobileNotification.Initialize));
        h.Step();
        return h;
    }

    /// <summary>
    /// The first two parts around the bar become title and message with their spaces kept, and a
    /// third part is dropped. If either part is empty or the bar is missing, nothing is scheduled.
    /// </summary>
    [Theory]
    [InlineData("a|b|c", "a", "b")]
    [InlineData("Eggs |  hatch", "Eggs ", "  hatch")]
    [InlineData("|b", null, null)]
    [InlineData("a|", null, null)]
    [InlineData("ab", null, null)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    public void The_text_form_needs_a_title_and_a_message_around_the_bar(string? text, string? title, string? message)
    {
        using var h = BootWithHost();

        MobileNotification.SendNotification(3600, text);

        var sent = LocalNotices.Pending.Select(n => (n.Title, n.Text)).ToArray();
        Assert.Equal(title == null ? [] : [(title, message!)], sent);
    }

    [Fact]
    public void A_notice_fires_its_delay_after_the_local_clock_and_carries_its_user_data()
    {
        using var h = BootWithHost();
        var now = Clock.Now;

        // One second below the shortest delay of 10, so this request is neither scheduled nor
        // logged.
        MobileNotification.SendNotification(9, "Too", "soon");
        MobileNotification.SendNotification(10, "Hi", "Later", "big_icon");

        var n = Assert.Single(LocalNotices.Pending);
        // The fire time can be compared exactly because no step moves the clock between reading it
        // and sending.
        Assert.Equal((now.AddSeconds(10), "big_icon", AppInfo.AppId), (n.FireTime, n.LargeIcon, n.Channel));
        Assert.Equal("{\"delayTime\":10,\"title\":\"Hi\",\"body\":\"Later\"}", n.Data);
        Assert.True(h.Log.Contains("[LocalPush] Scheduled notification delay 10:Hi|Later"));
        Assert.False(h.Log.Contains("soon"));
    }

    [Fact]
    public void A_notice_due_past_the_end_of_the_calendar_is_kept_at_its_end()
    {
        using var h = BootWithHost();
        // Only five seconds remain before DateTime's maximum, so adding the hour would overflow;
        // the fire time is held at the maximum instead.
        h.Wall.Set(DateTime.MaxValue.AddSeconds(-5));

        MobileNotification.SendNotification(3600, "Late|very");

        Assert.Equal(DateTime.MaxValue, Assert.Single(LocalNotices.Pending).FireTime);
    }

    [Fact]
    public void Start_cancels_what_is_pending_and_registers_the_app_channel()
    {
        using var h = new HeadlessHost().Boot();
        LocalNotices.Schedule(new Notice { Title = "old", FireTime = Clock.Now.AddHours(1) });

        MobileNotification.Initialize();
        // The second call must reuse the existing host object, as two components would answer each
        // pause twice.
        MobileNotification.Initialize();
        h.Step();

        Assert.Empty(LocalNotices.Pending);
        Assert.Equal([new NoticeChannel(AppInfo.AppId, AppInfo.ProductName, "Generic notifications", NoticeImportance.High)],
            LocalNotices.Channels);
        Assert.Single(Scenes.FindByName(MobileNotification.HostName)!.Traits.OfType<MobileNotification>());
        Assert.Null(MobileNotification.receivedUserData);
    }

    [Fact]
    public void Scheduling_is_asked_once_per_pause_and_a_resume_cancels_the_notices()
    {
        using var h = BootWithHost();
        int asked = 0;
        MobileNotification.OnScheduleNotification += () =>
        {
            asked++;
            MobileNotification.SendNotification(60, "Come|back");
        };

        h.Window.Minimise();
        h.Step();
        // Restored and minimised again without a step between, so no resume is noticed and the
        // count stays at 1.
        h.Window.Restore();
        h.Window.Minimise();
        h.Step();
        Assert.Equal(1, asked);
        Assert.Single(LocalNotices.Pending);

        h.Window.Restore();
        h.Step();
        Assert.Empty(LocalNotices.Pending);
        // The flag has to be reset on resume, or the next pause would schedule nothing.
        Assert.False(MobileNotification.localPushScheduled);

        h.Window.Minimise();
        h.Step();
        h.Window.Restore();
        h.Step();
        h.Window.Close();
        h.Step();
        // The first pause, the second pause and closing the window each ask once, which makes 3.
        Assert.Equal(3, asked);
    }

    [Fact]
    public void The_test_command_sends_a_real_notice_only_from_the_shortest_delay()
    {
        using var h = BootWithHost();

        MobileNotification.TestNotif(9);
        Assert.True(h.Log.Contains("Delay must be greater that 10 !"));
        Assert.Empty(LocalNotices.Pending);

        // Ten is itself accepted, so the limit is inclusive.
        MobileNotification.TestNotif(10);
        Assert.Equal("This is a test!", Assert.Single(LocalNotices.Pending).Text);
    }
}
