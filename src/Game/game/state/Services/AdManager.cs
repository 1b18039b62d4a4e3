using Platform;
using Tessark;

/// <summary>
/// The time-based interstitial timer, one per process, ticking on unscaled time once loading has
/// completed. A refused advert is tried again 3 s later.
/// </summary>
public sealed class AdManager : Trait
{
    const float RetrySeconds = 3;

    static AdManager? instance;

    bool isActive;
    float interstitialTime_basedTimer;

    static AdManager() => PlatformHost.Resetting += () => instance = null;

    public static AdManager Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<AdManager>(nameof(AdManager));
            return instance;
        }
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var manager = Instance;
        Infrastructure.Loader.OnLoadCompleted += () => manager.isActive = true;
    }

    protected override void OnFrame()
    {
        var ads = Vel.Config.AdConfig;
        if (!isActive || !ads.InterstitialEnable_TimeBased) return;
        interstitialTime_basedTimer += Clock.UnscaledDelta;
        float interval = ads.InterstitialInterval_TimeBased;
        if (interstitialTime_basedTimer <= interval) return;
        interstitialTime_basedTimer = Vel.Ad.Interstitials.ShowTimeBasedAd() ? 0 : interval - RetrySeconds;
    }
}
