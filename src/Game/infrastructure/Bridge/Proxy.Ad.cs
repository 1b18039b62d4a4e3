using Platform.Native;
using Tessark;

namespace Nimbrel;

public partial class Proxy
{
    /// <summary>The advert service. Kinds are "interstitial", "rewarded" and "banner".</summary>
    public static class Ad
    {
        /// <summary>True without the service: nothing says the device is offline.</summary>
        public static bool IsOnline() => objectAdProvider?.IsOnline() ?? true;

        /// <summary>False without the service, so callers fall back to cross-promotion.</summary>
        public static bool IsReady(string type) => objectAdProvider?.IsReady(type) ?? false;

        /// <summary>The outcome comes back as <see cref="Events.OnAdClosed"/>.</summary>
        public static void Show(string type, string placement) => objectAdProvider?.Show(type, placement);

        public static void Hide(string type) => objectAdProvider?.Hide(type);

        [Console("test", "admob")]
        public static void TestAdMob() => objectAdProvider?.ShowDebugger(AdDebugger.AdMob);

        [Console("test", "applovin")]
        public static void TestMax() => objectAdProvider?.ShowDebugger(AdDebugger.Max);
    }
}
