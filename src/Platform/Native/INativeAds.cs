namespace Platform.Native;

/// <summary>The advert service. Advert kinds are the texts "interstitial", "rewarded" and "banner".</summary>
public interface INativeAds
{
    bool IsOnline();
    bool IsReady(string type);

    /// <summary>The outcome comes back as OnAdClosed; a banner shows without a callback.</summary>
    void Show(string type, string placement);

    void Hide(string type);
    void ShowDebugger(AdDebugger which);

    /// <summary>Whether a banner is showing.</summary>
    bool BannerVisible { get; }
}
