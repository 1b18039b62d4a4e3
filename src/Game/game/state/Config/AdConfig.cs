namespace Vel;

/// <summary>
/// The advert settings: authored defaults of the interstitial and internet-popup remote values,
/// and the switch of rewarded adverts. The remote value wins where there is one.
/// </summary>
public class AdConfig
{
    public bool interstitialEnable_Default = true;
    public bool interstitialEnable_triggers = true;
    public bool interstitialEnable_timeBased = true;
    public float interstitialInterval_min = 30;
    public float interstitialStartGap = 60;
    public float interstitialInterval_timeBased = 40;
    public bool rewardedEnable = true;
    public bool internetPopupEnable = true;
    public float internetPopupInterval = 5;

    /// <summary>The analytics manager's current remote values.</summary>
    public bool InterstitialEnable_TimeBased => AnalyticsManager.InterstitialEnable_TimeBased;

    public float InterstitialInterval_TimeBased => AnalyticsManager.InterstitialMinInterval_TimeBased;

    /// <summary>Read from remote configuration on every use; an integer, on above 0.</summary>
    public bool InternetPopupEnable => Analytics.RemoteConfig.Get("internet_popup_enable", internetPopupEnable ? 1 : 0) > 0;

    public float InternetPopupInterval => Analytics.RemoteConfig.Get("internet_popup_interval", internetPopupInterval);
}
