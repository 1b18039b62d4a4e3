using System;

namespace Vel;

/// <summary>
/// The game's side of adverts. Nothing is ever shown: a rewarded request grants at once, an
/// interstitial request reports success, and only the banner wish reaches the infrastructure.
/// No state.
/// </summary>
public abstract class Ad : Infrastructure.Ad
{
    public static class Banners
    {
        /// <summary>Wishes for the banner, unless the player has bought no-adverts.</summary>
        public static void Show()
        {
            if (!Infrastructure.Profile.NoAds) Banner = true;
        }
    }

    public static class Interstitials
    {
        public static bool ShowTimeBasedAd() => true;

        public static void ShowEnvTriggerAd() { }
    }

    public static class Rewardeds
    {
        /// <summary>Grants at once: the callback, when given, gets true before this returns.</summary>
        public static void CustomShowRewarded(Place adPlace, Action<bool>? callback) => callback?.Invoke(true);

        public static void Revive(Action<bool>? callback) => CustomShowRewarded(Config.CustomAdPlaces.reviveMonster, callback);

        public static void FreeCoinWithAd(Action<bool>? callback) => CustomShowRewarded(Config.CustomAdPlaces.freeCoin, callback);

        public static void CustomSkin(Action<bool>? callback) => CustomShowRewarded(Config.CustomAdPlaces.newCustom, callback);
    }
}
