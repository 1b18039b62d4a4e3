/*
 * Copies the pending notices into plain fields and writes them out as one indented JSON document.
 * LocalNotices calls Write after scheduling, cancelling or showing notices, and passes the whole
 * schedule each time, so an empty one yields an empty list.
 */
using System.Globalization;

namespace Platform;

/// <summary>The stand-in's schedule as written to "&lt;data&gt;/stand-in/notices.json", for inspection.</summary>
sealed class NoticeFile
{
    public sealed class Line
    {
        public int id;
        public string fireTime = "";
        public string channel = "";
        public string title = "";
        public string text = "";
        public string largeIcon = "";
        public string data = "";
    }

    public List<Line> notices = new();

    /// <summary>
    /// The lists run in parallel: ids[i] belongs to schedule[i], and a shorter ids would throw.
    /// </summary>
    public static void Write(IReadOnlyList<int> ids, IReadOnlyList<Notice> schedule)
    {
        var file = new NoticeFile();
        for (int i = 0; i < schedule.Count; i++)
        {
            var n = schedule[i];
            file.notices.Add(new Line
            {
                id = ids[i],
                fireTime = n.FireTime.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture),
                channel = n.Channel,
                title = n.Title,
                text = n.Text,
                largeIcon = n.LargeIcon,
                data = n.Data,
            });
        }
        string folder = Path.Combine(AppFolders.Data, "stand-in");
        // A folder that cannot be created is logged and ends the write; the schedule in memory is
        // unaffected. Other exception types reach the caller.
        try { Directory.CreateDirectory(folder); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"LocalNotices: could not create {folder}: {e.Message}");
            return;
        }
        SafeFile.WriteAllText(Path.Combine(folder, LocalNotices.FileName), PlainJson.ToJson(file, indented: true));
    }
}
