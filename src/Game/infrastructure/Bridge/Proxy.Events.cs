using System;
using Platform;

namespace Nimbrel;

public partial class Proxy
{
    /// <summary>
    /// Single-slot callbacks that the facades fill (replacing what was there) and the bridge only
    /// raises, on the main loop. A slot is read when the answer is drained: an answer whose slot
    /// is empty then is lost.
    /// </summary>
    public static class Events
    {
        public static Action<string>? OnAdClosed;
        public static Action<string>? OnRemoteConfigFetched;
        public static Action? OnRemoteConfigFailed;
        public static Action<bool>? OnPlayServiceSigninResult;
        public static Action<bool>? OnPlayServiceSaveResult;
        public static Action<string>? OnPlayServiceLoadData;
        public static Action<bool>? OnRateAppResult;
        public static Action<string>? OnPurchaseResult;
        public static Action<string>? OnSkuDetailsResult;
        public static Action<string>? OnPurchasesResult;

        static Events() => PlatformHost.Resetting += Clear;

        static void Clear()
        {
            OnAdClosed = null;
            OnRemoteConfigFetched = null;
            OnRemoteConfigFailed = null;
            OnPlayServiceSigninResult = null;
            OnPlayServiceSaveResult = null;
            OnPlayServiceLoadData = null;
            OnRateAppResult = null;
            OnPurchaseResult = null;
            OnSkuDetailsResult = null;
            OnPurchasesResult = null;
        }
    }
}
