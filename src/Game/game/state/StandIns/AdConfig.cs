namespace Vel;

/// <summary>
/// Stands in for the advert settings until the advert services are built: only the authored
/// defaults, without the remote-configuration reads.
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
}
