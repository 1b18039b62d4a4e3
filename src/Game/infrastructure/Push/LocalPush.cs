using System;
using System.Collections.Generic;
using System.Globalization;
using Platform;
using Tessark;
using Tessark.Localization;

namespace Infrastructure;

/// <summary>
/// Schedules the configured notification lines whenever the app goes to the background or quits,
/// each line rotating through its texts across launches; remote configuration may replace the
/// lines for the run once loading has completed.
/// </summary>
public static class LocalPush
{
    const string logName = "[LocalPush]";
    const string CountKeyPrefix = "LocalPush.Notif.";
    const string CountKeySuffix = ".Index";
    const string RemoteKey = "notifications";
    const int MinRemoteLength = 5;

    /// <summary>Start-up hook right after the first scene.</summary>
    public static void Initialize() => Loader.OnLoadCompleted += LoadCompleted;

    static void LoadCompleted()
    {
        var opened = MobileNotification.receivedUserData;
        if (opened != null)
            Analytics.Design.NewEvent(Analytics.Provider.Default, "notif_open", true,
                "title", opened.title, "delay", opened.delayTime.ToString(CultureInfo.InvariantCulture));
        MobileNotification.OnScheduleNotification += ScheduleNotifications;
        Log.Info(logName + " Initialized Notifications.");
        TakeRemoteLines();
    }

    /// <summary>A remote record replaces the lines only when it reads and counts above 0; anything else leaves them.</summary>
    static void TakeRemoteLines()
    {
        string text = Analytics.RemoteConfig.Get(RemoteKey, "");
        if (!text.HasContent(MinRemoteLength)) return;
        Log.Info(logName + " Remote config -> notifications received! " + text);
        Model.Notifications? remote;
        try { remote = PlainJson.FromJson<Model.Notifications>(text); }
        catch (Exception e)
        {
            Log.Warn(logName + " The remote notifications are not a readable record (" + e.Message + "); the configured lines stay");
            return;
        }
        if (remote != null && remote.notifications > 0) Config.Notifications = remote;
    }

    /// <summary>One notice per line with texts; each such line's stored count advances, even when its text sends nothing.</summary>
    static void ScheduleNotifications()
    {
        var items = Config.Notifications.items ?? new List<Model.Notifications.Item>();
        for (int i = 0; i < items.Count; i++)
        {
            var line = items[i];
            if (line?.texts == null || line.texts.Count == 0) continue;
            string key = CountKeyPrefix + i.ToString(CultureInfo.InvariantCulture) + CountKeySuffix;
            int sent = SettingsStore.GetInt(key);
            SettingsStore.SetInt(key, sent + 1);
            Send(line.delaySeconds, line.texts[Rotation(sent, line.texts.Count)] ?? "");
        }
    }

    /// <summary>A stored count is never negative in use, but an edited one must still pick a text.</summary>
    static int Rotation(int sent, int count) => ((sent % count) + count) % count;

    static void Send(int delaySeconds, string text)
    {
        if (text.Contains('|')) MobileNotification.SendNotification(delaySeconds, text, MobileNotification.DefaultIcon);
        else if (LocalKit.Exist(text)) MobileNotification.SendNotification(delaySeconds, LocalKit.Get(text), MobileNotification.DefaultIcon);
    }
}
