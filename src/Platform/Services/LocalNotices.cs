using System.Globalization;

namespace Platform;

/// <summary>
/// Local notices. The desktop stand-in keeps the schedule (and writes it to
/// "&lt;data&gt;/stand-in/notices.json"); a notice whose time comes while the game runs is shown
/// as one line in the log and leaves the schedule. Main thread only.
/// </summary>
public static class LocalNotices
{
    internal const string FileName = "notices.json";

    static readonly List<NoticeChannel> channels = new();
    // Parallel lists: the ids only matter to the file.
    static readonly List<int> ids = new();
    static readonly List<Notice> pending = new();
    static int lastId;

    /// <summary>The data of the notice that opened the app; the desktop is never opened by one.</summary>
    public static string? LaunchData => null;

    public static IReadOnlyList<NoticeChannel> Channels => channels;

    /// <summary>Scheduled notices that have not fired, in schedule order.</summary>
    public static IReadOnlyList<Notice> Pending => pending;

    /// <summary>Registering an id again updates that channel.</summary>
    public static void RegisterChannel(string id, string name, string description, NoticeImportance importance)
    {
        var channel = new NoticeChannel(id, name, description, importance);
        int i = channels.FindIndex(c => c.Id == id);
        if (i >= 0) channels[i] = channel;
        else channels.Add(channel);
    }

    public static int Schedule(Notice notice)
    {
        int id = ++lastId;
        ids.Add(id);
        pending.Add(notice);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"LocalNotices: #{id} \"{notice.Title}\" scheduled for {notice.FireTime:yyyy-MM-dd HH:mm:ss}"));
        NoticeFile.Write(ids, pending);
        return id;
    }

    public static void CancelAll()
    {
        if (pending.Count == 0) return;
        ids.Clear();
        pending.Clear();
        NoticeFile.Write(ids, pending);
    }

    /// <summary>The input phase: shows the notices that are due.</summary>
    internal static void ShowDue()
    {
        bool fired = false;
        for (int i = 0; i < pending.Count; i++)
        {
            var n = pending[i];
            if (n.FireTime > Clock.Now) continue;
            Log.Info($"Notice \"{n.Title}\": {n.Text}");
            ids.RemoveAt(i);
            pending.RemoveAt(i);
            i--;
            fired = true;
        }
        if (fired) NoticeFile.Write(ids, pending);
    }

    internal static void Reset()
    {
        channels.Clear();
        ids.Clear();
        pending.Clear();
        lastId = 0;
    }
}
