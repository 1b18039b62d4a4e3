using Platform;
using Tessark;
using Vel;

/// <summary>
/// Once loading has completed: a "snapshot" event every minute, and the best-action and
/// interstitial remote values read at once and again every minute (unscaled time). The
/// interstitial values are kept here for the advert service.
/// </summary>
public sealed class AnalyticsManager : Trait
{
    static AnalyticsManager? instance;

    bool isActive;
    float dataSnapshotTimer;
    float remoteConfigTimer;

    static AnalyticsManager() => PlatformHost.Resetting += () =>
    {
        instance = null;
        InterstitialEnable = true;
        InterstitialEnable_Triggers = true;
        InterstitialMinInterval = 30;
        InterstitialEnable_TimeBased = true;
        InterstitialMinInterval_TimeBased = 30;
    };

    public static bool InterstitialEnable { get; set; } = true;
    public static bool InterstitialEnable_Triggers { get; set; } = true;
    public static float InterstitialMinInterval { get; set; } = 30;
    public static bool InterstitialEnable_TimeBased { get; set; } = true;
    public static float InterstitialMinInterval_TimeBased { get; set; } = 30;

    /// <summary>The manager in the scene, else a new one on its own persistent object.</summary>
    public static AnalyticsManager Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<AnalyticsManager>(nameof(AnalyticsManager));
            return instance;
        }
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void Initialize()
    {
        var manager = Instance;
        Infrastructure.Loader.OnLoadCompleted += manager.Setup;
    }

    void Setup()
    {
        isActive = true;
        dataSnapshotTimer = 0;
        remoteConfigTimer = 0;
        ReadRemoteValues();
    }

    protected override void OnFrame()
    {
        if (!isActive) return;
        float dt = Clock.UnscaledDelta;
        var config = Vel.Config.AnalyticConfig;
        dataSnapshotTimer += dt;
        if (dataSnapshotTimer > config.dataSnapshotInterval)
        {
            dataSnapshotTimer = 0;
            Analytics.Send.Snapshot();
        }
        remoteConfigTimer += dt;
        if (remoteConfigTimer > config.getFromRemoteConfigInterval)
        {
            remoteConfigTimer = 0;
            ReadRemoteValues();
        }
    }

    static void ReadRemoteValues()
    {
        GetBestActionRemoteConfigs();
        GetInterstitialRemoteConfigs();
    }

    /// <summary>The remote choice is taken only while no event is chosen; a chosen one is never replaced.</summary>
    public static void GetBestActionRemoteConfigs()
    {
        var record = Analytics.BestActionEventModel.Load();
        if (!string.IsNullOrEmpty(record.name)) return;
        record.name = Analytics.RemoteConfig.Get("best_action_event_name", "");
        record.desieredCount = Analytics.RemoteConfig.Get("best_action_event_count", 0);
        record.Save();
    }

    /// <summary>Switches are integers, on above 0; the authored advert settings give the defaults.</summary>
    public static void GetInterstitialRemoteConfigs()
    {
        var ads = Vel.Config.AdConfig;
        InterstitialEnable = Switch("interstitial_enable", ads.interstitialEnable_Default);
        InterstitialEnable_Triggers = Switch("interstitial_enable_trigger", ads.interstitialEnable_triggers);
        InterstitialMinInterval = Analytics.RemoteConfig.Get("interstitial_interval", ads.interstitialInterval_min);
        InterstitialEnable_TimeBased = Switch("interstitial_enable_time_based", ads.interstitialEnable_timeBased);
        InterstitialMinInterval_TimeBased = Analytics.RemoteConfig.Get("interstitial_interval_time_based", ads.interstitialInterval_timeBased);
    }

    static bool Switch(string key, bool defaultOn) => Analytics.RemoteConfig.Get(key, defaultOn ? 1 : 0) > 0;
}
