using System;
using System.Threading.Tasks;
using Nimbrel;
using Platform;
using Tessark;

namespace Infrastructure;

public partial class Analytics
{
    const int StartFetchOrder = 10;
    const int WaitOrder = 80;
    const int MaxFetchTries = 10;
    const float RetryDelaySeconds = 1;
    const double StartUpWaitSeconds = 3;

    static int remoteConfigTries;
    internal static RemoteConfig.State remoteConfigState = RemoteConfig.State.Fetching;

    /// <summary>Pre-load action: starts the fetch and goes on after one frame without waiting for the answer.</summary>
    static Task StartRemoteConfigFetch()
    {
        _ = WaitAndFetchRemoteConfig(0);
        return TaskEx.Yield();
    }

    /// <summary>Post-load action: the fixed user properties, then at most 3 s of game time for the configuration to arrive or fail.</summary>
    static async Task SetPropertiesAndWaitForRemoteConfig()
    {
        SetUserProperty("market", "google");
        SetUserProperty("app_type", "standard");
        Log.Info(logName + " Wait for remote config...");
        double start = Clock.TimePrecise;
        while (remoteConfigState == RemoteConfig.State.Fetching && Clock.TimePrecise - start < StartUpWaitSeconds) await TaskEx.Yield();
    }

    static async Task WaitAndFetchRemoteConfig(float delaySeconds)
    {
        if (delaySeconds > 0) await TaskEx.DelayInSeconds(delaySeconds);
        remoteConfigTries++;
        Proxy.Events.OnRemoteConfigFetched = OnRemoteConfigFetched;
        Proxy.Events.OnRemoteConfigFailed = OnRemoteConfigFailed;
        Log.Info(logName + " FetchRemoteConfig...");
        try { Proxy.RemoteConfig.FetchRemoteConfig(); }
        catch (Exception e)
        {
            // No answer will come for a call that threw: count it as a failed attempt.
            Log.Exception(e);
            OnRemoteConfigFailed();
        }
    }

    /// <summary>The handlers stay installed, so a late success also turns Failed into Received.</summary>
    static void OnRemoteConfigFetched(string json)
    {
        remoteConfigState = RemoteConfig.State.Received;
        Log.Info(logName + " Remote config received :\n" + json);
        string testName = RemoteConfig.Get("ab_test_name", "");
        string testVariant = RemoteConfig.Get("ab_test_variant", "");
        if (testName.HasContent() && testVariant.HasContent()) Proxy.Analytics.SetUserProperty(testName + "_variant", testVariant);
    }

    static void OnRemoteConfigFailed()
    {
        Log.Info(logName + " Failed to fetch remote config!");
        if (remoteConfigTries < MaxFetchTries) _ = WaitAndFetchRemoteConfig(RetryDelaySeconds);
        else remoteConfigState = RemoteConfig.State.Failed;
    }

    static void ForgetRemoteConfig()
    {
        remoteConfigTries = 0;
        remoteConfigState = RemoteConfig.State.Fetching;
    }
}
