/*
 * Answers advert calls without displaying anything. Show either sets the banner flag or sends
 * OnAdClosed through the context with a fixed payload chosen by kind. It consults neither IsReady
 * nor IsOnline, so a rewarded advert pays even while the options report offline.
 */
namespace Platform.Native;

/// <summary>Adverts that show nothing: a rewarded advert always pays, an interstitial closes at once.</summary>
internal sealed class StandInAds(StandInContext sdk) : INativeAds
{
    const string Rewarded = "rewarded", Interstitial = "interstitial", Banner = "banner";
    /// <summary>
    /// The flags are JSON texts, "true" in quotes, not JSON booleans; a receiver has to parse them
    /// as strings.
    /// </summary>
    const string RewardEarned = "{\"displayed\":\"true\",\"reward_earned\":\"true\"}";
    const string ClosedWithoutReward = "{\"displayed\":\"true\",\"reward_earned\":\"false\"}";
    const string NotShown = "{\"displayed\":\"false\",\"reward_earned\":\"false\"}";

    bool bannerVisible;

    public bool BannerVisible => bannerVisible;

    public bool IsOnline()
    {
        sdk.Trace("isOnline");
        return sdk.Online;
    }

    public bool IsReady(string type)
    {
        sdk.Trace("isReady");
        // Constant patterns match exactly and by case: "Banner" or null gives false.
        return type is Rewarded or Interstitial or Banner;
    }

    public void Show(string type, string placement)
    {
        sdk.Trace("show");
        switch (type)
        {
            case Banner:
                // No answer is sent here, so a caller must not wait for OnAdClosed after showing a
                // banner.
                bannerVisible = true;
                break;
            case Rewarded:
                sdk.Answer(NativeCallbacks.OnAdClosed, RewardEarned);
                break;
            case Interstitial:
                sdk.Answer(NativeCallbacks.OnAdClosed, ClosedWithoutReward);
                break;
            default:
                // A caller waiting for the close must still hear that nothing was shown.
                sdk.Answer(NativeCallbacks.OnAdClosed, NotShown);
                break;
        }
    }

    public void Hide(string type)
    {
        sdk.Trace("hide");
        // Any other kind is only traced, leaving a visible banner as it is.
        if (type == Banner) bannerVisible = false;
    }

    public void ShowDebugger(AdDebugger which)
    {
        sdk.Trace(which == AdDebugger.AdMob ? "showAdMobDebugger" : "showMaxDebugger");
        Log.Info($"native stand-in: the {which} debugger does not exist on the desktop");
    }

    public override string ToString() => "NativeAds (desktop stand-in)";
}
