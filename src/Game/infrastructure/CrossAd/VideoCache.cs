using System;
using System.Collections;
using System.Globalization;
using System.IO;
using System.Text;
using Platform;

namespace Infrastructure.CrossAd;

/// <summary>
/// The downloaded cross-promotion videos, one file per item in the data folder's subfolder
/// <see cref="FolderName"/>. A file is named after the last path segment of the item's address,
/// reduced to letters, digits, '.', '-' and '_' (anything else becomes '_'); an address that is
/// not http or https, or whose name would be empty or start with a dot, has no cache file, so no
/// remote text can steer a write outside that folder. Downloads run one at a time, bounded in
/// size and time, and are judged no sooner than 30 s after they start.
/// </summary>
static class VideoCache
{
    public const string FolderName = "CrossAds";
    public const long MaxVideoBytes = 32L * 1024 * 1024;
    public const float DownloadTimeoutSeconds = 120;
    const int MaxNameLength = 120;
    const double JudgeAfterSeconds = 30;
    static readonly Wait LookAgain = Wait.Real(1);
    static readonly Wait AfterFailure = Wait.Real(5);

    public static string Folder => Path.Combine(AppFolders.Data, FolderName);

    /// <summary>The item's cache file, or null when its address gives no safe name.</summary>
    public static string? FileOf(Model.Item item)
    {
        string? name = SafeName(item.videoUrl);
        return name == null ? null : Path.Combine(Folder, name);
    }

    public static string? FileIfCached(Model.Item item) => FileOf(item) is { } file && File.Exists(file) ? file : null;

    internal static string? SafeName(string videoUrl)
    {
        var uri = CrossAds.WebAddress(videoUrl);
        if (uri == null) return null;
        string path = uri.AbsolutePath;
        string segment = path[(path.LastIndexOf('/') + 1)..];
        var name = new StringBuilder(segment.Length);
        foreach (char c in segment) name.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_');
        if (name.Length == 0 || name.Length > MaxNameLength || name[0] == '.') return null;
        return name.ToString();
    }

    /// <summary>Downloads every item whose file is missing, in order; a failed one is tried again at the next launch.</summary>
    public static IEnumerator CheckFilesInCache(Model.Item[] videos)
    {
        foreach (var item in videos)
        {
            string? file = FileOf(item);
            if (file == null)
            {
                Log.Warn(CrossAds.logName + "The video address of " + item.name + " gives no cache file; not downloaded");
                continue;
            }
            if (File.Exists(file)) continue;
            yield return Download(item, file);
        }
    }

    static IEnumerator Download(Model.Item item, string file)
    {
        Analytics.Design.NewEvent(Analytics.Provider.Default, "download_started", true, "name", item.EventName);
        double start = Clock.UnscaledTimePrecise;
        var call = WebCall.Get(item.videoUrl);
        call.SetHeader("Accept", "*/*");
        call.TimeoutSeconds = DownloadTimeoutSeconds;
        call.Send();
        float progress = 0;
        while (true)
        {
            yield return LookAgain;
            if (call.DownloadedBytes > MaxVideoBytes)
            {
                Log.Warn(CrossAds.logName + "The video of " + item.name + " is larger than " + MaxVideoBytes + " bytes; dropped");
                call.Abort();
                break;
            }
            if (!call.IsDone) progress = call.DownloadProgress;
            else if (Clock.UnscaledTimePrecise - start >= JudgeAfterSeconds) break;
        }
        double seconds = Clock.UnscaledTimePrecise - start;
        bool saved = call.Result == WebResult.Success && call.StatusCode == 200 && call.DownloadedBytes <= MaxVideoBytes && Save(file, call.Body);
        call.Dispose();
        if (saved)
        {
            Analytics.Design.NewEvent(Analytics.Provider.Default, "download_completed", true, "name", item.EventName, "duration", Rounded(seconds));
            yield break;
        }
        Analytics.Design.NewEvent(Analytics.Provider.Default, "download_failed", true, "name", item.EventName, "progress", Rounded(progress * 100));
        yield return AfterFailure;
    }

    static bool Save(string file, byte[] body)
    {
        Directory.CreateDirectory(Folder);
        return SafeFile.WriteAllBytes(file, body);
    }

    /// <summary>Whole units, halves to the even neighbour, as decimal text.</summary>
    static string Rounded(double value) => Math.Round(value).ToString(CultureInfo.InvariantCulture);
}
