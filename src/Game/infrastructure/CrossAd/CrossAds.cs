using System;
using System.Collections;
using Pivora;
using Platform;
using Tessark;

namespace Infrastructure.CrossAd;

/// <summary>
/// Cross-promotion: short videos of the maker's other apps, the advert facade's fallback when the
/// network shows nothing. The list comes from the remote value "adcross" at load completion; each
/// video is then downloaded once into the data folder's cache subfolder. A counter in stored
/// settings rotates through the list and grows at every availability check and display attempt,
/// so a check followed by a display looks at two consecutive items.
/// </summary>
public static class CrossAds
{
    public const string logName = "[CrossAd] ";
    const string IndexKey = "CrossAds.Index";
    const string RemoteKey = "adcross";
    const int MinRemoteLength = 5;
    const float RemoteConfigWaitSeconds = 30;

    static Model model = new();
    static string adId = "";

    static CrossAds() => PlatformHost.Resetting += () =>
    {
        model = new Model();
        adId = "";
    };

    /// <summary>The rotation counter; it only grows.</summary>
    public static int Index
    {
        get => SettingsStore.GetInt(IndexKey, 0);
        set => SettingsStore.SetInt(IndexKey, value);
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void OnRuntimeInitialized()
    {
        Loader.OnLoadCompleted += OnLoadCompleted;
        AppInfo.RequestAdvertisingId((id, _, _) => adId = id ?? "");
    }

    /// <summary>Whether the next item of the rotation is cached; only that one item is looked at.</summary>
    public static bool IsAvailable()
    {
        var item = NextItem();
        return item != null && VideoCache.FileIfCached(item) != null;
    }

    /// <summary>
    /// Plays the next item of the rotation when it is cached; otherwise, or when its popup cannot
    /// open, <paramref name="onClose"/> gets (false, false) at once.
    /// </summary>
    public static void Display(Action<bool, bool>? onClose)
    {
        var item = NextItem();
        string? file = item == null ? null : VideoCache.FileIfCached(item);
        var popup = file == null ? null : GameManager.OpenPopup<Popup_CrossAds>();
        if (popup == null)
        {
            onClose?.Invoke(false, false);
            return;
        }
        popup.Setup(item!, file!, onClose);
    }

    /// <summary>Opens the item's store link with its placeholders filled in, only when it is an http or https address.</summary>
    public static void Clicked(Model.Item item)
    {
        _ = Core.Instance;
        string url = item.installUrl
            .Replace("{adid}", Uri.EscapeDataString(adId))
            .Replace("{source}", Uri.EscapeDataString(Core.GameName ?? ""))
            .Replace("{version}", Uri.EscapeDataString(AppInfo.Version));
        if (WebAddress(url) == null)
        {
            Log.Warn(logName + "The install link of " + item.name + " is not an http or https address; not opened");
            return;
        }
        UrlOpener.Open(url);
    }

    /// <summary>An absolute http or https address, else null.</summary>
    internal static Uri? WebAddress(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
            ? uri
            : null;

    static Model.Item? NextItem()
    {
        int count = model.videos.Count;
        if (count == 0) return null;
        int i = Index;
        Index = i + 1;
        // A counter that wrapped past the largest integer still picks an item.
        return model.videos[(i % count + count) % count];
    }

    static void OnLoadCompleted() => MonoDelayCall.Instance.RunRoutine(ReadRemoteListAndCache());

    static IEnumerator ReadRemoteListAndCache()
    {
        while (Analytics.RemoteConfig.Status == Analytics.RemoteConfig.State.Fetching && Clock.UnscaledTime < RemoteConfigWaitSeconds)
            yield return null;
        Log.Info(logName + "Check cross remote config...");
        string text = Analytics.RemoteConfig.Get(RemoteKey, "");
        if (text.Length >= MinRemoteLength)
        {
            Log.Info(logName + "Remote config -> adcross received! " + text);
            try
            {
                var remote = PlainJson.FromJson<Model>(text) ?? new Model();
                remote.videos ??= new();
                model = remote;
            }
            catch (Exception e)
            {
                Log.Exception(e);
                yield break;
            }
        }
        yield return VideoCache.CheckFilesInCache(model.videos.ToArray());
    }
}
