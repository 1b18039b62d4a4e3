using System;
using System.Globalization;
using Platform;

namespace Tessark;

/// <summary>
/// Local notifications. At start it reads the launch notice's data and cancels every pending
/// notice; at the first pause (or quit) after a resume it raises <see cref="OnScheduleNotification"/>
/// once, so its subscribers schedule their reminders; a resume cancels them all again. Main loop only.
/// </summary>
public sealed class MobileNotification : Trait
{
    public const int minDelay = 10;
    public const string HostName = "MobileNotification";
    public const string DefaultIcon = "app_icon";
    const string ChannelDescription = "Generic notifications";

    /// <summary>The data every notice carries: {delayTime, title, body}.</summary>
    public sealed class UserData
    {
        public int delayTime;
        public string title = "";
        public string body = "";
    }

    public static bool localPushScheduled { get; private set; }

    /// <summary>The data of the notice that opened the app, or null.</summary>
    public static UserData? receivedUserData { get; private set; }

    /// <summary>Listeners are called directly in subscription order: a failing one stops the rest.</summary>
    public static event Action? OnScheduleNotification;

    static MobileNotification() => PlatformHost.Resetting += () =>
    {
        localPushScheduled = false;
        receivedUserData = null;
        OnScheduleNotification = null;
    };

    /// <summary>Start-up hook, after the first scene has loaded.</summary>
    public static void Initialize()
    {
        if (Scenes.FindFirst<MobileNotification>(FindScope.Everything) != null) return;
        ServiceHost.Create<MobileNotification>(HostName);
    }

    protected override void OnStarted()
    {
        ReadLaunchData();
        LocalNotices.CancelAll();
        LocalNotices.RegisterChannel(AppInfo.AppId, AppInfo.ProductName, ChannelDescription, NoticeImportance.High);
    }

    static void ReadLaunchData()
    {
        string? data = LocalNotices.LaunchData;
        if (string.IsNullOrEmpty(data)) return;
        try { receivedUserData = PlainJson.FromJson<UserData>(data); }
        catch (Exception e)
        {
            receivedUserData = null;
            Log.Exception(e);
        }
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused)
        {
            ScheduleLocalPush();
            return;
        }
        LocalNotices.CancelAll();
        localPushScheduled = false;
    }

    protected override void OnAppQuitting() => ScheduleLocalPush();

    static void ScheduleLocalPush()
    {
        if (localPushScheduled) return;
        localPushScheduled = true;
        OnScheduleNotification?.Invoke();
    }

    /// <summary>The text holds the title, a "|" and the message; without two non-empty parts nothing is sent.</summary>
    public static void SendNotification(int delaySeconds, string? text, string largIcon = DefaultIcon)
    {
        if (string.IsNullOrEmpty(text)) return;
        var parts = text.Split('|');
        if (parts.Length < 2 || parts[0].Length == 0 || parts[1].Length == 0) return;
        SendNotification(delaySeconds, parts[0], parts[1], largIcon);
    }

    /// <summary>Schedules one notice, delaySeconds from the local clock's now; below <see cref="minDelay"/> nothing is sent.</summary>
    public static void SendNotification(int delaySeconds, string title, string message, string largIcon = DefaultIcon)
    {
        if (delaySeconds < minDelay) return;
        var data = new UserData { delayTime = delaySeconds, title = title, body = message };
        LocalNotices.Schedule(new Notice
        {
            Title = title,
            Text = message,
            FireTime = Later(Clock.Now, delaySeconds),
            LargeIcon = largIcon,
            Data = PlainJson.ToJson(data),
            Channel = AppInfo.AppId,
        });
        Log.Info(string.Format(CultureInfo.InvariantCulture, "[LocalPush] Scheduled notification delay {0}:{1}|{2}", delaySeconds, title, message));
    }

    // A clock set near the end of the calendar must not stop the schedule.
    static DateTime Later(DateTime now, int seconds) =>
        seconds < (DateTime.MaxValue - now).TotalSeconds ? now.AddSeconds(seconds) : DateTime.MaxValue;

    /// <summary>Sends a test notice titled with the product name.</summary>
    [Console("game", "notif", "(delayInSeconds) : Test local notification system")]
    public static void TestNotif(int delayInSeconds)
    {
        if (delayInSeconds >= minDelay) SendNotification(delayInSeconds, AppInfo.ProductName + "|This is a test!", DefaultIcon);
        else Log.Info(string.Format(CultureInfo.InvariantCulture, "Delay must be greater that {0} !", minDelay));
    }
}
