namespace Platform.Native;

/// <summary>The native SDK's entry object: one getter per service, null for a service the device lacks.</summary>
public sealed class NativeEntry
{
    /// <summary>
    /// Copied at construction, so changing the options' MissingServices afterwards does not alter
    /// this entry.
    /// </summary>
    readonly NativeService missing;
    readonly StandInAds ads;
    readonly StandInAnalytics analytics;
    readonly StandInRemoteConfig remoteConfig;
    readonly StandInPlayServices playServices;
    readonly StandInRateApp rateApp;
    readonly StandInSharing sharing;
    readonly StandInPrivacy privacy = new();
    readonly StandInBilling billing;

    internal NativeEntry(StandInContext sdk, NativeService missing)
    {
        Context = sdk;
        this.missing = missing;
        ads = new StandInAds(sdk);
        analytics = new StandInAnalytics(sdk);
        remoteConfig = new StandInRemoteConfig(sdk);
        playServices = new StandInPlayServices(sdk);
        rateApp = new StandInRateApp(sdk);
        sharing = new StandInSharing(sdk);
        billing = new StandInBilling(sdk);
    }

    internal StandInContext Context { get; }

    public INativeAds? GetAd() => Offer<INativeAds>(NativeService.Ad, ads);
    public INativeAnalytics? GetAnalytics() => Offer<INativeAnalytics>(NativeService.Analytics, analytics);
    public INativeRemoteConfig? GetRemoteConfig() => Offer<INativeRemoteConfig>(NativeService.RemoteConfig, remoteConfig);
    public INativePlayServices? GetPlayServices() => Offer<INativePlayServices>(NativeService.PlayServices, playServices);
    public INativeRateApp? GetRateApp() => Offer<INativeRateApp>(NativeService.RateApp, rateApp);
    public INativeSharing? GetSharing() => Offer<INativeSharing>(NativeService.Sharing, sharing);
    public INativePrivacy? GetPrivacy() => Offer<INativePrivacy>(NativeService.Privacy, privacy);
    public INativeBilling? GetBilling() => Offer<INativeBilling>(NativeService.Billing, billing);

    /// <summary>
    /// With missing = Ad | Billing (129), Billing gives 129 &amp; 128 = 128 and so null; Sharing
    /// gives 129 &amp; 32 = 0 and gets its instance.
    /// </summary>
    T? Offer<T>(NativeService service, T instance) where T : class => (missing & service) != 0 ? null : instance;

    public override string ToString() => "NativeEntry (desktop stand-in)";
}
