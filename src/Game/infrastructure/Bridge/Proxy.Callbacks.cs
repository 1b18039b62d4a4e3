using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Nimbrel;

public partial class Proxy
{
    /// <summary>
    /// Answers waiting for the main loop; the list is its own lock. Monitor locks are re-entrant,
    /// so a closure run by the drain may cause a callback that appends under the same lock; it
    /// runs in the same drain.
    /// </summary>
    readonly List<Action?> mainThreadActions = new(16);

    /// <summary>Entry from the native side, on any thread: the method name picks the entry point.</summary>
    public void OnNativeMessage(string method, string payload)
    {
        switch (method)
        {
            case nameof(OnAdClosed): OnAdClosed(payload); break;
            case nameof(OnRemoteConfigFetched): OnRemoteConfigFetched(payload); break;
            case nameof(OnRemoteConfigFetchFailed): OnRemoteConfigFetchFailed(payload); break;
            case nameof(OnSignInResult): OnSignInResult(payload); break;
            case nameof(OnSaveResult): OnSaveResult(payload); break;
            case nameof(OnLoadResult): OnLoadResult(payload); break;
            case nameof(OnRateAppResult): OnRateAppResult(payload); break;
            case nameof(OnPurchaseResult): OnPurchaseResult(payload); break;
            case nameof(OnSkuDetailsResult): OnSkuDetailsResult(payload); break;
            case nameof(OnPurchasesResult): OnPurchasesResult(payload); break;
            case nameof(OnLogReceived): OnLogReceived(payload); break;
            default: Log.Warn(logName + " no entry point " + method); break;
        }
    }

    public void OnAdClosed(string json) => Arrived(nameof(OnAdClosed), json, () => MonoEx.SafeInvoke(Events.OnAdClosed, json));

    public void OnRemoteConfigFetched(string json) =>
        Arrived(nameof(OnRemoteConfigFetched), json, () => MonoEx.SafeInvoke(Events.OnRemoteConfigFetched, json));

    public void OnRemoteConfigFetchFailed(string empty) =>
        Arrived(nameof(OnRemoteConfigFetchFailed), empty, () => MonoEx.SafeInvoke(Events.OnRemoteConfigFailed));

    public void OnSignInResult(string boolean) =>
        Arrived(nameof(OnSignInResult), boolean, () => MonoEx.SafeInvoke(Events.OnPlayServiceSigninResult, IsTrue(boolean)));

    public void OnSaveResult(string boolean) =>
        Arrived(nameof(OnSaveResult), boolean, () => MonoEx.SafeInvoke(Events.OnPlayServiceSaveResult, IsTrue(boolean)));

    public void OnLoadResult(string data) => Arrived(nameof(OnLoadResult), data, () => MonoEx.SafeInvoke(Events.OnPlayServiceLoadData, data));

    public void OnRateAppResult(string boolean) =>
        Arrived(nameof(OnRateAppResult), boolean, () => MonoEx.SafeInvoke(Events.OnRateAppResult, IsTrue(boolean)));

    public void OnPurchaseResult(string json) => Arrived(nameof(OnPurchaseResult), json, () => MonoEx.SafeInvoke(Events.OnPurchaseResult, json));

    public void OnSkuDetailsResult(string json) =>
        Arrived(nameof(OnSkuDetailsResult), json, () => MonoEx.SafeInvoke(Events.OnSkuDetailsResult, json));

    public void OnPurchasesResult(string json) =>
        Arrived(nameof(OnPurchasesResult), json, () => MonoEx.SafeInvoke(Events.OnPurchasesResult, json));

    /// <summary>Exactly "true" in any letter case; anything else, the empty text included, is false.</summary>
    static bool IsTrue(string? payload) => (payload ?? "").ToBoolean();

    /// <summary>
    /// Logs the arrival on the calling thread and queues the closure, which reads its slot only
    /// when it runs. The payload itself is never logged: it may carry purchase tokens.
    /// </summary>
    void Arrived(string entryPoint, string? payload, Action raise)
    {
        Log.Info(logName + " " + entryPoint + " : " + Described(payload));
        CallInMainThread(raise);
    }

    static string Described(string? payload) => payload == null ? "(none)" : "(" + payload.Length + " characters, not logged)";

    void CallInMainThread(Action action)
    {
        lock (mainThreadActions) mainThreadActions.Add(action);
    }

    /// <summary>Runs the queue in arrival order, each closure guarded, holding the lock throughout.</summary>
    protected override void OnFrame()
    {
        lock (mainThreadActions)
        {
            if (mainThreadActions.Count == 0) return;
            // The count is read again before each step: closures appended meanwhile run in this walk.
            for (int i = 0; i < mainThreadActions.Count; i++)
                if (mainThreadActions[i] != null) MonoEx.SafeInvoke(mainThreadActions[i]);
            mainThreadActions.Clear();
        }
    }
}
