using System;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Loader
{
    const string DigestKeyPrefix = "Velmora.Loader.Request.";
    const double DownloadWaitSeconds = 5;

    /// <summary>A text fetched between the two phases; <see cref="changed"/> tells it differs from the last start's.</summary>
    public sealed class DownloadText
    {
        public bool changed;
        public string name = "";
        public string url = "";
        public string text = "";
    }

    /// <summary>Registers a text to fetch; names are not checked for duplicates.</summary>
    public static void AddDownload(string name, string url) => downloadTexts.Add(new DownloadText { name = name, url = url });

    /// <summary>The first entry of that name: its text, or with <paramref name="onlyChanged"/> only when it changed; null without such an entry.</summary>
    public static string? GetDownloadedText(string name, bool onlyChanged = true)
    {
        var entry = downloadTexts.Find(d => d.name == name);
        if (entry == null) return null;
        return !onlyChanged || entry.changed ? entry.text : null;
    }

    /// <summary>Starts every download before waiting for any of them.</summary>
    static Task DownloadAll()
    {
        var waits = new Task[downloadTexts.Count];
        for (int i = 0; i < waits.Length; i++) waits[i] = Download(downloadTexts[i]);
        return Task.WhenAll(waits);
    }

    /// <summary>Waits at most 5 s of real time; a later answer still updates the entry.</summary>
    static async Task Download(DownloadText request)
    {
        bool waiting = true;
        try
        {
            Http.DownloadText(request.url, text =>
            {
                waiting = false;
                Received(request, text);
            }, timeout: 0, efforts: 1);
        }
        catch (Exception e)
        {
            // A download that cannot even start must not keep the sequence from completing.
            Log.Exception(e);
            return;
        }
        double start = Clock.RealTime;
        while (waiting && Clock.RealTime - start < DownloadWaitSeconds) await TaskEx.Yield();
    }

    static void Received(DownloadText request, string? text)
    {
        if (string.IsNullOrEmpty(text)) return;
        string digest = text.ComputeMD5("");
        string key = DigestKeyPrefix + request.name;
        request.text = text;
        request.changed = digest != SettingsStore.GetText(key);
        if (request.changed) SettingsStore.SetText(key, digest);
    }
}
